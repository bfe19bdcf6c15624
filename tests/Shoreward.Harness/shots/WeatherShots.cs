/*
 * Puts an island model, its fog and a weather effect together by hand, in a new run for each row
 * of the table. The first picture is taken after one step, the second after five more seconds in a
 * wider window.
 */
namespace Shoreward.Harness;

/// <summary>Each weather and fog over an island, in the first frame of a battle.</summary>
internal static class WeatherShots
{
    /// <summary>
    /// Mist goes to the weather effect alone. The fog is chosen by the island's own plan, so two
    /// rows with the same island share it.
    /// </summary>
    private static readonly (WeatherID Weather, string Island, bool Mist)[] _days =
    [
        (WeatherID.WindGreen, "meadow-01", false),
        (WeatherID.Rain, "meadow-01", true),
        (WeatherID.WindYellow, "amber-01", false),
        (WeatherID.Fog, "amber-01", true),
        (WeatherID.Snow, "frost-01", false),
        (WeatherID.Ember, "cinder-01", false),
    ];

    [Shots("weather")]
    private static void Take(Studio studio)
    {
        var content = TestGame.Shipped;
        foreach (var (weather, island, mist) in _days)
        {
            using var run = new HeadlessRun();
            run.Host.ScreenSize = new(1600, 900);
            Screen.QualityLevel = (int)GraphicLevel.High;
            var plan = content.Islands.Single(plan => plan.Id == island);
            var model = new IslandModel(plan);
            var framing = new CameraAdjust { _center = plan.Center, _islandRadius = plan.Radius };
            Create<Fog>($"fogs/{plan.Weather.FogID}").Setup(framing, plan.Weather);
            Create<WeatherEffect>($"weather/{weather}").Setup(plan.Center, plan.Radius, density: 0.5f, mist);
            run.Step();
            studio.Save($"{weather}");

            run.Host.ScreenSize = new(1680, 720);
            // The float matters: 4 / 3 in whole numbers would be 1 and leave the view as it was.
            model.Turn(140, zoomOut: 4f / 3);
            run.Run(5);
            studio.Save($"{weather}-widest");
        }

        T Create<T>(string template)
            where T : SceneComponent => content.Catalog.Get<Template>(template).Create().Get<T>()!;
    }
}
