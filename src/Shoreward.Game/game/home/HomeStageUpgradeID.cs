namespace Shoreward.Game;

/// <summary>What the formation screen has just done to the team on the stage.</summary>
public enum HomeStageUpgradeID
{
    Recover = 0,
    ClassUp = 1,
    SkillUp = 2,
    ItemUp = 3,
}

/// <summary>Marks an object of the stage as telling of an upgrade.</summary>
public sealed class HomeStageUpgradeInfo : SceneComponent;
