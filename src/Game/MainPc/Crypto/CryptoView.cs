/*
 * Draws each currency twice, as a market row to buy from and a wallet row to sell from, both
 * holding the same CryptoCoin. CryptoApp hooks up the buttons and calls ShowPrices to refresh the
 * rows. They read the coin's figures only then, so a change in a coin stays unseen until the next
 * call. Headings takes its column positions from CryptoRow, which keeps titles and figures in
 * line.
 */
namespace TovikCafe.MainPc;

/// <summary>The market's prices over the player's wallet, in the colours of a trading terminal.</summary>
sealed class CryptoView : Node
{
    public static readonly SKColor Rising = new(0, 255, 0), Falling = new(255, 0, 0);

    static readonly SKColor Muted = Palette.Steel;

    readonly Amount coins = new(width: 300, colour: Palette.Amber);
    readonly Label status = Ui.Heading(size: 36);

    public CryptoView(IReadOnlyList<CryptoCoin> currencies)
    {
        Market = [.. currencies.Select(coin => new CryptoRow(coin, "COMPRAR", Palette.Teal))];
        Wallet = [.. currencies.Select(coin => new CryptoRow(coin, "VENDER", Palette.Orange))];
        // Trade is added last so that its dialog lies over the rows.
        this.With(
            Headings("MERCADO", units: "", "PREÇO", "VARIAÇÃO").At(0, 262),
            Column(pitch: 80, Market).At(0, 110),
            Headings("SUA CARTEIRA", "UNIDADES", "VALOR", "LUCRO").At(0, -44),
            Column(pitch: 80, Wallet).At(0, -190),
            new Node().At(0, -366).With(
                new Plate(Palette.Ink, 18).Sized(1500, 92),
                Ui.Text("PREGÃO DAS 10:00 ÀS 15:00", 28, Muted).Aligned(TextAlign.Left).Sized(430, 50).At(-505, 0),
                status.Aligned(TextAlign.Left).Sized(220, 56).At(-180, 0),
                coins.At(250, 0),
                MoreCoins.At(580, 0)),
            Trade);
        // The market reads as closed until ShowMarketOpen is told otherwise.
        ShowMarketOpen(false);
    }

    public CryptoRow[] Market { get; }

    public CryptoRow[] Wallet { get; }

    public TextButton MoreCoins { get; } = new("MAIS MOEDAS", width: 310, height: 68, Palette.Violet);

    public TradeView Trade { get; } = new();

    public void ShowCoins(int amount) => coins.Text = $"{amount}";

    public void ShowMarketOpen(bool isOpen) => (status.Text, status.Colour) = isOpen ? ("ABERTO", Rising) : ("FECHADO", Falling);

    public void ShowPrices()
    {
        // The two lists turn their arrows by different rules: a market price must have risen, so a
        // change of 0 points down, while a holding worth exactly what was paid for it points up.
        foreach (var row in Market)
            row.Show(units: "", row.Coin.Price, row.Coin.Change, isUp: row.Coin.Change > 0);
        foreach (var row in Wallet)
            row.Show($"{row.Coin.Units}", row.Coin.Value, row.Coin.Gain, isUp: row.Coin.Value >= row.Coin.Paid);
    }

    static Node Headings(string title, string units, string money, string trend) => new Node().With(
        Ui.Heading(title, 36, Palette.Cyan).Aligned(TextAlign.Left).Sized(380, 50).At(-546, 0),
        Ui.Text(units, 26, Muted).Sized(200, 40).At(CryptoRow.UnitsX, 0),
        Ui.Text(money, 26, Muted).Sized(200, 40).At(CryptoRow.MoneyX, 0),
        Ui.Text(trend, 26, Muted).Sized(200, 40).At(CryptoRow.TrendX, 0));
}

sealed class CryptoRow : Node
{
    /// <summary>
    /// Centres of the columns, shared with the headings. The trend takes two nodes around TrendX:
    /// the arrow at 160, and the figure at 316, whose 240-wide label starts at 196, just right of
    /// the arrow's edge at 182.
    /// </summary>
    public const float UnitsX = -270, MoneyX = -40, TrendX = 260;

    readonly Label units = Ui.Heading("", 36, Palette.White);
    readonly Label money = Ui.Heading("", 36, Palette.Amber);
    readonly Label percent = Ui.Text("", 34, Palette.White);
    readonly Image arrow = new("Game/Money/trend");

    public CryptoRow(CryptoCoin coin, string action, SKColor colour)
    {
        Coin = coin;
        Trade = new TextButton(action, width: 270, height: 64, colour).Named($"{action} {coin.Name}");
        this.With(
            new Plate(Palette.Wall.Darker(0.3f), 18).Sized(1500, 74),
            new Image(PictureOf(coin)).Sized(64).At(-706, 0),
            Ui.Heading(coin.Name, 36, Palette.White).Aligned(TextAlign.Left).Sized(260, 56).At(-526, 0),
            units.Sized(190, 56).At(UnitsX, 0),
            money.Sized(220, 56).At(MoneyX, 0),
            arrow.Sized(44).At(TrendX - 100, 0),
            percent.Aligned(TextAlign.Left).Sized(240, 56).At(TrendX + 56, 0),
            Trade.At(600, 0));
    }

    public CryptoCoin Coin { get; }

    public TextButton Trade { get; }

    public static string PictureOf(CryptoCoin coin) => $"Game/Money/crypto{coin.Index}";

    /// <summary>
    /// The picture unturned stands for falling, and half a turn makes it rising. N2 writes two
    /// decimals without scaling, so the value must already be a percentage: 12.5, not 0.125.
    /// </summary>
    public void Show(string units, long money, float percent, bool isUp)
    {
        (this.units.Text, this.money.Text, this.percent.Text) = (units, $"{money}", $"{percent:N2}%");
        (arrow.Rotation, arrow.Tint) = isUp ? (180, CryptoView.Rising) : (0, CryptoView.Falling);
    }
}
