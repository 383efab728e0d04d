namespace Plinkaroo.App;

/// <summary>Draws a level's tip from its walkthrough, in a game of its own on another thread. The last tip is kept.</summary>
public sealed class WalkthroughTips : ITipSource
{
    const int Width = 450;
    const int Height = 800;
    const int MostGestures = 8;
    const int MostFrames = 28;

    (string Page, Task<Sprite[]> Frames)? tip;

    public void Prepare(check level)
    {
        if (tip?.Page != level.Page)
            tip = (level.Page, Task.Factory.StartNew(() => Draw(level.Page), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));
    }

    public IReadOnlyList<Sprite> Frames(check level)
    {
        Prepare(level);
        try
        {
            return tip!.Value.Frames.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            Log.Exception(error, $"The tip of {level.Page}");
            tip = null;
            return [];
        }
    }

    /// <summary>The opening, then the start, course and end of gestures spread over the play, then the result.</summary>
    static IEnumerable<int> Moments(Recording recording)
    {
        var all = recording.Gestures();
        int count = Math.Min(all.Count, MostGestures);
        var shown = Enumerable.Range(0, count).Select(i => all[count == 1 ? 0 : i * (all.Count - 1) / (count - 1)]);
        var moments = shown.SelectMany(gesture =>
        {
            int length = gesture.Last - gesture.First;
            int steps = Math.Clamp(length / 15, 1, MostFrames / count - 1);
            return length < 10 ? [gesture.First, gesture.Last + 1] : Enumerable.Range(0, steps + 1).Select(i => gesture.First + 1 + length * i / steps);
        });
        return moments.Prepend(Game.FrameRate / 2).Append(recording.Poses.Count).Distinct().Order();
    }

    static Sprite[] Draw(string page)
    {
        var recording = Rehearsal.Record(page);
        using var rehearsal = new Rehearsal(page);
        var replay = new Replay(recording).WithHand();
        // The in-level panel is left out, so that its buttons are not taken for real ones.
        MainScene.Current.GlobalUI.Enabled = false;
        Sprite[] pictures = [.. Moments(recording).Select(Picture)];
        // The opening and the result are held longer, so that the eye can tell where the loop begins.
        return [pictures[0], .. pictures, pictures[^1], pictures[^1], pictures[^1]];

        Sprite Picture(int frame)
        {
            replay.RunTo(frame);
            if (replay.IsOver)
                replay.RevealResult();
            return rehearsal.Game.Capture(Width, Height).ToSprite((900, 1600));
        }
    }
}
