namespace Shoreward.Game;

/// <summary>What a hit does to one kind of target, on land and on a boat.</summary>
public class AttackEffect4Troop
{
    internal bool _showOnBoard;
    internal bool _onLandApply = true;
    internal AttackEffectUnit _onLand = new();
    internal bool _onBoatApply;
    internal AttackEffectUnit _onBoat = new();

    public bool onLandApply => _onLandApply;
    public AttackEffectUnit onLand => _onLand;
    public bool onBoatApply => _onBoatApply;
    public AttackEffectUnit onBoat => _onBoat;

    internal AttackEffectUnit? Pick(bool isOnBoat)
    {
        if (isOnBoat)
            return _onBoatApply ? _onBoat : null;
        return _onLandApply ? _onLand : null;
    }

    internal void Bind(Key key, AttackEffect4Troop baseEntry)
    {
        _onBoat.RuntimeSetup(key, baseEntry._onBoat);
        _onLand.RuntimeSetup(key, baseEntry._onLand);
    }

    internal void Upgrade(Key key, UgradeUnitAffect affect)
    {
        _onBoat.RuntimeUpdate(key, affect);
        _onLand.RuntimeUpdate(key, affect);
    }
}

/// <summary>A hit's effect on a raider, who can also be hit on deck.</summary>
public sealed class AttackEffect4Attacker : AttackEffect4Troop
{
    public AttackEffect4Attacker() => _showOnBoard = _onBoatApply = true;
}

/// <summary>A hit's effect on a defender.</summary>
public sealed class AttackEffect4Defender : AttackEffect4Troop;
