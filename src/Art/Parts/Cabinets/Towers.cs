/*
 * Builds three computer cases, one block apiece, with painters for the faces that carry detail.
 * DiscDrive, UsbPorts and Window are shared fittings that take their position or outline from the
 * caller, so they can be reused on cases of other sizes. Within a painter the order is depth:
 * panel first, then grilles and fans, then glass shine. Lamps and fans are given the Lights object
 * so that they also reach the light mask.
 */
namespace TovikCafe.Art.Parts;

/// <summary>The three PC cabinets.</summary>
static class Towers
{
    public static void Register(Studio studio)
    {
        Solid.Register(studio, "Game/Parts/Cabinet/cabinet1", Viewpoint.Corner, () => [Simple]);
        Solid.Register(studio, "Game/Parts/Cabinet/cabinet4", Viewpoint.Corner, () => [Micro]);
        Solid.Register(studio, "Game/Parts/Cabinet/cabinet7", Viewpoint.Corner, () => [Atx]);
    }

    static Block Simple => new(98, 190, 160, Palette.OldPlastic)
    {
        Front = (s, lights) =>
        {
            var recess = Palette.OldPlastic.Darker(0.45f);
            DiscDrive(s, 11, 13, 76, Palette.OldPlastic.Lighter());
            s.Flat(Rect(11, 37, 76, 20, 2), Palette.OldPlastic);
            s.Flat(Rect(21, 65, 56, 15, 2), Palette.OldPlastic.Lighter());
            s.Fill(Rect(27, 69, 36, 4, 1), Palette.Ink);
            s.Fill(Rect(66, 73, 7, 4, 1), recess);
            s.PowerButton(49, 108, 14, Palette.Steel, Palette.Ink);
            lights.Led(Circle(77, 102, 3.6f), Palette.Green);
            lights.Led(Circle(77, 114, 3.6f), Palette.Orange);
            s.Fill(Rect(14, 101, 13, 13, 2), Palette.Blue);
            s.Vents(16, 138, 66, 44, 5, recess);
        },
        Side = (s, _) =>
        {
            // A deeper shade than the front's recess, 0.55 against 0.45; the two are separate
            // locals and change independently.
            var recess = Palette.OldPlastic.Darker(0.55f);
            s.Stroke(Rect(16, 12, 132, 166, 5), recess.Faded(0.5f), 2.5f);
            s.Mesh(56, 52, 56, 50, 12, recess);
            s.Vents(34, 142, 96, 27, 3, recess);
        },
    };

    static Block Micro => new(112, 168, 150, Palette.Blue.Darker(0.15f))
    {
        Rounding = 13,
        Front = (s, lights) =>
        {
            s.Flat(Rect(10, 10, 92, 148, 8), Trim.Black);
            DiscDrive(s, 17, 18, 78, Trim.Graphite);
            s.PowerButton(83, 55, 10, Trim.Silver, Palette.Blue);
            UsbPorts(s, 21, 52);
            s.Mesh(19, 76, 76, 76, 8.2f, Trim.Graphite);
            // Painted after the mesh so that the fan lies over the grille.
            s.RingFan(lights, 56, 113, 34, Palette.Cyan);
        },
        Top = (s, _) => s.Vents(24, 26, 64, 96, 5, Palette.Blue.Darker(0.45f)),
        Side = (s, lights) => Window(s, lights, Polygon(24, 20, 130, 20, 130, 116, 60, 116, 24, 88).Rounded(8), Palette.Cyan),
    };

    static Block Atx => new(106, 212, 186, Trim.Black)
    {
        Rounding = 6,
        Front = (s, lights) =>
        {
            var pane = Rect(14, 24, 78, 178, 5);
            s.Flat(pane, Palette.Night);
            // Fans of radius 27 are placed 57 apart, at 56, 113 and 170, leaving 3 between them
            // and ending at 197, inside the pane's lower edge at 202. A fourth would not fit.
            foreach (var (index, ring) in new[] { Palette.Magenta, Palette.Violet.Lighter(0.15f), Palette.Cyan }.Index())
                s.RingFan(lights, 53, 56 + index * 57, 27, ring);
            s.Glare(pane, 0.1f);
            // The strips flank the pane, which runs from 14 to 92, with a gap of 4 on either side.
            lights.Rgb(Rect(6, 24, 4, 178, 2));
            lights.Rgb(Rect(96, 24, 4, 178, 2));
            s.PowerButton(84, 13, 7.5f, Trim.Silver, Palette.Ink);
            UsbPorts(s, 16, 10);
        },
        Top = (s, _) =>
        {
            s.Fill(Rect(16, 20, 74, 146, 8), Trim.Black);
            s.Mesh(26, 32, 56, 124, 13, Palette.Slate);
        },
        Side = (s, lights) =>
        {
            Window(s, lights, Rect(14, 14, 158, 148, 5), Palette.Magenta);
            s.Text("TOVIK", 93, 187, 34, Palette.Violet);
        },
    };

    /// <summary>
    /// The height is fixed at 20 and only the width varies. The slot is inset by 6 and the eject
    /// button ends 6 from the right edge, so width must be well above 19.
    /// </summary>
    static void DiscDrive(Sketch s, float left, float top, float width, SKColor colour)
    {
        s.Flat(Rect(left, top, width, 20, 2), colour);
        s.Stroke(Rect(left + 6, top + 4, width - 12, 7, 1), colour.Darker(0.5f), 1.6f);
        s.Fill(Rect(left + width - 19, top + 13.5f, 13, 3.5f, 1), colour.Darker(0.5f));
    }

    static void UsbPorts(Sketch s, float left, float top)
    {
        // Ports are 14 wide and start 19 apart, leaving a gap of 5.
        for (var port = 0; port < 2; port++)
            s.Flat(Rect(left + port * 19, top, 14, 7, 1), Palette.Blue);
    }

    /// <summary>A tinted side window. What lies behind it is only hinted at.</summary>
    static void Window(Sketch s, Lights lights, SKPath pane, SKColor tint)
    {
        // What is inside is placed by fractions of the pane's bounding box, so one routine serves
        // both the small bevelled window and the large rectangular one.
        var box = pane.TightBounds;
        s.Gradient(pane, Palette.Night.Mix(tint, 0.45f), Palette.Night);
        using (s.Clip(pane))
        {
            s.Fill(Rect(box.Left + box.Width * 0.25f, box.Top + 12, box.Width * 0.66f, box.Height * 0.78f, 3), Palette.Ink.Faded(0.45f));
            // The mask replays lamps with their transform but without this clip, so the fan has to
            // fit the pane by its own size. For the 106 by 96 pane at 24, 20 it is centred near
            // 92, 55 with radius 20.
            s.RingFan(lights, box.Left + box.Width * 0.64f, box.Top + box.Height * 0.36f, box.Width * 0.19f, tint);
            s.Fill(Rect(box.Left + box.Width * 0.3f, box.Top + 20, 6, box.Height * 0.36f, 2), Palette.Amber);
            s.Flat(Rect(box.Left + box.Width * 0.3f, box.Top + box.Height * 0.68f, box.Width * 0.64f, 15, 3), Palette.Steel);
        }

        // Shine and frame come after the clip ends; inside it, the outer half of the 4-wide frame
        // would be cut off.
        s.Glare(pane);
        s.Stroke(pane, Palette.Ink, 4);
    }
}
