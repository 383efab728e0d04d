namespace Plinkaroo.Levels.CombingCatHair;

/// <summary>
/// The comb, dragged freely. A stroke combs only while it heads down, within 45 degrees of straight down: then a tuft
/// wholly inside the teeth fades out, and a brisk stroke over the cat leaves a short-lived mark in the fur and makes it
/// flinch. A tuft the teeth merely touch bends aside, and springs back once they leave it.
/// </summary>
sealed class CatCombController : DragController<CombingCatHairPage>
{
    /// <summary>Seconds between two comb marks, and the life of one.</summary>
    const float MarkEvery = 0.6f, MarkSeconds = 1;

    /// <summary>World units above the teeth at which a mark trails.</summary>
    const float MarkAbove = 2.3f;

    /// <summary>Frames a second that <see cref="dragThreshold"/> is counted at: it is a distance per drag event there.</summary>
    const float ThresholdRate = 60;

    public Node TriggerRT = null!;
    public Node catBody = null!;
    public Node handBack = null!, handFront = null!;
    public Node bodyMask = null!;
    public Node linePrefab = null!;
    public Node faces = null!;
    public List<CatHairController> targetRects = [];
    public List<Node> lineObjects = [];

    public Vector2 lastPos, currentPos, direction;

    /// <summary>World units that a brisk stroke moves in one drag event.</summary>
    public float dragThreshold = 0.2f;

    /// <summary>The stroke's heading, in degrees counter-clockwise from +x, that combs.</summary>
    public float MinAngle = 225, MaxAngle = 315;

    public float min0ffsetX, maxOffsetX, minOffsetY, maxOffsetY;

    public bool isTouchCat;
    public bool isTouching, isOverlapping;
    public bool isBodyAnim;
    public bool hasLineActive;
    public bool isWinning;

    Collider catCollider = null!;
    Collider combCollider = null!;

    protected override void OnStart()
    {
        base.OnStart();
        catCollider = catBody.Get<Collider>();
        combCollider = Node.Get<Collider>();
        targetRects = [.. page.Node.InChildrenAll<CatHairController>(true)];
    }

    public void SetMoveLimitOffset(float min0ffsetX, float maxOffsetX, float minOffsetY, float maxOffsetY)
    {
        this.min0ffsetX = min0ffsetX;
        this.maxOffsetX = maxOffsetX;
        this.minOffsetY = minOffsetY;
        this.maxOffsetY = maxOffsetY;
    }

    protected override void OnGrab(PointerEvent e)
    {
        lastPos = Node.Position.XY;
        Node.Lift(1.04f, 0.1f);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (page.IsWin)
            return;
        MoveLimit();
        currentPos = Node.Position.XY;
        direction = currentPos - lastPos;
        if (direction.y < 0)
        {
            foreach (var tuft in targetRects)
                CheckTrigger(tuft, tuft.initialRotation);
            if (direction.Length > dragThreshold * Time.Delta * ThresholdRate && IsMovementInRange(direction))
            {
                isTouchCat = combCollider.Overlaps(catCollider);
                // Off the cat a brisk stroke keeps measuring from where it last combed.
                if (!isTouchCat)
                    return;
                HandleLineBorn();
                HandleCatAnim();
            }
        }
        lastPos = currentPos;
    }

    protected override void OnRelease()
    {
        Node.Lift(1, 0.1f);
        Services.Sounds.StopEFF("tu");
    }

    public bool IsMovementInRange(Vector2 direction)
    {
        float angle = MathF.Atan2(direction.y, direction.x) / Maths.Deg2Rad;
        if (angle < 0)
            angle += 360;
        return MinAngle <= angle && angle <= MaxAngle;
    }

    /// <summary>Keeps the whole comb on the canvas, its edges moved by the four offsets.</summary>
    public void MoveLimit() => Node.Anchored = Node.ClampRectToCanvas(MainCanvas, min0ffsetX, maxOffsetX, minOffsetY, maxOffsetY);

