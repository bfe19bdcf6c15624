/*
 * Scrolls the foam textures each frame and, once the boat has docked, fades the wake and spray
 * while the foam around the hull stays. Setup must run before the first frame, since it creates
 * the materials that OnFrame writes to. OnDepartDone only sets the fade flag and the idle speed;
 * OnFrame does the rest.
 */
namespace Shoreward.Game;

/// <summary>The foam around a boat, and the wake and spray that fade once it has docked.</summary>
public sealed class BoatVFX : SceneComponent
{
    internal Renderer _waveBody = null!;
    internal Renderer _waveTail = null!;
    internal ParticleEmitter _waveLeft = null!;
    internal ParticleEmitter _waveRight = null!;
    internal Vector2 _bodyTextureSpeedRun = new(0.25f, 0.25f);
    internal Vector2 _bodyTextureSpeedIdle = new(0.25f, 0);
    internal Vector2 _tailTextureSpeed = new(0, 0.25f);
    internal float _offsetLoop = 1;
    internal float _fadeSpeed = 0.5f;
    private Material _bodyMaterial = null!;
    private Vector2 _bodyOffset;
    private Vector2 _bodyTextureSpeed;
    private Material _tailMaterial = null!;
    private Vector2 _tailOffset;
    private Material _sideMaterial = null!;
    private Color _fade;
    private bool _startFade;

    public void Setup()
    {
        var materials = Shortcut.Config.Materials;
        // Copies keep this boat's offsets and fading away from the shared materials. Left and
        // right spray use one copy, so a single colour change fades both.
        _waveBody.Material = _bodyMaterial = materials.BoatWaveBody.Copy();
        _waveTail.Material = _tailMaterial = materials.BoatWaveTail.Copy();
        _waveLeft.Material = _waveRight.Material = _sideMaterial = materials.BoatWaveSide.Copy();
        _bodyOffset = _tailOffset = Vector2.Zero;
        _bodyTextureSpeed = _bodyTextureSpeedRun;
        // Restores full alpha and enables the renderers again, which a boat that has already faded
        // needs before another trip.
        Fade(1);
        _startFade = false;
    }

    public void OnDepartDone()
    {
        _startFade = true;
        _bodyTextureSpeed = _bodyTextureSpeedIdle;
    }

    protected override void OnFrame()
    {
        _bodyMaterial.TextureOffset = _bodyOffset = Scroll(_bodyOffset, _bodyTextureSpeed);
        _tailMaterial.TextureOffset = _tailOffset = Scroll(_tailOffset, _tailTextureSpeed);
        // At a fade speed of 0.5 the alpha falls from 1 to 0 in two seconds; the clamp lands it on
        // exactly 0, which ends the fading.
        if (_startFade && _fade.A > 0)
            Fade(MathF.Max(_fade.A - Clock.Delta * _fadeSpeed, 0));
    }

    private Vector2 Scroll(Vector2 offset, Vector2 speed)
    {
        offset += speed * Clock.Delta;
        // The remainder keeps the offset small however long the battle lasts: with a loop of 1,
        // 1.01 becomes 0.01.
        return new Vector2(offset.X % _offsetLoop, offset.Y % _offsetLoop);
    }

    private void Fade(float alpha)
    {
        _tailMaterial.Color = _sideMaterial.Color = _fade = Color.White.WithAlpha(alpha);
        // A docked boat stays for the whole battle, and need not go on throwing spray that nobody sees.
        _waveTail.Enabled = _waveLeft.Enabled = _waveRight.Enabled = alpha > 0;
    }
}
