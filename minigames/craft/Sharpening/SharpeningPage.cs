namespace Plinkaroo.Levels.Sharpening;

/// <summary>Drag the rusty knife up and down the whetstone: downward strokes grind, the rust breaks off in five stages and the
/// clean blade slides into view. Won once the grinding is complete and the knife has been shown off.</summary>
sealed class SharpeningPage : UILevel
{
    public float lastShakeTime;

    /// <summary>Shakes the page, at most every 0.1 s unless forced.</summary>
    public void ScreenShake(bool forceAct, float forceScale)
    {
        if (!forceAct && Time.Now - lastShakeTime <= 0.1f)
            return;
        lastShakeTime = Time.Now;
        Node.KillTweens();
        Node.Anchored = Vector2.Zero;
        Node.ShakePosition(0.1f, new Vector3(5 * forceScale, 40 * forceScale), 30, 90, false, fadeOut: false).OnFixedStep();
    }

    /// <summary>The stars round the finished knife pop in one after another and pulse.</summary>
    public void StarAnim(Node starRoot, float time, int loopCount) => starRoot.StarAnim(time, loopCount, Node);
}

/// <summary>A rust group on the blade and the grinding progress above which it breaks off.</summary>
readonly record struct SharpeningKnivfRustInfo(Node rust, float expRatio);
