namespace Plinkaroo.Levels.PoundingMedicine;

/// <summary>
/// The herbalist's cottage: on the windowsill three potted flowers, blue, red and yellow; on the table below, the stone crucible
/// with its pestle standing in a clay jar beside it, three empty bottles on a board in front, each labelled with the two
/// flowers of its potion, and poorly Verov on his cushion, waiting for his medicine.
/// </summary>
[Template("PoundingMedicinePage")]
sealed class PoundingMedicineScene : LevelScene<PoundingMedicinePage>
{
    /// <summary>Where the crucible stands, in page units. Its picture is drawn with the bowl up and to the left of its middle.</summary>
    static readonly Vector2 CrucibleAt = (240, -570);

    /// <summary>The bowl's inside, its mouth and the ledge of crushed flowers, from the crucible's middle.</summary>
    static readonly Vector2 Bowl = (-139, 96);
    const float MouthRise = 184, HalfMouth = 160, Rim = 216;

    /// <summary>The plants' heads at rest; each plant's stem rises from its pot on the sill.</summary>
    static readonly float[] PlantX = [-430, 0, 430];
    const float HeadY = 740, SoilY = 340;

    static readonly float[] BottleX = [-500, -210, 80];
    const float BottleY = -1010;

    /// <summary>The table's back edge, where things that miss the crucible come to rest.</summary>
    const float TableY = -640;

    static readonly string[] Blooms = ["bloomBlue", "bloomRed", "bloomYellow"];
    static readonly string[] Buds = ["budBlue", "budRed", "budYellow"];

    /// <summary>The glow of each full bottle: orange, purple and green potions.</summary>
    static readonly Color[] GlowHues = [Hue.Orange, Hue.Violet, Hue.Green];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("floor").ChainCollider((-720, 1400), (-720, TableY), (720, TableY), (720, 1400));

        for (int i = 0; i < 3; i++)
            page.Image("pot").At(PlantX[i], SoilY - 110).NoHit();
        for (int i = 0; i < 3; i++)
            Plant(page, i);

        var rest = page.Image("pestle").Named("pestleRest").At(PestleStand).Sized(PestleSize).Turned(PestleLean).NoHit();
        page.Image("holder").At(PestleStand + (0, -214)).Sized(240, 222).NoHit();

        // The bottles stand in front, under the crucible as it swings over them to pour; each glows in its potion's colour from the
        // moment it is full.
        var glows = page.Child("glows");
        // The row of bottles is masked by their outline, so that each potion takes the shape of its glass and shows a level top.
        var bottles = page.Image("bottleRow").Named("bottles").Sized(1440, 2480).Masking(showPicture: false).NoHit();
        for (int i = 0; i < 3; i++)
        {
            var bottle = bottles.Child($"bottle{i + 1}").At(BottleX[i], BottleY)
                .Line(Color.White, 264, (0, -180), (0, -62)).Styled(Potion).WithMaterial(new FillMaterial { FillAmount = 0 });
            // Marked as faces, so that the bubbles at the end keep off the bottles and their recipe tags.
            bottle.Image($"bottleGlass{i + 1}").Sized(312, 432).Named("glass").NoHit().IsAFace(20);
            glows.Image("glow").Named($"glow{i + 1}").At(BottleX[i], BottleY - 10).Sized(500, 500).Tinted(GlowHues[i]).NoHit().Hide();
        }
        // The far side of each bottle's glass, pale against the dark table, behind the potion that fills it.
        for (int i = 0; i < 3; i++)
            glows.Image("bottleBack").At(BottleX[i], BottleY).Sized(312, 432).NoHit();
        glows.Add(new PoundingMedicineGlows { bottles = bottles });

        var crucible = Crucible(page);
        page.Child("flowerCheckRange").At(CrucibleAt + Bowl + (0, 260)).Sized(400, 280);

        // The crushed bits are strewn on the potion's face, 616 below their parent.
        var bits = page.Child("parCollection").At(CrucibleAt + Bowl + (0, MouthRise - 20 + 616));
        bits.Image("bit").Named("parTemp").Body(BodyType.Dynamic, gravity: 1).CircleCollider(12).OnLayer("Bits").NoHit().Hide();

