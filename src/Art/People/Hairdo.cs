/*
 * Turns haircuts written as path text into shapes centred on the head, which faces right in
 * profile. Each static cut pairs a crown, which is a closed outline, with a hairline, which is
 * only a fragment that Opening completes. Silhouette joins the crown with the fall for the view
 * and, in profile, uses Opening to cut the face free.
 */
namespace TovikCafe.Art.People;

/// <summary>
/// A haircut, measured from the centre of the head: the mass on the skull, the hairline from the
/// left temple to the right, and whatever hangs or sticks out, seen from the front and in profile.
/// </summary>
sealed record Hairdo(string Crown, string Hairline, string? Fall = null, string? ProfileFall = null, bool CoversEars = false)
{
    const string Snug = "M-47-4C-47-36-28-47 0-47C28-47 47-36 47-4C47 22 28 34 0 34C-28 34-47 22-47-4Z";
    const string Full = "M-51-4C-53-40-30-54 0-54C30-54 53-40 51-4C49 22 28 36 0 36C-28 36-49 22-51-4Z";
    const string Spikes = "M-48 0L-58-20L-47-26L-52-48L-33-46L-28-67L-11-54L3-72L15-54L35-65L36-45L55-44L48-25L58-17L48 0C46 22 28 34 0 34C-28 34-46 22-48 0Z";
    const string Wave = "M-49-2C-54-30-44-48-24-52C-10-68 26-70 50-58Q48-48 42-42C52-30 51-14 49-2C46 22 28 34 0 34C-28 34-46 22-49-2Z";
    const string Curls = "M-48 8A14 14 0 0 1-53-18A15 15 0 0 1-41-43A16 16 0 0 1-15-55A18 18 0 0 1 15-55A16 16 0 0 1 41-43A15 15 0 0 1 53-18A14 14 0 0 1 48 8C40 28 24 35 0 35C-24 35-40 28-48 8Z";
    const string Cloud = "M-50 22A22 22 0 0 1-63-10A24 24 0 0 1-53-45A26 26 0 0 1-20-66A30 30 0 0 1 20-66A26 26 0 0 1 53-45A24 24 0 0 1 63-10A22 22 0 0 1 50 22Q0 50-50 22Z";
    const string Horseshoe = "M-44-22Q-56-12-49 8C-40 28-24 35 0 35C24 35 40 28 49 8Q56-12 44-22Q34-12 0-12Q-34-12-44-22Z";

    /// <summary>
    /// Each hairline continues from -40, 8 and must end at 40, 8, because Opening supplies the
    /// start and goes on from there. None may begin with a move.
    /// </summary>
    const string Rounded = "C-40-16-28-27 0-27C28-27 40-16 40 8";
    const string Squared = "L-37-18Q-36-27-26-27H26Q36-27 37-18L40 8";
    const string Swept = "L-38-8Q-26-14-20-28Q4-10 37-12L40 8";
    const string Bangs = "L-39-13H-18L-14-23L-10-13H39L40 8";
    const string Jagged = "L-37-16L-27-11L-21-25L-7-14L0-27L14-14L20-25L36-12L40 8";
    const string Parted = "L-39-4Q-12-10 0-31Q12-10 39-4L40 8";
    const string Ringlets = "L-38-12Q-26-10-24-22Q-12-14-4-25Q8-14 18-24Q24-10 38-12L40 8";
    /// <summary>
    /// Leaves the head and climbs to -90, so the opening takes in the bare top of the head as well
    /// as the face.
    /// </summary>
    const string Receded = "L-38-10H-120V-90H120V-10H38L40 8";

    public static readonly Hairdo Buzz = new(Snug, Squared);
    public static readonly Hairdo SidePart = new(Full, Swept);
    public static readonly Hairdo Bowl = new(Full, Bangs);
    public static readonly Hairdo Spiky = new(Spikes, Jagged);
    public static readonly Hairdo Quiff = new(Wave, Squared);
    public static readonly Hairdo Curly = new(Curls, Ringlets);
    public static readonly Hairdo Balding = new(Horseshoe, Receded);
    /// <summary>
    /// The cloud is the fall as well, because the front view cuts the crown off at 10 and would
    /// lose its lower part.
    /// </summary>
    public static readonly Hairdo Afro = new(Cloud, Rounded, Cloud, Cloud);

