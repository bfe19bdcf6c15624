/*
 * Covers a mixed set of helpers: timers, list stepping and picking, hexagon points, counting
 * formulas, curves, byte conversion, asset lookup and stored volumes. Random picks are checked by
 * ranges, the rest by worked values or by two routes to the same result. The volume test starts
 * several runs over one folder, so that a value can pass between them only through the file.
 */
using System.Text;
using Core.Data;
using Timer = Core.Utilities.Timer;

namespace Shoreward.Tests;

public class SparesTests
{
    [Fact]
    public void APlainTimerFiresOnceAndARepeatingOneUntilItIsStopped()
    {
        using var run = new HeadlessRun();
        var owner = new SceneObject("Timers").Add<TimedBehaviour>();
        var (once, repeats) = (0, 0);
        var repeating = new RepeatingTimer(1, () => repeats++);
        owner.StartTimer(repeating);
        // Starting the same timer again must be refused with a log line; otherwise the count would
        // double.
        owner.StartTimer(repeating);
        // A negative duration must still fire, and only once.
        owner.StartTimer(new Timer(-3, () => once++));
        // The repeating timer fires at 1, 2 and 3 s and is stopped at 3.5 s, so the remaining time
        // adds nothing.
        owner.StartTimer(new Timer(3.5f, () => owner.StopTimer(repeating)));

        run.Run(6);

        Assert.Equal((1, 3), (once, repeats));
        Assert.Contains("Timer already exists!", run.Host.Lines);
    }

    /// <summary>
    /// The flag returned tells whether a step was made. With wrapping, index 2 goes to 0 and 0 goes
    /// to 2; without it both stay where they are.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 2)]
    [InlineData(false, 2, 0)]
    public void SteppingPastTheEndsWrapsOrStops(bool wrap, int afterLast, int beforeFirst)
    {
        int[] list = [7, 8, 9];
        var (last, first) = (2, 0);

        Assert.Equal((wrap, wrap), (list.Next(ref last, wrap), list.Prev(ref first, wrap)));
        Assert.Equal((afterLast, beforeFirst), (last, first));
    }

    [Fact]
    public void ListsAreShuffledAndPickedFromByWeight()
    {
        using var run = new HeadlessRun();
        int[] weights = [0, 2, 3];

        Assert.Equal(weights, IListExtensions.Shuffle(weights).Order());
        int[] deck = [.. Enumerable.Range(0, 20)];
        var shuffled = IListExtensions.Shuffle(deck);
        // The deck still equals the sorted result, so Shuffle must return a new list and leave its
        // argument in order.
        Assert.Equal(deck, shuffled.Order());
        Assert.NotEqual(deck, shuffled);
        // The caller passes the total weight, 5. Value 3 weighs 3 of it, so about 600 of 1000
        // picks are expected, and value 2 about 400 in the float overload below.
        Assert.InRange(
            Enumerable.Range(0, 1000).Count(_ => weights.WeightedSelection(5, weight => weight) == 3),
            540,
            660
        );
        Assert.InRange(
            Enumerable.Range(0, 1000).Count(_ => weights.WeightedSelection(5f, weight => (float)weight) == 2),
            340,
            460
        );
        Assert.Throws<ArgumentException>(() => weights.WeightedSelection(0, weight => weight));
        // The weights add up to 0 although 5 was promised, so no element can be reached and the
        // call must throw.
        Assert.Throws<ArgumentException>(() => weights.WeightedSelection(5, _ => 0));
    }

    [Fact]
    public void HexagonTurnsAndMirrorsAgree()
    {
        HexPoint point = new(1, 2),
            origin = new(-3, 1);

        // The third coordinate is -(x + y) = -3, and the largest of the three absolute values is
        // the distance from the centre.
        Assert.Equal(3, point.magnitude);
        // An origin away from the centre shows that the point is moved there and back around each
        // turn.
        Assert.Equal(
            HexPoint.RotateLeft120(point, origin),
            HexPoint.RotateLeft(HexPoint.RotateLeft(point, origin), origin)
        );
        Assert.Equal(HexPoint.Rotate180(point), HexPoint.RotateRight(HexPoint.RotateRight120(point)));
        Assert.Equal(point, HexPoint.RotateRight(HexPoint.RotateLeft(point)));
        // The second argument places each mirror so that it runs through the point, at y = 2, x =
        // 1 and x + y = 3, and so nothing moves.
        Assert.Equal(
            [point, point, point],
            [HexPoint.ReflectX(point, 2), HexPoint.ReflectY(point, 1), HexPoint.ReflectZ(point, 3)]
        );
        // In three coordinates the point is (1, 2, -3). ReflectX swaps the first and third and
        // negates all, giving (3, -2, -1); the other two do the same with another pair.
        Assert.Equal(
            [new HexPoint(3, -2), new HexPoint(-1, 3), new HexPoint(-2, -1)],
            [HexPoint.ReflectX(point), HexPoint.ReflectY(point), HexPoint.ReflectZ(point)]
        );
    }

