/*
 * Runs the bag's whole turn as a chain of steps gated by flags. DropBag starts it, and the end of
 * its landing wobble sets canClick; the next press turns the bag over, and the end of that turn
 * sets canDrag. From then on presses, drags and releases move the bag, and each drag step is
 * measured for speed. A fast step throws things out through the page, or, once HandleOK has been
 * called, lets the book fall and ends the dragging for good. OnFrame runs alongside and eases the
 * picture's tilt towards what the drag last asked for.
 */
namespace Plinkaroo.Levels.ShakeSchoolBag;

/// <summary>The school bag: it drops in stinking, turns over at a tap, and throws things out at every fast shake.</summary>
sealed class ShakeSchoolBagController : Controller<ShakeSchoolBagPage>
{
    const int NoFinger = -1000;

    /// <summary>Tilt of the picture, in degrees, per pixel of sideways shake, and the most it tilts.</summary>
    const float TiltPerPixel = 0.5f, MostTilt = 15;

    const float Squash = 1.2f;

    /// <summary>
    /// The span of one drag step that the shake figures are measured over. Pointer steps come every frame, and at this game's
    /// frame rate a step is half as long, so a step's travel is scaled up to this span: otherwise no hand could shake hard enough.
    /// </summary>
    const float StepSeconds = 1 / 60f;

    public Node part02 = null!;
    public Node par_stink = null!;
    public Node shadow = null!;
    public Node visual = null!;
    public Node bagRT = null!;
    public Node book = null!;
    public Vector2 posDelta;
    public Node limitArea = null!;
    public Vector2 originPos;
    public bool canClick;
    public bool canDrag;
    public bool bornLastBook;
    /// <summary>
    /// Set at the shake that frees the book and not cleared here; from then on presses, drags and
    /// releases are ignored.
    /// </summary>
    public bool isok;
    public bool canClickLast;
    public float targetVisualAngle;
    public float currentVisualAngle;

    /// <summary>Pointer travel, in screen pixels in one drag step, that counts as a fast shake.</summary>
    public float dragCheckThreshold = 100;

    public int pointID = NoFinger;
    public bool isDown;
    public bool canBornPar = true;
    public bool isInAnim;

    /// <summary>
    /// Serves both as the height the bag drops from and the height it leaves to once the book is
    /// out.
    /// </summary>
    float AwayY => part02.Height / 2 + 2000;

    protected override void OnCreate()
    {
        part02 = page.Node["root/part02"];
        par_stink = part02["bag/par"];
        shadow = part02["shadow"];
        bagRT = Node;
        visual = Node["visual"];
        limitArea = part02["limitArea"];
        book = Node["book"];
    }

    protected override void OnFrame()
    {
        // Closes a share of the gap each frame: at 60 frames a second the share is 30/60, so half
        // of what is left.
        currentVisualAngle = Maths.Lerp(currentVisualAngle, targetVisualAngle, Time.Delta * 30);
        visual.LocalAngle = -currentVisualAngle;
    }

    public void DropBag()
    {
        _PlaySFX("zhongwufangxia");
        shadow.Scale = Vector3.Zero;
        shadow.Show(true);
        bagRT.Anchored = (0, AwayY);
        bagRT.AnchorTo(part02["targetPos"].Anchored, 0.3f).Ease(Ease.InQuad).OnComplete(() =>
        {
            shadow.ScaleTo(1, 0.1f);
            visual.ScaleTo(1, 0.8f, 0.05f).Ease(Ease.OutQuad).Then(visual.ScaleTo(1, 0.1f).Ease(Ease.OutBack));
            visual.ShakeRotation(0.2f, new Vector3(0, 0, 5), 20, 90, true).OnComplete(() => canClick = true);
            StartRoutine(nameof(BagParCor));
        });
    }

    IEnumerator BagParCor()
    {
        par_stink.Anchored = (42, 0);
        par_stink.Scale = Vector3.One;
        par_stink.Show(true);
        var clouds = par_stink.Children.ToList();
        for (int i = 0; i < clouds.Count; i++)
        {
            int j = Rand.Int(i, clouds.Count);
            (clouds[i], clouds[j]) = (clouds[j], clouds[i]);
        }
        // Each cloud waits its own random moment, so they don't puff up in step.
        foreach (var cloud in clouds)
            StartRoutine(StartChildStretch(cloud, Rand.Float(0, 0.15f)));
        yield break;
    }

