namespace Shoreward.Game;

/// <summary>A stretch of an endless island's shore, named by a letter, with the routes that end on it.</summary>
public sealed class EndlessGateConfig
{
    internal char _name = 'A';
    internal List<EndlessBoatPathConfig> _boatPaths = [];

    public char Name => _name;
    public List<EndlessBoatPathConfig> BoatPaths => _boatPaths;
}

/// <summary>One boat's straight route.</summary>
public sealed class EndlessBoatPathConfig
{
    internal Vector3 departureLocation = new(30, 0, 30);
    internal Vector3 dockingLocation = new(19, 0, 19);

    public Vector3 DepartureLocation => departureLocation;
    public Vector3 DockingLocation => dockingLocation;
}
