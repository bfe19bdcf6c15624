namespace Shoreward.Game;

/// <summary>The tutorial's steps, in the order they are shown.</summary>
public enum TutorialID
{
    MapTapIsland = 100,
    DeployTapDeploy = 200,
    BattleHandSlide = 300,
    BattleHandPinch = 400,
    BattleTapDefender = 500,
    BattleTapArea = 600,
    BattleDefenseMessage = 700,
    MapTapCommander = 800,
    FormationTapArcher = 900,
    FormationTapUpgrade = 1000,
}
