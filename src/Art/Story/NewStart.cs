/*
 * Registers the pictures from the empty shop to opening night. Frames 7, 8 and 9 paint the whole
 * street through Outdoors, while the numbered steps after 7 and 9 paint no street, just the
 * figures, lettering and shop parts that belong over it. Shuttered builds the closed shop for all
 * three street scenes, and OpeningNight builds the seven steps after 9 from one step number.
 * Street parts use the larger grid of Outdoors; figures and captions mostly use page units,
 * standing on Kerb.
 */
using TovikCafe.Art.Login;

namespace TovikCafe.Art.Story;

/// <summary>The story's second half: an empty shop on the way home, an idea, a coat of paint and opening night.</summary>
static class NewStart
{
    const float Kerb = 366;
    /// <summary>
    /// The caption box is 36 high, so it ends at 380 and leaves 14 below it, the same margin as a
    /// caption at the top.
    /// </summary>
    const float LowCaption = 344;
    static readonly SKColor PeelingPaint = Palette.Slate.Mix(Palette.Wood, 0.2f);

    public static void Register(Studio studio)
    {
        studio.Frame("7", s => s.Outdoors(() => EmptyShop(s)));
        studio.Frame("7.1", WalkingHome);
        studio.Frame("7.3", Noticing);
        studio.Frame("7.4", Idea);
        studio.Frame("7.5", Savings);
        studio.Frame("7.6", PhoneCall);
        studio.Frame("8", Painting);
        studio.Frame("9", s => s.Outdoors(() => Shuttered(s, night: true, ShopFront.FreshPaint)));
        // Each pass of foreach has its own step, so every callback keeps its number even if it
        // runs after the loop.
        foreach (var step in Enumerable.Range(1, 7))
            studio.Frame($"9.{step}", s => OpeningNight(s, step));
    }

    /// <summary>
    /// Painted from back to front: the shutters go over the facade, and the street furniture stands
    /// before both.
    /// </summary>
    static void Shuttered(Sketch s, bool night, SKColor paint)
    {
        Street.Backdrop(s, night);
        ShopFront.Facade(s, paint);
        Shutters(s, night ? Palette.Steel.Darker(0.35f) : Palette.Steel);
        Street.Furniture(s, night);
    }

    static void Shutters(Sketch s, SKColor metal)
    {
        ShopFront.Shutter(s, ShopFront.Window, metal);
        ShopFront.Shutter(s, ShopFront.Door, metal);
    }

    static void EmptyShop(Sketch s)
    {
        Shuttered(s, night: true, PeelingPaint);
        s.Stroke(Curve("M690 54l-14 34l16 18l-20 40M676 88l-24 8M262 246l14 -30l-10 -22l18 -24"), Palette.Ink.Faded(0.6f), 3);
        // The tilt lasts to the end of the method, so the cracks, which are in street units, have
        // to be drawn before it.
        using var askew = s.At(480, 150, degrees: -4);
        s.Solid(Rect(-136, -52, 272, 104, 6), Palette.Paper);
        s.Text("ALUGA-SE", 0, -14, 46, Palette.Red);
        s.Text("ótimo ponto • ligue já", 0, 28, 20, Palette.Slate);
    }

    static void WalkingHome(Sketch s)
    {
        // A fixed seed gives the same rain on each run. The rain is drawn after the owner so that
        // it falls in front of him, and the caption after the rain so that it stays readable.
        var random = new Random(1);
        s.Fill(Comic.Page, Palette.Night.Faded(0.35f));
        Actor.Owner.Draw(s, 96, Kerb, 1.2f, Mood.Sad, Pose.Carrying with { Stride = 5 }, Props.Belongings);
        for (var drop = 0; drop < 110; drop++)
            s.Stroke(Curve($"M{random.Next(720)} {random.Next(-10, 390)}l-5 17"), Palette.Cyan.Faded(0.4f), 1.5f);
        s.Caption("Sem emprego. E ainda por cima, chuva.");
    }

    static void Noticing(Sketch s)
    {
        s.Light(350, 110, 190, 100, Palette.Amber.Faded(0.3f));
        s.Sparkle(248, 74, 14);
        s.Sparkle(456, 136, 11);
        Actor.Owner.Draw(s, 236, Kerb, 1.2f, Mood.Startled, Pose.Carrying, Props.Belongings);
        // The tail ends by the upper left of the owner's head: at scale 1.2 its centre is at 366 -
        // 88 * 1.2, about 260, and its left edge near 205. Move the balloon's target whenever the
        // figure moves.
        s.Say("Espera aí...", 130, 182, new(204, 228));
    }

    static void Idea(Sketch s)
    {
        Actor.Owner.Draw(s, 290, Kerb, 1.2f, Mood.Joyful, Pose.RaisingRight);
        // The cloud is filled, so it has to come before the computer, plus sign and cup that sit
        // in it.
        s.Thought(500, 150, new(338, 232));
        ShopFront.Computer(s, 438, 190, Palette.Cyan);
        s.Text("+", 497, 152, 40, Palette.Ink);
        using (s.At(514, 102, 0.74f))
            Logo.Cup(s);
        s.Caption("E se eu abrisse o meu próprio cyber café?");
    }

