/*
 * Binds groups of a Player's arrays to section ids and stored names; SaveSection and SectionMember
 * do the comparing, copying and reading out. Each section keeps the array references it got when
 * constructed, so a Player array replaced afterwards is no longer followed. SaveSection.New picks
 * by position, so AllOf must list these classes in the order of SaveSectionId.
 */
namespace TovikCafe.Online;

// The class names, member names and member order are all part of the stored format.

public sealed class PlayerTable(Player p) : SaveSection(SaveSectionId.Table, new SectionMember("byteTable", p.byteTable));

/// <summary>
/// Loading demands stored arrays at least as large as these: if one grows from 10 to 12 elements, a
/// save holding 10 is refused, while a shrunken one just drops the surplus.
/// </summary>
public sealed class PlayerWork(Player p) : SaveSection(SaveSectionId.Work,
    new("byteTableWork", p.byteTableWork),
    new("byteTableWorkTools", p.byteTableWorkTools),
    new("byteTableWorkParts", p.byteTableWorkParts));

public sealed class PlayerInventory(Player p) : SaveSection(SaveSectionId.Inventory, new SectionMember("byteCabinet", p.byteCabinet));

/// <summary>
/// A change in one array uploads all three.
/// </summary>
public sealed class PlayerCripto(Player p) : SaveSection(SaveSectionId.Cripto,
    new("cripto", p.cripto),
    new("criptoQnt", p.criptoQnt),
    new("criptoGasto", p.criptoGasto));

public sealed class PlayerMainPc(Player p) : SaveSection(SaveSectionId.MainPc,
    new("byteFood", p.byteFood),
    new("byteGames", p.byteGames),
    new("bytePrograms", p.bytePrograms));

public sealed class PlayerEnergy(Player p) : SaveSection(SaveSectionId.Energy, new SectionMember("energy", p.energy));

public sealed class PlayerPallet(Player p) : SaveSection(SaveSectionId.Pallet, new SectionMember("palletParts", p.palletParts));

public sealed class PlayerEmails(Player p) : SaveSection(SaveSectionId.Emails, new SectionMember("byteEmails", p.byteEmails));

public sealed class PlayerAuction(Player p) : SaveSection(SaveSectionId.Auction,
    new("byteAuction", p.byteAuction),
    new("valuesAuction", p.valuesAuction),
    new("byteAuxAuction", p.byteAuxAuction));

public sealed class PlayerMissions(Player p) : SaveSection(SaveSectionId.Missions,
    new("boolMissionsTutorial", p.boolMissionsTutorial),
    new("boolMissionsBasic", p.boolMissionsBasic),
    new("boolMissionsAvanced", p.boolMissionsAvanced));

public sealed class PlayerGames(Player p) : SaveSection(SaveSectionId.Games,
    new("byteScoreGames", p.byteScoreGames),
    new("intScoreGames", p.intScoreGames),
    new("paintSave", p.paintSave));
