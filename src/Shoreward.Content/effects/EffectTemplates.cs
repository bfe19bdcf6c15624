namespace Shoreward.Content;

/// <summary>Registers content/effects/pooled/NAME.json as the template "effects/NAME", and the weathers and fogs.</summary>
internal static class EffectTemplates
{
    public static void Register(AssetCatalog catalog, ContentFolder content)
    {
        var reader = new EffectReader(catalog, content);
        foreach (var (name, layers) in reader.ReadAll<EffectLayer[]>("pooled"))
            catalog.AddTemplate($"effects/{name}", root => Build(root, layers));
        WeatherTemplates.Register(catalog, reader);
        FogTemplates.Register(catalog, reader);
    }

    private static void Build(SceneObject root, EffectLayer[] layers)
    {
        root.Add<Poolable>();

        // It throws nothing, but tells when all the layers below it have finished.
        root.Add(new ParticleEmitter());
        foreach (var (order, layer) in layers.Index())
            layer.AddTo(root, order);
    }
}
