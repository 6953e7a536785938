/*
 * Fills the dialog for a new level with the old and new level numbers, the goods the shop now
 * offers, and the reward in parts and coins. The constructor lays out a fixed set of nodes once,
 * and each call of Show fills them again from its arguments, hiding tiles that have no item. The
 * reward is only displayed here; a press of Collect is left to whoever listens to that button.
 */
namespace TovikCafe.Floor;

sealed class LevelUpView : Panel
{
    const int NewItemSlots = 6;
    const float NewItemPitch = 146;

    readonly Label before = Ui.Outlined(size: 52), after = Ui.Outlined(size: 84);
    readonly ItemTile[] newItems = [.. Enumerable.Range(0, NewItemSlots).Select(_ => new ItemTile(side: 132))];
    readonly ItemTile[] gifts = [new(side: 160), new(side: 160)];
    readonly Label fullShelf = Ui.Heading("Veja\ntudo lá!", 28, Palette.Violet);
    readonly Amount coins = new(width: 260, height: 72);
    readonly Node shelf = new();

    public LevelUpView() : base(PanelKind.LevelUp)
    {
        Frame.BandColour = Palette.Violet;
        Body.With(
            Frame.At(0, -30).With(
                new Image("Game/Ui/starEmpty").Sized(130).At(-170, 236).With(before.Sized(80, 64).At(0, -8)),
                new Image("Game/Ui/right") { Tint = Palette.Violet }.Sized(96).At(-30, 232),
                new Image("Game/Ui/star").Sized(190).At(140, 240).With(after.Sized(100, 96).At(0, -12)),
                Caption("Novidades na loja").At(0, 112),
                shelf.With(Row(NewItemPitch, newItems), fullShelf.Sized(120, 80).At(496, 0)),
                Caption("Sua recompensa").At(0, -104),
                Row(pitch: 176, gifts).At(-140, -218),
                Ui.Well().Sized(280, 160).At(184, -218).With(coins),
                Collect.At(0, -370)));
    }

    public Dialog Frame { get; } = new("NOVO NÍVEL!", 1140, 890);

    public TextButton Collect { get; } = new("RECEBER", width: 400, height: 96);

    public void Show(int level, IReadOnlyList<CatalogItem> unlocked, LevelReward reward)
    {
        (before.Text, after.Text, coins.Text) = ($"{level - 1}", $"{level}", $"{reward.Coins}");
        // Slots past the end of the list get null, which hides their tile, and items past the
        // sixth are not drawn.
        foreach (var (slot, tile) in newItems.Index())
            tile.Show(unlocked.ElementAtOrDefault(slot));
        foreach (var (slot, tile) in gifts.Index())
            tile.Show(reward.Parts.ElementAtOrDefault(slot).Item);

        // The row keeps places for six tiles, so a shorter list is centred by moving the shelf
        // right by half the empty width: two items leave four gaps, and 4 * 146 / 2 = 292. From
        // six items on, the label at the right shows too, and the shelf moves 50 left to make room
        // for it.
        fullShelf.Visible = unlocked.Count >= NewItemSlots;
        shelf.At(fullShelf.Visible ? -50 : (NewItemSlots - unlocked.Count) * NewItemPitch / 2, 12);
    }

    static Label Caption(string text) => Ui.Heading(text, 34, Palette.Wall).Sized(800, 46);

    sealed class ItemTile : Node
    {
        readonly Image picture = new();

        public ItemTile(float side) => this.With(Ui.Well().Sized(side), picture.Sized(side - 24));

        public void Show(CatalogItem? item) => (Visible, picture.Path) = (item is not null, item?.Sprite ?? "");
    }
}
