namespace Plinkaroo.Levels.RollYarn;

/// <summary>The ball of yarn: rolled by the finger, it winds the strand's end onto itself when near it and unrolls it when taken away.</summary>
sealed class YarnController : Controller<RollYarnPage>
{
    /// <summary>How much further the ball goes than the finger.</summary>
    const float Lead = 1.2f;
    /// <summary>How long the rolling sound outlasts the ball's last movement.</summary>
    const float RollSoundTail = 0.1f;

    public RawImage lineRawImg = null!;
    Body rb = null!;
    Vector2 lastPoint;
    Vector2 uvLastPos;
    float timer;
    Vector2 lastPos;
    Vector2 framePosDelta;
    /// <summary>Where the ball was last sent, until the physics has taken it there: several drags may come within one step.</summary>
    Vector2? moveTarget;

    protected override void OnCreate()
    {
        lineRawImg = Node["Line"].Get<RawImage>();
        rb = Node.Get<Body>();
    }

    protected override void OnStart() => uvLastPos = lastPoint = Node.Position.XY;

    void Scroll(Vector2 by) => lineRawImg.UvRect = lineRawImg.UvRect with { x = lineRawImg.UvRect.x + by.x, y = lineRawImg.UvRect.y + by.y };

    protected override void OnFrame()
    {
        var position = Node.Position.XY;
        if (!page.animEnd)
        {
            Scroll((uvLastPos - position) / 12);
            uvLastPos = position;
            return;
        }
        if (rb.Velocity.Length > 0.1f)
            Scroll(rb.Velocity / -5000);
        float d = Vector2.Distance(page.currentSeg, position);
        float a = (Node.Scale.x - 0.5f) * 0.8f + 2;
        if (d > a)
            page.CreatNewSegment(position + (page.currentSeg - position) / 1.3f);
        else if (d < a - 0.5f)
            page.RemoveSegment();
        if (Vector2.Distance(position, lastPoint) > 0.01f)
        {
            _CheckSFX("maoxiangundong", 1, 1);
            timer = 0;
        }
        else if ((timer += Time.Delta) > RollSoundTail)
            _StopSFX("maoxiangundong");
        lastPoint = position;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!page.animEnd || IsGameLevelPaused)
            return;
        lastPos = e.World.XY;
        rb.Velocity = Vector2.Zero;
        moveTarget = null;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!page.animEnd || IsGameLevelPaused)
            return;
        var p = e.World.XY;
        framePosDelta = p - lastPos;
        if (moveTarget is { } sent && Vector2.Distance(sent, rb.Position) < 0.001f)
            moveTarget = null;
        var target = (moveTarget ?? rb.Position) + framePosDelta * Lead;
        float length = page.GetDistance(target);
        if (length > page.minDistance + RollYarnPage.Slack)
            return;
        if (length <= page.minDistance)
            page.minDistance = length;
        rb.MovePosition(target);
        moveTarget = target;
        Scroll(-framePosDelta / 12);
        lastPos = p;
    }
}
