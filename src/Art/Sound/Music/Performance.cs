namespace TovikCafe.Art.Sound;

/// <summary>Plays a song into a buffer. Each distinct note is synthesised once and mixed in wherever it recurs.</summary>
sealed class Performance(Song song, float[] mix)
{
    const float Loudness = -26, LeadGain = 0.62f;

    readonly Dictionary<(Instrument, int Pitch, int Length), float[]> notes = [];
    readonly Dictionary<Drum, float[]> hits = song.Drums.ToDictionary(beat => beat.Drum, beat => beat.Drum.Play());
    readonly Random touch = new(song.BeatsPerMinute);

    public void Play()
    {
        var bar = 0;
        foreach (var section in song.Form)
        {
            foreach (var note in Notation.Melody(section.Melody))
                Sound(section.Lead, note with { Step = bar * Notation.StepsPerBar + note.Step, Pitch = note.Pitch + song.Transpose }, LeadGain);

            foreach (var chord in Chords(section.Chords))
            {
                Accompany(bar, chord);
                if (section.Drums)
                    KeepTime(bar);
                bar++;
            }
        }

        Close(bar);
        mix.Reverberate(0.45f);
        mix.FadeOut(Song.EndingSeconds * 0.7f);
        mix.Level(Loudness, stretchSeconds: 10);
    }

    IEnumerable<Chord> Chords(string text) => Notation.Chords(text).Select(chord => chord with { Root = chord.Root + song.Transpose });

    void Accompany(int bar, Chord chord)
    {
        foreach (var player in song.Band)
        {
            foreach (var (step, length, sign) in Notation.Strokes(player.Pattern, bar))
                Stroke(player, chord, sign, bar * Notation.StepsPerBar + step, length);
        }
    }

    void KeepTime(int bar)
    {
        foreach (var beat in song.Drums)
        {
            foreach (var (step, _, sign) in Notation.Strokes(beat.Pattern, bar))
                Place(hits[beat.Drum], bar * Notation.StepsPerBar + step, beat.Gain * (sign == 'x' ? 1 : 0.5f));
        }
    }

    void Close(int bar)
    {
        var home = Chords(song.HomeChord).Single();
        foreach (var player in song.Band)
            Stroke(player, home, player.Pattern.First(char.IsLetterOrDigit), bar * Notation.StepsPerBar, Notation.StepsPerBar);
    }

    void Stroke(Backing player, Chord chord, char sign, int step, int length)
    {
        var voices = chord.Voices;
        int[] pitches = sign switch
        {
            'x' => voices,
            'R' => [chord.Bass],
            'F' => [chord.Bass + chord.Fifth],
            'O' => [chord.Bass + 12],
            _ => [voices[(sign - '1') % voices.Length] + 12],
        };
        foreach (var (index, pitch) in pitches.Index())
            Sound(player.Instrument, new Note(step, length, pitch), player.Gain, late: index * player.Instrument.Strum);
    }

    void Sound(Instrument instrument, Note note, float gain, float late = 0)
    {
        var key = (instrument, note.Pitch, note.Length);
        if (!notes.TryGetValue(key, out var samples))
            notes[key] = samples = instrument.Play(note.Pitch, held: note.Length * song.StepSeconds * 0.92f);
        Place(samples, note.Step, gain, late);
    }

    /// <summary>Mixes a sound in, never twice at quite the same moment or strength, as a person would play it.</summary>
    void Place(float[] samples, int step, float gain, float late = 0)
    {
        var seconds = (step + step % 2 * song.Swing) * song.StepSeconds + late + touch.NextSingle() * 0.005f;
        mix.Add(samples, (int)(seconds * AudioClip.SampleRate), gain * float.Lerp(0.82f, 1, touch.NextSingle()));
    }
}
