namespace TovikCafe.MainPc;

sealed class OwnedCopiesView : Node
{
    public const int RowCount = 5;

    readonly CopyRow[] rows = [.. Enumerable.Range(0, RowCount).Select(_ => new CopyRow())];

    readonly Label nothingText = Ui.Text(size: 34, colour: Palette.Slate);

    readonly Node nothing = new();

    // A system key is used by a machine's own installer and is never a row, but the player must still see that it is there.
    readonly Label keys = Ui.Text(size: 28, colour: Palette.Slate).Aligned(TextAlign.Left);

    public OwnedCopiesView() => this.With(
        Games.At(-590, 268),
        Programs.At(-270, 268),
        Ui.Text("Cópias ainda não instaladas", 30, Palette.Slate).Aligned(TextAlign.Right).Sized(600, 50).At(440, 268),
        Column(pitch: 108, rows).At(0, -56),
        nothing.At(0, -40).With(
            new Image("Game/Background/biblio") { Opacity = 0.45f }.Sized(180).At(0, 70),
            nothingText.Sized(900, 100).At(0, -100)),
        Pager.At(0, -372),
        keys.Sized(520, 50).At(-480, -372));

    public Tab Games { get; } = new("JOGOS", width: 300);

    public Tab Programs { get; } = new("PROGRAMAS", width: 300);

    public Pager Pager { get; } = new();

    /// <param name="systemKeys">System keys in stock, which the programs tab counts beside its pages.</param>
    public void Show(PartKind listed, OwnedCopy[] copies, int systemKeys)
    {
        (keys.Visible, keys.Text) = (listed == PartKind.App && systemKeys > 0, $"Chaves de sistema em estoque: {systemKeys}");
        foreach (var (tab, kind) in new[] { (Games, PartKind.Game), (Programs, PartKind.App) })
        {
            // The chosen tab's caption is a bright mint, which needs a dark plate.
            tab.Colour = kind == listed ? Palette.Night : Palette.Slate;
            tab.Caption.Colour = kind == listed ? Palette.Rgb(0x00FFC8) : Palette.White;
        }

        // The keys' line stands below an empty programs page, which must not say in the same breath that there is nothing.
        nothing.Visible = copies.Length == 0;
        nothingText.Text = keys.Visible
            ? "Só chaves de sistema em estoque.\nCompre outros programas no SHOP."
            : "Nenhuma cópia em estoque.\nCompre jogos e programas no SHOP.";
        foreach (var (index, row) in rows.Index())
            row.Show(copies.ElementAtOrDefault(index));
    }

    sealed class CopyRow : Node
    {
        readonly Image icon = new();
        readonly Label name = Ui.Text(size: 38).Aligned(TextAlign.Left);
        readonly Label count = Ui.Outlined(size: 38);

        public CopyRow() => this.With(
            Ui.Well().Sized(1480, 98),
            icon.Sized(84).At(-680, 0),
            name.Sized(1000, 60).At(-110, 0),
            Ui.Card(Palette.Violet, radius: 34).Sized(140, 68).At(650, 0).With(count.Sized(120, 52)));

        public void Show(OwnedCopy? copy)
        {
            Visible = copy is not null;
            if (copy is not null)
                (icon.Path, name.Text, count.Text) = (copy.Item.Sprite, copy.Item.Name, $"{copy.Count}");
        }
    }
}
