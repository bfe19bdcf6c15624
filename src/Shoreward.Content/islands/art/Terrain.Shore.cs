namespace Shoreward.Content;

internal sealed partial class Terrain
{
    /// <summary>Slopes the sand into the water, in spits and coves where no boat lands.</summary>
    private void CarveShore(TerraceEdge rim)
    {
        float Sandy(int index) => Enumerable.Range(index - 2, 5).Count(near => _grid[rim[near].Inside].Level == 0) / 5f;
        float Width(EdgePoint point, int index)
        {
            var open = Enumerable.Range(index - 2, 5).Average(near => Openness(rim[near].Outside));
            var spit = point.Room * 2 * Blend.Between(0.2f, 0.95f, _dice.Noise(point.Position, 6));
            return Sandy(index) * (0.75f + open * (0.3f + 1.3f * _dice.Noise(point.Position, 4)) + spit);
        }

        var edge = rim.Map((point, _) => point.Position);
        var water = rim.Swollen(0.7f, Width);
        Vector3[] Slope(float share, float height) =>
            rim.Map((_, index) => Vector3.Lerp(edge[index], water[index], share) with { Y = height });
        Vector3[] crest = Slope(0.55f, -0.24f),
            sunk = Slope(1.1f, Tile.SeaLevel - 0.09f);

        var dry = _palette.Sand.Lit(0.99f);
        var first = _carver.Carved;
        Band(edge, crest, _paint.BareAt, _ => dry, 0.012f, index => Sandy(index) > 0);
        Band(crest, sunk, _ => dry, _ => _palette.WetSand, 0.015f, index => Sandy(index) > 0);
        // Lit at its true slope, the sand would look like the edge of a mattress.
        _carver.LightAsLevel(first, 0.75f);
        _waterline.AddSand(water);

        for (var index = 0; index < rim.Count; index++)
        {
            if (_palette.Snow is { } snow && rim[index].Room > 0.9f && _dice.Odds(0.1f))
                CarveFloe(rim[index].Position + rim[index].Outward * _dice.Between(4.5f, 6), snow);
            if (rim[index].Room < 0.7f || Sandy(index) < 0.5f)
                continue;
            if (_dice.Odds(0.09f))
                CarveSkerry(water[index], _dice.Between(0.5f, 1));
            else if (_dice.Odds(0.07f) && Width(rim[index], index) > 2.4f)
                _flora.Driftwood(crest[index]);
        }
    }

    private bool IsInABoatsWay(Vector3 spot, float radius) =>
        _berths.Any(berth => berth.Lane.DistanceTo(spot) < radius);

    private void CarveSkerry(Vector3 spot, float radius)
    {
        if (IsInABoatsWay(spot, radius))
            return;
        _flora.Boulder(spot with { Y = Tile.SeaLevel - 0.15f }, radius, radius * _dice.Between(1, 1.6f) + 0.2f);
        _waterline.AddRock(spot, radius * 0.95f);
    }

    private void CarveFloe(Vector3 spot, Color snow)
    {
        var radius = _dice.Between(0.6f, 1.3f);
        if (IsInABoatsWay(spot, radius))
            return;
        var foot = spot with { Y = Tile.SeaLevel };
        _carver.Turned(
            foot,
            5,
            0.16f,
            new(radius, -0.2f, _palette.Pond),
            new(radius * 0.92f, 0.25f, snow),
            new(0, 0.3f, snow)
        );
        _waterline.AddRock(spot, radius * 0.8f);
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
