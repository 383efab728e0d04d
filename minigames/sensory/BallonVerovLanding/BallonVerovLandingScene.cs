/*
 * Builds the sky column, the grass, the balloons with their strings, and Verov as a chain of
 * nested nodes, then hands the page its spawners. The page finds most of these nodes by name, path
 * or child order in OnCreate and later, so renaming or nesting them differently means changing the
 * page too.
 */
namespace Plinkaroo.Levels.BallonVerovLanding;

[Template("BallonVerovLandingPage")]
sealed class BallonVerovLandingScene : LevelScene<BallonVerovLandingPage>
{
    /// <summary>Where Verov hangs, and the size his pictures are drawn at.</summary>
    static readonly Vector2 HangAt = (-50, -380);
    const float VerovSize = 0.8f;

    /// <summary>The knot his paws hold, in his own picture's units.</summary>
    const float KnotY = 456;

    /// <summary>
    /// Positions are in the page's units. The page lands Verov on the eighth pop, so the number of
    /// balloons has to agree with its LandAt.
    /// </summary>
    static readonly (string Sprite, Color Hue, Vector2 At)[] Bunch =
    [
        ("balloonRed", Hue.Red, (-290, 750)), ("balloonYellow", Hue.Yellow, (0, 770)), ("balloonSky", Hue.Sky, (290, 750)),
        ("balloonLime", Hue.Lime, (-430, 490)), ("balloonPink", Hue.Pink, (-145, 520)), ("balloonOrange", Hue.Orange, (145, 520)),
        ("balloonViolet", Hue.Violet, (430, 490)), ("balloonTeal", Hue.Teal, (0, 270)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The start is the page's CloudTravel below zero, where its formula puts the column for no
        // pops.
        BuildSky(page.Child("cloudsRoot").At(0, -10979));
        page.Image("grass").AnchoredTo(0.5f, 0).At(0, -900).NoHit().Image("shadow").Named("shadow").At(110, 250).Scaled(0.3f, 0.3f);
        var strings = page.Child("lrs").NoHit();

        var root = page.Child("verov").At(HangAt);
        var drop = root.Child("visual");
        var swing = drop.Child("visual");
        var turn = swing.Child("visual");
        // The knot lies under the turning node, so the strings follow his swing; 456 in picture
        // units becomes 364.8 here.
        var knot = turn.Child("pos").At(0, KnotY * VerovSize);
        var body = turn.Child("visual").Child("visual");
        BuildVerov(body);

        foreach (var (i, (sprite, hue, at)) in Bunch.Index())
        {
            // Subtracting HangAt turns a page position into one under Verov: red's (-290, 750)
            // becomes (-240, 1130). The page accepts taps only on names that begin with "ballon0".
            var balloon = drop.Image(sprite).Named($"ballon0{i + 1}").At(at - HangAt).AlphaHit();
            // The burst has to stay the first child, since HandleBoom fetches it as Node[0].
            balloon.Image("burst").NoHit().Hide();
            var line = strings.Child($"lr{i + 1}").Line(Color.Hex("7a6a86"), 7, Vector2.Zero, Vector2.Zero).Through(knot, balloon);
            balloon.Add(new VerovLandingBallonController { LR = line, hue = hue });
        }

        page.Cheer("kidBunches", (-500, -1130)).Scaled(0.55f);
        // Each drop holds two pictures, of which BornDropPar shows one at random.
        Page.drops = page.Spawner("parPool", sweat =>
        {
            sweat.Image("dropWhite").Tinted(Hue.Sky).Scaled(0.6f);
            sweat.Image("drop").Scaled(0.42f);
        });
        Page.drops.size = 5;
        Page.shreds = page.Spawner("shredPool", "shred", scale: 1.3f);
        page.Child("targetPos").At(110, -470);
    }

    static void BuildSky(Node column)
    {
        // Clouds all the way down the column, drifting sideways in the wind as it rises past.
        var clouds = column.Child("clouds").Sized(2600, 12800).At(0, 5600).NoHit();
        string[] kinds = ["cloud1", "cloud2", "cloud3"];
        for (int i = 0; i < 28; i++)
        {
            float y = -5900 + i * 470 + (i % 3) * 60;
            // Stepping by 733 and wrapping at 2300 scatters the clouds without randomness: cloud 3
            // lands at 1049, cloud 4 at -518.
            float x = -1150 + (i * 733) % 2300;
            clouds.Image(kinds[i % 3]).At(x, y).Scaled(0.8f + 0.3f * (i % 2));
        }
        clouds.Add(new UIChildLoopTool { IsVertical = false });
        // Things that he sinks past on the way down, in the lower sky.
        (string Sprite, Vector2 At, float Scale)[] passing =
        [
            ("birds", (-430, 10179), 1.2f), ("kite", (480, 8349), 1), ("hotair", (-460, 6519), 1),
            ("birds", (440, 4690), 1.1f), ("hotair", (470, 2860), 0.85f), ("kite", (-470, 1030), 0.9f),
        ];
        // The heights are about 1830 apart, one pop's rise, so after each of zero to five pops
        // another of them stands near -800: 10179 - 10979 at the start, 8349 - 9149 after one pop.
        foreach (var (sprite, at, scale) in passing)
            column.Image(sprite).At(at).Scaled(scale).NoHit();
        column.Image("rainbow").Named("rainbow").At(0, -420).NoHit().Hide();
        column.Image("hills").At(0, -680).NoHit();
    }

    /// <summary>
    /// Holds both looks at once, "01" hanging and "02" landed and hidden, for HandleLand to swap.
    /// </summary>
    static void BuildVerov(Node body)
    {
        var hanging = body.Child("01").Scaled(VerovSize);
        hanging.Image("verov01");
        hanging.Image("face01").Named("face01");
        hanging.Image("face02").Named("face02").Hide();
        // The pupil must be the eye's first child, as the page takes it by index, and its scale
        // matches the page's EyeballSize, to which the fright tween returns.
        foreach (var (side, x) in new[] { ("L", -91f), ("R", 91f) })
            hanging.Image("eye").Named($"eye{side}").At(x, -8).Image("pupil").At(0, -21).Scaled(0.5294945f);
        var landed = body.Child("02").Scaled(VerovSize).Hide();
        landed.Image("verovJoy").At(0, -51);
        body.Child("parPosL").At(-150, 60);
        body.Child("parPosR").At(150, 60);
        body.NoHit();
    }
}
