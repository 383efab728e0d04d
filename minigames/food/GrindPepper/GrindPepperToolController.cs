/*
 * Turns a finger's drag across the mill's head into grinding progress and showers of pepper. A
 * press claims one finger and sets up the steps, one for each spot to be peppered. Each drag then
 * turns the head, raises ratio, queues the steps it has passed and spends them through
 * page.BornPar; OnLateFrame spends what is left over. Reaching ratio 1 ends the input, but the win
 * comes from the page, which calls HandleOK once enough spots are taken.
 */
namespace Plinkaroo.Levels.GrindPepper;

/// <summary>
/// The pepper mill. One finger dragging across its head twists it; the twist grinds, lowering the pepper behind the glass,
/// and every step of the grind sends a shower of pepper down from its mouth.
/// </summary>
sealed class GrindPepperToolController : Controller<GrindPepperPage>
{
    const int NoFinger = -1000;
    /// <summary>The pepper's top behind the glass, full and ground away.</summary>
    const float PepperFullY = -440, PepperEmptyY = -706;

    public UIChildLoopTool loopTool = null!;
    public Node downCollider = null!;
    public Vector2 lastPointerPos;
    public float ratio;
    /// <summary>Screen pixels of drag for one unit of the head's turn.</summary>
    public float pixelsPerUnit = 5;
    /// <summary>Grinding progress for one unit of turn: a full grind is 5,000 units, 25,000 pixels of drag.</summary>
    public float pixelToRatioFactor = 0.0002f;
    public int totalNeed;
    public float stepSize;
    /// <summary>
    /// The ratio at which the next step falls due.
    /// </summary>
    public float nextStepRatio;
    public int pendingSteps;
    /// <summary>
    /// Counted since the last press, as InitStepsConfig zeroes it.
    /// </summary>
    public int stepsSpawned;
    public int maxStepsPerFrame = 12;
    public bool isDown;
    public int pointID = NoFinger;
    public bool isShake;
    public bool isInSFX;

    public bool isok => ratio >= 1;

    protected override void OnCreate()
    {
        loopTool = Node["visual/up/rect"].Get<UIChildLoopTool>();
        downCollider = Node["downCollider"];
        InitStepsConfig();
        downCollider.HitTarget = false;
        if (Node.Find("peppers") is { } peppers)
            foreach (var p in peppers.Children)
                p.HitTarget = false;
    }

    public void InitStepsConfig()
    {
        totalNeed = Math.Max(1, page.Cap);
        stepSize = 1f / totalNeed;
        // Rounds the present ratio up to a step's edge, so that a new press carries on from there:
        // with 90 spots, ratio 0.105 is 9.45 steps, and the next falls due at 10/90. At ratio 0
        // the edge is 0 too, so the first drag drops a shower at once.
        nextStepRatio = stepSize * MathF.Ceiling(Maths.Clamp(ratio, 0, 1) / stepSize);
        pendingSteps = stepsSpawned = 0;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (ratio >= 1 || pointID != NoFinger)
            return;
        isDown = true;
        pointID = e.Id;
        lastPointerPos = e.Position;
        InitStepsConfig();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointID || ratio >= 1)
            return;
        float loopDelta = (loopTool.IsVertical ? e.Position.y - lastPointerPos.y : e.Position.x - lastPointerPos.x) / pixelsPerUnit;
        loopTool.LoopValue += loopDelta;
        UpdateRatioAndEnqueueSteps(loopDelta);
        ConsumePendingSteps();
        ShakeTool();
        lastPointerPos = e.Position;
        if (MathF.Abs(loopDelta) > 0.01f)
            PlayGuluSFX();
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
    }

    public void UpdateRatioAndEnqueueSteps(float loopDelta)
    {
        // The turn's size counts and not its direction, so scrubbing back and forth grinds too. A
        // drag of 50 pixels is 10 units and adds 0.002.
        ratio = MathF.Min(1, ratio + MathF.Abs(loopDelta) * pixelToRatioFactor);
        downCollider.Anchored = (downCollider.Anchored.x, Maths.Lerp(PepperFullY, PepperEmptyY, ratio));
        if (ratio >= nextStepRatio && pendingSteps + stepsSpawned < totalNeed)
        {
            // One step for the edge reached and one for each whole stepSize beyond it: 0.025 past
            // the edge, at a stepSize of 0.0111, gives 2 + 1 = 3. The cap keeps one press from
            // queueing more than totalNeed.
            int n = Math.Min((int)MathF.Floor((ratio - nextStepRatio) / stepSize) + 1, totalNeed - (pendingSteps + stepsSpawned));
            if (n >= 1)
            {
                pendingSteps += n;
                nextStepRatio += stepSize * n;
            }
        }
    }

    public void ConsumePendingSteps()
    {
        int shown = 0;
        // One call drops at most maxStepsPerFrame showers; the rest of a fast drag stays in
        // pendingSteps.
        while (shown < Math.Min(pendingSteps, maxStepsPerFrame) && stepsSpawned < totalNeed)
        {
            _CheckSFX("suixiediaoluo", 1, 1);
            page.BornPar(1);
            stepsSpawned++;
            shown++;
        }
        pendingSteps = Math.Max(0, pendingSteps - shown);
    }

    protected override void OnLateFrame()
    {
        if (ratio < 1 && pendingSteps > 0)
            ConsumePendingSteps();
    }

    public void ShakeTool()
    {
        if (isShake)
            return;
        isShake = true;
        Node.ShakeRotation(0.1f, 3, 20, 90, fadeOut: true).Link(Node).OnComplete(() => isShake = false);
    }

    public void PlayGuluSFX()
    {
        if (isInSFX)
            return;
        _PlaySFX("paolun0" + Rand.Int(1, 4));
        isInSFX = true;
        Node.After(0.2f, () => isInSFX = false);
    }

    public void HandleOK()
    {
        downCollider.Active = false;
        Node.After(0.6f, () => Node.Find("peppers")?.Destroy());
    }

    public void PointUp()
    {
        isDown = false;
        pointID = NoFinger;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointID && ratio < 1)
            PointUp();
    }

    /// <summary>
    /// The finger's release may not arrive once focus is lost; without this, pointID would stay
    /// taken and OnPointerDown would refuse the next press.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused && isDown && ratio < 1)
            PointUp();
    }
}
