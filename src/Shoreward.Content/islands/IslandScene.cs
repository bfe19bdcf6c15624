/*
 * Turns an island plan into a scene in two stages. Define starts a background job that carves the
 * Ground, meaning the meshes and walkways, and returns a definition whose callback later builds
 * the objects. Build then hangs land, sails, areas, houses and sea under one island object and
 * ties them together in its Island component. Carving must stay free of scene objects, because it
 * runs apart from the build.
 */
namespace Shoreward.Content;

/// <summary>Builds the scene that a battle is fought in.</summary>
public static class IslandScene
{
    private const float SeaWidth = 600;
    private const float SeaDepth = 10;

    /// <summary>
    /// The land is drawn in squares of this side, about a quarter of a small island's width, so that a close view
    /// leaves most of it out.
    /// </summary>
    private const float LandPieceSide = 12;

    /// <summary>
    /// Uses the same scene name as Define, so that the catalog path and the scene it leads to stay
    /// in step.
    /// </summary>
    public static string AssetName(string id) => $"scenes/{SceneHelper.GetIslandSceneName(id)}";

    /// <summary>
    /// The ground takes most of the building and needs nothing of the scene, so it is carved as a background job. A
    /// build that comes first carves its own.
    /// </summary>
    public static SceneDefinition Define(IslandPlan plan, AssetCatalog catalog)
    {
        // Stays null until the job has finished, so it may be read only after the job's success
        // has been checked.
        Ground? carved = null;
        var carving = Runtime.Host.RunInBackground(() => carved = Ground.Carve(plan));
        return new(
            SceneHelper.GetIslandSceneName(plan.Id),
            root =>
            {
                // A job that failed also ends up here, so its error comes back in the build
                // instead of passing unseen. Ground carved at this point serves this one build and
                // is not stored for the next.
                var ground = carving.IsCompletedSuccessfully ? carved! : Ground.Carve(plan);
                Build(root.AddChild("Island"), plan, catalog, ground);
            }
        )
        {
            // Lets the holder of the definition wait for the job, and so spare the build from
            // carving again.
            Ready = carving,
        };
    }

    private static void Build(SceneObject island, IslandPlan plan, AssetCatalog catalog, Ground ground)
    {
        AddLand(island, ground);
        foreach (var cell in plan.Grid.Where(tile => tile.Cover == Cover.Windmill))
            AddSails(island, plan, cell);
        // The list is needed because it is read twice below. Left as a lazy query, it would run
        // AddArea again for startAreas, which would put second copies of the areas in the scene
        // and share no object with gatherAreas.
        var areas = plan
            .Grid.Where(tile => tile.IsArea)
            .Select(cell => (Cell: cell, Area: AddArea(island, plan, cell)))
            .ToList();
        // The initialiser runs before Add, so houses, sea and wave settings already exist when the
        // Island component arrives. Both kinds of wave settings are added in either mode; a story
        // island just gets no gates.
        island.Add(
            new Island
            {
                _name = plan.Name,
                _mode = plan.IsEndless ? ModeID.Endless : ModeID.Story,
                _cameraAdjust = new CameraAdjust { _center = plan.Center, _islandRadius = plan.Radius },
                _weatherConfig = plan.Weather,
                _tips = [.. plan.Tips],
                gatherAreas = [.. areas.Select(each => each.Area)],
                startAreas = [.. areas.Where(each => plan.Grid[each.Cell].IsStart).Select(each => each.Area)],
                houses = [.. plan.Houses.Select(plot => HouseBuilder.Add(island, plan, plot, catalog))],
                sea = AddSea(island, ground.Sea),
                wavesConfig = island.Add(new WavesConfig { _reward = plan.Reward, waveConfigs = [.. plan.Waves] }),
                _endlessWaves = island.Add(
                    new EndlessWavesConfig
                    {
                        _gates = plan.IsEndless ? [.. plan.Berths.GroupBy(berth => berth.Landing).Select(Gate)] : [],
                        _loopBlockIndex = plan.LoopFrom,
                        _blocks = [.. plan.Blocks],
                    }
                ),
            }
        );
    }

