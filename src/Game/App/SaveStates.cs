using TovikCafe.Online;

namespace TovikCafe.App;

/// <summary>What the player sees while the disk refuses to store the cafe, which the game keeps and stores as soon as it can.</summary>
sealed class SaveStates
{
    const string Later = "O jogo salva sozinho assim que puder. Não feche o jogo antes disso.";

    static readonly Dictionary<Unsaved, string> Why = new()
    {
        [Unsaved.DiskFull] = $"O disco está cheio, e o café não pode ser salvo. Libere espaço no disco.\n{Later}",
        [Unsaved.Unwritable] = $"A pasta do café não pode ser gravada, e o café não pode ser salvo. Verifique a pasta.\n{Later}",
        [Unsaved.InUse] = $"Outro programa está usando o arquivo do café, e ele não pode ser salvo. Feche esse programa.\n{Later}",
        [Unsaved.Refused] = $"O servidor não conseguiu salvar o café.\n{Later}",
    };

    readonly AppOverlays overlays;
    Unsaved? told;

    public SaveStates(ServerLink link, SaveSync saves, AppOverlays overlays)
    {
        this.overlays = overlays;
        saves.NotStored += notStored;
        saves.Stored += stored;

        // What a lost connection had left unsaved is gone with it; the next login brings what the server holds.
        link.Opened += _ => stored();
        overlays.Unsaved.Button.Clicked += () => (overlays.Unsaved.Visible, overlays.StillUnsaved.Visible) = (false, saves.IsUnsaved);
    }

    // Each try that fails for the same reason would say the same again, so the popup comes once, and the notice stays.
    void notStored(Unsaved reason)
    {
        if (told == reason)
            return;

        told = reason;
        overlays.StillUnsaved.Visible = false;
        overlays.Unsaved.Show(Why[reason]);
    }

    void stored()
    {
        told = null;
        overlays.Unsaved.Visible = overlays.StillUnsaved.Visible = false;
    }
}
