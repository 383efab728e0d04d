namespace Plinkaroo.Levels.UICutNail;

[Template("UICutNailPage")]
sealed class UICutNailScene : LevelScene<UICutNailPage>
{
    // The sheet draws her in one frame the size of the screen, so that each part lies at the middle of its own picture.

    /// <summary>She sits on her chair across the table, her head and shoulders over its far edge.</summary>
    static readonly Vector2 HairAt = (0, 580), BodyAt = (0, 220), HeadAt = (0, 570), FaceAt = (0, 538);

    /// <summary>Her face's features against the sheet's faces, drawn for a smaller head.</summary>
    const float FaceScale = 1.21f;

    /// <summary>Her near arm: the sleeve from her shoulder to the wrist, and her hand laid flat on the folded towel.</summary>
    static readonly Vector2 SleeveAt = (-290, -10), HandArtAt = (-190, -550), CushionAt = (-210, -560);

    /// <summary>Her other arm: its forearm resting across the table, or raised in a wave once her nails are neat.</summary>
    static readonly Vector2 OtherRestAt = (191, 10), OtherJoyAt = (400, 400);

    /// <summary>The dish on the table in front of her fingertips, where each cut tip lands.</summary>
    static readonly Vector2 TrayAt = (-10, -1000);

    /// <summary>Where the clippers rest on their stand, at her side of the table by her other arm.</summary>
    static readonly Vector2 ClippersAt = (465, -420);

    /// <summary>The clippers and their stand.</summary>
    const float ClipperScale = 0.9f, StandScale = 0.86f;

    /// <summary>The index, middle and ring fingertips, and the way each finger points, from knuckle to tip.</summary>
    static readonly (Vector2 tip, Vector2 along)[] Fingers =
    [
        ((-19, -767), (0.26f, -0.966f)),
        ((-191, -805), (0.035f, -1)),
        ((-359, -767), (-0.17f, -0.985f)),
    ];

    /// <summary>From a fingertip back to the middle of its nail's bed.</summary>
    const float BedFromTip = 60;

    /// <summary>From the middle of a nail's bed to that of its overgrown tip, which starts along the bed's rounded end.</summary>
    const float TipFromBed = 118;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // She sits behind the table: her hair, her jumper, her head and its faces.
        page.Image("clientHairBack").At(HairAt).NoHit();
        page.Image("clientBody").At(BodyAt).NoHit();
        page.Image("clientHead").At(HeadAt).NoHit();
        var faces = page.Child("faces").At(FaceAt).Scaled(FaceScale).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceWorried").Named("worried").Hide();
        faces.Image("faceWince").Named("wince").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        // Hearts rise round her happy face as she shows off her nails.
        faces.CelebratesOnWin(delay: 0.2f, kind: Celebration.Hearts);

        // Her other arm rests on the table through the play; at the end she waves that hand beside her face.
        var other = page.Child("otherArm");
        other.Image("otherArmRest").Named("rest").At(OtherRestAt).NoHit();
        other.Image("otherArmJoy").Named("joy").At(OtherJoyAt).NoHit().Hide();

        page.Image("clippingTray").At(TrayAt).NoHit();
        // The clippers' stand: they lie in the shaped groove of its cushion between cuts.
        page.Image("clipperStand").At(ClippersAt + new Vector2(0, -54 * ClipperScale)).Scaled(StandScale).NoHit();
        page.Image("cushion").At(CushionAt).NoHit();

        // Her hand lies on the towel, fingers spread towards us, and the nails are laid on its fingers.
        var hand = page.Child("hand");
        hand.Image("hand").Named("handArt").At(HandArtAt).NoHit();
        hand.Child("nail");

