/*
 * Holds the settings of one particle emitter as read from JSON, and builds that emitter in a
 * scene. The serializer fills the properties and then calls OnDeserialized, which refuses a layer
 * that could show nothing. EffectTemplates and WeatherTemplates later call AddTo each time they
 * build a template's object, so one layer may serve many emitters.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Shoreward.Content;

/// <summary>One emitter of an effect or a weather; content/effects/README.md explains every field.</summary>
internal sealed record EffectLayer : IJsonOnDeserialized
{
    /// <summary>
    /// All layers share these two materials; Glows picks between them.
    /// </summary>
    private static readonly Material _paint = new("Particles", Shading.Translucent);
    private static readonly Material _light = new("Glowing particles", Shading.Glow);

    public required string Name { get; init; }
    public required ParticleStyle Style { get; init; }
    public Vector3 At { get; init; }
    public float Radius { get; init; }
    public float Height { get; init; }
    public int Burst { get; init; }
    public float Rate { get; init; }
    public float Delay { get; init; }
    /// <summary>
    /// A layer that gives no duration has no end.
    /// </summary>
    public float Duration { get; init; } = float.PositiveInfinity;
    public bool Glows { get; init; }

    /// <summary>
    /// Gives the emitter a child object of its own, placed at At under the holder, and returns it
    /// so that WeatherTemplates can collect it.
    /// </summary>
    public ParticleEmitter AddTo(SceneObject holder, int order, bool startsUnderway = false) =>
        holder
            .AddChild(Name, At)
            .Add(
                new ParticleEmitter
                {
                    Style = Style,
                    Material = Glows ? _light : _paint,
                    Radius = Radius,
                    Height = Height,
                    Burst = Burst,
                    Rate = Rate,
                    Delay = Delay,
                    Duration = Duration,
                    Order = order,
                    StartsUnderway = startsUnderway,
                }
            );

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Burst <= 0 && Rate <= 0)
            throw new JsonException($"\"{Name}\" needs a burst or a rate.");
        // Life runs from the shortest to the longest: 0.5 to 2 passes, as do two equal values
        // above 0, but 2 to 0.5 and 0 to 1 are refused.
        if (Style.Life.X <= 0 || Style.Life.Y < Style.Life.X)
            throw new JsonException($"\"{Name}\" needs a life above 0, the shortest first.");
        if (Style.Colors.Count == 0)
            throw new JsonException($"\"{Name}\" needs a colour.");
    }
}