    /// <summary>
    /// What is drawn and what is hit come from different sources: the drawn pieces from Terrain,
    /// the collider and walkways from the plan's grid. A change to the look of the land therefore
    /// leaves movement and collisions as they were.
    /// </summary>
    private static void AddLand(SceneObject island, Ground ground)
    {
        var land = island.AddChild("Land");
        land.Layer = Layers.Named(LayerHelper.mapName);
        foreach (var piece in ground.Land)
            land.Add(new MeshRenderer { Mesh = piece });
        land.Add(new MeshCollider { Mesh = ground.Solid });
        land.Add(new NavSurface { Grid = ground.Walkways });
    }

    /// <summary>
    /// The sails are an object of their own so that they can turn apart from the land. TurningSails
    /// adds its turn to the rotation set here, so they spin about the hub's own z axis.
    /// </summary>
    private static void AddSails(SceneObject island, IslandPlan plan, Cell windmill)
    {
        var sails = island.AddChild("Sails", plan.Grid.CenterOf(windmill) + Landmarks.Hub.Position);
        sails.Transform.LocalRotation = Landmarks.Hub.Rotation;
        sails.Add(new MeshRenderer { Mesh = Landmarks.Sails(plan.Palette) });
        sails.Add<TurningSails>();
    }

    /// <summary>The island's meshes and the ways across it.</summary>
    private sealed record Ground(Mesh[] Land, Mesh Sea, Mesh Solid, NavGrid Walkways)
    {
        public static Ground Carve(IslandPlan plan)
        {
            var terrain = new Terrain(plan);
            return new(
                terrain.Land.Pieces(LandPieceSide),
                terrain.CarveSea(),
                IslandGround.Solid(plan.Grid),
                IslandGround.Walkways(plan.Grid)
            );
        }
    }

    private static SceneObject AddSea(SceneObject island, Mesh mesh)
    {
        var sea = island.AddChild("Sea", Vec.Up * Tile.SeaLevel);
        sea.Layer = Layers.Named(LayerHelper.mapName);
        sea.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = new Material("Sea", Shading.Sea),
                CastsShadow = false,
            }
        );
        // The box's centre is 5 below the sea's surface and its height is 10, so its top lies
        // level with the surface. As a trigger it notices bodies without holding them up.
        sea.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = Vec.Down * SeaDepth / 2,
                Size = new Vector3(SeaWidth, SeaDepth, SeaWidth),
            }
        );
        sea.Add<WaterWave>();
        return sea;
    }

    private static GatherArea AddArea(SceneObject island, IslandPlan plan, Cell cell)
    {
        // The origin is the cell's corner and not its centre, at the tile's height. That is why
        // the tap box is shifted by half a cell in x and z; its 0.2 of thickness reaches 0.1 above
        // and below that height.
        var area = island.AddChild(
            $"Area ({plan.Grid.Describe(cell)})",
            cell.Corner with
            {
                Y = plan.Grid[cell].Height,
            }
        );
        area.AddChild("Tap")
            .Add(
                new BoxCollider
                {
                    Center = new Vector3(Cell.Half, 0, Cell.Half),
                    Size = new Vector3(Cell.Size, 0.2f, Cell.Size),
                }
            );
        // Unseen until the battle gives it a material of its own.
        var unseen = new Material("Area", Shading.Translucent) { Color = Color.Clear };
        return area.Add(
            new GatherArea
            {
                _arrow = plan.FacingOf(cell).Vector(),
                _renderer = area.Add(
                    new MeshRenderer
                    {
                        Mesh = GatherTile.Mesh,
                        Material = unseen,
                        CastsShadow = false,
                    }
                ),
            }
        );
    }

    /// <summary>
    /// Makes one gate of the berths that share a landing letter, with a boat path for each berth.
    /// Landings A, B, A give gate A with two paths and gate B with one.
    /// </summary>
    private static EndlessGateConfig Gate(IGrouping<char, Berth> berths) =>
        new()
        {
            _name = berths.Key,
            _boatPaths =
            [
                .. berths.Select(berth => new EndlessBoatPathConfig
                {
                    departureLocation = berth.Departure,
                    dockingLocation = berth.Dock,
                }),
            ],
        };
}
