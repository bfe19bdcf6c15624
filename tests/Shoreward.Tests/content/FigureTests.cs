/*
 * Checks the figures built from the shipped model files, and the reading of such files. Most tests
 * take a figure from the shared model library, dress a scene object with it or register it in a
 * fresh catalog, and look at clips, bones, colliders and pictures. Those that need time to pass do
 * so inside a HeadlessRun. The tests of the file format go through Load instead, which writes
 * small files to a temporary folder and reads figure A from them.
 */
namespace Shoreward.Tests;

public sealed class FigureTests
{
    /// <summary>
    /// Shared by the tests of this class, so the shipped folder is opened once rather than for each
    /// theory row.
    /// </summary>
    private static readonly ModelLibrary _models = new(ContentFolder.Shipped);

    // A state that waits for one of these would wait for ever without it.
    [Theory]
    [InlineData("Attack_1 Attack_2 Throw", "AttackMid AttackEnd", false)]
    [InlineData("Skill_1 Skill_2", "SkillMid SkillEnd", true)]
    [InlineData("ItemBomb", "ItemMid ItemEnd", false)]
    [InlineData("GetUp", "GetUpEnd", false)]
    [InlineData("DieStand DieLie", "DieEnd", false)]
    [InlineData("HomeRecover HomeUpClass HomeUpItem HomeUpSkill", "UpgradeEnd", false)]
    [InlineData("Run", "RunMid RunMid", true)]
    public void EveryFiguresClipsSendWhatTheRulesWaitFor(string states, string events, bool loops)
    {
        // Each state named in the row must send exactly the listed events in that order: Attack_1
        // sends AttackMid, then AttackEnd. The figure and clip name stand on both sides of the
        // comparison only so that a failure tells which clip is wrong.
        foreach (var figure in Figures.Cast)
        foreach (var clip in states.Split(' ').Select(state => _models[figure].Moves.Set.Find(state)!))
            Assert.Equal(
                (figure, clip.Name, events, loops),
                (figure, clip.Name, string.Join(' ', clip.Events.ToArray().Select(sent => sent.Name)), clip.Loops)
            );
    }

    [Fact]
    public void EveryFigureHasEveryClipAndItsHeadTellsStandingFromLying()
    {
        // The frame length also drives the time loop below, so stepping the run and counting the
        // time cover the same stretch of the clip.
        using var run = new HeadlessRun { FrameLength = 0.05f };
        AnimType[] endLying = [AnimType.Fly, AnimType.DieStand, AnimType.DieLie];
        // These start near the ground, so the lowest head height would say nothing about them;
        // only their presence is checked, after the loop.
        AnimType[] beginLow = [AnimType.GetUp, AnimType.HomeRecover, AnimType.HomeInjured];
        foreach (var figure in Figures.Cast)
        {
            var animator = _models[figure].Dress(new SceneObject(figure));
            var head = animator.GetBone(Bone.Head)!;
            foreach (var state in Enum.GetValues<AnimType>().Except(beginLow))
            {
                // The fade time of 0 keeps the state before from blending into the head heights
                // measured next.
                animator.CrossFade(Animator.Hash($"{state}"), 0);
                var lowest = float.MaxValue;
                for (var time = 0f; time < animator.Clip.Length; time += run.FrameLength)
                {
                    run.Step();
                    lowest = MathF.Min(lowest, head.Position.Y);
                }
                // A state that ends lying is judged by the head's last position, below 1; any
                // other by the lowest point in the whole clip, which must stay above 1.
                Assert.True(endLying.Contains(state) ? head.Position.Y < 1 : lowest > 1, $"{figure} in {state}");
            }
            Assert.All(beginLow, state => Assert.NotNull(animator.Set.Find($"{state}")));
            animator.SceneObject.Destroy();
        }
    }

    [Fact]
    public void EveryTemplateIsWiredForItsSide()
    {
        using var run = new HeadlessRun();
        // A catalog of its own holds nothing but the troop templates, so its names can be counted
        // against the cast.
        var catalog = new AssetCatalog();
        TroopTemplates.Register(catalog, _models);

        Assert.Equal(Figures.Cast.Count(), catalog.Names.Count());
        foreach (var name in Figures.Cast)
        {
            var root = catalog.Get<Template>($"troops/{name}").Prototype;
            var troop = root.Get<Troop>()!;
            // A figure counts as a raider when its name is a member of AttackerID; the layer and
            // the class name expected below follow from this.
            var isRaider = Enum.IsDefined(typeof(AttackerID), name);
            var hitBox = troop._collider.Bounds;

            Assert.Same(troop, ColliderHelper.GetTroop(troop._collider));
            Assert.Equal(Layers.Named(isRaider ? "Attacker" : "Defender"), troop._collider.SceneObject.Layer);
            // The box has to cover the heights from 1 to 2, whatever the size of the figure.
            Assert.True(hitBox.Min.Y < 1 && hitBox.Max.Y > 2, name);
            Assert.Equal(troop is DefenderCommander, root.Transform.Children.Any(child => child.SceneObject.Name == "Flag"));
            // S1_Archer loses "S1" and then the underscore, which leaves Archer, so its troop must
            // be an AttackerArcher.
            if (isRaider)
                Assert.Equal("Attacker" + name.Replace("S1", "").Replace("_", ""), troop.GetType().Name);
        }
    }

