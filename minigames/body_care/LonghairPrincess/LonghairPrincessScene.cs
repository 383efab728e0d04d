namespace Plinkaroo.Levels.LonghairPrincess;

[Template("LonghairPrincessPage")]
sealed class LonghairPrincessScene : LevelScene<LonghairPrincessPage>
{
    /// <summary>
    /// The stage's scale on the canvas. The prince's climb is stated in the princess's own units, so the stage is set
    /// small enough that it spans the tower, and the art inside is drawn at <see cref="K"/> to make up for it.
    /// </summary>
    const float StageScale = 0.675f;

    /// <summary>How much larger than drawn the princess and the prince stand, in the stage's units.</summary>
    const float K = 1.25f / StageScale;

    /// <summary>The princess's place on the stage: her hair hangs from it at <see cref="HairX"/>.</summary>
    static readonly Vector2 SillAt = (592.5f, 576.5f), PrinceAt = (-444, -1037);

    /// <summary>Where her picture sits from her place: left of it, so that her hair hangs at the side of her head.</summary>
    static readonly Vector2 ArtAt = (-111, -58);

    /// <summary>The line that the hair hangs on and the prince climbs, in her units.</summary>
    const float HairX = -416;

    /// <summary>The stage stands a little left, so that the tower is whole on screen with its window over the sill.</summary>
    static readonly Vector2 StageAt = (-84, 0);

    /// <summary>Lengths of hair, and her units that each grows to.</summary>
    const int Lengths = 7;

    const float Length = 170 * K;

    /// <summary>The bottle's scale on the prince: as big as his head, the size it is in his hand and when taken.</summary>
    const float BottleScale = 0.93f;

    static Vector2 OnHer(float x, float y) => ArtAt + new Vector2(x, y) * K;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var stage = page.Child("stage").At(StageAt).Scaled(StageScale).NoHit();
        var princess = Page.princess = stage.Child("princess").At(SillAt).NoHit();
        var img = princess.Child("img").At(ArtAt).Scaled(K).NoHit();
        img.Image("princessBody").NoHit().At(0, 230);
        img.Image("princessFace01").Named("face01").NoHit().At(0, 270);
        img.Image("princessFace02").Named("face02").NoHit().At(0, 270).Hide();
        img.Image("princessFaceHope").Named("faceHope").NoHit().At(0, 270).Hide();
        princess.Image("sill").Scaled(K).NoHit().At(OnHer(0, 10));

        // How long the hair will grow: a faint plait down the tower, which the real one covers.
        princess.Image("braidGoal").Named("braidGoal").Scaled(K).NoHit().At(HairX, OnHer(0, -415).y);

        // The hair hangs from the side of her head, each length along its own x, straight down.
        var root = princess.Child("hairRoot").At(HairX, OnHer(0, 200).y).Turned(-90).NoHit();
        var bones = new Node[Lengths];
        var parent = root;
        for (int i = 0; i < Lengths; i++)
            parent = bones[i] = parent.Child($"bone{i + 1}").At(Length, 0).NoHit();
        var braid = princess.Child("braid").NoHit().Line(Color.White, 110 * K, Vector2.Zero, Vector2.Zero).Through([root, .. bones]);
        braid.Styled(line =>
        {
            line.Sprite = Art["braid"];
            line.Tiled = true;
        });
        // The plait's end and its tie are drawn over the plait itself.
        princess.Image("hairTie").Scaled(K).NoHit().At(HairX, OnHer(0, 210).y);
        var tip = princess.Child("braidEnd").NoHit();
        tip.Image("braidTip").Scaled(K).NoHit().At(0, -40 * K);
        princess.Child("checkPos").At(OnHer(-150, 10));
        princess.With(new LonghairPrincessController { allBones = bones });

        var prince = Page.prince = stage.Child("prince").At(PrinceAt).NoHit();
        prince.Child("leg01").At(-50 * K, -150 * K).NoHit().Image("leg").Scaled(K).Pivoted(0.5f, 1).NoHit();
        prince.Child("leg02").At(50 * K, -150 * K).NoHit().Image("leg").Scaled(K).Mirrored().Pivoted(0.5f, 1).NoHit();
        prince.Image("princeBody").Scaled(K).NoHit().At(0, 50 * K);
        prince.Image("princeFace01").Named("face01").Scaled(K).NoHit().At(0, 190 * K);
        prince.Image("princeFace02").Named("face02").Scaled(K).NoHit().At(0, 190 * K).Hide();
        var arm = prince.Child("arm").At(110 * K, 50 * K).NoHit();
        arm.Image("arm").Scaled(K).Pivoted(0.18f, 0.82f).NoHit();
        arm.Image("armUp").Scaled(K).Pivoted(0.75f, 0.085f).NoHit().Hide();
        arm.Image("armHip").Named("armRest").Scaled(K).Mirrored().Pivoted(0.5625f, 0.818f).NoHit().Hide();
        var armLeft = prince.Child("armLeft").At(-110 * K, 50 * K).NoHit();
        armLeft.Image("armHip").Scaled(K).Pivoted(0.5625f, 0.818f).NoHit();
        armLeft.Image("armUpLeft").Scaled(K).Pivoted(0.25f, 0.085f).NoHit().Hide();
        armLeft.Image("armCheer").Scaled(K).Mirrored().Pivoted(0.25f, 0.133f).NoHit().Hide();