    [Fact]
    public void CountsAndCurves()
    {
        Assert.Equal(
            (10, 20, 1),
            (
                PermutationsAndCombinations.nCr(5, 2),
                PermutationsAndCombinations.nPr(5, 2),
                PermutationsAndCombinations.Factorial(0)
            )
        );
        // Halfway, the weights are 1/4, 1/2 and 1/4, so x is 2/2 + 4/4 = 2 and y is 4/2 = 2.
        Assert.Equal(new Vector3(2, 2, 0), BezierHelper.CalCurveAt([new(0, 0, 0), new(2, 4, 0), new(4, 0, 0)], 0.5f));
    }

    [Fact]
    public void BytesAreReadOnlyAsTheTypeAskedFor()
    {
        using var run = new HeadlessRun();
        var sample = new DataSample { soThuNhat = 5 };
        var copy = DataUtil.FromByteArray<DataSample>(DataUtil.ToByteArray(sample))!;
        Assert.Equal((5, 23), (copy.soThuNhat, copy.sampleSaveSub.wallet.Count));
        Assert.Equal(sample.sampleSaveSub.wallet, copy.sampleSaveSub.wallet);

        // The bytes name a type to create. The reader must go by the type its caller asks for, so
        // object does not yield a DataSample, and int[] ends in a logged error and null.
        var naming = Encoding.UTF8.GetBytes($$"""{"$type":"{{typeof(DataSample).AssemblyQualifiedName}}"}""");
        Assert.IsNotType<DataSample>(DataUtil.FromByteArray<object>(naming));
        Assert.Null(DataUtil.FromByteArray<int[]>(naming));
        run.ExpectError("Fetch data FromByteArray caught exception");
    }

    [Fact]
    public void ABuiltInAssetIsFoundByItsLongPath()
    {
        using var run = new HeadlessRun();
        BuiltInAssets.Catalog = new AssetCatalog();
        BuiltInAssets.Catalog.Add("materials/Sand", () => new Material("Sand"));

        // The catalog key is relative to the Resources folder, so everything up to and including
        // that folder must be cut from the path.
        Assert.Equal("Sand", AssetUtil.LoadResourcesAsset<Material>("art/Resources/materials/Sand")?.Name);
    }

    [Fact]
    public void VolumesAreKeptEncipheredAndOnlyForTheDeviceThatWroteThem()
    {
        var folder = Directory.CreateTempSubdirectory("shoreward-");
        Play("mine", manager => manager.SetVolumes(0, 1, 1, save: true));
        Assert.DoesNotContain("masterVolume", File.ReadAllText(Path.Combine(folder.FullName, "save")));

        // Volume 0 is stored as such and reaches the mixer as -80 when the same device loads it.
        Play("mine", manager => Assert.Equal(-80, manager.gameMixer!["master"], 0.01f));
        // Under another device ID the same file cannot be used, and the mixer must stay at 0.
        Play("another", manager => Assert.Equal(0, manager.gameMixer!["master"], 0.01f));
        folder.Delete(recursive: true);

        void Play(string device, Action<Manager> act)
        {
            using var run = new HeadlessRun(
                dataFolder: folder.FullName,
                prepare: host => host.Facts = host.Facts with { UniqueId = device }
            );
            var manager = new SceneObject("Manager").Add(
                new Manager { gameMixer = new MixingDesk("master"), masterVolumeParameter = "master" }
            );
            // The step lets the manager start up before the test reads or sets its volumes.
            run.Step();
            act(manager);
        }
    }

    /// <summary>
    /// The base class takes the concrete manager and store types as arguments, so the test has to
    /// declare a small pair of its own.
    /// </summary>
    private sealed class Manager : GameManagerBase<Manager, Store>;

    private sealed class Store : GameDataStoreBase
    {
        public override void PreSave() { }

        public override void PostLoad() { }
    }
}
