namespace Plinkaroo.Levels.Dolphin;

[Template("DolphinPage")]
sealed class DolphinScene : LevelScene<DolphinPage>
{
    /// <summary>World units by which a shard lies before or behind the middle at most.</summary>
    const float Scatter = 4.6f;

    // Three lines from tail to beak, in the coordinates of the sprite "dolphin".
    static readonly Vector2[] Back = [(190, 690), (260, 480), (400, 320), (600, 230), (800, 225), (980, 290), (1090, 400), (1110, 470)];
    static readonly Vector2[] Flank = [(225, 700), (320, 560), (460, 450), (620, 400), (790, 410), (930, 470), (1050, 530), (1200, 590)];
    static readonly Vector2[] Belly = [(260, 710), (370, 620), (500, 560), (640, 540), (780, 560), (900, 600), (1030, 620), (1190, 620)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var outline = page.WorldSprite("outline", -2);
        Page.basicRotation = KnobFollowsTurn.Opening;
        var model = Page.dolphin = page.Child("dolphin");
        Strip(model, Back, Flank, Hue.Blue, Hue.Sky);
        Strip(model, Flank, Belly, Color.White, Color.Hex("d2f0fc"));
        Shard(model, Hue.Blue, null, (1110, 470), (1235, 570), (1200, 590));
        Shard(model, Hue.Violet, null, (600, 230), (540, 70), (700, 125), (800, 225));
        Shard(model, Hue.Violet, null, (190, 690), (225, 700), (150, 820), (30, 800));
        Shard(model, Hue.Blue, null, (225, 700), (260, 710), (370, 890), (230, 840));
        Shard(model, Hue.Violet, -Scatter - 0.5f, (770, 500), (890, 540), (830, 680), (730, 760));
        Page.alive = Alive(page.Child("dolphinAlive").Hide());
        var canvas = page.ScreenCanvas("CanvasUI");
        // A slider under the shards: its knob, marked with a turning arrow, rides the groove as the dolphin turns.
        var slider = canvas.Child("slider").At(-90, -520);
        slider.Image("track").NoHit();
        var knob = slider.Image("knob").NoHit();
        knob.Add(new KnobFollowsTurn { page = Page });
        canvas.FirstMoveHint(canvas.Child("swipeFrom").At(-400, -520), canvas.Child("swipeTo").At(300, -520), again: 2.5f);
        // The girl who found the broken dolphin waits on the sand, gasps as it nears its shape, and jumps for joy when it swims again.
        var girl = canvas.Person("kidBunchesCalm", (500, -1215)).Scaled(0.52f).SmilesOnWin();
        girl.Add(new GirlWatchesTurn { page = Page, calm = Art["kidBunchesCalm"], wow = Art["kidBunchesWow"] });
        foreach (var cue in new[] { outline, slider })
            cue.Add(new WhenAlive { alive = Page.alive.Node, act = () => cue.Hide() });
    }

    static void Strip(Node model, Vector2[] upper, Vector2[] lower, Color one, Color other)
    {
        for (int i = 1; i < upper.Length; i++)
        {
            Shard(model, one, null, upper[i - 1], upper[i], lower[i - 1]);
            Shard(model, other, null, lower[i - 1], upper[i], lower[i]);
        }
    }

    /// <summary>Adds a shard that covers these corners of the picture once the model is solved, at a depth or a scattered one.</summary>
    static void Shard(Node model, Color color, float? depth, params Vector2[] corners)
    {
        Vector2[] points = [.. corners.Select(corner => new Vector2(corner.x - 640, 480 - corner.y) / Screen.UnitsPerWorldUnit)];
        var middle = points.Aggregate((sum, point) => sum + point) / points.Length;
        var solid = Solid.Extrude(0.3f, points.Select(point => point - middle)).Turned(0, 180, 0).Turned(-90, 0, 0);
        var place = middle.WithZ(depth ?? MathF.Sin(model.ChildCount * 2.4f) * Scatter);
        model.Model("piece", solid, color).Inked(6).LocalPosition = Quaternion.Euler(0, -DolphinPage.Solved, 0) * place;
    }

    static Skeleton Alive(Node alive)
    {
        alive.WorldSprite("rays", -1).Scaled(2.2f);
        alive.Scaled(0.9f).At(0.4f, 0.3f);
        // As the shards close up, a ring of glints runs round the dolphin's shape, and it swims out of them whole.
        alive.WorldSprite("flash", 6);
        alive.WorldSprite("dolphin", 5).CelebratesOnWin(0.1f, kind: Celebration.Shine);
        alive.Child("bubbles").Sparkle(null, "bubble").Tuned(foam => (foam.Autoplay, foam.Radius, foam.Burst, foam.SortingOrder) = (true, 420, 30, 6));
        alive.Clip("animation", 2.4f).Turn("rays", 0, 60).Fade("rays", 0, 0.7f, 0.7f, 0.5f).Event(0.16f, "awake")
            .During(0, 0.16f).Fade("dolphin", 0, 1)
            .During(0, 0.6f).Fade("flash", 0, 1, 0)
            .During(0.2f, 1).Move("dolphin", (0, 0), (-0.6f, -1.6f), (0, 3.5f), (0.5f, -0.8f), (0, 0)).Turn("dolphin", 0, -12, 170, 372, 360);
        return alive.Get<Skeleton>();
    }
}

/// <summary>Acts once, as soon as the dolphin comes alive.</summary>
sealed class WhenAlive : Component
{
    public Node alive = null!;
    public Action act = null!;
    bool done;

    protected override void OnLateFrame()
    {
        if (done || !alive.Active)
            return;
        done = true;
        act();
    }
}

/// <summary>Keeps the slider's knob where the finger has taken the turn, from the opening turn at its left.</summary>
sealed class KnobFollowsTurn : Component
{
    public DolphinPage page = null!;

    /// <summary>Knob travel, in canvas units, from the middle of the groove to either end.</summary>
    const float Reach = 560;

    /// <summary>The turn that the scene opens at, shown with the knob under the walkthrough's first press.</summary>
    public const float Opening = 50;

    protected override void OnFrame()
    {
        float turned = GirlWatchesTurn.Wrap(page.cpBasicRotation - Opening);
        Node.X = Math.Clamp(-310 + turned * DolphinPage.PixelsPerDegree, -Reach, Reach);
    }
}

/// <summary>The girl gasps while the shards are near their shape, and waits calmly otherwise.</summary>
sealed class GirlWatchesTurn : Component
{
    public DolphinPage page = null!;
    public Sprite calm = null!, wow = null!;

    bool near;

    protected override void OnFrame()
    {
        if (page.IsWin || page.alive.Node.Active)
            return;
        float off = MathF.Abs(Wrap(page.cpBasicRotation - DolphinPage.Solved));
        bool now = off < 25;
        if (now != near)
            Node.Sprite = now ? wow : calm;
        near = now;
    }

    public static float Wrap(float degrees) => ((degrees % 360) + 540) % 360 - 180;
}
