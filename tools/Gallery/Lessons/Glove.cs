using System.Collections.Concurrent;
using SkiaSharp;
using TovikCafe.Art;
using TovikCafe.Engine;
using TovikCafe.Missions;

namespace TovikCafe.Gallery.Lessons;

/// <summary>The lesson hand as a video draws it, turned and mirrored as that video has it: what its glove covers, in video units from the fingertip.</summary>
sealed class Glove
{
    const string Pressing = "Tutorial/clickYes", Resting = "Tutorial/clickNo";
    const float PixelsPerUnit = 3;

    /// <summary>An alpha above which the glove hides what is under it.</summary>
    const byte Opaque = 96;

    static readonly Resources Art = ArtLibrary.Create();
    static readonly ConcurrentDictionary<string, SKBitmap> Masks = new();
    static readonly ConcurrentDictionary<int, Glove> Gloves = new();

    readonly Vector2 size;
    readonly Matrix3x2 toFrame, toPicture;

    Glove(TutorialScript script)
    {
        // A screen as wide as the frame has one unit for each of the video's, with its origin at the frame's centre.
        var screen = new VideoScreen(TutorialScript.Frame.X);
        screen.Begin(script with { OpensOn = "", Fingertips = new Dictionary<string, Vector2>() });
        var picture = screen.Tree().OfType<Image>().Single(image => image.Path == Resting);
        size = picture.Size;

        var origin = picture.ToCanvas(Vector2.Zero);
        var (across, up) = (picture.ToCanvas(Vector2.UnitX) - origin, picture.ToCanvas(Vector2.UnitY) - origin);
        toFrame = new Matrix3x2(across.X, across.Y, up.X, up.Y, origin.X, origin.Y);
        Matrix3x2.Invert(toFrame, out toPicture);
    }

    public static Glove Of(int video) => Gloves.GetOrAdd(video, static video => new Glove(TutorialVideos.All[video]));

    /// <summary>From the picture's own units (origin at its centre, y up) to the frame's, with the fingertip at the origin.</summary>
    public Matrix3x2 ToFrame => toFrame;

    public Vector2 Size => size;

    /// <summary>Whether the pressing glove hides this point, given in video units from the fingertip.</summary>
    public bool Covers(Vector2 offset)
    {
        var local = Vector2.Transform(offset, toPicture);
        var mask = MaskOf(Pressing);
        var (x, y) = ((int)((local.X / size.X + 0.5f) * mask.Width), (int)((0.5f - local.Y / size.Y) * mask.Height));
        return x >= 0 && y >= 0 && x < mask.Width && y < mask.Height && mask.GetPixel(x, y).Alpha > Opaque;
    }

    /// <summary>The box around all that either picture of the hand draws, in video units from the fingertip.</summary>
    public Box Extent()
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var path in (string[])[Pressing, Resting])
        {
            var mask = MaskOf(path);
            for (var y = 0; y < mask.Height; y++)
            {
                for (var x = 0; x < mask.Width; x++)
                {
                    if (mask.GetPixel(x, y).Alpha == 0)
                        continue;

                    foreach (var corner in (Vector2[])[new(x, y), new(x + 1, y + 1)])
                    {
                        var local = new Vector2((corner.X / mask.Width - 0.5f) * size.X, (0.5f - corner.Y / mask.Height) * size.Y);
                        var onFrame = Vector2.Transform(local, toFrame);
                        (low, high) = (Vector2.Min(low, onFrame), Vector2.Max(high, onFrame));
                    }
                }
            }
        }

        return new Box(low.X, low.Y, high.X, high.Y);
    }

    static SKBitmap MaskOf(string path) => Masks.GetOrAdd(path, static path =>
    {
        var sprite = Art.Sprite(path);
        var bitmap = new SKBitmap((int)(sprite.Size.X * PixelsPerUnit), (int)(sprite.Size.Y * PixelsPerUnit));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(PixelsPerUnit);
        sprite.Paint(canvas);
        return bitmap;
    });
}
