/*
 * Moves items between tables, drawers and benches, then reads the player's raw byte arrays to pin
 * down which cell holds what. Going through the café's records and checking the arrays directly
 * catches a shifted index that a round trip through the records alone would hide.
 */
namespace TovikCafe.Rules.Tests;

/// <summary>The cells that the views write are the save format.</summary>
public class RecordLayoutTests
{
    readonly Cafe cafe = new(new Player());

    [Fact]
    public void A_machine_keeps_its_software_dust_and_paste_through_a_drawer_and_leaves_its_screen()
    {
        var (table, bench) = (cafe.Machines[3], cafe.Benches[2].Machine);
        table.Whole = ((PrebuiltItem)Catalog.dataPart(PartKind.PrebuiltPc, 2)).Machine;
        table[MachineSlot.Screen] = Part.New(PartKind.Screen, 1);
        (table.HasOs, table.Virus, table.Dust, table.ThermalPaste) = (true, 7, 30, 55);
        table.Games.TryAdd(2);

        // Taking the cabinet carries the whole machine along, except for the screen.
        Assert.True(cafe.Drawers.TryStoreFrom(table, MachineSlot.Cabinet));
        var drawer = cafe.Player.byteCabinet;
        Assert.Equal([2, 30, 9, 3, 7, 2, 55],
            new[] { drawer[0, 0, 0], drawer[0, 2, 0], drawer[0, 0, 12], drawer[0, 3, 0], drawer[0, 4, 0], drawer[0, 4, 1], drawer[0, 4, 12] });
        // What is left on the tables is the screen alone: kind 1, model 1, condition 100.
        Assert.Equal([1, 1, 100], cafe.Player.byteTable.Cast<byte>().Where(cell => cell != 0));

        bench.Whole = cafe.Drawers[0].TakeWhole();
        var work = cafe.Player.byteTableWork;
        // The same seven values sit in other cells on a bench. The cabinet's model moves from
        // column 0 to 2 and the paste from 12 to 18, while the software keeps its columns.
        Assert.Equal([2, 30, 9, 3, 7, 2, 55],
            new[] { work[2, 0, 2], work[2, 2, 2], work[2, 0, 14], work[2, 3, 0], work[2, 4, 0], work[2, 4, 1], work[2, 4, 18] });
        Assert.DoesNotContain(drawer.Cast<byte>(), cell => cell != 0);
    }

    [Fact]
    public void Loose_items_share_a_drawer_and_stay_packed_while_a_screen_needs_its_own()
    {
        Assert.All(Enumerable.Range(1, 13), model => Assert.True(cafe.Drawers.TryStore(Part.New(PartKind.Memory, model))));
        // Twelve loose items fill the first drawer and the thirteenth opens another, so only four
        // of the six screens find an empty one.
        Assert.Equal(4, Enumerable.Range(0, 6).Count(_ => cafe.Drawers.TryStore(Part.New(PartKind.Screen, 1))));

        Assert.Equal(1, cafe.Drawers[0].Take(0).Model);
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 0], Enumerable.Range(0, 12).Select(cell => cafe.Drawers[0][cell].Model));
    }
}
