namespace Plinkaroo.Workbench;

/// <param name="Seconds">The length of the walkthrough.</param>
/// <param name="Warnings">What the layout audit found on screen during the replay: worth redrawing, but no failure.</param>
public sealed record Verdict(IReadOnlyList<string> Problems, float Seconds, IReadOnlyList<string> Warnings);

/// <summary>Everything that a level must stand to count as playable. Each trial runs in a fresh game, through the real level system.</summary>
public sealed class LevelCheck(string page, Action<LogLevel, string>? log = null)
{
    const float IdleSeconds = 10;

    readonly List<string> problems = [];
    readonly List<string> warnings = [];

    public Verdict Run(IReadOnlyList<int> seeds)
    {
        Trial("art", seeds[0], _ => AuditArt());
        Trial("no input", seeds[0], Idle);
        Recording? recording = null;
        foreach (int seed in seeds)
        {
            if (!Trial($"seed {seed}", seed, _ => Judge(recording = Rehearsal.WalkthroughOf(page).Record()))
                || !Trial($"replay of seed {seed}", seed, game => Replay(game, recording!, draws: seed == seeds[0]))
                || !Trial($"stray input, seed {seed}", seed, game => Stray(game, recording!, seed)))
                break;
        }
        return new Verdict(problems, recording?.Seconds ?? 0, warnings);
    }

    static IEnumerable<string> Judge(Recording recording) => recording.Failure is { } failure ? [failure] : [];

    static IEnumerable<string> LostObjects() => Services.Levels.CurrentPage is not { } open ? [] :
        open.Node.Descendants().Where(node => !node.Position.IsFinite || !node.Scale.IsFinite).Take(1).Select(node => $"{node.Path} is not at a finite place");

    IEnumerable<string> Replay(Game game, Recording recording, bool draws)
    {
        using var watcher = new WinWatcher();
        var replay = new Replay(recording);
        var layout = new LayoutWatch(warnings);
        if (draws)
        {
            // The opening, once the start hooks and the first tweens are over.
            foreach (int frame in (int[])[Game.FrameRate, Game.FrameRate * 13 / 10])
            {
                replay.RunTo(Math.Min(frame, recording.Poses.Count));
                layout.Look();
            }
        }
        for (int stretch = 1; stretch <= 20; stretch++)
        {
            replay.RunTo(recording.Poses.Count * stretch / 20);
            if (LostObjects().FirstOrDefault() is { } lost)
                return [lost];
            if (draws && stretch % 5 == 4)
                game.Capture(90, 160);
            if (draws && !watcher.Won)
                layout.Look(trays: false);
        }
        // The level goes on under the win page.
        game.Run(3);
        return watcher.Won == recording.Won ? [] : ["the pointer alone does not win, so the walkthrough changed the scene or drew a random number"];
    }

    static IEnumerable<string> Stray(Game game, Recording recording, int seed)
    {
        var replay = new Replay(recording);
        var random = new Random(seed);
        replay.RunTo(seed % 3 == 1 ? 0 : random.Next(recording.Poses.Count));
        new StrayInput(game, random).Run(seconds: 12);
        return LostObjects();
    }

    IEnumerable<string> Idle(Game game)
    {
        using var watcher = new WinWatcher();
        game.Run(IdleSeconds);
        return watcher.Won && !Rehearsal.WalkthroughOf(page).WinsByItself ? ["the level wins by itself"] : LostObjects();
    }

    IEnumerable<string> AuditArt()
    {
        var art = Rehearsal.SceneOf(page).Art;
        return art.Sprites.Any(sprite => sprite.Name == "icon") ? art.Audit() : ["the level's sheet has no icon"];
    }

    /// <summary>Enters the level, runs the body and leaves. False when that found a problem, logged an error or left something behind.</summary>
    bool Trial(string name, int seed, Func<Game, IEnumerable<string>> body)
    {
        List<string> found;
        try
        {
            using var rehearsal = new Rehearsal(page, seed, log);
            found = [.. body(rehearsal.Game)];
            if (found.Count == 0 && rehearsal.Game.Errors.Count == 0)
                found.AddRange(Leftovers.AfterLeaving(rehearsal.Game));
            if (found.Count == 0)
                found.AddRange(rehearsal.Game.Errors.Distinct().Take(8));
        }
        catch (InvalidOperationException error)
        {
            found = [error.Message];
        }
        problems.AddRange(found.Where(problem => !problems.Exists(known => known.Contains(problem))).Select(problem => $"{name}: {problem}").ToList());
        return found.Count == 0;
    }
}

/// <summary>
/// Keeps what the layout audit finds twice running, so that a thing passing by on its way is not blamed, and each fault of
/// an object once, however its figures change.
/// </summary>
sealed class LayoutWatch(List<string> into)
{
    HashSet<string> last = [];
    readonly LayoutAudit.Arrivals arrivals = new();

    public void Look(bool trays = true)
    {
        var now = LayoutAudit.Now(trays, arrivals);
        foreach (var line in now.Where(line => last.Contains(Fault(line)) && !into.Exists(known => Fault(known) == Fault(line))))
            into.Add(line);
        last = [.. now.Select(Fault)];
    }

    /// <summary>A fault without its figures: the object's name as it is (Sticker1 and Sticker2 are two), then what is wrong.</summary>
    internal static string Fault(string line)
    {
        int named = line.IndexOf(": ", StringComparison.Ordinal);
        return named < 0 ? WithoutFigures(line) : line[..named] + WithoutFigures(line[named..]);

        static string WithoutFigures(string text) => string.Concat(text.Where(letter => !char.IsDigit(letter)));
    }
}
