/*
 * Draws small scenes and single pictures off screen and checks pixels, sizes and counts of
 * paintings. Scene tests put blocks down with Place and read a colour with Seen, which captures a
 * new frame and looks where the camera projects a point. Picture tests ask the renderer's picture
 * store directly; there _screen.Draw marks the end of a frame, on which the store's turns and its
 * dropping of unused work depend. Errors that are logged on purpose have to be claimed with
 * ExpectError on the run.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Shoreward.Tests;

/// <summary>Draws small scenes with the real renderer and looks at the pixels.</summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// A cube of side 2 that stands on height 0, so its top is at height 2, where the tests look
    /// for its colour.
    /// </summary>
    private static readonly Mesh _block = new MeshBuilder().Box(Vec.Up, new Vector3(2), Color.White).Build();
    /// <summary>
    /// Two thick with its middle at -1, which puts the surface at height 0, under the blocks.
    /// </summary>
    private static readonly Mesh _ground = new MeshBuilder().Box(-Vec.Up, new Vector3(30, 2, 30), Color.White).Build();

    /// <summary>
    /// The fields are set in this order, so the screen size is fixed before the hidden screen and
    /// the camera are made. xUnit makes a new instance for each test, so no scene carries over to
    /// the next.
    /// </summary>
    private readonly HeadlessRun _run = new(prepare: host => host.ScreenSize = new Vector2(320, 240));
    private readonly HiddenScreen _screen = new();
    private readonly Camera _camera = Studio.Look(Vector3.Zero, halfHeight: 8, background: Color.Black);

    public void Dispose()
    {
        // The screen goes first, in the reverse of the order in which the two were made.
        _screen.Dispose();
        _run.Dispose();
    }

    [Fact]
    public void Every_copy_is_drawn_where_the_camera_says_in_its_own_pose_and_only_on_its_layers()
    {
        var red = new Material("Red") { Color = Color.Red };
        Place(-5, 0).Add(new MeshRenderer { Mesh = _block, Material = red });
        Place(0, 0)
            .Add(
                new MeshRenderer
                {
                    Mesh = _block,
                    Material = red,
                    Pose = new Shift(new Vector3(0, 0, 5)),
                }
            );
        // This copy and the one before stand on the same spot; only their poses move them apart,
        // to 5 and -5 along Z.
        Place(0, 0)
            .Add(
                new MeshRenderer
                {
                    Mesh = _block,
                    Material = red,
                    Pose = new Shift(new Vector3(0, 0, -5)),
                }
            );
        Place(5, 0).Add(new MeshRenderer { Mesh = _block, Material = red }).SceneObject.Layer = Layers.Ui;
        // The block just put on the Ui layer is left out by this mask.
        _camera.LayerMask = 1 << Layers.Default;

        Assert.All([new(-5, 2, 0), new(0, 2, 5), new Vector3(0, 2, -5)], top => Assert.True(Seen(top).Red > 200));
        // Nothing may be seen at the origin, since both copies there are shifted away by their
        // poses, nor where the Ui block stands.
        Assert.All([new(0, 2, 0), new Vector3(5, 2, 0)], top => Assert.Equal(SKColors.Black, Seen(top)));
    }

    [Fact]
    public void Shadows_are_cool_and_follow_the_level_as_it_changes_even_at_a_capped_resolution()
    {
        Place(0, 0).Add(new MeshRenderer { Mesh = _ground });
        Place(0, 0).Add(new MeshRenderer { Mesh = _block });
        // One spot lies close beside the block, in its shadow when there is one; the other is far
        // from it, where the light must stay full.
        var (behindBlock, inTheOpen) = (new Vector3(1.6f, 0, 1.6f), new Vector3(-4, 0, -4));

        // The levels go up and down, so shadows are switched on, changed, switched off and on
        // again within one renderer.
        foreach (var level in (int[])[0, 2, 1, 0, 2])
        {
            Screen.QualityLevel = level;
            var shade = Seen(behindBlock);
            Assert.True(Seen(inTheOpen).Red > 240);
            // At level 0 the shaded spot must not be dark and bluish; at the other levels it must
            // be both.
            Assert.Equal(level > 0, shade.Red < 190 && shade.Blue > shade.Red);
            // The cap is set after the round at level 1 and stays, so the last two rounds, one
            // without shadows and one with them, run at 240 by 180.
            Screen.ResolutionCap = level == 1 ? (240, 180) : Screen.ResolutionCap;
        }
    }

    [Fact]
    public void A_ring_is_cut_to_its_arc_and_drawn_over_what_stands_in_front()
    {
        var material = new Material("Ring", Shading.Translucent);
        // An arc of 90 leaves a quarter of the ring: the points with positive X and Y, as the
        // checks below show.
        material.SetFloat("_Arc1", 90);
        var green = new Sprite("Green", new PaintedPicture(1, 1, _ => Color.Green), Vector2.One);
        var ring = Place(0, 0)
            .Add(
                new SpriteRenderer
                {
                    Sprite = green,
                    Material = material,
                    Size = new Vector2(4),
                    Order = 1,
                }
            );
        // Turned with the camera, the ring lies flat to the view, so its own X and Y match right
        // and up on the screen.
        ring.Transform.Rotation = _camera.Transform.Rotation;
        // The block covers the ring's place, so the green seen next proves that the ring is drawn
        // over it.
        Place(0, 0).Add(new MeshRenderer { Mesh = _block });

        // The test's green is full green, which Skia calls Lime.
        Assert.Equal(SKColors.Lime, Seen(ring.Transform.ToWorld(new Vector3(0.5f, 0.5f, 0))));
        Assert.NotEqual(SKColors.Lime, Seen(ring.Transform.ToWorld(new Vector3(-0.5f, 0.5f, 0))));
        Assert.NotEqual(SKColors.Lime, Seen(ring.Transform.ToWorld(new Vector3(0.5f, -0.5f, 0))));
    }

    [Fact]
    public void Layers_come_out_upright_and_in_order_and_a_broken_picture_is_only_logged()
    {
        // Y runs up from the bottom of the picture here, while GetPixel counts rows from the top.
        var lowerHalfRed = new PaintedPicture(8, 8, place => place.Y < 0.5f ? Color.Red : Color.Clear);
        var leftHalfBlue = new VectorPicture(() =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0H1V2H0Z" fill="#00F"/></svg>"""
        );
        // The view is 6 high around height -1, so it spans -4 to 2. At 60 pixels the block, from 0
        // to 2, fills rows 0 to 20, and columns 20 to 40.
        var blockAtTop = new ModelPicture(() =>
            new ModelView([(_block, Matrix4x4.Identity)], -Vec.Up, Quaternion.Identity, 3)
        );

        using var picture = _screen.Renderer.Painter.Paint(
            new LayeredPicture(lowerHalfRed, leftHalfBlue, blockAtTop),
            60,
            60
        );

        // Both pixels are in the lower half. The blue drawing is a later layer and covers the red
        // left of the middle, and the red shows to the right of it.
        Assert.Equal([SKColors.Blue, SKColors.Red], [picture.GetPixel(25, 55), picture.GetPixel(35, 55)]);
        Assert.True(picture.GetPixel(25, 10).Green > 150);
        Assert.Equal(0, picture.GetPixel(55, 5).Alpha);

        // The markup is cut short and cannot be read, yet Get must return; the fault may appear
        // only in the log.
        _screen.Renderer.Pictures.Get(new VectorPicture(() => "<svg"), 8, 8);
        _run.ExpectError("Exception");
    }

    [Fact]
    public void A_growing_picture_is_painted_again_only_when_it_settles_and_slow_ones_take_turns()
    {
        var pictures = _screen.Renderer.Pictures;
        var paintings = 0;
        // The view is made anew for each painting, so the counter tells how often a picture was
        // painted. The pause makes it slow enough to use up the frame's time.
        ModelPicture Slow() =>
            new(() =>
            {
                paintings++;
                Thread.Sleep(10);
                return new ModelView([(_block, Matrix4x4.Identity)], Vec.Up, Quaternion.Identity, 2);
            });
        var (first, second) = (Slow(), Slow());

        pictures.Get(first, 80, 80);
        pictures.Get(second, 80, 80);
        // Both were asked for in one frame, but after the first slow one the second has to wait.
        Assert.Equal(1, paintings);

        // While the size changes with each frame, the old painting is kept. The repeated 100 lets
        // it settle.
        foreach (var size in (int[])[85, 90, 95, 100, 100, 100, 100])
        {
            _screen.Draw();
            pictures.Get(first, size, size);
        }
        // The two paintings are the first picture at 80 and at 100; the sizes between cost
        // nothing. The counter is read after Get, since a tuple is evaluated from left to right.
        Assert.Equal((100, 2), (pictures.Get(first, 100, 100).Width, paintings));
        // Now the second picture gets its turn.
        Assert.Equal(80, pictures.Get(second, 80, 80).Width);
    }

    [Fact]
    public void Drawings_painted_ahead_are_handed_out_once_in_their_frame_and_a_broken_one_is_logged_in_its_turn()
    {
        var pictures = _screen.Renderer.Pictures;
        // Counts how often the text of each drawing is asked for, which tells whether it was
        // painted anew or handed out.
        var reads = new Dictionary<string, int>();
        VectorPicture Counted(string name, string svg) =>
            new(() =>
            {
                reads[name] = reads.GetValueOrDefault(name) + 1;
                return svg;
            });
        const string Square =
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0H2V2H0Z"/></svg>""";
        var (shown, unasked, broken) = (
            Counted("shown", Square),
            Counted("unasked", Square),
            Counted("broken", "<svg")
        );

        var unreadable = new VectorPicture(() => throw new InvalidDataException("no emblem"));

        // A drawing listed twice must still be read only once.
        pictures.PaintAhead([
            (shown, 30, 20),
            (shown, 30, 20),
            (unasked, 30, 20),
            (broken, 30, 20),
            (unreadable, 30, 20),
        ]);
        Assert.Equal((30, 20), (pictures.Get(shown, 30, 20).Width, pictures.Get(shown, 30, 20).Height));
        // A broken drawing still gives a picture of the size asked for. Its error is logged at
        // this call and not while painting ahead, so it can be claimed before the next one is
        // asked for.
        Assert.Equal(30, pictures.Get(broken, 30, 20).Width);
        _run.ExpectError("Exception");
        pictures.Get(unreadable, 30, 20);
        _run.ExpectError("no emblem");
        // Ends the frame, which drops the painting that nobody asked for.
        _screen.Draw();

        // What was not asked for in its frame is dropped, and a drawing with a texture is not painted ahead again.
        pictures.PaintAhead([(shown, 60, 40), (unasked, 30, 20)]);
        pictures.Get(unasked, 30, 20);
        // The shown drawing already has a texture and is not read again. The unasked one was
        // dropped and is read a second time. The broken one was tried once ahead and once more
        // when asked for.
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["shown"] = 1,
                ["unasked"] = 2,
                ["broken"] = 2,
            },
            reads
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_heavy_picture_is_blank_until_another_thread_has_made_it(bool isModel)
    {
        // Holds the making of the picture back until the test allows it. The waits end after 30
        // seconds, so a failure cannot hang the run.
        using var finish = new ManualResetEventSlim();
        Picture heavy = isModel
            ? new ModelPicture(() =>
            {
                finish.Wait(TimeSpan.FromSeconds(30));
                return new ModelView([(_block, Matrix4x4.Identity)], Vec.Up, Quaternion.Identity, 2);
            })
            {
                IsHeavy = true,
            }
            : new PaintedPicture(
                40,
                40,
                _ =>
                {
                    finish.Wait(TimeSpan.FromSeconds(30));
                    return Color.Green;
                }
            )
            {
                IsHeavy = true,
            };
        bool IsPainted() => _screen.Renderer.Pictures.Get(heavy, 40, 40).Width == 40;

        // If the picture were made on this thread, Get would wait here and come back with it
        // finished, and the check would fail.
        Assert.False(IsPainted());
        finish.Set();
        // The other thread finishes at a moment that is not known, so the store is asked again and
        // again.
        Assert.True(SpinWait.SpinUntil(IsPainted, TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Drawing_an_unchanged_frame_allocates_nothing(int level)
    {
        Screen.QualityLevel = level;
        var dot = new Sprite("Dot", new PaintedPicture(1, 1, _ => Color.Green), Vector2.One);
        // One block for each kind of shading, and a sprite and particles after them, so the
        // measured frame goes through these ways of drawing.
        foreach (var shading in Enum.GetValues<Shading>())
            Place(0, 0)
                .Add(
                    new MeshRenderer
                    {
                        Mesh = _block,
                        Material = new Material("Any", shading),
                        Pose = new Shift(Vec.Up),
                    }
                );
        Place(3, 0).Add(new SpriteRenderer { Sprite = dot });
        Place(-3, 0).Add(new ParticleEmitter { Burst = 10 });
        Studio.Look(Vector3.Zero, halfHeight: 8).Background = null;
        // Lets the burst happen, so the frames have particles to draw.
        _run.Step();
        // The first frames may allocate while textures, buffers and lists are set up; only a
        // later, unchanged frame is measured.
        for (var i = 0; i < 5; i++)
            _screen.Draw();

        // Only this thread is counted, so work on others does not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _screen.Draw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_pose_that_hides_its_first_bone_is_drawn_wherever_it_stands()
    {
        // As a banner on a bearer's back hides its stand: the block hangs from the second bone alone.
        var hanging = new Mesh([.. _block.Vertices.ToArray().Select(vertex => vertex with { Bone = 1 })]);
        var red = new Material("Red") { Color = Color.Red };
        // Two places well away from the origin, because a mesh placed by its hidden first bone
        // could be taken to be out of view.
        foreach (var x in (float[])[-5, 5])
            Place(x, 0)
                .Add(
                    new MeshRenderer
                    {
                        Mesh = hanging,
                        Material = red,
                        Pose = new Hidden(),
                    }
                );

        Assert.All([new(-5, 2, 0), new Vector3(5, 2, 0)], top => Assert.True(Seen(top).Red > 200));
    }

    [Fact]
    public void A_mesh_that_is_no_longer_drawn_is_let_go_even_while_no_world_is_shown()
    {
        var drawn = DrawOnceAndDestroy();
        // The renderer may keep a mesh for a while after its last use, so many frames pass before
        // the collection. They are drawn with nothing left in the scene.
        for (var i = 0; i < 200; i++)
            _screen.Draw();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(drawn.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that its locals end with the call. Inlined into the test, the mesh could
    /// still be held by a local there, and the weak reference would stay alive for that reason
    /// alone.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference DrawOnceAndDestroy()
    {
        var mesh = new MeshBuilder().Box(Vec.Up, new Vector3(2), Color.White).Build();
        var sample = Place(0, 0);
        sample.Add(new MeshRenderer { Mesh = mesh });
        // Draws the mesh once, so that the renderer has something of it to let go.
        _screen.Capture().Dispose();
        sample.Destroy();
        // Gives the run a step to carry out the destruction.
        _run.Step();
        return new WeakReference(mesh);
    }

    private static SceneObject Place(float x, float z) =>
        new("Sample") { Transform = { Position = new Vector3(x, 0, z) } };

    /// <summary>
    /// Captures a new frame at each call, so it shows the scene as it is now. Screen positions
    /// count up from the bottom and bitmap rows down from the top: with a height of 240, position 0
    /// is row 239.
    /// </summary>
    private SKColor Seen(Vector3 point)
    {
        using var picture = _screen.Capture();
        var pixel = _camera.WorldToScreen(point);
        return picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
    }

    private sealed class Hidden : IPose
    {
        /// <summary>
        /// A matrix of zeros shrinks what hangs on the first bone to a single point, so it is not
        /// seen.
        /// </summary>
        private readonly Matrix4x4[] _bones = [default, Matrix4x4.Identity];

        public ReadOnlySpan<Matrix4x4> Bones => _bones;
    }

    /// <summary>
    /// Moves a mesh through its pose alone, while its scene object stays where it was placed.
    /// </summary>
    private sealed class Shift(Vector3 offset) : IPose
    {
        private readonly Matrix4x4[] _bones = [Matrix4x4.CreateTranslation(offset)];

        public ReadOnlySpan<Matrix4x4> Bones => _bones;
    }
}
