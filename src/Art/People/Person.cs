/*
 * Holds the choices that the painters of heads, hats and figures read, as an immutable record
 * whose last four values are optional. Body measures are derived from Build, and the enums name
 * the cases that the painters switch on.
 */
namespace TovikCafe.Art.People;

/// <summary>Everything that makes one person look unlike the next.</summary>
sealed record Person(
    SKColor Skin, Hairdo Hair, SKColor HairColour,
    Top Top, SKColor TopColour, SKColor Accent,
    Bottom Bottom, SKColor BottomColour,
    Build Build = Build.Medium, Mouth Mouth = Mouth.Smile, Extra Extras = Extra.None, Hat Hat = Hat.None)
{
    /// <summary>
    /// Extra.None is contained in any value, so asking for it gives true.
    /// </summary>
    public bool Has(Extra extra) => Extras.HasFlag(extra);

    public float HalfWidth => Build switch { Build.Child => 23, Build.Slim => 24, Build.Heavy => 36, _ => 28 };

    public float LegLength => Build switch { Build.Child => 42, Build.Slim => 64, Build.Heavy => 52, _ => 58 };

    public float TorsoHeight => Build switch { Build.Child => 52, Build.Heavy => 68, _ => 62 };
}

/// <summary>The side of a person that the viewer sees. A profile looks to the right.</summary>
enum View { Front, Profile, Back }

enum Build { Child, Slim, Medium, Heavy }

enum Top { Tee, Stripes, Jersey, Tank, Flowers, Plaid, Hoodie, Jacket, Tie, Dungarees }

enum Bottom { Trousers, Shorts, Skirt }

enum Mouth { Smile, Grin, Smirk, Lipstick }

enum Hat { None, Cap, BackwardCap, Beanie, Straw, Headphones, Headband, Bow }

/// <summary>
/// Each extra has its own bit so that they combine: Lashes with Earrings is 17. A new one must take
/// the next power of two.
/// </summary>
[Flags]
enum Extra
{
    None = 0,
    Lashes = 1,
    Glasses = 2,
    Sunglasses = 4,
    Freckles = 8,
    Earrings = 16,
    Moustache = 32,
    Beard = 64,
    Backpack = 128,
}
