namespace Plinkaroo.Levels.SellingSkewers;

[Template("SellingSkewersPage")]
sealed class SellingSkewersScene : LevelScene<SellingSkewersPage>
{
    static readonly Vector2 Street = (0, 250);
    static readonly string[] Balls = ["ballMeat", "ballFish", "ballCheese", "ballTomato"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.ballSpriteArray = [.. Balls.Select(name => page.Art[name])];

        var humans = page.Child("humanCollection").At(Street).Sized(1440, 800);
        // Customers step out from behind the stall's left post and leave behind its right one.
        humans.Child("humanEnterPoint").At(-900, 0);
        humans.Child("humanTargetPoint").At(0, 0);
        humans.Child("humanExitPoint").At(1150, 0);
        foreach (var animal in new[] { "bear", "pig", "frog" })
            Customer(humans, animal);

        page.Image("postLeft").At(-620, 420).NoHit();
        page.Image("postRight").At(620, 420).NoHit();

        // At the end the customers come back to the stall with their skewers and cheer.
        var fans = page.Child("fans").At(Street);
        var kinds = new[] { ("bear", new[] { 0, 3, 1 }), ("pig", new[] { 2, 2, 3 }), ("frog", new[] { 1, 0, 2 }) };
        for (int i = 0; i < kinds.Length; i++)
        {
            var (animal, skewer) = kinds[i];
            var fan = fans.Child(animal).At(-400 + 400 * i, 0).Scaled(0.7f);
            fan.Image(animal).NoHit();
            var (eyeX, eyeY) = EyesOf(animal);
            foreach (var x in new[] { -eyeX, eyeX })
                fan.Image("pupil").At(x, eyeY).NoHit();
            var paw = fan.Child("hand").At(260, -80).Turned(8);
            paw.Image("stickArt").Pivoted(0.5f, 0).At(0, 20).NoHit();
            for (int b = 0; b < skewer.Length; b++)
                paw.Image(Balls[skewer[b]]).At(0, 120 + 140 * b).Scaled(0.7f).NoHit();
            paw.Image(animal + "Paw").NoHit();
            fan.Cheers(0.1f + 0.15f * i);
        }

        page.Image("counter").At(0, -660).NoHit();
        // The coins land in the till dish at the back of the counter.
        page.Image("coinDish").At(0, -175).NoHit();
        var table = page.Child("table").At(0, -500);
        table.Image("tray").At(0, -10).NoHit();
        var box = table.Child("box");
        foreach (var spot in Grid(4, 2, (250, 220), (0, -10)))
            box.Child("slot").At(spot).Sized(200, 200);
        table.Child("coinRange").At(0, 330).Sized(1150, 170);

        var coins = page.Child("coinCollection").At(Street).Sized(1440, 800);
        coins.Image("coin").Named("coinTemp").HitMargin(20).Add<SellingSkewersCoinController>().Node.Hide();
        page.Child("coinNewCollection").Sized(1440, 2560);
        page.ProgressBar("CommonProgress", head: "coin");
        // The opening hint presses the first ball of the first order once it is shown.
        page.FirstMoveHint([page.Child("wantedBall").Sized(200, 200).Hide()]);
    }

    /// <summary>Where the eyes sit from the middle of a customer; the frog's are up on its head.</summary>
    static (float X, float Y) EyesOf(string animal) => animal == "frog" ? (110, 290) : (80, 160);

    static void Customer(Node humans, string animal)
    {
        var human = humans.Child(animal).Sized(620, 800).At(-900, 0);
        human.Image(animal).Named("body").NoHit();
        var (eyeX, eyeY) = EyesOf(animal);
        foreach (var (eye, x) in new[] { ("leftEyeBall", -eyeX), ("rightEyeBall", eyeX) })
            human.Child(eye).At(x, eyeY).Image("pupil").Named("ball").NoHit();
        var hand = human.Child("hand").At(260, -80);
        hand.Image("stickArt").Pivoted(0.5f, 0).At(0, 20).NoHit();
        var stick = hand.Child("stick").At(0, 20);
        foreach (var y in new[] { 100f, 240, 380 })
            stick.Child("slot").At(0, y).Sized(140, 140);
        stick.Child("top").At(0, 470);
        hand.Image(animal + "Paw").NoHit();
        var want = human.Image("want").At(-300, 360).NoHit().Hide();
        foreach (var spot in Row(3, (-165, 18), (165, 18)))
            want.Image("ballMeat").At(spot).Scaled(0.7f).NoHit();
        human.Add<SellingSkewersHumanController>();
    }
}
