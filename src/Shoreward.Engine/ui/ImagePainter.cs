namespace Shoreward.Engine;

/// <summary>Cuts a sprite into quads, keeping only what lies inside <paramref name="visible"/>.</summary>
internal readonly struct ImagePainter(UiDrawList list, UiBrush brush, Sprite? sprite, Rect visible)
{
    public void Stretched(Rect rect) => Patch(rect, Rect.Unit, rect.Size);

    /// <summary>
    /// Stretches the outermost columns and rows of the sprite shown at <paramref name="rect"/> out to the edges of
    /// <paramref name="cover"/>, wherever it reaches beyond. The sprite is asked for at the size that it is shown at, so
    /// that it is painted once for the picture and its edges.
    /// </summary>
    public void EdgesDrawnOut(Rect rect, Rect cover)
    {
        const float Line = 1e-3f;
        var (min, max) = (rect.Min, rect.Max);
        if (cover.Min.X < min.X)
            Patch(new Rect(new Vector2(cover.Min.X, min.Y), new Vector2(min.X, max.Y)), Column(0), rect.Size);
        if (cover.Max.X > max.X)
            Patch(new Rect(new Vector2(max.X, min.Y), new Vector2(cover.Max.X, max.Y)), Column(1 - Line), rect.Size);
        if (cover.Min.Y < min.Y)
            Patch(new Rect(new Vector2(min.X, cover.Min.Y), new Vector2(max.X, min.Y)), Row(0), rect.Size);
        if (cover.Max.Y > max.Y)
            Patch(new Rect(new Vector2(min.X, max.Y), new Vector2(max.X, cover.Max.Y)), Row(1 - Line), rect.Size);

        static Rect Column(float from) => new(new Vector2(from, 0), new Vector2(from + Line, 1));
        static Rect Row(float from) => new(new Vector2(0, from), new Vector2(1, from + Line));
    }

    public void Tiled(Rect rect, Vector2 tile)
    {
        for (var y = rect.Min.Y; y < rect.Max.Y; y += tile.Y)
        for (var x = rect.Min.X; x < rect.Max.X; x += tile.X)
            Patch(new Rect(new Vector2(x, y), new Vector2(x, y) + tile), Rect.Unit, tile);
    }

    public void Sliced(Rect rect, Vector2 source, Insets border)
    {
        // A rectangle too small for the corners shrinks them evenly, so that round ones stay round.
        var room = rect.Size / Vector2.Max(border.Total, new Vector2(0.001f));
        var scale = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + border.Low * scale, rect.Max - border.High * scale, rect.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, border.Low / source, Vector2.One - border.High / source, Vector2.One];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            Patch(Cell(at, column, row), Cell(uv, column, row), source * scale);
    }

    public void Sector(Rect rect, float amount)
    {
        // Each eighth of the turn ends on one straight edge of the rectangle, so it is one triangle.
        for (var eighth = 0; eighth < amount * 8; eighth++)
        {
            var uv = new Corners(
                Anchor.Center,
                OnEdge(eighth / 8f),
                OnEdge(Math.Min(amount, (eighth + 1) / 8f)),
                Anchor.Center
            );
            var at = new Corners(rect.At(uv.A), rect.At(uv.B), rect.At(uv.C), rect.At(uv.D));
            list.AddQuad(brush, sprite, rect.Size, at, uv);
        }
    }

    private static Vector2 OnEdge(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Center + new Vector2(-sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private void Patch(Rect rect, Rect uv, Vector2 spriteSize)
    {
        var kept = rect.Intersect(visible);
        if (kept.IsEmpty)
            return;
        var keptUv = new Rect(uv.At((kept.Min - rect.Min) / rect.Size), uv.At((kept.Max - rect.Min) / rect.Size));
        list.AddQuad(brush, sprite, spriteSize, new Corners(kept), new Corners(keptUv));
    }
}
