namespace Orvek.ZorvUI;

/// <summary>Windows that are built together when the group is activated and destroyed together when it is left.</summary>
public sealed class Group : SceneComponent
{
    public enum State
    {
        Inactive = 0,
        Active = 1,
    }

    private readonly Dictionary<WindowID, Window> windows = [];
    private GroupID groupID;
    private List<WindowID> windowIDs = [];
    private List<Template> windowsTemplate = [];
    private State state;

    public GroupID ID => groupID;

    public void Setup(GroupID groupID, List<WindowID> windowIDs, List<Template> windowsTemplate)
    {
        this.groupID = groupID;
        this.windowIDs = windowIDs;
        this.windowsTemplate = windowsTemplate;
        state = State.Inactive;
    }

    public void Activate()
    {
        windows.Clear();
        for (var i = 0; i < windowIDs.Count; i++)
        {
            var template = windowsTemplate[i];
            if (template.Create(Transform).Get<Window>() is { } window)
            {
                window.Setup(this, windowIDs[i]);
                windows[windowIDs[i]] = window;
            }
            else
            {
                Log.Error($"Windows setup fail. {template.Name} dont have Window component!");
            }
        }

        state = State.Active;
    }

    public void Deactivate()
    {
        Transform.DestroyChildren();
        windows.Clear();
        state = State.Inactive;
    }

    public void ShowWindow(WindowID windowID)
    {
        if (state != State.Active)
            Log.Error($"Show window {windowID} fail because it's group inactive");
        else if (!windows.TryGetValue(windowID, out var window))
            Log.Error($"Show window {windowID} fail because it was not built");
        else if (window.IsOpen)
            Log.Error($"Show window {windowID} fail because it already open!");
        else
            window.Show(this);
    }

    public void HideWindow(WindowID windowID)
    {
        if (state != State.Active)
            Log.Error($"Hide window {windowID} fail because it's group inactive");
        else if (!windows.TryGetValue(windowID, out var window))
            Log.Error($"Hide window {windowID} fail because it was not built");
        else if (!window.IsOpen)
            Log.Error($"Hide window {windowID} fail because it already hide!");
        else
            window.Hide(this);
    }

    public void HideAllWindows()
    {
        foreach (var window in windows.Values)
            window.Hide(this);
    }

    public T? GetWindow<T>(WindowID windowID)
        where T : Window => windows.GetValueOrDefault(windowID) as T;
}
