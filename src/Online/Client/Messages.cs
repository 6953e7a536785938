namespace TovikCafe.Online;

// What the client sends, besides PlayerBasic. The property names and their order are the JSON keys.

public sealed record PlayerLogin(string idplaygames, string iddispositivo);

sealed record PlayerSave(int id, string data);

/// <summary>What one save pass sends: the basic values when they changed, and the changed sections in order.</summary>
sealed record PlayerPass(PlayerBasic? basic, PlayerSave[] sections);

sealed record PlayerAux(string data);

/// <summary>Why the game's own server could not store a save pass.</summary>
public enum Unsaved
{
    DiskFull,

    /// <summary>The folder or the file of the cafe can't be written.</summary>
    Unwritable,

    /// <summary>Another program holds the cafe's file.</summary>
    InUse,

    /// <summary>A reason that this version of the game doesn't know.</summary>
    Refused,
}

sealed record PlayerBuy(string id, string token);

sealed record LogData(string message, string stackTrace);

/// <summary>The ways in which a server refuses a login.</summary>
static class LoginReturnCode
{
    const string LocateFailed = "1", TryLater = "2", SetFailed = "3", CreateFailed = "4", SelectFailed = "5";

    /// <summary>What the player is told, or null when the code is no refusal.</summary>
    public static string? MessageFor(string code) => code switch
    {
        LocateFailed => "Erro ao tentar localizar dados...",
        TryLater => "Aguarde alguns minutos para entrar novamente...",
        SetFailed => "Erro ao tentar setar dados...",
        CreateFailed => "Erro ao tentar criar seus dados...",
        SelectFailed => "Erro ao tentar selecionar seus novos dados...",
        _ => null,
    };
}
