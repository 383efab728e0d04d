namespace Plinkaroo.Levels.HorseHoofRepair;

/// <summary>
/// A horse hops in and lifts a hoof onto the bench. Pry the old nails out with the claw hammer, tap the old shoe off, scrape
/// the packed dirt off the sole with the hoof knife, fit the new shoe, set a new nail in every hole and drive each one home
/// with the hammer. The horse puts its leg down and hops away, and the level is won.
/// </summary>
sealed class HorseHoofRepairPage : UILevel
{
    /// <summary>Where the horse stands at the bench, in page units.</summary>
    static readonly Vector2 StandAt = (597, 335.1f);

    /// <summary>A chunk group is done once no more than this many of its chunks are left; the rest fall off together.</summary>
    const int DirtLeft = 5;

    Node _rtHorse = null!, _rtHoof = null!, _rtLeftLeg = null!, _rtHoofIron = null!, _rt = null!, _rtTable = null!, _rtGetherCollection = null!;
    Node _rtLeftEye = null!, _rtRightEye = null!, _rtHorseModel = null!, _rtHammer1 = null!, _rtOldScrewCollection = null!, _rtOldHoof = null!;
    Node _rtDirtyPiece1 = null!, _rtDirtyPiece2 = null!, _rtDirtyPiece3 = null!, _rtDirtyCollection1 = null!, _rtDirtyCollection2 = null!, _rtKnife = null!;
    Node _rtNewHoofIron = null!, _rtNewScrewCollection = null!, _rtTheScrewColection = null!, _rtHammer2 = null!;
    bool _isOnState12;
    float _lastPlayShitouSfxTime;
    readonly List<HorseHoofRepairNewScrewCollection> _newScrewCollectionList = [];
    float lastDirtyShakeTime, lastScreenShakeTime, _lastZouluTime;
    bool _zouluFlag = true;

    /// <summary>The knife's sorting order while it scrapes.</summary>
    public int SortOrder1 { get; set; }

    /// <summary>The knife's sorting order otherwise.</summary>
    public int SortOrder2 { get; set; }

    public Node RtGetherCollection => _rtGetherCollection;

    float W => _rt.Width;

    protected override void OnCreate()
    {
        base.OnCreate();
        _rt = Node;
        _rtHorse = Node["horse"];
        _rtHoof = _rtHorse["hoof"];
        _rtLeftLeg = _rtHorse["leftLeg"];
        _rtHorseModel = _rtHorse["horseModel"];
        _rtLeftEye = _rtHorseModel["leftEye"][0];
        _rtRightEye = _rtHorseModel["rightEye"][0];
        _rtLeftLeg.Show();
        _rtHoof.Hide();
        _rtTable = Node["table"];
        _rtGetherCollection = Node["getherCollection"];
        _rtHoofIron = _rtHoof["hoofIron"];
        EyeAnim(true);
        InitState1();
        InitState2();
        InitState3();
        InitState4();
        InitState5();
        InitState6();
    }

    void InitState1()
    {
        _rtHammer1 = Node["hammer1"];
        _rtOldScrewCollection = _rtHoof["screwCollection"];
    }

    void InitState2() => _rtOldHoof = _rtHoof["hoofIron/oldHoofIron"];

    void InitState3()
    {
        _rtDirtyPiece1 = Node["dirtyPiece1"];
        _rtDirtyPiece2 = Node["dirtyPiece2"];
        _rtDirtyPiece3 = Node["dirtyPiece3"];
        _rtDirtyCollection1 = _rtHoof["dirty/dirtyCollection1"];
        _rtDirtyCollection2 = _rtHoof["dirty/dirtyCollection2"];
        SortOrder1 = 7;
        SortOrder2 = 9;
        _rtKnife = Node["knife"];
    }

    void InitState4() => _rtNewHoofIron = Node["newHoofIron"];

