namespace TovikCafe.Rules;

/// <summary>How the rules round and where they stop counting.</summary>
public static class Numbers
{
    /// <summary>To the nearest whole number, ties to even.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>Held within 0 to 255, as every stored byte is.</summary>
    public static byte ToByte(int value) => byte.CreateSaturating(value);

    /// <summary>A sum that stops at the ends of the range instead of wrapping.</summary>
    public static int Add(int value, long amount) => int.CreateSaturating(value + amount);
}
