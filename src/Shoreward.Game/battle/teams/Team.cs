namespace Shoreward.Game;

/// <summary>One squad of either side: its living members, and which formation slot each of them has.</summary>
public abstract class Team
{
    protected readonly List<Troop> _troops = [];

    /// <summary>Each member's slot, by member index, measured from the area's low corner.</summary>
    protected readonly Vector3[] _troopAnchors = new Vector3[20];
    protected Side _side = null!;
    protected Side _opponentSide = null!;
    protected int _commanderIndex;
    private readonly float[,] _distanceMap = new float[Constant.maxTeamTroop, Constant.maxTeamTroop];
    private readonly bool[] _troopFlag = new bool[Constant.maxTeamTroop];
    private readonly bool[] _anchorFlag = new bool[Constant.maxTeamTroop];

    public Side side => _side;

    /// <summary>The living members, oldest first. This is the list itself: a death changes it.</summary>
    public List<Troop> troops => _troops;

    protected Island Island => _side.Battlefield.Island;

    public void Setup(Side side)
    {
        _side = side;
        _opponentSide = side.OpponentSide;
        _troops.Clear();
    }

    /// <summary>Teams act from their set-up on, so the start of the battle changes nothing for them.</summary>
    public void StartBattle() { }

    public abstract void OnUpdate();

    public virtual void OnEndGame()
    {
        foreach (var troop in _troops)
            troop.OnEndGame();
    }

    public void OnTroopBorn(Troop troop)
    {
        _troops.Add(troop);
        _side.OnTroopBorn(troop);
    }

    public void OnTroopDie(Troop troop)
    {
        _troops.Remove(troop);
        _side.OnTroopDie(troop);
        if (_troops.Count == 0)
            _side.OnTeamDie(this);
    }

    public Vector3 GetCentroid()
    {
        var sum = Vector3.Zero;
        foreach (var troop in _troops)
            sum += troop.Position;
        return _troops.Count == 0 ? sum : sum / _troops.Count;
    }

    /// <summary>Gives slot i to member i.</summary>
    public void InitCalculateAnchor(GatherArea gatherArea, int numberTroop)
    {
        (var slots, _commanderIndex) = GatherAreaAnchor.GetTeamAnchors(gatherArea, numberTroop);
        slots.CopyTo(_troopAnchors, 0);
    }

    /// <summary>Matches members to slots by their offsets from the two centres, so that the team keeps its shape.</summary>
    public void ReCalculateAnchor(GatherArea gatherArea)
    {
        var count = _troops.Count;
        (var slots, _commanderIndex) = GatherAreaAnchor.GetTeamAnchors(gatherArea, count);
        var centroid = GetCentroid();
        for (var i = 0; i < count; i++)
        for (var j = 0; j < count; j++)
            _distanceMap[i, j] = Vector3.DistanceSquared(
                _troops[i].Position - centroid,
                slots[j] - Constant.areaHalfSize
            );

        Array.Clear(_troopFlag);
        Array.Clear(_anchorFlag);
        for (var i = 0; i < count; i++)
            if (_troops[i].IsCommander)
                Assign(i, _commanderIndex);

        for (var pass = 0; pass < count; pass++)
        {
            if (_troops[pass].IsCommander)
                continue;
            var pair = FindClosestFreePair(count);
            if (pair is null)
                Log.Error($"Case iLook {pass} not found!");
            Assign(pair?.Member ?? 0, pair?.Slot ?? 0);
        }

        void Assign(int member, int slot)
        {
            _troopAnchors[member] = slots[slot];
            _troopFlag[member] = _anchorFlag[slot] = true;
        }
    }

    private (int Member, int Slot)? FindClosestFreePair(int count)
    {
        (int, int)? closest = null;
        var best = float.MaxValue;
        for (var i = 0; i < count; i++)
        for (var j = 0; j < count; j++)
            if (!_troopFlag[i] && !_anchorFlag[j] && _distanceMap[i, j] < best)
                (closest, best) = ((i, j), _distanceMap[i, j]);
        return closest;
    }
}
