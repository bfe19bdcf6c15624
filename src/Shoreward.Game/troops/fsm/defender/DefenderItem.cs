/*
 * Holds a defender in the animation of the item being cast. Only Mines makes him walk: OnEnter
 * sends him to the injected point, and DefenderBrain passes his arrival on to OnReachDestination,
 * which runs the injected callback. The state ends from outside, through the brain's
 * OnCastItemStop.
 */
namespace Battle.TroopFSM;

/// <summary>Holds a commander while an item is cast, and walks a mine to its place.</summary>
public sealed class DefenderItem : State
{
    private const float MineDropDistance = 1.5f;

    private static readonly AnimGroup[] _anims = [AnimGroup.ItemWarhammer, AnimGroup.ItemBomb, AnimGroup.ItemMines];
    private static readonly MoveMethod[] _moves = [MoveMethod.Manual, MoveMethod.Agent, MoveMethod.Agent];

    private Vector3 _minesTarget;
    private Action? _minesOnReachPlacePoint;

    public enum ESubState
    {
        Warhammer,
        Bomb,
        Mines,
    }

    private bool IsCarryingMine => (ESubState)_subState == ESubState.Mines;

    public void OnReachDestination()
    {
        // The callback outlives the cast that brought it, so without this test an arrival during a
        // later Bomb could run it again.
        if (IsCarryingMine)
            _minesOnReachPlacePoint?.Invoke();
    }

    protected override void OnSetup() => Define(EState.Item, _anims, _moves);

    protected override void OnApplyInjectData(object injectData)
    {
        if (IsCarryingMine)
            (_minesTarget, _minesOnReachPlacePoint) = ((Vector3, Action))injectData;
    }

    protected override void OnEnter()
    {
        if (IsCarryingMine)
            _troop.RequestMoveAgent(_troopKey, _minesTarget, MineDropDistance);
    }
}
