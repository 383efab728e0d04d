namespace Plinkaroo.Levels.FryTempura;

[Template("FryTempuraPage")]
sealed class FryTempuraScene : LevelScene<FryTempuraPage>
{
    /// <summary>The oil in the pot: its middle and size; its surface is the top edge.</summary>
    static readonly Vector2 OilAt = (PotX, PotY - 15), OilSize = (700, 480);
    const float PotX = -170, PotY = -500;

    /// <summary>Drawing orders: pieces in play from 21, the oil's front over them, bubbles and drops over that.</summary>
    const int PlateOrder = 15, OilFrontOrder = 50, BubbleOrder = 55, BasketOrder = 40;

    /// <summary>The draining basket stands on the serving ledge, right of the pot.</summary>
    static readonly Vector2 BasketAt = (480, -203);
    const float BasketScale = 1f, DinerScale = 0.58f;

    /// <summary>The sill of the hatch to the dining room, where the diner's bust ends.</summary>
    static readonly Vector2 DinerAt = (420, 330);

    static readonly string[][] Plates = [["shrimp", "potato"], ["leaf", "shrimp", "potato"], ["shrimp", "leaf"], ["potato", "shrimp"]];

    /// <summary>Where the pieces lie across a plate of two and of three.</summary>
    static readonly float[][] PieceX = [[], [], [-160, 160], [-250, 0, 250]];

    static readonly Vector2[] PileSpots = [(-65, -40), (40, -50), (-10, 0), (65, 10), (-75, 40), (15, 60), (-40, 95), (55, 90), (0, 130)];