    void InitState5()
    {
        _rtNewScrewCollection = Node["newScrewCollection"];
        _rtTheScrewColection = _rtHoof["screwCollection"];
    }

    void InitState6() => _rtHammer2 = Node["hammer2"];

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(GameLogic());
    }

    // ---- Stages

    IEnumerator GameLogic()
    {
        _rtHorse.Anchored = (W / 2 + _rtHorse.Width, StandAt.y);
        yield return HumanMove(_rtHorse, StandAt);
        yield return GameLogicState1();
        yield return GameLogicState2();
        // The bad shoe is off: the horse stops fretting.
        _rtHorseModel["brows"].Hide();
        yield return GameLogicState3();
        _rtHorseModel["mouth"].Sprite = Art["mouthCalm"];
        yield return GameLogicState4();
        yield return GameLogicState5();
        yield return GameLogicState6();
        yield return _rtHorse.ScaleTo(1.1f, 0.2f).Ease(Ease.InOutSine);
        _rtHoof.Hide();
        // It stands square on its new shoe now.
        _rtLeftLeg.Sprite = Art["legStand"];
        _rtLeftLeg.LocalAngle = 0;
        _rtLeftLeg.Anchored -= new Vector2(0, 70);
        _rtLeftLeg.Show();
        _rtHorseModel["brows"].Hide();
        _PlaySFX("yifu4");
        var mouth = _rtHorseModel["mouth"];
        mouth.LocalRotation = Quaternion.Identity;
        // Shod again, the horse grins as it goes.
        mouth.Sprite = Art["mouthJoy"];
        yield return _rtHorse.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        yield return 0.2f;
        // It leaves the prints of its new shoes in the straw as it goes.
        Node["prints"].Show();
        Node["prints"].Color = Color.White.WithAlpha(0);
        Node["prints"].FadeTo(1, 0.6f);
        yield return HumanMove(_rtHorse, (-W / 2 - _rtHorse.Width, StandAt.y));
        // The tools go back into their box, ready for the next horse.
        var box = Node["toolBox"];
        foreach (var picture in box.Children.Where(picture => !picture.Active))
            picture.PopIn(rest: (Vector2)picture.Scale);
        yield return 0.4f;
        Win();
    }

    /// <summary>The hoof comes up onto the bench and the claw hammer slides in; done when every hole is empty.</summary>
    IEnumerator GameLogicState1()
    {
        yield return 0.2f;
        yield return _rtHorse.ScaleTo(1.1f, 0.2f).Ease(Ease.InOutSine);
        _rtHoof.Show();
        _rtLeftLeg.Hide();
        _PlaySFX("yifu4");
        yield return _rtHorse.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        yield return 0.2f;

        var hammer = _rtHammer1.Get<HorseHoofRepairHammer1Controller>();
        TakeFromBox("inBoxHammer1");
        SlideIn(_rtHammer1, _rtHammer1.Width, 0.2f);
        _rtHammer1.LocalTurnTo(-120, 0.2f).Ease(Ease.InOutSine);
        _PlaySFX("chuiziluodi02");
        yield return 0.2f;
        Receiver(_rtHammer1).ReceivesHits = true;
        while (_rtOldScrewCollection.Children.Any(hole => hole.ChildCount > 0))
            yield return Wait.EndOfFrame;

        hammer.stopPointerUp = true;
        yield return 0.5f;
        Receiver(_rtHammer1).ReceivesHits = false;
        hammer.BackOrigin();
        _PlaySFX("chuiziluodi02");
        yield return 0.4f;

        // Sweep the pulled nails and the hammer off the bench together.
        float d = 2 * _rtGetherCollection.Width;
        float t = Maths.Clamp(d / 1000 * 0.2f, 0.3f, 1);
        _PlaySFX("so");
        var gathered = _rtGetherCollection.Children.ToList();
        foreach (var screw in gathered)
        {
            screw.AnchorXTo(-d, t).Relative().Ease(Ease.InOutSine);
            screw.LeavesTheScreen();
        }
        _rtHammer1.LocalMoveXTo(-d, t).Relative().Ease(Ease.InOutSine);
        _rtHammer1.LeavesTheScreen();
        Node.After(t + 0.05f, () =>
        {
            foreach (var screw in gathered)
                screw.Destroy();
            _rtHammer1.Destroy();
        });
    }

    /// <summary>A tap knocks the old shoe off.</summary>
    IEnumerator GameLogicState2()
    {
        var flag = _rtOldHoof.Add<HorseHoofRepairResponseable>();
        while (!flag.IsClick)
            yield return null;
        _PlaySFX("matitie01");
        _rtOldHoof.SetParent(Node, keepWorldPose: true);
        _rtOldHoof.ShakeScale(0.2f, 0.1f, 10, 90, fadeOut: true, harmonic: true);
        var from = _rtOldHoof.LocalPosition;
        _rtOldHoof.AnchorJumpTo((from.x + W, from.y), 500, 1, 0.3f).Linear();
        _rtOldHoof.LeavesTheScreen();
        LightHorseShake1(onFixedStep: false);
        yield return 0.3f;
        _rtOldHoof.Destroy();
    }

    /// <summary>The knife scrapes off the top layer of dirt, then the packed layer under it.</summary>
    IEnumerator GameLogicState3()
    {
        var knife = _rtKnife.Get<HorseHoofRepairKnifeController>();
        Receiver(_rtKnife).ReceivesHits = false;
        TakeFromBox("inBoxKnife");
        _rtKnife.Show();
        _rtKnife.Anchored = (W + _rtKnife.Height, _rtTable.LocalPosition.y);
        _PlaySFX("jingshu");
        yield return _rtKnife.AnchorXTo(0, 0.3f).Ease(Ease.InOutSine);
        Receiver(_rtKnife).ReceivesHits = true;
        knife.originAnchorPos = _rtKnife.Anchored;
        var hint = Node["scrapeHint"];
        int untouched = _rtDirtyPiece1.ChildCount + _rtDirtyPiece2.ChildCount;
        hint.Show();
        hint.ScaleTo(1.15f, 0.4f).Yoyo(-1).Link(hint);
        StartRoutine(HideWhen(hint, () => _rtDirtyPiece1.ChildCount + _rtDirtyPiece2.ChildCount < untouched));
        yield return CleanDirty12();
        yield return CleanDirty3();
        yield return 0.2f;
        Receiver(_rtKnife).ReceivesHits = false;
        knife.StopKnifeMove();
        _PlaySFX("jingshu");
        yield return 0.3f;
        _PlaySFX("so");
        _rtKnife.LeavesTheScreen();
        yield return _rtKnife.AnchorXTo(-1.5f * W, 0.2f).Relative().Ease(Ease.InOutSine);
    }

    IEnumerator CleanDirty12()
    {
        _isOnState12 = true;
        (SortOrder1, SortOrder2) = (7, 9);
        _rtDirtyCollection1.Get<Image>().Enabled = false;
        foreach (var group in new[] { _rtDirtyPiece1, _rtDirtyPiece2 })
        {
            group.SetParent(_rtDirtyCollection1, keepWorldPose: true);
            group.Show();
            group.Scale = Vector3.One * 100;
        }
        while (_rtDirtyPiece1.ChildCount + _rtDirtyPiece2.ChildCount > DirtLeft)
            yield return Wait.EndOfFrame;
        ThrowAll(_rtDirtyPiece1);
        ThrowAll(_rtDirtyPiece2);
    }

    IEnumerator CleanDirty3()
    {
        _isOnState12 = false;
        (SortOrder1, SortOrder2) = (7, 9);
        _rtDirtyCollection2["state1"].Hide();
        _rtDirtyPiece3.SetParent(_rtDirtyCollection2, keepWorldPose: true);
        _rtDirtyPiece3.Show();
        _rtDirtyPiece3.Scale = Vector3.One * 101;
        while (_rtDirtyPiece3.ChildCount > DirtLeft)
            yield return Wait.EndOfFrame;
        ThrowAll(_rtDirtyPiece3);
    }

    void ThrowAll(Node group)
    {
        foreach (var piece in group.Children.ToList())
        {
            piece.Get<Collider>().Enabled = false;
            ThrowDirtPiece(piece.Get<Body>());
        }
    }

    static IEnumerator HideWhen(Node hint, Func<bool> done)
    {
        yield return Wait.Until(done);
        hint.KillTweens();
        hint.Hide();
    }

    /// <summary>The new shoe slides in; done once it sits on the hoof.</summary>
    IEnumerator GameLogicState4()
    {
        yield return null;
        var shoe = _rtNewHoofIron.Get<HorseHoofRepairNewHoofIronController>();
        Receiver(_rtNewHoofIron).ReceivesHits = false;
        TakeFromBox("inBoxShoe");
        SlideIn(_rtNewHoofIron, _rtNewHoofIron.Width, 0.2f);
        _rtNewHoofIron.LocalTurnTo(90, 0.2f).Ease(Ease.InOutSine);
        yield return 0.2f;
        shoe._hoofIronAnchorPos = _rtNewHoofIron.Anchored;
        Receiver(_rtNewHoofIron).ReceivesHits = true;
        while (!shoe.IsRight)
            yield return null;
        Receiver(_rtNewHoofIron).ReceivesHits = false;
        yield return 0.2f;
    }

    /// <summary>The tray of new nails slides in; done once every nail stands in a hole.</summary>
    IEnumerator GameLogicState5()
    {
        _rtNewScrewCollection.LocalPosition = (W / 2 + _rtNewScrewCollection.Width, _rtTable.LocalPosition.y, 0);
        _rtNewScrewCollection.Show();
        foreach (var nail in new[] { "inBoxNail1", "inBoxNail2", "inBoxNail3" })
            TakeFromBox(nail);
        _PlaySFX("dingzichuxian");
        yield return _rtNewScrewCollection.AnchorXTo(0, 0.2f).Ease(Ease.InOutSine);
        while (_rtNewScrewCollection.ChildCount > 0)
            yield return null;
        yield return 0.2f;
    }

    /// <summary>The hammer slides in; done once every nail is driven home.</summary>
    IEnumerator GameLogicState6()
    {
        _newScrewCollectionList.Clear();
        foreach (var hole in _rtTheScrewColection.Children)
            _newScrewCollectionList.Add(hole[0].Get<HorseHoofRepairNewScrewCollection>());

        var hammer = _rtHammer2.Get<HorseHoorRepairHammer2Controller>();
        _rtHammer2.Anchored = (W / 2 + _rtHammer2.Height, _rtTable.LocalPosition.y);
        TakeFromBox("inBoxHammer2");
        _rtHammer2.Show();
        Receiver(_rtHammer2).ReceivesHits = false;
        _PlaySFX("chuiziluodi02");
        yield return _rtHammer2.AnchorXTo(0, 0.3f).Ease(Ease.InOutSine);
        Receiver(_rtHammer2).ReceivesHits = true;
        hammer._originAnchorPos = _rtHammer2.Anchored;
        while (!_newScrewCollectionList.All(screw => screw.IsIn))
            yield return null;
        yield return 0.2f;
        hammer.BackToOrigin();
        _PlaySFX("chuiziluodi02");
        yield return 0.4f;
        _PlaySFX("so");
        _rtHammer2.LeavesTheScreen();
        yield return _rtHammer2.AnchorXTo(-2 * W, 2 * W / 1000 * 0.2f).Relative().Ease(Ease.InOutSine);
    }

    /// <summary>Shows a tool just off the right edge at the bench's height and slides it to the bench's middle.</summary>
    void SlideIn(Node tool, float width, float seconds)
    {
        tool.Show();
        tool.Anchored = (W / 2 + width, _rtTable.LocalPosition.y);
        tool.AnchorXTo(0, seconds).Ease(Ease.InOutSine);
    }

    /// <summary>The tool's picture in the farrier's box goes as the tool itself comes onto the bench.</summary>
    void TakeFromBox(string picture) => Node["toolBox"][picture].Hide();

    static Canvas Receiver(Node tool) => tool.Get<Canvas>();

    // ---- Operations of the tools

    public float GetWorldLength(float localLength) => Node.VectorToWorld((0, localLength, 0)).y;

    public float GetLocalLength(float length) => Node.VectorToLocal((0, length, 0)).y;

    /// <summary>The old nail nearest the claw point within 200 page units; of two as near, the earlier hole's.</summary>
    public bool TryAdsorptionOldScrew(Node checkPoint, out Node? theOldScrew)
    {
        float radius = GetWorldLength(200);
        theOldScrew = null;
        foreach (var hole in _rtOldScrewCollection.Children)
        {
            if (hole.ChildCount == 0)
                continue;
            var candidate = hole[0];
            float distance = Vector2.Distance(checkPoint.Position, candidate.Position);
            if (distance < radius)
            {
                theOldScrew = candidate;
                radius = distance;
            }
        }
        return theOldScrew is not null;
    }

    /// <summary>A height within the bench's band, kept off its edges, where a pulled nail lands.</summary>
    public float GetOldScrewRandomY()
    {
        float h = _rtTable.Height;
        float m = MathF.Min(0.25f * h, 200);
        return Rand.Float(m - h / 2, h / 2 - m) + _rtTable.LocalPosition.y;
    }

    public bool TryAdsorptionNewHoofIron(Node checkPoint, out Node? theTargetHoofIron)
    {
        bool near = Vector2.Distance(checkPoint.Position, _rtHoofIron.Position) < GetWorldLength(100);
        theTargetHoofIron = near ? _rtHoofIron : null;
        return near;
    }

    /// <summary>The empty hole nearest the nail within 150 page units.</summary>
    public bool TryAdsorptionNewScrew(Node checkPoint, out Node? theTargetScrew)
    {
        float radius = GetWorldLength(150);
        theTargetScrew = null;
        foreach (var hole in _rtTheScrewColection.Children)
        {
            float distance = Vector2.Distance(checkPoint.Position, hole.Position);
            if (distance < radius && hole.ChildCount == 0)
            {
                theTargetScrew = hole;
                radius = distance;
            }
        }
        return theTargetScrew is not null;
    }

    /// <summary>One blow: the first nail in hole order that is not yet home and lies within 250 page units of the strike point.</summary>
    public bool TryAddPress(Node checkPoint)
    {
        float radius = GetWorldLength(250);
        foreach (var screw in _newScrewCollectionList)
        {
            if (screw.IsIn || Vector2.Distance(checkPoint.Position, screw.Node.Position) >= radius)
                continue;
            _PlaySFX("dingzixialuo");
            Vibrate(20);
            screw.AddPress();
            ScreenShake();
            return true;
        }
        return false;
    }

    /// <summary>A chunk of dirt flies off the hoof, up and to the left, darkens and is gone after 2 s.</summary>
    public void ThrowDirtPiece(Body rb2dPiece)
    {
        if (Time.Now > _lastPlayShitouSfxTime + 0.3f)
        {
            _CheckSFX("shitou" + Rand.Int(1, 4), 1, 1);
            Vibrate(Rand.Int(8, 15));
            _lastPlayShitouSfxTime = Time.Now;
        }
        var piece = rb2dPiece.Node;
        piece.Get<SortingGroup>().SortingOrder = 30;
        piece.SetParent(Node, keepWorldPose: true);
        var dir = Vector2.FromAngle(90).Rotated(Rand.Float(15, 65));
        rb2dPiece.Type = BodyType.Dynamic;
        rb2dPiece.AddImpulse(dir * Rand.Float(20, 35));
        rb2dPiece.AddAngularImpulse(-Maths.Sign(dir.x) * Rand.Int(0, 20));
        float g = Rand.Float(0.5f, 0.8f);
        piece.Color *= new Color(g, g, g, 1);
        piece.LeavesTheScreen();
        piece.Destroy(2);
    }

    public Node[] GetDirtyPieceList() => _isOnState12 ? [_rtDirtyPiece1, _rtDirtyPiece2] : [_rtDirtyPiece3];

    // ---- Shakes

    public void CleanDirtyShake()
    {
        if (Time.Now - lastDirtyShakeTime < 0.1f)
            return;
        lastDirtyShakeTime = Time.Now;
        LightHorseShake1(onFixedStep: true);
    }

    public void LightHorseShake1(bool onFixedStep)
    {
        _rtHorse.KillTweens();
        _rtHoof.KillTweens();
        _rtHorse.LocalRotation = Quaternion.Identity;
        _rtHoof.Scale = Vector3.One;
        var turn = _rtHorse.ShakeRotation(0.1f, new Vector3(0, 0, 0.12f), 15, 90, fadeOut: true);
        var squash = _rtHoof.ShakeScale(0.1f, 0.015f, 15, 90, fadeOut: true);
        if (onFixedStep)
        {
            turn.OnFixedStep();
            squash.OnFixedStep();
        }
    }

    public void HorseShake1() => HorseShake(1, 0.025f);

    public void HorseShake2() => HorseShake(2, 0.06f);

    void HorseShake(float degrees, float squash)
    {
        _rtHorse.KillTweens();
        _rtHoof.KillTweens();
        _rtHorse.ShakeRotation(0.1f, new Vector3(0, 0, degrees), 15, 90, fadeOut: true);
        _rtHoof.ShakeScale(0.1f, squash, 15, 90, fadeOut: true);
    }

    public void ScreenShake()
    {
        if (Time.Now - lastScreenShakeTime < 0.1f)
            return;
        lastScreenShakeTime = Time.Now;
        Node.KillTweens();
        Node.LocalPosition = Vector3.Zero;
        Node.ShakePosition(0.1f, 20, 22, 90, snapping: false, fadeOut: false);
    }

    // ---- The horse

    /// <summary>The pupils glance about for as long as the page lives.</summary>
    public void EyeAnim(bool isFirst)
    {
        var to = new Vector2(Rand.Float(-20, 20), Rand.Float(-16, 16));
        float delay = isFirst ? 0 : Rand.Float(0.8f, 1.4f);
        float seconds = Rand.Float(0.2f, 0.3f);
        _rtLeftEye.AnchorTo(to, seconds).Delay(delay).Ease(Ease.InOutSine);
        _rtRightEye.AnchorTo(to, seconds).Delay(delay).Ease(Ease.InOutSine).OnComplete(() => EyeAnim(false));
    }

    /// <summary>The horse's hopping walk to a point, 0.75 s for every 1,000 units.</summary>
    public Tween HumanMove(Node humanRt, Vector2 targetPoint)
    {
        float d = Vector2.Distance(humanRt.Anchored, targetPoint);
        return humanRt.AnchorJumpTo(targetPoint, 50, GetJumpCount(d, 5), GetTime(d, 0.75f)).Linear().Link(Node).OnUpdate(ZouluAction);
    }

    void ZouluAction()
    {
        if (Time.Now <= _lastZouluTime + 0.3f)
            return;
        _PlaySFX(_zouluFlag ? "zoulu1" : "zoulu2");
        _zouluFlag = !_zouluFlag;
        _lastZouluTime = Time.Now;
    }

    public static int GetJumpCount(float distance, int unitJumpCount) => Math.Max(3, (int)(distance / 1000 * unitJumpCount));

    public static float GetTime(float distance, float unitTime) => distance / 1000 * unitTime;
}
