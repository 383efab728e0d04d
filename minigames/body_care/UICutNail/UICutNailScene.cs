namespace Plinkaroo.Levels.UICutNail;

[Template("UICutNailPage")]
sealed class UICutNailScene : LevelScene<UICutNailPage>
{
    /// <summary>
    /// She sits across the table facing us, leaning on it, her sleeves ending at her elbows on the table's far edge. Her
    /// right forearm runs towards us to her hand, which lies flat on the towel, fingers towards us; her left hand rests on
    /// the bare table beside it. Each hand is about the width of her face.
    /// </summary>
    const string Pose = "handSpreadDown";

    /// <summary>Where the hands lie. The client is drawn round them: each sleeve's cuff sits over its forearm.</summary>
    static readonly Vector2 HandAt = (-215, -230), OtherHandAt = (380, -150), ClientAt = (0, 250), FaceAt = (0, 410), ChinAt = (0, 200);

    /// <summary>How far her head sits above her body's drawing, so that her neck shows over her collar.</summary>
    static readonly Vector2 NeckShows = (0, 50);

    /// <summary>Her head's scale against her body's drawing.</summary>
    const float HeadScale = 1.4f;

    /// <summary>Her sleeves share her body's drawing units.</summary>
    static readonly Vector2 SleevesAt = (0, 80);

    /// <summary>The dish on the towel under her fingertips, where each cut tip lands.</summary>
    static readonly Vector2 TrayAt = (-60, -880);

    /// <summary>Where the clippers rest on their stand, in front of her other hand and beside the dish.</summary>
    static readonly Vector2 ClippersAt = (430, -1005);

    /// <summary>The clippers are drawn a size up from life, so that a child knows them at a glance, and their stand with them.</summary>
    const float ClipperScale = 1.1f, StandScale = 0.95f;

    /// <summary>The arm's lean from upright, in degrees, and that of her other arm.</summary>
    const float HandLean = -4, OtherLean = 16;

    /// <summary>The near hand's scale; the other lies a little further from us.</summary>
    const float HandScale = 0.74f, OtherScale = 0.7f;

    /// <summary>From the middle of a nail's drawing to that of its overgrown tip, which starts at the nail's rounded end.</summary>
    const float TipFromBed = 176;

    /// <summary>Her nails are drawn at her fingers' own width; the ring round the next one is the size of a fingertip.</summary>
    const float NailScale = 1;

    /// <summary>The overgrown edges are drawn a little broad and long, so that they read as grown far past the fingertips.</summary>
    const float TipWidth = 1.1f, TipLength = 1.3f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("clippingTray").At(TrayAt).Scaled(0.92f, 0.9f).NoHit();
        // The clippers' stand: they lie in the shaped groove of its cushion between cuts. It stands low beside the dish, clear
        // of where the cut tips fly.
        page.Image("clipperStand").At(ClippersAt + new Vector2(0, -54 * ClipperScale)).Scaled(StandScale).NoHit();
        page.Image("handShadow").At(HandAt + new Vector2(40, -410)).NoHit();
        // Her forearms run up under her blouse and her sleeves: the hands lie under her body's drawing.
        var hand = page.Child("hand").At(HandAt).Turned(HandLean);
        hand.Image(Hands.Sprite(Pose, Skin.Light)).Named(Pose).Scaled(HandScale).NoHit();
        hand.Child("nail");
        page.Image(Hands.Sprite(Pose, Skin.Light)).Named("otherHand").At(OtherHandAt).Scaled(OtherScale).Mirrored()
            .Turned(OtherLean).NoHit();

        // The overgrown tips of the index, middle and ring fingers, each growing on from the end of its nail. They are cut
        // index first, then ring, then middle, so that each flies off into the dish apart from those before it.
        for (int i = 1; i <= 3; i++)
        {
            int n = i switch { 1 => 3, 3 => 2, _ => 1 };
            var end = Hands.Point(Pose, $"tip{i}") * HandScale;
            var nailAt = Hands.Point(Pose, $"nail{i}") * HandScale;
            var along = (end - nailAt).Normalized;
            float turn = Vector2.SignedAngle((0, 1), -along);
            var bedAt = nailAt - along * 14;
            var tip = hand.Image($"tip{i}").Named($"nail{n}").At(bedAt + along * TipFromBed).Turned(turn).Scaled(TipWidth, TipLength).NoHit();
            // Narrow enough that jaws closed on one nail never reach its neighbour.
            tip.BoxCollider(80, 180).AsTrigger();
            hand.Image("bed").Named($"bed{n}").At(bedAt).Turned(turn).Scaled(NailScale).NoHit();
            // Once its tip is off, the nail shows its short, rounded, freshly trimmed edge.
            hand.Image("trimmed").Named($"trimmed{n}").At(bedAt).Turned(turn).Scaled(NailScale).NoHit().Hide();
            // A little burst where the clippers close, as the tip comes off.
            hand.Image("snip").Named($"snip{n}").At(bedAt + along * 70 + new Vector2(along.y, -along.x) * 70).NoHit().Hide();
            // At the end each neat nail gleams.
            hand.Image("nailShine").Named($"shine{n}").At(bedAt + new Vector2(34, 14)).NoHit().Cheers(0.15f * i);
        }
        // A ring round the nail that is cut next.
        hand.Image("nextRing").Named("nextRing").NoHit().Clip("pulse", 0.8f).Scale("", (1, 1), (1.1f, 1.1f), (1, 1)).Autoplay();
        page.With<UICutNailRing>();

