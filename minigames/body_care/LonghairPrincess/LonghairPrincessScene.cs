namespace Plinkaroo.Levels.LonghairPrincess;

[Template("LonghairPrincessPage")]
sealed class LonghairPrincessScene : LevelScene<LonghairPrincessPage>
{
    /// <summary>How much larger than drawn the princess and the prince stand.</summary>
    const float StageScale = 1.25f;

    /// <summary>The window's sill, where the princess leans, and the prince's middle on the grass, on the stage.</summary>
    static readonly Vector2 SillAt = (260, 280), PrinceAt = (-240, -560);

    /// <summary>The stage stands a little left, so that the tower is whole on screen with its window over the sill.</summary>
    static readonly Vector2 StageAt = (-84, 0);

    /// <summary>Lengths of hair, and canvas units that each grows to.</summary>
    const int Lengths = 7;

    const float Length = 170;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var stage = page.Child("stage").At(StageAt).Scaled(StageScale).NoHit();
        var princess = Page.princess = stage.Child("princess").At(SillAt).NoHit();
        var img = princess.Child("img").NoHit();
        img.Image("princessBody").NoHit().At(0, 230);
        img.Image("princessFace01").Named("face01").NoHit().At(0, 270);
        img.Image("princessFace02").Named("face02").NoHit().At(0, 270).Hide();
        princess.Image("sill").NoHit().At(0, 10);

        // How long the hair will grow: a faint plait down the tower, which the real one covers.
        princess.Image("braidGoal").Named("braidGoal").NoHit().At(-165, -415);

        // The hair hangs from the side of her head, each length along its own x, straight down.
        var root = princess.Child("hairRoot").At(-165, 200).Turned(-90).NoHit();
        var bones = new Node[Lengths];
        var parent = root;
        for (int i = 0; i < Lengths; i++)
            parent = bones[i] = parent.Child($"bone{i + 1}").At(Length, 0).NoHit();
        var braid = princess.Child("braid").NoHit().Line(Color.White, 110, Vector2.Zero, Vector2.Zero).Through([root, .. bones]);
        braid.Styled(line =>
        {
            line.Sprite = Art["braid"];
            line.Tiled = true;
        });
        // The plait's end and its tie are drawn over the plait itself.
        princess.Image("hairTie").NoHit().At(-165, 210);
        var tip = princess.Child("braidEnd").NoHit();
        tip.Image("braidTip").NoHit().At(0, -40);
        princess.Child("checkPos").At(-150, 10);
        // He lands on the hair's lower end and climbs until his head is at the sill.
        princess.With(new LonghairPrincessController
        {
            allBones = bones,
            climbFrom = (-165, -776),
            climbTo = (-165, -250),
        });

        var prince = Page.prince = stage.Child("prince").At(PrinceAt).NoHit();
        prince.Child("leg01").At(-50, -150).NoHit().Image("leg").Pivoted(0.5f, 1).NoHit();
        prince.Child("leg02").At(50, -150).NoHit().Image("leg").Pivoted(0.5f, 1).Mirrored().NoHit();
        prince.Image("princeBody").NoHit().At(0, 50);
        prince.Image("princeFace01").Named("face01").NoHit().At(0, 190);
        prince.Image("princeFace02").Named("face02").NoHit().At(0, 190).Hide();
        var arm = prince.Child("arm").At(110, 50).NoHit();
        arm.Image("arm").Pivoted(0.18f, 0.82f).NoHit();
        arm.Image("armUp").Pivoted(0.75f, 0.085f).NoHit().Hide();
        arm.Image("armPoint").Pivoted(0.25f, 0.133f).NoHit().Hide();
        var armLeft = prince.Child("armLeft").At(-110, 50).NoHit();
        armLeft.Image("armHip").Pivoted(0.5625f, 0.818f).NoHit();
        armLeft.Image("armUpLeft").Pivoted(0.25f, 0.231f).NoHit().Hide();

