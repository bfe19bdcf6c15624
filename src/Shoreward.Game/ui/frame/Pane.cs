namespace Orvek.ZorvUI;

/// <summary>A sub-panel of a window, which shows one pane at a time.</summary>
public abstract class Pane : UiRect
{
    public enum State
    {
        Hide = 0,
        Show = 1,
    }

    protected Window owner = null!;
    private State state;

    public bool IsOpen => state == State.Show;

    public void Setup(Window owner)
    {
        this.owner = owner;
        this.SetActive(false);
        state = State.Hide;
        OnSetup();
    }

    public void Show()
    {
        if (state != State.Hide)
            return;

        this.SetActive(true);
        state = State.Show;
        OnShow();
    }

    public void Hide()
    {
        if (state != State.Show)
            return;

        this.SetActive(false);
        state = State.Hide;
        OnHide();
    }

    protected virtual void OnSetup() { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }
}
