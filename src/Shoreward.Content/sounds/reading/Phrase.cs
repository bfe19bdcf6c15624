/*
 * Collects notes one grid step at a time through Add, then PlayedBy turns them into cues for a
 * given player and step length. Times stay in whole steps until then, so one phrase can be played
 * at several speeds, pitches and starting points.
 */
namespace Shoreward.Content;

/// <summary>Notes on a grid of equal steps.</summary>
internal sealed class Phrase
{
    public const float HertzOfA4 = 440;

    private const float SoftHit = 0.45f;

    private readonly List<Note> _notes = [];
    /// <summary>
    /// Index of the first note of the latest step that was not a hold; the notes from here to the
    /// end are the ones that "-" lengthens.
    /// </summary>
    private int _firstHeld;

    public int Steps { get; private set; }
    public bool IsSilent => _notes.Count == 0;

    public void Add(ScriptLine line, string step)
    {
        if (step == "-")
        {
            if (_firstHeld == _notes.Count)
                throw line.Problem("there is no note for \"-\" to hold");
            // A chord is several notes of the same step, and all of them are held.
            for (var i = _firstHeld; i < _notes.Count; i++)
                _notes[i] = _notes[i] with { Length = _notes[i].Length + 1 };
        }
        else
        {
            // Taken before the notes are added, so after a rest it equals the count and a
            // following "-" is refused.
            _firstHeld = _notes.Count;
            if (step is "x" or "o")
                _notes.Add(new Note(Steps, Length: 1, Shift: 0, Gain: step == "x" ? 1 : SoftHit));
            else if (step != ".")
                _notes.AddRange(step.Split('+').Select(name => new Note(Steps, 1, SemitonesFromA4(line, name), 1)));
        }
        // Rests and holds use up a step as well.
        Steps++;
    }

    /// <summary>Plays the phrase with the sound, time, gain and take of a cue.</summary>
    public IEnumerable<Cue> PlayedBy(Cue player, float stepSeconds) =>
        _notes.Select(note => new Cue(
            player.Sound,
            player.At + note.Step * stepSeconds,
            player.Gain * note.Gain,
            new Take(note.Shift, Weight: 1, note.Length * stepSeconds).Within(player.Take)
        ));

    /// <summary>
    /// The letter's place in the string is its semitone above C, and A stands at 9. So A4 gives 0,
    /// C4 gives -9, and Bb3 gives 11 - 9 - 12 - 1 = -11.
    /// </summary>
    private static int SemitonesFromA4(ScriptLine line, string name) =>
        name
            is [
                >= 'A'
                and <= 'G'
                and var letter,
                .. ("" or "#" or "b")
                and var accidental,
                >= '1'
                and <= '7'
                and var octave,
            ]
            ? "C D EF G A B".IndexOf(letter)
                - 9
                + 12 * (octave - '4')
                + accidental switch
                {
                    "#" => 1,
                    "b" => -1,
                    _ => 0,
                }
            : throw line.Problem($"\"{name}\" is not a note");

    private readonly record struct Note(int Step, int Length, int Shift, float Gain);
}
