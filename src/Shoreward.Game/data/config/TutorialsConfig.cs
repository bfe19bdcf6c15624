namespace Shoreward.Game;

/// <summary>How each tutorial step appears.</summary>
public sealed class TutorialsConfig : ConfigAsset
{
    internal Dictionary<TutorialID, TutorialConfig> _dict = [];

    public TutorialConfig GetTutorial(TutorialID tutorialID) => _dict[tutorialID];
}

/// <summary>One tutorial step's wait, in seconds, and its size.</summary>
public sealed class TutorialConfig
{
    internal float _delay;
    internal TutorialWindow.Mode _mode;

    public float Delay => _delay;
    public TutorialWindow.Mode Mode => _mode;
}
