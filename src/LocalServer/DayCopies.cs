using System.Globalization;

namespace TovikCafe.LocalServer;

/// <summary>
/// Besides the copy of the last start, one for each of the last seven days on which the cafe was played, as
/// cafe.daily-2026-12-30.db: the first that the day took. What a check can't catch, a bug or values that are valid but wrong,
/// reaches the copy at the next start, and these keep the days before it.
/// </summary>
static class DayCopies
{
    const string Prefix = "cafe.daily-", DateFormat = "yyyy-MM-dd";
    const int Kept = 7;

    /// <summary>The folder's copies of the day, oldest first.</summary>
    public static string[] In(string folder) =>
        Directory.Exists(folder) ? [.. Directory.EnumerateFiles(folder, Prefix + "*.db").Where(IsOne).Order(StringComparer.Ordinal)] : [];

    /// <summary>Whether the file is a copy of the day, and not some other file whose name begins in the same way.</summary>
    static bool IsOne(string file) => DayOf(file) is not null;

    /// <summary>The day in the name of a copy of the day, or null for any other file.</summary>
    public static DateOnly? DayOf(string file) =>
        Path.GetFileName(file) is var name && name.StartsWith(Prefix, StringComparison.Ordinal) && name.EndsWith(".db", StringComparison.Ordinal)
        && DateOnly.TryParseExact(Path.GetFileNameWithoutExtension(name)[Prefix.Length..], DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : null;

    /// <summary>Keeps the copy, which has just been renewed, as today's unless today has one, and lets go of the oldest beyond seven.</summary>
    public static void Keep(string copy, Action<string>? report)
    {
        var folder = Path.GetDirectoryName(copy)!;
        var today = Path.Combine(folder, Prefix + DateTime.Now.ToString(DateFormat, CultureInfo.InvariantCulture) + ".db");
        var writing = today + ".new";
        try
        {
            // One cut short by a kill, on another day.
            foreach (var left in Directory.EnumerateFiles(folder, Prefix + "*.db.new"))
                File.Delete(left);

            if (!File.Exists(today))
            {
                using (var from = File.OpenRead(copy))
                using (var to = new FileStream(writing, FileMode.Create, FileAccess.Write))
                {
                    from.CopyTo(to);
                    to.Flush(flushToDisk: true);
                }

                // Taken when the copy was, as a listing of the folder shows it; the game dates it by its name and by what it holds.
                File.SetLastWriteTimeUtc(writing, File.GetLastWriteTimeUtc(copy));
                File.Move(writing, today);
            }

            // By the day in the name, so that a clock set back never lets go of the one just taken.
            foreach (var old in In(folder).Where(file => file != today).SkipLast(Kept - 1))
                File.Delete(old);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            report?.Invoke($"The cafe's copy of the day was not kept: {error.Message}");
            try
            {
                File.Delete(writing);
            }
            catch (Exception left) when (left is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
