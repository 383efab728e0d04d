namespace Plinkaroo.Levels.CandiedHaws;

[Template("CandiedHawsPage")]
sealed class CandiedHawsScene : LevelScene<CandiedHawsPage>
{
    /// <summary>The hand is anchored so that its win move to (-450, -350) swings the finished skewer to the middle.</summary>
    static readonly Vector2 HandAnchor = (0.8542f, 0.3242f);

    static readonly Vector2 HandAt = (350, -800);

    /// <summary>Along the skewer, in the hand's units from the grip: the far end, where the first hawthorn stops, and the tip.</summary>
    const float EndY = 200, TipY = 1620;

    const float HandScale = 0.6f;
    static readonly Color Sleeve = Hue.Sky;

    static readonly Vector2[] Spots = [(-450, -720), (-180, -700), (90, -720), (-480, -930), (-200, -950), (80, -930)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bowl = page.Image("syrupPot").Named("bowl").At(-215, -880).Sized(990, 723).NoHit();
        bowl.HitArea("hawthornRandomRange", 840, 420).At(0, 40).NoHit();
        // The pot's front lip, over the hawthorns, so that they lie in the syrup.
        bowl.Image("syrupPotRim").Sized(990, 723).Ordered(70).NoHit();

        BuildHand(page);
        BuildStrand(page.Child("linePool"));

        var hawthorns = page.Child("hawthorns");
        foreach (var (i, spot) in Spots.Index())
            hawthorns.Image("haw" + (i % 3 + 1)).Named($"haw{i + 1}").At(spot).Turned(i * 23 % 50 - 25).Ordered(51 + 2 * i)
                .Add<CandiedHawsController>();

        page.StarRoot((-200, 620), (340, 420), (-230, 120), (360, -140), (-210, -420), (330, 760));
        page.Cheer("mum", (-430, -1230)).Scaled(0.62f);
        var skewer = page["hand/stick"];
        skewer.CelebratesOnWin(delay: 0.4f);
        page.FirstMoveHint(hawthorns.Children.ToList(), to: page["hand/checkRange"]);
    }

    /// <summary>A child's hand round the foot of the skewer, the arm running off the bottom right corner.</summary>
    static void BuildHand(Node page)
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
        holder.Child("forearm").Rope(Sleeve, 230, cuff + new Vector2(30, -10), cuff + new Vector2(300, -260), cuff + new Vector2(800, -800), cuff + new Vector2(1600, -1600)).ToBack();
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
