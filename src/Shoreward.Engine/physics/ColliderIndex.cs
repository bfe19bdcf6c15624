namespace Shoreward.Engine;

/// <summary>
/// Finds the colliders near a place. Each is filed in the one cell that holds its centre, on the finest grid whose
/// cells are as wide as it is. Only colliders that have moved are filed anew, and only when somebody asks. Triggers
/// have grids of their own, so that a body in a crowd can look for the doors and the sea without meeting the crowd.
/// A cell's colliders are chained through one array of notes that keep each one's box and layer, so a look through a
/// crowded cell reads that small array, and not the colliders strewn over memory.
/// </summary>
internal sealed class ColliderIndex
{
    /// <summary>A collider that goes farther than this between two sweeps was put there, and passed through nothing.</summary>
    private const float LongestDrift = 2;

    private readonly Grid[] _solids;
    private readonly Grid[] _triggers;

    private readonly List<Collider> _waiting = [];
    private Note[] _notes = new Note[256];
    private int _noteCount;
    private int _freeNote = NoNote;
    private int _sweep = 1;

    public ColliderIndex() => (_solids, _triggers) = (NewGrids(), NewGrids());

    /// <summary>The farthest that any collider has moved since the last sweep.</summary>
    public float LargestDrift { get; private set; }

    /// <summary>Every layer on which a trigger has been filed.</summary>
    public int TriggerLayers { get; private set; }

    public void Refile(Collider collider)
    {
        if (collider.Entry.IsWaiting)
            return;
        collider.Entry.IsWaiting = true;
        _waiting.Add(collider);
    }

    /// <summary>Lists the colliders on the given layers whose boxes overlap a box.</summary>
    public void Collect(in Bounds extent, int mask, List<Collider> found)
    {
        if (_waiting.Count > 0)
            CatchUp();
        found.Clear();
        foreach (var grid in _solids)
            grid.Collect(extent, mask, _notes, found);
        foreach (var grid in _triggers)
            grid.Collect(extent, mask, _notes, found);
    }

    /// <summary>Lists the triggers on the given layers whose boxes overlap a box.</summary>
    public void CollectTriggers(in Bounds extent, int mask, List<Collider> found)
    {
        if (_waiting.Count > 0)
            CatchUp();
        found.Clear();
        foreach (var grid in _triggers)
            grid.Collect(extent, mask, _notes, found);
    }

    /// <summary>How a collider has moved since the last sweep.</summary>
    public Vector3 DriftOf(Collider collider) => collider.Entry.Sweep == _sweep ? collider.Entry.Drift : default;

    public void EndSweep() => (_sweep, LargestDrift) = (_sweep + 1, 0);

    public void CatchUp()
    {
        foreach (var collider in _waiting)
        {
            collider.Entry.IsWaiting = false;

            // A missile's trigger feels its way through the world, but is in nobody's way.
            if (collider.IsRunning && !(collider.IsTrigger && collider.Body is not null))
                File(collider);
            else
                Unfile(collider);
        }
        _waiting.Clear();
    }

    private void File(Collider collider)
    {
        collider.EnsurePlaced();
        ref var entry = ref collider.Entry;
        var center = collider.Extent.Center;
        var drift = DriftOf(collider) + center - entry.Center;
        var driftLength = drift.Length();
        if (entry.Cell is null || driftLength > LongestDrift)
            (drift, driftLength) = (default, 0);
        (entry.Center, entry.Drift, entry.Sweep) = (center, drift, _sweep);
        LargestDrift = MathF.Max(LargestDrift, driftLength);

        var width = float.MaxNative(collider.Extent.Size.X, collider.Extent.Size.Z);
        var grids = collider.IsTrigger ? _triggers : _solids;
        var level = 0;
        while (width > grids[level].CellSize)
            level++;
        var layer = 1 << collider.SceneObject.Layer;
        if (collider.IsTrigger)
            TriggerLayers |= layer;
        var cell = grids[level].Admit(center, width, layer);
        if (cell == entry.Cell)
        {
            ref var filed = ref _notes[entry.Note];
            (filed.Extent, filed.Layer) = (collider.Extent, layer);
            return;
        }
        Unfile(collider);
        var note = NewNote();
        _notes[note] = new Note(collider.Extent, layer, cell.First, collider);
        (entry.Cell, entry.Note, cell.First) = (cell, note, note);
    }

