namespace TovikCafe.Art.Sound;

/// <summary>A piece of music. It closes on its home chord, which is left to ring.</summary>
/// <param name="Transpose">Semitones between the written notes and those heard.</param>
/// <param name="Swing">How late every second step falls, as a share of a step.</param>
sealed record Song(int BeatsPerMinute, int Transpose, float Swing, string HomeChord, Backing[] Band, Beat[] Drums, Section[] Form)
{
    public const float EndingSeconds = 4;

    public float StepSeconds => 60f / BeatsPerMinute / 4;

    public float Seconds => Form.Sum(section => Notation.Chords(section.Chords).Length) * Notation.StepsPerBar * StepSeconds + EndingSeconds;
}

/// <summary>A run of bars, with the tune that is played over them, if any.</summary>
sealed record Section(string Chords, string Melody = "")
{
    public Instrument Lead { get; init; } = Instrument.Vibraphone;

    public bool Drums { get; init; } = true;
}

/// <summary>
/// An accompanist, who follows the chords. In the pattern 'x' is the whole chord, '1' to '4' one of its
/// notes an octave up, and 'R', 'F' and 'O' its root, fifth and octave in the bass.
/// </summary>
sealed record Backing(Instrument Instrument, float Gain, string Pattern);

/// <summary>A drummer's line. In the pattern 'x' is an accent and 'o' a light stroke.</summary>
sealed record Beat(Drum Drum, float Gain, string Pattern);
