namespace Shoreward.Harness;

// Orders are aimed at things that exist, but with no thought for whether they are wise, or even allowed.
internal sealed partial class Monkey
{
    /// <summary>The share of this battle's moves that are pranks instead of orders.</summary>
    private float _mischief = 0.1f;

    /// <summary>How much the ways out of this battle appeal. Half of all battles are meant to be fought to the end.</summary>
    private float _cowardice = 0.15f;

    private bool IsFighting =>
        _game.IsOpen(WindowID.Battle) && UiRaycaster.Cast(Screen.Size / 2)?.SceneObject.GetAbove<InputWindow>() is { };

    private static BattleCommandZone Bar => Shortcut.UI.battleWindow.SceneObject.GetBelow<BattleCommandZone>()!;

    private void Deploy()
    {
        (_mischief, _cowardice) = (_dice.Pick([0, 0, 0.05f, 0.2f]), _dice.Pick([0, 0.3f]));
        TryPress(_game.FindButton("ui/deploy"));
    }

    private void Fight()
    {
        _paws.LiftThumb();
        if (_game.Battlefield.SelectedTeam is null && _game.Defenders.Count > 0)
            TapWorld(_dice.Pick(_game.Defenders).Position + Vec.Up);
        if (IsFighting && _game.Battlefield.SelectedTeam is { } team)
            Order(team);

        // Walking out just after an order catches soldiers in mid-skill and in mid-recovery.
        var isDeserting = _dice.NextSingle() < _cowardice / 15;
        _paws.Rest(_dice.Between(0, isDeserting ? 1 : _dice.Pick([0.3f, 2, 6])));
        if (!isDeserting || !TryPress(_game.FindButton("pause")))
            return;
        _paws.Rest(0.3f);
        if (TryPress(_game.FindButton(_dice.Pick(["ui/restart", "ui/pause-exit"]))))
            _paws.Rest(0.3f);
        TryPress(_game.FindButton("ui/yes"));
    }

    private void Order(DefenseTeam team)
    {
        var command = _dice.Pick([null, Bar._skillBtn, Bar._itemBtn, Bar._recoverBtn]);
        if (!TryPress(command))
            command = null;

        // A tap that follows a command at once is taken for the second click of a double click on it.
        _paws.Rest(command is null ? 0.05f : _dice.Between(0.35f, 0.8f));
        if (!IsFighting)
            return;
        var (areas, houses) =
            command is null ? (AreasWorthHolding(), [])
            : command == Bar._skillBtn ? (team.GetSkillTargetableAreas(), [])
            : command == Bar._itemBtn ? team.GetItemTargetableAreasHouses()
            : ([], _game.Island.Houses);
        List<Vector3> targets = [.. areas.Select(area => area.center), .. houses.Select(house => house.center)];
        TapWorld(targets.Count > 0 ? _dice.Pick(targets) : _dice.Pick(_game.Island.GatherAreas).center);
    }

    private List<GatherArea> AreasWorthHolding()
    {
        var areas = _game.Island.GatherAreas;
        if (_dice.OneIn(6))
            return areas.FindAll(area => !area.isEmpty);
        if (_game.Raiders.Count == 0 || _dice.OneIn(4))
            return areas;
        var raider = _dice.Pick(_game.Raiders);
        return [.. areas.OrderBy(area => Vector3.DistanceSquared(area.center, raider.Position)).Take(3)];
    }

    private void TapWorld(Vector3 point)
    {
        var pixel = _game.Manager.CameraManager.MainCamera.WorldToScreen(point);
        _paws.Tap(Vector2.Clamp(pixel, Vector2.Zero, Screen.Size));
    }
}
