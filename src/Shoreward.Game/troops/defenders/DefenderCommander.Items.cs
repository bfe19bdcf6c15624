namespace Shoreward.Game;

public sealed partial class DefenderCommander
{
    private const float ItemScatter = 1.5f;
    private const float WarhammerRange = 3;

    private ItemID _itemID;
    private ItemConfig _itemConfig = null!;
    private Vector3 _itemTarget;

    public void StartCastItem(GatherArea area)
    {
        _itemTarget = Ground.Near(area.center, ItemScatter);
        switch (_itemID)
        {
            case ItemID.Warhammer:
                CastWarhammer();
                break;
            case ItemID.Bomb:
                CastBomb();
                break;
            case ItemID.Mines:
                CastMines();
                break;
            default:
                throw new NotImplementedException();
        }
    }

    public void CastWarhammer()
    {
        if (!BeginCast(ItemID.Warhammer))
            return;
        var jump = _itemConfig.WarHammerJump!;
        StartAction()
            .Then(Transform.TweenJump(_itemTarget, Chance.Range(jump.JumpForceRange), jump.JumpDuration).Linear())
            .Wait(Chance.Range(0, jump.EndDelayMax))
            .Call(Smash)
            .Call(StopCastItem);

        void Smash()
        {
            Blast.Around(this, WarhammerRange, _itemConfig.AttackConfig!);
            EffectHelper.PlayVFX(EffectHelper.Config.ItemWarhammerGrounding, Position);
        }
    }

    public void CastBomb()
    {
        if (!BeginCast(ItemID.Bomb))
            return;
        _animator.itemMid -= OnItemMid;
        _animator.itemMid += OnItemMid;
        _animator.itemEnd -= OnItemEnd;
        _animator.itemEnd += OnItemEnd;
    }

    public void CastMines()
    {
        // Taken by a commander who cannot walk it out, a mine would hang at his hands for the rest of the battle.
        if (!_defenderBrain.isDecisionFree)
            return;
        var mine = PoolHelper.GetPoolableObject<Mine>(Shortcut.Config.Templates.MineTemplate)!;
        mine.Setup(this, _itemConfig.AttackConfig!);
        BeginCast(ItemID.Mines, (_itemTarget, (Action)Lay));

        void Lay()
        {
            mine.Throw(_itemTarget);
            StopCastItem();
        }
    }

    public void OnItemMid()
    {
        if (!_brain.InState(EState.Item))
            return;
        PoolHelper
            .GetPoolableObject<Bomb>(Shortcut.Config.Templates.BombTemplate)!
            .SetupAndFire(this, _itemConfig.AttackConfig!, _itemTarget, _itemConfig.BombThrow!.ThrowHeight);
    }

    public void OnItemEnd() => StopCastItem();

    public void StopCastItem() => _defenderBrain.OnCastItemStop();

    // A leap begun while the commander is thrown about, dying or busy with a skill would carry off a body that another
    // state is moving, so a cast that the brain refuses does nothing at all.
    private bool BeginCast(ItemID item, object? injectData = null)
    {
        if (!_defenderBrain.OnCastItemStart(item, injectData))
            return false;
        Face(_itemTarget);
        return true;
    }
}
