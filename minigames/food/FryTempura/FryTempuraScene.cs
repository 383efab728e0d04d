namespace Plinkaroo.Levels.FryTempura;

[Template("FryTempuraPage")]
sealed class FryTempuraScene : LevelScene<FryTempuraPage>
{
    /// <summary>The oil in the pot: its middle and size; its surface is the top edge.</summary>
    static readonly Vector2 OilAt = (-150, -150), OilSize = (740, 500);
    const float PotX = -150;

    /// <summary>Drawing orders: pieces in play from 21, the oil's front over them, bubbles and drops over that.</summary>
    const int PlateOrder = 15, OilFrontOrder = 50, BubbleOrder = 55, BasketOrder = 40;

    static readonly string[][] Plates = [["shrimp", "potato", "shrimp"], ["leaf", "shrimp", "potato"], ["shrimp", "leaf", "shrimp"]];
    static readonly float[] PieceX = [-250, 0, 250];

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

        var winPage = page.Child("winPage").At(PotX, -150).NoHit().Hide();
        winPage.Image("rays").Sized(1300, 1300).Tinted(Color.Hex("ffd04a").WithAlpha(0.55f)).NoHit();
        winPage.ToBack();
        page["bg"].ToBack();

        // The boy waits by the counter, well away from the hot pot, for the tempura: each piece in the basket pleases him,
        // and he cheers when it is full.
        page.Person("kidCapCalm", (500, -1200)).Scaled(0.58f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.servedCount, joy = "kidCapWow" });

        page.FirstMoveHint(page["plateCollection"].Descendants().Where(n => n.Has<FryTempuraController>()).ToList());
    }

    void BuildBoard(Node page)
    {
        var board = page.Child("theBoard").At(0, 440).Sized(1440, 420);
        board.Image("board").At(0, -20).NoHit();
        // Between two plates the board shows where the next one comes.
        board.Image(page.Art["plate"].EmptyPlace()).Named("plateSpot").NoHit()
            .With(new ShowsWhile { when = () => Page.GetCurPlate is not { } plate || plate.IsMoving(), seconds = 0.2f });
        board.Child("plateOriginPoint").At(-1500, 0);
        board.Child("plateTargetPoint").At(0, 0);

        var plates = page.Child("plateCollection").Stretch();
        foreach (var (p, kinds) in Plates.Index())
        {
            var plate = plates.Image("plate").Named($"plate{p + 1}").At(-1500, 440);
            foreach (var (i, kind) in kinds.Index())
            {
                var piece = plate.Image(kind + "Raw").Named($"{kind}{p + 1}{i + 1}").At(PieceX[i], 30).Turned((i - 1) * -8)
                    .With(new Canvas { SortingOrder = PlateOrder })
                    .With<CanvasGroup>()
                    .OnLayer("Food")
                    .Body(BodyType.Dynamic, gravity: 0, mass: 6, drag: 1.5f, angularDrag: 2)
                    .CapsuleCollider();
                piece.Image(kind + "Fried").Named("fried").Hide();
                piece.Add<FryTempuraController>();
            }
        }
    }

    static void BuildTable(Node page)
    {
        // The stove stays on the counter when the pot is carried off at the end; the pot and its flames go.
        page.Image("stove").At(PotX, -656).Scaled(1.15f).NoHit();
        var table = page.Child("table").Stretch();
        var fires = table.Child("fireCollection");
        foreach (var x in new float[] { -270, -135, 0, 135, 270 })
            fires.Image("flame").At(PotX + x * 0.8f, -610).Pivoted(0.5f, 0).NoHit();

        var pot = table.Image("potBack").Named("pot").At(PotX, -120).NoHit();
        var path = pot.Child("dumpMovePath");
        path.Child("start").At(0, 200);
        path.Child("takeOut").At(655, -260);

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
        table.Image("potRim").At(PotX, -120).With(new Canvas { SortingOrder = OilFrontOrder + 1 }).NoHit();
    }

    static void BuildBasket(Node page)
    {
        var basket = page.Child("basket").At(505, -440).Sized(400, 340);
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
