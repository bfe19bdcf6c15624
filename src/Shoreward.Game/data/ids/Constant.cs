namespace Shoreward.Game;

/// <summary>Values that the whole game agrees on.</summary>
public static class Constant
{
    public const int maxCampaign = 4;

    /// <summary>The most soldiers in one team, its commander included.</summary>
    public const int maxTeamTroop = 18;

    /// <summary>The unset value of every identifier enumeration.</summary>
    public const int enumNone = -1;

    public const int defenseTeamSlotInBattle = 4;

    /// <summary>How many keys of a kind turn into one chest of that kind.</summary>
    public const int keyToChest = 5;

    public static readonly Vector3 areaSize = new(5, 0, 5);
    public static readonly Vector3 areaHalfSize = areaSize * 0.5f;

    /// <summary>Factors on the speed of game time.</summary>
    public static class Timescale
    {
        public const float normal = 1;
        public const float select = 0.1f;
        public const float pause = 0;
        public const float debugX2 = 2;
    }

    /// <summary>Limits of a saved team.</summary>
    public static class Progress
    {
        public const int maxClassLevel = 3;
        public const int maxItemLevel = 3;
        public const int maxSkillLevel = 3;
        public const int maxEnergy = 3;
    }
}
