namespace Plinkaroo.Levels.CandiedHaws;

[Template("CandiedHawsPage")]
sealed class CandiedHawsScene : LevelScene<CandiedHawsPage>
{
    /// <summary>The hand is anchored so that its win move to (-450, -350) swings the finished skewer to the middle.</summary>
    static readonly Vector2 HandAnchor = (0.8542f, 0.3242f);

    static readonly Vector2 HandAt = (350, -800);

    /// <summary>Along the skewer, in the hand's units from the grip: the far end, where the first hawthorn stops, and the tip.</summary>
    const float EndY = 200, TipY = 1620;

    const float HandScale = 0.46f;
    static readonly Color Sleeve = Hue.Teal;

    /// <summary>A back row heaped up against the far rim and a front row sunk in the syrup behind the near wall.</summary>
    static readonly Vector2[] Spots = [(-440, -730), (-190, -710), (60, -735), (-470, -930), (-215, -950), (40, -925)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // She waits behind the pot for her skewer, seen whole once the pot is carried off.
        page.Person("kidBunchesCalm", (-390, -720)).Scaled(0.82f).NoHit().KeepsCheerOff(520).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.8f })
            .With(new RejoicesAsItGrows { count = () => Page._candiedHawList.Count, joy = "kidBunchesWow" });
        var bowl = page.Image("syrupPot").Named("bowl").At(-215, -880).Sized(990, 723).NoHit();
        bowl.HitArea("hawthornRandomRange", 800, 320).At(0, 60).NoHit();
        // The pot's near wall, over the hawthorns, so that they sit down in the syrup.
        bowl.Image("syrupPotRim").Sized(990, 723).Ordered(70).NoHit();

        BuildHand(page);
        BuildStrand(page.Child("linePool"));

        var hawthorns = page.Child("hawthorns");
        foreach (var (i, spot) in Spots.Index())
            hawthorns.Image("haw" + (i % 3 + 1)).Named($"haw{i + 1}").At(spot).Turned(i * 23 % 50 - 25).Ordered(51 + 2 * i)
                .Add<CandiedHawsController>();

        page.StarRoot((-160, 700), (320, 540), (-150, 260), (330, 80), (300, -360), (-120, 860));
        var skewer = page["hand/stick"];
        skewer.CelebratesOnWin(delay: 0.4f);
        page.FirstMoveHint(hawthorns.Children.ToList(), to: page["hand/checkRange"]);
    }

    /// <summary>The cook's hand round the foot of the skewer, the sleeve running off the right edge.</summary>
    void BuildHand(Node page)
    {
        var hand = page.Child("hand").AnchoredTo(HandAnchor.x, HandAnchor.y);
        hand.Anchored = HandAt - (HandAnchor - (0.5f, 0.5f)) * new Vector2(1440, 2560);
        // The stick runs from just below the fist to a point past the tip.
        hand.Image("stick").At(0, 730).NoHit();
        var holder = hand.Child("holder").NoHit().ReachesInFromEdge();
        var fist = holder.Hand("handHold", Skin.Light, Sleeve).Scaled(HandScale).Turned(90).NoHit();
        var grip = Turn90(Hands.Point("handHold", "grip") * HandScale);
        fist.At(-grip);
        var cuff = Turn90(Hands.Point("handHold", "cuff") * HandScale) - grip;
        holder.Child("forearm").Rope(Sleeve, 190, cuff + new Vector2(20, -4), cuff + new Vector2(320, -40), cuff + new Vector2(800, -120), cuff + new Vector2(1500, -260)).ToBack();
        // A pale place at the tip says where a hawthorn goes on, while there is room for one.
        hand.Image(Art["haw1"].EmptyPlace()).Named("tipPlace").At(0, TipY - 20).NoHit().With<TipPlace>();
        hand.Child("checkRange").Sized(440, 440).At(0, TipY - 60);
        hand.Child("startPoint").At(0, TipY);
        hand.Child("endPoint").At(0, EndY);
    }

    /// <summary>The pooled syrup strand: a soft amber line between two ends, drawn as two halves that part when it snaps.</summary>
    static void BuildStrand(Node pool)
    {
        var from = new Node("pos01");
        var to = new Node("pos02");
        var strand = pool.StickyRope("linePrefab", from, to, Color.Hex("f5a623").WithAlpha(0.85f), join: 2, tear: 2000, width: 40, thinnest: 10);
        from.SetParent(strand.Node, keepWorldPose: false);
        to.SetParent(strand.Node, keepWorldPose: false);
        strand.isConnected = true;
        strand.smoothing = 5;
        strand.maxDistance = 950;
        strand.Node.NoHit().Hide();
    }

    static Vector2 Turn90(Vector2 v) => (-v.y, v.x);
}

/// <summary>The mark at the skewer's tip: shown while the tip is clear for the next hawthorn, faded once one sits on it.</summary>
sealed class TipPlace : Component
{
    /// <summary>How far down the skewer the last hawthorn must be before the tip reads as clear.</summary>
    const float ClearRatio = 0.2f;

    const float FadeSpeed = 5;

    CandiedHawsPage page = null!;

    protected override void OnStart() => page = Node.InParents<CandiedHawsPage>();

    protected override void OnFrame()
    {
        var threaded = page._candiedHawList;
        bool clear = !page.IsWin && threaded.Count <= CandiedHawsPage.FullSkewer
            && (threaded.Count == 0 || threaded[^1].Get<CandiedHawsController>().Ratio > ClearRatio);
        Node.Alpha = Maths.MoveTowards(Node.Alpha, clear ? 1 : 0, FadeSpeed * Time.Delta);
    }
}
