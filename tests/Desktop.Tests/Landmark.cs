using System.Numerics;
using SkiaSharp;

namespace TovikCafe.Desktop.Tests;

/// <summary>A point of the canvas, origin at the centre and y up, and the colour that it has while a certain thing is on the screen.</summary>
sealed record Landmark(string Name, Vector2 Point, SKColor Colour)
{
    /// <summary>A button is a little lighter under the pointer.</summary>
    const int Tolerance = 36;

    public bool Matches(SKColor seen) =>
        Math.Abs(seen.Red - Colour.Red) <= Tolerance && Math.Abs(seen.Green - Colour.Green) <= Tolerance && Math.Abs(seen.Blue - Colour.Blue) <= Tolerance;
}
