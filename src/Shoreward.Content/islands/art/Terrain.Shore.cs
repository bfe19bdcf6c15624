namespace Shoreward.Content;

internal sealed partial class Terrain
{
    /// <summary>Slopes the sand into the water, in spits and coves where no boat lands.</summary>
    private void CarveShore(TerraceEdge outline)
    {
        float Sandy(int index) => Enumerable.Range(index - 2, 5).Count(near => _grid[outline[near].Inside].Level == 0) / 5f;
        float Width(EdgePoint point, int index) =>
            Sandy(index) * (1.2f + 0.5f * _dice.Noise(point.Position, 3) + point.Room * 3 * Blend.Between(0.15f, 0.95f, _dice.Noise(point.Position, 6)));

        var edge = outline.Map((point, _) => point.Position);
        var water = outline.Swollen(Width);
        Vector3[] Slope(float share, float height) => outline.Map((_, index) => Vector3.Lerp(edge[index], water[index], share) with { Y = height });
        Vector3[] crest = Slope(0.5f, -0.14f), sunk = Slope(1.1f, Tile.SeaLevel - 0.09f);

        var dry = _palette.Sand.Lit(0.99f);
        Band(edge, crest, _paint.BareAt, _ => dry, 0.012f, index => Sandy(index) > 0);
        Band(crest, sunk, _ => dry, _ => _palette.WetSand, 0.015f, index => Sandy(index) > 0);
        _waterline.AddSand(water);

        for (var index = 0; index < outline.Count; index++)
        {
            if (outline[index].Room < 0.7f || Sandy(index) < 0.5f)
                continue;
            if (_dice.Odds(0.09f))
                CarveSkerry(water[index], _dice.Between(0.5f, 1));
            else if (_dice.Odds(0.07f) && Width(outline[index], index) > 2.4f)
                _flora.Driftwood(crest[index]);
        }
    }

    private void CarveSkerry(Vector3 spot, float radius)
    {
        _flora.Boulder(spot with { Y = Tile.SeaLevel - 0.15f }, radius, radius * _dice.Between(1, 1.6f) + 0.2f);
        _waterline.AddRock(spot, radius * 0.95f);
    }

    private void CarveSeaStack(Cell cell)
    {
        var foot = (cell.Center + _dice.Scatter(0.6f)) with { Y = Tile.SeaLevel - 0.2f };
        _flora.Spire(foot, 1.5f, _dice.Between(3.2f, 5));
        _waterline.AddRock(foot, 1.45f);
        for (var rock = 0; rock < 3; rock++)
            CarveSkerry(cell.Center + _dice.Scatter(1.8f), _dice.Between(0.5f, 0.9f));
    }
}
