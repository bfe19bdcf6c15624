namespace Shoreward.Engine;

/// <summary>A button that shows one of several options, and unfolds the list of them when clicked.</summary>
public sealed class DropDown : Button
{
    private const float MaxListHeight = 480;

    private readonly Label _caption;
    private Button? _list;

    public DropDown(TextStyle style, Sprite? sprite)
        : base(sprite)
    {
        Clicked = Open;
        Add(_caption = new Label(style).Stretch(new Insets(16, 4)));
    }

    /// <summary>Setting the options chooses the first.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = 0;
        }
    } = [];

    /// <summary>The position of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Max(0, Math.Min(value, Options.Count - 1));
            _caption.Text = Options.Count > 0 ? Options[field] : "";
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Open()
    {
        if (Canvas.Of(this) is not { } canvas)
            return;

        var height = Math.Min(MaxListHeight, Options.Count * Size.Y);
        var corner = ScreenRect.Min / canvas.ScaleFactor;
        var scroll = new ScrollView(ScrollAxes.Vertical)
            .At(Anchor.BottomLeft, corner.X, corner.Y >= height ? corner.Y - height : corner.Y + Size.Y)
            .Sized(Size.X, height)
            .Holding([.. Options.Select(MakeOption)]);
        scroll.Content.Layout = Layout.Column();

        // The list lies on a sheet over the whole canvas: nothing clips it, and a click beside it folds it away.
        canvas.Add(_list = new Button(clicked: Close).Stretch().Holding(scroll));
    }

    private Button MakeOption(string option, int index) => new Button(
            Sprite,
            () =>
            {
                Value = index;
                Close();
            }
        ).Sized(Size.X, Size.Y).Holding(new Label(_caption.Style, option).Stretch(new Insets(16, 4)));

    private void Close()
    {
        if (_list.Exists())
            _list.SceneObject.Destroy();
        _list = null;
    }
}
