/*
 * Shows one station's loads, temperatures and frame rate in a dialog. Each row pairs a caption
 * with a function that picks its number out of Performance, so Show fills the rows by looping over
 * them. Nothing here refreshes itself: StationManager decides when the popup is visible and calls
 * Show again on each of its refreshes.
 */
namespace TovikCafe.Customers;

/// <summary>The loads, temperatures and frame rate of one station.</summary>
sealed class DetailPopup : ManagerPopup
{
    /// <summary>
    /// The largest figure that wavers, so that 94 + 5 stops at 99 and stays within two digits.
    /// </summary>
    const int HighestWavering = 94;

    readonly Reading[] loads =
    [
        new("Processador", p => p.CpuLoad),
        new("Memória", p => p.MemoryLoad),
        new("HD", p => p.HdLoad),
        new("Fonte", p => p.PowerLoad),
        new("Placa de vídeo", p => p.VideoLoad),
    ];

    readonly Reading[] temperatures =
    [
        new("Processador", p => p.Temperature.Processor),
        new("HD", p => p.Temperature.Storage),
        new("Placa-mãe", p => p.Temperature.Motherboard),
        new("Fonte", p => p.Temperature.Supply),
        new("Placa de vídeo", p => p.Temperature.VideoCard),
    ];

    readonly Reading fps = new("Quadros por seg.", p => p.Fps);

    public DetailPopup() : base(width: 1060, height: 670) => Frame.At(0, -56).With(
        Group("USO", "Game/Customers/gauge", loads).At(-250, 0),
        Group("TEMPERATURA", "Game/Customers/thermometer", temperatures).At(250, 0),
        fps.At(0, -272));

    /// <summary>The readings come from the station's own monitoring app.</summary>
    public static bool CanRead(Station station) => station.Machine.Has(ProgramId.TempVerify.Item()!);

    public void Show(Station station, Dice dice)
    {
        var (isOn, performance) = (station.State.IsOn, station.State.Performance);
        // Only 1 to 94 wavers, and only upwards: 40 is drawn between 40 and 45, while 0 and 97 are
        // shown as they are.
        int Wavering(int value) => value is >= 1 and <= HighestWavering ? dice.Between(value, value + 5) : value;

        Frame.Title.Text = StationTile.NameOf(station);
        // A station that is off shows 0 for its loads, whatever Performance still holds.
        foreach (var reading in loads)
            reading.Text = isOn ? $"{Wavering(reading.Of(performance))}%" : "0 %";
        foreach (var reading in temperatures)
            reading.Text = $"{Wavering(reading.Of(performance))} G";
        fps.Text = $"{fps.Of(performance)}";
    }

    static Node Group(string heading, string icon, Reading[] readings) => new Node().With(
        new Image(icon).Sized(56).At(-196, 186),
        Ui.Heading(heading, 34).Aligned(TextAlign.Left).Sized(380, 50).At(36, 186),
        Column(pitch: 72, readings).At(0, -32));

    sealed class Reading : Node
    {
        readonly Label figure = Ui.Heading(size: 34).Aligned(TextAlign.Right);

        public Reading(string caption, Func<Performance, int> of)
        {
            Of = of;
            this.With(Ui.Well().Sized(460, 62), Ui.Text(caption, 30).Aligned(TextAlign.Left).Sized(280, 44).At(-70, 0), figure.Sized(130, 44).At(145, 0));
        }

        /// <summary>
        /// Called on each Show, so the row keeps only the text and no number of its own.
        /// </summary>
        public Func<Performance, int> Of { get; }

        public string Text { get => figure.Text; set => figure.Text = value; }
    }
}
