namespace Plinkaroo.Levels.Haircut;

[Template("HaircutPage")]
sealed class HaircutScene : LevelScene<HaircutPage>
{
    /// <summary>The middle of the boy's head.</summary>
    static readonly Vector2 HeadAt = (0, 250);

    /// <summary>Where the scissors stand, on the trolley, and the trolley's top.</summary>
    static readonly Vector2 ScissorsAt = (445, -905), TrolleyAt = (445, -1150);

    /// <summary>Where his waving hand comes up, beside his head, in his own units.</summary>
    static readonly Vector2 WaveAt = (410, 250);

    /// <summary>The blades' size against their sheet.</summary>
    const float BladeScale = 0.75f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("chairBase").NoHit().At(0, -1060);
        page.Image("chair").NoHit().At(0, -380);
        var human = Page.rtHuman = page.Child("human").Sized(1100, 1500).At(0, -200).NoHit();
        // His left hand waits under the cape; once the haircut is done it comes up out of it and waves thank you.
        var wave = human.Hand("handSpread", Skin.Tan, Hue.Teal).NoHit().At(WaveAt - (0, 300)).Scaled(0.42f).Turned(-16).Hide();
        human.Image("legs").NoHit().At(0, -790);
        human.Image("cape").NoHit().At(0, -400);
        var head = human.Image("head").NoHit().At(HeadAt - (0, -200));
        human.Image("hairShort").NoHit().At(HeadAt + (0, 220) - (0, -200));

        var faces = Page.faces = human.Child("faces").At(HeadAt - (0, -200)).NoHit();
        var calm = faces.Child("calm").NoHit();
        calm.Image("eyeWhite").NoHit().At(-105, -30);
        calm.Image("eyeWhite").NoHit().At(105, -30);
        Page.rtLeftEye = calm.Image("pupil").Named("leftEye").NoHit().At(-105, -36);
        Page.rtRightEye = calm.Image("pupil").Named("rightEye").NoHit().At(105, -36);
        calm.Image("browsCalm").NoHit().At(0, 70);
        calm.Image("mouthCalm").NoHit().At(0, -170);
        faces.Image("faceWince").Named("wince").NoHit().Hide();
        faces.Image("faceJoy").Named("joy").NoHit().Hide();

        var hair = Page.rtHairCollection = human.Child("hairCollection").NoHit();
        int n = 0;
        void Strand(string sprite, Vector2 at, float angle, string kind = "hair")
        {
            n++;
            hair.Image(sprite).Named($"{kind}{n:00}").At(at - (0, -200)).Turned(angle)
                .Body(BodyType.Kinematic, gravity: 8).BoxCollider().AsTrigger().OnLayer("Hair");
        }
        // An outer fringe of locks all round the top and sides, an inner ring, fluffy clumps on the crown and bangs.
        for (int i = 0; i < 11; i++)
        {
            float theta = -100 + 20 * i;
            Strand($"strand{i % 4 + 1}", HeadAt + Vector2.FromAngle(90 - theta) * (430, 400), -theta + (i * 37 % 11 - 5));
        }
        for (int i = 0; i < 8; i++)
        {
            float theta = -70 + 20 * i;
            Strand($"strand{(i + 2) % 4 + 1}", HeadAt + Vector2.FromAngle(90 - theta) * (320, 330), -theta + (i * 53 % 13 - 6));
        }
        foreach (var (i, at) in new Vector2[] { (-170, 640), (20, 700), (200, 630) }.Index())
            Strand($"clump{i % 2 + 1}", at, i * 25 - 20, "hairBall");
        foreach (var (i, x) in new[] { -165f, -55, 55, 165 }.Index())
            Strand(i % 2 == 0 ? "strand2" : "strand4", (x, 470), 180 + (i - 1.5f) * 14);

