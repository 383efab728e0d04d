namespace Plinkaroo.Levels.UICutNail;

[Template("UICutNailPage")]
sealed class UICutNailScene : LevelScene<UICutNailPage>
{
    /// <summary>
    /// She sits across the table facing us, her sleeves rolled up to the elbows. Her right arm reaches forward from her shoulder,
    /// the bare forearm running on towards us, and her hand lies flat on the towel, fingers towards us. Her left arm hangs at
    /// her side, its hand down in her lap out of sight below the table's edge.
    /// </summary>
    const string Pose = "handSpreadDown";

    /// <summary>Where the hand lies. The client is drawn round it: her rolled sleeve sits over the top of the hand's forearm.</summary>
    static readonly Vector2 HandAt = (-136, -240), ClientAt = (0, 360), FaceAt = (0, 520), ChinAt = (0, 310);

    /// <summary>Her head's scale against her body's drawing.</summary>
    const float HeadScale = 1.2f;

    /// <summary>Her sleeves share her body's drawing units: slim, and rolled up to the elbow over her bare forearms.</summary>
    static readonly Vector2 SleevesAt = (0, 190);

    /// <summary>The dish on the towel under her fingertips, where each cut tip lands.</summary>
    static readonly Vector2 TrayAt = (210, -820);

    /// <summary>Where the clippers rest on their stand, beside her forearm.</summary>
    static readonly Vector2 ClippersAt = (450, -130);

    /// <summary>The arm's lean from upright, in degrees, shoulder to the left.</summary>
    const float HandLean = 12;

    /// <summary>The hand's scale, and that of an overgrown tip, which flares out from its nail to a broad free edge.</summary>
    const float HandScale = 0.8f, TipScale = 1.15f;

    /// <summary>How far a tip tucks under the end of its nail, in canvas units.</summary>
    const float TipTuck = 14;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("clippingTray").At(TrayAt).NoHit();
        page.Image("handShadow").At(HandAt + new Vector2(70, -410)).NoHit();
        // She sits behind the table.
        // Her head is drawn a little larger than her body's sheet, grown from her chin, so that she sits near us at her hand's scale.
        var headAt = ChinAt + (ClientAt - ChinAt) * HeadScale;
        page.Image("clientHairBack").At(headAt).Scaled(HeadScale).NoHit();
        page.Image("client").At(ClientAt).NoHit();
        page.Image("clientHead").At(headAt).Scaled(HeadScale).NoHit();
        var hand = page.Child("hand").At(HandAt).Turned(HandLean);
        hand.Image(Hands.Sprite(Pose, Skin.Light)).Named(Pose).Scaled(HandScale).NoHit();
        hand.Child("nail");

        // The overgrown tips of the index, middle and ring fingers, each growing on from the end of its nail. They are cut
        // index first, then ring, then middle, so that each flies off into the dish apart from those before it.
        for (int i = 1; i <= 3; i++)
        {
            int n = i switch { 1 => 3, 3 => 2, _ => 1 };
            var end = Hands.Point(Pose, $"tip{i}") * HandScale;
            var nailAt = Hands.Point(Pose, $"nail{i}") * HandScale;
            var along = (end - nailAt).Normalized;
            float turn = Vector2.SignedAngle((0, 1), -along);
            float reach = Art[$"tip{i}"].Size.y / 2 * TipScale;
            var tip = hand.Image($"tip{i}").Named($"nail{n}").At(end + along * (reach * 0.86f - TipTuck)).Scaled(TipScale)
                .Turned(turn).NoHit();
            // Narrow enough that jaws closed on one nail never reach its neighbour.
            tip.BoxCollider(100 / TipScale, 170 / TipScale).AsTrigger();
            hand.Image("bed").Named($"bed{n}").At(nailAt + along * 6).Scaled(HandScale).Turned(turn).NoHit();
            // Once its tip is off, the nail shows its short, rounded, freshly trimmed edge.
            hand.Image("trimmed").Named($"trimmed{n}").At(nailAt + along * 6).Scaled(HandScale).Turned(turn).NoHit().Hide();
            // At the end each neat nail gleams.
            hand.Image("nailShine").Named($"shine{n}").At(nailAt + along * 6 + new Vector2(30, 10)).NoHit().Cheers(0.15f * i);
        }
        // A ring round the nail that is cut next.
        hand.Image("nextRing").Named("nextRing").NoHit().Clip("pulse", 0.8f).Scale("", (1, 1), (1.1f, 1.1f), (1, 1)).Autoplay();
        page.With<UICutNailRing>();

