/*
 * Runs one job of the gallery, chosen by the shape of the argument list. The process returns 0
 * when the job is done, 1 when lesson shots missed their controls, and 2 with the usage text when
 * no case fits. Screens are found by reflection, so a new class that implements IScreens is taken
 * without being registered here.
 */
using System.Text.RegularExpressions;
using TovikCafe.Art;
using TovikCafe.Gallery;
using TovikCafe.Gallery.Lessons;

const string Folder = "gallery";
const string Usage = """
    Run from the repository's root. Writes PNG files into ./gallery.
      Gallery                     every screen, and a contact sheet of every folder of pictures
      Gallery screens [AREA]      every screen, or those of one area, such as Shell
      Gallery sheet NAME REGEX    one contact sheet of the pictures whose paths match
      Gallery lessons             takes the tutorial's shots again, into src/Art/Lessons/Shots
      Gallery taps                contact sheets of every tap of every lesson, with the hand drawn on it
    """;

var art = ArtLibrary.Create();
switch (args)
{
    case []:
        WriteScreens("");
        WriteAllSheets();
        return 0;
    // With no area the name falls back to "", with which every type name starts; two or more areas
    // fall through to the usage text.
    case ["screens", .. var area] when area.Length <= 1:
        WriteScreens(area.FirstOrDefault(""));
        return 0;
    case ["sheet", var name, var pattern]:
        new Album(Folder).Add(name, ContactSheet.Of([.. art.Sprites.Where(sprite => Regex.IsMatch(sprite.Key, pattern))]));
        return 0;
    case ["lessons"]:
        var misses = LessonShots.TakeAll("src/Art/Lessons/Shots");
        misses.ForEach(Console.Error.WriteLine);
        return misses.Count == 0 ? 0 : 1;
    case ["taps"]:
        foreach (var (page, sheet) in LessonShots.TapSheets().Index())
            new Album(Folder).Add($"taps-{page + 1}", sheet);
        return 0;
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}

void WriteScreens(string area)
{
    // IsClass leaves out IScreens itself, which is assignable to its own type but can't be
    // created. Activator needs a constructor without parameters on the others.
    foreach (var type in typeof(IScreens).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IScreens))))
    {
        // The area is a prefix in any case: "mini" finds MiniGameScreens, whose pictures go into
        // gallery/minigame.
        if (type.Name.StartsWith(area, StringComparison.OrdinalIgnoreCase))
            ((IScreens)Activator.CreateInstance(type)!).Take(new Album(Path.Combine(Folder, type.Name.Replace("Screens", "").ToLowerInvariant())));
    }
}

void WriteAllSheets()
{
    var album = new Album(Path.Combine(Folder, "sheets"));
    album.Add("catalog", ContactSheet.Of([.. Catalog.All.Select(item => KeyValuePair.Create(item.Sprite, art.Sprite(item.Sprite)))]));
    // Groups by what stands before the last slash: "a/b/c" goes on the sheet "a-b". A key must
    // therefore hold a slash, as -1 is no valid end for the range.
    foreach (var folder in art.Sprites.GroupBy(sprite => sprite.Key[..sprite.Key.LastIndexOf('/')]))
        album.Add(folder.Key.Replace('/', '-'), ContactSheet.Of([.. folder]));
}
