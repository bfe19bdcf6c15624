/*
 * Gives access to the templates for missiles, mines and house coins, one field and one read-only
 * property for each. The getters pass on the stored reference and create nothing, so making
 * instances is left to the caller. There is no lookup by identifier: a caller names the template
 * it wants, and a new kind needs its own field and property.
 */
namespace Shoreward.Game;

/// <summary>The templates of small pooled objects: missiles, mines and the coin over a house.</summary>
public sealed class TemplateHolder : ConfigAsset
{
    public Template arrowTemplate = null!;
    public Template torchTemplate = null!;
    public Template axeS1HuscarlTemplate = null!;
    public Template axeB1HuscarlGoblinTemplate = null!;
    public Template rockTemplate = null!;
    public Template s1BruteArcherSpearTemplate = null!;
    public Template s2ArcherSpearTemplate = null!;
    public Template bombTemplate = null!;
    public Template mineTemplate = null!;
    public Template houseCoinHeadTemplate = null!;

    public Template ArrowTemplate => arrowTemplate;
    public Template TorchTemplate => torchTemplate;
    public Template AxeS1HuscarlTemplate => axeS1HuscarlTemplate;
    public Template AxeB1HuscarlGoblinTemplate => axeB1HuscarlGoblinTemplate;
    public Template RockTemplate => rockTemplate;
    public Template S1BruteArcherSpearTemplate => s1BruteArcherSpearTemplate;
    public Template S2ArcherSpearTemplate => s2ArcherSpearTemplate;
    public Template BombTemplate => bombTemplate;
    public Template MineTemplate => mineTemplate;
    public Template HouseCoinHeadTemplate => houseCoinHeadTemplate;
}
