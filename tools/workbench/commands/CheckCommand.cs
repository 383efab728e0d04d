/*
 * Plays the chosen levels with a set of seeds and prints a verdict for each. Run hands every level
 * to a LevelCheck through Workers.Map, and Report prints the result and returns whether it passed.
 * Warnings are printed but fail nothing; one failed level makes the exit code 1.
 */
namespace Plinkaroo.Workbench;

static class CheckCommand
{
    public static int Run(CommandLine line)
    {
        // A range of 1-10 gives ten seeds and a lone 7 gives just that one, while 5-2 matches no
        // case and is refused.
        int[] seeds = line.Numbers("--seeds", '-') switch
        {
            [] => [1, 2, 3],
            [var first, .., var last] when first <= last => [.. Enumerable.Range((int)first, (int)(last - first) + 1)],
            [var only] => [(int)only],
            _ => throw new UsageException("--seeds takes a range such as 1-10."),
        };
        Action<LogLevel, string>? log = line.Has("--log") ? (_, message) => Console.WriteLine(message) : null;
        var levels = LevelEntry.Load(line.Names);
        int failed = Workers.Map(levels, level => Report(level.Page, new LevelCheck(level.Page, log).Run(seeds))).Count(passed => !passed);
        Console.WriteLine($"{levels.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    static bool Report(string page, Verdict verdict)
    {
        Console.WriteLine((verdict.Problems.Count == 0
            ? $"ok    {page} ({verdict.Seconds:0} s of play)"
            : $"FAIL  {page}{string.Concat(verdict.Problems.Select(problem => $"\n      {Shorten(problem)}"))}")
            + string.Concat(verdict.Warnings.Select(warning => $"\nwarn  {page}: {warning}")));
        return verdict.Problems.Count == 0;
    }

    /// <summary>Keeps a stack trace's first lines.</summary>
    static string Shorten(string problem) => string.Join("\n      ", problem.Replace(Theme.Root, "").Split('\n').Take(4));
}
