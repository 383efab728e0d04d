/*
 * Turns a drag into the position of the colPos node on the line from startPos to endPos, and
 * derives the pod's state from that position. The pointer handlers record one finger at a time and
 * move the node. Each frame OnFrame reads the node's share of the way back through GetStage, sets
 * which beans take presses and, on a new stage, has Open move the shell halves. OnCreate has to
 * run first, since it caches the nodes and target positions used throughout.
 */
namespace Plinkaroo.Levels.SlidePeeling;

/// <summary>
/// A bean pod. A finger sliding along it from end to end pushes a marker that never goes back, and the pod splits open a step at a
/// time as the marker passes each threshold, baring one more bean. A press on a bared bean sends it to the bar.
/// </summary>
sealed class SlidePeelingPocketController : Controller<SlidePeelingPage>
{
    /// <summary>Shares of the pod's length at which the opening steps come.</summary>
    static readonly float[] tList = [0.15f, 0.35f, 0.6f, 0.85f];

    const float PartSeconds = 0.1f;

    Node startPos = null!, endPos = null!, colPos = null!;
    Node[] LsTrans = [], RsTrans = [];
    int maxCount;
    /// <summary>
    /// Indexed by opening step, then by part; stage s uses row s - 1.
    /// </summary>
    Vector2[,] targetLsPos = new Vector2[0, 0], targetRsPos = new Vector2[0, 0];
    public Node[] peels = [];
    int lastStage = -1;
    int pointID = -1000;
    bool isDown;
    Vector2 dragStartMouseScreen;
    float dragStartT;
    float abLen;
    float lastT;

    public Node StartPos => startPos;
    public Node EndPos => endPos;
    public int Stage => GetStage();

    protected override void OnCreate()
    {
        startPos = Node["startPos"];
        endPos = Node["endPos"];
        colPos = Node["colPos"];
        LsTrans = [.. Node["L"].Children];
        RsTrans = [.. Node["R"].Children];
        var targetLs = Node["targetLs"];
        var targetRs = Node["targetRs"];
        maxCount = targetLs.ChildCount;
        targetLsPos = new Vector2[maxCount, LsTrans.Length];
        targetRsPos = new Vector2[maxCount, RsTrans.Length];
        // The counts come from targetLs, L and R, so targetRs needs as many steps as targetLs, and
        // each step a child for every part.
        for (int step = 0; step < maxCount; step++)
        {
            for (int i = 0; i < LsTrans.Length; i++)
                targetLsPos[step, i] = targetLs[step][i].LocalPosition.XY;
            for (int i = 0; i < RsTrans.Length; i++)
                targetRsPos[step, i] = targetRs[step][i].LocalPosition.XY;
        }
        peels = [.. Node["peels"].Children];
    }

    /// <summary>Where p lies along the segment from a to b, 0 to 1.</summary>
    public static float GetT(Vector2 p, Vector2 a, Vector2 b)
    {
        float length = Vector2.Distance(a, b);
        if (length < 0.0001f)
            return 0;
        // Projects p onto the segment, so sideways distance doesn't count: 135 along a length of
        // 540 gives 0.25.
        return Maths.Clamp01(Vector2.Dot(p - a, (b - a).Normalized) / length);
    }

    /// <summary>
    /// Counts the thresholds reached: t = 0.4 is past 0.15 and 0.35 but below 0.6, so the stage is
    /// 2. Landing exactly on a threshold counts as reaching it.
    /// </summary>
    public int GetStage()
    {
        float t = GetT(colPos.Position.XY, startPos.Position.XY, endPos.Position.XY);
        for (int i = 0; i < tList.Length; i++)
        {
            if (t < tList[i])
                return i;
        }
        return tList.Length;
    }

    protected override void OnFrame()
    {
        int s = GetStage();
        for (int i = 0; i < peels.Length; i++)
        {
            // The array still holds beans that have left the pod, so those are passed over.
            if (peels[i].IsAlive() && peels[i].IsUnder(Node))
                peels[i].HitTarget = i < s;
        }
        if (s != lastStage && s != 0)
            Open(s);
        lastStage = s;
    }

    void Open(int s)
    {
        _PlaySFX("doujia0" + Rand.Int(1, 4));
        Vibrate();
        PocketAnim();
        // With three target rows, stage 4 still sounds and shakes but has no parts to move.
        if (s > maxCount)
            return;
        MoveParts(LsTrans, targetLsPos, s - 1);
        MoveParts(RsTrans, targetRsPos, s - 1);
    }

    static void MoveParts(Node[] parts, Vector2[,] targets, int step)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            var target = targets[step, i];
            if ((parts[i].LocalPosition.XY - target).SqrLength >= 9.9999994e-11f)
                parts[i].LocalMoveTo((target.x, target.y, 0), PartSeconds);
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isDown)
            return;
        isDown = true;
        pointID = e.Id;
        foreach (var hit in Input.HitsAt(e.Position))
        {
            if (hit.Name != "peel")
                continue;
            _PlaySFX("diandouzi");
            Vibrate();
            PocketAnim();
            page.AddProgress(hit);
            return;
        }
        dragStartMouseScreen = e.Position;
        abLen = Vector2.Distance(startPos.Position.XY, endPos.Position.XY);
        dragStartT = lastT = GetT(colPos.Position.XY, startPos.Position.XY, endPos.Position.XY);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || e.Id != pointID)
            return;
        var dir = (endPos.Position.XY - startPos.Position.XY).Normalized;
        var now = Camera.Main.ScreenToWorld(e.Position).XY;
        var start = Camera.Main.ScreenToWorld(dragStartMouseScreen).XY;
        // Movement is measured from where the press began, so the marker doesn't jump to the
        // finger: starting at 0.2 and moving 0.3 of the length gives 0.5.
        float t = Maths.Clamp01(dragStartT + Vector2.Dot(dir, now - start) / abLen);
        // Pulling back to 0.4 after 0.5 leaves it at 0.5.
        t = MathF.Max(t, lastT);
        lastT = t;
        colPos.LocalPosition = Vector3.Lerp(startPos.LocalPosition, endPos.LocalPosition, t);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointID)
            PointUp();
    }

    /// <summary>
    /// Frees the pod when focus goes mid-press; with isDown left set, OnPointerDown would refuse
    /// every new press.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused && isDown)
            PointUp();
    }

    /// <summary>
    /// Leaves the marker in place, and the next drag reads its start from there.
    /// </summary>
    public void PointUp()
    {
        pointID = -1000;
        isDown = false;
    }

    void PocketAnim()
    {
        Node.KillTweens();
        Node.ShakeRotation(0.1f, (0, 0, 5), vibrato: 20, randomness: 90, fadeOut: true);
        Node.ScaleThrough(((1.1f, 0.9090909f), 0.1f), ((0.9090909f, 1.1f), 0.1f), ((1, 1), 0.1f));
    }
}
