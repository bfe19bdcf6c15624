namespace Shoreward.Game;

/// <summary>The fog templates, indexed by <see cref="FogID"/>.</summary>
public sealed class FogsConfig : ConfigAsset
{
    internal List<Template> _templates = [];

    public Template GetFogTemplate(FogID fogID) => _templates[(int)fogID];
}
