namespace Shoreward.Game;

/// <summary>The invisible window under the battle screens that takes whatever they let through.</summary>
public sealed class InputWindow : Window
{
    private readonly InputReceiver _inputReceiver;

    public InputWindow()
    {
        var view = new ScrollView(ScrollAxes.Horizontal).Stretch();
        Add(view.With(_inputReceiver = new InputReceiver { _scrollRect = view, _scrollMover = view.Content }));
    }

    protected override void OnSetup()
    {
        base.OnSetup();
        _inputReceiver.Setup();
    }
}
