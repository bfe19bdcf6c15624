namespace Orvek.ZorvUI;

/// <summary>Which windows each group holds, and how each window is built.</summary>
public sealed class UISetting
{
    internal readonly GroupsConfig groupsConfig = [];
    internal readonly WindowsConfig windowsConfig = [];

    public UISetting()
    {
        foreach (var groupID in Enum.GetValues<GroupID>())
            groupsConfig[groupID] = new GroupConfig();
        foreach (var windowID in Enum.GetValues<WindowID>())
            windowsConfig[windowID] = new WindowConfig();
    }

    public GroupsConfig GroupsConfig => groupsConfig;
    public WindowsConfig WindowsConfig => windowsConfig;

    /// <summary>Adds a window to a group, above the ones added before it.</summary>
    public UISetting With<T>(GroupID groupID, WindowID windowID)
        where T : UiRect, new()
    {
        groupsConfig[groupID].windows.Add(windowID);
        windowsConfig[windowID].template = Template.Of(() => new T());
        return this;
    }
}

public sealed class GroupsConfig : OrderedDictionary<GroupID, GroupConfig>;

public sealed class WindowsConfig : OrderedDictionary<WindowID, WindowConfig>;

/// <summary>The windows of one group, in drawing order.</summary>
public sealed class GroupConfig
{
    internal readonly List<WindowID> windows = [];

    public List<WindowID> Windows => windows;
}

/// <summary>The template of one window.</summary>
public sealed class WindowConfig
{
    internal Template template = null!;

    public Template Template => template;
}
