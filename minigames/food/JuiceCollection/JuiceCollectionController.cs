/*
 * Turns a drag on the handle into a tilt, and the tilt into pooled streams of juice that fill the
 * page's current cup. OnDrag starts a stream through ShowLine; tilting back, letting go or a full
 * cup ends it through StopLine, which leaves the verdict to LineEnded once the stream has
 * finished. LineEnded then has the page bring the next cup or empty this one. The page's
 * isGamePause shuts out input while a cup is swapped or emptied.
 */
using System.Collections;

namespace Plinkaroo.Levels.JuiceCollection;

/// <summary>The jug: its handle is dragged round its pivot to tilt it, and at full tilt juice pours into the cup held out.</summary>
sealed class JuiceCollectionController : Controller<JuiceCollectionPage>
{
    /// <summary>Share of the finger's turn about the pivot that the handle follows.</summary>
    const float TurnGain = 0.7f;

    /// <summary>The handle's turn, in degrees: it tips no further than this, pours at this, and stops pouring above that.</summary>
    const float MaxTilt = -30, PourAngle = -29.9f, StopAngle = -25;

    /// <summary>
    /// Marks that no finger holds the handle; OnPointerDown accepts a finger only in this state, so
    /// a second one is ignored.
    /// </summary>
    const int NoFinger = -1000;

    public Node _rt = null!, _rtHandle = null!;
    public Vector2 pointerDownOriginWorldPos;
    public float pointerDownOriginRotation;
    public int pointerId = NoFinger;
    public JuiceCollectionLineController _lineTemp = null!;
    public JuiceCollectionLineController? _curLine;
    public JuiceCollectionCupController? _curCup;
    public bool _isFilling;
    public IAMB amb_juice = null!;
    public bool isPlayedSFX;
    public float lastShakeTime = -10;
    Node pool = null!;

    protected override void OnStart()
    {
        _rt = Node;
        _rtHandle = Node["handle"];
        pointerId = NoFinger;
        _lineTemp = Node["juiceLine"].Get<JuiceCollectionLineController>();
        pool = Pool.Create(_lineTemp.Node, 4, parent: Node);
        amb_juice = _PlayAMB("daoshui02").SetVolume(0);
    }