        var bottle = prince.Child("bottle").Sized(200, 260).At(230, 0).Scaled(1.3f).Body(BodyType.Kinematic, gravity: 3);
        bottle.HitArea("grip", 200, 260);
        var picture = bottle.Image("potion").Named("02").NoHit().Scaled(0.4135488f);
        picture.Child("startPos").At(150, 190);
        picture.Child("targetPos").At(310, 180);
        picture.Image("sprayCloud").NoHit().At(240, 196).Hide();
        bottle.Depth(10);
        // His fingers round the bottle while it rests in his hand.
        prince.Image("grip").NoHit().At(228, -78).Depth(11);
        bottle.With<LongPrincessBottleController>();

        var pool = page.Child("parPool").NoHit();
        Page.parPrefab = pool.Image("sprayDrop").Named("par").NoHit().Hide();
        Page.heart = page.Image("heart").Named("Heart").NoHit().At(40, 520).Hide();
        princess.CelebratesOnWin(0.1f);
        page.With(new TowerStory { braidEnd = tip, braidLast = bones[^1] });
        // The hint takes the bottle by its round foot, so that the potion stays in view.
        page.FirstMoveHint(bottle.Child("foot").At(10, -85), page.Child("sprayFrom").At(-120, 120));
    }
}

/// <summary>
/// What the picture shows of each step: the mist at the nozzle while the bottle sprays, the plait's end on its last
/// length, the goal gone once the hair is down, and the prince cheering her on while the bottle is away, and his hands on the plait as he climbs.
/// </summary>
sealed class TowerStory : Controller<LonghairPrincessPage>
{
    public Node braidEnd = null!, braidLast = null!;

    /// <summary>Seconds that she beams at each new length of hair.</summary>
    const float Beam = 0.6f;

    LongPrincessBottleController? bottle;
    bool climbing, sprayDone;
    int lengths;
    float beamLeft;

    protected override void OnFrame()
    {
        braidEnd.Position = braidLast.Position;
        braidEnd.Angle = braidLast.Angle + 90;

        if (!sprayDone)
        {
            bottle ??= page.prince["bottle"].Get<LongPrincessBottleController>();
            sprayDone = bottle.isok;
            bottle._02Img["sprayCloud"].Active = bottle.isDown && !bottle.isok;
        }
        // With the bottle out of his hand, he points up at her window to cheer the hair on.
        if (!climbing && bottle != null)
        {
            bool away = bottle.isDown || bottle.isok;
            page.prince["arm/arm"].Active = !away;
            page.prince["arm/armPoint"].Active = away;
            page.prince["grip"].Active = !away && Vector2.Distance(bottle.Node.Anchored, bottle.originPos) < 5;
        }

        var hair = page.princess.Get<LonghairPrincessController>();
        if (hair.isok)
            page.princess["braidGoal"].Active = false;
        GladOfEachLength(hair);
        if (!climbing && page.prince.Parent == page.princess)
        {
            climbing = true;
            page.prince["arm/arm"].Hide();
            page.prince["arm/armPoint"].Hide();
            page.prince["grip"].Hide();
            page.prince["arm/armUp"].Show();
            page.prince["armLeft/armHip"].Hide();
            page.prince["armLeft/armUpLeft"].Show();
        }
    }

    /// <summary>She beams for a moment as each length of hair grows out, until the climb.</summary>
    void GladOfEachLength(LonghairPrincessController hair)
    {
        if (hair.bones.Count > lengths && !hair.isok)
            beamLeft = Beam;
        lengths = hair.bones.Count;
        if (beamLeft <= 0)
            return;
        beamLeft = hair.isok ? 0 : beamLeft - Time.Delta;
        bool beaming = beamLeft > 0;
        page.princess["img/face01"].Active = !beaming;
        page.princess["img/face02"].Active = beaming;
    }
}
