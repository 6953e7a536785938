/*
 * Registers the pictures of the job that the owner loses: three of the run to work, the
 * telling-off and its two balloons, and the firing. Commute draws the same street three times,
 * closer each time. TellingOff and Fired share Office and Desk and place the boss at the same
 * point between them, so that the desk hides his legs. The balloons in 4.1 and 4.2 come without a
 * room and are aimed at the boss as TellingOff places him.
 */
using TovikCafe.Art.Login;

namespace TovikCafe.Art.Story;

/// <summary>The story's opening, a late run to work and a telling-off, and the day's end in the same office.</summary>
static class OldJob
{
    public static void Register(Studio studio)
    {
        studio.Frame("1", s => Commute(s, zoom: 1, runnerX: 170));
        studio.Frame("2", s => Commute(s, zoom: 1.15f, runnerX: 340));
        studio.Frame("3", s => Commute(s, zoom: 1.32f, runnerX: 510));
        studio.Frame("4", TellingOff);
        studio.Frame("4.1", Late);
        studio.Frame("4.2", s =>
        {
            // The first balloon is drawn again, so this picture holds both lines.
            Late(s);
            s.Say("Conserte tudo. Hoje!", 330, 112, new(432, 160));
        });
        studio.Frame("6", Fired);
    }

    static void Commute(Sketch s, float zoom, float runnerX)
    {
        s.Outdoors(() =>
        {
            // Zooming about a point near the shop holds it in place while the rest spreads
            // outwards. The runner is zoomed too: 510 at 1.32 lands at 720 - 210 * 1.32, about
            // 443, still left of the door.
            s.Canvas.Scale(zoom, zoom, 720, 500);
            s.Gradient(Rect(0, 0, 960, Street.Ground), Palette.Cyan.Darker(0.1f), Palette.Paper, Palette.Amber);
            s.Light(170, 210, 170, 170, Palette.White.Faded(0.7f));
            s.Fill(Circle(170, 210, 52), Palette.Amber.Lighter(0.5f));
            // The paler skyline goes first, so that the second one stands in front of it.
            City.Skyline(s, 960, Street.Ground, 320, Palette.Steel.Lighter(0.25f), seed: 5);
            City.Skyline(s, 960, Street.Ground, 190, Palette.Steel.Mix(Palette.Violet, 0.25f), seed: 11);
            City.Pavement(s, Street.Ground, Palette.OldPlastic);
            City.Palm(s, 80, Street.Ground + 8, 0.95f, Palette.Green);
            RepairShop(s);
            // The speed lines start 62 behind the runner's middle and follow runnerX, so they move
            // with him.
            s.Stroke(Curve($"M{runnerX - 62} 390h-46m36 26h-64m70 26h-40"), Palette.White, 5);
            Actor.Owner.Draw(s, runnerX, 492, 1.35f, Mood.Worried, Pose.Running);
        });
        s.Caption("Brasil, 1999. Mais uma segunda-feira...");
    }

    static void RepairShop(Sketch s)
    {
        s.Solid(Rect(470, 196, 440, Street.Ground - 196), Palette.Steel);
        s.Solid(Rect(456, 176, 468, 92, 8), Palette.Blue);
        s.Text("CONSERTA TUDO", 690, 210, 42, Palette.White);
        s.Text("ASSISTÊNCIA TÉCNICA", 690, 247, 19, Palette.Amber);
        s.Solid(Rect(496, 294, 210, 116, 4), Palette.Cyan.Darker(0.45f), depth: 0);
        ShopFront.Computer(s, 552, 408, Palette.Blue);
        ShopFront.Computer(s, 650, 408, Palette.Charcoal);
        s.Solid(Rect(742, 286, 130, Street.Ground - 286, 4), Palette.Charcoal, depth: 0);
        // Drawn after the dark doorway, whose middle is at 807, so that the boss fills it.
        Actor.Boss.Draw(s, 808, Street.Ground + 4, 1.3f, Mood.Angry, Pose.Standing);
    }

    static void TellingOff(Sketch s)
    {
        Office(s, hour: 8.1f);
        Actor.Owner.Draw(s, 170, 384, 1.9f, Mood.Worried, Pose.Standing);
        Actor.Boss.Draw(s, 505, 372, 2.05f, Mood.Angry, Pose.PointingLeft);
        Desk(s, Palette.Cyan);
    }

    /// <summary>
    /// The tail ends at 112, just above the boss's head, whose top is at 372 - 112 * 2.05, about
    /// 142. Moving him in TellingOff means moving this and the second balloon's target.
    /// </summary>
    static void Late(Sketch s) => s.Say("Atrasado de novo!", 420, 48, new(478, 112));

    static void Fired(Sketch s)
    {
        Office(s, hour: 6);
        // The tint goes over the room before the figures are drawn, so they stay bright against a
        // dark office.
        s.Fill(Comic.Page, Palette.Night.Faded(0.55f));
        Logo.Rays(s, 505, 190, Palette.Red.Faded(0.2f));
        Actor.Scorched.Draw(s, 150, 384, 1.9f, Mood.Startled, Pose.Standing);
        Actor.Boss.Draw(s, 505, 372, 2.05f, Mood.Angry, Pose.Cheering);
        Desk(s, Palette.Charcoal);
        s.Burst(330, 76, 190, 68, Palette.White);
        // The burst is already painted, so the tilt turns just the word, about the burst's own
        // centre.
        using var tilted = s.At(330, 76, degrees: -4);
        s.Text("DEMITIDO!", 0, 0, 46, Palette.Red);
    }

    static void Office(Sketch s, float hour)
    {
        Workshop.Room(s, floor: 316);
        Props.Clock(s, 96, 68, 38, hour);
        s.Solid(Rect(590, 40, 88, 96, 4), Palette.Paper, depth: 0.5f);
        s.Text("LUCRO", 634, 57, 15, Palette.Slate);
        s.Stroke(Curve("M602 74l20 18l12 -8l30 38m-12 -2l12 2v-12"), Palette.Red, 3.5f);
        s.Solid(Rect(12, 176, 74, 150, 4), Palette.Steel);
        // Drawers are 39 high and 45 apart, leaving gaps of 6; the third ends at 314, inside the
        // cabinet's 326.
        for (var drawer = 0; drawer < 3; drawer++)
        {
            s.Flat(Rect(20, 185 + drawer * 45, 58, 39, 3), Palette.Steel.Lighter(0.15f));
            s.Flat(Rect(37, 197 + drawer * 45, 24, 6, 3), Palette.Slate);
        }
    }

    static void Desk(Sketch s, SKColor screen)
    {
        s.Solid(Rect(352, 320, 340, 90), Palette.Wood.Darker(0.15f));
        s.Solid(Rect(336, 304, 380, 22, 5), Palette.Wood.Lighter(0.1f));
        s.Flat(Rect(462, 342, 96, 28, 4), Palette.Amber);
        s.Text("CHEFE", 510, 356, 19, Palette.Ink);
        using (s.At(644, 304, 1.2f))
            ShopFront.Computer(s, 0, 0, screen);
        // The first sheet spans 297 to 304, so the pile rests on the desk top. Each further sheet
        // is 7 higher, and every second one is pushed 5 to the right to look untidy.
        for (var sheet = 0; sheet < 4; sheet++)
            s.Flat(Rect(356 + sheet % 2 * 5, 297 - sheet * 7, 58, 7, 1), Palette.White);
    }
}
