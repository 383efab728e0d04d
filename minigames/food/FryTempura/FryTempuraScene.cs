namespace Plinkaroo.Levels.FryTempura;

[Template("FryTempuraPage")]
sealed class FryTempuraScene : LevelScene<FryTempuraPage>
{
    /// <summary>The pot stands on the stove at the right; its picture is drawn at this share of the sheet's size.</summary>
    const float PotX = 190, PotY = -600, PotScale = 0.833f;

    /// <summary>The oil in the pot: its middle and size; its surface is the top edge.</summary>
    static readonly Vector2 OilAt = (PotX, PotY - 12), OilSize = (583, 400);

    /// <summary>Drawing orders: pieces in play from 21, the oil's front over them, bubbles and drops over that.</summary>
    const int PlateOrder = 15, OilFrontOrder = 50, BubbleOrder = 55, BasketOrder = 40;

    /// <summary>The draining basket stands on the counter at the left, beside the pot.</summary>
    public static readonly Vector2 BasketAt = (-440, -148);

    /// <summary>The wall shelf under the window, where each plate of raw pieces comes in from the left.</summary>
    static readonly Vector2 ShelfAt = (-330, 230);

    /// <summary>The sill of the hatch to the dining room, where the diner's bust ends.</summary>
    static readonly Vector2 DinerAt = (420, 330);
    const float DinerScale = 0.58f;

    static readonly string[][] Plates = [["shrimp", "potato"], ["potato", "shrimp"], ["shrimp", "shrimp"]];

    /// <summary>Where the pieces lie across a plate of two.</summary>
    static readonly float[] PieceX = [-150, 150];

    static readonly Vector2[] PileSpots = [(-50, -30), (45, -40), (-5, 10), (50, 25), (-55, 50), (10, 70)];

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
        winPage.Image("rays").Sized(1400, 1400).Tinted(Color.Hex("ffd04a").WithAlpha(0.55f)).NoHit();
        winPage.ToBack();
        page["bg"].ToBack();