        var fallFlowers = page.Child("fallFlowers");
        for (int i = 0; i < 3; i++)
        {
            var loose = fallFlowers.Child($"flower{i + 1}").Sized(200, 200).Body(BodyType.Static, gravity: 4).CircleCollider(62).OnLayer("Flower");
            loose.Child("inverse").Sized(200, 200).Image(Blooms[i]).Named("model");
            loose.Add<PoundingMedicineFallFlowerController>();
            loose.Hide();
        }

        // The bowl's near wall, drawn again over the flowers dropped in, so that they lie inside its mouth.
        page.Image("crucibleFront").Named("nearWall").NoHit().Add(new PoundingMedicineNearWall { wall = crucible["front"] });

        // Verov is poorly: he cheers up a little with each full bottle, and is well again once all three are brewed.
        page.Image("cushion").At(470, -1175).NoHit();
        page.Image("verovSad").Named("patient").At(470, -1010).Scaled(0.46f).NoHit().IsAFace(160)
            .With(new RejoicesAsItGrows { count = () => bottles.Children.Count(PoundingMedicineGlows.IsFull), joy = "verovCalm" })
            .SmilesOnWin("verovJoy");
        // The cheer rises from the row of full bottles and their glad patient.
        page.Child("brewed").At(-60, -1010).Sized(1240, 440).CelebratesOnWin(delay: 0.2f, kind: Celebration.Hearts);
        crucible.KeepsCheerOff(330);

        page.Child("stoneStickOriginPoint").At(PestleStand).Turned(PestleLean);
        page.Child("stoneStickFinalPoint").At(CrucibleAt + Bowl + (16, MouthRise + 260)).Turned(-6);
        var stick = page.Image("pestle").Named("stoneStick").At(PestleStand).Sized(PestleSize).Turned(PestleLean)
            .Body(BodyType.Static, gravity: 4, freezeRotation: true).CircleCollider(27, (0, -PestleTip)).OnLayer("Pestle");
        stick.Child("bottom").At(0, -PestleTip);
        stick.Add<PoundingMedicineStoneStickController>();
        stick.Hide();
        rest.Add(new PoundingMedicineRestingPestle { pestle = stick });

