namespace TovikCafe.Shell;

/// <summary>The plain widgets in the game's style. Size the labels and plates that these return.</summary>
public static class Ui
{
    public const float Border = 5;

    /// <summary>The top bar lies over every full-screen panel from here up.</summary>
    public const float TopBarBottom = 430;

    /// <summary>The part of the canvas that a full-screen panel has to itself.</summary>
    public static readonly Box BelowTopBar = new(-ReferenceCanvas.Width / 2, -ReferenceCanvas.Height / 2, ReferenceCanvas.Width / 2, TopBarBottom);

    public static Label Text(string text = "", float size = 32, SKColor? colour = null) => new(text, size, colour ?? Palette.Ink);

    /// <summary>Running text, from the top left of its box.</summary>
    public static Label Paragraph(string text = "", float size = 30, SKColor? colour = null) =>
        new Label(text, size, colour ?? Palette.Ink, FontWeight.Regular).Aligned(TextAlign.TopLeft);

    public static Label Heading(string text = "", float size = 44, SKColor? colour = null) => new(text, size, colour ?? Palette.Ink, FontWeight.ExtraBold);

    /// <summary>Light text with an ink line around it, which reads over any picture.</summary>
    public static Label Outlined(string text = "", float size = 36, SKColor? colour = null) =>
        new(text, size, colour ?? Palette.White, FontWeight.ExtraBold) { OutlineColour = Palette.Ink };

    /// <summary>An outlined surface; paper unless coloured.</summary>
    public static Plate Card(SKColor? colour = null, float radius = 22) =>
        new(colour ?? Palette.Paper, radius) { Border = Border, BorderColour = Palette.Ink };

    /// <summary>A sunken area of a card, to group things in.</summary>
    public static Plate Well(float radius = 18) => new(Palette.Ink.Faded(0.09f), radius);

    /// <summary>An opaque picture over the whole canvas.</summary>
    public static Image Backdrop(string path) => new Image(path) { Stretches = true, CoversCanvas = true }.Sized(ReferenceCanvas.Size);

    /// <summary>Dims the whole canvas and keeps the pointer from what is behind.</summary>
    public static Plate Scrim() => new Plate(Palette.Ink.Faded(0.62f)) { BlocksPointer = true }.Sized(ReferenceCanvas.Size);

    /// <summary>Escape presses it too.</summary>
    public static IconButton CloseCross(float side = 84) => new IconButton("Game/Ui/cross", side, Palette.Red) { Cancels = true }.Named("Fechar");

    public static IconButton PreviousArrow(float side = 80) => new IconButton("Game/Ui/left", side).Named("Anterior");

    public static IconButton NextArrow(float side = 80) => new IconButton("Game/Ui/right", side).Named("Próximo");

    public static Slider Slider(float width)
    {
        const float Knob = 60, Track = 24;
        var filled = new Plate(Palette.Teal, Track).Sized(0, Track - Border);
        var knob = new Plate(Palette.Amber, Knob) { Border = Border, BorderColour = Palette.Ink }.Sized(Knob);
        return new Slider(filled, knob).Sized(width, 72).With(Card(Palette.Wall).Sized(width - Knob + Border, Track), filled, knob);
    }

    public static TextField TextField(float width, string hint, float height = 88)
    {
        var room = new Vector2(width - 48, height - 28);
        var content = new Label("", 40, Palette.Ink) { OneLine = true }.Aligned(TextAlign.Left).Sized(room);
        var prompt = Text(hint, 34, Palette.Slate.Lighter()).Aligned(TextAlign.Left).Sized(room.X - 12, room.Y).At(6, 0);
        var caret = new Plate(Palette.Teal).Sized(4, room.Y - 10).Hidden();
        return new TextField(content, prompt, caret).Sized(width, height).With(
            Card(Palette.White, 16).Sized(width, height),
            prompt,
            new Node { Clips = true }.Sized(room).With(content, caret));
    }
}
