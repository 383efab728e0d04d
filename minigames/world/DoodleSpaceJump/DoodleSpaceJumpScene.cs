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

    /// <summary>The astronaut's drawing against his box.</summary>
    const float FigureScale = 1f;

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
        {
            var hole = plats.WorldSprite("hole", -1).At(spot);
            // Dotted streaks and bits of rock swirl into it, so that it reads as a pull to keep away from.
            var pull = hole.WorldSprite("pull", -1).Turned(spot.x * 20);
            pull.Add(new GoesWithItsHole { hole = hole, pull = pull });
            Page.plats.Add(hole.CircleCollider(1.1f).AsTrigger().Add<PlatFormController>());
        }
        // Once the astronaut is on the moon the rock it left from goes, so the moon has the sky to itself.
        plats[$"plat{Course.Length - 1}"].ClearsOnWin();
        var moon = page.WorldSprite("moon", 1).Named("Moon").At(0, Course.Length * Rise + 3.2f).CircleCollider(1.9f).AsTrigger();
        moon.With<CheerOnTheMoon>();
        moon.WorldSprite("glow", -2).Scaled(3.2f).Tinted(Hue.Yellow).Faded(0.7f);
        moon.WorldSprite("glow", -3).Scaled(6.5f).Tinted(Hue.Cream).Faded(0.3f);
        var ui = page.ScreenCanvas("CanvasUI");
        // Up there is the moon, until it comes into view.
        ui.Image("moonHint").Named("moonHint").At(110, 1030).NoHit().Clip("bob", 1.4f).MoveY("", 0, 30, 0).Autoplay();
        // How far up he has come: a little helmet climbs a dotted line from the earth to the moon.
        var meter = ui.Image("meter").Named("meter").At(630, -90).Scaled(1.2f).NoHit();
        meter.ClearsOnWin();
        var buttons = ui.Child("UI").Child("btns").At(0, -1080).Scaled(0.85f);
        buttons.ClearsOnWin();
        Page.doodle = Doodle(page, buttons);
        meter.Add(new HeightMeter { doodle = Page.doodle.Node, moon = moon, mark = meter.Image("meterMark").Scaled(1.4f).NoHit() });
        // Before the first press, a dotted loop beside him says that he bounces up and down by himself.
        var hop = page.Child("hopHint");
        hop.Add(new HopHint { doodle = Page.doodle, loop = hop.WorldSprite("hop", 3).At(-2.2f, 1.6f).Scaled(1.2f) });
        Page.doodle.Node["center/char/face01"].Get<GladOfEachRock>().holes = [.. Page.plats.Where(plat => plat.IsHole).Select(plat => plat.Node)];
        plats.Add(new LightsTheNextRock { doodle = Page.doodle.Node, glow = plats.WorldSprite("glow", -2).Scaled(2.4f, 1.2f).Tinted(Hue.Cream).Faded(0.45f), rocks = Page.plats.Where(plat => !plat.IsHole).Select(plat => plat.Node).ToList() });
        Page.followCam = page.ClimbingCamera(Page.doodle, lensSize: 18.7f, floor: -12, damping: 1);
    }

    static void BuildSky(Node sky)
    {
        sky.WorldTiles("stars", (26, 110), -10).At(0, 40);
        sky.WorldSprite("earth", -9).At(0, -8.6f).Scaled(1.25f);
        // A few far planets drift past on the way up, kept in from the sides and small, so the rocks stay the thing to read.
        foreach (var (i, spot) in new Vector2[] { (-5.4f, 9), (5.6f, 25), (-5.2f, 41) }.Index())
            sky.WorldSprite(i % 2 == 0 ? "planet" : "planetSky", -8).At(spot).Scaled(0.8f).Turned(i * 9 - 12);
        // Home, small and far below by the time he nears the moon.
        sky.WorldSprite("earthFar", -9).At(-3.5f, 57).Scaled(1.2f);
        // Round the moon, where the climb ends, two planets keep it company.
        sky.WorldSprite("planet", -8).At(-3.3f, 65.6f).Scaled(0.8f).Turned(-12);
        sky.WorldSprite("planetSky", -8).At(3.5f, 67.4f).Scaled(0.8f);
    }

    static DoodleSpaceCharController Doodle(Node page, Node buttons)
    {
        var doodle = page.Child("doodle").At(0, 0.4f).Body(gravity: 5, freezeRotation: true).BoxCollider(1.2f, 1.8f, at: (0, 0.9f)).Surface(friction: 0);
        // Drawn a little bigger than its box, standing on the same feet, and small beside the moon.
        var figure = doodle.Child("center").At(0, 1.85f * FigureScale / 1.5f).Scaled(FigureScale).Child("char");
        foreach (var (side, x) in new[] { ("L", -1), ("R", 1) })
        {
            figure.WorldSprite("spaceLeg", 4).Named($"leg{side}").At(x * 0.3f, -0.6f);
            figure.WorldSprite("spaceArm", 4).Named($"arm{side}").At(x * 0.55f, 0);
        }
        figure.WorldSprite("suit", 5);
        figure.WorldSprite("face01", 6);
        figure.WorldSprite("face02", 6).Hide();
        figure["face01"].Add(new GladOfEachRock { doodle = doodle });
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

/// <summary>Shows the bounce loop until the astronaut's first jump.</summary>
sealed class HopHint : Component
{
    public DoodleSpaceCharController doodle = null!;
    public Node loop = null!;

    protected override void OnFrame() => loop.Show(!doodle.isJumpStarted && !doodle.isDead);
}

/// <summary>Moves the helmet on the side bar with the astronaut, from the earth at the bottom to the moon at the top.</summary>
sealed class HeightMeter : Component
{
    /// <summary>Canvas units from the bar's middle to its earth and to its moon.</summary>
    const float Reach = 690;

    public Node doodle = null!, moon = null!, mark = null!;

    float start;

    protected override void OnStart() => start = doodle.Position.y;

    protected override void OnFrame()
    {
        float share = Maths.Clamp01((doodle.Position.y - start) / (moon.Position.y - start));
        mark.At(0, -Reach + share * 2 * Reach);
    }
}

/// <summary>The rock to hop to next shines at full colour over a soft glow, and so does the one he left from; the rest of the way is drawn dimmer, so that the path reads.</summary>
sealed class LightsTheNextRock : Component
{
    static readonly Color Dim = new(0.62f, 0.64f, 0.8f);

    public Node doodle = null!, glow = null!;
    public List<Node> rocks = [];

    protected override void OnFrame()
    {
        float feet = doodle.Position.y + 0.5f;
        var next = rocks.Where(rock => rock.Position.y > feet).MinBy(rock => rock.Position.y);
        var from = rocks.Where(rock => rock.Position.y <= feet).MaxBy(rock => rock.Position.y);
        foreach (var rock in rocks)
            rock.Color = rock == next || rock == from ? Color.White : Dim;
        glow.Show(next != null && next.Get<Renderer>().Enabled);
        if (next != null)
            glow.Position = next.Position + new Vector3(0, -0.3f, 0);
    }
}

/// <summary>A black hole's streaks are gone when it is.</summary>
sealed class GoesWithItsHole : Component
{
    public Node hole = null!, pull = null!;

    protected override void OnFrame() => pull.Get<Renderer>().Enabled = hole.Get<Renderer>().Enabled;
}

/// <summary>He beams for a moment each time he lands higher than ever, and for good once he is on the moon; he gasps while a black hole is near him.</summary>
sealed class GladOfEachRock : Component
{
    const float Seconds = 0.4f;

    /// <summary>World units from a black hole's middle within which he is afraid of it.</summary>
    const float Fright = 3.4f;

    public Node doodle = null!;
    public List<Node> holes = [];

    SpriteRenderer face = null!;
    Sprite? calm, joy, fear;
    float best, start, since = float.MaxValue, lastRise;

    protected override void OnStart()
    {
        face = Node.Get<SpriteRenderer>();
        (calm, joy, fear) = (face.Sprite, Node.Art.Find("face03"), Node.Art.Find("face04"));
        best = start = doodle.Position.y;
    }

    protected override void OnFrame()
    {
        var me = doodle.Get<DoodleSpaceCharController>();
        if (me.isok)
        {
            face.Sprite = joy;
            return;
        }
        if (me.isDead)
            best = start;
        float rise = me.rb.Velocity.y;
        // A bounce off a rock turns the fall into a rise.
        if (lastRise <= 0 && rise > 0 && doodle.Position.y > best + 1)
            (best, since, face.Sprite) = (doodle.Position.y, 0, joy);
        lastRise = rise;
        since += Time.Delta;
        var feet = doodle.Position.XY;
        if (holes.Any(hole => hole.Get<Renderer>().Enabled && (hole.Position.XY - feet - new Vector2(0, 1)).Length < Fright))
            face.Sprite = fear;
        else if (since > Seconds)
            face.Sprite = calm;
        else
            face.Sprite = joy;
    }
}
