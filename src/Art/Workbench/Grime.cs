/*
 * Paints overlays of dust, one picture for each level from 1 to 5, and a dab of paste. A level is
 * its own film of dust plus the layers of the levels below it and one more, with cobwebs and a
 * spider at the upper levels. Dusty draws the random numbers and sets the clip; the helpers just
 * paint where they are told, so they depend on that clip to stay inside the opening.
 */
using TovikCafe.Art.Components;
using static TovikCafe.Art.Components.Drafting;
using static TovikCafe.Art.Components.Electronics;

namespace TovikCafe.Art.Workbench;

/// <summary>Five depths of dust over an open cabinet, and the dab of thermal paste.</summary>
static class Grime
{
    static readonly SKColor Dust = Palette.Rgb(0xB5A794);

    public static void Register(Studio studio)
    {
        foreach (var level in Enumerable.Range(1, 5))
            studio.Centred($"Game/Parts/Cabinet/dust{level}", CasePlan.Size, s => Dusty(s, level));
        studio.Centred("Game/Workbench/paste", BoardPlan.ProcessorSize, Paste, outline: 4);
    }

    static void Dusty(Sketch s, int level)
    {
        var opening = Box(0, -4, 908, 764, 40);
        using var clip = s.Clip(opening);
        s.Gradient(opening, Dust.Faded(0.05f * level), Dust.Faded(0.1f * level));

        // Each layer has its own seed, so that cleaning only ever takes dust away.
        for (var layer = 1; layer <= level; layer++)
        {
            var random = new Random(layer);
            // Each call moves the layer's generator on, so adding or reordering calls changes what
            // comes after in that layer. The number of calls must not depend on the level, or a
            // layer would look different from one level to the next.
            float Any(float from, float to) => float.Lerp(from, to, random.NextSingle());

            for (var cloud = 0; cloud < 5; cloud++)
                s.Light(Any(-430, 430), Any(-360, 360), Any(90, 190), Any(60, 120), Dust.Faded(0.34f));
            for (var speck = 0; speck < 70; speck++)
                s.Fill(Circle(Any(-450, 450), Any(-380, 380), Any(1.5f, 4.5f)), Dust.Lighter(Any(0, 0.5f)).Faded(0.85f));
            // Layer n adds n balls, so level 5 has 15. The first of each layer lies near the
            // bottom at 356, and later layers have larger balls.
            for (var ball = 0; ball < layer; ball++)
                DustBall(s, Any(-420, 420), ball == 0 ? 356 : Any(-330, 340), Any(16, 22) + 2 * layer);
        }

        if (level >= 3)
            Cobweb(s, 454, -386, degrees: 90, reach: 50 * level);
        if (level >= 4)
            Cobweb(s, -454, -386, degrees: 0, reach: 42 * level);
        if (level == 5)
            Spider(s, 210, -150);
    }

    static void DustBall(Sketch s, float x, float y, float radius)
    {
        var fluff = Star(x, y, radius * 1.3f, radius * 0.85f, points: 9)
            .Plus(Star(x + radius, y + radius * 0.3f, radius * 0.9f, radius * 0.6f, points: 7)).Rounded(6);
        s.Shaded(fluff, Dust.Darker(0.1f), depth: 0.6f);
        s.Stroke(fluff, Dust.Darker(0.55f), 2.5f);
        s.Stroke(Arc(x, y, radius * 0.45f, 20, 230), Dust.Darker(0.4f), 2.5f);
    }

    static void Cobweb(Sketch s, float x, float y, float degrees, float reach)
    {
        var silk = Palette.Paper.Faded(0.8f);
        foreach (var angle in Spread(0, 90, 5))
        {
            using var scope = s.At(x, y, degrees: degrees + angle);
            s.Stroke(Line(0, 0, reach, 0), silk, 2.5f);
            // A thread runs from one spoke to the next, so the last spoke starts none. Its end
            // factors are the cosine and sine of 22.5 degrees, the gap between five spokes over
            // 90; another number of spokes needs other factors.
            foreach (var ring in Spread(reach * 0.22f, reach * 0.88f, 4).Where(_ => angle < 90))
                s.Stroke(Curve($"M{ring} 0Q{ring * 0.84f} {ring * 0.17f} {ring * 0.924f} {ring * 0.383f}"), silk, 2.5f);
        }
    }

    static void Spider(Sketch s, float x, float y)
    {
        // Starts at -390, just above the opening, so the clip hides the thread's upper end.
        s.Stroke(Line(x, -390, x, y), Palette.Paper.Faded(0.8f), 2.5f);
        foreach (var side in Spread(-1, 1, 2))
        {
            foreach (var leg in Spread(-16, 20, 4))
                s.Stroke(Line(x, y, x + side * 28, y + leg - 8, x + side * 38, y + leg * 1.3f + 6), Palette.Ink, 4);
        }

        s.Fill(Circle(x, y, 19), Palette.Ink);
        foreach (var eye in Spread(x - 7, x + 7, 2))
        {
            s.Fill(Circle(eye, y + 3, 6), Palette.White);
            s.Fill(Circle(eye, y + 5, 2.5f), Palette.Ink);
        }
    }

    static void Paste(Sketch s)
    {
        // The cross and the blob are joined before shading, so no edges show where they meet.
        s.Solid(Curve("M-26 -26L26 26M26 -26L-26 26").Thick(20).Plus(Circle(0, 0, 22)), Palette.Rgb(0x9AA0B2), depth: 0.7f);
        s.Stroke(Arc(0, 0, 11, 170, 110), Palette.White, 4);
    }
}