        // She sits behind the table. Her head is drawn a little larger than her body's sheet, grown from her chin, so that
        // she sits near us at her hands' scale; her sleeves come down from her shoulders over both forearms.
        var headAt = ChinAt + NeckShows + (ClientAt - ChinAt) * HeadScale;
        page.Image("clientHairBack").At(headAt).Scaled(HeadScale).NoHit();
        page.Image("client").At(ClientAt).NoHit();
        page.Image("sleeves").At(SleevesAt).NoHit().ReachesInFromEdge();
        page.Image("clientHead").At(headAt).Scaled(HeadScale).NoHit();
        var faces = page.Child("faces").At(ChinAt + NeckShows + (FaceAt - ChinAt) * HeadScale).Scaled(1.15f * HeadScale).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceWorried").Named("worried").Hide();
        faces.Image("faceWince").Named("wince").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        // Hearts rise round her happy face as she admires her nails.
        faces.CelebratesOnWin(delay: 0.2f, kind: Celebration.Hearts);
        // No heart settles on her arms, hands or blouse, where it would read as a rash: it rises over the wall round her head.
        foreach (var (x, y, reach) in new[] { (-420f, 80f, 190f), (-230f, -100f, 260f), (-230f, -500f, 280f), (0f, 50f, 220f), (420f, 0f, 230f), (450f, -320f, 240f), (620f, 80f, 140f), (-330f, 220f, 150f), (330f, 220f, 150f) })
            page.Child("keepClear").At(x, y).IsAFace(reach);

        var clippers = page.Image("clippers").Named("nailclippers").At(ClippersAt).Scaled(ClipperScale);
        clippers.Child("jaws").At(-170, 0).CircleCollider(55).AsTrigger();
        clippers.Body(BodyType.Kinematic).With<nailclippersController>();
        page.FirstMoveHint(clippers, hand["nail3"]);

        // In the opening a dashed arrow runs from the clippers' jaws to the ringed nail; the first drag takes it away.
        var firstNail = HandAt + hand["nail3"].Anchored.Rotated(HandLean);
        var jawsAt = ClippersAt + new Vector2(-170 * ClipperScale, 0);
        var way = firstNail - jawsAt;
        var from = jawsAt + way.Normalized * 40;
        var to = firstNail - way.Normalized * 112;
        // Drawn at a bold, even thickness however short the way is.
        page.Image("hintArrow").Named("firstArrow").At((from + to) / 2).Turned(Vector2.SignedAngle((1, 0), to - from))
            .Scaled((to - from).Length / 320, 1).NoHit();
    }
}

/// <summary>Rings the nail that the clippers must cut next, shows each trimmed nail's neat edge and takes the opening's arrow away at the first drag.</summary>
sealed class UICutNailRing : Controller<UICutNailPage>
{
    Node ring = null!;
    nailclippersController clippers = null!;

    /// <summary>The nail the ring stands on. It moves on once the clippers are home from a cut, not as they snap.</summary>
    int ringFor = 3;
    bool homing;
    Node arrow = null!;
    Vector2 home;

    protected override void OnStart()
    {
        ring = Node["hand/nextRing"];
        arrow = Node["firstArrow"];
        clippers = Node["nailclippers"].Get<nailclippersController>();
        home = clippers.Node.Anchored;
    }

    protected override void OnFrame()
    {
        bool away = Vector2.Distance(clippers.Node.Anchored, home) > 30;
        if (arrow.Active && (away || clippers.Index < 3))
            arrow.Hide();
        if (clippers.Index != ringFor)
        {
            if (!clippers.newAllowDrag)
                homing = true;
            else if (homing)
            {
                ringFor = clippers.Index;
                homing = false;
            }
        }
        var next = clippers.Index > 0 && ringFor == clippers.Index && !page.IsWin ? Node.Find($"hand/nail{clippers.Index}") : null;
        ring.Show(next is not null);
        for (int i = clippers.Index + 1; i <= 3; i++)
            if (Node[$"hand/trimmed{i}"] is { Active: false } trimmed)
            {
                var size = trimmed.Scale;
                trimmed.Show();
                trimmed.Scale = size * 0.6f;
                trimmed.ScaleTo(size, 0.3f).Delay(0.1f).Ease(Ease.OutBack);
                var snip = Node[$"hand/snip{i}"];
                snip.Show();
                snip.Scale = (0.4f, 0.4f);
                snip.ScaleTo((1.1f, 1.1f), 0.2f).Ease(Ease.OutBack);
                snip.After(0.6f, () => snip.Hide());
            }
        if (next is not null)
            ring.Anchored = next.Anchored;
    }
}