    [Fact]
    public void EveryPictureCanBeComposed()
    {
        var catalog = new AssetCatalog();
        FigureSprites.Register(catalog, _models);

        // Composing or reading here brings out a fault that registering alone may not show.
        // Pictures of other kinds pass unchecked.
        foreach (var name in catalog.Names)
            switch (catalog.Get<Sprite>(name).Picture)
            {
                case ModelPicture model:
                    Assert.InRange(model.Compose().HalfHeight, 0.5f, 6);
                    break;
                case VectorPicture drawing:
                    // The size registered with the sprite must agree with the size read from the
                    // drawing itself.
                    Assert.Equal(catalog.Get<Sprite>(name).Size, SvgSprites.Read(name, drawing.ReadSvg()).Size);
                    break;
            }
    }

    [Fact]
    public void ABannerFollowsItsBearerUntilItIsPlanted()
    {
        using var run = new HeadlessRun();
        var commander = new SceneObject("Commander");
        _models["Commander0"].Dress(commander).CrossFade(Animator.Hash("Fly"), 0);
        var banner = commander.GetBelow<FlyingBanner>()!;
        run.Run(1);
        // This point is 4 up the pole, moved by the pole's bone. It has to be worked out before
        // the banner is moved, because planting resets the bone.
        var carriedTop = Vector3.Transform(Vec.Up * 4, banner.Bones[(int)FlyingBanner.Piece.Pole]);

        // Placing the banner itself is what plants it: from then on its pole bone no longer
        // follows the bearer.
        banner.Transform.Position = new Vector3(3, 0, 0);

        // Without the bearer's movement the point would be at height 4, so a value of at most 3.5
        // shows that the bone carries it.
        Assert.InRange(carriedTop.Y, 1, 3.5f);
        Assert.Equal(Matrix4x4.Identity, banner.Bones[(int)FlyingBanner.Piece.Pole]);
    }

    [Theory]
    [InlineData("figure A moves=m\n  use hat", "", "a.model: line 3: there is no part \"hat\"")]
    [InlineData("figure A moves=m\n  box teal 1,1,1 on=Head", "", "a.model: line 3: \"teal\" is not a colour")]
    [InlineData("figure A moves=m\n  box red 1,1 on=Head", "", "a.model: line 3: \"1,1\" is not of the form x,y,z")]
    [InlineData("figure A moves=m\n  box red 1,1,1", "", "a.model: line 3: the shape is on no bone")]
    [InlineData("figure A moves=m sise=2", "", "a.model: line 2: \"sise=2\" is neither an option nor a colour")]
    [InlineData("figure A moves=m\n  use p\npart p\n  use p", "", "a.model: line 5: the part \"p\" uses itself")]
    [InlineData("figure A moves=other", "", "a.model: line 2: there are no moves \"other\"")]
    [InlineData("figure A moves=m", "clip Idle 1\n  0 bow\n  1", "a.moves: line 3: there is no pose \"bow\"")]
    [InlineData("figure A moves=m", "clip Idle 1\n  0 tail=1,0,0", "a.moves: line 3: \"tail=1,0,0\" is not something")]
    [InlineData("figure A moves=m", "clip Idle 1\n  0\n  1\n  event 2 Late", "a.moves: line 5: the time lies outside")]
    public void AMistakeNamesItsFileAndLine(string model, string moves, string expected)
    {
        var error = Assert.Throws<ContentException>(() => Load(model, moves, figure => figure.Moves.Set));

        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void AFlatEndIsSpannedFromACornerAndFacesOutward()
    {
        // A can with flat ends, and a cone whose point still needs a triangle for every side.
        var normals = Load(
            "figure A moves=m\n  lathe red 6 0:0 0:1 2:1 2:0 on=Head\n  lathe red 6 3:1 4:0 on=Head",
            "",
            figure => figure.Mesh.Vertices.ToArray().Where((_, i) => i % 3 == 0).Select(vertex => vertex.Normal).ToList()
        );

        // A hexagon spanned from one corner takes 6 - 2 = 4 triangles. The can has two such ends
        // and 6 sides of two triangles, the cone 6 sides of one: 26 in all. Taking every third
        // vertex gives one normal for each triangle.
        Assert.Equal(4 + 12 + 4 + 6, normals.Count);
        // The cone has no base, so only the can's lower end faces straight down.
        Assert.Equal(4, normals.Count(normal => Vector3.Distance(normal, Vec.Down) < 1e-5f));
        Assert.Equal(4, normals.Count(normal => Vector3.Distance(normal, Vec.Up) < 1e-5f));
    }

    /// <summary>
    /// Reads a value from figure A of a library made of the two texts. The reader runs before the
    /// folder is deleted, so it must return a finished value and not something that still needs the
    /// files. A model has to declare a figure A and may use the colour red and the moves m, which
    /// are declared here.
    /// </summary>
    private static T Load<T>(string model, string moves, Func<Figure, T> read)
    {
        var folder = Directory.CreateTempSubdirectory("shoreward-");
        try
        {
            File.WriteAllText(Path.Combine(folder.CreateSubdirectory("models").FullName, "a.model"), "colour red #FF0000\n" + model);
            File.WriteAllText(Path.Combine(folder.CreateSubdirectory("animations").FullName, "a.moves"), "moves m\n" + moves);
            return read(new ModelLibrary(new ContentFolder(folder.FullName))["A"]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
