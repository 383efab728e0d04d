namespace Plinkaroo.Levels.RazorShaving;

/// <summary>
/// The razor. Held, it hangs below the finger; every downward step takes the foamed beard off under its edge, and every
/// physics step it pushes the foam and the foamed stubble under its blade down with it, until they drop off below his chin.
/// A long stroke down his face that takes nothing off, before the first real shave, hurts him and drops the razor.
/// </summary>
sealed class RazorShavingRazorController : DragController<RazorShavingPage>
{
    /// <summary>How far below the finger the razor hangs, in world units.</summary>
    const float HangBelow = 1.5f;

    /// <summary>Downward finger travel over the bare face, in screen pixels, that hurts him.</summary>
    const float HurtTravel = 200;

    /// <summary>The stroke of one step, in beard pixels.</summary>
    const int LeastStroke = 20, MostStroke = 100;

    /// <summary>Seconds between two scraping sounds.</summary>
    const float ScrapeEvery = 0.4f;

    public Node imgShadow = null!;
    public Node rtRazorDownMoveRange = null!;
    public Node rtShavingRange = null!;
    public Node art = null!;

    /// <summary>Where it lies on the table, in the page's units, and how it is turned there.</summary>
    public Vector2 restAt;
    public float restAngle = -72.5f;

    public int shavingRangeHeight;
    float shavingMoveYDistance, unshavingMoveYDistance;
    bool isLocket, isShaving;
    float lastPlayShavingAudioTime = float.MinValue;
    Vector2 lastFixedUpdatePos;
    float offsetY;
    readonly HashSet<Node> canMoveStubbleSet = [];
    readonly Dictionary<Node, float> stubleRotationInfoDic = [];
    readonly HashSet<Node> allStubbleSet = [];

