namespace TovikCafe.Desktop;

/// <summary>Appends the log to a file. A fault that recurs in every frame is written once.</summary>
public sealed class LogFile(string path)
{
    const int MostEntries = 1000;

    readonly HashSet<LogEntry> written = [];

    public void Write(LogEntry entry)
    {
        lock (written)
        {
            if (written.Count >= MostEntries || !written.Add(entry))
                return;

            try
            {
                File.AppendAllText(path, $"{DateTime.Now:s} {entry.Level}: {entry.Message}\n{entry.StackTrace}".TrimEnd() + "\n");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(entry.Message);
            }
        }
    }
}
