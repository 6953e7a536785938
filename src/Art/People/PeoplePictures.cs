/*
 * Registers the pictures of people with the studio: a walking sheet for each customer, and three
 * series of square portraits. Register sets the names and numbers, RegisterSheet and
 * RegisterPortraits turn them into one picture each, and the painters at the end place a Figure on
 * the ground or behind a tile. Numbers follow the order of the Cast lists, so a man added there
 * shifts the number of each woman.
 */
namespace TovikCafe.Art.People;

/// <summary>The customers' character sheets, the player's avatars and the portraits of those who send e-mail.</summary>
static class PeoplePictures
{
    const float SheetWidth = 176;
    const float SheetHeight = 256;
    const float Ground = 242;
    const int WalkFrames = 8;
    /// <summary>
    /// Cast.Men and Cast.Women must each hold at least this many people, or taking the slice
    /// throws.
    /// </summary>
    const int SendersOfEachSex = 10;

    /// <summary>A sheet's facings in order: up, left, down, right. Each has a standing frame and then its walk.</summary>
    static readonly (View View, bool Mirrored)[] Facings = [(View.Back, false), (View.Profile, true), (View.Front, false), (View.Profile, false)];

    static readonly SKColor[] Backdrops = [Palette.Amber, Palette.Cyan, Palette.Violet, Palette.Teal, Palette.Magenta, Palette.Green, Palette.Blue];

    public static void Register(Studio studio)
    {
        // Sheets count from 1 and portraits from 0, so personagem5 and portrait4 show the same
        // person.
        foreach (var (index, person) in Cast.Men.Concat(Cast.Women).Index())
            RegisterSheet(studio, $"Game/Perso/personagem{index + 1}", person);
        RegisterPortraits(studio, "Game/Customers/portrait", [.. Cast.Men, .. Cast.Women]);
        RegisterPortraits(studio, "Game/TopBar/perso", Cast.Owners);
        RegisterPortraits(studio, "Game/TopBar/persoAux", [.. Cast.Men[..SendersOfEachSex], .. Cast.Women[..SendersOfEachSex]]);
        BubblePictures.Register(studio);
        CounterPictures.Register(studio);
    }

    static void RegisterSheet(Studio studio, string sheet, Person person)
    {
        for (var frame = 0; frame < Facings.Length * (WalkFrames + 1); frame++)
        {
            // Nine frames make up a facing. Frame 20 gives facing 2, the front, and step 2, a
            // quarter of the walk's full turn; step 0 has no stride and stands still.
            var (facing, step) = Math.DivRem(frame, WalkFrames + 1);
            float? stride = step == 0 ? null : step * MathF.Tau / WalkFrames;
            studio.Picture($"{sheet}/{frame}", SheetWidth, SheetHeight, s => Frame(s, person, Facings[facing], stride), outline: 5);
        }
    }

    static void RegisterPortraits(Studio studio, string prefix, Person[] people)
    {
        foreach (var (index, person) in people.Index())
            studio.Picture($"{prefix}{index}", 180, 180, s => Portrait(s, person, Backdrops[index % Backdrops.Length]), outline: 4);
    }

    static void Frame(Sketch s, Person person, (View View, bool Mirrored) facing, float? stride)
    {
        using var onGround = s.At(SheetWidth / 2, Ground);
        // The flip follows the move to the ground, so the figure turns about its own middle.
        if (facing.Mirrored)
            s.Canvas.Scale(-1, 1);
        new Figure(s, person, facing.View, stride).Paint();
    }

    static void Portrait(Sketch s, Person person, SKColor backdrop)
    {
        const float zoom = 1.1f;
        var tile = Rect(3, 3, 174, 174, 30);
        using (s.Clip(tile))
        {
            s.Gradient(tile, backdrop.Lighter(0.45f), backdrop);
            s.Fill(Circle(90, 92, 74), Palette.White.Faded(0.22f));
            // Lowering the ground by the zoomed head height brings that height to y 86 for short
            // and tall people alike; the tile cuts off what hangs below.
            using var onGround = s.At(90, 86 + Figure.HeadHeight(person) * zoom, zoom);
            new Figure(s, person, View.Front, stride: null).Paint();
        }

        s.Stroke(tile, Palette.Ink, 5);
    }
}
