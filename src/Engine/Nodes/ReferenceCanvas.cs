using System.Numerics;

namespace TovikCafe.Engine;

/// <summary>Every screen is laid out on this canvas: origin at the centre, y up.</summary>
public static class ReferenceCanvas
{
    public const float Width = 1920;
    public const float Height = 1080;

    public static Vector2 Size => new(Width, Height);
}

/// <summary>The canvas fitted into a window, with bars where the proportions differ.</summary>
public readonly record struct Viewport(float Width, float Height)
{
    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => MathF.Min(Width / ReferenceCanvas.Width, Height / ReferenceCanvas.Height);

    public Matrix3x2 CanvasToPixels => Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(Width / 2, Height / 2);

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - Width / 2, Height / 2 - pixel.Y) / Scale;
}