    protected override void Build(Node page)
    {
        page.Backdrop();

        BuildBasket(page);
        BuildTable(page);
        BuildBoard(page);

        var drops = page.Child("waterDorpCollection").Stretch().With(new Canvas { SortingOrder = BubbleOrder + 1 }).NoHit();
        drops.Image("dropWhite").Named("waterDropTemp").Sized(40, 58).Body(BodyType.Dynamic, gravity: 2.2f).NoHit().Hide();
        var bubbles = page.Child("bubbleCollection").Stretch().With(new Canvas { SortingOrder = BubbleOrder }).NoHit();
        bubbles.Image("oilBubble").Named("bubbleTemp").NoHit().Hide();
        var tops = page.Child("topOilBubbleCollection").Stretch().With(new Canvas { SortingOrder = BubbleOrder }).NoHit();
        tops.Image("oilBubble").Named("topBubble").Sized(30, 30).NoHit().Hide();

        var winPage = page.Child("winPage").At(FryTempuraPage.WinBasketAt).NoHit().Hide();
        winPage.Image("rays").Sized(1300, 1300).Tinted(Color.Hex("ffd04a").WithAlpha(0.55f)).NoHit();
        winPage.ToBack();
        page["bg"].ToBack();

        // A diner waits at the hatch for the tempura: each piece in the basket pleases him, and he beams when it is served.
        page.Image("dinerCalm").At(DinerAt.x, DinerAt.y + 773 * DinerScale / 2).Scaled(DinerScale).NoHit().IsAFace(260).SmilesOnWin("dinerJoy")
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.servedCount, joy = "dinerWow" });
        page.Image("hatchSill").At(DinerAt.x, DinerAt.y - 10).NoHit();

        BuildOrders(page);

        page.FirstMoveHint(page["plateCollection"].Descendants().Where(n => n.Has<FryTempuraController>()).Select(n => n["grip"]).ToList());
    }

    /// <summary>The diner's order slips, one for each plate, pinned on the wall by the hatch; between the window and the hatch.</summary>
    static readonly Vector2 OrdersAt = (8, 715);
    const float SlipGapX = 148, SlipGapY = 192;

    void BuildOrders(Node page)
    {
        // One slip for each plate ordered: each gets its tick when that plate has gone into the basket.
        var orders = page.Child("orders").At(OrdersAt).NoHit();
        for (int i = 0; i < Plates.Length; i++)
        {
            // Two rows of two, read left to right and top down.
            var at = ((i % 2 - 0.5f) * SlipGapX, (0.5f - i / 2) * SlipGapY);
            var slip = orders.Image("orderSlip").Named($"order{i + 1}").At(at).Sized(128, 170).Turned(i % 2 * 6 - 3).NoHit();
            slip.Image("orderTick").Named("tick").At(30, -48).Sized(72, 72).NoHit().Hide();
        }
        orders.Add(new OrdersTicked { done = () => Math.Max(Page.curPlateId, 0) });
    }

    void BuildBoard(Node page)
    {
        // A wall shelf over the pot: the plate stands on its plank.
        var board = page.Child("theBoard").At(0, 160).Sized(1440, 420);
        board.Image("board").At(0, -256).NoHit();
        board.Child("plateOriginPoint").At(-1500, 0);
        board.Child("plateTargetPoint").At(0, 0);

        var plates = page.Child("plateCollection").Stretch();
        foreach (var (p, kinds) in Plates.Index())
        {
            var plate = plates.Image("plate").Named($"plate{p + 1}").At(-1500, 160);
            foreach (var (i, kind) in kinds.Index())
            {
                var piece = plate.Image(kind + "Raw").Named($"{kind}{p + 1}{i + 1}").At(PieceX[kinds.Length][i], 30).Turned((i * 2 + 1 - kinds.Length) * -4)
                    .With(new Canvas { SortingOrder = PlateOrder })
                    .With<CanvasGroup>()
                    .OnLayer("Food")
                    .Body(BodyType.Dynamic, gravity: 0, mass: 6, drag: 1.5f, angularDrag: 2)
                    .CapsuleCollider();
                piece.Image(kind + "Fried").Named("fried").Hide();
                // Where a hint's fingertip goes: on the piece's lower edge, so that the hand leaves the piece in sight.
                piece.Child("grip").At(0, -60);
                piece.Add<FryTempuraController>();
            }
        }
    }

    static void BuildTable(Node page)
    {
        // The stove, its flames and the pot stand on the low counter in front of the serving ledge, and go with it at the end.
        var table = page.Child("table").Stretch();
        table.Image("stove").At(PotX, -975).NoHit();
        var fires = table.Child("fireCollection");
        foreach (var x in new float[] { -220, -110, 0, 110, 220 })
            fires.Image("flame").At(PotX + x, -945).Sized(168, 240).Pivoted(0.5f, 0).NoHit();

        var pot = table.Image("potBack").Named("pot").At(PotX, PotY).NoHit();
        var path = pot.Child("dumpMovePath");
        path.Child("start").At(0, 240);
        // The top of the draining basket on the ledge.
        path.Child("takeOut").At(BasketAt.x - PotX, BasketAt.y + 55 - PotY);

        var oilTop = OilAt.y + OilSize.y / 2;
        var walls = table.Child("potWalls").Body(BodyType.Static)
            .BoxCollider(OilSize.x + 80, 80, (OilAt.x, OilAt.y - OilSize.y / 2 - 40))
            .BoxCollider(60, OilSize.y + 200, (OilAt.x - OilSize.x / 2 - 30, OilAt.y + 100))
            .BoxCollider(60, OilSize.y + 200, (OilAt.x + OilSize.x / 2 + 30, OilAt.y + 100));

        var water = table.Child("water").At(OilAt).Sized(OilSize);
        water.Child("topTrigger").At(0, OilSize.y / 2 - 30).Sized(OilSize.x - 220, 60).Body(BodyType.Static).BoxCollider().AsTrigger();
        water.Child("bottomTrigger").At(0, -OilSize.y / 2 + 30).Sized(OilSize.x, 60).Body(BodyType.Static).BoxCollider().AsTrigger();
        water.Child("force").Stretch().Body(BodyType.Static).BoxCollider(OilSize.x, OilSize.y)
            .Effector(new BuoyancyEffector { Layers = Layers.Of("IgnoreUI", Layers.Default), Drag = 4, AngularDrag = 4 });
        water.Image("oilFront").With(new Canvas { SortingOrder = OilFrontOrder }).NoHit();

        var wave = table.Image("oilTop").Named("waterWave").At(OilAt.x, oilTop).With(new Canvas { SortingOrder = OilFrontOrder }).NoHit();
        wave.Child("bubblePartical").At(0, -40).Add(new Particles
        {
            Sprites = [page.Art["oilBubble"]],
            Autoplay = true,
            Rate = 5,
            Box = (OilSize.x - 120, 20),
            Direction = 90,
            Spread = 10,
            Life = (0.4f, 0.9f),
            Speed = (40, 90),
            Size = (24, 44),
        });
    }

    static void BuildBasket(Node page)
    {
        var basket = page.Child("basket").At(BasketAt).Sized(400, 340).Scaled(BasketScale);
        basket.Image("basketBack").NoHit();
        // Until the first piece lands, a dashed shrimp in the basket says where the fried ones go.
        basket.Image(page.Art["shrimpFried"].EmptyPlace()).Named("goal").At(0, 100).Scaled(0.95f)
            .With(new Canvas { SortingOrder = BasketOrder }).NoHit();
        var pile = basket.Child("pile").With(new Canvas { SortingOrder = BasketOrder }).NoHit();
        foreach (var (i, spot) in PileSpots.Index())
            pile.Image("shrimpFried").Named($"served{i + 1}").At(spot).Scaled(0.56f).Turned(i * 37 % 60 - 30).NoHit().Hide();
        basket.Image("basketFront").With(new Canvas { SortingOrder = BasketOrder + 1 }).NoHit();
        basket.CelebratesOnWin(delay: 0.1f);
    }
}

/// <summary>Ticks the first <see cref="done"/> order slips, read every frame.</summary>
sealed class OrdersTicked : Component
{
    public Func<int> done = () => 0;

    protected override void OnFrame()
    {
        int count = done();
        foreach (var (i, slip) in Node.Children.Index())
            slip["tick"].Active = i < count;
    }
}
