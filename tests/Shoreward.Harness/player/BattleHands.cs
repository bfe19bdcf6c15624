/*
 * Turns an order for a team into a series of taps: select the team, press a command if there is
 * one, tap the target, and drop any selection left over. Order holds that sequence, and the public
 * methods differ in the button and target they hand it. Every tap on the island goes through
 * TapVisible, which tries candidate points and turns the view until one shows the target. An order
 * that cannot be carried out is given up without an error, so callers must look at the game to
 * learn whether it worked.
 */
namespace Shoreward.Harness;

/// <summary>Gives battle orders as a person does: with taps on what can be seen, the command bar, and time for each.</summary>
internal sealed class BattleHands(TestGame game)
{
    private const float SecondsPerTap = 0.5f;

    /// <summary>
    /// Tried in this order, so the middle of a target wins if it can be seen. Houses use half of
    /// each offset: 1.6 becomes 0.8.
    /// </summary>
    private static readonly Vector3[] _aimOffsets =
    [
        new(0, 0, 0),
        new(1.6f, 0, 1.6f),
        new(-1.6f, 0, 1.6f),
        new(1.6f, 0, -1.6f),
        new(-1.6f, 0, -1.6f),
    ];

    private Camera Camera => game.Manager.CameraManager.MainCamera;
    private static BattleCommandZone Bar => Shortcut.UI.battleWindow.SceneObject.GetBelow<BattleCommandZone>()!;

    public void ZoomOut() => game.TurnWheel(Screen.Size / 2, -3);

    public void Gather(DefenseTeam team, GatherArea area) => Order(team, null, () => TapArea(area));

    /// <summary>
    /// The aim is asked for at the moment of the target tap, after the button press has taken its
    /// time. A null answer taps nothing, and Order then drops the selection.
    /// </summary>
    public void CastSkill(DefenseTeam team, Func<GatherArea?> aim) => Order(team, Bar._skillBtn, () => TapArea(aim()));

    public void CastItem(DefenseTeam team, Func<GatherArea?> aim) => Order(team, Bar._itemBtn, () => TapArea(aim()));

    public void CastItem(DefenseTeam team, House house) => Order(team, Bar._itemBtn, () => TapHouse(house));

    public void Retreat(DefenseTeam team, House house) => Order(team, Bar._recoverBtn, () => TapHouse(house));

    /// <summary>
    /// A null command means the target is tapped straight after selecting, as when gathering.
    /// </summary>
    private void Order(DefenseTeam team, Button? command, Action tapTarget)
    {
        TapVisible(() => team.troops.Select(troop => troop.Position + Vec.Up * 1.5f), ray => TeamUnder(ray) == team);
        if (game.Battlefield.SelectedTeam == team && command is { IsInteractable: true, IsRunning: true })
        {
            game.Tap(command);
            game.Run(SecondsPerTap);
            // Null now records that the button was pressed. If it could not be, command stays set
            // and the target tap is skipped.
            command = null;
        }
        // Selection is tested again because the game ran on after the button press and may have
        // dropped it.
        if (game.Battlefield.SelectedTeam == team && command is null)
            tapTarget();
        if (game.Battlefield.SelectedTeam is not null)
            TapAside();
    }

    private void TapArea(GatherArea? area)
    {
        if (area is not null)
            TapVisible(
                () => _aimOffsets.Select(offset => area.center + offset),
                ray => GroundUnder(ray) is { } hit && ColliderHelper.GetGatherArea(hit) == area
            );
    }

    private void TapHouse(House house) =>
        TapVisible(
            () => _aimOffsets.Select(offset => house.center + offset / 2),
            ray => GroundUnder(ray) is { } hit && ColliderHelper.GetHouse(hit) == house
        );

    /// <summary>Drops the selection with a tap on the sea.</summary>
    private void TapAside() =>
        TapVisible(
            () =>
                [
                    Camera.ScreenToWorld(Screen.Size * new Vector2(0.03f, 0.45f)),
                    Camera.ScreenToWorld(Screen.Size * new Vector2(0.97f, 0.45f)),
                ],
            ray => GroundUnder(ray) is { } hit && ColliderHelper.IsSea(hit)
        );

    /// <summary>Taps the first point that shows what is wanted, turning the island while none does.</summary>
    private void TapVisible(Func<IEnumerable<Vector3>> points, Func<Ray, bool> showsTarget)
    {
        // Points are asked for anew after each turn, since the camera and perhaps the troops have
        // moved. The loop also ends if the battle window closes.
        for (var turns = 0; turns < 4 && game.IsOpen(WindowID.Battle); turns++)
        {
            foreach (var pixel in points().Select(Camera.WorldToScreen))
            {
                // The pixel test comes first, so a point covered by other UI is passed over even
                // when its ray would hit the target.
                if (!IsOnBattleView(pixel) || !showsTarget(Camera.ScreenRay(pixel)))
                    continue;
                game.Tap(pixel);
                game.Run(SecondsPerTap);
                return;
            }
            TurnIsland();
        }
    }

    private void TurnIsland()
    {
        var (from, to) = (Screen.Size * new Vector2(0.3f, 0.5f), Screen.Size * new Vector2(0.66f, 0.5f));
        game.Press(from);
        // Twelve moves of 3% of the screen width each, from 0.30 to 0.66.
        for (var i = 1; i <= 12; i++)
            game.MoveTo(Vector2.Lerp(from, to, i / 12f));
        // Resting before the release keeps the view from sliding on.
        game.Run(0.3f);
        game.Release(to);
        game.Step();
    }

    private static bool IsOnBattleView(Vector2 pixel) =>
        UiRaycaster.Cast(pixel)?.SceneObject.GetAbove<InputWindow>() is not null;

    private static Team? TeamUnder(Ray ray) =>
        Physics.CastSphere(ray, 1, 100, LayerHelper.defenderMask, out var hit)
            ? ColliderHelper.GetTroop(hit.Collider)?.Team
            : null;

    private static Collider? GroundUnder(Ray ray) =>
        Physics.CastRay(ray, 100, LayerHelper.mapDefaultMask, out var hit) ? hit.Collider : null;
}
