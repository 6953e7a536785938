/*
 * Builds the framed card that panels put their content on, listed from back to front: shadow,
 * card, band, title, cross. Positions are measured from the card's centre.
 */
namespace TovikCafe.Shell;

/// <summary>A paper card under a title band, with its close cross on the top right corner.</summary>
public sealed class Dialog : Node
{
    public const float BandHeight = 100;

    readonly Plate band;

    public Dialog(string title, float width, float height)
    {
        // Puts the band flush with the card's top: for a height of 460 its centre is at 180, and
        // it reaches from 130 to 230.
        var bandY = (height - BandHeight) / 2;
        band = Ui.Card(Palette.Wall, radius: 30).Sized(width, BandHeight).At(0, bandY);
        band.Lip = 8;
        Title = Ui.Outlined(title, 46).Sized(width - 200, BandHeight - 30).At(0, bandY + 3);
        Close = Ui.CloseCross().At(width / 2 - 22, height / 2 - 22);
        this.Sized(width, height).With(
            new Plate(Palette.Ink.Faded(0.35f), 34).Sized(width, height).At(10, -16),
            Ui.Card(radius: 30).Sized(width, height),
            band,
            Title,
            Close);
    }

    public Label Title { get; }

    public Button Close { get; }

    public SKColor BandColour { get => band.Colour; set => band.Colour = value; }
}
