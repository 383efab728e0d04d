namespace Plinkaroo.Levels.UICutNail;

[Template("UICutNailPage")]
sealed class UICutNailScene : LevelScene<UICutNailPage>
{
    /// <summary>
    /// A close-up across the table: her right hand lies near us on the towel, fingers spread towards us, its forearm coming
    /// forward out of the sleeve at her right shoulder; she sits behind it, smiling, her other arm down by her side.
    /// </summary>
    const string Pose = "handSpreadDown";

    /// <summary>Where her hand lies, and its scale: near us, so that her nails are big.</summary>
    static readonly Vector2 HandAt = (-170, -190);
    const float HandScale = 1.3f;

    /// <summary>Her hand's turn: the fingers point a little to our right, the forearm back towards her right shoulder.</summary>
    const float HandLean = 12;

    /// <summary>Her body shares the page's own units; her head is grown from its drawing's middle.</summary>
    static readonly Vector2 BodyAt = (0, 700), HeadAt = (-50, 622), FaceAt = (-50, 758);
    const float HeadScale = 0.85f;

    /// <summary>The tray on the towel under her fingertips, where each cut tip lands.</summary>
    static readonly Vector2 TrayAt = (215, -1030);

    /// <summary>Where the clippers rest on their stand, on the table beside her hand.</summary>
    static readonly Vector2 ClippersAt = (440, 150);

    /// <summary>From the middle of a nail to that of its overgrown tip, which runs on from the nail past the fingertip.</summary>
    const float TipFromBed = 105;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("clippingTray").At(TrayAt).NoHit();

        // She sits behind the table; her sleeve comes forward from her right shoulder over the forearm.
        page.Image("clientHairBack").At(HeadAt).Scaled(HeadScale).NoHit();
        page.Image("client").At(BodyAt).NoHit();
        page.Image("clientHead").At(HeadAt).Scaled(HeadScale).NoHit();
        var faces = page.Child("faces").At(FaceAt).Scaled(1.15f * HeadScale).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceWorried").Named("worried").Hide();
        faces.Image("faceWince").Named("wince").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        faces.CelebratesOnWin(delay: 0.2f, kind: Celebration.Hearts);

        var hand = page.Child("hand").At(HandAt);
        // The hand's drawing turns, not the holder: the cut tips fly in the page's own directions.
        var skin = hand.Image(Hands.Sprite(Pose, Skin.Light)).Named(Pose).Scaled(HandScale).Turned(HandLean).NoHit();
        skin.Image("handSleeve").NoHit();
        // The sleeve is sewn into her blouse at the shoulder: its far end goes in under the seam.
        page.Image("shoulder").At(0, 420).NoHit();
        hand.Child("nail");

        // The overgrown tips of the index, middle and ring fingers, each growing on from its nail past the fingertip. They are
        // cut index first, then ring, then middle, so that each flies off into the tray apart from those before it.
        for (int i = 1; i <= 3; i++)
        {
            int n = i switch { 1 => 3, 3 => 2, _ => 1 };
            var end = (Hands.Point(Pose, $"tip{i}") * HandScale).Rotated(HandLean);
            var nailAt = (Hands.Point(Pose, $"nail{i}") * HandScale).Rotated(HandLean);
            var along = (end - nailAt).Normalized;
            float turn = Vector2.SignedAngle((0, 1), -along);
            var tip = hand.Image($"tip{i}").Named($"nail{n}").At(nailAt + along * TipFromBed).Turned(turn).NoHit();
            // Narrow enough that jaws closed on one nail never reach its neighbour.
            tip.BoxCollider(120, 150).AsTrigger();
            hand.Image("bed").Named($"bed{n}").At(nailAt).Turned(turn).NoHit();
            // Once its tip is off, the nail shows its short, rounded, freshly trimmed edge.
            hand.Image("trimmed").Named($"trimmed{n}").At(nailAt).Turned(turn).NoHit().Hide();
            // At the end each neat nail gleams.
            hand.Image("nailShine").Named($"shine{n}").At(nailAt + new Vector2(40, 20)).NoHit().Cheers(0.15f * i);
        }
        // A ring round the nail that is cut next.
        hand.Image("nextRing").Named("nextRing").NoHit().Clip("pulse", 0.8f).Scale("", (1, 1), (1.1f, 1.1f), (1, 1)).Autoplay();
        page.With<UICutNailRing>();

        // No heart settles on her face, blouse, hand or the clippers, where it would read as a rash: they rise round her head.
        foreach (var (x, y, reach) in new[] { (-150f, -350f, 480f), (-50f, -800f, 400f), (-300f, 350f, 260f), (440f, 150f, 240f), (215f, -1030f, 300f), (-50f, 784f, 230f), (-50f, 500f, 170f), (-300f, 520f, 170f), (250f, 520f, 170f) })
            page.Child("keepClear").At(x, y).IsAFace(reach);

        // The clippers' stand: they lie in the shaped groove of its cushion between cuts.
        page.Image("clipperStand").At(ClippersAt + new Vector2(0, -54)).NoHit();
        var clippers = page.Image("clippers").Named("nailclippers").At(ClippersAt);
        clippers.Child("jaws").At(-170, 0).CircleCollider(55).AsTrigger();
        clippers.Body(BodyType.Kinematic).With<nailclippersController>();
        page.FirstMoveHint(clippers, hand["nail3"]);

        // In the opening a dashed arrow runs from the clippers' jaws to the ringed nail; the first drag takes it away.
        var firstNail = HandAt + hand["nail3"].Anchored;
        var jawsAt = ClippersAt + new Vector2(-170, 0);
        var way = firstNail - jawsAt;
        var from = jawsAt + way.Normalized * 90;
        var to = firstNail - way.Normalized * 175;
        page.Image("hintArrow").Named("firstArrow").At((from + to) / 2).Turned(Vector2.SignedAngle((1, 0), to - from))
            .Scaled((to - from).Length / 320).NoHit();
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
            }
        if (next is not null)
            ring.Anchored = next.Anchored;
    }
}
