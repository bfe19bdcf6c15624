/*
 * Builds a sea, launches one crewed boat of each BoatID side by side and pushes them all forward
 * for one second. It then takes two pictures of the same moment, since nothing steps between them:
 * only the camera turns. The boats hang below one Fleet transform, so moving that moves them all.
 */
namespace Shoreward.Harness;

/// <summary>The four boats under way, crewed, from ahead and from astern.</summary>
internal static class BoatShots
{
    private const float Speed = 3;

    [Shots("boats")]
    private static void Take(Studio studio)
    {
        var catalog = TestGame.Shipped.Catalog;
        using var run = new HeadlessRun();
        run.Host.ScreenSize = new(1600, 900);
        Screen.QualityLevel = (int)GraphicLevel.High;
        // The box is two units high and centred one below the waterline, so its top face lies at
        // the waterline.
        var sea = new MeshBuilder().Box(
            Vec.Up * (BoatPlan.Waterline - 1),
            new Vector3(200, 2, 200),
            Color.Hex("#2F8FC0")
        );
        new SceneObject("Sea").Add(new MeshRenderer { Mesh = sea.Build() });

        var fleet = new SceneObject("Fleet").Transform;
        foreach (var id in Enum.GetValues<BoatID>())
            Launch(catalog, id, fleet);
        // Launch switches the boats off, so the fleet is moved here; a second at Speed carries it
        // about 3 units.
        while (Clock.Time < 1)
        {
            fleet.Position += Vec.Forward * (Speed * Clock.Delta);
            run.Step();
        }

        var focus = new Vector3(14, 1, -3);
        var camera = Studio.Look(focus, halfHeight: 12, yaw: 215);
        studio.Save("ahead");
        Studio.Aim(camera, focus, halfHeight: 12, yaw: -35);
        studio.Save("astern");
    }

    // With no battle to run it, the boat is only scenery.
    private static void Launch(AssetCatalog catalog, BoatID id, Transform fleet)
    {
        var boat = catalog.Get<Template>($"boats/{id}").Create(fleet).Get<Boat>()!;
        // Ids 0 to 3 stand at 0, 9, 18 and 27 to the right.
        boat.Transform.LocalPosition = Vec.Right * (9 * (int)id);
        var water = boat._boatVFX;
        boat.Enabled = water.Enabled = false;
        water._waveBody.Material = catalog.Get<Material>("materials/BoatWaveBody");
        water._waveTail.Material = catalog.Get<Material>("materials/BoatWaveTail");
        water._waveLeft.Material = water._waveRight.Material = catalog.Get<Material>("materials/BoatWaveSide");
        foreach (var seat in boat._sailorPositions)
            catalog.Get<Template>("troops/S1_Infantry").Create(seat).Get<Troop>()!.Enabled = false;
    }
}
