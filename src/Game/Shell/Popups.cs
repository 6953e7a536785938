/*
 * Shows short messages over whatever is open. openPopUp fills the single MessageView, pops it in
 * and adds a sound for errors; the named methods call it with fixed codes and texts. There is no
 * queue: a message that comes while another is shown overwrites it.
 */
namespace TovikCafe.Shell;

/// <summary>The code line of a message, and how it looks and sounds.</summary>
public sealed record PopUpCode(string Line, string Icon, SKColor Colour, bool IsError = false)
{
    public static readonly PopUpCode Done = new("COD. 200", "Game/Ui/success", Palette.Teal);
    public static readonly PopUpCode LevelTooLow = new("COD. 403", "Game/Ui/lock", Palette.Wall);
    public static readonly PopUpCode NoRoom = Error("COD. 404");
    public static readonly PopUpCode Refused = Error("ERRO 51");
    public static readonly PopUpCode PalletFull = Error("ERRO 35");

    /// <summary>
    /// IsError is what makes openPopUp play the error sound. LevelTooLow is built without it, and
    /// so comes with the pop-in sound alone.
    /// </summary>
    static PopUpCode Error(string line) => new(line, "Game/Ui/failure", Palette.Red, IsError: true);
}

/// <summary>The message popup, and the messages that several features share.</summary>
public sealed class Popups
{
    readonly Panels panels;
    readonly Sounds sounds;
    readonly MessageView view;

    public Popups(Panels panels, Sounds sounds)
    {
        (this.panels, this.sounds) = (panels, sounds);
        view = panels.Add(new MessageView());
        view.Frame.Close.Clicked += buttonExitPopUp;
        view.Confirm.Clicked += buttonExitPopUp;
    }

    public void openPopUp(PopUpCode code, string description)
    {
        view.Show(code, description);
        // PopIn, unlike Open, doesn't block the floor. Closing still asks for the floor to be
        // freed, which Panels refuses while a panel that holds it is shown underneath.
        panels.PopIn(view);
        if (code.IsError)
            sounds.funcSound(SoundName.Error);
    }

    public void Purchased() => openPopUp(PopUpCode.Done, "Compra Realizada");

    public void CannotAfford() => openPopUp(PopUpCode.Refused, "ZazOzovev Insuficientes Para a Compra");

    public void NeedsLevel(int level) => openPopUp(PopUpCode.LevelTooLow, $"NIVEL NECESSARIO {level}");

    public void StorageFull() => openPopUp(PopUpCode.NoRoom, "Armazenamento Cheio!");

    public void PalletFull() => openPopUp(PopUpCode.PalletFull, "Pallet Cheio");

    void buttonExitPopUp() => panels.Close(view);
}
