namespace Plinkaroo.LevelPlay;

/// <summary>A level's progress bar: the filled image "Fill", and "Icon", whose head gives way to a tick on a win.</summary>
public sealed class LevelUIProgressCtrl : Component
{
    /// <summary>The fill as it is shown; setting it takes no time.</summary>
    public float Progress
    {
        get => fillBar.FillAmount;
        set
        {
            fillBar.KillTweens();
            fillBar.FillAmount = value;
        }
    }

    Image fillBar => Node["Fill"].Get<Image>();

    public void SetProgress(float progress)
    {
        fillBar.KillTweens();
        Tween.Value(Progress, progress, 0.3f, amount => fillBar.FillAmount = amount).Targeting(fillBar);
    }

    Func<float>? share;
    float followed = float.NaN;

    /// <summary>
    /// Keeps the bar on a share that the level counts (0 to 1, read every frame): each change glides the fill there, and a full
    /// share fills it at once, so that it shows full at the win. Returns the bar.
    /// </summary>
    public LevelUIProgressCtrl Follows(Func<float> share)
    {
        (this.share, followed) = (share, float.NaN);
        return this;
    }

    protected override void OnFrame()
    {
        if (share?.Invoke() is not { } counted || float.IsNaN(counted) || Maths.Clamp01(counted) == followed)
            return;
        float now = followed = Maths.Clamp01(counted);
        if (now >= 1)
            Progress = 1;
        else
            SetProgress(now);
    }

    /// <summary>Where levels fly found objects to.</summary>
    public Node IConTrans() => Node["Icon"];

    public void WinAnim()
    {
        Node["Icon/Head"].ScaleThrough(((1.1f, 1.1f), 0.1f), ((0, 0), 0.2f));
        Node["Icon/trueObj"].Pulse(1.1f, 0.2f, 0.1f);
        // A cheer round the tick, on the bar's own canvas, for world levels too.
        if ((Node.InParentsOrNull<Level>() ?? Services.Levels.CurrentPage) is { } page && Node.Parent is { } canvas)
            page.Celebrate(Endings.BoundsIn(canvas, [Node["Icon"]]), within: canvas);
    }
}
