namespace TovikCafe.Shell;

/// <summary>A raised, coloured button; teal unless told otherwise.</summary>
public class PlateButton : Button
{
    protected const float Lip = 9;

    readonly Plate plate;

    public PlateButton(float width, float height, SKColor? colour = null)
    {
        plate = Ui.Card(colour ?? Palette.Teal, radius: 18).Sized(width, height);
        plate.Lip = Lip;
        this.Sized(width, height).With(plate);
    }

    public SKColor Colour { get => plate.Colour; set => plate.Colour = value; }

    // A disabled one lies flat: its lip would show through the faded face.
    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        plate.Lip = Enabled ? Lip : 0;
    }
}

public class TextButton : PlateButton
{
    public TextButton(string caption, float width = 320, float height = 88, SKColor? colour = null) : base(width, height, colour)
    {
        Caption = Ui.Outlined(caption, Math.Clamp(height * 0.4f, 28, 44)).Sized(width - 32, height - 18).At(0, Lip / 2 - 1);
        Add(Caption);
    }

    public Label Caption { get; }
}

public sealed class IconButton : PlateButton
{
    public IconButton(string icon, float side = 84, SKColor? colour = null) : base(side, side, colour)
    {
        Icon = new Image(icon).Sized(side * 0.72f).At(0, Lip / 2 - 1);
        Add(Icon);
    }

    public Image Icon { get; }
}

/// <summary>A button that is only a picture: a part on a table, an icon on a desktop.</summary>
public sealed class PictureButton : Button
{
    public PictureButton(string path, float width, float height)
    {
        Picture = new Image(path).Sized(width, height);
        this.Sized(width, height).With(Picture);
    }

    public Image Picture { get; }
}

/// <summary>One of a row of buttons that choose a page; the chosen one is teal.</summary>
public sealed class Tab(string caption, float width = 260, float height = 72) : TextButton(caption, width, height, Palette.Slate)
{
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            Colour = value ? Palette.Teal : Palette.Slate;
        }
    }
}
