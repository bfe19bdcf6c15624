namespace Orvek.ZorvUI;

/// <summary>A screen. It fills the canvas, and its constructor builds its layout.</summary>
public abstract class Window : UiRect
{
    public enum State
    {
        Hide = 0,
        Show = 1,
    }

    protected readonly List<Pane> panes = [];
    protected Group owner = null!;
    protected WindowID windowID;
    private State state;

    protected Window() => this.Stretch();

    public bool isDebugWindow { get; protected init; }

    public bool IsOpen => state == State.Show;

    public void Setup(Group owner, WindowID windowID)
    {
        this.owner = owner;
        this.windowID = windowID;
        foreach (var pane in panes)
            pane.Setup(this);

        this.SetActive(false);
        state = State.Hide;
        OnSetup();
    }

    /// <summary>Acts only for the owning group; screens ask the <see cref="UIManager"/> instead.</summary>
    public void Show(Group verify)
    {
        if (verify != owner || state != State.Hide)
            return;

        this.SetActive(true);
        state = State.Show;
        OnShow();
    }

    /// <inheritdoc cref="Show"/>
    public void Hide(Group verify)
    {
        if (verify != owner || state != State.Show)
            return;

        this.SetActive(false);
        state = State.Hide;
        OnHide();
    }

    /// <summary>Shows one pane and hides the others.</summary>
    public void ShowPane(int paneIndex)
    {
        for (var i = 0; i < panes.Count; i++)
        {
            if (i == paneIndex)
                panes[i].Show();
            else
                panes[i].Hide();
        }
    }

    public void HideAllPanes() => ShowPane(-1);

    /// <summary>Runs once for each instance, while it is still hidden.</summary>
    protected virtual void OnSetup() { }

    protected virtual void OnShow() { }

    /// <summary>Does not run when the window is destroyed with its group.</summary>
    protected virtual void OnHide() { }
}
