/*
 * Builds the node tree of the shaving level and hands its pieces to whoever drives them: the man's
 * face goes into fields of Page, while the can and the razor get controllers filled here with
 * their nodes and rest places. Positions within the man add HeadAt to an offset from the head's
 * middle; tools and counter use the page's own units. The man is built first, since the razor's
 * controller gathers its tufts from his stubbleCollection and the closing hint needs the beard.
 */
namespace Plinkaroo.Levels.RazorShaving;

[Template("RazorShavingPage")]
sealed class RazorShavingScene : LevelScene<RazorShavingPage>
{
    /// <summary>The man, and his head and shoulders within him.</summary>
    static readonly Vector2 HumanAt = (0, 110), HeadAt = (0, 230), CapeAt = (0, -500);

    /// <summary>The eyes and the mouth, from the head's middle.</summary>
    static readonly Vector2 EyeAt = (130, 64), MouthAt = (0, -205);

    /// <summary>Where the can stands and the razor lies on the counter.</summary>
    static readonly Vector2 CanAt = (-440, -600), RazorAt = (270, -770);

    /// <summary>Where he holds up a hand mirror at the end, beside his cheek and clear of the wall mirror.</summary>
    static readonly Vector2 HandMirrorAt = (500, 20);

    /// <summary>The counter's top edge.</summary>
    const float CounterTop = -840;

