/*
 * Sorts each press on a part in the close-up into a tap, a drop or a refusal. A press notes the
 * part's slot and begins the drag; attClicksMount then follows it and dims the lifted part until
 * the release. The release ends the drag and decides: a tap goes to Use, anything else to TryDrop,
 * and Refusal words the hint when nothing moved.
 */
namespace TovikCafe.Floor;

/// <summary>Presses on the parts in the close-up: a tap uses the part, a longer press carries it to the drawers or to a bench.</summary>
public sealed class MountDrag
{
    readonly Cafe cafe;
    readonly Stations stations;
    readonly MountPanel mount;
    readonly Drag drag;
    readonly Sounds sounds;
    readonly ISaver saver;
    MachineSlot bytePartsDown;

    public MountDrag(Cafe cafe, Stations stations, MountPanel mount, Drag drag, Sounds sounds, ISaver saver)
    {
        (this.cafe, this.stations, this.mount, this.drag, this.sounds, this.saver) = (cafe, stations, mount, drag, sounds, saver);
        // Parts spans the three layouts, so a change of layout needs no new wiring.
        foreach (var button in mount.View.Parts)
        {
            // The slot is read at the press, because PartPicture.Show can change it: the headset's
            // picture takes whatever HeadsetSlot the machine has.
            button.Pressed += () => buttonPartsTableDown(button.Picture.Slot);
            button.Released += buttonPartsTableUp;
        }
    }

    /// <summary>The cabinet was tapped.</summary>
    public event Action<Station>? PowerPressed;

    /// <summary>The screen was tapped; the close-up gives way to whatever this opens.</summary>
    public event Action<Station>? ScreenTapped;

    public void attClicksMount(float elapsed)
    {
        drag.Follow(elapsed);
        if (drag.IsLifted)
            mount.View.ShowCarrying(bytePartsDown, drag.Point);
    }

    void buttonPartsTableDown(MachineSlot slot)
    {
        bytePartsDown = slot;
        drag.Begin(stations.Open?.Machine[slot].Item.Sprite ?? "");
    }

    void buttonPartsTableUp()
    {
        drag.End();
        mount.View.ShowCarrying(null, default);
        // The station may have been closed while the finger was down; then the press only ends.
        if (stations.Open is not { } station)
            return;

        if (drag.IsTap)
        {
            Use(station);
        }
        else if (TryDrop(station.Machine))
        {
            saver.saveGame();
            // The view is already open, so this redraws it without the moved part.
            mount.buttonTable(station.Index);
            stations.attEquipTable(station);
        }
        else
        {
            mount.View.Refuse(Refusal());
        }
    }

    /// <summary>
    /// The drawers are tested first, and a failed store there doesn't go on to the benches. Outside
    /// both zones nothing is tried.
    /// </summary>
    bool TryDrop(MachineRecord machine) =>
        MountView.InventoryZone.Contains(drag.Point) ? cafe.Drawers.TryStoreFrom(machine, bytePartsDown)
        : MountView.WorkbenchZone.Contains(drag.Point) && BenchFit.TryMove(machine, bytePartsDown, cafe.Benches);

    /// <summary>Why a part that was carried stayed where it was.</summary>
    string Refusal() => drag.Point switch
    {
        var point when MountView.InventoryZone.Contains(point) => StockHints.NoRoom(forADrawer: bytePartsDown is MachineSlot.Cabinet or MachineSlot.Screen),
        var point when !MountView.WorkbenchZone.Contains(point) => "Solte a peça no Estoque ou na Bancada, embaixo.",
        _ when !cafe.Benches.Any(bench => bench.Machine.IsBought) => "Você ainda não tem uma bancada: compre uma no salão, clicando nela.",
        _ => $"Nenhuma bancada tem lugar para {(bytePartsDown == MachineSlot.Cabinet ? "esta máquina" : bytePartsDown == MachineSlot.Screen ? "esta tela" : "este periférico")}: libere um lugar antes.",
    };

    void Use(Station station)
    {
        if (bytePartsDown == MachineSlot.Cabinet)
        {
            PowerPressed?.Invoke(station);
        }
        else if (bytePartsDown == MachineSlot.Screen)
        {
            ScreenTapped?.Invoke(station);
            // Only the view is hidden here; unlike buttonExitTable, this line leaves stations.Open
            // set.
            mount.View.Visible = false;
        }
        else if (PeripheralSound.Of(station.Machine, bytePartsDown) is { } sound)
        {
            sounds.funcSound(sound);
        }
    }
}
