/*
 * Carries the game from one scene to the next by handing a list of steps to Transition, which
 * holds IsInTransition while they run. The moves into a battle settle _battleInfo first, load its
 * island and end in OpenBattle, which starts the deployment or, when the battle cannot open, falls
 * back to ReturnHome. The move home from a battle goes to ReturnHome directly. The fill task is
 * started early and awaited late, so the new screen waits for the bar even when loading is
 * quicker.
 */
namespace Shoreward.Game;

// The moves between the splash, home and island scenes. One runs at a time; a request during another is refused.
public sealed partial class GameManager
{
    /// <summary>
    /// A refused request returns a completed task, so a caller that awaits it cannot tell a refusal
    /// from a finished move.
    /// </summary>
    public bool IsInTransition { get; private set; }

    private MusicConfig Music => config.Audio.Music;

    public static Task LoadHomeFromSplash(SplashWindow splashWindow, AssetReference homeSceneAR) =>
        Ins.Transition(async () =>
        {
            var fill = splashWindow.StartFill();
            var splash = SceneHelper.GetActiveScene();
            var home = await SceneHelper.LoadScene(homeSceneAR);

            // Each step fills a good part of a frame, so the fill bar is let move on between them.
            await Wait.NextFrame();
            await Ins.Setup();
            await Wait.NextFrame();
            // Setup leaves the state at None, so Loading has to be set after it.
            Ins.ChangeState(State.Loading);
            await Ins.uiManager.PrepareHome();
            await fill;

            SceneHelper.SetActiveScene(home);
            // The unload itself happens within the call; forgetting the task skips just the
            // one-frame wait that follows.
            SceneHelper.UnloadScene(splash).Forget();
            Shortcut.Audio.PlayMusic(Ins.Music.Menu);
            Ins.EnterHome();
        });

    /// <summary>Refused away from home: a question still open from the map could otherwise ask for it in a battle.</summary>
    public Task LoadBattleFromHome(BattleInfo battleInfo) =>
        !IsInHome
            ? Task.CompletedTask
            : Transition(async () =>
            {
                ChangeState(State.Loading);
                _battleInfo = battleInfo;
                var fill = uiManager.OpenLoadWindowAndFill();
                await ClearHome();

                // Taken before TryLoadIsland, which makes the island the active scene. If the
                // island fails to load, home is unloaded all the same and ReturnHome loads it
                // anew.
                var home = SceneHelper.GetActiveScene();
                var hasIsland = await TryLoadIsland();
                await SceneHelper.UnloadScene(home);
                await uiManager.PrepareBattle();
                await OpenBattle(hasIsland, fill);
            });

    public Task LoadHomeFromBattle(bool forceEndBattle) =>
        Transition(async () =>
        {
            var fill = uiManager.OpenLoadWindowAndFill();
            if (forceEndBattle)
                ForceEndBattle();
            await ReturnHome(fill);
        });

    /// <summary>The restart. It passes through the empty scene, so that two islands are never loaded at once.</summary>
    public Task LoadBattleFromBattle(bool forceEndBattle) =>
        Transition(async () =>
        {
            var fill = uiManager.OpenLoadWindowAndFill();
            if (forceEndBattle)
                ForceEndBattle();
            await ClearBattle();
            _battleInfo.EndlessRewind();

            var oldIsland = SceneHelper.GetActiveScene();
            var empty = await SceneHelper.LoadScene(config.Assets.EmptyScene);
            await SceneHelper.UnloadScene(oldIsland);
            var hasIsland = await TryLoadIsland();
            await SceneHelper.UnloadScene(empty);
            ChangeState(State.Loading);
            await uiManager.ReloadBattle();
            await OpenBattle(hasIsland, fill);
        });

    public async Task ClearHome()
    {
        await uiManager.ClearHome();
        PoolManager.Ins.RequestReset();
    }

    /// <summary>
    /// Has to cope with a battle that never opened, because ReturnHome calls it after a failed load
    /// too. A failed restart runs it twice: once before the reload and once on the way home.
    /// </summary>
    public async Task ClearBattle()
    {
        await battlefield.ClearBattle();
        var pooled = PoolManager.Ins.RequestReset();
        var tweens = Tweens.KillAll();
        var agents = FrequencyUpdate.Ins.ClearAll();
        uiManager.OnBattleCleared();
        Log.Info($"<b>Clear Battle:</b> Clear {pooled} pool object, {tweens} tween, {agents} frequency agent");
    }

    private async Task Transition(Func<Task> steps)
    {
        if (IsInTransition)
            return;
        // Set before the first await, so a request made while the steps are waiting finds it. The
        // finally block clears it even when a step throws, and the exception still reaches the
        // caller.
        IsInTransition = true;
        try
        {
            await steps();
        }
        finally
        {
            IsInTransition = false;
        }
    }

    private Task<bool> TryLoadIsland() =>
        TryBattleStep(async () => SceneHelper.SetActiveScene(await SceneHelper.LoadScene(_battleInfo.IslandAR)));

    private async Task OpenBattle(bool hasIsland, Task fill)
    {
        // The order matters: the battlefield is prepared only on a loaded island, and HasSides is
        // read only after that succeeded. ReturnHome is called directly, since LoadHomeFromBattle
        // would be refused while this transition runs.
        if (!hasIsland || !await TryBattleStep(battlefield.PrepareBattle) || !battlefield.HasSides)
        {
            await ReturnHome(fill);
            return;
        }
        cameraManager.PrepareBattle(false);
        await fill;
        Shortcut.Audio.PlayMusic(Music.Battle);
        uiManager.HideLoadWindow();
        UserStartDeploy();
    }

    // A battle that cannot be loaded sends the player home, instead of leaving the load screen up for good.
    private async Task<bool> TryBattleStep(Func<Task> step)
    {
        try
        {
            await step();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"The battle on {_battleInfo.IslandID} failed to load: {error}");
            return false;
        }
    }

    private async Task ReturnHome(Task fill)
    {
        await ClearBattle();
        // Looked up before the home scene joins the list. SingleOrDefault throws if two scenes are
        // loaded, so callers must have unloaded home or the empty scene by now; it gives null when
        // the island failed and nothing is left.
        var island = SceneGraph.LoadedScenes.SingleOrDefault();
        SceneHelper.SetActiveScene(await SceneHelper.LoadScene(config.Assets.HomeScene));
        if (island is not null)
            await SceneHelper.UnloadScene(island);

        ChangeState(State.Loading);
        await uiManager.PrepareHome();
        await fill;
        Shortcut.Audio.PlayMusic(Music.Menu);
        uiManager.HideLoadWindow();
        EnterHome();
    }

    private void EnterHome()
    {
        ChangeState(State.Home);
        uiManager.OnEnterHome();
    }
}
