namespace TovikCafe.Art.Story;

/// <summary>The gloved hand of the tutorial videos. Its fingertip is at the middle of the left edge.</summary>
static class Hand
{
    public static void Register(Studio studio)
    {
        Pose(studio, "Tutorial/clickNo", s => Glove(s, Palette.White, Palette.Teal));
        Pose(studio, "Tutorial/clickYes", Pressing);
    }

    // It leaves part of its box empty, so as not to hide the control that it points at.
    static void Pose(Studio studio, string path, Action<Sketch> paint) => studio.Picture(path, 128, 88, outline: 4, paint: s =>
    {
        s.Canvas.Scale(0.52f, 0.52f, 0, 44);
        paint(s);
    });

    static void Pressing(Sketch s)
    {
        var ripples = Arc(4, 44, 24, -88, 52).Thick(7).Plus(Arc(4, 44, 24, 36, 52).Thick(7))
            .Plus(Arc(4, 44, 37, -88, 44).Thick(7)).Plus(Arc(4, 44, 37, 44, 44).Thick(7));
        s.Flat(ripples, Palette.Magenta);
        s.Canvas.Scale(0.86f, 0.92f, 2, 44);
        Glove(s, Palette.Amber, Palette.Magenta);
    }

    static void Glove(Sketch s, SKColor glove, SKColor cuff)
    {
        var finger = Line(11, 44, 70, 42).Thick(18);
        var palm = Rect(54, 24, 54, 58, 22);
        var thumb = Line(84, 34, 62, 16).Thick(18);
        s.Solid(Line(52, 75, 72, 75).Thick(15), glove, depth: 0.4f);
        s.Solid(Line(46, 61, 72, 61).Thick(16), glove, depth: 0.4f);
        s.Solid(finger.Plus(palm).Plus(thumb), glove, depth: 0.7f);
        s.Stroke(Curve("M76 46h16M76 56h16M76 66h16"), glove.Darker(0.4f), 3);
        s.Solid(Rect(103, 25, 21, 56, 8), cuff, depth: 0.7f);
    }
}
