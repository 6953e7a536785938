using System.Globalization;
using Microsoft.Data.Sqlite;

namespace TovikCafe.LocalServer;

/// <summary>
/// When a copy of the cafe was taken, as the copy itself tells it, and not by its file's time, which copying the folder to back it
/// up, to put it back or to sync it gives anew. The copy of the last start holds the moment in a table of one row, copy_taken, which
/// is read only in copies: a cafe put back from one carries it along, and the next copy writes its own; a copy of the day is named
/// by its day.
/// </summary>
static class CopyDate
{
    const string Table = "copy_taken", Format = "yyyy-MM-dd'T'HH:mm:ss'Z'";

    /// <summary>Writes the moment into the copy, over any that it holds from a cafe that was itself put back from a copy.</summary>
    public static void Stamp(SqliteConnection copy, DateTime utc) => CafeStore.Run(copy, $"""
        BEGIN;
        DROP TABLE IF EXISTS {Table};
        CREATE TABLE {Table} (at TEXT NOT NULL);
        INSERT INTO {Table} VALUES ($1);
        COMMIT;
        """, utc.ToString(Format, CultureInfo.InvariantCulture));

    /// <summary>When the copy in the file was taken, in local time, and whether that is known to the minute or only to the day.</summary>
    public static (DateTime At, bool ToTheMinute) Of(string file, SqliteConnection copy)
    {
        var inside = Inside(copy);

        // A copy of the day holds the moment of the copy that it was made from, which is on its day unless that start ran past
        // midnight; one that an older version made holds none, and its day is all that is known.
        if (DayCopies.DayOf(file) is { } day)
            return inside is { } at && DateOnly.FromDateTime(at) == day ? (at, true) : (day.ToDateTime(TimeOnly.MinValue), false);

        // An older version kept the moment only as the file's time.
        return (inside ?? File.GetLastWriteTime(file), true);
    }

    static DateTime? Inside(SqliteConnection copy)
    {
        const int NoSuchTableOrColumn = 1;
        try
        {
            return CafeStore.Run(copy, $"SELECT at FROM {Table}") is string at
                && DateTime.TryParseExact(at, Format, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var utc)
                    ? utc.ToLocalTime()
                    : null;
        }
        catch (SqliteException error) when (error.SqliteErrorCode == NoSuchTableOrColumn)
        {
            return null;
        }
    }
}
