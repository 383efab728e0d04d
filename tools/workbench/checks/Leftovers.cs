/*
 * Finds what a level leaves running or changed by leaving it and describing the game's state as
 * named strings. The same survey after an empty level, taken once and kept, is the baseline, and
 * each entry that differs becomes a problem line.
 */
namespace Plinkaroo.Workbench;

/// <summary>Compares the game after a level with the game after a level that does nothing.</summary>
static class Leftovers
{
    static readonly Lazy<Dictionary<string, string>> Clean = new(() =>
    {
        Templates.Register(typeof(EmptyScene).Assembly);
        using var rehearsal = new Rehearsal(nameof(EmptyPage));
        return LeaveAndSurvey(rehearsal.Game);
    });

    public static List<string> AfterLeaving(Game game)
    {
        // Surveyed before Clean is first read, since building the baseline starts a rehearsal of
        // its own.
        var found = LeaveAndSurvey(game);
        return [.. found.Where(item => item.Value != Clean.Value[item.Key]).Select(item => $"left behind: {item.Key} {item.Value}, not {Clean.Value[item.Key]}")];
    }

    static Dictionary<string, string> LeaveAndSurvey(Game game)
    {
        LevelLauncher.Leave();
        game.Input.ReleaseAll();
        // Gives whatever ends shortly after leaving two seconds to do so, in the baseline as well.
        game.Run(2);
        var scene = MainScene.Current;
        var objects = game.Roots.Concat(scene.LevelRoot.Descendants()).Concat(Camera.Main.Node.Descendants())
            .Concat(scene.GlobalUI.Node.Children.Where(panel => panel.Active));
        // Both surveys fill the same keys, so looking one up in the other cannot miss. Names are
        // sorted, so order does not count but duplicates do.
        return new()
        {
            ["objects"] = string.Join(", ", objects.Select(node => node.Name).Order()),
            ["tweens"] = $"{Tween.Count}",
            ["routines"] = $"{game.RoutineCount}",
            ["bodies"] = $"{Physics.BodyCount}",
            ["sounds"] = $"{Mixer.Current.Playing.Count}",
            ["time scale and fixed step"] = $"{Time.Scale} {Time.FixedStep}",
            ["gravity"] = $"{Physics.Gravity}",
            ["camera"] = $"{Camera.Main.Node.Position} {Camera.Main.OrthoSize}",
            ["input enabled"] = $"{Input.Enabled}",
        };
    }

    sealed class EmptyPage : UILevel;

    [Template(nameof(EmptyPage))]
    sealed class EmptyScene : LevelScene<EmptyPage>
    {
        protected override void Build(Node page) { }
    }
}