        // A diner waits at the hatch, hungry for a basket of golden tempura: each piece in the basket pleases him.
        var diner = page.Image("dinerCalm").At(DinerAt.x, DinerAt.y + 773 * DinerScale / 2).Scaled(DinerScale).NoHit().IsAFace(260)
            .SmilesOnWin("dinerJoy").With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => Page.servedCount, joy = "dinerWow" });
        page.Image("hatchSill").At(DinerAt.x, DinerAt.y - 10).NoHit();
        var wish = ThoughtBubble.Build(diner, head: (-190, 230), cloud: (-700, 390));
        wish.Image("wish").Scaled(1.3f).NoHit();
        diner["bubble"].Add(new WishComesTrue { done = () => Page.servedCount == Plates.Sum(p => p.Length) });

        page.FirstMoveHint(page["plateCollection"].Descendants().Where(n => n.Has<FryTempuraController>()).Select(n => n["grip"]).ToList());
    }

    void BuildBoard(Node page)
    {
        // A wall shelf under the window: the plate stands on its plank.
        var board = page.Child("theBoard").At(ShelfAt).Sized(720, 420);
        board.Image("board").At(0, -159).Sized(700, 165).NoHit();
        board.Child("plateOriginPoint").At(-1500, 0);
        board.Child("plateTargetPoint").At(0, 0);

        var plates = page.Child("plateCollection").Stretch();
        foreach (var (p, kinds) in Plates.Index())
        {
            var plate = plates.Image("plate").Named($"plate{p + 1}").At(-1500, ShelfAt.y).Sized(620, 211);
            foreach (var (i, kind) in kinds.Index())
            {
                var piece = plate.Image(kind + "Raw").Named($"{kind}{p + 1}{i + 1}").At(PieceX[i], 40).Turned((i * 2 - 1) * -4)
                    .With(new Canvas { SortingOrder = PlateOrder })
                    .With<CanvasGroup>()
                    .OnLayer("Food")
                    .Body(BodyType.Dynamic, gravity: 0, mass: 6, drag: 1.5f, angularDrag: 2)
                    .CapsuleCollider();
                piece.Image(kind + "Fried").Named("fried").Hide();
                // Where a hint's fingertip goes: on the piece's lower edge, so that the hand leaves the piece in sight.
                piece.Child("grip").At(0, -55);
                piece.Add<FryTempuraController>();
            }
        }
    }

    static void BuildTable(Node page)
    {
        // The stove, its flames and the pot stand in front of the counter, and go with it at the end.
        var table = page.Child("table").Stretch();
        table.Image("stove").At(PotX, PotY - 396).Sized(840 * PotScale, 380 * PotScale).NoHit();
        var fires = table.Child("fireCollection");
        foreach (var x in new float[] { -184, -92, 0, 92, 184 })
            fires.Image("flame").At(PotX + x, PotY - 371).Sized(140, 200).Pivoted(0.5f, 0).NoHit();

        var pot = table.Image("potBack").Named("pot").At(PotX, PotY).Sized(960 * PotScale, 760 * PotScale).NoHit();
        var path = pot.Child("dumpMovePath");
        path.Child("start").At(0, 200);
        // The mouth of the draining basket on the counter.
        path.Child("takeOut").At(BasketAt.x - PotX, BasketAt.y + 60 - PotY);

        var walls = table.Child("potWalls").Body(BodyType.Static)
            .BoxCollider(OilSize.x + 80, 80, (OilAt.x, OilAt.y - OilSize.y / 2 - 40))
            .BoxCollider(60, OilSize.y + 200, (OilAt.x - OilSize.x / 2 - 30, OilAt.y + 100))
            .BoxCollider(60, OilSize.y + 200, (OilAt.x + OilSize.x / 2 + 30, OilAt.y + 100));

        var water = table.Child("water").At(OilAt).Sized(OilSize);
        water.Child("topTrigger").At(0, OilSize.y / 2 - 30).Sized(OilSize.x - 200, 60).Body(BodyType.Static).BoxCollider().AsTrigger();
        water.Child("bottomTrigger").At(0, -OilSize.y / 2 + 30).Sized(OilSize.x, 60).Body(BodyType.Static).BoxCollider().AsTrigger();
        water.Child("force").Stretch().Body(BodyType.Static).BoxCollider(OilSize.x, OilSize.y)
            .Effector(new BuoyancyEffector { Layers = Layers.Of("IgnoreUI", Layers.Default), Drag = 4, AngularDrag = 4 });
        water.Image("oilFront").Sized(740 * PotScale, 500 * PotScale).With(new Canvas { SortingOrder = OilFrontOrder }).NoHit();

        var wave = table.Image("oilTop").Named("waterWave").At(OilAt.x, OilAt.y + OilSize.y / 2).Sized(760 * PotScale, 60)
            .With(new Canvas { SortingOrder = OilFrontOrder }).NoHit();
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
        var basket = page.Child("basket").At(BasketAt).Sized(400, 340);
        basket.Image("basketBack").NoHit();
        var pile = basket.Child("pile").With(new Canvas { SortingOrder = BasketOrder }).NoHit();
        foreach (var (i, spot) in PileSpots.Index())
            pile.Image("shrimpFried").Named($"served{i + 1}").At(spot).Scaled(0.56f).Turned(i * 37 % 60 - 30).NoHit().Hide();
        basket.Image("basketFront").With(new Canvas { SortingOrder = BasketOrder + 1 }).NoHit();
        basket.CelebratesOnWin(delay: 0.1f);
    }
}

/// <summary>The diner's dream of a basket of tempura pops away once the last piece is in his basket.</summary>
sealed class WishComesTrue : Component
{
    public Func<bool> done = () => false;

    bool gone;

    protected override void OnFrame()
    {
        if (gone || !done())
            return;
        gone = true;
        Node.Get<ThoughtBubble>().StopAllRoutines();
        foreach (var puff in Node.Children)
        {
            puff.KillTweens();
            puff.ScaleTo(0, 0.2f).Ease(Ease.InBack);
        }
    }
}
