/*
 * Plays effects in a running test game and checks what becomes of them, then feeds faulty layers
 * to the effect reader. The playing tests start a game, set effects off, let time run and ask
 * Shows which effects still have live particles. The reader test needs no game, only the shipped
 * catalog and folder.
 */
namespace Shoreward.Tests;

public class EffectTests
{
    [Fact]
    public void EffectsThatPlayOnceGoBackToTheirPoolsAndLoopsKeepGoing()
    {
        using var game = TestGame.Start();
        // Reflection picks up a newly added effect by itself; OfType drops nulls and properties of
        // other types.
        var entries = typeof(EffectsConfig).GetProperties().Select(property => property.GetValue(EffectHelper.Config)).OfType<EffectUnitConfig>().ToList();
        var playing = entries.ConvertAll(entry => EffectHelper.PlayVFX(entry, parent: null, Vector3.Zero).SceneObject);

        game.Run(4);

        Assert.NotEmpty(entries);
        foreach (var (entry, effect) in entries.Zip(playing))
        {
            Assert.True(effect.Exists(), $"{entry.Template} was destroyed, not pooled");
            var isLoop = entry.Type == EffectType.Loop;
            Assert.True(Shows(effect) == isLoop, $"{entry.Template} is {entry.Type}");
            // The comparison swaps sense with the type: a one-shot must lie under the pool by now,
            // a loop must not.
            Assert.True(
                (effect.Transform.Parent == PoolManager.Ins.Transform) != isLoop,
                $"{entry.Template}, {entry.Type}, is under {effect.Transform.Parent?.SceneObject.Name}"
            );
        }
    }

    [Fact]
    public void AHouseBurnsHarderWithEachHitAndItsRuinOnlySmoulders()
    {
        using var game = TestGame.Start().EnterBattle("amber-01");
        var house = game.House;
        for (var hit = 0; hit < 3; hit++)
            house.OnAttacked(null!, house.GetRandomBurnablePoint());
        game.Run(10);

        // The list is taken before the house burns down, so the later check looks at these same
        // fires.
        var fires = house.SceneObject.GetAllBelow<EffectUnit>();
        Assert.Equal(3, fires.Count(fire => Shows(fire.SceneObject)));
        Assert.True(fires[2].Transform.Scale.Y > fires[0].Transform.Scale.Y);

        TestGame.Burn(house);
        game.Run(10);

        Assert.DoesNotContain(fires, fire => Shows(fire.SceneObject));
        Assert.True(Shows(house._bodyDestroyed.SceneObject));
    }

    [Theory]
    [InlineData("""{ "name": "Dust", "brust": 3, "style": {} }""", "brust")]
    [InlineData("""{ "name": "Dust", "style": {} }""", "a burst or a rate")]
    [InlineData("""{ "name": "Dust", "burst": 3, "style": { "sprite": "pfuf" } }""", "pfuf")]
    [InlineData("""{ "name": "Dust", "burst": 3, "style": { "life": [0, 1] } }""", "a life above 0")]
    [InlineData("""{ "name": "Dust", "burst": 3, "style": { "wind": [1, 2] } }""", "three numbers")]
    [InlineData("""{ "name": "Dust", "burst": 3, "style": { "colors": ["red"] } }""", "not a colour")]
    public void AFaultyLayerIsRefusedWithItsFileAndLine(string layer, string problem)
    {
        var reader = new EffectReader(TestGame.Shipped.Catalog, ContentFolder.Shipped);

        var fault = Assert.Throws<ContentException>(() => reader.Read<EffectLayer[]>("effects/Hit.json", $"[\n{layer}]"));

        Assert.StartsWith("content/effects/Hit.json: line 2", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    private static bool Shows(SceneObject effect) => effect.GetAllBelow<ParticleEmitter>().Exists(emitter => emitter.IsRunning && emitter.Count > 0);
}
