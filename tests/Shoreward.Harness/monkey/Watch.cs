/*
 * Checks a running game from outside and throws MonkeyFailure at the first rule that is broken.
 * Look is the entry point, meant to be called after each frame. Host errors and the reloaded save
 * are checked first, then, once the manager has a state, the battle and time scale, and at
 * intervals the costlier audits of balances, saving and camera. The fields carry what must be
 * remembered between calls.
 */
namespace Shoreward.Harness;

/// <summary>What must hold after every frame, whatever the player does.</summary>
internal sealed class Watch(TestGame game, string? progressAtQuit)
{
    private const float SecondsBetweenAudits = 0.5f;

    private readonly BattleWatch _battle = new(game);
    private readonly Lingering _lingering = new(() => Clock.RealTime);
    private float _nextAudit;
    private string _progress = "";

    /// <exception cref="MonkeyFailure">Something does not hold.</exception>
    public void Look()
    {
        if (game.Host.Errors is [var error, ..])
            throw new MonkeyFailure(error);
        LookAtLoadedProgress();
        if (game.Manager.CurrentState == GameManager.State.None)
            return;
        _battle.Look();
        LookAtTimeScale();
        if (Clock.RealTime < _nextAudit)
            return;
        // Counted from now and not from the missed deadline, so a frame of 3 s brings one audit,
        // not six.
        _nextAudit = Clock.RealTime + SecondsBetweenAudits;
        _lingering.NextRound();
        AuditBalances();
        AuditSave();
        if (!float.IsFinite(game.Manager.CameraManager.MainCamera.Transform.Position.LengthSquared()))
            throw new MonkeyFailure("The camera is nowhere.");
    }

    // What counts is what the start makes of the files, repairs and all, and not what another reader of them finds.
    private void LookAtLoadedProgress()
    {
        if (progressAtQuit is null || Progress.data is null)
            return;
        // The pattern matches whatever Write returns; it is there to name the text for the
        // message.
        if (SaveJson.Write(Progress.data) is var found && found != progressAtQuit)
            throw new MonkeyFailure(
                $"The save does not reload to the same progress.\nWas: {progressAtQuit}\nIs:  {found}"
            );
        // Null marks the comparison as done, since play may change the progress from here on.
        progressAtQuit = null;
    }

    private void LookAtTimeScale()
    {
        // The order matters: a game paused with a team selected must have the pause scale.
        var expected =
            !game.Manager.IsBattling ? Constant.Timescale.normal
            : game.IsOpen(WindowID.Pause) ? Constant.Timescale.pause
            : game.Battlefield.SelectedTeam is not null ? Constant.Timescale.select
            : Constant.Timescale.normal;
        if (Clock.Scale != expected)
            throw new MonkeyFailure($"The time scale is {Clock.Scale}, not {expected}.");
    }

    private static void AuditBalances()
    {
        var wallet = Shortcut.Inventory;
        var balances = Enum.GetValues<CurrencyID>()
            .Select(currency => wallet[currency])
            .Concat(Enum.GetValues<ChestID>().SelectMany(chest => (int[])[wallet[chest], wallet.ChestKey(chest)]));
        if (balances.Min() < 0)
            throw new MonkeyFailure($"A balance is negative: {SaveJson.Write(wallet)}");
    }

    // Quitting writes whatever has asked to be saved; this finds the changes that never asked.
    private void AuditSave()
    {
        var progress = SaveJson.Write(Progress.data);
        // Progress that changed since the last audit is let off, which leaves time for a save to
        // follow the change.
        if (progress == _progress && progress != Device.Files.ReadText(Device.DataFolder + "/data.sav"))
            _lingering.Report("the progress", "unsaved", 5);
        _progress = progress;
    }
}
