using TovikCafe.MainPc;

namespace TovikCafe.Harness;

/// <summary>Plays the crypto app. A confirmed trade leaves the main PC, with a message showing.</summary>
public static class CryptoMoves
{
    public static void BuyCrypto(this HeadlessHost host, int units = 1, string currency = "Gemium") => host.Trade($"COMPRAR {currency}", units);

    public static void SellCrypto(this HeadlessHost host, int units = 1, string currency = "Gemium") => host.Trade($"VENDER {currency}", units);

    static void Trade(this HeadlessHost host, string button, int units)
    {
        host.OpenApp(MainPcApp.Crypto);
        host.Click([button, .. Enumerable.Repeat("Próximo", units), "CONFIRMAR"]);
    }
}
