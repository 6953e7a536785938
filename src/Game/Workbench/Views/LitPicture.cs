namespace TovikCafe.Workbench;

/// <summary>One view of a part, under the mask of its lights. The suffix names the view: "" from the front, "L" mounted.</summary>
sealed class LitPicture : Node
{
    readonly string suffix;
    readonly Image picture = new(), light = new() { Tint = SKColor.Empty };
    string litMask = "", testMask = "";

    public LitPicture(Vector2 size, string suffix = "")
    {
        this.suffix = suffix;
        this.Sized(size).With(picture.Sized(size), light.Sized(size));
    }

    public SKColor Tint { set => picture.Tint = value; }

    public SKColor Light { set => light.Tint = value; }

    /// <summary>A screen whose machine is testing itself wears the mask of text instead of that of a desktop.</summary>
    public bool IsTesting { set => light.Path = value ? testMask : litMask; }

    public void Show(CatalogItem item, bool withMask)
    {
        picture.Path = item.Exists ? item.Sprite + suffix : "";
        litMask = item.Exists && withMask ? picture.Path + "color" : "";
        testMask = item is ScreenItem && withMask ? item.Sprite + "boot" + suffix + "color" : litMask;
        light.Path = litMask;
    }

    /// <summary>Adds pictures of the same grid over the part and under its lights.</summary>
    public void AddLayers(params IEnumerable<Image> layers) => this.With(layers.Select(layer => layer.Sized(Size))).With(light);

    public void Fit(Vector2 size) => Size = picture.Size = light.Size = size;
}
