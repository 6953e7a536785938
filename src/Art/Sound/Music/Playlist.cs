using static TovikCafe.Art.Sound.Drum;
using static TovikCafe.Art.Sound.Instrument;

namespace TovikCafe.Art.Sound;

/// <summary>The four tunes that play in the cafe.</summary>
static class Playlist
{
    public static void Register(Studio studio)
    {
        // A game opens with the second track.
        foreach (var (index, song) in new[] { Millennium(), BossaNova(), LoFi(), Baiao() }.Index())
            studio.Sound($"Music/music{index + 1}", song.Seconds, mix => new Performance(song, mix).Play());
    }

    static Song BossaNova()
    {
        var intro = new Section("Cmaj7 Fm6 Cmaj7 G7");
        var verse = new Section("Cmaj7 C#dim7 Dm7 G7 Em7 A7 Dm7 Fm6", """
            -:2 E5:4 G5:2 B5:6 G5:2 | Bb5:6 G5:2 E5:6 -:2 | -:2 F5:4 A5:2 C6:6 A5:2 | B5:6 A5:2 F5:6 -:2 |
            -:2 G5:4 E5:2 D5:4 B4:4 | C#5:6 E5:2 G5:4 F5:2 E5:2 | F5:6 E5:2 D5:4 A4:4 | Ab4:4 C5:2 D5:8 -:2
            """);
        var bridge = new Section("Fmaj7 Fm6 Em7 Am7 Dm7 G7 Cmaj7 G7", """
            A5:10 G5:2 E5:2 C5:2 | D5:10 C5:2 D5:2 F5:2 | G5:10 E5:2 D5:2 B4:2 | C5:12 -:4 |
            -:2 D5:2 F5:2 A5:4 G5:2 F5:4 | E5:6 D5:4 B4:2 D5:4 | E5:14 -:2 | -:16
            """);
        return new Song(BeatsPerMinute: 124, Transpose: -3, Swing: 0, HomeChord: "C6",
            Band:
            [
                new(Guitar, 0.24f, "x--.x--...x--.x-" + "..x--.x--...x--."),
                new(Bass, 0.6f, "R-----R-F-----F-"),
            ],
            Drums:
            [
                new(Rim, 0.3f, "x.....x.....x..." + "....x.....x....."),
                new(Shaker, 0.07f, "x.o.x.o.x.o.x.o."),
                new(Kick, 0.4f, "x.....o.x.....o."),
            ],
            Form: [intro with { Drums = false }, verse with { Lead = Flute }, verse, bridge with { Lead = Flute },
                intro, verse with { Lead = Guitar }, bridge]);
    }

    static Song LoFi()
    {
        var intro = new Section("Fmaj7 Em7") { Drums = false };
        var verse = new Section("Fmaj7 Em7 Dm7 Cmaj7 Fmaj7 E7 Am7 Gm7", """
            -:4 A4:2 C5:2 E5:3 D5:1 C5:4 | D5:3 B4:3 G4:6 -:4 | -:4 F4:2 A4:2 C5:3 D5:1 E5:4 | D5:3 B4:1 G4:8 -:4 |
            -:4 A4:2 C5:2 G5:3 E5:1 C5:4 | D5:3 B4:3 G#4:4 B4:2 D5:4 | C5:3 B4:1 A4:8 -:4 | -:6 Bb4:2 D5:3 C5:1 Bb4:2 G4:2
            """);
        var bridge = new Section("Dm7 G7 Em7 Am7 Dm7 Fm6 Cmaj7 C7", """
            F5:6 E5:2 D5:4 A4:4 | B4:8 -:4 D5:2 F5:2 | E5:6 D5:2 B4:4 G4:4 | A4:8 -:8 |
            -:2 A4:2 C5:2 D5:2 F5:6 E5:2 | D5:6 C5:2 Ab4:8 | G4:12 -:4 | -:16
            """);
        return new Song(BeatsPerMinute: 76, Transpose: 1, Swing: 0.3f, HomeChord: "Cmaj7",
            Band:
            [
                new(ElectricPiano, 0.2f, "x--------.x----." + "x-----.x-------."),
                new(Bass, 0.62f, "R-----.R-.F---.."),
            ],
            Drums:
            [
                new(Kick, 0.8f, "x......o..x....." + "x..o......x....."),
                new(Snare, 0.3f, "....x.......x..."),
                new(HiHat, 0.13f, "x.o.x.oox.o.x.oo"),
            ],
            Form: [intro, verse, bridge with { Lead = Guitar }, verse with { Lead = ElectricPiano }, intro]);
    }

