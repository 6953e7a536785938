/*
 * Draws one station as a card, redrawn from the station's state on each Show. A station that is
 * off or has no program yet gets a black screen and zeros, and Show ends there; otherwise the
 * screen and figures are drawn with fresh random variation. The tile only displays: StationManager
 * wires Seat and Info, and passes in whether a customer can be seated.
 */
namespace TovikCafe.Customers;

/// <summary>One station in the manager: what is on its screen, how hot and busy it is, and its two buttons.</summary>
sealed class StationTile : Node
{
    const int Jitter = 5;

    static readonly SKColor Black = new(0, 0, 0);

    readonly Label title = Ui.Heading(size: 30).Aligned(TextAlign.Left);
    readonly Plate badge = new(Palette.Slate, radius: 20);
    readonly Label status = Ui.Heading(size: 26, colour: Palette.White);
    readonly Plate screen = new(Black);
    readonly Label screenText = Ui.Heading(size: 32);
    readonly Label temperature = Ui.Heading(size: 34).Aligned(TextAlign.Left);
    readonly Label load = Ui.Heading(size: 34).Aligned(TextAlign.Left);

    public StationTile() => this.With(
        Ui.Card().Sized(366, 564),
        title.Sized(150, 40).At(-92, 250),
        badge.Sized(180, 40).At(80, 250).With(status.Sized(172, 32)),
        new Node().At(0, 90).With(
            screen.Sized(256, 180).At(0, 25).With(screenText.Sized(230, 150)),
            new Image("Game/Customers/monitor").Sized(300, 270)),
        new Image("Game/Customers/thermometer").Sized(46).At(-138, -68),
        temperature.Sized(108, 44).At(-56, -68),
        new Image("Game/Customers/gauge").Sized(46).At(28, -68),
        load.Sized(116, 44).At(116, -68),
        Seat.At(0, -140),
        Info.At(0, -226));

    public TextButton Seat { get; } = new("SENTAR CLIENTE", width: 326, height: 78);

    public TextButton Info { get; } = new("DETALHES", width: 326, height: 70);

    public static string NameOf(Station station) => $"{(MachineIndex.IsTable(station.Index) ? "MESA" : "FLIPER")} {MachineIndex.Number(station.Index)}";

    /// <summary>The screen flickers and the figures waver, a little more while a program runs.</summary>
    public void Show(Station station, bool canSeat, Dice dice)
    {
        var state = station.State;
        // Set first, because the names of both buttons are built from it.
        title.Text = NameOf(station);
        (Seat.Name, Info.Name) = ($"Sentar em {title.Text}", $"Detalhes de {title.Text}");
        // Only the colour says that seating isn't possible now. Nothing here disables the button;
        // Seating tests the station again on a click.
        Seat.Colour = canSeat ? Palette.Teal : Palette.Steel;
        Info.Colour = DetailPopup.CanRead(station) ? Palette.Blue : Palette.Steel;
        (status.Text, badge.Colour) = state switch
        {
            { IsOn: false } => ("DESLIGADO", Palette.Slate),
            { Program: ProgramId.None } => ("LIGANDO", Palette.Blue),
            { Customer: null } => ("LIGADO", Palette.Teal),
            _ => ("USANDO", Palette.Magenta.Darker(0.15f)),
        };

        // The same two states as the first two badge cases, for which there is no program to show.
        if (!state.IsOn || state.Program == ProgramId.None)
        {
            ShowScreen(Black, state.IsOn ? "INICIANDO" : "SEM SINAL", Palette.White);
            temperature.Text = load.Text = "0";
            return;
        }

        var program = state.Program.Item();
        // The desktop stays light, from grey 150 up, behind its black letters. A program's shade
        // can fall to 0, and with red fixed at 255 its screen runs from pure red to white. Both
        // limits fit a byte.
        var shade = (byte)dice.Between(program is null ? 150 : 0, 255);
        if (program is null)
            ShowScreen(new SKColor(shade, shade, shade), "AREA DE TRABALHO", Black);
        else
            ShowScreen(new SKColor(255, shade, shade), program.Name, Palette.White);

        // A reading of 40 is drawn between 35 and 45, with the upper limit one lower when no
        // program runs. Near zero the lower limit goes negative, as in 2 - 5 = -3, and Max turns
        // such a result into 0.
        int Wavering(int value) => Math.Max(0, dice.Between(value - Jitter, value + Jitter - (program is null ? 1 : 0)));
        temperature.Text = $"{Wavering(state.Performance.Temperature.Motherboard)} G";
        load.Text = $"{Wavering(state.Performance.SystemLoad)} %";
    }

    /// <summary>White letters get an outline, because the screen behind them can turn white too.</summary>
    void ShowScreen(SKColor colour, string text, SKColor textColour)
    {
        (screen.Colour, screenText.Text, screenText.Colour) = (colour, text, textColour);
        screenText.OutlineColour = textColour == Black ? SKColor.Empty : Palette.Ink;
    }
}
