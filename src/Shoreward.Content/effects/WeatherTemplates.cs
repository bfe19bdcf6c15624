/*
 * Reads each weather file at once and registers a template that builds its emitters when an object
 * is made from it. Build puts the ordinary layers under the root and the mist layers under a child
 * named Mist, then hands both to one WeatherEffect. The file's own check guarantees a first layer
 * with a radius, on which the order of the emitters depends.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Shoreward.Content;

/// <summary>Registers content/effects/weather/ID.json as the template "weather/ID".</summary>
internal static class WeatherTemplates
{
    public static void Register(AssetCatalog catalog, EffectReader reader)
    {
        foreach (var (name, file) in reader.ReadAll<WeatherFile>("weather"))
            catalog.AddTemplate($"weather/{name}", root => Build(root, file));
    }

    private static void Build(SceneObject root, WeatherFile file)
    {
        var mist = root.AddChild("Mist");
        // The ordinary layers must come before the mist, so that the first emitter is the one
        // whose radius is the measure for the rest.
        List<ParticleEmitter> emitters =
        [
            .. file.Layers.Select(layer => layer.AddTo(root, order: 0, startsUnderway: true)),
            .. file.Mist.Select(layer => layer.AddTo(mist, order: 0, startsUnderway: true)),
        ];
        // Ranges and emissions are given the same list, while the fogs get only the transform that
        // holds the mist.
        root.Add(
            new WeatherEffect
            {
                _ranges = emitters,
                _emissions = emitters,
                _fogs = [mist.Transform],
                _offset = file.Offset,
            }
        );
    }

    /// <param name="Mist">Shown only on islands that ask for mist.</param>
    private sealed record WeatherFile(EffectLayer[] Layers, EffectLayer[] Mist, Vector3 Offset = default)
        : IJsonOnDeserialized
    {
        void IJsonOnDeserialized.OnDeserialized()
        {
            // The pattern also refuses a null or empty list, so Build can count on a first layer.
            if (Layers is not [{ Radius: > 0 }, ..])
                throw new JsonException("the first layer needs a radius: it is the measure of all the others.");
        }
    }
}
