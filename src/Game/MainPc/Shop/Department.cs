/*
 * Lists what the shop sells, as fixed tables that the views turn into buttons in the same order.
 * PartsShop uses the index of a clicked button to look up the same table, so a table's order can
 * change but views and handlers must go on reading the same one.
 */
namespace TovikCafe.MainPc;

/// <summary>A kind of goods as the shop presents it.</summary>
public sealed record Department(PartKind Kind, string Name, string Picture, string Slogan = "")
{
    /// <summary>The start page's categories. That of the parts opens on the first of <see cref="Hardware"/>.</summary>
    public static readonly Department[] Categories =
    [
        new(PartKind.Tool, "Ferramentas", "Game/Shop/tools", "Tudo para limpar, testar e consertar na sua bancada."),
        new(PartKind.PrebuiltPc, "PCs prontos", "Game/Shop/prebuilt", "Já chegam montados. Tela, periféricos e sistema à parte."),
        new(PartKind.Game, "Jogos", "Game/Shop/games", "Os sucessos que fazem o cliente pedir mais uma hora."),
        new(PartKind.App, "Programas", "Game/Shop/apps", "Licenças originais: uma cópia para cada máquina."),
        new(PartKind.Screen, "Peças", "Game/Shop/parts"),
        new(PartKind.Food, "Lanches", "Game/Shop/food", "Cabem três de cada na geladeira e no freezer."),
    ];

    public static readonly Department[] Hardware =
    [
        Showing(PartKind.Screen, "Telas", model: 3),
        Showing(PartKind.Cabinet, "Gabinetes", model: 1),
        Showing(PartKind.Motherboard, "Placas-mãe", model: 1),
        Showing(PartKind.Processor, "Processadores", model: 1),
        Showing(PartKind.Hd, "HDs", model: 1),
        Showing(PartKind.Memory, "Memórias", model: 1),
        Showing(PartKind.Supply, "Fontes", model: 1),
        Showing(PartKind.VideoCard, "Placas de vídeo", model: 3),
        Showing(PartKind.Cooler, "Coolers", model: 2),
        Showing(PartKind.Peripheral, "Periféricos", model: 12),
    ];

    /// <summary>
    /// Rests on the numeric order of PartKind: the kinds in Hardware must come no later than
    /// Peripheral, and other goods after it. A new kind put on the wrong side would get the wrong
    /// header.
    /// </summary>
    public bool IsHardware => Kind <= PartKind.Peripheral;

    /// <summary>
    /// The picture is borrowed from one model in the catalogue, which must exist. The lookup runs
    /// in the static initialiser, so an exception there would make the whole type unusable.
    /// </summary>
    static Department Showing(PartKind kind, string name, int model) => new(kind, name, Catalog.dataPart(kind, model).Sprite);
}