    IEnumerator StartChildStretch(Node child, float delay)
    {
        yield return delay;
        float a = Rand.Float(1.05f, 1.15f), b = Rand.Float(1.05f, 1.15f), d = Rand.Float(0.8f, 1);
        child.Scale = Vector3.Zero;
        child.Show(true);
        child.ScaleTo(1, 0.15f).Ease(Ease.OutBack)
            .OnComplete(() => child.ScaleTo(1 / a, b, d).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo));
        // The bobbing and stretching loop without end, so they run until HandleInvert kills the
        // clouds' tweens.
        child.AnchorYTo(child.Anchored.y + 400, 0.3f).Ease(Ease.OutSine)
            .OnComplete(() => child.AnchorYTo(child.Anchored.y + 50, d).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        // Clearing canClick at once keeps a second tap from turning the bag again midway.
        // Afterwards canDrag stays true, so this branch is not taken again.
        if (canClick && !canDrag)
        {
            canClick = false;
            HandleInvert();
            return;
        }
        if (isok || pointID != NoFinger || !canDrag)
            return;
        isDown = true;
        pointID = e.Id;
        // Keeps the gap between finger and bag, so the bag doesn't jump to centre itself under the
        // finger.
        posDelta = Node.Position.XY - e.World;
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.15f);
    }

    void HandleInvert()
    {
        // Routines stop before the tweens are killed; otherwise a cloud still waiting out its
        // delay would start fresh endless loops afterwards.
        StopAllRoutines();
        par_stink.KillTweens();
        foreach (var cloud in par_stink.Children)
            cloud.KillTweens();
        visual["objs"].ScaleTo(0, 0.1f);
        par_stink.Hide();
        shadow.ScaleTo(0, 0.1f);
        Node.LocalTurnTo(180, 0.15f).Ease(Ease.OutBack);
        Node.AnchorYTo(790, 0.15f).Ease(Ease.OutBack).OnComplete(() =>
        {
            // The resting place is read only when the turn has ended, and before dragging is
            // allowed, because PointUp sends the bag back to it.
            originPos = Node.Position.XY;
            canClick = true;
            canDrag = true;
        });
        _PlayRandomSFX("bufangxia_01", "bufangxia", "bunaqi");
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointID || !canClick || !isDown || isok)
            return;
        Node.Position = (e.World + posDelta).ClampToTargetRect(limitArea).WithZ(-0.01f);
        // A frame with no elapsed time would make the division below fail to give a usable travel.
        if (Time.Delta <= 0)
            return;
        // At 120 frames a second the factor is 2, so a step of 60 pixels counts as 120 and passes
        // the threshold of 100. A sideways travel of 20 tilts by 10 degrees; from 30 on the tilt
        // stays at 15.
        var travel = e.Delta * (StepSeconds / Time.Delta);
        targetVisualAngle = Maths.Clamp(travel.x * TiltPerPixel, -MostTilt, MostTilt);
        if (travel.Length > dragCheckThreshold)
        {
            if (bornLastBook)
            {
                // With isok set, the real release will be ignored, so PointUp is called here to
                // let go of the finger. Its 0.15 second return is over before DownBook sends the
                // bag away, about 0.4 seconds later.
                isok = true;
                DownBook();
                PointUp();
            }
            else
                BornPar();
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != pointID || !canClick || !isDown || isok)
            return;
        PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        // The release may never arrive once focus is lost, and a pointID left taken would refuse
        // every later press.
        if (!focused && (pointID != NoFinger || isDown))
            PointUp();
    }

    void BornPar()
    {
        if (!canBornPar)
            return;
        canBornPar = false;
        page.BornPar();
        BagShakeAnim();
        // Limits throws to one per 0.1 seconds, however many fast steps fall in between.
        Node.After(0.1f, () => canBornPar = true);
        _PlayRandomSFX("bufangxia_01", "bufangxia", "bunaqi");
        Vibrate();
    }

    void BagShakeAnim()
    {
        // The squash lasts 0.2 seconds, longer than the gap between throws, so a throw midway
        // leaves the running one alone.
        if (isInAnim)
            return;
        isInAnim = true;
        // The other axis gets the reciprocal, 1.2 against about 0.83, so the bag keeps its area;
        // chance picks wide or tall.
        float x = Rand.Value > 0.5f ? Squash : 1 / Squash;
        visual.ScaleTo(x, 1 / x, 0.1f).Then(visual.ScaleTo(1, 0.1f)).OnComplete(() => isInAnim = false);
    }

    void DownBook()
    {
        visual.KillTweens();
        visual.ScaleTo(Squash, 1 / Squash, 0.1f).OnComplete(() =>
        {
            shadow.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 10);
            // Taken out of the bag first, so it doesn't turn, spring back or fly off with it; the
            // angles and anchors below are then measured in part02.
            book.SetParent(part02, keepWorldPose: true);
            book.Show(true);
            book.LocalAngle = 45;
            book[0].ScaleTo(0.51645f, 0.1f).Delay(0.1f);
            shadow.ScaleTo(1, 0.1f).Delay(0.15f);
            book.LocalTurnTo(85, 0.2f).Ease(Ease.InQuad);
            book.AnchorTo(part02["targetPos_book"].Anchored, 0.4f).Ease(Ease.InQuad).OnComplete(BookLanded);
            visual.ScaleTo(1 / Squash, Squash, 0.1f).Then(visual.ScaleTo(1, 0.1f))
                .OnComplete(() => Node.AnchorYTo(AwayY, 0.3f).Delay(0.1f));
        });
    }

    void BookLanded()
    {
        _PlaySFX("paizhi01");
        Vibrate();
        var dust = book["par"];
        dust.Show(true);
        book.ShakeRotation(0.2f, new Vector3(0, 0, 5), 20, 90, true).OnComplete(() => canClick = true);
        book.ScaleTo(Squash, 1 / Squash, 0.15f).OnComplete(() =>
        {
            dust.Hide();
            shadow.ScaleTo(0, 0.1f);
            book.LocalTurnTo(0, 0.3f).Ease(Ease.OutBack);
            book.AnchorTo((3, -16), 0.3f).Ease(Ease.OutBack);
            book[0].ScaleTo(1, 0.3f);
            book.ScaleTo(1 / Squash, Squash, 0.15f).Then(book.ScaleTo(1, 0.15f)).OnComplete(() =>
            {
                book.ScaleTo(1.1f, 0.5f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
                canClickLast = true;
            });
        });
    }

    void PointUp()
    {
        // Until the turn has ended originPos is unset, and moving there would pull the bag out of
        // place.
        if (!canDrag)
            return;
        isDown = false;
        pointID = NoFinger;
        targetVisualAngle = 0;
        Node.KillTweens();
        Node.MoveTo(originPos.WithZ(0), 0.15f).Ease(Ease.OutBack);
        Node.ScaleTo(1, 0.15f);
    }

    /// <summary>For binding on the template: the book may fall at the next fast shake.</summary>
    public void HandleOK() => bornLastBook = true;
}
