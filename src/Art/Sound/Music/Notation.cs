namespace TovikCafe.Art.Sound;

/// <summary>A note of a tune. Time is counted in steps, sixteen to the bar; the pitch is a MIDI number.</summary>
readonly record struct Note(int Step, int Length, int Pitch);

/// <summary>A chord as its root and the semitones above it that the accompaniment plays.</summary>
sealed record Chord(int Root, int Fifth, int[] Intervals)
{
    const int LowestBass = 36, LowestVoice = 53;

    public int Bass => Above(LowestBass, Root);

    /// <summary>The notes, folded into one octave so that the hand barely moves from chord to chord.</summary>
    public int[] Voices => [.. Intervals.Select(interval => Above(LowestVoice, Root + interval)).Order()];

    static int Above(int floor, int pitch) => floor + ((pitch - floor) % 12 + 12) % 12;
}

/// <summary>Reads the text in which the tunes are written.</summary>
static class Notation
{
    public const int StepsPerBar = 16;

    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m6"] = [0, 3, 7, 9],
        ["m7"] = [0, 3, 7, 10],
        ["dim7"] = [0, 3, 6, 9],

        // The root is left to the bass: folded into one octave, it would lie a semitone from the seventh.
        ["maj7"] = [4, 7, 11, 14],
    };

    /// <summary>One chord to the bar: "Dm7 G7 Cmaj7".</summary>
    public static Chord[] Chords(string text) => [.. Words(text).Select(word =>
    {
        var (root, quality) = PitchClass(word);
        return new Chord(root, quality == "dim7" ? 6 : 7, Qualities[quality]);
    })];

    /// <summary>Notes and rests with their lengths in steps, bar by bar: "-:4 C#5:12 | Bb4:16".</summary>
    public static IEnumerable<Note> Melody(string text)
    {
        var step = 0;
        foreach (var (index, bar) in text.Split('|', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            foreach (var word in Words(bar).Select(word => word.Split(':')))
            {
                var length = int.Parse(word[1]);
                if (word[0] != "-")
                {
                    var (pitchClass, octave) = PitchClass(word[0]);
                    yield return new Note(step, length, pitchClass + 12 * (int.Parse(octave) + 1));
                }

                step += length;
            }

            if (step != (index + 1) * StepsPerBar)
                throw new FormatException($"This is not one whole bar: {bar}");
        }
    }

    /// <summary>The strokes of one bar of a repeating pattern, in which '.' is silence and '-' holds the stroke before it.</summary>
    public static IEnumerable<(int Step, int Length, char Sign)> Strokes(string pattern, int bar)
    {
        var steps = pattern.Substring(bar * StepsPerBar % pattern.Length, StepsPerBar);
        return from step in Enumerable.Range(0, StepsPerBar)
               where steps[step] is not ('.' or '-')
               select (step, 1 + steps.Skip(step + 1).TakeWhile(sign => sign == '-').Count(), steps[step]);
    }

    static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static (int PitchClass, string Suffix) PitchClass(string word)
    {
        var natural = "C.D.EF.G.A.B".IndexOf(word[0]);
        return word.ElementAtOrDefault(1) switch
        {
            '#' => (natural + 1, word[2..]),
            'b' => (natural - 1, word[2..]),
            _ => (natural, word[1..]),
        };
    }
}
