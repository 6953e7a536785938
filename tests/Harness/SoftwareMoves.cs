namespace TovikCafe.Harness;

/// <summary>What a player does at a station's screen, once its close-up is open.</summary>
public static class SoftwareMoves
{
    const float LongestLoading = 400;

    public static void WaitForDesktop(this HeadlessHost host) => host.WaitToPress("Instalador");

    /// <summary>From the no-system countdown, or the self test before it, to the desktop.</summary>
    public static void InstallSystem(this HeadlessHost host)
    {
        host.WaitToPress("INSTALAR SISTEMA");
        host.Click("INSTALAR SISTEMA");
        host.WaitForDesktop();
    }

    /// <summary>From the desktop, through the install screen, and back.</summary>
    public static void InstallProgram(this HeadlessHost host, ProgramId program)
    {
        var item = program.Item()!;
        var button = $"Licença {item.Name}";
        host.Click("Instalador", item.Kind == PartKind.Game ? "GAMES" : "PROGRAMAS");
        if (!host.CanPress(button))
            host.Click("Próximo");
        host.Click(button);
        host.WaitToPress(button);
        host.Click("Fechar janela");
    }

    /// <summary>From the desktop to the program's first page.</summary>
    public static void OpenProgram(this HeadlessHost host, ProgramId program)
    {
        host.Click(program.Item()!.Name);
        host.WaitToPress("Fechar janela");
    }

    /// <summary>Waits, a tick at a time, until a control can be pressed.</summary>
    public static void WaitToPress(this HeadlessHost host, string nameOrCaption)
    {
        for (var deadline = host.Stage.Time + LongestLoading; !host.CanPress(nameOrCaption); host.Wait(0.1f))
        {
            if (host.Stage.Time > deadline)
                throw new TimeoutException($"\"{nameOrCaption}\" never came within reach. On screen: {string.Join(" | ", host.Texts)}");
        }
    }

    /// <summary>Opens a station's close-up without the taps that lead to it, on its desktop unless it is to stay off.</summary>
    public static Floor.Station SitAt(this GameRig rig, int index, bool poweredOn = true)
    {
        var station = poweredOn ? rig.Game.Stations.PowerOn(index) : rig.Game.Stations[index];
        rig.Game.Stations.Open = station;
        rig.Game.Panels.BlockFloor();
        rig.Game.Software.Screen.screenOpenPc(station);
        rig.Wait(0.25f);
        return station;
    }
}
