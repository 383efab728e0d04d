namespace Plinkaroo.Levels.DoodleSpaceJump;

[Template("DoodleSpaceJumpPage")]
sealed class DoodleSpaceJumpScene : LevelScene<DoodleSpaceJumpPage>
{
    /// <summary>World units from one platform up to the next; a jump reaches 2.5.</summary>
    const float Rise = 2;

    /// <summary>The x of each platform, from the bottom up.</summary>
    static readonly float[] Course =
        [0, 3.5f, 6.5f, 3, -0.5f, -4, -7, -3.5f, 0, 3.5f, 7, 4, 0.5f, -3, -6.5f, -3, 0.5f, 4, 7, 3.5f, 0, -3.5f, -7, -4, -0.5f, 3, 6.5f, 3.5f, 0];

    /// <summary>One in each bend of the course, to catch a jump that goes the wrong way.</summary>
    static readonly Vector2[] Holes = [(3, 13), (-3, 21), (3.4f, 29), (-2.6f, 37), (3, 45), (-3.4f, 53)];

    static readonly string[] Rocks = ["rockTeal", "rockPink", "rockLime", "rockIce"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        BuildSky(page.Child("sky"));
        var plats = page.Child("plats");
        foreach (var (row, x) in Course.Index())
        {
            var plat = plats.WorldSprite(row == 0 ? "pad" : Rocks[(row * 3 + row / 4) % Rocks.Length], 0).Named($"plat{row}").At(x, row * Rise);
            Page.plats.Add(plat.BoxCollider(row == 0 ? 7 : 3.4f, 0.8f, at: (0, -0.4f)).Surface(friction: 0).Add<PlatFormController>());
        }
        foreach (var spot in Holes)
            Page.plats.Add(plats.WorldSprite("hole", -1).At(spot).CircleCollider(1.1f).AsTrigger().Add<PlatFormController>());
        // Once the astronaut is on the moon the rock it left from goes, so the moon has the sky to itself.
        plats[$"plat{Course.Length - 1}"].ClearsOnWin();
        var moon = page.WorldSprite("moon", 1).Named("Moon").At(0, Course.Length * Rise + 3.2f).CircleCollider(1.9f).AsTrigger();
        moon.With<CheerOnTheMoon>();
        moon.WorldSprite("glow", -2).Scaled(2.2f).Tinted(Hue.Yellow).Faded(0.6f);
        var ui = page.ScreenCanvas("CanvasUI");
        // Up there is the moon, until it comes into view.
        ui.Image("moonHint").Named("moonHint").At(0, 820).NoHit().Clip("bob", 1.4f).MoveY("", 0, 30, 0).Autoplay();
        var buttons = ui.Child("UI").Child("btns").At(0, -1080).Scaled(0.85f);
        buttons.ClearsOnWin();
        Page.doodle = Doodle(page, buttons);
        Page.followCam = page.ClimbingCamera(Page.doodle, lensSize: 18.7f, floor: -12, damping: 1);
    }

    static void BuildSky(Node sky)
    {
        sky.WorldTiles("stars", (26, 110), -10).At(0, 40);
        sky.WorldSprite("earth", -9).At(0, -8.6f).Scaled(1.25f);
        foreach (var (i, spot) in new Vector2[] { (-6.2f, 5), (6.2f, 13), (-6.2f, 22), (6.2f, 30), (-6.2f, 38), (6.2f, 46) }.Index())
            sky.WorldSprite(i % 2 == 0 ? "planet" : "planetSky", -8).At(spot).Turned(i * 9 - 20);
        // Round the moon, where the climb ends, two planets fill the sky above it.
        sky.WorldSprite("planet", -8).At(-3.3f, 67.4f).Scaled(0.8f).Turned(-12);
        sky.WorldSprite("planetSky", -8).At(3.6f, 68.4f).Scaled(0.8f);
        sky.WorldSprite("planet", -8).At(3.5f, 57.6f).Scaled(0.7f).Turned(16);
        sky.WorldSprite("planetSky", -8).At(-4.2f, 56.2f).Scaled(0.6f);
    }

    static DoodleSpaceCharController Doodle(Node page, Node buttons)
    {
        var doodle = page.Child("doodle").At(0, 0.4f).Body(gravity: 5, freezeRotation: true).BoxCollider(1.2f, 1.8f, at: (0, 0.9f)).Surface(friction: 0);
        // Drawn half as big again as its box, standing on the same feet.
        var figure = doodle.Child("center").At(0, 1.85f).Scaled(1.5f).Child("char");
        foreach (var (side, x) in new[] { ("L", -1), ("R", 1) })
        {
            figure.WorldSprite("spaceLeg", 4).Named($"leg{side}").At(x * 0.3f, -0.6f);
            figure.WorldSprite("spaceArm", 4).Named($"arm{side}").At(x * 0.55f, 0);
        }
        figure.WorldSprite("suit", 5);
        figure.WorldSprite("face01", 6);
        figure.WorldSprite("face02", 6).Hide();
        doodle.WorldSprite("flag", 0).At(1, -0.5f).Turned(-14).Hide();
        var rb = doodle.Get<Body>();
        rb.Continuous = true;
        return doodle.Add(new DoodleSpaceCharController
        {
            rb = rb,
            collder = doodle.Get<Collider>(),
            par = doodle.Child("par").Sparkle().Tuned(dust => (dust.Burst, dust.Size, dust.Speed) = (7, (30, 60), (200, 500))),
            btnL = ArrowButton(buttons, "BtnL", -1),
            btnR = ArrowButton(buttons, "BtnR", 1),
        });
    }

    static LevelUIButtonCtrl ArrowButton(Node buttons, string name, int side)
    {
        var button = buttons.PushButton(name, (side * 380, 0), glyph: "arrow", Hue.Teal);
        button.Node["btn/glyph"].Turned(side * -90);
        return button;
    }
}

/// <summary>Once the flag is planted and the moon has rocked still, the astronaut gets a cheer.</summary>
sealed class CheerOnTheMoon : OnWinOnce
{
    protected override void Act()
    {
        var page = Node.InParents<DoodleSpaceJumpPage>();
        page.CallAfter(0.6f, () => page.Celebrate(Node));
    }
}