        // The hint takes the blue flower by its stem, so that the glove leaves the flower itself in view.
        page.FirstMoveHint(page["flower1"].Child("stem").At(0, -190), crucible["upCheckRange"]);
    }

    /// <summary>A potion deepens towards the bottom of its bottle, under a lighter band at its top that shows its level once full.</summary>
    static void Potion(Line line)
    {
        line.RoundCaps = false;
        var deep = new Color(0.86f, 0.86f, 0.86f);
        var body = new Color(0.9f, 0.9f, 0.9f);
        line.Colors = new Gradient((0f, deep), (0.86f, body), (0.87f, Color.White), (1f, Color.White));
    }

    /// <summary>The pestle's holder stands on the table at the crucible's right; the pestle leans in it.</summary>
    static readonly Vector2 PestleStand = (575, -420);
    const float PestleLean = 8;

    /// <summary>The pestle's size, and from its middle to its rounded tip, in its own units.</summary>
    static readonly Vector2 PestleSize = (160, 533);
    const float PestleTip = 222;

    static Node Crucible(Node page)
    {
        var mouth = Bowl + (0, MouthRise);
        // The ledge that flowers, bits and the pestle rest on: the potion's face, rising to the rim.
        var crucible = page.Image("crucibleBack").Named("crucible").At(CrucibleAt).NoHit()
            .ChainCollider(mouth + (-Rim - 24, 48), mouth + (-HalfMouth, -4), mouth + (-80, -24), mouth + (0, -28), mouth + (80, -24), mouth + (HalfMouth, -4), mouth + (Rim + 24, 48));
        crucible.Image("crucibleShadow").Named("shadow").At(Bowl + (0, -252)).Sized(528, 80).NoHit();
        // The liquid turns about a point well below and right of its picture, so that as the crucible tips it stays in the bowl.
        var liquid = crucible.Image("liquid").Sized(320, 214).NoHit().Filled(Fill.FromBottom, 0).Pivoted(0.5f + 348 / 320f, 0.5f - 376 / 214f);
        liquid.At(Bowl + (0, 117) + (348, -376));
        crucible.Image("crucibleFront").Named("front").NoHit();
        // Tipped over a bottle, the rim's lowest point stands over its neck: the stream runs from there down into the bottle.
        var lip = mouth + (-Rim - 10, 0);
        crucible.Image("spill").Named("theBottomMask").At(lip + (24, 0)).Sized(96, 96).NoHit().Hide();
        crucible.Image("stream").Named("theWater").Sized(240, 80).Pivoted(1, 0.5f).At(lip).Filled(Fill.FromRight, 0).NoHit();
        crucible.Child("topLimitRange").PolygonCollider(mouth + (-120, 8), mouth + (120, 8), mouth + (120, 168), mouth + (-120, 168)).AsTrigger();
        // Let go over the mouth, a flower stays in; carried, it stays within the room between the sill and the table.
        var drop = crucible.Child("upCheckRange").At(mouth + (0, 120)).Sized(460, 280);
        var roomCentre = new Vector2(0, 120) - (CrucibleAt + mouth + (0, 120));
        drop.BoxCollider(1320, 1640, roomCentre).AsTrigger();
        return crucible;
    }

    static void Plant(Node page, int i)
    {
        var plant = page.Child($"flower{i + 1}").At(PlantX[i], HeadY);
        float sway = i == 1 ? 60 : -70 * MathF.Sign(PlantX[i]);
        var start = plant.Child("startPoint").At(0, SoilY - HeadY);
        var control = plant.Child("controlPoint").At(sway, (SoilY - HeadY) * 0.45f);
        var end = plant.Child("endPoint").At(0, -40);
        plant.Rope(Hue.Green, 28, (0, SoilY - HeadY), (0, -40));
        plant.BoxCollider(320, 480, (0, -100)).AsTrigger();
        var leaves = plant.Child("leaves");
        leaves.Image("leafLeft").At(-70 + sway * 0.3f, -230).NoHit();
        leaves.Image("leafRight").At(60 + sway * 0.3f, -300).NoHit();
        // The cheer at the end keeps off the heads and the bare stems.
        var head = plant.Image(Blooms[i]).Named("theFlower").IsAFace(40);
        // A bare stem keeps a closed bud where its head was picked, which opens when the head grows again.
        plant.Image(Buds[i]).Named("bud").At(0, -30).Scaled(0.7f).NoHit().Add(new PoundingMedicineBud { head = head });
        end.Follows(head, (0, -40, 0)).Get<PositionConstraint>().Enabled = false;
        plant.Add(new PoundingMedicineFlowerController { startPoint = start, controlPoint = control, endPoint = end });
    }
}

/// <summary>The pestle as it stands in its holder, shown whenever the pestle itself is away from the table.</summary>
sealed class PoundingMedicineRestingPestle : Component
{
    public Node pestle = null!;

    protected override void OnLateFrame()
    {
        var image = Node.Get<Image>();
        image.Enabled = !pestle.Active;
    }
}

/// <summary>A closed bud on a bare stem: drawn while the plant's head is away.</summary>
sealed class PoundingMedicineBud : Component
{
    public Node head = null!;

    protected override void OnLateFrame() => Node.Get<Image>().Enabled = !head.Active;
}

/// <summary>The bottles' glows: each lights up in its potion's colour once its bottle is full.</summary>
sealed class PoundingMedicineGlows : Component
{
    public Node bottles = null!;

    public static bool IsFull(Node bottle) => bottle.Get<Line>().Material!.GetFloat("_FillAmount") >= 0.999f;

    protected override void OnFrame()
    {
        foreach (var bottle in bottles.Children)
        {
            var glow = Node["glow" + bottle.Name[^1]];
            if (!glow.Active && IsFull(bottle))
                glow.PopIn(1.1f, 0.25f, 0.1f);
        }
    }
}

/// <summary>Keeps the copy of the bowl's near wall on the bowl, as it stands or tips to pour; the bowl's own copy is not drawn.</summary>
sealed class PoundingMedicineNearWall : Component
{
    public Node wall = null!;

    protected override void OnStart() => wall.Get<Image>().Enabled = false;

    protected override void OnLateFrame()
    {
        Node.Position = wall.Position;
        Node.Rotation = wall.Rotation;
        Node.Scale = wall.Parent!.Scale;
        Node.Get<Image>().Enabled = wall.ActiveInTree;
    }
}
