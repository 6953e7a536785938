/*
 * Counts notes by topic and name, to show how far a soak got. Errands, SoakRun and Watchdog write
 * to it, and SoakTests reads it when the runs are over.
 */
using System.Collections.Concurrent;
using TovikCafe.MainPc;
using TovikCafe.Software;

namespace TovikCafe.Tests.Soak;

/// <summary>A tally of where random players have been and what they did there. A soak proves nothing about the rest.</summary>
sealed class Reach
{
    /// <summary>
    /// Concurrent because seeds played in parallel share one tally.
    /// </summary>
    readonly ConcurrentDictionary<(string Topic, string Name), int> tally = [];

    /// <summary>
    /// The name is stored as text, so an enum value and its name count as one.
    /// </summary>
    public void Note(string topic, object name) => tally.AddOrUpdate((topic, $"{name}"), 1, (_, count) => count + 1);

    public void NoteScreen(HeadlessHost host)
    {
        foreach (var node in host.Shown)
        {
            if (node is Panel panel)
                Note("panel", panel.Kind);
            else if (node is MainPcWindow window)
                Note("app", window.App);
            else if (node is ProgramWindow program)
                Note("program", $"{program.Program} {(program.Running.Visible ? "running" : program.Menu.Visible ? "menu" : "loading")}");
        }
    }

    public IEnumerable<string> Of(string topic) => tally.Keys.Where(key => key.Topic == topic).Select(key => key.Name);

    /// <summary>
    /// One line per topic, with its number of names, such as "cut (2): floor 3, Mount 1".
    /// </summary>
    public override string ToString() => string.Join('\n',
        from entry in tally.OrderBy(entry => entry.Key)
        group $"{entry.Key.Name} {entry.Value}" by entry.Key.Topic into topic
        select $"{topic.Key} ({topic.Count()}): {string.Join(", ", topic)}");
}
