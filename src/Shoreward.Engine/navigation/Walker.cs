namespace Shoreward.Engine;

/// <summary>An agent at the start of a step: where it is and what it means to do. One that stands has no pace.</summary>
/// <param name="LookAhead">Nobody beyond the place where it will halt needs dodging.</param>
internal readonly record struct Walker(
    NavAgent Agent,
    Vector3 Position,
    Vector2 Heading,
    float Pace,
    float Radius,
    float LookAhead
);
