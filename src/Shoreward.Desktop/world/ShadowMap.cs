using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>The world as the sun sees it: how deep its light gets before something stops it.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const float Reach = 250;

    /// <summary>The map's width grows in steps of this many units, since each change makes shadow edges crawl.</summary>
    private const float WidthStep = 8;

    /// <summary>With texels this small, as in a close-up, a figure's coarse shadow would show its corners.</summary>
    private const float FineTexel = 0.025f;

    private static readonly Matrix4x4 _worldToSun = Matrix4x4.CreateFromQuaternion(
        Quaternion.Conjugate(Rotations.Look(-Sunlight.World))
    );

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly Surface _surface;
    private readonly uint _depths;
    private Bounds _casters = Bounds.Empty;
    private Matrix4x4 _worldToClip;
    private float _unitsPerTexel;

    /// <param name="caster">From <see cref="NewCaster"/>, and shared by every map, since a window that changes size
    /// makes a map of a new side, and compiling would hold up that frame.</param>
    public ShadowMap(GL gl, int side, ShaderProgram caster)
    {
        _gl = gl;
        Side = side;
        _program = caster;

        const TextureTarget Kind = TextureTarget.Texture2D;
        _depths = gl.GenTexture();
        gl.BindTexture(Kind, _depths);
        gl.TexImage2D(
            Kind,
            0,
            InternalFormat.DepthComponent16,
            (uint)side,
            (uint)side,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        gl.TexParameter(Kind, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Kind, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Kind, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Kind, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Kind, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindTexture(Kind, 0);
        TextureUnits.Bind(gl, TextureUnits.Shadows, Kind, _depths);

        _surface = new Surface(gl.GenFramebuffer(), Side, Side);
        _surface.Bind(gl);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Kind, _depths, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>In texels.</summary>
    public int Side { get; }

    public static ShaderProgram NewCaster(GL gl)
    {
        var program = new ShaderProgram(gl, "caster");
        program.Use();
        program.Set("uPlacements", TextureUnits.Placements);
        return program;
    }

    public bool IsSoft { get; set; }

    /// <summary>The side that gives about one texel to a pixel.</summary>
    public static int SideFor(Surface surface) =>
        Math.Clamp((int)MathF.Ceiling(surface.Height * 1.7f / 256) * 256, 768, 2048);

    /// <summary>Makes the next <see cref="Draw"/> cover a caster.</summary>
    public void Cover(in Bounds caster)
    {
        var seen = caster.Transformed(_worldToSun);
        _casters = _casters.Including(seen.Min).Including(seen.Max);
    }

    public void Draw(MeshQueue queue, in View view)
    {
        Aim(view);
        _casters = Bounds.Empty;
        _surface.Bind(_gl);
        DrawState.Clear(_gl, null);
        DrawState.Solid(_gl);

        // The rim stays clear: it is what everything beyond the map reads.
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(1, 1, (uint)Side - 2, (uint)Side - 2);

        // Pushed away by as much as the filter reaches, or a sloping face would shade itself in stripes.
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(IsSoft ? 3 : 1.8f, 4);
        _program.Use();
        _program.Set("uWorldToClip", _worldToClip);
        foreach (ref readonly var batch in queue.Batches)
            if (batch.CastsShadow)
                batch.Draw(_program, isCoarse: _unitsPerTexel > FineTexel);
        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Tells a program in use how to read the map.</summary>
    public void Describe(ShaderProgram program)
    {
        program.Set(
            "uWorldToShadow",
            _worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f))
        );
        program.Set("uShadowTexel", 1f / Side);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_surface.Framebuffer);
        _gl.DeleteTexture(_depths);
    }

    /// <summary>Spends the texels where there are both casters and ground in view.</summary>
    private void Aim(in View view)
    {
        var ground = GroundInView(view);
        var min = Vector3.Max(_casters.Min, ground.Min);
        var max = Vector3.Max(min, Vector3.Min(_casters.Max, ground.Max));
        var size = max - min;
        var width = (MathF.Floor(MathF.Max(size.X, size.Y) / WidthStep + 0.25f) + 1) * WidthStep;
        _unitsPerTexel = width / Side;

        // Moved in whole texels only, so that still shadows stay still.
        var center = Vector3.Round((min + size / 2) / _unitsPerTexel) * _unitsPerTexel;
        _worldToClip =
            _worldToSun * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(2 / width, 2 / width, 1 / Reach);
    }

    /// <summary>The visible part of the world between the sea and the highest roofs, in the sun's space.</summary>
    private static Bounds GroundInView(in View view)
    {
        const float Lowest = -1;
        const float Highest = 16;
        if (view.Forward.Y > -0.3f)
            return new Bounds(new Vector3(float.MinValue), new Vector3(float.MaxValue));

        var bounds = Bounds.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var start =
                view.Position
                + view.Right * view.HalfSize.X * ((corner & 1) == 0 ? -1 : 1)
                + view.Up * view.HalfSize.Y * ((corner & 2) == 0 ? -1 : 1);
            var height = (corner & 4) == 0 ? Lowest : Highest;
            bounds = bounds.Including(
                Vector3.Transform(start + view.Forward * ((height - start.Y) / view.Forward.Y), _worldToSun)
            );
        }
        return bounds;
    }
}
