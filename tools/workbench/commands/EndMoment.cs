namespace Plinkaroo.Workbench;

/// <summary>
/// Watches a level's ending frame by frame for the moment that shows it at its fullest: a cheer's burst that has spread out
/// (its pieces well away from the subject, still bright) over a result that has come to rest.
/// </summary>
sealed class EndMoment
{
    /// <summary>How long after it starts a burst has spread out, and the last moment before its pieces start to fade, in seconds.</summary>
    internal const float Spread = 0.4f, Fades = Endings.CelebrateSeconds - 0.3f - 1f / Game.FrameRate;

    readonly Dictionary<Node, int> started = [];
    int frame;

    /// <summary>Call once a frame: whether this frame is the one to take.</summary>
    public bool IsFullest()
    {
        frame++;
        var bursts = MainScene.Current.LevelRoot.GetAllChildren().Where(node => node.Name == "celebration" && node.ActiveInTree).ToList();
        if (bursts.Count == 0)
            return false;
        foreach (var burst in bursts)
            started.TryAdd(burst, frame);
        float oldest = bursts.Max(burst => frame - started[burst]) / (float)Game.FrameRate;
        if (oldest >= Fades)
            return true;
        return oldest >= Spread && !MainScene.Current.LevelRoot.IsSettling(except: node => node.Name is "celebration" or "twinkles");
    }
}