        // Her sleeves lie over both wrists; her face shows how she takes each snip.
        page.Image("sleeves").At(SleevesAt).NoHit().ReachesInFromEdge();
        var faces = page.Child("faces").At(ChinAt + (FaceAt - ChinAt) * HeadScale).Scaled(1.15f * HeadScale).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceWorried").Named("worried").Hide();
        faces.Image("faceWince").Named("wince").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        // Hearts rise round her happy face as she admires her nails.
        faces.CelebratesOnWin(delay: 0.2f, kind: Celebration.Hearts);
        // No heart settles on her arms, hands or blouse, where it would read as a rash: it rises over the wall round her head.
        foreach (var (x, y, reach) in new[] { (-420f, 190f, 190f), (-230f, -80f, 200f), (0f, 160f, 220f), (260f, 200f, 170f), (460f, 50f, 230f), (620f, 190f, 140f) })
            page.Child("keepClear").At(x, y).IsAFace(reach);

        // The clippers' stand: they lie on its cushion between cuts, and while they are out its empty place waits for them.
        page.Image("clipperStand").At(ClippersAt + new Vector2(0, -54)).NoHit();
        page.Image(Art["clippers"].EmptyPlace()).Named("clippersPlace").At(ClippersAt).NoHit().Hide();
        var clippers = page.Image("clippers").Named("nailclippers").At(ClippersAt);
        clippers.Child("jaws").At(-170, 0).CircleCollider(55).AsTrigger();
        clippers.Body(BodyType.Kinematic).With<nailclippersController>();
        page.FirstMoveHint(clippers, hand["nail3"]);

        // In the opening a dashed arrow runs from the clippers' jaws to the ringed nail; the first drag takes it away.
        var firstNail = HandAt + hand["nail3"].Anchored.Rotated(HandLean);
        var jawsAt = ClippersAt + new Vector2(-170, 0);
        var way = firstNail - jawsAt;
        var from = jawsAt + way.Normalized * 70;
        var to = firstNail - way.Normalized * 120;
        page.Image("hintArrow").Named("firstArrow").At((from + to) / 2).Turned(Vector2.SignedAngle((1, 0), to - from))
            .Scaled((to - from).Length / 320).NoHit();
    }
}

/// <summary>Rings the nail that the clippers must cut next, shows each trimmed nail's neat edge, takes the opening's arrow away at the first drag and shows the stand's empty place while the clippers are out.</summary>
sealed class UICutNailRing : Controller<UICutNailPage>
{
    Node ring = null!;
    nailclippersController clippers = null!;

    /// <summary>The nail the ring stands on. It moves on once the clippers are home from a cut, not as they snap.</summary>
    int ringFor = 3;
    bool homing;
    Node arrow = null!, place = null!;
    Vector2 home;

    protected override void OnStart()
    {
        ring = Node["hand/nextRing"];
        arrow = Node["firstArrow"];
        place = Node["clippersPlace"];
        clippers = Node["nailclippers"].Get<nailclippersController>();
        home = clippers.Node.Anchored;
    }

    protected override void OnFrame()
    {
        bool away = Vector2.Distance(clippers.Node.Anchored, home) > 30;
        if (arrow.Active && (away || clippers.Index < 3))
            arrow.Hide();
        // The stand's empty place shows only while the clippers are away from it.
        place.Show(away);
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