    /// <summary>Short tufts on his cheeks and chin, from the head's middle.</summary>
    static readonly Vector2[] Tufts =
    [
        (-235, -70), (240, -80), (-150, -120), (160, -130), (-250, -170), (255, -180),
        (-200, -260), (205, -265), (-95, -300), (100, -310), (0, -345), (-165, -220), (170, -230),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var human = Page.rtHuman = page.Child("human").Sized(1300, 1500).At(HumanAt).NoHit();
        human.Image("cape").At(CapeAt).NoHit();
        var head = human.Image("head").At(HeadAt).NoHit();
        human.Image("shaved").At(HeadAt).NoHit();
        // Head, shaved face and beard share one anchor so that they line up; move them together.
        Page.Beard = human.RawImage("beard").At(HeadAt).NoHit().Add(new RazorShavingBeardController());
        BuildFace(human);
        var stubble = human.Child("stubbleCollection").NoHit();
        // The picture cycles through four and the turn through -20 to 19 degrees, the same on each
        // run: the first three tufts get -20, 17 and 14. The razor takes every child of this node
        // for stubble, so add nothing else to it.
        for (int i = 0; i < Tufts.Length; i++)
            stubble.Image($"stubble{i % 4 + 1}").Named($"stubble{i + 1}").At(HeadAt + Tufts[i]).Turned((i * 37 % 40) - 20).NoHit();
        var faceFoam = Page.faceFoamCollection = human.Child("foamCollection").NoHit();
        faceFoam.Sized(1300, 1500);

        // Below the chin what is pushed falls off; the upper face is near the eyes, the lower one is the beard.
        Page.foamAndStubbleFallCheckColliderArray = [human.Child("foamAndStubbleFallRange").Child("chin").Sized(1300, 320).At(HeadAt + (0, -590)).NoHit()];
        var check = human.Child("razorPositionCheckRange").NoHit();
        // The two zones meet without a gap: from the head's middle the top one spans -45 to 185
        // and the bottom one -465 to -45. The razor can hurt him only where the page's position
        // check is not 0.
        Page.razorPositionCheckColliderArray =
        [
            check.Child("top").Sized(640, 230).At(HeadAt + (0, 70)).NoHit(),
            check.Child("bottom").Sized(640, 420).At(HeadAt + (0, -255)).NoHit(),
        ];

        var tears = page.Child("tearCollection").NoHit();
        Page.rtTearTemp = tears.Image("drop").Named("tearTemp").Tinted(Hue.Sky).Scaled(0.8f).NoHit().Hide();

        page.Image("counter").Named("table").At(0, CounterTop - 200).NoHit();
        page.Image("towels").At(-150, CounterTop + 56).NoHit();
        page.Image("combJar").At(-615, CounterTop + 150).NoHit();
        // Landing moves a shadow only sideways and fades it back to 0.5, so the height and the
        // strength set here must suit every landing.
        var canShadow = page.Image("shadow").Named("canShadow").Scaled(0.7f, 0.5f).At(CanAt.x, CounterTop + 10).Faded(0.5f).NoHit();
        var razorShadow = page.Image("shadow").Named("razorShadow").Scaled(0.9f, 0.4f).At(RazorAt.x, CounterTop + 10).Faded(0.5f).NoHit();

        var can = page.Child("can").Sized(280, 560).At(CanAt);
        can.Image("can").NoHit();
        // The button sits at zero within its holder because the spray presses it to -30 and then
        // returns it to 0; to shift it, move the holder.
        var button = can.Child("theHandle").NoHit().Image("canButton").Named("handle").NoHit();
        var nozzle = can.Child("sparyPoint").At(-135, 74).NoHit();
        can.HitArea("grip", 240, 380).At(0, -80);
        can.Add(new RazorShavingShavingFoamController { imgShadow = canShadow, rtHandle = button, sparyPoint = nozzle, restAt = CanAt });
        can.PutsAwayOnWin();

        // This angle must match the controller's restAngle, to which the razor turns back when
        // dropped.
        var razor = page.Child("razorHolder").Sized(200, 460).At(RazorAt).Turned(-72.5f);
        // The picture is a child of its own so that the jolt of a hurt can shake it while the
        // holder falls. That jolt first resets it to zero, so give it no offset.
        var art = razor.Image("razor").NoHit();
        art.HitArea("grip", 200, 460);
        // The width of this edge is also the width of beard that one stroke takes off.
        var edge = razor.Child("shavingRange").Sized(160, 10).At(0, 158).NoHit();
        // Reaches from 58 to 158, so its top lies on the middle of the edge and it pushes only
        // what is below the cut.
        var push = razor.Child("razorDownMoveRange").Sized(160, 100).At(0, 108).NoHit();
        razor.Add(new RazorShavingRazorController
        {
            imgShadow = razorShadow,
            rtShavingRange = edge,
            rtRazorDownMoveRange = push,
            art = art,
            restAt = RazorAt,
        });
        razor.PutsAwayOnWin();

        var foam = page.Child("foamCollection").NoHit();
        Page.foamTemp = foam.Image("foam1").Named("foamTemp").NoHit().Hide();

        var stars = Page.starCollection = page.Child("starCollection").NoHit();
        foreach (var spot in new Vector2[] { (-420, 620), (430, 560), (-470, 150), (480, 110), (-330, -200), (350, -230) })
            stars.Image("star").At(spot).NoHit().Hide();

        // Smooth at last, he brings a hand mirror out from under the cape to look at his cheeks.
        page.Cheer("handMirror", HandMirrorAt).Scaled(1.1f);

        // An arrow bobs over the can until it is first taken.
        var arrow = page.Image("arrow").Named("canArrow").At(CanAt + (0, 300)).Turned(180).NoHit();
        // Bobs without end; the can's first grab stops it through the arrow field set below.
        arrow.AnchorTo(CanAt + (0, 340), 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        can.Get<RazorShavingShavingFoamController>().arrow = arrow;
        page.FirstMoveHint(can, Page.Beard.Node);
    }

    void BuildFace(Node human)
    {
        var eyes = human.Child("eyes").NoHit();
        (Page.leftEye, Page.rtLeftEyeLip) = Eye(eyes, "leftEye", HeadAt + (-EyeAt.x, EyeAt.y), mirrored: false);
        (Page.rightEye, Page.rtRightEyeLip) = Eye(eyes, "rightEye", HeadAt + EyeAt, mirrored: true);
        Page.leftEyeLine = eyes.Image("eyeLine").Named("leftEyeLine").At(HeadAt + (-EyeAt.x, EyeAt.y - 10)).NoHit().Hide();
        Page.rightEyeLine = eyes.Image("eyeLine").Named("rightEyeLine").At(HeadAt + (EyeAt.x, EyeAt.y - 10)).NoHit().Hide();
        Page.rtLeftTearPoint = eyes.Child("leftEyeTearPoint").At(HeadAt + (-EyeAt.x - 90, EyeAt.y - 30)).NoHit();
        Page.rtRightTearPoint = eyes.Child("rightEyeTearPoint").At(HeadAt + (EyeAt.x + 90, EyeAt.y - 30)).NoHit();
        Page.rtMouth1 = human.Image("mouthCalm").Named("mouth1").At(HeadAt + MouthAt).NoHit();
        Page.rtMouth2 = human.Image("mouthJoy").Named("mouth2").At(HeadAt + MouthAt).NoHit().Hide();
        Page.rtMouth3 = human.Image("mouthOuch").Named("mouth3").At(HeadAt + MouthAt).NoHit().Hide();
    }

    static (Node eye, Node lid) Eye(Node eyes, string name, Vector2 at, bool mirrored)
    {
        var eye = eyes.Child(name).Sized(220, 168).At(at).NoHit();
        // Pupil, lid and rim are children of the masking white, so they show only within it. The
        // hurt picture hangs beside it, outside the mask.
        var open = eye.Image("eyeWhite").Named("open").Masking().NoHit();
        open.Image("pupil").At(0, -20).NoHit();
        // The lid's holder and picture add up to 200 above the eye's middle, past the 84 of its
        // half height; lowering the holder shuts the eye.
        var lid = open.Child("eyeLip").At(0, 120).NoHit();
        lid.Image("lid").At(0, 80).NoHit();
        open.Image("eyeRim").NoHit();
        var hurt = eye.Image("eyeHurt").Named("hurt").NoHit().Hide();
        if (mirrored)
            hurt.Mirrored();
        return (eye, lid);
    }
}
