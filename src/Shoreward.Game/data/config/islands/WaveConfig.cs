/*
 * Carries the settings of one boat: its crew, speed, route and timing. It can be built with
 * defaults and then filled field by field, or built complete through the long constructor; readers
 * then use the properties.
 */
namespace Shoreward.Game;

/// <summary>One boat of raiders.</summary>
public sealed class WaveConfig
{
    internal bool isFinal;
    internal float delay = 1;
    internal AttackerID attackerId = AttackerID.S1_Militia;
    internal int quantity = 6;
    internal float boatSpeed = 10;
    /// <summary>
    /// The default route runs 11 units along both X and Z, about 15.6 in length.
    /// </summary>
    internal Vector3 departureLocation = new(30, 0, 30);
    internal Vector3 dockingLocation = new(19, 0, 19);
    internal float waitOtherTeam;

    public WaveConfig() { }

    /// <summary>
    /// Replaces every default. Mind the argument order: delay, boatSpeed and waitOtherTeam are all
    /// floats and the two locations share a type, so swapped arguments still compile.
    /// </summary>
    public WaveConfig(
        bool isFinal,
        float delay,
        AttackerID attackerId,
        int quantity,
        float boatSpeed,
        Vector3 departureLocation,
        Vector3 dockingLocation,
        float waitOtherTeam
    )
    {
        this.isFinal = isFinal;
        this.delay = delay;
        this.attackerId = attackerId;
        this.quantity = quantity;
        this.boatSpeed = boatSpeed;
        this.departureLocation = departureLocation;
        this.dockingLocation = dockingLocation;
        this.waitOtherTeam = waitOtherTeam;
    }

    public bool IsFinal => isFinal;

    /// <summary>Seconds between the previous boat's launch and this one's.</summary>
    public float Delay => delay;
    public AttackerID AttackerId => attackerId;
    public int Quantity => quantity;
    public float BoatSpeed => boatSpeed;
    public Vector3 DepartureLocation => departureLocation;
    public Vector3 DockingLocation => dockingLocation;

    /// <summary>Seconds that the landed raiders wait before they pick a house.</summary>
    public float WaitOtherTeam => waitOtherTeam;
}
