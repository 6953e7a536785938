/*
 * Lists the people that can be drawn, as fixed Person rows in three arrays. A row gives skin,
 * haircut, hair colour, top, top colour, accent, bottom, bottom colour, build and mouth, then
 * optional extras and a hat; Clothes, Figure and Hairdo turn these values into shapes. The static
 * usings let rows name haircuts, garments and colours without a prefix, and a colour declared in
 * this class wins over one of the same name in Palette. Top colour and accent are neighbours of
 * the same type, so the compiler won't notice if they are swapped.
 */
using static TovikCafe.Art.Kit.Palette;
using static TovikCafe.Art.People.Bottom;
using static TovikCafe.Art.People.Build;
using static TovikCafe.Art.People.Extra;
using static TovikCafe.Art.People.Hairdo;
using static TovikCafe.Art.People.Mouth;
using static TovikCafe.Art.People.Top;

namespace TovikCafe.Art.People;

/// <summary>The people of the neighbourhood, one to a row.</summary>
static class Cast
{
    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above the
    /// arrays. Below them, the rows would copy unset, fully transparent colours.
    /// </summary>
    static readonly SKColor Fair = Rgb(0xFBD9BF), Peach = Rgb(0xF2BE96), Tan = Rgb(0xDDA06C),
        Bronze = Rgb(0xBC7C4C), Cocoa = Rgb(0x96603C), Ebony = Rgb(0x74482F);
    /// <summary>
    /// The grouping is loose, as a row takes any colour in any place: Wine colours hair in one row
    /// and Brown trousers in another.
    /// </summary>
    static readonly SKColor Black = Rgb(0x322B42), Brown = Rgb(0x5E3A28), Chestnut = Rgb(0x93522C),
        Ginger = Rgb(0xDE6A2C), Blond = Rgb(0xF2CB62), Grey = Rgb(0xD3D3DE);
    static readonly SKColor Denim = Rgb(0x44609E), Khaki = Rgb(0xA39262), Forest = Rgb(0x2E8250),
        Wine = Rgb(0x962F52), Rose = Rgb(0xFFA3C4), Canary = Rgb(0xFFDD3C);

    /// <summary>The faces that a player can choose from.</summary>
    public static readonly Person[] Owners =
    [
        new(Peach, Spiky, Brown, Hoodie, Teal, Amber, Trousers, Denim, Medium, Grin),
        new(Tan, Long, Black, Jacket, Magenta, Paper, Trousers, Denim, Medium, Smile, Lashes, Hat.Headphones),
        new(Ebony, Curly, Black, Jersey, Canary, Forest, Shorts, Blue, Medium, Grin, Glasses),
        new(Fair, Ponytail, Ginger, Dungarees, Denim, Paper, Trousers, Denim, Medium, Grin, Lashes | Freckles),
    ];

    /// <summary>
    /// For dungarees the top colour is the bib and the accent is the shirt beneath, so those rows
    /// repeat the top colour as the bottom colour: Forest, Amber, Trousers, Forest gives a green
    /// bib and trousers over an amber shirt. A hat without extras has to be named, as in Hat:
    /// Hat.Cap, because the extras come before it.
    /// </summary>
    public static readonly Person[] Men =
    [
        new(Bronze, Buzz, Black, Jersey, Canary, Forest, Shorts, Blue, Medium, Grin),
        new(Fair, SidePart, Chestnut, Tie, Paper, Red, Trousers, Slate, Slim, Smile, Glasses),
        new(Ebony, Afro, Black, Jacket, Orange, Paper, Trousers, Denim, Slim, Grin),
        new(Peach, Balding, Grey, Flowers, Teal, Paper, Shorts, Khaki, Heavy, Smile, Moustache),
        new(Tan, Bowl, Brown, Hoodie, Blue, Red, Trousers, Charcoal, Medium, Smirk, Hat: Hat.BackwardCap),
        new(Fair, Quiff, Ginger, Plaid, Red, Night, Trousers, Denim, Heavy, Smile, Beard),
        new(Cocoa, Locks, Brown, Tee, Green, Amber, Trousers, Khaki, Medium, Grin, Hat: Hat.Beanie),
        new(Peach, Spiky, Blond, Tank, Cyan, Orange, Shorts, Orange, Medium, Smirk, Sunglasses),
        new(Tan, Curly, Black, Stripes, Paper, Violet, Trousers, Wine, Slim, Smile, Glasses, Hat.Headphones),
        new(Cocoa, Buzz, Grey, Jacket, Khaki, Wine, Trousers, Brown, Medium, Smile, Beard | Glasses),
        new(Fair, Bowl, Ginger, Stripes, Green, Blue, Shorts, Denim, Child, Grin, Freckles | Backpack),
        new(Bronze, SidePart, Black, Dungarees, Forest, Amber, Trousers, Forest, Heavy, Smile, Moustache, Hat.Cap),
        new(Fair, Spiky, Green, Jacket, Charcoal, Magenta, Trousers, Wine, Slim, Smirk, Earrings),
        new(Ebony, Buzz, Black, Tee, Paper, Red, Shorts, Red, Child, Grin, Hat: Hat.Cap),
        new(Tan, Balding, Brown, Plaid, Cyan, Denim, Trousers, Khaki, Medium, Grin, Moustache, Hat.Straw),
        new(Peach, Long, Brown, Tee, Charcoal, Paper, Trousers, Slate, Heavy, Smirk, Beard),
        new(Cocoa, Quiff, Black, Tie, Violet, Amber, Trousers, Charcoal, Medium, Grin, Sunglasses),
    ];

