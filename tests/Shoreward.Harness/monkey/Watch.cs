namespace Shoreward.Harness;

/// <summary>What must hold after every frame, whatever the player does.</summary>
internal sealed class Watch(TestGame game)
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
        if (game.Manager.CurrentState == GameManager.State.None)
            return;
        _battle.Look();
        LookAtTimeScale();
        if (Clock.RealTime < _nextAudit)
            return;
        _nextAudit = Clock.RealTime + SecondsBetweenAudits;
        _lingering.NextRound();
        AuditBalances();
        AuditSave();
        if (!float.IsFinite(game.Manager.CameraManager.MainCamera.Transform.Position.LengthSquared()))
            throw new MonkeyFailure("The camera is nowhere.");
    }

    /// <summary>Fails unless a start of the game would now find this progress on the disk.</summary>
    public static void CheckReload(string progress)
    {
        var loaded = ZorvSave.Load<ProgressData>();
        loaded?.RuntimeSetup();
        if (SaveJson.Write(loaded) is var found && found != progress)
            throw new MonkeyFailure($"The save does not reload to the same progress.\nWas: {progress}\nIs:  {found}");
    }

    private void LookAtTimeScale()
    {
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
        if (progress == _progress && progress != Device.Files.ReadText(Device.DataFolder + "/data.sav"))
            _lingering.Report("the progress", "unsaved", 5);
        _progress = progress;
    }
}
