namespace Shoreward.Game;

/// <summary>The box through which defenders enter a house.</summary>
public sealed class HouseDoor : SceneComponent
{
    internal BoxCollider _collider = null!;
    private Vector3 _minPoint;
    private Vector3 _maxPoint;

    public Vector3 Position => Transform.Position;

    /// <summary>Measures the box. It stays off otherwise, so that it stops no tap and no torch.</summary>
    public void Setup()
    {
        _collider.Enabled = true;
        (_minPoint, _maxPoint) = _collider.Bounds;
        _collider.Enabled = false;
    }

    public bool IsInside(Vector3 point) => GeoUtil.IsPointInsideBoxMinMax(point, _minPoint, _maxPoint);

    /// <summary>The far side of the box, where a leaving team steps out.</summary>
    public Vector3 GetEntryPoint() => (_minPoint + _maxPoint - Position) with { Y = Position.Y };
}
