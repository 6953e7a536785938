namespace TovikCafe.Rules;

/// <summary>The values are the tools' catalog models.</summary>
public enum ToolId
{
    None,
    AirCan,
    ThermalPaste,
    Multimeter,
    Screwdriver,
    VerificationChamber,
    Scanner,
}

/// <summary>A tool on a bench: its charge, 100 to 0, and its uses since the charge last dropped.</summary>
public readonly record struct ToolRecord(ToolId ToolId, int Charge, int UseCount = 0)
{
    public bool IsEmpty => ToolId == ToolId.None;

    /// <summary>Its picture, which is a crushed one once it is used up; "" for an empty slot.</summary>
    public string Sprite => IsEmpty || Charge > 0 ? AsPart.Item.Sprite : AsPart.Item.Sprite + "Crushed";

    /// <summary>The tool as a drawer keeps it, which is without its use count.</summary>
    public Part AsPart => IsEmpty ? Part.None : new(PartKind.Tool, (int)ToolId, Charge);

    public static ToolRecord From(Part part) => new((ToolId)part.Model, part.Condition);
}

/// <summary>The tool slots of a bench; 0 is the top one.</summary>
public sealed class ToolRack(byte[,,] tools, int bench)
{
    const int IdRow = 0, ChargeRow = 1, UseCountRow = 2;

    public ToolRecord this[int slot]
    {
        get => new((ToolId)tools[bench, IdRow, slot], tools[bench, ChargeRow, slot], tools[bench, UseCountRow, slot]);
        set => (tools[bench, IdRow, slot], tools[bench, ChargeRow, slot], tools[bench, UseCountRow, slot]) =
            ((byte)value.ToolId, Numbers.ToByte(value.Charge), Numbers.ToByte(value.UseCount));
    }

    public bool TryAdd(ToolRecord tool)
    {
        var slot = Enumerable.Range(0, Bench.Slots).FirstOrDefault(slot => this[slot].IsEmpty, -1);
        if (slot >= 0)
            this[slot] = tool;
        return slot >= 0;
    }
}
