/*
 * Turns the frame's list of UI quads into vertices and batches, then draws them with OpenGL. Draw
 * rebuilds the list, has vector pictures painted ahead, and sends each quad to AddText or
 * AddPicture, which find its texture and corners. Both end in Add, which appends four vertices and
 * extends or starts a batch. Flush uploads the vertices once and draws the batches in list order,
 * so later quads cover earlier ones.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>Draws the canvases over the world, one call for each stretch of quads that share a texture.</summary>
public sealed class UiRenderer(GL gl, PictureCache pictures) : IDisposable
{
    // Two programs rather than a branch: a software renderer has a fast path for the plain one.
    private readonly ShaderProgram _plain = new(gl, "ui");
    private readonly ShaderProgram _grey = new(gl, "ui", "GREY");
    /// <summary>
    /// These fields must follow the order and types of UiVertex: position, texture coordinates,
    /// packed colour.
    /// </summary>
    private readonly VertexArray<UiVertex> _array = new(
        gl,
        VertexField.Floats(2),
        VertexField.Floats(2),
        VertexField.Rgba
    );
    /// <summary>
    /// Lets a quad without a sprite go through the same path as a picture.
    /// </summary>
    private readonly Texture _white = new(gl, 1, 1, [255, 255, 255, 255]);
    private readonly TextAtlas _texts = new(gl);
    private readonly UiDrawList _list = new();
    private readonly List<UiVertex> _vertices = [];
    private readonly List<Batch> _batches = [];
    private readonly List<(Picture, int, int)> _drawings = [];

    public void Draw(Surface surface)
    {
        _list.Rebuild();
        PaintDrawingsAhead();
        // This may dispose the atlas pages, so it must come before AddText puts any of them in a
        // batch.
        _texts.BeginFrame();
        _vertices.Clear();
        _batches.Clear();
        foreach (ref readonly var quad in _list.Quads)
        {
            if (quad.Text is { } text)
                AddText(quad, text);
            else
                AddPicture(quad);
        }
        if (_batches.Count > 0)
            Flush(surface);
    }

    /// <summary>
    /// The picture cache was handed in and is left alone here.
    /// </summary>
    public void Dispose()
    {
        _plain.Dispose();
        _grey.Dispose();
        _array.Dispose();
        _white.Dispose();
        _texts.Dispose();
    }

    /// <summary>
    /// Packs red into the lowest byte and alpha into the highest, with the colour already
    /// multiplied by alpha. Red 1, green 0.5, blue 0 at alpha 0.4 become 102, 51, 0 and 102.
    /// Clamping first keeps a channel from spilling into its neighbour.
    /// </summary>
    private static uint Premultiplied(Color color)
    {
        var parts = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        var bytes = Vector4.Round(parts with { W = 1 } * parts.W * 255);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    /// <summary>
    /// Shared by the painting ahead and by AddPicture, so that both ask for a drawing at the same
    /// size.
    /// </summary>
    private static (int Width, int Height) PixelsOf(in UiQuad quad)
    {
        var pixels = Vector2.Round(quad.SpritePixels);
        return ((int)pixels.X, (int)pixels.Y);
    }

    private void PaintDrawingsAhead()
    {
        _drawings.Clear();
        foreach (ref readonly var quad in _list.Quads)
            if (quad.Text is null && quad.Sprite?.Picture is VectorPicture drawing)
            {
                var (width, height) = PixelsOf(quad);
                _drawings.Add((drawing, width, height));
            }
        pictures.PaintAhead(CollectionsMarshal.AsSpan(_drawings));
    }

    private void AddPicture(in UiQuad quad)
    {
        var (width, height) = PixelsOf(quad);
        var texture = quad.Sprite is { } sprite ? pictures.Get(sprite.Picture, width, height) : _white;
        // Maps v to 1 - v, so 0.25 becomes 0.75. Text needs no such flip, as the atlas entry's
        // coordinates already run from bottom to top.
        var topRowFirst = new Matrix3x2(1, 0, 0, -1, 0, 1);
        Add(quad, texture, quad.At, quad.Uv.Transformed(topRowFirst));
    }

    private void AddText(in UiQuad quad, TextStamp text)
    {
        if (_texts.Get(text) is not { } entry)
            return;
        // Screen movement for one pixel of rasterised text. At size 20, a bottom edge 20 long
        // gives a right of (1, 0) and the pen is rounded; one 30 long gives (1.5, 0) and it is
        // not.
        var (right, up) = ((quad.At.B - quad.At.A) / text.Size, (quad.At.D - quad.At.A) / text.Size);
        // Text at rest lands on whole pixels, to stay crisp; text that is being scaled glides between them.
        var pen = Vector2.Distance(right, Vector2.UnitX) < 0.001f ? Vector2.Round(quad.At.A) : quad.At.A;
        var toScreen = new Matrix3x2(right.X, right.Y, up.X, up.Y, pen.X, pen.Y);
        Add(quad, entry.Page, new Corners(entry.Box).Transformed(toScreen), new Corners(entry.Uv));
    }

    private void Add(in UiQuad quad, Texture texture, in Corners at, in Corners uv)
    {
        // The count is set to 1 on both sides so that the comparison sees only texture, greyness
        // and clip. Only the last batch is tried, since joining an earlier one would change what
        // covers what.
        var batch = new Batch(texture, quad.IsGrey, quad.Clip, Count: 1);
        if (_batches is [.., var last] && last with { Count = 1 } == batch)
            _batches[^1] = last with { Count = last.Count + 1 };
        else
            _batches.Add(batch);

        var color = Premultiplied(quad.Color);
        _vertices.AddRange(
            new(at.A, uv.A, color),
            new(at.B, uv.B, color),
            new(at.C, uv.C, color),
            new UiVertex(at.D, uv.D, color)
        );
    }

    private void Flush(Surface surface)
    {
        _array.SetQuads(CollectionsMarshal.AsSpan(_vertices));
        surface.Bind(gl);
        DrawState.Overlay(gl);
        gl.Enable(EnableCap.ScissorTest);
        var first = 0;
        // Null differs from any batch, so the first one sets both program and scissor.
        Batch? previous = null;
        foreach (var batch in _batches)
        {
            if (batch.IsGrey != previous?.IsGrey)
            {
                var program = batch.IsGrey ? _grey : _plain;
                program.Use();
                // Uniforms belong to a program, so each needs its own scale; clip space is 2 units
                // across, hence 2 / width.
                program.Set("uPixelsToClip", new Vector2(2f / surface.Width, 2f / surface.Height));
            }
            if (batch.Clip != previous?.Clip)
            {
                var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
                // Both edges are rounded before subtracting, so clips that meet at an edge still
                // meet: 10.4 to 20.6 gives 10 and a width of 11.
                gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            }
            batch.Texture.Bind();
            _array.DrawQuads(first, batch.Count);
            // Counts are in quads and must add up to a quarter of the vertices, or later batches
            // would draw the wrong ones.
            first += batch.Count;
            previous = batch;
        }
        // Left on, the scissor would also cut later clears and draws.
        gl.Disable(EnableCap.ScissorTest);
    }

    private readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

    private readonly record struct Batch(Texture Texture, bool IsGrey, Rect Clip, int Count);
}
