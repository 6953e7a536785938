/*
 * Stacks the open cabinet from the bare case up to the dust and the rim, with the small
 * motherboard and the part buttons between. The constructor fixes that order once. Show then sets
 * the pictures that follow the machine: case, rim, fan blades, hub and dust, and passes the record
 * on to the board. The part buttons are not refreshed here, since WorkbenchPanel collects them
 * from the tree and shows each one itself.
 */
using TovikCafe.Art.Components;

namespace TovikCafe.Workbench;

/// <summary>The cabinet with its side off: every part in its place, under whatever dust has gathered.</summary>
sealed class CabinetView : Node
{
    readonly Image rim = new(), dust = new(), hub = new();
    readonly BoardView board = new(closeUp: false) { Scale = new Vector2(CasePlan.BoardScale) };

    public CabinetView()
    {
        // AddLayers sizes both images to the cooler's picture and puts its light back on top. The
        // blades go in before the hub, so the hub covers their middle while they turn.
        board.Cooler.Picture.AddLayers(animatorCoolerGabinetWork, hub);
        // The front and rear fans share the CaseCooler slot, so one kit appears in several places.
        // Zip pairs drives with places by position and stops at the shorter list.
        this.With(
            Inside,
            board.At(CasePlan.Board),
            new PartButton(MachineSlot.CaseCooler, CasePlan.RearFanSize) { HasLights = true }.Named("Cooler traseiro").At(CasePlan.RearFan),
            new Node().With(CasePlan.FrontFans.Select(place => Bay(MachineSlot.CaseCooler, CasePlan.FrontFanSize, "LE").At(place))),
            Bay(MachineSlot.Supply, CasePlan.SupplySize).At(CasePlan.Supply),
            new Node().With(MachineSlots.Drives.Zip(CasePlan.Drives, (slot, place) => Bay(slot, CasePlan.DriveSize).At(place))),
            dust.Sized(CasePlan.Size),
            rim.Sized(CasePlan.Size));
    }

    /// <summary>The bare cabinet, behind the parts.</summary>
    public LitPicture Inside { get; } = new(CasePlan.Size, "L");

    /// <summary>The blades of the processor's cooler.</summary>
    public Image animatorCoolerGabinetWork { get; } = new();

    public void Show(MachineRecord machine)
    {
        // A slot without an existing item yields an empty path, which clears whatever picture a
        // removed part had left.
        string Picture(MachineSlot slot, string suffix) => machine[slot].Item is { Exists: true } item ? item.Sprite + suffix : "";

        Inside.Show(machine[MachineSlot.Cabinet].Item, withMask: true);
        rim.Path = Picture(MachineSlot.Cabinet, "LE");
        (animatorCoolerGabinetWork.Path, hub.Path) = (Picture(MachineSlot.ProcessorCooler, "anim"), Picture(MachineSlot.ProcessorCooler, "LE2"));
        dust.Path = DustLevel(machine.Dust) is > 0 and var level ? $"Game/Parts/Cabinet/dust{level}" : "";
        board.Show(machine);
    }

    /// <summary>
    /// The arms are tried from the top, so the limits must descend. Dust of 50 passes the first two
    /// and stops at 3, while exactly 15 is still level 0 and shows no dust.
    /// </summary>
    static int DustLevel(int dust) => dust switch { > 85 => 5, > 65 => 4, > 45 => 3, > 30 => 2, > 15 => 1, _ => 0 };

    static PartButton Bay(MachineSlot slot, Vector2 size, string suffix = "L") => new(slot, size, suffix) { IsBay = true, HasLights = true };
}
