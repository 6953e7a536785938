namespace TovikCafe.Art.Sound;

/// <summary>A two-pole resonant filter that can be retuned while it runs.</summary>
sealed class Filter
{
    readonly float damping;
    float tuning, scale, band, low;

    /// <param name="sharpness">Below 1 a wide wash; 10 or more rings like a pipe.</param>
    public Filter(float hertz, float sharpness = 0.7f)
    {
        damping = 1 / sharpness;
        Tune(hertz);
    }

    public void Tune(float hertz)
    {
        tuning = MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate);
        scale = 1 / (1 + tuning * (tuning + damping));
    }

    public float BandPass(float input) => Step(input).Band * damping;

    public float LowPass(float input) => Step(input).Low;

    (float Band, float Low) Step(float input)
    {
        var bandOut = scale * (band + tuning * (input - low));
        var lowOut = low + tuning * bandOut;
        band = 2 * bandOut - band;
        low = 2 * lowOut - low;
        return (bandOut, lowOut);
    }
}
