using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>The shaders for solid meshes, each compiled for a kind of shadow when that is first needed.</summary>
internal sealed class MeshPrograms(GL gl) : IDisposable
{
    // Each hand-over costs this thread too: in a full melee on 15 cores, this size drew 2 ms faster than half of it.
    private const int TrianglesPerFlush = 24_000;

    private static readonly string[] _shadowSymbols = ["NO_SHADOWS", "HARD_SHADOWS", "SOFT_SHADOWS"];

    private readonly ShaderProgram?[] _lit = new ShaderProgram?[_shadowSymbols.Length];
    private readonly ShaderProgram?[] _sea = new ShaderProgram?[_shadowSymbols.Length];
    private ShaderProgram? _figures;
    private readonly SeaNoise _noise = new(gl);

    public void DrawSolids(MeshQueue queue, in View view, Vector3 toSun, ShadowMap? shadows)
    {
        ShaderProgram? current = null;
        var unflushed = 0;
        foreach (ref readonly var batch in queue.Batches)
        {
            var material = batch.Material;

            // Figures cast shadows but take none: in a crowd they would put each other's faces in the dark.
            var program = batch.IsPosed
                ? _figures ??= Compile("lit", _shadowSymbols[0], "FIGURES")
                : ProgramFor(material.Shading, shadows);
            if (program != current)
            {
                current = program;
                program.Use();
                program.Set("uWorldToClip", view.WorldToClip);
                program.Set("uToSun", toSun);
                program.Set("uToViewer", -view.Forward);
                program.Set("uUnitsPerPixel", 1 / view.PixelsPerUnit);
                shadows?.Describe(program);
            }

            var isHighlight = material.Shading == Shading.Highlight;
            program.Set("uTint", isHighlight ? Vector4.One : material.Color.ToVector());
            program.Set("uOutline", batch.IsPosed && !isHighlight ? 1f : 0f);
            program.Set("uWash", isHighlight ? Pulsed(material.Color) : Vector4.Zero);
            if (material.Shading == Shading.Sea)
                SetTide(program, -material.TextureOffset.Y);
            batch.Draw(program);

            // A software renderer prepares triangles on this thread and fills pixels on others, which would sit idle
            // until the frame's end unless they are handed the work so far.
            unflushed += batch.Mesh.TriangleCount * batch.Copies;
            if (unflushed < TrianglesPerFlush && material.Shading != Shading.Sea)
                continue;
            gl.Flush();
            unflushed = 0;
        }
    }

    public void Dispose()
    {
        foreach (var program in _lit.Concat(_sea).Append(_figures))
            program?.Dispose();
        _noise.Dispose();
    }

    /// <summary>A steady wash would vanish on ground of its own colour. Real time, since selecting slows the game.</summary>
    private static Vector4 Pulsed(Color wash)
    {
        const float PulsesPerSecond = 1.1f;
        var paleness = 0.4f + 0.35f * MathF.Sin(Clock.RealTime * PulsesPerSecond * MathF.Tau);
        return Color.Lerp(wash, Color.White.WithAlpha(wash.A), paleness).ToVector();
    }

    /// <summary>The sea's offset wraps from 1 to 0, so all its motion goes round in circles or in whole steps.</summary>
    private static void SetTide(ShaderProgram program, float phase)
    {
        var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
        program.Set("uTide", new Vector4(cos, sin, phase, MathF.Sin(phase * MathF.Tau * 7)));
    }

    private ShaderProgram ProgramFor(Shading shading, ShadowMap? shadows)
    {
        var kind =
            shadows is null ? 0
            : shadows.IsSoft ? 2
            : 1;

        // Ripples hide the edge of a shadow on the sea, which fills too much of the screen to pay for softness.
        if (shading == Shading.Sea)
            kind = Math.Min(kind, 1);
        var symbol = _shadowSymbols[kind];
        return shading == Shading.Sea ? _sea[kind] ??= Compile("sea", symbol) : _lit[kind] ??= Compile("lit", symbol);
    }

    private ShaderProgram Compile(string name, params ReadOnlySpan<string> symbols)
    {
        var program = new ShaderProgram(gl, name, symbols);
        program.Use();
        program.Set("uPlacements", TextureUnits.Placements);
        program.Set("uShadows", TextureUnits.Shadows);
        program.Set("uNoise", TextureUnits.Noise);
        return program;
    }
}
