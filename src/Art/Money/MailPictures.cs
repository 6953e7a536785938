/*
 * Draws the power company's badge, the bin and the empty mailbox for the inbox, each with a
 * painter of its own registered under its asset path.
 */
namespace TovikCafe.Art.Money;

/// <summary>The inbox: the power company's badge, the bin and an empty mailbox.</summary>
static class MailPictures
{
    public static void Register(Studio studio)
    {
        studio.Icon("Game/Background/on", PowerCompany);
        studio.Icon("Game/Money/bin", Bin);
        studio.Picture("Game/Money/mailbox", 256, 256, Mailbox);
    }

    static void PowerCompany(Sketch s)
    {
        s.Solid(Rect(6, 6, 116, 116, 22), Palette.Wall);
        s.Light(64, 64, 52, 52, Palette.Amber.Faded(0.55f));
        s.Solid(Polygon(76, 16, 32, 72, 58, 72, 50, 113, 97, 53, 69, 53).Rounded(3), Palette.Amber, depth: 0.6f);
    }

    static void Bin(Sketch s)
    {
        // The slits are cut out of the shape, so whatever lies behind the icon shows through them.
        s.Fill(Polygon(30, 46, 98, 46, 91, 114, 37, 114).Rounded(8).Minus(Curve("M50 60L52 100M64 60V100M78 60L76 100").Thick(6)), Palette.White);
        s.Stroke(Curve("M27 33H101M50 31L54 18H74L78 31"), Palette.White, 11);
    }

    static void Mailbox(Sketch s)
    {
        s.Shadow(136, 240, 76, 12);
        s.Solid(Rect(122, 140, 28, 100, 4), Palette.Wood);
        s.Solid(Curve("M72 44H186A42 42 0 0 1 228 86V152H72Z"), Palette.Blue);
        // The arch is centred on x 72, where the box behind begins, and both peak at y 44, so it
        // hides the box's left edge and their tops line up.
        s.Solid(Curve("M30 152V86A42 42 0 0 1 114 86V152Z"), Palette.Blue.Lighter());
        s.Flat(Curve("M42 150V88A30 30 0 0 1 102 88V150Z"), Palette.Night);
        // Follows the dark opening and starts at its foot, y 152, so it reads as the door hanging
        // open.
        s.Solid(Curve("M30 152H114L98 186Q58 208 14 186Z"), Palette.Blue.Darker());
        s.Solid(Polygon(146, 96, 220, 96, 220, 132, 192, 132, 192, 108, 146, 108).Rounded(3), Palette.Red, depth: 0.6f);
        // The pivot covers the flag's left end and must come after it.
        s.Flat(Circle(148, 102, 9), Palette.Steel);
    }
}