    protected override void OnDestroy() => amb_juice?.Stop();

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerId != NoFinger || page.RtCurHand == null || page.isGamePause || IsPausedOrWon)
            return;
        pointerId = e.Id;
        // Stops a swing-back still running from UpAnim, so the drag starts from the angle reached
        // and the two do not fight.
        _rtHandle.KillTweens();
        pointerDownOriginWorldPos = e.World;
        pointerDownOriginRotation = Maths.Wrap180(_rtHandle.LocalAngle);
        _isFilling = false;
        _PlaySFX("dameng3");
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointerId || page.RtCurHand == null || page.isGamePause || IsPausedOrWon)
            return;
        var pivot = (Vector2)_rtHandle.Position;
        // The turn is measured from the press point each time, not added up drag by drag. From
        // upright, a finger turn of -50 degrees gives -50 * 0.7 = -35, clamped to -30, so juice
        // flows; -40 gives -28 and does not pour.
        float a = Vector2.SignedAngle(pointerDownOriginWorldPos - pivot, (Vector2)e.World - pivot);
        float angle = Maths.Clamp(Maths.Wrap180(pointerDownOriginRotation + a * TurnGain), MaxTilt, 0);
        _rtHandle.LocalAngle = angle;
        if (_isFilling)
        {
            // Between PourAngle and StopAngle nothing changes, so a small tremble at full tilt
            // does not cut and restart the stream.
            if (angle >= StopAngle && _curLine != null)
            {
                StopLine();
                _isFilling = false;
            }
        }
        else if (angle <= PourAngle)
        {
            if (!isPlayedSFX)
            {
                isPlayedSFX = true;
                _PlaySFX("jinshuka");
                Vibrate();
            }
            ShowLine(page.CurCup!);
            _rt.KillTweens();
            // Width times height stays about 1 at each step (0.952381 * 1.05, 1.03 * 0.9708738),
            // so the jug squashes without seeming to grow.
            _rt.ScaleTo(0.952381f, 1.05f, 0.05f)
                .Then(_rt.ScaleTo(1.03f, 0.9708738f, 0.05f))
                .Then(_rt.ScaleTo(1, 1, 0.05f));
            _isFilling = true;
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != pointerId)
            return;
        pointerId = NoFinger;
        UpAnim();
        if (_isFilling && _curLine != null && !page.isGamePause)
            StopLine();
        _isFilling = false;
        isPlayedSFX = false;
    }

    protected override void OnFrame()
    {
        if (!_isFilling)
            return;
        Shake(true);
        if (page.isGamePause || page.CurCup == null)
            return;
        if (page.CurCup.CurJuicePercent >= 1)
        {
            UpAnim();
            StopLine();
            // Lets go of the finger still on the handle: its further drags no longer match, so
            // pouring again takes a new press.
            pointerId = NoFinger;
            _isFilling = false;
        }
    }

    /// <summary>The handle swings back upright with a little wobble.</summary>
    public void UpAnim()
    {
        _rtHandle.KillTweens();
        Shake(false);
        _rtHandle.LocalTurnTo(10, 0.07f).Ease(Ease.InOutSine).Link(_rtHandle)
            .Then(_rtHandle.LocalTurnTo(-5, 0.07f).Ease(Ease.InOutSine))
            .Then(_rtHandle.LocalTurnTo(2.5f, 0.07f).Ease(Ease.InOutSine))
            .Then(_rtHandle.LocalTurnTo(0, 0.07f).Ease(Ease.InOutSine));
    }

    /// <summary>A quick wobble of the whole jug; while pouring, at most one every 0.15 s.</summary>
    public void Shake(bool isLimit)
    {
        if (isLimit && Time.Now - lastShakeTime < 0.15f)
            return;
        lastShakeTime = Time.Now;
        _rt.KillTweens();
        // A killed shake can leave the scale partway; starting from 1 keeps such leftovers from
        // adding up.
        _rt.Scale = (1, 1);
        _rt.ShakeScale(0.15f, new Vector3(0.01f, 0.05f, 0), 5, 90, true);
    }

    public void ShowLine(JuiceCollectionCupController cup)
    {
        _curCup = cup;
        StopLine();
        var line = Pool.Get<JuiceCollectionLineController>(pool);
        line.ResetJuice();
        line.Node.Position = _lineTemp.Node.Position;
        line._isStop = false;
        line.StartFillJuice(cup);
        _curLine = line;
        // StopLine clears _curCup when it ends an earlier stream, so the cup is set again here.
        _curCup = cup;
        amb_juice.SetVolume(1);
    }

    public void StopLine()
    {
        if (_curLine == null)
            return;
        // Copies for the callback: the fields are cleared below and may hold the next pour by the
        // time this stream has landed.
        var line = _curLine;
        var cup = _curCup!;
        line.StopFillJuice(() => LineEnded(line, cup));
        _curLine = null;
        _curCup = null;
        amb_juice.SetVolume(0);
    }

    /// <summary>The stream's tail has landed: the cup is judged, unless the jug pours again or the cup is being changed.</summary>
    void LineEnded(JuiceCollectionLineController line, JuiceCollectionCupController cup)
    {
        Pool.Release(pool, line.Node);
        line.ResetJuice();
        if (_isFilling || page.isGamePause || cup != page.CurCup)
            return;
        // With the line at 0.75, a fill of 0.70 is a Hit and 0.90 is Over. 0.60 is Under, which
        // has no case: the cup keeps its juice and can be topped up.
        switch (cup.GetCurJuiceState())
        {
            case JuiceState.Hit:
                page.NextCup(1);
                break;
            case JuiceState.Over:
                _PlaySFX("cuowu");
                Vibrate();
                page.ResetCup();
                break;
        }
    }
}

/// <summary>One stream of juice from the jug's lip.</summary>
sealed class JuiceCollectionLineController : PouringStream
{
    /// <summary>
    /// The properties here hold nothing themselves; they pass through to members of PouringStream.
    /// </summary>
    public VodoStickyLineTool _theJuice => stream;

    public Node _rtJuicePoint1 => tail;

    public Node _rtJuicePoint2 => head;

    public float _rtJuiceSpeed { get => rate; set => rate = value; }

    public float _fallSpeed { get => fallSpeed; set => fallSpeed = value; }

    public Vector2 _targetLocalPos => landedAt;

    public bool _isStop { get => isStopping; set => isStopping = value; }

    public void ResetJuice() => ResetStream();

    public void StartFillJuice(JuiceCollectionCupController cup)
    {
        _isStop = false;
        StartRoutine(FillJuice(cup));
    }

    /// <summary>
    /// The cup is handed over as an IPourTarget, whose Pour adds to CurJuice; the jug's OnFrame
    /// watches that total to stop at a full cup.
    /// </summary>
    public IEnumerator FillJuice(JuiceCollectionCupController cup) => Pour(cup);

    public void StopFillJuice(Action onComplete) => StopPouring(onComplete);
}