    public void CheckTrigger(CatHairController tuft, float initialRotation)
    {
        if (tuft.isOK)
            return;
        var teeth = Bounds(TriggerRT);
        var fur = Bounds(tuft.Node);
        isTouching = fur.min.x < teeth.max.x && fur.max.x > teeth.min.x && fur.min.y < teeth.max.y && fur.max.y > teeth.min.y;
        isOverlapping = fur.min.x > teeth.min.x && fur.max.x < teeth.max.x && fur.min.y > teeth.min.y && fur.max.y < teeth.max.y;
        if (IsMovementInRange(direction) && isOverlapping)
        {
            if (tuft.isFade)
                return;
            tuft.isFade = true;
            HandleCatAnim();
            tuft.Picture.FadeTo(0, 0.1f).OnComplete(() =>
            {
                Vibrate(15);
                tuft.isOK = true;
                tuft.Node.Hide();
                CheckWin();
            });
        }
        if (isTouching)
        {
            if (isOverlapping || tuft.isInAnim)
                return;
            tuft.isInAnim = true;
            tuft.Picture.KillTweens();
            tuft.Picture.TurnBy(direction.x > 0 ? Rand.Int(10, 30) : Rand.Int(-30, -10), 0.2f);
        }
        else if (tuft.isInAnim)
        {
            tuft.Picture.KillTweens();
            tuft.Picture.LocalTurnTo(initialRotation, 0.2f);
            tuft.isInAnim = false;
        }
    }

    static (Vector2 min, Vector2 max) Bounds(Node rect)
    {
        var corners = rect.WorldCorners();
        var min = corners[0].XY;
        var max = min;
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, corner.XY);
            max = Vector2.Max(max, corner.XY);
        }
        return (min, max);
    }

    /// <summary>One mark in the fur at most every <see cref="MarkEvery"/> seconds; it trails the teeth and shrinks away.</summary>
    public void HandleLineBorn()
    {
        if (hasLineActive)
            return;
        hasLineActive = true;
        page.Node.After(MarkEvery, () => hasLineActive = false);
        var mark = linePrefab.Clone(bodyMask);
        PlaceMark(mark);
        mark.Show();
        lineObjects.Add(mark);
        foreach (var child in mark.Children)
            child.ScaleTo(child.Scale.x, 0.2f, MarkSeconds).OnComplete(() =>
            {
                lineObjects.Remove(mark);
                mark.Destroy();
            });
    }

    protected override void OnLateFrame()
    {
        foreach (var mark in lineObjects)
            PlaceMark(mark);
    }

    void PlaceMark(Node mark) => mark.Position = (TriggerRT.Position.XY + (0, MarkAbove)).WithZ(mark.Position.z);

    /// <summary>The cat flinches under the comb: a little squash, a rasp, a screwed-up face.</summary>
    public void HandleCatAnim()
    {
        if (isBodyAnim)
            return;
        isBodyAnim = true;
        Services.Sounds.CheckEff("tu", 1, 1);
        if (!isWinning)
            faces.ShowOnly("flinch");
        catBody.ScaleTo(1, 0.985f, 0.2f).Then(catBody.ScaleTo(1, 1, 0.3f)).OnComplete(() =>
        {
            isBodyAnim = false;
            if (!isWinning)
                faces.ShowOnly("calm");
        });
    }

    /// <summary>Once every tuft is gone the cat swells, stretches its paws up and purrs.</summary>
    public void CheckWin()
    {
        if (page.IsWin || isWinning || !targetRects.All(tuft => tuft.isOK))
            return;
        isWinning = true;
        page.Node.After(0.5f, () =>
        {
            catBody.KillTweens();
            catBody.ScaleTo(1.03f, 0.3f).OnComplete(() =>
            {
                handBack.Hide();
                handFront.Show();
                Services.Sounds.PlayEFF("maojiao2", 1, 1);
                catBody.ScaleTo(1, 0.2f);
            });
            Services.Sounds.StopEFF("tu");
            page.Celebrate(catBody);
            page.Win();
        });
    }
}
