namespace Plinkaroo.Levels.UICutNail;

[Template("UICutNailPage")]
sealed class UICutNailScene : LevelScene<UICutNailPage>
{
    /// <summary>
    /// Her right hand held out over the towel, fingers towards us: the arm comes out from under the front of her cape, which
    /// lies over both shoulders and down onto the table, and leans in towards the middle. Her left arm rests under the cape.
    /// </summary>
    const string Pose = "handSpreadDown";

    static readonly Vector2 HandAt = (-100, -340), ClientAt = (0, 420);

    /// <summary>The arm's lean from upright, in degrees, shoulder to the left.</summary>
    const float HandLean = 14;

    /// <summary>The hand's scale, and that of an overgrown tip, which is drawn as wide as a long nail.</summary>
    const float HandScale = 0.9f, TipScale = 0.7f;

    /// <summary>How far a tip tucks under the end of its nail, in canvas units.</summary>
    const float TipTuck = 26;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("handShadow").At(HandAt + new Vector2(150, -590)).NoHit();
        // The hand lies under her, so that its sleeve runs up under her cape.
        var hand = page.Child("hand").At(HandAt).Turned(HandLean);
        hand.Hand(Pose, Skin.Light, Hue.Teal).Scaled(HandScale).NoHit();
        hand.Child("nail");
        page.Image("client").At(ClientAt).NoHit();
        var faces = page.Child("faces").At(0, 550).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceWorried").Named("worried").Hide();
        faces.Image("faceWince").Named("wince").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        // The cheer goes round her happy face, so that the trimmed nails below stay in view.
        faces.CelebratesOnWin(delay: 0.2f);

        // The overgrown tips of the index, middle and ring fingers, each hanging from under its nail along its finger.
        for (int i = 1; i <= 3; i++)
        {
            var end = Hands.Point(Pose, $"tip{i}") * HandScale;
            var along = (end - Hands.Point(Pose, $"nail{i}") * HandScale).Normalized;
            float reach = Art[$"tip{i}"].Size.y / 2 * TipScale;
            var tip = hand.Image($"tip{i}").Named($"nail{i}").At(end + along * (reach * 0.86f - TipTuck)).Scaled(TipScale)
                .Turned(Vector2.SignedAngle((0, 1), -along)).NoHit();
            tip.BoxCollider(160 / TipScale, 200 / TipScale).AsTrigger();
            // A glint on the nail once its tip is off, so that the trimmed nails add up.
            hand.Image("shine").Named($"shine{i}").At(Hands.Point(Pose, $"nail{i}") * HandScale + (30, 20)).NoHit().Hide();
        }
        // A ring round the nail that is cut next.
        hand.Image("nextRing").Named("nextRing").NoHit().Clip("pulse", 0.8f).Scale("", (1, 1), (1.1f, 1.1f), (1, 1)).Autoplay();
        page.With<UICutNailRing>();

        var clippers = page.Image("clippers").Named("nailclippers").At(486, -618).Scaled(0.9f);
        clippers.Child("jaws").At(-130, 10).CircleCollider(55).AsTrigger();
        clippers.Body(BodyType.Kinematic).With<nailclippersController>();
        page.FirstMoveHint(clippers, hand["nail3"]);
    }
}

/// <summary>Rings the nail that the clippers must cut next, and makes each trimmed nail glint.</summary>
sealed class UICutNailRing : Controller<UICutNailPage>
{
    Node ring = null!;
    nailclippersController clippers = null!;

    protected override void OnStart()
    {
        ring = Node["hand/nextRing"];
        clippers = Node["nailclippers"].Get<nailclippersController>();
    }

    protected override void OnFrame()
    {
        var next = clippers.Index > 0 && !page.IsWin ? Node.Find($"hand/nail{clippers.Index}") : null;
        ring.Show(next is not null);
        for (int i = clippers.Index + 1; i <= 3; i++)
            if (Node[$"hand/shine{i}"] is { Active: false } shine)
            {
                shine.Show();
                shine.Scale = (0, 0);
                shine.ScaleTo(1, 0.35f).Delay(0.1f).Ease(Ease.OutBack);
            }
        if (next is not null)
            ring.Anchored = next.Anchored;
    }
}
