namespace Plinkaroo.Levels.DrawPencilVerovs;

/// <summary>
/// The pencil. Dragged, its tip rubs the relief of the medal into the paper, in an unbroken stroke; rubbing back and forth
/// scratches. Each time it is lifted the rubbing is judged, unless it is taken up again first.
/// </summary>
sealed class DrawVerovsPencilController : Controller<DrawPencilVerovsPage>
{
    /// <summary>The share of the judging circle round the paper's middle that must match the medal's relief.</summary>
    public const float MatchedShare = 68000f / 69560;

    /// <summary>The swing of the rubbing's direction between two frames, in degrees, and the least move in screen pixels, that scratch.</summary>
    const float ScratchTurn = 100, ScratchMove = 6;

    /// <summary>How far the pencil may go past the left, right and bottom or top edges of the screen, in canvas units.</summary>
    public float min0ffsetX = -100, maxOffsetX = 300, minOffsetY = -500, maxOffsetY = 500;

    /// <summary>The radius, in the rubbing's pixels, of the circle round its middle in which it is judged.</summary>
    public float checkRadius = 446.4f;

    /// <summary>The rubbing: the medal's relief in pencil, brought in where the tip goes.</summary>
    public TextureErase pencilPaintRawImg = null!;

    /// <summary>The finished rubbing, shown over it at the end.</summary>
    public Node pencilCheckImg = null!;

    public Node pencilHand = null!;

    /// <summary>The middle of the barrel, where a hand takes the pencil.</summary>
    public Node grip = null!;

    public bool isSFXBrushed, isok;

    /// <summary>Whether grandpa has seen the bunny come through yet.</summary>
    bool curatorAmazed;

    Vector2 posDelta;
    bool isHeld;

    /// <summary>The pixels of relief that may be left unrubbed: the circle's share that need not match.</summary>
    public float AllowedUnrubbed => (1 - MatchedShare) * MathF.PI * checkRadius * checkRadius;

    public bool IsRubbedEnough => pencilPaintRawImg.TotelDirtyPixelCount - pencilPaintRawImg.CurCleanPixelCount < AllowedUnrubbed;

    public void SetMoveLimitOffset(float min0ffsetX, float maxOffsetX, float minOffsetY, float maxOffsetY) =>
        (this.min0ffsetX, this.maxOffsetX, this.minOffsetY, this.maxOffsetY) = (min0ffsetX, maxOffsetX, minOffsetY, maxOffsetY);

    protected override void OnStart()
    {
        SetMoveLimitOffset(-100, 300, -500, 500);
        StartRoutine(nameof(PaintSFXCoroutine));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isok || IsPausedOrWon)
            return;
        StopRoutine(nameof(CalcCountCoroutine));
        isSFXBrushed = false;
        isHeld = true;
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.15f);
        Node[1].KillTweens();
        Node[1].LocalMoveTo((-24, -10, 0), 0.15f);
        _PlaySFX("binggannaqi");
        posDelta = Node.Position.XY - e.World.XY;
    }

    public override void OnDrag(PointerEvent e)
    {
        // A pencil that was let go for good, or never taken, is not dragged back.
        if (!isHeld || isok)
            return;
        Node.Position = (posDelta + e.World.XY).WithZ(0);
        pencilPaintRawImg.Stroke(pencilHand.ScreenPosition, pencilPaintRawImg.brush);
        isSFXBrushed = true;
        AmazeCurator();
        Vibrate(15);
        MoveLimit();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!isHeld)
            return;
        isHeld = false;
        StartRoutine(nameof(CalcCountCoroutine));
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        Node[1].KillTweens();
        Node[1].LocalMoveTo(Vector3.Zero, 0.15f);
        _PlaySFX("bingganfangxia");
    }

    /// <summary>Once half the bunny shows, grandpa leans in with round eyes.</summary>
    void AmazeCurator()
    {
        if (curatorAmazed || pencilPaintRawImg.CurCleanPixelCount * 2 < pencilPaintRawImg.TotelDirtyPixelCount)
            return;
        curatorAmazed = true;
        var curator = page.Node["curator"];
        curator.Sprite = Art["grandpaWow"];
        curator.Squash(0.95f, 0.1f, 0.15f, rest: curator.Scale.XY);
    }

    public void MoveLimit()
    {
        var screen = MainCanvas.Size;
        var (size, pivot) = (Node.Size, Node.Pivot);
        Node.Anchored = new Vector2(
            Maths.Clamp(Node.Anchored.x, min0ffsetX - screen.x / 2 + size.x * pivot.x, maxOffsetX + screen.x / 2 - size.x * (1 - pivot.x)),
            Maths.Clamp(Node.Anchored.y, minOffsetY - screen.y / 2 + size.y * pivot.y, maxOffsetY + screen.y / 2 - size.y * (1 - pivot.y)));
    }

    /// <summary>Judges the rubbing over a few frames after a lift; past the share it is done.</summary>
    IEnumerator CalcCountCoroutine()
    {
        if (page.IsWin)
            yield break;
        yield return null;
        if (!IsRubbedEnough)
            yield break;
        isok = true;
        Node.Get<Body>().Type = BodyType.Dynamic;
        Node.LeavesTheScreen();
        pencilCheckImg.FadeTo(1, 0.6f);
        page.DownCoin();
    }

    /// <summary>A scratch whenever the rubbing turns back on itself.</summary>
    IEnumerator PaintSFXCoroutine()
    {
        var lastPosition = Input.Position;
        float lastAngle = 0;
        while (true)
        {
            var position = Input.Position;
            if (isSFXBrushed)
            {
                float angle = Vector2.SignedAngle(Vector2.Up, (lastPosition - position).Normalized);
                if (MathF.Abs(lastAngle - angle) >= ScratchTurn && Vector2.Distance(position, lastPosition) > ScratchMove)
                    Services.Sounds.CheckEff("ca" + Rand.Int(1, 3), 1, 1);
                lastAngle = angle;
            }
            lastPosition = position;
            isSFXBrushed = false;
            yield return null;
        }
    }
}
