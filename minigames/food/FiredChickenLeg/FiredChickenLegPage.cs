/*
 * Runs the drumstick level as parts that slide out to the left as the next comes in from the
 * right: coating, frying, serving. The first change starts the bubbles and the frying bar, then
 * readies the basket, which gets each press from the page; the second mutes the oil and ends in
 * the win. During the frying, the bucket and the bar take turns at the bottom edge. Two pools feed
 * the oil: brief spots released at the end of their tweens, and bubbles that a coroutine each
 * watches until they have risen far enough.
 */
namespace Plinkaroo.Levels.FiredChickenLeg;

/// <summary>
/// Rub the raw leg round the crumbs until the coating bar is full; then tap to lower the basket into the oil and tap again
/// to lift it while the pointer is in the green. A burnt drumstick goes into the bucket and a fresh one drops in.
/// Won when a golden drumstick is lifted and served.
/// </summary>
sealed class FiredChickenLegPage : UILevel
{
    /// <summary>Bars and the bucket hide at this anchored y, under the bottom edge.</summary>
    const float BarHiddenY = -192;

    const float BarShownY = 192;
    const float BucketShownY = 37;
    /// <summary>
    /// The bucket has this hidden y of its own; BarHiddenY serves only the two bars.
    /// </summary>
    const float BucketHiddenY = -624;
    const float SlideSeconds = 0.3f;
    const float ServeSeconds = 0.6f;
    /// <summary>
    /// Enough for the oil spots: one lives about 0.45 s at most and they come at least 0.05 s
    /// apart, so about nine are out at once.
    /// </summary>
    const int PoolSize = 12;

    public FiredChickenLegPart02BasketController basketCtrl = null!;
    public Node oilPrefab = null!;
    public Node oilParent = null!;
    public Routine? loop;
    public Node bubblePrefab = null!;
    public Node normalBornArea = null!;
    public Node progress01 = null!;
    public Node progress02 = null!;
    public Node bucketRT = null!;
    public IAMB? amb_youzha2;
    public IAMB? amb_youzha01;

    Node oilPool = null!;
    Node bubblePool = null!;

    protected override void OnCreate()
    {
        basketCtrl = Node["part02/basket"].Get<FiredChickenLegPart02BasketController>();
        oilPrefab = Node["oilPool/oil"];
        oilParent = Node["part02/oil/oilParent"];
        bubblePrefab = Node["bubblePool/par"];
        normalBornArea = Node["part02/bowl/normalBornArea"];
        progress01 = Node["Progress01"];
        progress02 = Node["Progress02"];
        bucketRT = Node["bucket"];
    }

