/*
 * Registers a template under "troops/NAME" for each defender class and level, each commander and
 * each attacker. The catalog is given a callback; when it runs, it makes a fresh Troop, looks up
 * the figure of the same name and lets Build join the two. Build dresses the root with the figure,
 * adds the parts for moving and being hit, and stores them in the troop's fields.
 */
namespace Shoreward.Content;

/// <summary>Builds the pooled scene object of every kind of soldier around its figure.</summary>
internal static class TroopTemplates
{
    // Even a giant walks and is hit as a narrow column, or he could not keep his place in a crowd.
    private const float BodyRadius = 0.45f;
    /// <summary>
    /// Holds for figures up to size 1; Build makes the column taller for larger ones but never
    /// wider.
    /// </summary>
    private const float BodyHeight = 2.4f;

    public static void Register(AssetCatalog catalog, ModelLibrary models)
    {
        // Takes a function rather than a Troop, so that each object built gets a component of its
        // own.
        void Add(string name, Func<Troop> newTroop) =>
            catalog.AddTemplate($"troops/{name}", root => Build(root, newTroop(), models[name]));

        // The levels of a class share one Troop type, and only the name, and with it the figure,
        // changes. Levels count from 1 up to and including the maximum.
        foreach (var id in Figures.Classes)
            for (var level = 1; level <= Constant.Progress.maxClassLevel; level++)
                Add(Figures.NameOf(id, level), () => NewDefender(id));
        foreach (var id in Enum.GetNames<CommanderID>())
            Add(id, () => new DefenderCommander());
        foreach (var id in Enum.GetValues<AttackerID>())
            Add($"{id}", () => NewAttacker(id));
    }

    private static void Build(SceneObject root, Troop troop, Figure figure)
    {
        root.Layer = Layers.Named(troop is Defender ? LayerHelper.defenderName : LayerHelper.attackerName);
        root.Add<Poolable>();

        var animator = figure.Dress(root);
        // Size 1.5 gives a height of 3.6, while size 0.8 keeps the full 2.4.
        var height = BodyHeight * MathF.Max(figure.Skeleton.Size, 1);
        // Sits on the object that carries the animator, which Dress chooses, and not necessarily
        // on the root.
        troop._animator = animator.SceneObject.Add(new TroopAnimator { animator = animator });
        // The agent starts switched off and the body kinematic, so neither pathfinding nor physics
        // moves a troop that has just been built.
        troop._navMeshAgent = root.Add(new NavAgent { Enabled = false, Radius = BodyRadius });
        troop._rigidbody = root.Add(new RigidBody { IsKinematic = true });
        // The centre is at half the height, so the pill stands with its lower end at the root's
        // origin.
        troop._collider = root.AddChild("Body")
            .Add(
                new PillCollider
                {
                    Center = Vec.Up * height / 2,
                    Radius = BodyRadius,
                    Height = height,
                }
            );
        // A figure without a shield radius leaves both shield fields unset. One that has a radius
        // must also have a LeftItem bone, as the lookup below counts on it.
        if (figure.ShieldRadius is { } radius)
        {
            // Offset and radius grow together: size 1.5 with bulk 1.2 gives 1.8, which puts the
            // shield 0.306 forward of the bone.
            var scale = figure.Skeleton.Size * figure.Skeleton.Bulk;
            troop._sheild = animator
                .GetBone(Bone.LeftItem)!
                .SceneObject.AddChild("Shield", Vec.Forward * 0.17f * scale)
                .Transform;
            troop._sheildRadius = radius * scale;
        }
        // The troop joins the root last, once the fields above point at their components.
        root.Add(troop);
    }

    /// <summary>
    /// Runs inside the template callback, so an id without a case here registers quietly and throws
    /// only when its template is built.
    /// </summary>
    private static Defender NewDefender(DefenderID id) =>
        id switch
        {
            DefenderID.Militia => new DefenderMilitia(),
            DefenderID.Infantry => new DefenderInfantry(),
            DefenderID.Archer => new DefenderArcher(),
            DefenderID.Pike => new DefenderPike(),
            _ => throw new ArgumentOutOfRangeException(nameof(id)),
        };

    /// <summary>
    /// Register walks the whole enum, so a new AttackerID needs a case here as well as a figure of
    /// the same name.
    /// </summary>
    private static Attacker NewAttacker(AttackerID id) =>
        id switch
        {
            AttackerID.S1_Militia => new AttackerMilitia(),
            AttackerID.S1_Infantry => new AttackerInfantry(),
            AttackerID.S1_Archer => new AttackerArcher(),
            AttackerID.S1_Huscarl => new AttackerHuscarl(),
            AttackerID.S1_Brute => new AttackerBrute(),
            AttackerID.S1_BruteArcher => new AttackerBruteArcher(),
            AttackerID.S1_DualWielder => new AttackerDualWielder(),
            AttackerID.S2_Infantry => new AttackerS2Infantry(),
            AttackerID.S2_MilitiaOrc => new AttackerS2MilitiaOrc(),
            AttackerID.S2_MilitiaAsin => new AttackerS2MilitiaAsin(),
            AttackerID.S2_Archer => new AttackerS2Archer(),
            AttackerID.S2_Brute => new AttackerS2Brute(),
            AttackerID.S3_InfantryMace => new AttackerS3InfantryMace(),
            AttackerID.S3_MilitiaAsin => new AttackerS3MilitiaAsin(),
            AttackerID.S3_MilitiaTorch => new AttackerS3MilitiaTorch(),
            AttackerID.S3_InfantrySheild => new AttackerS3InfantrySheild(),
            AttackerID.S3_BruteHammer => new AttackerS3BruteHammer(),
            AttackerID.B1_BruteTroll => new AttackerB1BruteTroll(),
            AttackerID.B1_HuscarlGoblin => new AttackerB1HuscarlGoblin(),
            AttackerID.B1_BruteOrc => new AttackerB1BruteOrc(),
            AttackerID.B1_ArcherGolem => new AttackerB1ArcherGolem(),
            AttackerID.B1_BruteOrcDrum => new AttackerB1BruteOrcDrum(),
            AttackerID.B2_BruteLongAxe => new AttackerB2BruteLongAxe(),
            _ => throw new ArgumentOutOfRangeException(nameof(id)),
        };
}
