namespace TovikCafe.Tests.Soak;

static class Retrying
{
    const string Caption = "TENTAR NOVAMENTE";

    /// <summary>Presses the reconnect popup's button, after closing any advert or dialog of the platform's that lies over it.</summary>
    public static void Retry(this HeadlessHost host)
    {
        Assert.True(host.Sees(Caption), "The reconnect popup is not shown.");
        for (var layers = 0; layers < 3 && !host.CanPress(Caption); layers++)
            host.Click(host.CanPress("OK") ? "OK" : "Fechar");
        host.Click(Caption);
    }
}