    protected override void OnStart()
    {
        oilPool = Pool.Create(oilPrefab, PoolSize, OilReset);
        bubblePool = Pool.Create(bubblePrefab, PoolSize, BubbleReset);
        var oil = oilParent.Parent!;
        oil.ScaleTo(1, 0.95f, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        // The first turn only brings the oil to 1, so that the endless yoyo then swings evenly
        // between 1 and -1.
        oil.LocalTurnTo(1, 0.25f).Ease(Ease.InOutSine)
            .OnComplete(() => oil.LocalTurnTo(-1, 0.25f).Ease(Ease.InOutSine).Yoyo(-1));
        amb_youzha2 = _PlayAMB("youzha2").SetVolume(0);
        amb_youzha01 = _PlayAMB("youzha01").SetVolume(0);
    }

    /// <summary>
    /// Each press is passed on whichever part is showing, so whether to act on it is up to the
    /// basket.
    /// </summary>
    public override void OnPointerDown(PointerEvent e) => basketCtrl.HandleBasketDownOrUp();

    public override void OnPointerUp(PointerEvent e) { }

    public void ChangePart01ToPart02()
    {
        var part01 = Node["part01"];
        var part02 = Node["part02"];
        float w = Node.Width;
        part01.AnchorTo((-w / 2 - 1000, part01.Y), SlideSeconds);
        // Starts wholly beyond the right edge: with a page and a part both 1000 wide, its middle
        // is put at 500 + 500 + 1000 = 2000.
        part02.Anchored = (w / 2 + part02.Width / 2 + 1000, part02.Y);
        _PlaySFX("so");
        progress01.AnchorYTo(BarHiddenY, SlideSeconds).OnComplete(() =>
        {
            amb_youzha2?.SetVolume(1);
            StartRoutine(nameof(NormalBornPar));
            loop = StartRoutine(nameof(BubbleLoop));
            part02.Show();
            part02.AnchorTo((0, part01.Y), SlideSeconds);
            progress02.AnchorYTo(BarShownY, SlideSeconds).OnComplete(() =>
            {
                // Only now, about 0.6 s after the change began, are the part and its bar both in
                // place for the basket to start.
                basketCtrl.Init();
                // The frying is a new kind of move: show a tap until the basket first goes down.
                Node.FirstMoveHint(basketCtrl.Node, until: () => basketCtrl.isDown || basketCtrl.inputLocked);
            });
        });
    }

    public void ChangePart02ToPart03()
    {
        var part02 = Node["part02"];
        var part03 = Node["part03"];
        float w = Node.Width;
        amb_youzha2?.SetVolume(0);
        amb_youzha01?.SetVolume(0);
        part02.AnchorTo((-w / 2 - 1000, part02.Y), ServeSeconds);
        part03.Anchored = (w / 2 + part03.Width / 2 + 1000, part03.Y);
        // part03 sets off once the bar is down, at 0.3 s, while part02 is still leaving; the win
        // comes at about 0.3 + 0.6 + 0.1 = 1 s.
        progress02.AnchorYTo(BarHiddenY, SlideSeconds).OnComplete(() =>
        {
            part03.Show();
            part03.AnchorTo((0, part03.Y), ServeSeconds).OnComplete(() =>
            {
                _PlaySFX("caipan");
                CallAfter(0.1f, () =>
                {
                    Win();
                    _PlaySFX("chi2");
                });
            });
        });
    }

    public void ShowBucket(Action? callback) =>
        progress02.AnchorYTo(BarHiddenY, SlideSeconds)
            .Then(bucketRT.AnchorYTo(BucketShownY, SlideSeconds))
            .OnComplete(() => callback?.Invoke());

    public void ResetProgress02(Action? callback) =>
        bucketRT.AnchorYTo(BucketHiddenY, SlideSeconds).OnComplete(() =>
        {
            // Reset between the two slides, while the bar is out of sight, so that its jump back
            // is not seen.
            progress02.Get<FiredChickenLegProgressBarController>().Reset();
            progress02.AnchorYTo(BarShownY, SlideSeconds).OnComplete(() => callback?.Invoke());
        });

    public void BornFryBubble() => BornPar(Services.Geometry.GetRandomPosOnRect(normalBornArea, 1, 1));

    public void BornPar(Vector3 bornPos)
    {
        var par = Pool.Get(bubblePool);
        par.Position = (bornPos.x, bornPos.y, 0);
        par[Rand.Int(0, par.ChildCount - 1)].Show();
        par.Show();
        par.KillTweens();
        par.ScaleTo(1, 0.1f);
        par.Get<Body>().Type = BodyType.Dynamic;
        StartRoutine(CheckOutScreen(par));
    }

    public void OilReset(Node obj)
    {
        obj.Hide();
        obj.KillTweens();
    }

    public void BubbleReset(Node obj)
    {
        obj.Hide();
        foreach (var child in obj.Children)
            child.Hide();
        obj.KillTweens();
        obj.Scale = Vector3.Zero;
        var body = obj.Get<Body>();
        // Kinematic and stopped, so that a pooled bubble does not drift; BornPar makes it dynamic
        // again.
        body.Type = BodyType.Kinematic;
        body.Stop();
    }

    /// <summary>
    /// Scales rt but releases oil; BubbleLoop passes one node as both. It lasts 0.25 to 0.45 s: 0.1
    /// to grow, 0.1 to 0.3 to hold, and 0.05 to swell by a fifth before the release.
    /// </summary>
    public void PlayBubbleAnim(Node oil, Node rt)
    {
        float s = Rand.Float(0.8f, 1.5f);
        float life = Rand.Float(0.1f, 0.3f);
        rt.ScaleTo(s, 0.1f).Ease(Ease.OutBack).OnComplete(() =>
            Tween.After(life, () => rt.ScaleTo(1.2f * s, 0.05f).Ease(Ease.OutQuad).OnComplete(() => Pool.Release(oilPool, oil)))
                .RealTime().Link(oil));
    }

    public IEnumerator BubbleLoop()
    {
        while (true)
        {
            yield return Rand.Float(0.05f, 0.25f);
            var oil = Pool.Get(oilPool).Show();
            oil.SetParent(oilParent, keepWorldPose: false);
            oil.Anchored = (Rand.Float(-475, 475), -152);
            oil.Scale = Vector3.Zero;
            PlayBubbleAnim(oil, oil);
        }
    }

    public IEnumerator NormalBornPar()
    {
        while (true)
        {
            BornPar(Services.Geometry.GetRandomPosOnRect(normalBornArea, 1, 1));
            yield return Rand.Float(0.3f, 1);
        }
    }

    /// <summary>
    /// Looks once a frame and goes by height alone: the bubble returns to the pool when it is above
    /// checkPos, however long that takes.
    /// </summary>
    public IEnumerator CheckOutScreen(Node trans)
    {
        var checkPos = Node["part02/bowl/checkPos"];
        while (trans.Position.y <= checkPos.Position.y)
            yield return null;
        Pool.Release(bubblePool, trans);
    }
}