    /// <summary>
    /// Extras are joined with |, so Lashes | Glasses gives both. Each row here has Lashes but the
    /// one in Sunglasses. With a Skirt or Shorts, Figure paints the legs in the skin colour and
    /// uses the bottom colour for the garment alone.
    /// </summary>
    public static readonly Person[] Women =
    [
        new(Tan, Waves, Chestnut, Flowers, Red, Paper, Skirt, Red, Medium, Lipstick, Lashes),
        new(Ebony, Puffs, Black, Dungarees, Magenta, Canary, Shorts, Magenta, Child, Grin, Lashes),
        new(Fair, Ponytail, Blond, Tank, Magenta, Cyan, Trousers, Charcoal, Slim, Grin, Lashes, Hat.Headband),
        new(Peach, Bob, Black, Jacket, Blue, Paper, Skirt, Denim, Slim, Lipstick, Lashes | Glasses),
        new(Cocoa, Afro, Brown, Tank, Amber, Teal, Skirt, Teal, Medium, Grin, Lashes | Earrings, Hat.Headband),
        new(Fair, Bun, Grey, Jacket, Violet, Rose, Skirt, Slate, Heavy, Smile, Lashes | Glasses | Earrings),
        new(Peach, Bob, Magenta, Hoodie, Charcoal, Cyan, Shorts, Violet, Medium, Smirk, Lashes, Hat.Headphones),
        new(Fair, Long, Ginger, Stripes, Paper, Forest, Trousers, Denim, Slim, Smile, Lashes | Freckles),
        new(Bronze, Bunches, Brown, Tie, Paper, Blue, Skirt, Denim, Child, Smile, Lashes | Backpack),
        new(Ebony, Locks, Wine, Jacket, Paper, Orange, Trousers, Orange, Medium, Lipstick, Lashes),
        new(Tan, Ponytail, Black, Jersey, Red, Paper, Shorts, Paper, Medium, Grin, Lashes | Earrings),
        new(Peach, Waves, Blond, Tank, Paper, Magenta, Skirt, Cyan, Slim, Lipstick, Sunglasses, Hat.Straw),
        new(Fair, Long, Violet, Tee, Charcoal, Magenta, Skirt, Wine, Medium, Lipstick, Lashes),
        new(Cocoa, Bun, Black, Flowers, Orange, Canary, Skirt, Forest, Heavy, Grin, Lashes | Earrings),
        new(Peach, Curly, Blond, Flowers, Rose, Red, Skirt, Rose, Child, Grin, Lashes, Hat.Bow),
        new(Bronze, Long, Black, Plaid, Amber, Teal, Trousers, Denim, Medium, Smile, Lashes | Glasses, Hat.Beanie),
        new(Tan, Bunches, Cyan, Hoodie, Rose, Violet, Trousers, Paper, Slim, Smirk, Lashes | Backpack),
    ];
}
