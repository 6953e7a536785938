using TovikCafe.MainPc;

namespace TovikCafe.Harness;

/// <summary>Plays the inbox and the auction.</summary>
public static class MoneyMoves
{
    /// <summary>Opens the e-mail with this subject.</summary>
    public static void ReadEmail(this HeadlessHost host, string subject)
    {
        host.OpenApp(MainPcApp.Email);
        host.Click(subject);
    }

    public static void AcceptJob(this HeadlessHost host, string subject)
    {
        host.ReadEmail(subject);
        host.Click("ACEITAR");
    }

    /// <summary>On the bench's outer view, carries the customer's machine to the box, which opens the service note.</summary>
    public static void HandInJob(this HeadlessHost host) => host.Drag(host.PointOf("Gabinete"), BenchMoves.Box);

    public static void CollectJobPay(this HeadlessHost host, string subject)
    {
        host.ReadEmail(subject);
        host.Click("RECEBER", "OK");
    }

    public static void PayBill(this HeadlessHost host)
    {
        host.ReadEmail("Conta Energia");
        host.Click("PAGAR", "OK");
    }

    /// <summary>Opens the auction's listing form on a bench, 0 to 2.</summary>
    public static void StartListing(this HeadlessHost host, int bench = 0)
    {
        host.OpenApp(MainPcApp.Auction);
        host.Click("Perfil", "VENDER", $"Mesa {bench + 1}");
    }

    /// <summary>Lists a bench's machine at the price that the form suggests.</summary>
    public static void ListMachine(this HeadlessHost host, int bench = 0)
    {
        host.StartListing(bench);
        host.Click("ANUNCIAR");
    }
}
