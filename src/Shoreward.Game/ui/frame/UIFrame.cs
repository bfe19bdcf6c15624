namespace Orvek.ZorvUI;

/// <summary>Holds the window groups on the canvas: the overlay always, and either the home or the battle group.</summary>
public sealed class UIFrame : SceneComponent
{
    internal UISetting setting = null!;
    internal EventSystem eventSystem = null!;

    private readonly List<Group> groups = [];
    private Camera? uiCamera;
    private Canvas mainCanvas = null!;
    private UiRaycaster? graphicRaycaster;
    private GroupsConfig groupsConfig = null!;
    private WindowsConfig windowsConfig = null!;
    private Group? currentGroup;
    private Group overlayGroup = null!;

    public Camera? UiCamera => uiCamera;
    public Canvas MainCanvas => mainCanvas;

    /// <summary>Makes an empty rectangle that stretches over its parent.</summary>
    public static SceneObject CreateRect(string name, SceneObject parent, int layer)
    {
        var rect = new UiRect().Named(name).Stretch().SceneObject;
        rect.Layer = layer;
        rect.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        return rect;
    }

    public void Setup()
    {
        groupsConfig = setting.GroupsConfig;
        windowsConfig = setting.WindowsConfig;
        mainCanvas = SceneObject.Get<Canvas>()!;
        uiCamera = mainCanvas.WorldCamera;
        graphicRaycaster = SceneObject.Get<UiRaycaster>();

        foreach (var (groupID, config) in groupsConfig)
        {
            var group = CreateRect(groupID.ToString(), SceneObject, SceneObject.Layer).Add(new Group());
            group.Setup(groupID, config.Windows, config.Windows.ConvertAll(id => windowsConfig[id].Template));
            groups.Add(group);
        }

        overlayGroup = groups[(int)GroupID.Overlay];
        overlayGroup.Activate();
        eventSystem.Enabled = true;
    }

    /// <summary>Destroys the windows of the current group and builds those of another.</summary>
    public void ActivateGroup(GroupID groupID)
    {
        var group = groups[(int)groupID];
        if (group == currentGroup || group == overlayGroup)
        {
            Log.Error($"Activate group {groupID} fail!");
            return;
        }

        currentGroup?.Deactivate();
        group.Activate();
        currentGroup = group;
    }

    /// <summary>Builds the windows of the current group anew.</summary>
    public void ReActiveGroup(GroupID groupID)
    {
        var group = groups[(int)groupID];
        if (group != currentGroup)
        {
            Log.Error($"ReActiveGroup group {groupID} fail!");
            return;
        }

        group.Deactivate();
        group.Activate();
    }

    public void ShowWindow(WindowID windowID) => GroupFor(windowID, "show")?.ShowWindow(windowID);

    public void HideWindow(WindowID windowID) => GroupFor(windowID, "hide")?.HideWindow(windowID);

    public T? GetWindow<T>(WindowID windowID)
        where T : Window => GroupFor(windowID, "get")?.GetWindow<T>(windowID);

    public Group? GetActiveGroupContainWindow(WindowID windowID)
    {
        if (currentGroup is not null && groupsConfig[currentGroup.ID].Windows.Contains(windowID))
            return currentGroup;

        return groupsConfig[overlayGroup.ID].Windows.Contains(windowID) ? overlayGroup : null;
    }

    public void RequestBlockScreen() => graphicRaycaster?.Enabled = false;

    public void RequestUnblockScreen() => graphicRaycaster?.Enabled = true;

    private Group? GroupFor(WindowID windowID, string request)
    {
        var group = GetActiveGroupContainWindow(windowID);
        if (group is null)
            Log.Error($"UIFrame {request} window {windowID} fail!");
        return group;
    }
}
