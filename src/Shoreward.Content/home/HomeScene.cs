/*
 * Registers the home scene and builds it on demand. Build places the meshes of HomeScenery, then
 * the sky and the camera, and gives HomeStage the markers where figures and flag stand. Finally
 * the whole stage moves to one layer, the only one that its camera draws.
 */
namespace Shoreward.Content;

/// <summary>The home scene: a paved islet on a calm sea, where the formation screen shows off a team.</summary>
public static class HomeScene
{
    public const string AssetName = "scenes/home";

    /// <summary>
    /// Camera and sky are tilted by the same angle, so the haze and the clouds face the view
    /// squarely.
    /// </summary>
    internal const float Pitch = 16;

    /// <summary>Where the middle of the paving shows, in canvas units from the middle of the screen.</summary>
    private static readonly Vector2 _stageOnScreen = new(-592, -150);

    /// <summary>
    /// Measured on the tilted plane of the sky, with X and height counted from the horizon.
    /// </summary>
    private static readonly (float X, float Height, float Width)[] _clouds =
    [
        (-5.4f, 2.3f, 2.6f),
        (-1.9f, 0.9f, 1.7f),
        (2.1f, 1.5f, 2.4f),
        (-0.6f, 4.9f, 2.8f),
        (7.4f, 3.1f, 2.2f),
        (12.6f, 2.3f, 2.7f),
        (16, 1.2f, 1.9f),
    ];

    public static void Register(AssetCatalog catalog)
    {
        // The meshes are carved when the scene is first built, and later builds share them.
        var art = new Lazy<HomeScenery>(() => new HomeScenery(LandPalette.Of(Land.Meadow)));
        catalog.Add(
            AssetName,
            () => new SceneDefinition("HomeScene", root => Build(root.AddChild("Stage"), art.Value, catalog))
        );
    }

    private static void Build(SceneObject stage, HomeScenery art, AssetCatalog catalog)
    {
        stage.AddChild("Islet").Add(new MeshRenderer { Mesh = art.Islet });
        stage.AddChild("Far shores").Add(new MeshRenderer { Mesh = art.FarShores, CastsShadow = false });
        var sea = stage.AddChild("Sea");
        sea.Add(
            new MeshRenderer
            {
                Mesh = art.Sea,
                Material = new Material("Sea", Shading.Sea),
                CastsShadow = false,
            }
        );
        sea.Add<WaterWave>();
        // The cloud is fetched while building, so "props/cloud" need not be registered before this
        // scene, only before it is built.
        AddSky(stage, art, catalog.Get<Sprite>("props/cloud"));
        AddCamera(stage.AddChild("Camera"));

        stage.Add(
            new HomeStage
            {
                _troopsHolder = stage.AddChild("Troops").Transform,
                _commanderMarker = Marker(stage, "Commander", new Vector3(-0.6f, 0, -0.6f), facing: 165),
                _defenderMarker = Marker(stage, "Soldier", new Vector3(1.35f, 0, 0.3f), facing: 200),

                // Set deep in the ground, or the cloth would fly behind the cards.
                _flagMarker = Marker(stage, "Flag", new Vector3(-2.6f, -0.75f, 0.7f), facing: 0),
            }
        );
        // Has to follow the last AddChild: an object added later would miss the layer, and the
        // camera's mask would hide it.
        stage.SetLayerRecursively(Layers.Named(LayerHelper.homeStageName));
    }

    private static void AddSky(SceneObject stage, HomeScenery art, Sprite cloud)
    {
        var sky = stage.AddChild("Sky", HomeScenery.Horizon);
        sky.Transform.LocalRotation = Rotations.Euler(Pitch, 0, 0);
        sky.Add(new MeshRenderer { Mesh = art.Haze, Material = new Material("Haze", Shading.Translucent) });
        foreach (var (x, height, width) in _clouds)
        {
            // The small step back towards the camera keeps clouds in front of the haze. Scaling by
            // width keeps a sprite's proportions: one of 4 by 2 drawn 2.6 wide is 1.3 high.
            sky.AddChild("Cloud", new Vector3(x, height, -0.1f))
                .Add(new SpriteRenderer { Sprite = cloud, Size = cloud.Size * width / cloud.Size.X });
        }
    }

    private static void AddCamera(SceneObject holder)
    {
        holder.Transform.LocalRotation = Rotations.Euler(Pitch, 0, 0);
        // The camera moves the opposite way to where the paving should appear. At a zoom of 100 it
        // would go 5.92 right and 1.5 up along its own axes, which shows the origin that far left
        // and down. The 60 only backs it away from the scene; without perspective it does not
        // change sizes.
        holder.Transform.LocalPosition = holder.Transform.LocalRotation.Apply(
            new Vector3(-_stageOnScreen / HomeStageFraming.Zoom, -60)
        );
        var camera = holder.Add(
            new Camera
            {
                LayerMask = Layers.Mask(LayerHelper.homeStageName),
                Order = 5,
                Background = HomeScenery.SkyBlue,
            }
        );
        holder.Add(new HomeStageFraming(camera));
    }

    /// <summary>
    /// Facing is in degrees about the vertical: 0 looks away from the camera and 180 back towards
    /// it.
    /// </summary>
    private static Transform Marker(SceneObject stage, string name, Vector3 position, float facing)
    {
        var marker = stage.AddChild($"{name} marker", position).Transform;
        marker.LocalRotation = Rotations.AboutUp(facing);
        return marker;
    }
}
