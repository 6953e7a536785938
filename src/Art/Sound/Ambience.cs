namespace TovikCafe.Art.Sound;

/// <summary>The hum of machines. Every layer repeats exactly within the clip, so the loops have no seam.</summary>
static class Ambience
{
    const int LoopSeconds = 4;

    public static void Register(Studio studio)
    {
        Loop(studio, "Cooler", loudness: -32, Fan);
        Loop(studio, "Freezer", loudness: -32, Compressor);
        Loop(studio, "Microondas", loudness: -29, Magnetron);
    }

    static void Fan(float[] loop)
    {
        Air(loop, 420, 1);
        Air(loop, 1400, 0.2f);
        Hum(loop, 147, [0.03f, 0.014f, 0.005f], throbs: 3);
    }

    static void Compressor(float[] loop)
    {
        Hum(loop, 60, [0.5f, 1, 0.45f, 0.3f, 0.08f, 0.1f], throbs: 2);
        Air(loop, 260, 4);
    }

    static void Magnetron(float[] loop)
    {
        Hum(loop, 120, [1, 0.6f, 0.55f, 0.25f, 0.25f, 0.1f, 0.12f, 0.05f], throbs: 1);
        Air(loop, 850, 4);
    }

    static void Loop(Studio studio, string name, float loudness, Action<float[]> perform) =>
        studio.Sound("Music/" + name, LoopSeconds, loop =>
        {
            perform(loop);
            loop.Level(loudness, LoopSeconds);
        });

    /// <summary>A motor's harmonics, swelling a whole number of times in the loop.</summary>
    static void Hum(float[] loop, int hertz, float[] harmonics, int throbs)
    {
        for (var i = 0; i < loop.Length; i++)
        {
            var turn = Math.Tau * i / loop.Length;
            for (var n = 1; n <= harmonics.Length; n++)
                loop[i] += harmonics[n - 1] * (float)(Math.Sin(turn * LoopSeconds * hertz * n + n * n) * (1 + 0.15 * Math.Sin(turn * throbs + n)));
        }
    }

    /// <summary>Moving air. The filters hear the noise once beforehand, so that they start as they will end.</summary>
    static void Air(float[] loop, int hertz, float gain)
    {
        var random = new Random(hertz);
        var noise = Array.ConvertAll(loop, _ => random.NextSingle() * 2 - 1);
        Filter band = new(hertz), skirt = new(hertz * 3);
        foreach (var sample in noise)
            skirt.LowPass(band.BandPass(sample));
        for (var i = 0; i < loop.Length; i++)
            loop[i] += gain * skirt.LowPass(band.BandPass(noise[i]));
    }
}
