using SkiaSharp;
using TovikCafe.Engine;

namespace TovikCafe.Gallery;

/// <summary>One area's screens. Every class that implements this is found and run by the gallery.</summary>
interface IScreens
{
    void Take(Album album);
}

/// <summary>Writes pictures as PNG files, and points out text and buttons that came out too small.</summary>
sealed class Album(string folder)
{
    const float SmallestText = 26;
    const float SmallestButton = 64;

    public void Add(string name, HeadlessHost host)
    {
        Add(name, host.Screenshot());
        foreach (var label in host.Shown.OfType<Label>().Where(label => label.Text != "" && SizeOnCanvas(label) < SmallestText - 0.5f))
            Console.WriteLine($"  text at {SizeOnCanvas(label):0}: {label.Text.ReplaceLineEndings(" ")}");
        foreach (var button in host.Reachable().OfType<Button>().Where(button => SideOnCanvas(button) < SmallestButton - 0.5f))
            Console.WriteLine($"  button of {SideOnCanvas(button):0}: {button.Name}");
    }

    public void Add(string name, SKImage picture)
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, name + ".png");
        using (picture)
        using (var png = picture.Encode(SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(file, png.ToArray());
        Console.WriteLine(file);
    }

    static float SizeOnCanvas(Label label) => Vector2.Distance(label.ToCanvas(Vector2.Zero), label.ToCanvas(new Vector2(label.FittedSize, 0)));

    static float SideOnCanvas(Button button) => MathF.Min(button.Bounds.Size.X, button.Bounds.Size.Y) / button.Swell;
}
