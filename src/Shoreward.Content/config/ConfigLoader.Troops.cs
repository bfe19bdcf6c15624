/*
 * Builds the troop tables: defenders, commanders and raiders each come from one file with a stats
 * section and an animations section. LoadTroops gives LoadKinds a file and a way to classify an
 * identifier; LoadKinds has LoadAll fill the records that NewStat and NewAnimation start, then
 * joins the two sections by identifier. Clips are attached last, since they are looked up in the
 * controller that the animation record holds once it has been read.
 */
namespace Shoreward.Content;

internal sealed partial class ConfigLoader
{
    /// <summary>
    /// Commander is left out of the defenders because each commander is a kind of its own,
    /// classified as that defender together with its CommanderID.
    /// </summary>
    private TroopsConfig LoadTroops() =>
        new()
        {
            defenders = LoadKinds<DefenderID>(
                "classes",
                id => new Classify { _sideID = SideID.Defense, _defenderID = id },
                DefenderID.Commander
            ),
            commanders = LoadKinds<CommanderID>(
                "commanders",
                id => new Classify
                {
                    _sideID = SideID.Defense,
                    _defenderID = DefenderID.Commander,
                    _commanderID = id,
                }
            ),
            attackers = LoadKinds<AttackerID>(
                "raiders",
                id => new Classify { _sideID = SideID.Attack, _attackerID = id }
            ),
        };

    private Dictionary<TId, TroopConfig> LoadKinds<TId>(string file, Func<TId, Classify> classify, params TId[] leftOut)
        where TId : struct, Enum
    {
        var sections = File(file).Sections("stats", "animations");
        var stats = LoadAll<TId, TroopStatConfig>(sections[0], id => NewStat(id.ToString(), classify(id)), leftOut);
        var animations = LoadAll<TId, TroopAnimConfig>(sections[1], _ => NewAnimation(), leftOut);
        // An identifier in leftOut may be absent from both tables, so it must be skipped here too,
        // or the lookups by id could fail on it.
        return Enum.GetValues<TId>()
            .Except(leftOut)
            .ToDictionary(
                id => id,
                id => new TroopConfig
                {
                    Name = id.ToString(),
                    stat = stats[id],
                    animation = WithClips(animations[id]),
                }
            );
    }

    // A kind's identity and the class of its skill follow from its identifier, so no file can get them wrong.
    private static TroopStatConfig NewStat(string name, Classify classify) =>
        new()
        {
            Name = name,
            _classify = classify,
            _extraAI = { _classify = classify },
            _skillExtra = SkillExtraConfig.TypeFor(classify) is { } type
                ? (SkillExtraConfig)Activator.CreateInstance(type)!
                : null,
        };

    private static TroopAnimConfig NewAnimation() =>
        new() { anims = Enum.GetValues<AnimType>().ToDictionary(type => type, _ => new AnimUnitConfig()) };

    /// <summary>
    /// Changes the units in place and returns the same record. A clip is sought by the name of its
    /// AnimType; without a controller the unit is given null.
    /// </summary>
    private static TroopAnimConfig WithClips(TroopAnimConfig animation)
    {
        foreach (var (type, unit) in animation.anims)
            unit.SetOverrideClip(animation.animatorOverrideController?.Find(type.ToString()));
        return animation;
    }
}
