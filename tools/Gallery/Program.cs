using System.Text.RegularExpressions;
using TovikCafe.Art;
using TovikCafe.Gallery;

const string Folder = "gallery";
const string Usage = """
    Writes PNG files into ./gallery.
      Gallery                     every screen, and a contact sheet of every folder of pictures
      Gallery screens [AREA]      every screen, or those of one area, such as Shell
      Gallery sheet NAME REGEX    one contact sheet of the pictures whose paths match
    """;

var art = ArtLibrary.Create();
switch (args)
{
    case []:
        WriteScreens("");
        WriteAllSheets();
        return 0;
    case ["screens", .. var area] when area.Length <= 1:
        WriteScreens(area.FirstOrDefault(""));
        return 0;
    case ["sheet", var name, var pattern]:
        new Album(Folder).Add(name, ContactSheet.Of([.. art.Sprites.Where(sprite => Regex.IsMatch(sprite.Key, pattern))]));
        return 0;
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}

void WriteScreens(string area)
{
    foreach (var type in typeof(IScreens).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IScreens))))
    {
        if (type.Name.StartsWith(area, StringComparison.OrdinalIgnoreCase))
            ((IScreens)Activator.CreateInstance(type)!).Take(new Album(Path.Combine(Folder, type.Name.Replace("Screens", "").ToLowerInvariant())));
    }
}

void WriteAllSheets()
{
    var album = new Album(Path.Combine(Folder, "sheets"));
    album.Add("catalog", ContactSheet.Of([.. Catalog.All.Select(item => KeyValuePair.Create(item.Sprite, art.Sprite(item.Sprite)))]));
    foreach (var folder in art.Sprites.GroupBy(sprite => sprite.Key[..sprite.Key.LastIndexOf('/')]))
        album.Add(folder.Key.Replace('/', '-'), ContactSheet.Of([.. folder]));
}
