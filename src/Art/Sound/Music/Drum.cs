namespace TovikCafe.Art.Sound;

/// <summary>A percussion sound.</summary>
sealed record Drum(float Seconds, Action<Take> Strike)
{
    public static readonly Drum Kick = new(0.2f, take => take.Tone(0, 0.2f, 105, to: 38));
    public static readonly Drum Zabumba = new(0.32f, take => take.Thud(0, 0.32f, 68));
    public static readonly Drum Rim = new(0.05f, take => take.Click(0, 1700));
    public static readonly Drum Shaker = new(0.07f, take => take.Noise(0, 0.07f, 6500, shape: Envelopes.Swell, sharpness: 2));
    public static readonly Drum HiHat = new(0.07f, take => take.Noise(0, 0.07f, 8000, sharpness: 2));
    public static readonly Drum MutedTriangle = new(0.06f, take => take.Clink(0, 0.06f, 2640));
    public static readonly Drum OpenTriangle = new(0.4f, take => take.Clink(0, 0.4f, 2640));

    public static readonly Drum Snare = new(0.2f, take =>
    {
        take.Noise(0, 0.2f, 2100, sharpness: 0.7f);
        take.Tone(0, 0.1f, 200, 0.7f, to: 160);
    });

    public float[] Play() => Take.Record(Seconds, Strike);
}
