namespace Plinkaroo.Levels.UIRedAndGreen;

[Template("UIRedAndGreenPage")]
sealed class UIRedAndGreenScene : LevelScene<UIRedAndGreenPage>
{
    /// <summary>The top of the floor the balls lie on, and of the shelf the jars stand on.</summary>
    const float FloorY = -1000, ShelfY = -150;

    /// <summary>Where each jar stands on the shelf, by its middle, and its inside.</summary>
    const float JarX = 370, JarWidth = 440, JarHeight = 560, WallThickness = 30;

    const float BallRadius = 82;

    /// <summary>The balls as they lie mixed on the floor, from left to right.</summary>
    static readonly string[] Mix = ["red", "green", "green", "red", "green", "red", "red", "green"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("floor").At(0, FloorY - 100).Sized(1600, 200).Body(BodyType.Static).BoxCollider().Surface(friction: 0.5f, bounce: 0.15f);
        page.Child("wallLeft").At(-800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("ceiling").At(0, 1150).Sized(1600, 160).Body(BodyType.Static).BoxCollider();

        foreach (var (colour, x) in new[] { ("red", -JarX), ("green", JarX) })
        {
            // Each jar stands on its own little shelf on the wall, with room between them to lift a ball past.
            page.Image("shelf").Named($"shelf_{colour}").At(x, ShelfY - 90).NoHit();
            page.Child($"shelfTop_{colour}").At(x, ShelfY - 30).Sized(520, 60).Body(BodyType.Static).BoxCollider().Surface(friction: 0.5f, bounce: 0.1f);
            float middle = ShelfY + JarHeight / 2;
            page.Image($"jarBack_{colour}").At(x, middle).Depth(20).NoHit();
            page.Image($"jarFront_{colour}").At(x, middle).Depth(80).NoHit();
            foreach (int side in new[] { -1, 1 })
            {
                page.Child($"jarWall_{colour}{side}").At(x + side * (JarWidth / 2 + WallThickness / 2), middle)
                    .Sized(WallThickness, JarHeight).Body(BodyType.Static).BoxCollider().Surface(friction: 0.3f, bounce: 0.1f);
            }
            // The inside of the jar, named after the colour that it takes.
            page.Child(colour).At(x, middle).Sized(10, 10).Body(BodyType.Kinematic).BoxCollider(JarWidth - 20, JarHeight - 20).AsTrigger();
        }

        var balls = page.Child("ballnode").Sized(Screen.Size);
        float step = 1300f / Mix.Length;
        for (int i = 0; i < Mix.Length; i++)
        {
            string colour = Mix[i];
            balls.Image($"ball_{colour}").Named(colour).Tagged("ball").At(-650 + step * (i + 0.5f), FloorY + BallRadius + (i % 2) * 6)
                .Body(BodyType.Dynamic, gravity: 1, mass: 1, angularDrag: 1).CircleCollider(BallRadius).Surface(friction: 0.4f, bounce: 0.25f)
                .Depth(50).With(new SortBallController { InFixUpdate = true });
        }

        page.Child("jars").Sized(JarX * 2 + JarWidth + 80, JarHeight + 80).At(0, ShelfY + JarHeight / 2).CelebratesOnWin();
        page.FirstMoveHint(balls.Children.First(), to: page["red"]);
    }
}
