/*
 * Pins the parts catalogue: how many models each kind has, their order, and the text of chosen
 * rows. Rows are read through the slot indexer of an item, so a shifted column or a changed figure
 * shows up as a different line of text.
 */
namespace TovikCafe.Rules.Tests;

public class CatalogTests
{
    static string RowOf(int kind, int model)
    {
        var item = Catalog.dataPart((PartKind)kind, model);
        // Range takes a start and a count, so this adds columns 9 to 19 and a row has 15 values.
        int[] columns = [0, 1, 3, 6, .. Enumerable.Range(9, 11)];
        return string.Join(',', columns.Select(column => item[(CatalogSlot)column]));
    }

    [Fact]
    public void Every_kind_has_its_models_numbered_from_one_in_order_of_level()
    {
        var kinds = Catalog.All.GroupBy(item => item.Kind).ToList();
        // GroupBy keeps the order of first appearance, so the list fixes the order of the kinds as
        // well as their sizes.
        Assert.Equal([8, 9, 8, 8, 8, 17, 6, 6, 8, 35, 3, 6, 7, 6, 10], kinds.Select(kind => kind.Count()));
        Assert.All(kinds, kind =>
        {
            Assert.Equal(Enumerable.Range(1, kind.Count()), kind.Select(item => item.Model));
            // OrderBy is stable: models of equal level may stand side by side, and the test fails
            // when a level drops.
            Assert.Equal(kind.OrderBy(item => item.Level), kind);
        });
    }

    /// <summary>
    /// A column that a kind doesn't use reads as empty text. An unknown kind or model still returns
    /// its two numbers with the rest empty, as for model 36 of kind 10, which has 35.
    /// </summary>
    [Theory]
    [InlineData(1, 8, "1,8,2490,18,,,,,,70,,,,,")]
    [InlineData(2, 9, "2,9,1099,24,,3,,,,,,,,,")]
    [InlineData(3, 4, "3,4,960,10,2,2,4,2,80,70,,,,,")]
    [InlineData(4, 3, "4,3,1200,5,,100,2,2,80,70,64,,,,")]
    [InlineData(5, 8, "5,8,980,23,,500,1024,,95,10,,,,,0")]
    [InlineData(6, 17, "6,17,2000,25,,1600,8192,,90,12,3,,,,10")]
    [InlineData(7, 5, "7,5,740,15,,430,,,90,344,,,,,0")]
    [InlineData(9, 7, "9,7,280,15,,800,1,0,60,20,,,,,10")]
    [InlineData(10, 24, "10,24,180,16,,1600,5,,,1,,,,,10")]
    [InlineData(11, 2, "11,2,145,5,,40,80,2,96,128,,,,,")]
    [InlineData(15, 9, "15,9,7,8,,,,,,,,,,,")]
    [InlineData(0, 0, "0,0,,,,,,,,,,,,,")]
    [InlineData(10, 36, "10,36,,,,,,,,,,,,,")]
    [InlineData(-1, 1, "-1,1,,,,,,,,,,,,,")]
    public void A_row_gives_the_columns_of_its_kind_as_text(int kind, int model, string expected) =>
        Assert.Equal(expected, RowOf(kind, model));

    [Fact]
    public void A_description_carries_the_items_own_figures() => Assert.Equal(
        "Processador Socket 1.0\n1.0Ghz Single Core, Consumo de 20W, Temperatura Max de 70 Graus e Memoria de Video de 16MB.",
        Catalog.dataPart(PartKind.Processor, 1).Description);
}
