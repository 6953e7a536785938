/*
 * Registers the images embedded in the assembly under Tutorial/, then one numbered cover for each
 * entry in Covers. A cover holds no image of its own: when painted, it looks up a registered shot
 * by name through Sketch.Picture. Shots are decoded only when painted, so registering them reads
 * just the names.
 */
namespace TovikCafe.Art.Lessons;

/// <summary>The tutorial's shots of the game's own screens, and its thumbnails. "Gallery lessons" takes the shots again.</summary>
static class LessonPictures
{
    /// <summary>
    /// Both the prefix of the embedded names and the folder of the picture paths, so a shot's
    /// resource name serves unchanged as its path.
    /// </summary>
    const string Folder = "Tutorial/";
    const float Width = 1280, Height = 720;

    /// <summary>The picture that stands for each video.</summary>
    static readonly string[] Covers =
    [
        "historia9", "backPcPrincipal", "backTable", "backFliperama", "backPcWork", "backInventory", "backFreezer", "backMicroondas", "backPallet",
        "popUpBuyWork", "backShopInit", "backPalletMonitor", "backPcWorkMotheboardInsert", "backPcWorkProcessorScrew", "backPcWorkTermalAp",
        "backPcWorkCoolerAp", "backPcWorkMemoryScrew", "backPcWorkHdInsert", "backPcWorkSupplyInsert", "backShopScreenBuy", "backShopApps",
        "backShopGames", "backCoffeePcScreenInvProgramInstall", "backCoffeePcScreenSnakeMenu", "backPcPrincipalService", "backCoffeePcWorkVirus",
        "backCoffeeFinishWork", "backPcPrincipalService", "backShopFood", "backFreezer", "backCoffeePersoPcTable", "backCoffeeFreezerPerso",
        "backCoffeePersoFinishOpen", "backPcPrincipalEnergyPay", "backPcPrincipalCripto", "backCoffeeLeilaoMySelect", "backCoffeeLeilaoOther",
    ];

    public static void Register(Studio studio)
    {
        foreach (var path in typeof(LessonPictures).Assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
            studio.Picture(path, Width, Height, s => Shot(s, path));

        // The position in Covers becomes part of the path: capa6 shows backFreezer. Inserting or
        // moving an entry renumbers the covers after it, and a repeated name is one shot standing
        // for two videos.
        foreach (var (video, cover) in Covers.Index())
            studio.Picture($"{Folder}capa{video}", Width, Height, s => Cover(s, cover));
    }

    static void Cover(Sketch s, string picture)
    {
        s.Picture(Folder + picture, 0, 0, Width, Height);

        // The story's last scene is an empty street without the layer that goes over it.
        if (picture == Covers[0])
            s.Picture(Folder + "historia9.6", 0, 0, Width, Height);
    }

    /// <summary>
    /// Opens and decodes the image at each painting and keeps nothing afterwards. It is stretched
    /// to the full 1280 by 720, so a shot of other proportions would be distorted.
    /// </summary>
    static void Shot(Sketch s, string path)
    {
        using var file = typeof(LessonPictures).Assembly.GetManifestResourceStream(path);
        using var bitmap = SKBitmap.Decode(file);
        using var shot = SKImage.FromBitmap(bitmap);
        s.Canvas.DrawImage(shot, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
