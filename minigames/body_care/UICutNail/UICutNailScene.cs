namespace Plinkaroo.Levels.UICutNail;

[Template("UICutNailPage")]
sealed class UICutNailScene : LevelScene<UICutNailPage>
{
    /// <summary>A close-up of her right hand, palm down on a round cushion, seen from above: it comes in from the bottom edge in a short sleeve, fingers spread.</summary>
    const string Pose = "handSpread";

    /// <summary>Drawn large, so that the three overgrown nails lie a fingertip and more apart.</summary>
    const float HandScale = 1.45f;

    /// <summary>Where the middle of the hand's drawing lies on the page.</summary>
    static readonly Vector2 HandAt = (60, -450);

    /// <summary>
    /// The hand's holder is turned so that the way each cut tip springs off (to the right of and below its place, in the
    /// holder's units) runs on past the fingertips, onto the towel laid in front of them.
    /// </summary>
    const float HolderTurn = 135;

    /// <summary>
    /// From the middle of a nail bed to the middle of the piece that the clippers take. The bed's drawing carries the whole
    /// overgrown ivory edge, reaching well past the fingertip; the piece laid over it is all of that edge beyond the short
    /// nail's rounded end, and comes off whole.
    /// </summary>
    const float CutFromBed = 150;

    /// <summary>Where the clippers rest on their little dish, beside the hand and clear of the screen's edge.</summary>
    static readonly Vector2 ClippersAt = (520, -640);

    /// <summary>The clippers' cutting end, at the top of their drawing, in the drawing's units.</summary>
    static readonly Vector2 JawsAt = (0, 168);

    /// <summary>The clippers are drawn a size up from life beside her hand, chunky enough to hold with a fingertip.</summary>
    const float ClipperScale = 1.3f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("cushion").At(HandAt + new Vector2(-20, 40)).NoHit();
        page.Image("tissue").At(-20, 640).Turned(-2).NoHit();
        page.Image("clipperDish").At(ClippersAt + new Vector2(0, -8)).Scaled(1.05f).NoHit();

        // Everything on the hand lies in its turned holder: a page point p is laid at (p - HandAt) turned back.
        var hand = page.Child("hand").At(HandAt).Turned(HolderTurn);
        Vector2 Local(Vector2 onPage) => onPage.Rotated(-HolderTurn);
        var art = hand.Hand(Pose, Skin.Light, Hue.Sky).Turned(-HolderTurn).Scaled(HandScale).NoHit().ReachesInFromEdge();
        // Her own soft sleeve end, with its hem and folds, is drawn over the plain one.
        art["sleeve"].Hide();
        hand.Child("nail");

        // The index, middle and ring fingers have grown long nails. They are cut index first, then ring, then middle, so
        // that each tip springs off onto the towel clear of those before it.
        for (int i = 1; i <= 3; i++)
        {
            int n = i switch { 1 => 3, 3 => 2, _ => 1 };
            var end = Hands.Point(Pose, $"tip{i}") * HandScale;
            var bedAt = Hands.Point(Pose, $"nail{i}") * HandScale;
            var along = (end - bedAt).Normalized;
            float turn = Vector2.SignedAngle((0, 1), along) - HolderTurn;
            hand.Image("bed").Named($"bed{n}").At(Local(bedAt)).Turned(turn).NoHit();
            // Once its tip is off, the nail shows its short, rounded, freshly trimmed edge.
            hand.Image("trimmed").Named($"trimmed{n}").At(Local(bedAt)).Turned(turn).NoHit().Hide();
            var tip = hand.Image($"tip{i}").Named($"nail{n}").At(Local(bedAt + along * CutFromBed)).Turned(turn).NoHit();
            tip.BoxCollider(170, 170).AsTrigger();
            // A little burst where the clippers close, as the tip comes off.
            hand.Image("snip").Named($"snip{n}").At(Local(bedAt + along * 70 + new Vector2(along.y, -along.x) * 80)).Turned(-HolderTurn).NoHit().Hide();
            // At the end each neat nail gleams.
            hand.Image("nailShine").Named($"shine{n}").At(Local(bedAt + new Vector2(26, 10))).Turned(-HolderTurn).NoHit().Cheers(0.15f * i);
        }
        // A ring round the nail that is cut next.
        hand.Image("nextRing").Named("nextRing").NoHit().Clip("pulse", 0.8f).Scale("", (1, 1), (1.1f, 1.1f), (1, 1)).Autoplay();
        page.With<UICutNailRing>();

        // A friendship bracelet at her wrist, its smiling charm looking on at each cut.
        var wrist = HandAt + Hands.Point(Pose, "wrist") * HandScale;
        page.Image("sleeve").At(HandAt + Hands.Point(Pose, "cuff") * HandScale + new Vector2(0, -18)).NoHit().ReachesInFromEdge();
        page.Image("bracelet").At(wrist + new Vector2(0, -330)).NoHit();
        var faces = page.Child("faces").At(wrist + new Vector2(-10, -380)).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceWorried").Named("worried").Hide();
        faces.Image("faceWince").Named("wince").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");

        // The finished hand and the towel of clippings are cheered round, so that no sparkle lands on her skin.
        page.Child("done").At(-20, 180).Sized(1120, 1500).CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);

        var clippers = page.Image("clippers").Named("nailclippers").At(ClippersAt).Scaled(ClipperScale);
        clippers.Child("jaws").At(JawsAt).CircleCollider(55).AsTrigger();
        clippers.Body(BodyType.Kinematic).With<nailclippersController>();
        page.FirstMoveHint(clippers, hand["nail3"]);

        // In the opening a dashed arrow runs from the clippers' jaws to the ringed nail; the first drag takes it away.
        var firstNail = HandAt + hand["nail3"].Anchored.Rotated(HolderTurn);
        var jaws = ClippersAt + JawsAt * ClipperScale;
        var way = firstNail - jaws;
        var from = jaws + way.Normalized * 60;
        var to = firstNail - way.Normalized * 130;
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
                Node[$"hand/bed{i}"].Hide();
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