    /// <summary>Takes a collider out of whichever index it is filed in.</summary>
    public static void Unfile(Collider collider)
    {
        if (collider.Entry.Cell is not { } cell)
            return;
        var notes = cell.Owner._notes;
        ref var link = ref cell.First;
        while (link != collider.Entry.Note)
            link = ref notes[link].Next;
        link = notes[link].Next;
        cell.Owner.FreeNote(collider.Entry.Note);
        (collider.Entry.Cell, collider.Entry.Note) = (null, NoNote);
    }

    private const int NoNote = -1;

    private int NewNote()
    {
        if (_freeNote != NoNote)
        {
            var note = _freeNote;
            _freeNote = _notes[note].Next;
            return note;
        }
        if (_noteCount == _notes.Length)
            Array.Resize(ref _notes, 2 * _notes.Length);
        return _noteCount++;
    }

    // Cleared, so that a collider is not kept alive by a note that no longer files it.
    private void FreeNote(int note) => (_notes[note], _freeNote) = (new Note(default, 0, _freeNote, null), note);

    /// <summary>For figures; for tiles, houses and boats; and for the land and the sea.</summary>
    private Grid[] NewGrids() =>
        [
            new(this, cellSize: 2, wrap: 64),
            new(this, cellSize: 12, wrap: 16),
            new(this, float.PositiveInfinity, wrap: 1),
        ];

    internal struct Entry
    {
        public Cell? Cell;

        /// <summary>The collider's note in its index, while it is filed.</summary>
        public int Note;
        public bool IsWaiting;
        public Vector3 Center;
        public Vector3 Drift;
        public int Sweep;
    }

    /// <summary>A collider as it was filed, and the next note of its cell. Filing it again refreshes the box and layer.</summary>
    private struct Note(Bounds extent, int layer, int next, Collider? collider)
    {
        public Bounds Extent = extent;
        public int Layer = layer;
        public int Next = next;
        public Collider? Collider = collider;
    }

    internal sealed class Cell(ColliderIndex owner)
    {
        public readonly ColliderIndex Owner = owner;

        /// <summary>The note of the collider filed last, which is found first.</summary>
        public int First = NoNote;
    }

    /// <summary>Cells on the ground plan. They repeat after <paramref name="wrap"/>, so the grid has no bounds.</summary>
    private sealed class Grid(ColliderIndex owner, float cellSize, int wrap)
    {
        private readonly Cell[] _cells = [.. Enumerable.Range(0, wrap * wrap).Select(_ => new Cell(owner))];

        /// <summary>The most that any collider here sticks out of its cell.</summary>
        private float _overhang;

        /// <summary>Every layer ever filed here, so that a body looking for the ground need not wade through the crowd.</summary>
        private int _layers;

        public float CellSize => cellSize;

        public Cell Admit(Vector3 center, float width, int layer)
        {
            _layers |= layer;
            _overhang = float.MaxNative(_overhang, width / 2);
            return CellAt(Step(center.X), Step(center.Z));
        }

        public void Collect(in Bounds extent, int mask, Note[] notes, List<Collider> found)
        {
            if ((mask & _layers) == 0)
                return;
            var (minX, minZ) = (Step(extent.Min.X - _overhang), Step(extent.Min.Z - _overhang));
            var maxX = Math.Min(Step(extent.Max.X + _overhang), minX + wrap - 1);
            var maxZ = Math.Min(Step(extent.Max.Z + _overhang), minZ + wrap - 1);
            for (var z = minZ; z <= maxZ; z++)
            for (var x = minX; x <= maxX; x++)
            {
                for (var next = CellAt(x, z).First; next != NoNote; )
                {
                    ref readonly var note = ref notes[next];
                    if ((mask & note.Layer) != 0 && note.Extent.Overlaps(extent))
                        found.Add(note.Collider!);
                    next = note.Next;
                }
            }
        }

        private int Step(float coordinate) => (int)MathF.Floor(coordinate / cellSize);

        private Cell CellAt(int x, int z) => _cells[(z & (wrap - 1)) * wrap + (x & (wrap - 1))];
    }
}
