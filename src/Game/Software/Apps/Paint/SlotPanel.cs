/*
 * Shows the save slots in a dialog that starts hidden, in a grid five cards wide. Open makes it
 * visible and reads every slot again, so saves made since the last time appear. Choosing a card
 * raises Chosen with the slot's index and leaves the panel open; hiding it is up to the owner, or
 * to the dialog's own cross.
 */
namespace TovikCafe.Software;

/// <summary>The ten save slots, each with a thumbnail: to choose one from, or only to look at.</summary>
sealed class SlotPanel : Node
{
    readonly Dialog dialog;
    readonly Slot[] slots = [.. Enumerable.Range(0, PaintSaves.Slots).Select(_ => new Slot())];

    public SlotPanel(string title, bool choosable)
    {
        dialog = new Dialog(title, 1380, 640) { BandColour = Palette.Magenta };
        dialog.Close.Named("Cancelar").Clicked += () => Visible = false;

        // A choosable panel wraps each slot in a button that reports its index; the gallery wraps
        // it in a plain well of the same 250 by 236, so the same grid serves both.
        var cards = slots.Select((slot, index) => choosable ? Choice(index).With(slot) : Ui.Well().Sized(250, 236).With(slot));
        this.Hidden().With(WindowFrame.Shade(), dialog.At(0, -8).With(Grid(columns: 5, new Vector2(266, 252), cards).At(0, -50)));
    }

    public event Action<int>? Chosen;

    public void Open(PaintSaves saves)
    {
        Visible = true;
        foreach (var (index, slot) in slots.Index())
            slot.Show(saves, index);
    }

    /// <summary>
    /// Each call has its own index, so the handler keeps the number of its own card.
    /// </summary>
    Node Choice(int index)
    {
        var button = new PlateButton(250, 236, Palette.White);
        button.Clicked += () => Chosen?.Invoke(index);
        return button;
    }

    sealed class Slot : Node
    {
        readonly PaintCanvas thumbnail = new(side: 112);
        readonly Label title = Ui.Heading(size: 30);
        readonly Label date = Ui.Text(size: 26, colour: Palette.Slate);

        public Slot() => this.With(thumbnail.At(0, 42), title.Sized(230, 38).At(0, -44), date.Sized(236, 32).At(0, -82));

        public void Show(PaintSaves saves, int index)
        {
            // Load is called for unused slots too, so it has to give a picture for them as well;
            // the lower opacity marks them as empty.
            thumbnail.Show(saves.Load(index));
            thumbnail.Opacity = saves.IsUsed(index) ? 1 : 0.25f;
            // Slots count from 0 and the captions from 1, so index 0 reads "Save 1" or "Vazio 1".
            title.Text = saves.IsUsed(index) ? $"Save {index + 1}" : $"Vazio {index + 1}";
            // An empty label is replaced by dots, and any other is shown as it was stored.
            date.Text = saves.LabelOf(index) is not "" and var label ? label : "...";
        }
    }
}
