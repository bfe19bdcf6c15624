namespace Shoreward.Content;

internal sealed partial class Terrain
{
    /// <summary>One terrace's wall: a lip of turf hanging over three bands of rock.</summary>
    private void CarveCliff(TerraceEdge rim, int level)
    {
        var top = level * Tile.TerraceStep;
        bool Wet(EdgePoint point) => level == 1 && !_grid[point.Outside].IsLand;

        var edge = rim.Map((point, _) => point.Position);
        var brow = rim.Swollen(
            0.12f,
            (point, _) => 0.1f + point.Room * (0.25f + 1.9f * Blend.Between(0.1f, 0.9f, _dice.Noise(point.Position, 5)))
        );
        // Shared by every band, this breaks the wall into upright ribs and gullies.
        var ribs = rim.Map(
            (point, index) =>
                brow[index]
                + point.Outward * _dice.Spread(0.2f + point.Room * 0.22f)
                + Vector3.Cross(point.Outward, Vec.Up) * _dice.Spread(0.25f)
        );
        Vector3[] Ring(float outward, float flare, float roughness, Func<EdgePoint, float> height) =>
            rim.Map(
                (point, index) =>
                    (ribs[index] + point.Outward * (outward + flare * point.Room + _dice.Spread(roughness))) with
                    {
                        Y = height(point),
                    }
            );
        float Stratum(EdgePoint point, float depth) =>
            top - depth + (_dice.Noise(point.Position, 7) - 0.5f) * 0.9f + _dice.Spread(0.14f);

        var lip = rim.Map(
            (point, index) =>
                Vector3.Lerp(brow[index], ribs[index], 0.45f)
                + point.Outward * 0.08f
                - Vec.Up * (0.04f + point.Room * _dice.Between(0, 0.2f))
        );
        var hem = rim.Map(
            (point, index) =>
                lip[index] + point.Outward * 0.14f - Vec.Up * _dice.Between(0.25f, index % 2 == 0 ? 0.4f : 0.8f)
        );
        // No turf grows across the landing between two flights of stairs.
        bool Turfed(int index) => !_grid[rim[index].Inside].IsRamp || !_grid[rim[index].Outside].IsRamp;
        Band(edge, lip, RimPaint, point => RimPaint(point with { Y = top }).Lit(1.07f), 0.014f, Turfed);
        Band(lip, hem, _ => _palette.Turf, _ => _palette.Turf.Lit(0.8f), 0.04f, Turfed);

        Vector3[][] rock =
        [
            Ring(-0.3f, 0, 0, _ => top - 0.25f),
            Ring(-0.06f, 0.05f, 0.1f, point => Stratum(point, 1.3f)),
            Ring(-0.1f, 0.35f, 0.12f, point => Stratum(point, 2)),
            Ring(0.2f, 0.7f, 0, point => Wet(point) ? Tile.SeaLevel - 0.15f : top - Tile.TerraceStep - 0.3f),
        ];
        Band(rock[0], rock[1], _ => _palette.Rock.Lit(0.8f), _ => _palette.Rock.Lit(1.05f), 0.06f);
        Band(rock[1], rock[2], _ => _palette.Stratum, _ => _palette.Stratum.Lit(0.94f), 0.06f);
        Band(rock[2], rock[3], _ => _palette.Rock, point => _palette.Rock.Lit(point.Y < -0.5f ? 0.62f : 0.74f), 0.06f);
        CarveFloorUnder(rim, level);
        if (level == 1)
            _waterline.AddCliff(rock[3]);

        for (var index = 0; index < rim.Count; index++)
        {
            DressBrow(rim[index], lip[index]);
            DressFoot(rim[index], rock[3][index], level);
        }
    }

    /// <summary>Runs the ground below on under the wall, which would show a hole where it is rounded off or leaves the beach.</summary>
    private void CarveFloorUnder(TerraceEdge rim, int level)
    {
        bool HasFloor(int index) => _grid[rim[index].Outside].Level == level - 1;
        var floor = (level - 1) * Tile.TerraceStep - 0.02f;
        Band(
            rim.Map((point, _) => (point.Position - point.Outward * 0.5f) with { Y = floor }),
            rim.Map(
                (point, _) => (point.Position + point.Outward * (point.IsRounded ? 0.7f : 0.1f)) with { Y = floor }
            ),
            RimPaint,
            RimPaint,
            0,
            index =>
                rim[index].IsRounded ? HasFloor(index) || HasFloor(index + 1) : HasFloor(index) != HasFloor(index + 1)
        );
    }

    private Color RimPaint(Vector3 point) => _paint.Turf(point) < 0 ? _paint.BareAt(point) : _paint.TurfAt(point);

    private void DressBrow(EdgePoint point, Vector3 lip)
    {
        var width = Vector3.Distance(point.Position, lip);
        var spot = Vector3.Lerp(point.Position, lip, 0.6f);
        if (_grid[point.Outside].IsRamp)
            return;
        if (width > 1.6f && _dice.Odds(0.16f))
            _flora.Tree(spot, _dice.Between(0.5f, 0.7f));
        else if (width > 1 && _dice.Odds(0.25f))
            _flora.Bush(spot, _dice.Between(0.45f, 0.7f));
        else if (width > 0.8f && _dice.Odds(0.15f))
            _flora.Flowers(spot);
        else if (_dice.Odds(0.1f))
            _flora.Tuft(spot);
    }

    private void DressFoot(EdgePoint point, Vector3 foot, int level)
    {
        var below = _grid[point.Outside];
        if (level == 1 && !below.IsLand && point.Room > 0.7f && _dice.Odds(0.2f))
            CarveSkerry(foot + point.Outward * _dice.Between(0, 1), _dice.Between(0.6f, 1.3f));
        if (below.Level != level - 1 || below.IsRamp || !_dice.Odds(0.2f))
            return;

        var spot = point.Position with { Y = below.Height } + point.Outward * 0.2f;
        if (_dice.Odds(0.5f))
            _flora.Bush(spot, _dice.Between(0.4f, 0.55f));
        else
            _flora.Boulder(spot - Vec.Up * 0.1f, _dice.Between(0.4f, 0.55f), _dice.Between(0.6f, 1.3f));
    }
}
