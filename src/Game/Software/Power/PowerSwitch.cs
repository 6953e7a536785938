/*
 * Turns a power press into a switch-off, a refusal or a new Boot, whose steps run as a station
 * task. The latest Boot of each station is kept, so that the one install button, shared by all
 * stations, can reach the boot of the open station.
 */
namespace TovikCafe.Software;

/// <summary>Every station's power button.</summary>
public sealed class PowerSwitch
{
    readonly Stations stations;
    readonly StationTasks tasks;
    readonly BootScreens screens;
    readonly Sounds sounds;
    readonly Func<Station, Boot> newBoot;
    readonly Dictionary<Station, Boot> boots = [];

    internal PowerSwitch(Stations stations, StationTasks tasks, BootScreens screens, Sounds sounds, Cafe cafe, ISaver saver)
    {
        (this.stations, this.tasks, this.screens, this.sounds) = (stations, tasks, screens, sounds);
        newBoot = station => new Boot(station, stations, screens, cafe, saver);
        screens.InstallButton.Clicked += buttonInstallSO;
        stations.SwitchedOff += CutBootSound;
    }

    /// <summary>The power press: switches a station that is on off, and boots one that is off.</summary>
    public void enuInitTable(Station option)
    {
        // Without energy the press takes this branch even for a station that is off, so no boot
        // begins.
        if (option.State.IsOn || !stations.boolEnergy)
        {
            stations.SwitchOff(option);
        }
        else if (!PartsCheck.CanStart(option.Machine))
        {
            stations.ReportPress(option, PowerTrouble.Refused);
        }
        else
        {
            stations.ReportPress(option, PowerTrouble.None);
            sounds.PlayBoot();
            // Replaces the Boot of an earlier press, so an install request goes to the current
            // one.
            boots[option] = newBoot(option);
            tasks.Start(option, boots[option].Run());
        }
    }

    void buttonInstallSO()
    {
        screens.InstallButton.Visible = false;
        if (stations.Open is { } station)
            boots[station].boolInstallSO = true;
    }

    void CutBootSound(Station station)
    {
        // Stations share this audio source, so it is stopped only for the open station and only
        // while the boot clip is on it.
        if (station == stations.Open && sounds.audioSourceAuxGame.Playing == sounds.Clip(SoundName.Boot))
            sounds.audioSourceAuxGame.Stop();
    }
}