        // The overgrown tips of the index, middle and ring fingers, each growing on from the end of its nail. They are cut
        // index first, then ring, then middle, so that each flies off into the dish apart from those before it.
        for (int i = 1; i <= 3; i++)
        {
            int n = i switch { 1 => 3, 3 => 2, _ => 1 };
            var (end, way) = Fingers[i - 1];
            var along = way.Normalized;
            float turn = Vector2.SignedAngle((0, 1), -along);
            var bedAt = end - along * BedFromTip;
            var tip = hand.Image($"tip{i}").Named($"nail{n}").At(bedAt + along * TipFromBed).Turned(turn).NoHit();
            // Narrow enough that jaws closed on one nail never reach its neighbour.
            tip.BoxCollider(90, 170).AsTrigger();
            hand.Image("bed").Named($"bed{n}").At(bedAt).Turned(turn).NoHit();
            // Once its tip is off, the nail shows its short, rounded, freshly trimmed edge.
            hand.Image("trimmed").Named($"trimmed{n}").At(bedAt).Turned(turn).NoHit().Hide();
            // A little burst where the clippers close, as the tip comes off.
            hand.Image("snip").Named($"snip{n}").At(bedAt + along * 70 + new Vector2(along.y, -along.x) * 70).NoHit().Hide();
            // At the end each neat nail gleams.
            hand.Image("nailShine").Named($"shine{n}").At(bedAt + new Vector2(34, 14)).NoHit().Cheers(0.15f * i);
        }
        // A ring round the nail that is cut next.
        hand.Image("nextRing").Named("nextRing").NoHit().Clip("pulse", 0.8f).Scale("", (1, 1), (1.1f, 1.1f), (1, 1)).Autoplay();
        page.With<UICutNailRing>();

        // Her sleeve comes down from her shoulder over her forearm to the cuff at her wrist.
        page.Image("nearSleeve").At(SleeveAt).NoHit();

        // No heart settles on her arms, hands, jumper, the dish or the clippers, where it would read as a rash or litter.
        foreach (var (x, y, reach) in new[]
        {
            (-230f, -560f, 330f), (-330f, 0f, 200f), (0f, 130f, 200f), (420f, 560f, 170f), (420f, 190f, 140f), (-590f, 230f, 170f), (490f, 600f, 200f), (-330f, 230f, 120f),
            (200f, -60f, 150f), (-10f, -1000f, 300f), (465f, -420f, 230f),
        })
            page.Child("keepClear").At(x, y).IsAFace(reach);

        var clippers = page.Image("clippers").Named("nailclippers").At(ClippersAt).Scaled(ClipperScale);
        clippers.Child("jaws").At(-170, 0).CircleCollider(55).AsTrigger();
        clippers.Body(BodyType.Kinematic).With<nailclippersController>();
        page.FirstMoveHint(clippers, hand["nail3"]);

        // In the opening a dashed arrow runs from the clippers' jaws to the ringed nail; the first drag takes it away.
        var firstNail = hand["nail3"].Anchored;
        var jawsAt = ClippersAt + new Vector2(-170 * ClipperScale, 0);
        var path = firstNail - jawsAt;
        var from = jawsAt + path.Normalized * 40;
        var to = firstNail - path.Normalized * 112;
        // Drawn at a bold, even thickness however short the way is.
        page.Image("hintArrow").Named("firstArrow").At((from + to) / 2).Turned(Vector2.SignedAngle((1, 0), to - from))
            .Scaled((to - from).Length / 320, 1).NoHit();
    }
}

/// <summary>
/// Rings the nail that the clippers must cut next, shows each trimmed nail's neat edge, takes the opening's arrow away at
/// the first drag, and raises her other hand in a wave at the win.
/// </summary>
sealed class UICutNailRing : Controller<UICutNailPage>
{
    Node ring = null!;
    nailclippersController clippers = null!;

    /// <summary>The nail the ring stands on. It moves on once the clippers are home from a cut, not as they snap.</summary>
    int ringFor = 3;
    bool homing, waved;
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
        if (page.IsWin && !waved)
        {
            waved = true;
            Node["otherArm"].ShowOnly("joy");
        }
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