        Page.dropPieceCollection = page.Child("dropPieceCollection").NoHit();
        var balls = page.Child("hairBallCollection").NoHit();
        Page.rtHairBallTemp = balls.Image("tuft1").Named("hairBallTemp").NoHit().Body(BodyType.Kinematic, gravity: 8).Hide();
        Page.hairBallSprites = [Art["tuft1"], Art["tuft2"], Art["tuft3"]];

        // The hair that has been cut lies on the cape and on the floor beside the chair, more with every few snips.
        var fallen = page.Child("fallen").NoHit();
        var lap = human.Child("lap").NoHit().At(-20, -600).Scaled(1.4f);
        List<Node> heaps = [];
        foreach (var i in new[] { 1, 2, 3 })
        {
            heaps.Add(lap.Image($"lap{i}").NoHit().Hide());
            heaps.Add(fallen.Image($"fallen{i}").NoHit().At(-450, -1180).Hide());
        }
        fallen.Add(new HairPiles { page = Page, heaps = heaps, locks = n });

        page.Image("trolley").NoHit().At(TrolleyAt).Scaled(0.82f);
        var scissors = page.Child("scissors").Sized(240, 500).At(ScissorsAt);
        scissors.HitArea("grip", 240, 500);
        // Drawn smaller than their sheet, so that they are no longer than half his head; the blades reach the top of
        // the grip, where they cut.
        var left = scissors.Child("left").At(0, 20).Turned(-29).Scaled(BladeScale);
        left.Image("bladeL").NoHit();
        var right = scissors.Child("right").At(0, 20).Turned(29).Scaled(BladeScale);
        right.Image("bladeR").NoHit();
        var cut = scissors.Child("cutRange").Sized(170, 200).At(0, 135);
        scissors.Depth(40);
        scissors.Add(new HaircurScissorsController
        {
            rtLeftHandle = left,
            rtRightHandle = right,
            rtCutRange = cut,
            topMargin = Screen.Height / 2f - 987,
            dirController = new HaircutDirController
            {
                // Cut hair drops from his crown down over the cape to the floor, never up and away.
                transform = page.Child("throwFrom").At(HeadAt + (0, 200)),
                centerRotateAngle = 180,
                rotateAngle = 40,
            },
        });
        scissors.PutsAwayOnWin();
        human.Add(new WavesWhenDone { page = Page, hand = wave, up = WaveAt });
        head.CelebratesOnWin(0.3f);
        page.FirstMoveHint(scissors, hair[0]);
    }
}

/// <summary>The cut hair piles up on the cape and the floor: a little more at each third of the locks.</summary>
sealed class HairPiles : Component
{
    public HaircutPage page = null!;

    /// <summary>Pairs of heaps, on the cape and on the floor, from the smallest up.</summary>
    public List<Node> heaps = [];

    public int locks;

    protected override void OnFrame()
    {
        int cut = locks - page.rtHairCollection.ChildCount;
        int shown = page.isGamePause ? 3 : Math.Min(3, cut * 3 / locks + (cut > 0 ? 1 : 0));
        for (int i = 0; i < heaps.Count; i++)
        {
            var heap = heaps[i];
            bool show = i / 2 < shown;
            if (show && !heap.Active)
                heap.PopIn(1.1f, 0.2f, 0.1f);
        }
    }
}

/// <summary>Once the last locks fall, his hand comes up out of the cape and waves.</summary>
sealed class WavesWhenDone : Component
{
    public HaircutPage page = null!;

    public Node hand = null!;

    /// <summary>Where the hand stops, in its parent's units.</summary>
    public Vector2 up;

    bool waving;

    protected override void OnFrame()
    {
        if (waving || !page.isGamePause)
            return;
        waving = true;
        hand.Show();
        hand.AnchorTo(up, 0.25f).Ease(Ease.OutBack).OnComplete(() => hand.LocalTurnTo(8, 0.3f).Ease(Ease.InOutSine).Yoyo(-1));
    }
}
