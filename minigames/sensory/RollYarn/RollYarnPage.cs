namespace Plinkaroo.Levels.RollYarn;

/// <summary>
/// A long strand of wool lies in loops across the floor with a ball of yarn at its end. First the ball rolls a last stretch
/// by itself, unrolling wool behind it. Then roll the ball back along the strand: near the strand's end the wool winds on point
/// by point, with a light tick each, and the ball grows. Rolling away unrolls wool again, but only a little beyond the shortest
/// the strand has been. Won when the strand is wound up.
/// </summary>
sealed class RollYarnPage : UILevel
{
    /// <summary>Points of the template's strand that are dropped at the start.</summary>
    const int DroppedPoints = 16;
    /// <summary>Points drawn before the opening roll; the roll draws the rest.</summary>
    public const int OpeningPoints = 420;
    /// <summary>With this many points out, or more, the ball is at its smallest, half size.</summary>
    const float SmallestAt = 300;
    /// <summary>Seconds over which the opening roll slows to a crawl.</summary>
    const float RollSlowing = 3.2f;
    /// <summary>The ball takes a point once it is this close to it, in world units.</summary>
    const float ReachPoint = 0.3f;
    /// <summary>How much longer than its shortest, in world units, the strand may be drawn out again.</summary>
    public const float Slack = 10;
    /// <summary>Depth of every strand point.</summary>
    const float Depth = 6;
    /// <summary>Screens narrower than this (width over height) are shown from further off.</summary>
    const float NarrowAspect = 0.5625f;

    public bool animEnd;
    public Vector2 currentSeg;
    public List<Vector3> segPosList = [];
    public Line yarnLR = null!;
    public Node yarn = null!;
    public float minDistance;

    protected override void OnCreate()
    {
        yarnLR = Node["YarnLine"].Get<Line>();
        yarn = Node["Yarn"];
        segPosList.RemoveRange(0, DroppedPoints);
        currentSeg = segPosList[^1].XY;
    }

    protected override void OnStart()
    {
        for (int i = 0; i < segPosList.Count; i++)
            segPosList[i] = segPosList[i].WithZ(Depth);
        RefreshYarnLine(OpeningPoints);
        StartAnim();
    }

    protected override void OnFrame()
    {
        if (!IsWin && Screen.Width / (float)Screen.Height < NarrowAspect)
            Camera.Main.OrthoSize = 21;
    }

    protected override void OnDestroy()
    {
        if (Camera.Main is { } camera)
            camera.OrthoSize = 15.6f;
    }

    /// <summary>Draws the first <paramref name="refreshCount"/> points, sizes the ball to them, and wins once two or fewer are left.</summary>
    public void RefreshYarnLine(int refreshCount)
    {
        if (IsWin)
            return;
        yarnLR.SetPoints(segPosList.Take(refreshCount));
        SetCurrentScale(refreshCount);
        if (yarnLR.Count <= 2 && animEnd)
        {
            Win();
            yarnLR.Node.Destroy();
        }
    }

    public void SetCurrentScale(int count) => yarn.Scale = Vector3.One * (1 - 0.5f * Maths.Clamp01(count / SmallestAt));

    /// <summary>The length of the drawn strand plus the gap from its end to <paramref name="lastPoint"/>, in world units.</summary>
    public float GetDistance(Vector2 lastPoint)
    {
        if (IsWin)
            return 0;
        float length = 0;
        int n = yarnLR.Count;
        for (int i = 1; i < n; i++)
            length += Vector2.Distance(yarnLR[i - 1].XY, yarnLR[i].XY);
        if (n > 0)
            length += Vector2.Distance(yarnLR[n - 1].XY, lastPoint);
        return length;
    }

    public void CreatNewSegment(Vector2 position)
    {
        if (IsWin)
            return;
        segPosList.Add(new Vector3(position.x, position.y, Depth));
        currentSeg = position;
        RefreshYarnLine(segPosList.Count);
    }

    public void RemoveSegment()
    {
        if (IsWin || segPosList.Count == 0)
            return;
        segPosList.RemoveAt(segPosList.Count - 1);
        if (segPosList.Count > 0)
        {
            currentSeg = segPosList[^1].XY;
            Services.Plugin.Vibrate(12, 0, 0.6f, 0.2f);
        }
        RefreshYarnLine(segPosList.Count);
    }

    public void StartAnim() => StartRoutine(nameof(MoveAnimCoroutine));

    /// <summary>The ball rolls on along the strand by itself, drawing it out behind, fast at first and slowing to a crawl.</summary>
    IEnumerator MoveAnimCoroutine()
    {
        Services.Sounds.PlayEFF("maoxiankaichang", 1, 1);
        int index = OpeningPoints;
        float t = 0;
        while (index < segPosList.Count)
        {
            yield return Wait.FixedStep;
            t += Time.FixedStep / RollSlowing;
            var to = segPosList[index].XY;
            yarn.Position = Vector2.MoveTowards(yarn.Position.XY, to, Maths.Clamp01(1 - t) + 0.01f).WithZ(0);
            if (Vector2.Distance(yarn.Position.XY, to) < ReachPoint)
            {
                RefreshYarnLine(index + 1);
                index += 1;
            }
        }
        animEnd = true;
        minDistance = GetDistance(yarn.Position.XY);
    }
}
