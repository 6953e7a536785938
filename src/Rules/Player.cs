namespace TovikCafe.Rules;

/// <summary>
/// The player record: everything that is saved. Its arrays are the save format and keep their
/// identity for the whole run; the game reads and writes them through the views of <see cref="Cafe"/>.
/// </summary>
public sealed class Player
{
    public int coin;

    /// <summary>Empty until a new player has chosen one.</summary>
    public string nick = "";

    public byte avatar;
    public int xp;

    /// <summary>The sum of all ratings received.</summary>
    public int allStars;

    /// <summary>The number of ratings received.</summary>
    public int countStarts;

    /// <summary>The level pack bought last, 1 to 3, or 0.</summary>
    public int shopBuy;

    public readonly byte[,,] byteTable = new byte[37, 5, 19];
    public readonly byte[,,] byteTableWork = new byte[3, 5, 19];
    public readonly byte[,,] byteTableWorkTools = new byte[3, 3, 4];
    public readonly byte[,,] byteTableWorkParts = new byte[3, 3, 4];

    /// <summary>The inventory drawers.</summary>
    public readonly byte[,,] byteCabinet = new byte[6, 5, 13];

    /// <summary>The minute of the game day, 0 to 1439.</summary>
    public int time;

    /// <summary>Days since 1 January 2000.</summary>
    public int day;

    public readonly int[] cripto = [100, 100, 100];
    public readonly int[] criptoQnt = new int[3];
    public readonly int[] criptoGasto = new int[3];
    public readonly byte[] byteFood = new byte[10];
    public readonly byte[] byteGames = new byte[30];
    public readonly byte[] bytePrograms = new byte[15];
    public readonly int[] energy = new int[2];
    public readonly string?[] palletParts = ["", "", "", "", ""];
    public readonly byte[,] byteEmails = new byte[4, 6];
    public readonly byte[,,] byteAuction = new byte[10, 5, 13];
    public readonly int[,] valuesAuction = new int[3, 10];
    public readonly byte[,] byteAuxAuction = new byte[2, 10];
    public readonly byte[] boolMissionsTutorial = new byte[36];
    public readonly byte[] boolMissionsBasic = new byte[30];
    public readonly byte[] boolMissionsAvanced = new byte[19];
    public readonly byte[] byteScoreGames = new byte[50];
    public readonly int[] intScoreGames = new int[50];

    /// <summary>The stored drawings. An absent text and an empty one are different values.</summary>
    public readonly string?[,] paintSave = new string?[2, 10];
}