    protected override bool IsExclusive => true;

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToScreen(2, 2, 3, 8);

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var stubble in page.rtHuman["stubbleCollection"].Children)
            allStubbleSet.Add(stubble);
        StartRoutine(UpdateHumanState());
    }

    /// <summary>At the end of every frame the face learns where the razor's edge is.</summary>
    IEnumerator UpdateHumanState()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            page.UpdateHumanState(rtShavingRange.Position);
        }
    }

    protected override void OnGrab(PointerEvent e)
    {
        page.Beard.ResetLastPoint();
        var finger = e.World.XY;
        Node.KillTweens();
        Node.LocalTurnTo(0, 0.1f);
        var wanted = finger - (0, HangBelow);
        var g = wanted.ClampToScreen(2, 2, 3, 8);
        offsetY = g.y - wanted.y;
        GrabOffset = g - finger;
        Node.MoveTo(g.WithZ(Node.Position.z), 0.1f).OnComplete(() => GrabOffset = Node.Position.XY - (0, offsetY) - Finger);
        imgShadow.KillFades();
        imgShadow.FadeTo(0, 0.1f).OnComplete(() => imgShadow.Hide());
        unshavingMoveYDistance = 0;
        // A new hold measures its pushes from where the razor is now, not from where the last hold let go.
        lastFixedUpdatePos = g;
        _PlaySFX("jinshuding");
        Vibrate(15);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (isLocket)
            return;
        float dy = e.Delta.y;
        shavingRangeHeight = dy < 0 ? Math.Clamp(-(int)dy, LeastStroke, MostStroke) : 0;
        isShaving = false;
        if (shavingRangeHeight >= 1)
            isShaving = page.Beard.Paint(shavingRangeHeight, (int)rtShavingRange.Width, rtShavingRange.ScreenPosition);
        if (dy < 0)
        {
            if (isShaving)
                shavingMoveYDistance += -dy;
            else
                unshavingMoveYDistance += -dy;
        }
        else
            page.Beard.ResetLastPoint();
        if (page.CheckRazorPosition(rtShavingRange.Position) != 0 && dy < 0 && !isShaving && shavingMoveYDistance < 1
            && unshavingMoveYDistance > HurtTravel)
            Hurt();
    }

    /// <summary>He yelps, the razor jolts in the hand and drops.</summary>
    void Hurt()
    {
        UnLock();
        page.HumanFeverAnim();
        art.KillTweens();
        art.Anchored = default;
        art.ShakePosition(0.1f, 10, 20, 90, snapping: false, fadeOut: true);
        PlayerUp();
    }

    protected override void OnRelease()
    {
        Vibrate(15);
        PlayerUp();
    }

    /// <summary>Let go, it turns to lie down and drops onto the table, clear of the screen's edge.</summary>
    void PlayerUp()
    {
        shavingRangeHeight = 0;
        Node.KillTweens();
        float x = Maths.Clamp(Node.Anchored.x, -520, 520);
        float seconds = 0.3f + MathF.Max(0, Node.Anchored.y - restAt.y) / 4000;
        Node.AnchorXTo(x, seconds * 0.6f).Ease(Ease.OutSine);
        Node.LocalTurnTo(restAngle, 0.1f);
        Node.AnchorYTo(restAt.y, seconds).Ease(Ease.OutBounce).OnComplete(Land);
    }

    /// <summary>It clinks onto the table and its shadow shows there.</summary>
    void Land()
    {
        if (imgShadow.Active)
            return;
        imgShadow.KillFades();
        _PlaySFX("jinshuhuala");
        imgShadow.Anchored = (Node.Anchored.x, imgShadow.Anchored.y);
        imgShadow.Show();
        imgShadow.Alpha = 0;
        imgShadow.FadeTo(0.5f, 0.2f);
        Vibrate(15);
    }

    protected override void OnFixedStep()
    {
        if (isLocket || !IsHeld)
            return;
        var now = Node.Position.XY;
        float dy = page.Node.ToLocal(now.WithZ(0)).y - page.Node.ToLocal(lastFixedUpdatePos.WithZ(0)).y;
        if (dy < 0)
            ShavingDownMove(dy);
        else
            ShavingUpMove();
        lastFixedUpdatePos = now;
    }

    IEnumerable<Node> UnderBlade()
    {
        var area = rtRazorDownMoveRange.WorldRect;
        return allStubbleSet.Concat(page.spariedfoamSet).Where(thing => thing.WorldRect.Overlaps(area)).ToList();
    }

    /// <summary>Pushes what lies under the blade down by the step. True if anything was there.</summary>
    bool ShavingDownMove(float dy)
    {
        bool any = false;
        foreach (var thing in UnderBlade())
        {
            any = true;
            if (allStubbleSet.Contains(thing))
            {
                if (canMoveStubbleSet.Contains(thing) || (page.Beard.CanClear(thing.Position) && canMoveStubbleSet.Add(thing)))
                    StubbleMove(thing, dy);
            }
            else
                FoamMove(thing, dy);
        }
        return any;
    }

    void ShavingUpMove()
    {
        foreach (var thing in UnderBlade())
            if (allStubbleSet.Contains(thing))
                StubbleAnim(thing);
    }

    /// <summary>The tuft bends over and slides down with the blade; past the chin it drops off.</summary>
    void StubbleMove(Node stubble, float dy)
    {
        float rest = stubleRotationInfoDic.GetValueOrDefault(stubble, stubble.LocalAngle);
        stubble.LocalAngle = Maths.LerpAngle(stubble.LocalAngle, rest + 90, Maths.Clamp01(MathF.Abs(dy) / 100));
        stubble.Anchored += (0, dy);
        if (!page.OnDownRange(stubble.Position))
            return;
        stubble.KillTweens();
        allStubbleSet.Remove(stubble);
        Fall(stubble, () => stubble.Hide());
    }

    void FoamMove(Node foam, float dy)
    {
        foam.Anchored += (0, dy);
        if (!page.OnDownRange(foam.Position))
            return;
        foam.KillTweens();
        page.spariedfoamSet.Remove(foam);
        Fall(foam, () => page.ReleaseFoam(foam));
    }

    static void Fall(Node thing, Action then) => thing.AnchorYTo(-5000, 3).Relative().Ease(Ease.InQuad).OnComplete(then);

    /// <summary>A tuft that the blade rides over wobbles: hard while it is dry, softly once foam lets it go.</summary>
    void StubbleAnim(Node stubble)
    {
        float seconds = 0.07f, angle = 15;
        if (canMoveStubbleSet.Contains(stubble) || (page.Beard.CanClear(stubble.Position) && canMoveStubbleSet.Add(stubble)))
            (seconds, angle) = (0.15f, 3);
        if (!stubleRotationInfoDic.TryGetValue(stubble, out float rest) || canMoveStubbleSet.Contains(stubble))
            stubleRotationInfoDic[stubble] = rest = stubble.LocalAngle;
        if (stubble.IsTweening())
            return;
        stubble.LocalTurnTo(rest + angle, seconds).Then(stubble.LocalTurnTo(rest, seconds));
    }

    protected override void OnLateFrame()
    {
        if (isLocket || !IsHeld || !isShaving || Time.Now - lastPlayShavingAudioTime <= ScrapeEvery)
            return;
        lastPlayShavingAudioTime = Time.Now;
        _PlaySFX($"guahu0{Rand.Int(1, 4)}");
        Vibrate(13);
        isShaving = false;
    }

    protected override void OnFrame()
    {
        if (isLocket || !page.Beard.IsOk)
            return;
        isLocket = true;
        foreach (var thing in page.spariedfoamSet.Concat(allStubbleSet).ToList())
        {
            thing.KillTweens();
            Fall(thing, () => thing.Hide());
        }
        page.spariedfoamSet.Clear();
        allStubbleSet.Clear();
        StopAllRoutines();
        page.GameWin();
    }
}
