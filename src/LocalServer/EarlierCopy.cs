using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace TovikCafe.LocalServer;

/// <summary>
/// The cafe as the last start that opened it cleanly found it, kept beside it in its folder. A cafe that has since been damaged
/// can go back to it.
/// </summary>
public sealed class EarlierCopy
{
    public const string FileName = "cafe.copy.db";

    readonly string folder;

    EarlierCopy(string folder, DateTime takenAt) => (this.folder, TakenAt) = (folder, takenAt);

    /// <summary>When it was taken, in local time.</summary>
    public DateTime TakenAt { get; }

    /// <summary>The day it was taken, as players in Brazil write it.</summary>
    public string Day => TakenAt.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);

    /// <summary>The hour and minute it was taken.</summary>
    public string Time => TakenAt.ToString("HH:mm", CultureInfo.InvariantCulture);

    string Location => Path.Combine(folder, FileName);

    /// <summary>The folder's copy, if it has one that passes the checks that the cafe itself must pass.</summary>
    public static EarlierCopy? In(string folder)
    {
        var copy = new EarlierCopy(folder, File.GetLastWriteTime(Path.Combine(folder, FileName)));
        if (!File.Exists(copy.Location))
            return null;

        try
        {
            using var database = CafeStore.Connect(copy.Location, readOnly: true);
            database.Open();
            CafeStore.CheckForDamage(database);
            return copy;
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException or JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Takes a copy of the open cafe, while nothing writes to it. The copy is written beside the last one and checked, and only then
    /// takes its place, so that a copy cut short or damaged on its way to the disk never replaces a good one.
    /// </summary>
    internal static void Take(SqliteConnection cafe, string folder, Action<string>? report)
    {
        var (copy, fresh) = (Path.Combine(folder, FileName), Path.Combine(folder, FileName + ".new"));
        try
        {
            Discard(fresh);
            using (var target = CafeStore.Connect(fresh))
            {
                target.Open();
                CafeStore.Run(target, "PRAGMA synchronous = FULL");
                cafe.BackupDatabase(target);
            }

            using (var check = CafeStore.Connect(fresh, readOnly: true))
            {
                check.Open();
                CafeStore.CheckForDamage(check);
            }

            File.Move(fresh, copy, overwrite: true);
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException or JsonException or IOException or UnauthorizedAccessException)
        {
            report?.Invoke($"The cafe's copy was not renewed, and the last one is kept: {error.Message}");
            try
            {
                Discard(fresh);
            }
            catch (Exception left) when (left is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    /// <summary>Moves the damaged cafe aside, under a name that says so, and puts the copy in its place.</summary>
    /// <returns>Where the damaged cafe now is.</returns>
    /// <exception cref="ServerStartException">The folder can't be written to. The copy is left as it is.</exception>
    public string GoBack()
    {
        var (cafe, restoring) = (Path.Combine(folder, CafeStore.FileName), Path.Combine(folder, CafeStore.FileName + ".restoring"));
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = Path.Combine(folder, $"cafe.damaged-{stamp}.db");
        for (var other = 2; File.Exists(aside); other++)
            aside = Path.Combine(folder, $"cafe.damaged-{stamp}-{other}.db");

        try
        {
            File.Copy(Location, restoring, overwrite: true);

            // SQLite has already dealt with any journal beside the cafe, on the start that found the damage.
            File.Move(cafe, aside);
            File.Move(restoring, cafe);
            return aside;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw FolderLock.Unwritable(folder, error);
        }
    }

    static void Discard(string file)
    {
        File.Delete(file);
        File.Delete(file + "-journal");
    }
}