    public static readonly Hairdo Bob = new(Full, Bangs,
        "M-51-10C-58 14-58 30-48 42H48C58 30 58 14 51-10Z",
        "M-50-14C-60 10-58 30-48 42H-2L8-10Z", CoversEars: true);

    public static readonly Hairdo Long = new(Full, Parted,
        "M-51-10C-56 20-60 50-52 70Q-40 78-28 70Q0 80 28 70Q40 78 52 70C60 50 56 20 51-10Z",
        "M-50-14C-58 16-58 50-50 74Q-30 80-14 70Q-4 40 8-10Z", CoversEars: true);

    public static readonly Hairdo Waves = new(Curls, Swept,
        "M-50-10Q-68 6-58 22Q-72 40-56 52Q-56 72-32 66Q0 78 32 66Q56 72 56 52Q72 40 58 22Q68 6 50-10Z",
        "M-50-14Q-68 4-58 20Q-72 38-58 50Q-58 74-34 68Q-12 72-12 50L8-10Z", CoversEars: true);

    public static readonly Hairdo Locks = new(Full, Jagged,
        "M-50-16L-62 44Q-56 54-48 46Q-44 62-33 52Q-24 66-13 54Q0 68 13 54Q24 66 33 52Q44 62 48 46Q56 54 62 44L50-16Z",
        "M-48-20L-64 42Q-58 54-49 46Q-44 64-33 52Q-22 64-14 48L6-10Z", CoversEars: true);

    /// <summary>
    /// Hangs to one side: right in the front view, and left, behind the head, in profile.
    /// </summary>
    public static readonly Hairdo Ponytail = new(Snug, Swept,
        "M22-44C44-74 74-50 68-14C66 8 72 20 62 34C46 22 48-8 40-26Z",
        "M-26-42C-48-70-78-46-72-12C-70 8-76 22-66 36C-48 22-52-6-42-22Z");

    public static readonly Hairdo Bunches = new(Snug, Parted,
        "M-40-28C-72-40-78 0-68 30C-52 22-50 4-44-8ZM40-28C72-40 78 0 68 30C52 22 50 4 44-8Z",
        "M-36-28C-70-40-76 0-66 30C-50 22-48 4-40-8Z");

    /// <summary>
    /// Two half arcs make the closed oval, as a single arc that ends where it starts draws nothing.
    /// </summary>
    public static readonly Hairdo Bun = new(Snug, Parted,
        "M-20-54A20 19 0 1 1 20-54A20 19 0 1 1-20-54Z",
        "M-56-42A20 19 0 1 1-16-42A20 19 0 1 1-56-42Z");

    public static readonly Hairdo Puffs = new(Snug, Rounded,
        "M-62-42A21 21 0 1 1-20-42A21 21 0 1 1-62-42ZM20-42A21 21 0 1 1 62-42A21 21 0 1 1 20-42Z",
        "M-50-46A22 22 0 1 1-6-46A22 22 0 1 1-50-46Z");

    /// <summary>Everything below the hairline, where the face shows.</summary>
    public SKPath Opening(View view)
    {
        // From the end of the hairline the path runs right, down to 90, across to the left and
        // back up to the temple.
        var opening = Curve($"M-40 8{Hairline}H58V90H-64Q-64 20-46 8Z");
        // Moved 46 forwards, so the left temple lands at 6 and the hair keeps the back of the
        // head.
        return view == View.Profile ? opening.Moved(46, 0) : opening;
    }

    public SKPath Silhouette(View view)
    {
        // From the front the crown is kept only down to 10, so below that there is hair only where
        // a fall adds it, uncut. Other views start from the whole crown.
        var crown = view == View.Front ? Curve(Crown).Within(Rect(-90, -90, 180, 100)) : Curve(Crown);
        var fall = view == View.Profile ? ProfileFall : Fall;
        var hair = fall is null ? crown : crown.Plus(Curve(fall));
        return view == View.Profile ? hair.Minus(Opening(view)) : hair;
    }
}
