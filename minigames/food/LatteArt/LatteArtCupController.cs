using System.Collections;

namespace Plinkaroo.Levels.LatteArt;

/// <summary>The milk jug in a hand: held, it tips and pours a stream onto the coffee; let go, it rights itself.</summary>
sealed class LatteArtCupController : Controller<LatteArtPage>
{
    const int NoFinger = -1000;

    /// <summary>The jug's turn when pouring, and the seconds it takes to tip or right itself.</summary>
    const float PourTurn = 90, TipSeconds = 0.1f;

    /// <summary>The hand's circle while pouring: seconds a turn and its radius.</summary>
    const float WobbleTime = 1, WobbleRadius = 30;

    /// <summary>In world units: the stream's foot falls this fast, in no less than the least time, and circles this wide.</summary>
    const float FallSpeed = 100, LeastFall = 0.3f, CircleRadius = 0.5f, CircleSpeed = 2;

    /// <summary>After the finger lifts, the art keeps growing this long, at this share of the frame time.</summary>
    const float TrickleSeconds = 0.6f, TrickleShare = 0.2f, PourShare = 0.5f;

    public Node checkPos = null!, headPos = null!;
    public Vector2 originHandLocalPos;
    public bool isOk, isDown;
    public int pointID = NoFinger;
    public IAMB amb_daoshui3 = null!;
    Node handImg = null!;

    protected override void OnCreate()
    {
        checkPos = page.Node["cup/endPos"];
        handImg = Node[0];
        headPos = handImg["startPos"];
        originHandLocalPos = handImg.LocalPosition;
    }

    protected override void OnStart() => amb_daoshui3 = _PlayAMB("daokafei01").SetVolume(0);

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk || pointID != NoFinger || IsPausedOrWon)
            return;
        pointID = e.Id;
        isDown = true;
        Node.KillTweens();
        Node.LocalTurnTo(PourTurn, TipSeconds).Link(Node).OnComplete(GenerateJuiceLine);
        Vibrate();
        StartRoutine(nameof(ShakeHand));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointID && isDown && !isOk)
            PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && (pointID != NoFinger || isDown))
            PointUp();
    }

    protected override void OnFrame() => HandleVibrate();

    public void HandleVibrate()
    {
        if (isDown)
            Vibrate(Rand.Int(5, 15));
    }

    public void PointUp()
    {
        pointID = NoFinger;
        isDown = false;
        Node.KillTweens();
        Node.LocalTurnTo(0, TipSeconds);
        StopRoutine(nameof(ShakeHand));
        handImg.KillTweens();
        handImg.LocalMoveTo(originHandLocalPos, TipSeconds);
        amb_daoshui3.FadeVolumeTo(0, 0.1f);
    }

    public void HandleOK()
    {
        isOk = true;
        PointUp();
        Node.LocalMoveTo((2000, 0, 0), 1).Relative().Additive();
    }

    public void GenerateJuiceLine()
    {
        var line = page.linePrefab.Clone(page.linePrefab.Parent!);
        line.Position = headPos.Position;
        line.Active = true;
        var stream = line.Get<PouringStream>();
        stream.tail.Position = headPos.Position;
        stream.head.Position = stream.tail.Position;
        amb_daoshui3.FadeVolumeTo(1, 0.1f);
        StartRoutine(MoveJuiceLine(stream.tail, stream.head, line));
    }

    /// <summary>The hand circles a little while it pours, easing onto the circle.</summary>
    public IEnumerator ShakeHand()
    {
        float angle = MathF.PI / 2;
        handImg.LocalPosition = originHandLocalPos + new Vector2(0, WobbleRadius);
        while (true)
        {
            angle += Time.Delta * 2 * MathF.PI / WobbleTime;
            var target = originHandLocalPos + WobbleRadius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            handImg.LocalPosition = Vector2.Lerp(handImg.LocalPosition, target, Maths.Clamp01(Time.Delta * 10));
            yield return null;
        }
    }

    /// <summary>The stream's foot falls to the coffee, circles there while the finger stays, then the stream drops after it.</summary>
    public IEnumerator MoveJuiceLine(Node pos0, Node pos1, Node line)
    {
        var startPos = (Vector2)pos1.Position;
        float duration = MathF.Max((startPos.y - checkPos.Position.y) / FallSpeed, LeastFall);
        float startTime = Time.Now, t;
        do
        {
            pos0.Position = headPos.Position;
            t = isDown ? (Time.Now - startTime) / duration : 1;
            pos1.Position = ((Vector2)pos1.Position).WithY(Maths.Lerp(startPos.y, checkPos.Position.y, Maths.Clamp01(t)));
            if (t < 1)
                yield return null;
        }
        while (t < 1);
        float shakeRadius = CircleRadius, shakeSpeed = CircleSpeed;
        var center = (Vector2)checkPos.Position;
        var offsetFromCenter = (Vector2)pos1.Position - center;
        float shakeAngle = offsetFromCenter.Length < 0.01f ? MathF.PI / 2 : MathF.Atan2(offsetFromCenter.y, offsetFromCenter.x);
        while (isDown)
        {
            page.ManualFillLine(Time.Delta * PourShare);
            pos0.Position = headPos.Position;
            shakeAngle += Time.Delta * shakeSpeed;
            pos1.Position = center + shakeRadius * new Vector2(MathF.Cos(shakeAngle), MathF.Sin(shakeAngle));
            Vibrate(Rand.Int(8, 15));
            yield return null;
        }
        float moveTime = 0.2f;
        pos0.MoveTo(pos1.Position, moveTime);
        float fillLeft = TrickleSeconds;
        while (fillLeft > 0)
        {
            page.ManualFillLine(Time.Delta * TrickleShare);
            fillLeft -= Time.Delta;
            yield return null;
        }
        // The trickle outlasts the drop: the stream is gone by now.
        yield return moveTime + 0.1f;
        line.Destroy();
    }
}
