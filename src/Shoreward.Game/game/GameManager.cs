namespace Shoreward.Game;

/// <summary>Holds the game's configuration and the battle being played.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    internal GameConfig config = null!;
    internal BattleInfo _battleInfo = null!;

    public GameConfig Config => config;
    public BattleInfo BattleInfo => _battleInfo;
}
