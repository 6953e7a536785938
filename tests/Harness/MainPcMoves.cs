using TovikCafe.MainPc;

namespace TovikCafe.Harness;

/// <summary>Plays the main PC's desktop.</summary>
public static class MainPcMoves
{
    /// <summary>Opens the main PC, and sits through the advert if one comes.</summary>
    public static void OpenMainPc(this HeadlessHost host)
    {
        host.TapFloor(FloorSpot.MainPc);
        host.WaitToPress("INÍCIO");
    }

    /// <summary>Opens an app by its icon, from the floor or from anywhere on the main PC.</summary>
    public static void OpenApp(this HeadlessHost host, MainPcApp app)
    {
        var icon = $"Abrir {AppBadge.Of(app).Label}";
        if (!host.CanPress("INÍCIO"))
            host.OpenMainPc();
        if (!host.CanPress(icon))
            host.Click("INÍCIO");
        host.Click(icon);
    }

    public static void CloseApp(this HeadlessHost host) => host.Click("Fechar janela");

    public static void LeaveMainPc(this HeadlessHost host) => host.Click("Fechar");
}
