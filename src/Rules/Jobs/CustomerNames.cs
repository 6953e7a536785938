namespace TovikCafe.Rules;

/// <summary>The people who write to the cafe and hold the high scores, numbered from 1.</summary>
public static class CustomerNames
{
    public const int Count = 50;

    /// <summary>Names from this one on go with the second half of the sender portraits.</summary>
    public const int SecondGroup = 25;

    static readonly string[] Names =
    [
        "Pedro", "OculusVision", "Miguel", "Arthur", "ImpPlant", "Slaughterhaus", "Heitor", "Maggotta",
        "Davi", "Bernardo", "Mortician", "Gabriel", "Samuel", "Shadowhunter", "Issac", "Tweedlex",
        "Benjamin", "Matheus", "Lucas", "Peregrint", "HoleyMole", "Moonlighter", "Belizard", "HoltHamlet",
        "Helena", "WhistleStop", "Lemony", "Laura", "Saddlewitch", "Isabela", "HeroineIsm", "Aurora", "Ayla",
        "RichterScales", "Eloa", "Luisa", "Treecher", "Liz", "NightLady", "Maria", "Lorena", "Profusser",
        "SalvoStrike", "Giovanna", "Mariana", "PowerGirl", "Alicia", "Clara", "Vitoria", "LlamaDrama",
    ];

    /// <summary>The name with this number, or "".</summary>
    public static string stringNameAux(int value) => Names.ElementAtOrDefault(value - 1) ?? "";
}
