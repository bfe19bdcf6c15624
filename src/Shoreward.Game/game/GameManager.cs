namespace Shoreward.Game;

/// <summary>Owns the state of the game, and relays a battle's requests between the screens and the battlefield.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    internal UIManager uiManager = null!;
    internal Wingman wingman = null!;
    internal Battlefield battlefield = null!;
    internal GameConfig config = null!;
    internal CameraManager cameraManager = null!;
    internal BattleInfo _battleInfo = null!;
    private State _state;

    public enum State
    {
        None,
        Home,
        Loading,
        Battle,
        End,
    }

    public UIManager UIManager => uiManager;
    public Wingman Wingman => wingman;
    public GameConfig Config => config;
    public CameraManager CameraManager => cameraManager;
    public Battlefield Battlefield => battlefield;

    /// <summary>The battle being played, or the last one.</summary>
    public BattleInfo BattleInfo => _battleInfo;
    public State CurrentState => _state;
    public bool IsBattling => _state == State.Battle;
    public bool IsInHome => _state == State.Home;

    /// <summary>The services take a good part of a frame, so the rest waits for the next one.</summary>
    public async Task Setup()
    {
        ChangeState(State.None);
        wingman.Setup();
        await Wait.NextFrame();
        uiManager.Setup();
        battlefield.Setup(this);
        Progress.data.setting.SetupDoneApplyOnStart();
    }

    public void ChangeState(State newState) => _state = newState;

    public void UserStartDeploy()
    {
        ChangeState(State.Battle);
        uiManager.OnDeploy();
        battlefield.WaitDeploy();
    }

    public void UserDeployDone(List<int> teams)
    {
        if (IsBattling)
            battlefield.Deploy(teams).Forget();
    }

    public void RequestStartBattle()
    {
        // An endless run can be lost between two days, while the next day's teams are still arriving.
        if (!IsBattling)
            return;
        uiManager.OnStartBattle();
        battlefield.StartBattle();
    }

    /// <summary>Only the first request of a battle acts.</summary>
    public void RequestEndBattle(bool isWin)
    {
        if (!IsBattling)
            return;
        Log.Info($"RequestEndBattle isWin {isWin}");

        // An endless run cannot be won: however it ends, the lose screen tells how long it lasted.
        isWin &= _battleInfo.IsStory;
        ForceEndBattle();
        if (_battleInfo.IsStory)
            battlefield.EndBattleDoFX(isWin);
        cameraManager.OnBattleEnd();
        uiManager.OnBattleEnd(isWin);
    }

    public void ForceEndBattle()
    {
        wingman.timeScale.Reset(this, null);
        ChangeState(State.End);
        battlefield.OnEndGame();
    }
}