    static Song Baiao()
    {
        var intro = new Section("D7 D7");
        var verse = new Section("D7 D7 G7 D7 D7 C G D", """
            D4:2 F#4:1 A4:3 C5:2 B4:3 A4:3 F#4:2 | A4:1 B4:1 A4:1 F#4:3 E4:2 D4:5 -:3 |
            G4:2 B4:1 D5:3 F5:2 E5:3 D5:3 B4:2 | C5:1 D5:1 C5:1 A4:3 F#4:2 A4:5 -:3 |
            D5:3 C5:3 A4:2 D5:1 C5:2 A4:3 F#4:2 | G4:3 C5:3 E5:2 D5:1 C5:2 G4:3 -:2 |
            B4:3 D5:3 B4:2 A4:1 G4:2 E4:3 G4:2 | F#4:2 E4:1 D4:8 -:5
            """);
        var chorus = new Section("G D Em7 D7 G D C D", """
            B4:3 D5:3 G5:6 F#5:2 E5:2 | F#5:3 D5:3 A4:6 -:4 | G4:3 B4:3 E5:6 D5:2 B4:2 | C5:3 A4:3 F#4:6 -:4 |
            B4:3 D5:3 G5:4 A5:2 G5:2 E5:2 | F#5:3 E5:3 D5:6 A4:2 B4:2 | C5:3 E5:3 C5:2 B4:1 A4:2 G4:3 E4:2 | D4:10 -:6
            """);
        return new Song(BeatsPerMinute: 96, Transpose: 0, Swing: 0.06f, HomeChord: "D6",
            Band:
            [
                new(Guitar, 0.2f, "..x-..x-..x-.xx-"),
                new(Bass, 0.62f, "R--F---.R--F--O-"),
            ],
            Drums:
            [
                new(Zabumba, 0.55f, "o..x....o..x...."),
                new(Rim, 0.2f, "....o.x.....o.x."),
                new(MutedTriangle, 0.06f, "xo.oxo.oxo.oxo.o"),
                new(OpenTriangle, 0.05f, "..x...x...x...x."),
            ],
            Form: [intro, verse with { Lead = Accordion }, chorus with { Lead = Flute }, intro, verse with { Lead = Flute }, chorus with { Lead = Accordion }]);
    }

    static Song Millennium()
    {
        var intro = new Section("Am Fmaj7 C Gsus") { Drums = false };
        var verse = new Section("Am Fmaj7 C G Am Fmaj7 Dm7 Em7", """
            E5:6 A4:6 B4:2 C5:2 | E5:6 C5:6 A4:4 | G4:6 C5:6 D5:2 E5:2 | D5:12 -:4 |
            E5:6 A4:6 B4:2 C5:2 | G5:6 E5:6 C5:4 | D5:6 F5:6 E5:2 D5:2 | B4:12 -:4
            """);
        var chorus = new Section("F G Em7 Am Dm7 G Csus C", """
            -:2 A4:2 C5:2 F5:4 E5:2 C5:4 | -:2 B4:2 D5:2 G5:4 F5:2 D5:4 | E5:6 G5:6 D5:4 | C5:12 -:4 |
            -:2 A4:2 D5:2 F5:4 E5:2 D5:4 | B4:6 D5:6 G5:4 | F5:16 | E5:10 -:6
            """);
        return new Song(BeatsPerMinute: 106, Transpose: -2, Swing: 0, HomeChord: "Am7",
            Band:
            [
                new(Pad, 0.13f, "x---------------"),
                new(SynthPluck, 0.17f, "1.23.12.3.12.32."),
                new(Bass, 0.52f, "R--R--R-R--R--O-"),
            ],
            Drums:
            [
                new(Kick, 0.65f, "x...o...x...o..."),
                new(Snare, 0.18f, "....x.......x..."),
                new(HiHat, 0.13f, "..x...x...x...xo"),
            ],
            Form: [intro, verse with { Lead = SynthLead }, chorus with { Lead = SynthLead }, intro, verse, chorus with { Lead = SynthLead }]);
    }
}
