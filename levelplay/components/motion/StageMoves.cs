namespace Plinkaroo.LevelPlay;

/// <summary>Shakes that start afresh, and the slides with which one stage of a level makes way for the next.</summary>
public static class StageMoves
{
    /// <summary>Ends the object's tweens, puts it at the anchored position (0, 0) and shakes it about that.</summary>
    public static Tween Jolt(this Node node, float seconds, float strength, int vibrato = 10, bool fadeOut = true, bool harmonic = false)
    {
        node.KillTweens();
        node.Anchored = Vector2.Zero;
        return node.ShakePosition(seconds, strength, vibrato, fadeOut: fadeOut, harmonic: harmonic);
    }

    /// <summary>Ends the object's tweens, sets it upright and shakes its rotation.</summary>
    public static Tween Rock(this Node node, float seconds, float degrees, int vibrato = 10, bool fadeOut = true, bool harmonic = false)
    {
        node.KillTweens();
        node.LocalAngle = 0;
        return node.ShakeRotation(seconds, degrees, vibrato, fadeOut: fadeOut, harmonic: harmonic);
    }

    /// <summary>Shows the object this far from its place and slides it there.</summary>
    public static Tween SlideIn(this Node node, Vector2 from, float seconds = 0.5f, Ease ease = Ease.InOutSine)
    {
        var home = node.Anchored;
        node.Anchored = home + from;
        return node.Show().AnchorTo(home, seconds).Ease(ease);
    }

    /// <summary>Slides the object this far and hides it.</summary>
    public static Tween SlideOut(this Node node, Vector2 by, float seconds = 0.5f, Ease ease = Ease.InOutSine) =>
        node.AnchorTo(node.Anchored + by, seconds).Ease(ease).OnComplete(() => node.Hide());
}