        var bottle = prince.Child("bottle").Sized(300, 440).At(437, -106).Scaled(BottleScale).Body(BodyType.Kinematic, gravity: 3);
        bottle.HitArea("grip", 300, 440);
        var picture = bottle.Image("potion").Named("02").NoHit();
        picture.Child("startPos").At(150, 190);
        picture.Child("targetPos").At(330, 180);
        picture.Image("sprayCloud").NoHit().At(240, 196).Hide();
        bottle.Depth(10);
        // His fingers round the bottle's neck while it rests in his hand.
        prince.Image("grip").Scaled(K).NoHit().At(437, -22).Depth(11);
        bottle.With<LongPrincessBottleController>();

        // What he hopes for: the potion sprayed on her hair, and a braid down to the ground.
        var thought = page.Child("thought").NoHit();
        thought.Image("thoughtDots").NoHit().At(-350, 40);
        thought.Image("thought").NoHit().Scaled(1.08f).At(-390, 420);

        var pool = page.Child("parPool").NoHit();
        Page.parPrefab = pool.Image("sprayDrop").Named("par").NoHit().Hide();
        Page.heart = page.Image("heart").Named("Heart").NoHit().At(-200, 300).Hide();
        princess.CelebratesOnWin(0.1f);
        page.With(new TowerStory { braidEnd = tip, braidLast = bones[^1] });
        // The hint takes the bottle by its round foot, so that the potion stays in view, and goes up under her hair.
        page.FirstMoveHint(bottle.Child("foot").At(0, -195), page.Child("sprayFrom").At(-100, 40));
    }
}

/// <summary>
/// What the picture shows of each step: the mist at the nozzle while the bottle sprays, the plait's end on its last
/// length, the goal gone once the hair is down, and the prince cheering her on with a fist while the bottle is away, and his hands on the plait as he climbs.
/// </summary>
sealed class TowerStory : Controller<LonghairPrincessPage>
{
    public Node braidEnd = null!, braidLast = null!;

    /// <summary>Seconds that she beams at each new length of hair.</summary>
    const float Beam = 0.6f;

    LongPrincessBottleController? bottle;
    bool climbing, sprayDone, grown;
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
        // With the bottle out of his hand, he raises a fist to cheer the hair on.
        if (!climbing && bottle != null)
        {
            bool away = bottle.isDown || bottle.isok;
            page.prince["arm/arm"].Active = !away;
            page.prince["arm/armRest"].Active = away;
            page.prince["armLeft/armHip"].Active = !away;
            page.prince["armLeft/armCheer"].Active = away;
            page.prince["grip"].Active = !away && Vector2.Distance(bottle.Node.Anchored, bottle.originPos) < 5;
        }

        var hair = page.princess.Get<LonghairPrincessController>();
        if (hair.isok)
        {
            page.princess["braidGoal"].Active = false;
            page.Node["thought"].Active = false;
        }
        Faces(hair);
        if (!climbing && page.prince.Parent == page.princess)
        {
            climbing = true;
            page.prince["arm/arm"].Hide();
            page.prince["arm/armRest"].Hide();
            page.prince["armLeft/armCheer"].Hide();
            page.prince["grip"].Hide();
            page.prince["arm/armUp"].Show();
            page.prince["armLeft/armHip"].Hide();
            page.prince["armLeft/armUpLeft"].Show();
        }
    }

    /// <summary>
    /// She is glum while her hair is short, hopeful once it starts to grow, and beams for a moment at each new length;
    /// once it is full she watches him climb hopefully until the rules give her the last smile.
    /// </summary>
    void Faces(LonghairPrincessController hair)
    {
        var glum = page.princess["img/face01"];
        var hope = page.princess["img/faceHope"];
        var joy = page.princess["img/face02"];
        if (hair.isok)
        {
            if (!grown)
            {
                grown = true;
                glum.Active = false;
                joy.Active = false;
            }
            hope.Active = !joy.Active;
            return;
        }
        if (hair.bones.Count > lengths)
            beamLeft = Beam;
        lengths = hair.bones.Count;
        beamLeft -= Time.Delta;
        bool beaming = beamLeft > 0;
        bool growing = hair.Ratio > 0;
        joy.Active = beaming;
        hope.Active = !beaming && growing;
        glum.Active = !beaming && !growing;
    }
}
