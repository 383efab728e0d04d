namespace Plinkaroo.Levels.SellingSkewers;

[Template("SellingSkewersPage")]
sealed class SellingSkewersScene : LevelScene<SellingSkewersPage>
{
    static readonly Vector2 Street = (0, 190);
    static readonly string[] Balls = ["ballMeat", "ballMushroom", "ballCheese", "ballTomato"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.ballSpriteArray = [.. Balls.Select(name => page.Art[name])];

        // The customers' ground is drawn at a fifth of the page's scale, so that a customer bobs up from behind the counter in
        // a blink and the opening already shows the first order; each customer is scaled back up to the page's size.
        var humans = page.Child("humanCollection").At(Street).Sized(1440 / Ground, 800 / Ground).Scaled(Ground);
        humans.Child("humanEnterPoint").At(0, -920 / Ground);
        humans.Child("humanTargetPoint").At(0, 0);
        // A served customer walks off to the right behind the post, slowly enough for the bubble to shrink on the way.
        humans.Child("humanExitPoint").At(1700 / Ground, -950 / Ground);
        foreach (var animal in new[] { "bear", "pig", "frog" })
            Customer(humans, animal);

        page.Image("postLeft").Sized(200, 1080).At(-620, 360).NoHit();
        page.Image("postRight").Sized(200, 1080).At(620, 360).NoHit();

        // At the end the customers come back to the stall, eyes shut with joy, each biting into the skewer made for them.
        var fans = page.Child("fans").At(Street).With<SkewersShownOnWin>();
        var kinds = new[] { ("bear", new[] { 0, 3, 1 }), ("pig", new[] { 2, 2, 3 }), ("frog", new[] { 1, 0, 2 }) };
        for (int i = 0; i < kinds.Length; i++)
        {
            var (animal, skewer) = kinds[i];
            var fan = fans.Child(animal).At(-385 + 385 * i, -20).Scaled(0.72f);
            fan.Image(animal + "Yum").NoHit();
            // The skewer lies across the chest with its top piece at the mouth, its pieces as big against the customer as in play.
            var paw = fan.Child("hand").At(270, -165).Turned(62);
            paw.Image("stickArt").Sized(60, 420).Pivoted(0.5f, 0).At(0, 20).NoHit();
            var held = paw.Child("stick").At(0, 20);
            for (int b = 0; b < skewer.Length; b++)
                held.Image(Balls[skewer[b]]).At(0, 1.1f * SlotY[b]).Sized(200, 200).Scaled(0.77f).NoHit();
            paw.Image(animal + "Paw").NoHit();
            fan.Cheers(0.1f + 0.15f * i);
        }

        page.Image("counter").At(0, -780).NoHit();
        // The coins land on the felt of the coin tray at the back of the counter, on the side of the bar they fly to, clear of
        // the snack box.
        page.Image("coinDish").Sized(980, 240).At(150, -285).NoHit();
        var table = page.Child("table").At(0, -620);
        table.Image("tray").At(0, -10).NoHit();
        var box = table.Child("box");
        foreach (var spot in Grid(4, 2, (250, 220), (0, -10)))
            box.Child("slot").At(spot).Sized(200, 200);
        table.Child("coinRange").At(150, 340).Sized(860, 30);

        var coins = page.Child("coinCollection").At(Street).Sized(1440, 800);
        coins.Image("coin").Named("coinTemp").HitMargin(20).Add<SellingSkewersCoinController>().Node.Hide();
        page.Child("coinNewCollection").Sized(1440, 2560);
        page.ProgressBar("CommonProgress", head: "coin");
        // The opening hint presses the first ball of the first order once it is shown.
        page.FirstMoveHint([page.Child("wantedBall").Sized(200, 200).Hide()]);
    }

    /// <summary>Scale of the customers' ground against the page's.</summary>
    const float Ground = 5;

    /// <summary>A served customer, a little nearer than the street; the paw that holds the skewer is drawn bigger still.</summary>
    const float CustomerScale = 1.1f, PawScale = 1.12f;

    /// <summary>Heights of the three pieces on a stick, from the paw up, close enough that they touch.</summary>
    static readonly float[] SlotY = [112, 222, 332];

    /// <summary>Where the eyes sit from the middle of a customer; the frog's are up on its head.</summary>
    static (float X, float Y) EyesOf(string animal) => animal == "frog" ? (110, 290) : (80, 160);

    static void Customer(Node humans, string animal)
    {
        var human = humans.Child(animal).Sized(620, 800).At(0, -920 / Ground).Scaled(CustomerScale / Ground);
        human.Image(animal).Named("body").NoHit();
        var (eyeX, eyeY) = EyesOf(animal);
        foreach (var (eye, x) in new[] { ("leftEyeBall", -eyeX), ("rightEyeBall", eyeX) })
            human.Child(eye).At(x, eyeY).Image("pupil").Named("ball").NoHit();
        // The skewer is held out leaning away from the face, so that the wave never swings it across the eyes.
        var hand = human.Child("hand").At(260, -80).Scaled(PawScale).Turned(-20);
        hand.Image("stickArt").Pivoted(0.5f, 0).At(0, 20).NoHit();
        var places = hand.Child("places").At(0, 20);
        foreach (var y in SlotY)
            places.Image("ballMeat").At(0, y).Sized(140, 140).NoHit().Hide();
        var stick = hand.Child("stick").At(0, 20);
        foreach (var y in SlotY)
            stick.Child("slot").At(0, y).Sized(140, 140);
        stick.Child("top").At(0, 420);
        hand.Image(animal + "Paw").NoHit();
        var want = human.Image("want").At(-290, 480).NoHit().Hide();
        foreach (var spot in Row(3, (-165, 18), (165, 18)))
            want.Image("ballMeat").At(spot).Scaled(0.7f).NoHit();
        human.Add<SellingSkewersHumanController>();
        human.Add<StickPlaces>();
    }
}

/// <summary>At the end each customer comes back holding the very skewer that was made for them last.</summary>
sealed class SkewersShownOnWin : Component
{
    protected override void OnFrame()
    {
        var humans = Node.Parent!["humanCollection"];
        foreach (var fan in Node.Children)
        {
            var stick = humans[fan.Name]["hand/stick"];
            var held = fan["hand/stick"];
            for (int i = 0; i < held.ChildCount && i < stick.ChildCount - 1; i++)
            {
                if (stick[i].ChildCount > 0 && stick[i][0].Sprite is { } food)
                    held[i].Sprite = food;
            }
        }
    }
}

/// <summary>While an order is shown, each empty place on the stick carries a faint picture of the piece that goes there.</summary>
sealed class StickPlaces : Component
{
    protected override void OnFrame()
    {
        var want = Node["want"];
        var stick = Node["hand/stick"];
        var places = Node["hand/places"];
        for (int i = 0; i < places.ChildCount; i++)
        {
            bool open = want.ActiveInTree && want.Scale.x > 0.5f && stick[i].ChildCount == 0 && want[i].Sprite is not null;
            places[i].Active = open;
            if (open)
                places[i].Sprite = want[i].Sprite!.EmptyPlace();
        }
    }
}