    static void Savings(Sketch s)
    {
        Actor.Owner.Draw(s, 380, Kerb + 10, 1.5f, Mood.Glad, Pose.RaisingRight, Props.PiggyBank);
        s.Say("Minhas economias\ndão para começar!", 190, 210, new(330, 248));
    }

    static void PhoneCall(Sketch s)
    {
        Actor.Owner.Draw(s, 552, Kerb, 1.2f, Mood.Joyful, Pose.RaisingRight, Props.Receiver);
        s.Say("Alô? Eu fico com a loja!", 400, 190, new(516, 232));
    }

    static void Painting(Sketch s)
    {
        s.Outdoors(() =>
        {
            Shuttered(s, night: false, PeelingPaint.Lighter(0.3f));
            // The shop is painted a second time in the new colour, but just inside this shape,
            // whose zigzag right side is the ragged edge of the fresh paint. The clip must end
            // before the ladder, which reaches below it.
            using (s.Clip(Polygon(180, 20, 560, 20, 520, 90, 570, 110, 520, 170, 572, 190, 572, 460, 180, 460)))
            {
                ShopFront.Facade(s, Palette.Violet);
                Shutters(s, Palette.Steel);
            }

            // Each rung is 8 wider than the one above and starts 4 further left, following the
            // spread of the rails, which are drawn over the rung ends. The owner's feet, at 322,
            // rest on the top at 326.
            for (var rung = 0; rung < 5; rung++)
                s.Flat(Rect(436 - rung * 4, 346 + rung * 28, 68 + rung * 8, 9), Palette.Wood);
            s.Solid(Line(412, 486, 440, 326, 500, 326, 528, 486).Thick(11), Palette.Wood.Lighter(0.2f), depth: 0.4f);
            Actor.Owner.Draw(s, 470, 322, 1.4f, Mood.Glad, Pose.RaisingRight, Props.Roller);
            Props.PaintTin(s, 566, 490, Palette.Violet);
            Props.PaintTin(s, 366, 484, Palette.Teal);
            Props.Carton(s, 640, 490, 110, 70);
            ShopFront.Computer(s, 695, 420, Palette.Slate);
        });
        // Outside Outdoors, because the caption is laid out in page units and would shrink to 73%
        // within it.
        s.Caption("Muitas latas de tinta depois...");
    }

    /// <summary>Each step adds to the last: awning, sign, windows, a flicker, full neon, a queue, and the key.</summary>
    static void OpeningNight(Sketch s, int step)
    {
        s.Outdoors(() =>
        {
            if (step >= 3)
                ShopFront.Windows(s, lit: true);
            ShopFront.Awning(s);
            // The sign hangs unlit in steps 2 and 3, flickers in 4 and stays on from 5, when the
            // neon wash joins it.
            if (step >= 2)
                ShopFront.Sign(s, step switch { < 4 => SignLight.Off, 4 => SignLight.Flickering, _ => SignLight.On });
            if (step >= 5)
                Street.NeonWash(s);
        });

        if (step >= 6)
        {
            Queue(s);
            // Step 6 throws 45 pieces and step 7 throws 90.
            Confetti(s, pieces: (step - 5) * 45);
        }

        if (step < 7)
        {
            Actor.Owner.Draw(s, 556, Kerb, 1.2f, step < 5 ? Mood.Glad : Mood.Joyful, step < 5 ? Pose.PointingLeft : Pose.Cheering);
            if (step < 6)
                s.Caption("Enfim, a grande noite!", LowCaption);
            return;
        }

        // The last step brings the owner closer: his feet are at 440, below the page's edge at
        // 394, so his lower legs are cut off.
        Actor.Owner.Draw(s, 556, 440, 2.2f, Mood.Joyful, Pose.RaisingRight, Props.Key);
        s.Say("O Tovik Cafe está aberto.\nAgora é com você!", 350, 186, new(500, 236));
    }

    static void Queue(Sketch s)
    {
        const int facingRight = 27;
        // The places run leftwards from x 364 to 44. Pictures 100 wide stand 80 apart, so each
        // customer overlaps the one ahead by 20. The numbers are parts of picture names, so each
        // must match an existing character.
        foreach (var (place, customer) in new[] { 3, 20, 8, 26, 12 }.Index())
            s.Picture($"Game/Perso/personagem{customer}/{facingRight}", 364 - place * 80, Kerb - 136, 100, 146);
    }

    static void Confetti(Sketch s, int pieces)
    {
        SKColor[] colours = [Palette.Amber, Palette.Magenta, Palette.Cyan, Palette.Green, Palette.Paper];
        // Seeding with the count repeats the same scatter on each run but gives the two steps
        // different ones.
        var random = new Random(pieces);
        for (var piece = 0; piece < pieces; piece++)
        {
            // Disposed at the end of each pass, so that one piece's shift and turn do not carry
            // over to the next.
            using var tossed = s.At(random.Next(700), random.Next(340), degrees: random.Next(180));
            s.Fill(Rect(-4, -2, 8, 4, 1), colours[piece % colours.Length]);
        }
    }
}
