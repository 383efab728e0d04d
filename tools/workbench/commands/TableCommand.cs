/*
 * Rewrites the level table from a fresh recording of every level. Run puts the levels whose play
 * was won before the others, has Mixed order each group by itself, and writes one row a level,
 * numbered from 1.
 */
namespace Plinkaroo.Workbench;

public static class TableCommand
{
    /// <summary>It needs no skill at all, so everyone starts with it.</summary>
    const string FirstLevel = "ClickToPlayPage";

    public static string TableFile => Path.Combine(Theme.Root, "app", "startup", "LevelConfig.csv");

    public static int Run()
    {
        var levels = Workers.Map(LevelEntry.Load([]), level => new Candidate(level, Rehearsal.Record(level.Page)));
        List<LevelEntry> order = [.. Mixed(levels.Where(level => level.Play.Won)), .. Mixed(levels.Where(level => !level.Play.Won))];
        var rows = order.Select((level, i) => LevelTable.Row(i + 1, level.Page, Rehearsal.SceneOf(level.Page).IsOnCanvas, tipName: level.Page));
        File.WriteAllText(TableFile, string.Concat(rows.Select(row => row + "\n")));
        Console.WriteLine($"{order.Count} levels in {Path.GetRelativePath(Theme.Root, TableFile)}");
        return 0;
    }

    /// <summary>Spreads each theme evenly over the order, its shortest levels first, and parts neighbours of one theme where it can.</summary>
    static IEnumerable<LevelEntry> Mixed(IEnumerable<Candidate> levels)
    {
        // Place is a level's spot between 0 and 1 within its theme: two levels get 0.25 and 0.75,
        // four get 0.125, 0.375, 0.625 and 0.875, so sorting by it interleaves large and small
        // themes.
        var left = levels.GroupBy(level => level.Entry.Theme)
            .SelectMany(theme => theme.OrderBy(level => level.Play.Seconds).Select((level, i) => (level, Place: (i + 0.5f) / theme.Count())))
            .OrderBy(pair => pair.level.Entry.Page != FirstLevel).ThenBy(pair => pair.Place).ThenBy(pair => pair.level.Play.Seconds)
            .Select(pair => pair.level.Entry).ToList();
        for (Theme? last = null; left.Count > 0;)
        {
            // Takes the earliest level of another theme; two of one theme meet only when no other
            // is left.
            var next = left.Find(level => level.Theme != last) ?? left[0];
            left.Remove(next);
            last = next.Theme;
            yield return next;
        }
    }

    sealed record Candidate(LevelEntry Entry, Recording Play);
}
