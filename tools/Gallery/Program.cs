using System.Text.RegularExpressions;
using SkiaSharp;
using TovikCafe.Art;
using TovikCafe.Gallery;

if (args is not ["sheet", var name, var pattern])
{
    Console.Error.WriteLine("Usage: Gallery sheet NAME REGEX");
    return 2;
}

Directory.CreateDirectory("gallery");
using var sheet = ContactSheet.Of([.. ArtLibrary.Create().Sprites.Where(sprite => Regex.IsMatch(sprite.Key, pattern))]);
using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
File.WriteAllBytes($"gallery/{name}.png", png.ToArray());
return 0;
