/*
 * Expands the lines of a figure recursively into one shared mesh. Add sorts the words of a line
 * into options and arguments, works out a placement for each copy and mirror twin, and hands it to
 * AddCopy. That either writes a shape through ShapeWriter or goes by way of AddPart into the lines
 * of a part, and so back to Add. A Setting travels down this path and carries what the outer lines
 * chose.
 */
using System.Runtime.InteropServices;

namespace Shoreward.Content;

/// <summary>Turns the lines of a figure, and of the parts that they use, into one mesh.</summary>
internal sealed class PartAssembler(IReadOnlyDictionary<string, ScriptBlock> parts)
{
    private readonly MeshBuilder _mesh = new();
    /// <summary>
    /// Holds the parts being expanded at this moment, not all that were ever used, so a part may
    /// appear many times but never inside itself.
    /// </summary>
    private readonly HashSet<string> _partsUnderWay = [];

    public Mesh Assemble(IEnumerable<ScriptLine> lines, Paints paints)
    {
        foreach (var line in lines)
            Add(line, new Setting(Matrix4x4.Identity, paints, Bone: null, IsMirrored: false));
        return _mesh.Build();
    }

    /// <summary>
    /// The options are gathered before anything is drawn, so "at" may stand before or after "turn".
    /// Repaints apply from left to right, and a later one sees the colours set by an earlier one.
    /// </summary>
    private void Add(ScriptLine line, Setting setting)
    {
        var (scale, turn, at) = (Vector3.One, Vector3.Zero, Vector3.Zero);
        var (copies, axis, mirrors, gap) = (1, Vec.Up, false, 0);
        var arguments = new List<string>();
        foreach (var word in line.Words[1..])
            switch (word.Split('='))
            {
                case ["scale", var value]:
                    scale = line.ToVector3(value);
                    break;
                case ["turn", var value]:
                    turn = line.ToVector3(value);
                    break;
                case ["at", var value]:
                    at = line.ToVector3(value);
                    break;
                case ["around", var count]:
                    (copies, axis) = (line.ToCount(count, 2), Vec.Up);
                    break;
                case ["fan", var count]:
                    (copies, axis) = (line.ToCount(count, 2), Vec.Forward);
                    break;
                case ["gap", var count]:
                    gap = line.ToCount(count, 1);
                    break;
                case ["on", var bone]:
                    setting = setting.On(line, bone);
                    break;
                case ["mirror"]:
                    mirrors = true;
                    break;
                case ["upright"]:
                    // Passes down into used parts. It flattens normals that lean downwards: (0,
                    // -0.6, 0.8) becomes about (0, -0.11, 0.99).
                    setting = setting with { IsLitUpright = true };
                    break;
                case [_]:
                    arguments.Add(word);
                    break;
                default:
                    setting = setting with { Paints = setting.Paints.Repaint(line, word) };
                    break;
            }

        var placement = new BonePose(at, Rotations.Euler(turn), scale).Matrix;
        for (var copy = 0; copy < copies; copy++)
        {
            // The line's own placement comes first, then the turn, then the outer placement. So
            // "at=1,0,0 around=4" sets four copies on a circle of radius 1, a quarter turn apart.
            var around = Matrix4x4.CreateFromAxisAngle(axis, MathF.Tau * copy / copies) * setting.Placement;
            AddCopy(line, [.. arguments], gap, setting with { Placement = placement * around });
            if (!mirrors)
                continue;
            // The flip comes after the line's own placement, so a shape at X 0.3 gets its twin at
            // -0.3. A mirror within a mirror restores the original side, hence the toggle.
            var mirrored = placement * Matrix4x4.CreateScale(-1, 1, 1) * around;
            AddCopy(line, [.. arguments], gap, setting with { Placement = mirrored, IsMirrored = !setting.IsMirrored });
        }
    }

    private void AddCopy(ScriptLine line, string[] arguments, int gap, Setting setting)
    {
        if (line[0] == "use")
        {
            foreach (var name in arguments)
                AddPart(line, name, setting);
            return;
        }

        // Marks where this shape starts, so that the loop below leaves the vertices of earlier
        // shapes alone.
        var first = _mesh.Vertices.Count;
        _mesh.Placement = setting.Placement;
        new ShapeWriter(_mesh, line, setting.Paints).Write(arguments, gap);

        var bone = setting.Bone ?? throw line.Problem("the shape is on no bone");
        // The span refers to the list's own storage, so the changes land in the mesh. It is taken
        // after Write because a list that grows may move its storage.
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_mesh.Vertices)[first..])
        {
            vertex.Bone = (byte)(setting.IsMirrored ? Opposite(bone) : bone);
            // A chin in its true shade looks like stubble.
            if (setting.IsLitUpright && vertex.Normal.Y is < 0 and > -1)
                vertex.Normal = (vertex.Normal with { Y = vertex.Normal.Y * 0.15f }).Unit();
        }
    }

    private void AddPart(ScriptLine user, string name, Setting setting)
    {
        var part = parts.GetValueOrDefault(name) ?? throw user.Problem($"there is no part \"{name}\"");
        if (!_partsUnderWay.Add(name))
            throw user.Problem($"the part \"{name}\" uses itself");
        setting = part.Head.Words[2..] switch
        {
            [] => setting,
            [['o', 'n', '=', .. var bone]] => setting.On(part.Head, bone),
            _ => throw part.Head.Problem("expected \"part NAME\" or \"part NAME on=BONE\""),
        };
        foreach (var line in part.Body)
            Add(line, setting);
        _partsUnderWay.Remove(name);
    }

    /// <summary>
    /// Relies on the enum placing each right-hand member directly after its left-hand partner.
    /// Other bones stay as they are.
    /// </summary>
    private static Bone Opposite(Bone bone) =>
        bone switch
        {
            Bone.LeftHand or Bone.LeftFoot or Bone.LeftItem or Bone.LeftArm or Bone.LeftLeg => bone + 1,
            Bone.RightHand or Bone.RightFoot or Bone.RightItem or Bone.RightArm or Bone.RightLeg => bone - 1,
            _ => bone,
        };

    private readonly record struct Setting(
        Matrix4x4 Placement,
        Paints Paints,
        Bone? Bone,
        bool IsMirrored,
        bool IsLitUpright = false
    )
    {
        // The outermost choice holds, so that a figure can put a right-hand weapon into its left.
        public Setting On(ScriptLine line, string name) =>
            Enum.TryParse<Bone>(name, out var bone) && bone is >= 0 and < Engine.Bone.End
                ? this with
                {
                    Bone = Bone ?? bone,
                }
                : throw line.Problem($"\"{name}\" is not a bone");
    }
}
