/*
 * Hands the shipped content to the engine's global access points, then loads a splash scene built
 * in code. Start installs the texts and sets the catalog for Art and BuiltInAssets before the
 * scene is loaded, so that building it can rely on them. BuildSplash first creates the persistent
 * objects, with pools, cameras, services, battlefield and interface, and then gives the resulting
 * GameManager to the splash window.
 */
namespace Shoreward.Content;

/// <summary>Starts the game in a running engine, by loading its splash scene.</summary>
public static class Boot
{
    public static void Start(ShippedContent content)
    {
        content.InstallTexts();
        Art.Use(content.Catalog);
        BuiltInAssets.Catalog = content.Catalog;
        SceneGraph.ActiveScene = SceneGraph.Load(new SceneDefinition("Splash", root => BuildSplash(root, content)));
    }

    private static void BuildSplash(SceneObject root, ShippedContent content)
    {
        // Must precede the window, whose layout is built for this manager's UI camera.
        var gameManager = new Template("PersistentObjects", persistent => BuildPersistent(persistent, content.Config))
            .Create(root.Transform)
            .Get<GameManager>()!;
        root.Add(
            new SplashWindow
            {
                fillBar = SplashWindow.BuildLayout(gameManager.CameraManager.UICamera),
                homeSceneAR = content.Config.Assets.HomeScene,
                gameManager = gameManager,
            }
        );
    }

    private static void BuildPersistent(SceneObject root, GameConfig config)
    {
        root.Add<PersistentObjects>();
        root.AddChild("Pools").Add<PoolManager>();
        root.AddChild("Throttle").Add<FrequencyUpdate>();

        // Built ahead of the GameManager because both its cameraManager field and UIManager.Build
        // need the result.
        var cameras = BuildCameras(root.AddChild("Cameras"));
        root.Add(
            new GameManager
            {
                config = config,
                cameraManager = cameras,
                wingman = BuildServices(root.AddChild("Services")),
                battlefield = root.AddChild("Battlefield").Add<Battlefield>(),
                uiManager = UIManager.Build(cameras.UICamera),
            }
        );
    }

    /// <summary>
    /// Splits the layers among three cameras so that fog and interface are left out of the main
    /// view. Layers.Ui is an index and has to be shifted into a bit, whereas Layers.Mask already
    /// returns bits. The home stage layer is taken out of the world mask too, and no camera here
    /// adds it back.
    /// </summary>
    private static CameraManager BuildCameras(SceneObject holder)
    {
        var fog = Layers.Mask(FogTemplates.LayerName);
        var ui = 1 << Layers.Ui;
        var world = ~(fog | ui | Layers.Mask(LayerHelper.homeStageName));
        return holder.Add(
            new CameraManager
            {
                mainCamera = holder
                    .AddChild("Main")
                    .Add(new Camera { LayerMask = world, Background = Color.Hex("#1F4E79") }),
                fogCamera = holder.AddChild("Fog").Add(new Camera { LayerMask = fog, Order = 1 }),
                uiCamera = holder.AddChild("UI").Add(new Camera { LayerMask = ui, Order = 10 }),
            }
        );
    }

    /// <summary>
    /// Arguments are evaluated from the inside out: both audio sources join the holder before the
    /// AudioService, and the Wingman joins last, when the services it refers to exist.
    /// </summary>
    private static Wingman BuildServices(SceneObject holder) =>
        holder.Add(
            new Wingman
            {
                _audioService = holder.Add(
                    new AudioService
                    {
                        _musicSource = holder.Add<AudioSource>(),
                        _soundSource = holder.Add<AudioSource>(),
                    }
                ),
                _adService = holder.Add(new AdService(new NoAdNetwork())),
                _analyticsSink = new FileAnalyticsSink(),
            }
        );
}
