using System.Runtime.CompilerServices;

namespace Plinkaroo.LevelPlay;

/// <summary>
/// One winning play of a level, with the mouse alone. It may read the scene, never write it. Every call runs the game on until
/// the gesture is over, and the play stops wherever it is when the level is won.
/// </summary>
public abstract partial class Walkthrough
{
    const float LongestPlay = 420;

    /// <summary>Seconds that a level may take to declare its win after the last gesture.</summary>
    const float LongestEnding = 20;

    readonly List<HandPose> poses = [];
    HandPose pose = HandPose.Resting;
    WinWatcher watcher = null!;
    string lastPress = "none";

    /// <summary>False for a toy that never ends: its walkthrough only shows the play.</summary>
    public virtual bool HasWinRule => true;

    /// <summary>True for a level that is meant to be won by waiting.</summary>
    public virtual bool WinsByItself => false;

    /// <summary>The open page's object.</summary>
    protected static Node Root => Services.Levels.CurrentPage!.Node;

    /// <summary>The walkthrough "NameWalkthrough" that stands beside a scene "NameScene", or null.</summary>
    public static Walkthrough? For(LevelScene scene) =>
        scene.GetType().Assembly.GetType(scene.GetType().FullName![..^"Scene".Length] + nameof(Walkthrough)) is { } type
            ? (Walkthrough?)Activator.CreateInstance(type, nonPublic: true)
            : null;

    /// <summary>Plays the level that has just been entered.</summary>
    public Recording Record()
    {
        using var watching = watcher = new WinWatcher();
        try
        {
            Wait(0.5f);
            Play();
            Release();
            if (HasWinRule)
                Wait(LongestEnding);
            return new Recording(poses, Won: false, HasWinRule ? Explain("the walkthrough ended without a win") : null);
        }
        catch (LevelWon)
        {
            // A player lifts the finger once the level is won, and what the level does on that release belongs to its ending.
            if (poses[^1] is { IsDown: true } or { Pinned: not null })
                poses.Add(new HandPose(poses[^1].Position));
            return new Recording(poses, Won: true, Failure: null);
        }
        catch (Exception error)
        {
            string? step = error.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains(GetType().Name) && line.Contains(":line"));
            return new Recording(poses, Won: false, Explain($"{error.Message} ({Path.GetFileName(step?.Trim())})"));
        }
    }

    protected abstract void Play();

    /// <summary>The page's components of a kind, on active objects, in tree order.</summary>
    protected static List<T> All<T>() where T : class => Root.InChildrenAll<T>();

    protected static T One<T>() where T : class => Root.InChildren<T>(includeInactive: true);

    protected void Wait(float seconds)
    {
        for (int left = Math.Max(1, Maths.RoundToInt(seconds * Game.FrameRate)); left > 0; left--)
            Step();
    }

    /// <summary>Waits, with the button as it is, until the condition holds.</summary>
    protected void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Repeat(Step, condition, seconds, what);

    /// <summary>Does something again and again until the condition holds. At least a frame passes each time.</summary>
    protected void Repeat(Action gesture, Func<bool> until, float seconds = 90, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        int deadline = poses.Count + (int)(seconds * Game.FrameRate);
        while (!until())
        {
            if (poses.Count > deadline)
                throw new TimeoutException($"{seconds} s passed without {what}");
            int before = poses.Count;
            gesture();
            if (poses.Count == before)
                Step();
        }
    }

    void Step()
    {
        pose.Apply(poses.Count == 0 ? HandPose.Resting : poses[^1], Game.Current.Input);
        poses.Add(pose);
        Game.Current.Step();
        if (watcher.Won)
            throw new LevelWon();
        if (Game.Current.Errors is [var error, ..])
            throw new InvalidOperationException(error);
        if (Services.Levels.IsGameLevelPaused())
            throw new InvalidOperationException("a press landed on the in-level panel");
        if (poses.Count > LongestPlay * Game.FrameRate)
            throw new TimeoutException("the level is still not won");
    }

    string Explain(string problem) => $"{problem}; at {poses.Count * Game.FrameSeconds:0.0} s, last press: {lastPress}";

    sealed class LevelWon : Exception;
}

/// <inheritdoc/>
public abstract class Walkthrough<TPage> : Walkthrough where TPage : Level
{
    /// <summary>The open page; after a level has restarted itself, the new one.</summary>
    protected static TPage page => (TPage)Services.Levels.CurrentPage!;
}
