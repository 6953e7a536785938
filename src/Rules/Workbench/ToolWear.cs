namespace TovikCafe.Rules;

public static class ToolWear
{
    /// <summary>The tool after one more use. A can or a syringe empties; the others lose a point every few uses.</summary>
    public static ToolRecord Used(this ToolRecord tool) => tool.ToolId switch
    {
        ToolId.AirCan => tool.Drained(5),
        ToolId.ThermalPaste => tool.Drained(20),
        ToolId.Screwdriver => tool.Counted(usesPerPoint: 10),
        _ => tool.Counted(usesPerPoint: 3),
    };

    static ToolRecord Drained(this ToolRecord tool, int points) => tool with { Charge = Math.Max(0, tool.Charge - points) };

    static ToolRecord Counted(this ToolRecord tool, int usesPerPoint) =>
        tool.UseCount + 1 < usesPerPoint ? tool with { UseCount = tool.UseCount + 1 } : tool.Drained(1) with { UseCount = 0 };
}
