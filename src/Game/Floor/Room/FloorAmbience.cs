using TovikCafe.Art.Floor;

namespace TovikCafe.Floor;

/// <summary>What moves on the floor by itself: the bobbing signs, and the mouse that lives in the wall.</summary>
public sealed class FloorAmbience(FloorView view, Dice dice)
{
    const float Lowest = 1.2f;
    const float Highest = 1.6f;
    const float FallSpeed = 1;
    const float RiseSpeed = 0.5f;
    const float RunSeconds = 1.2f;

    static readonly string[] Running = ["Game/Floor/mouseRun0", "Game/Floor/mouseRun1"];
    static readonly string[] Nibbling = ["Game/Floor/mouseSit0", "Game/Floor/mouseSit1"];

    float floatDollarIcon = Lowest;
    bool boolDollarIcon;
    float timeMouse = MouseWait(dice);
    bool boolMouse;

    // From 0 in its hole to 1 at the crumbs.
    float mouseProgress;

    /// <summary>The signs turned: red at the bottom, white at the top. What blinks in time with them takes this tint.</summary>
    public event Action<SKColor>? Blinked;

    public void attVisualGame(float elapsed)
    {
        MoveMouse(elapsed);
        Bob(elapsed);
    }

    static int MouseWait(Dice dice) => dice.Between(20, 59);

    void MoveMouse(float elapsed)
    {
        timeMouse -= elapsed;
        if (timeMouse <= 0)
            (timeMouse, boolMouse) = (MouseWait(dice), !boolMouse);

        mouseProgress = Math.Clamp(mouseProgress + (boolMouse ? elapsed : -elapsed) / RunSeconds, 0, 1);
        var mouse = view.Mouse;
        mouse.Visible = mouseProgress > 0;
        if (!mouse.Visible)
            return;

        // It runs straight out of the wall and then turns, so that it clears the sofa.
        var (hole, crumbs) = (Scenery.MouseHole, Scenery.Crumbs);
        mouse.At(float.Lerp(hole.X, crumbs.X, MathF.Pow(mouseProgress, 3)), float.Lerp(hole.Y, crumbs.Y, mouseProgress));
        mouse.Scale = new Vector2(boolMouse ? 1 : -1, 1);
        mouse.Swell = MathF.Min(1, 0.3f + 4 * mouseProgress);
        mouse.Path = mouseProgress < 1 ? Running[(int)(timeMouse * 12) % 2] : Nibbling[(int)(timeMouse * 2.5f) % 2];
    }

    void Bob(float elapsed)
    {
        floatDollarIcon += (boolDollarIcon ? -FallSpeed : RiseSpeed) * elapsed;
        view.Bobbing.At(0, floatDollarIcon - Lowest);
        if (boolDollarIcon ? floatDollarIcon >= Lowest : floatDollarIcon <= Highest)
            return;

        boolDollarIcon = !boolDollarIcon;
        Blinked?.Invoke(boolDollarIcon ? Palette.White : Palette.Rgb(0xFF0000));
    }
}
