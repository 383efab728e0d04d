namespace Plinkaroo.Levels.NailPolish;

[Template("NailPolishPage")]
sealed class NailPolishScene : LevelScene<NailPolishPage>
{
    /// <summary>Her right hand laid on the towel, fingers towards us, little finger on our left and thumb on our right.</summary>
    static readonly Vector2 HandAt = (-110, -580);

    /// <summary>
    /// Each finger of the "hand" sprite from its knuckle to the middle of its round tip, and its width, in art units from the
    /// hand's middle, y up: the little finger, ring, middle, index and thumb, the order in which they are painted.
    /// </summary>
    static readonly (Vector2 knuckle, Vector2 end, float width)[] Fingers =
    [
        ((-300, -20), (-410, -380), 176),
        ((-115, -60), (-160, -500), 194),
        ((75, -70), (88, -530), 198),
        ((255, -50), (325, -470), 194),
        ((250, 200), (450, -110), 204),
    ];

    /// <summary>The finger width that the "nail" sprite is drawn for; narrower fingers take a smaller nail.</summary>
    const float NailFingerWidth = 200;

    /// <summary>How far the nail's middle lies back from the middle of the fingertip, so that skin shows round its free edge.</summary>
    const float NailBack = 20;

    /// <summary>The girl's bust, its bottom on the table, drawn near enough that her head is as big as the hand she lays before us.</summary>
    static readonly Vector2 GirlAt = (0, 400);

    const float GirlScale = 1.7f;

    /// <summary>The open bottle on the table by her thumb, with the brush standing in it.</summary>
    static readonly Vector2 BottleAt = (540, -1035), BrushAt = (540, -735);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var girl = page.Child("girl").At(GirlAt).Scaled(GirlScale).NoHit();
        girl.Image("girlBody").NoHit();
        var faces = Page.faces = girl.Child("faces").At(0, 34).NoHit();
        faces.Image("faceCalm").Named("calm").NoHit();
        faces.Image("faceWow").Named("wow").NoHit().Hide();
        faces.Image("faceHappy").Named("happy").NoHit().Hide();
        // At the end she is more than glad: heart eyes for her pink nails.
        faces.Image("faceLove").Named("love").NoHit().Hide();
        faces.SmilesOnWin("love");
        faces.IsAFace(320);

        // She leans on her left forearm, its hand tucked under the arm she holds out.
        page.Image("otherSleeve").At(180, -150).NoHit();
        page.Image("shoulder").At(300, 60).Scaled(1.05f).Mirrored().NoHit();

        // The nails lie on the fingertips of her hand, each turned along its finger.
        var bg = page.Child("BG").At(HandAt).NoHit();
        bg.Image("hand").NoHit();
        foreach (var (i, (knuckle, end, width)) in Fingers.Index())
        {
            var along = (end - knuckle).Normalized;
            var nail = bg.Image("nail").Named($"nail{i + 1}").NoHit().At(end - along * NailBack)
                .Turned(Vector2.SignedAngle((0, -1), along)).Scaled(width / NailFingerWidth);
            nail.Dirt("polish").Named("polish").With<NailPolishNailController>();
            nail.Image("sparkle").Named("Par1").NoHit().At(-44, 56).Scaled(0.6f).Faded(0);
            nail.Image("sparkle").Named("Par2").NoHit().At(40, -34).Scaled(0.45f).Faded(0);
        }
        // Hearts rise round her painted nails once the last has sparkled.
        bg.With<NailPolishHeartsOnWin>();
        // Her right arm reaches from the shoulder towards us, foreshortened, its white cuff over the wrist.
        page.Image("armSleeve").At(HandAt.x, HandAt.y + 590).NoHit();
        page.Image("shoulder").At(-300, 60).Scaled(1.05f).NoHit();

        Page.drop = page.Image("drip").Named("Drop").NoHit().Hide();
        var brush = page.Child("brush").Sized(180, 660).At(BrushAt);
        brush.HitArea("grip", 180, 660);
        brush.Image("brush").NoHit();
        var head = brush.Image("tip").Named("Head").NoHit().At(0, -280).Hide();
        brush.Depth(10);
        brush.Add(new NailPolishBrushController { head = head, uIDepth = brush.Get<UIDepth>() });
        brush.PutsAwayOnWin();
        // The bottle is over the brush at rest, so that it stands in it, and again once it is put back.
        page.Image("bottle").NoHit().At(BottleAt).Scaled(1.15f).Depth(15);
        brush.With<NailPolishBrushBackInBottle>();
        page.FirstMoveHint(brush, bg["nail1"]);
        // A soft pink ring breathes round the first nail to paint, until the polish first goes on.
        var ring = bg["nail1"].Image("ring").Named("firstNail").NoHit().Tinted(Hue.Pink).Scaled(0.75f);
        ring.ScaleTo(0.85f, 0.6f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        ring.With<NailPolishFirstNailRing>();
    }
}

/// <summary>At the win the brush goes back into its bottle, behind the glass again.</summary>
sealed class NailPolishBrushBackInBottle : Controller<NailPolishPage>
{
    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin)
            return;
        done = true;
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 10);
    }
}

/// <summary>At the win, hearts burst round her whole hand and keep off its painted nails, so that she and the player see what was made.</summary>
sealed class NailPolishHeartsOnWin : Controller<NailPolishPage>
{
    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin)
            return;
        done = true;
        Node.After(0.3f, () => page.Celebrate(page.Bounds([Node]), Celebration.Hearts));
        // Stars twinkle round the fresh polish.
        Node.After(0.5f, () => page.Twinkle(page.Bounds([.. page.nails.Select(n => n.rt)]), 7));
    }
}

/// <summary>The ring round the first nail goes once any nail has polish on it.</summary>
sealed class NailPolishFirstNailRing : Controller<NailPolishPage>
{
    protected override void OnFrame()
    {
        if (page.IsWin || page.nails.Any(nail => nail.CurCleanPixelCount > 0))
        {
            Node.KillTweens();
            Node.Hide();
        }
    }
}
