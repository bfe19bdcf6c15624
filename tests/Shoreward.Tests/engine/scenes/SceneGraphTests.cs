/*
 * Checks the life of scene objects: the order of component hooks, errors inside them, which
 * objects go with a scene, loading, and placement under a new parent. Recorder writes down each
 * hook as it runs, so a test can compare the whole history as one list. Hooks that belong to a
 * frame run only when the test steps the HeadlessRun.
 */
namespace Shoreward.Tests;

public class SceneGraphTests
{
    [Fact]
    public void HooksRunInOrderAndOnlyOnceTheTemplateIsWiredAndActive()
    {
        using var run = new HeadlessRun();
        var template = new Template(
            "Thing",
            root =>
            {
                root.Add<Recorder>().Calls.Add("wired");
                // The object switches itself off while it is being wired, so the step below must
                // run no hook at all, not even the one for creation.
                root.SetActive(false);
            }
        );
        var thing = template.Create();
        var recorder = thing.Get<Recorder>()!;
        run.Step();
        Assert.Equal(["wired"], recorder.Calls);

        thing.SetActive(true);
        run.Step();
        thing.Destroy();
        // Destroy counts at once, before the next step. The recorder remains an ordinary object in
        // memory, so its list can still be read.
        Assert.False(recorder.Exists());
        run.Step();

        Assert.Equal(
            ["wired", "create", "enabled", "first", "frame", "after", "disabled", "destroyed"],
            recorder.Calls
        );
    }

    [Fact]
    public void AnErrorInOneHookIsLoggedAndTheFrameGoesOn()
    {
        using var run = new HeadlessRun();
        // The broken object is made before the sound one. Its error is thrown ahead of its own
        // "frame" entry and must not keep the other from getting its frame.
        new SceneObject("Broken").Add(new Recorder { EachFrame = () => throw new InvalidOperationException("boom") });
        var sound = new SceneObject("Sound").Add<Recorder>();

        run.Step();

        run.ExpectError("boom");
        Assert.Contains("frame", sound.Calls);
    }

    [Fact]
    public void NewObjectsGoWithTheActiveSceneUnlessTheyAreKept()
    {
        using var run = new HeadlessRun();
        // The scene must be active before the objects are made, since that is what ties the loose
        // one to it.
        var scene = SceneGraph.ActiveScene = SceneGraph.Load(
            new SceneDefinition("Island", root => root.AddChild("Rock"))
        );
        var loose = new SceneObject("Loose");
        var kept = new SceneObject("Kept");
        kept.KeepAcrossScenes();

        SceneGraph.Unload(scene);

        Assert.False(loose.Exists());
        Assert.True(kept.Exists());
    }

    [Fact]
    public async Task LoadingWaitsFrameByFrameForTheWorkThatADefinitionBeganElsewhere()
    {
        using var run = new HeadlessRun();
        var carving = new TaskCompletionSource();
        var definition = new SceneDefinition("Island", root => root.AddChild("Rock")) { Ready = carving.Task };
        var loading = new AssetReference("scenes/island", typeof(SceneDefinition), () => definition).LoadAsync();

        run.Step(3);
        Assert.False(loading.IsCompleted);
        carving.SetResult();
        // The finished work is noticed only in a later frame, so the test has to step before it
        // looks.
        run.Step(2);

        Assert.True(loading.IsCompletedSuccessfully);
        // The task is already complete here. Awaiting it sooner would hang, because only this test
        // moves the frames on.
        Assert.Same(definition, await loading);
    }

    [Theory]
    [InlineData(true, 1, 0, 0)]
    [InlineData(false, 10, 0, -2)]
    public void ReparentingKeepsThePlacementThatIsAskedFor(bool keepWorld, float x, float y, float z)
    {
        using var run = new HeadlessRun();
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.Rotation, parent.LocalScale) = (
            new Vector3(10, 0, 0),
            Rotations.AboutUp(90),
            new Vector3(2)
        );
        var child = new SceneObject("Child").Transform;
        child.Position = Vec.Right;

        child.SetParent(parent, keepWorld);

        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), child.Position), 1e-4f);
        Assert.Equal(keepWorld ? 1 : 2, child.Scale.X, 1e-4f);
    }

    private sealed class Recorder : SceneComponent
    {
        public List<string> Calls { get; } = [];
        public Action? EachFrame { get; init; }

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnabled() => Calls.Add("enabled");

        protected override void OnFirstFrame() => Calls.Add("first");

        protected override void OnFrame()
        {
            EachFrame?.Invoke();
            Calls.Add("frame");
        }

        protected override void OnAfterFrame() => Calls.Add("after");

        protected override void OnDisabled() => Calls.Add("disabled");

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }
}
