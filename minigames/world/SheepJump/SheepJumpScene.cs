namespace Plinkaroo.Levels.SheepJump;

[Template("SheepJumpPage")]
sealed class SheepJumpScene : LevelScene<SheepJumpPage>
{
    const float SheepHeight = 3.6f;

    /// <summary>World units: the rainbow that arches over the crowned sheep at the end, its feet in clouds beside the balloons.</summary>
    static readonly Vector2 RainbowAt = (0, 30.8f);

    /// <summary>Out of reach from every block but the last.</summary>
    const float RibbonY = 29;

    /// <summary>The jar's string is tied to the ribbon here, clear of the sheep's head as it comes up beside it.</summary>
    const float JarX = 3.0f;

    /// <summary>From the drawn ribbon, level with the baskets, down to the jar sprite's middle, at its scale.</summary>
    const float JarBelowRibbon = 1.2f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        BuildScenery(page);
        Page.grassCount = 14;
        Page.grassMoveDruation = 2.2f;
        Page.grassMoveInterval = 0.3f;
        Page.grassPrefab = Block(page, "Grass", "turf", 5).Hide();
        Page.grassParent = page.Child("Grasses");
        Page.targetPos = page.Child("TargetPos");
        var ground = Block(page, "Start", "stump", 6).At(0, SheepJumpPage.FirstGrassY - SheepJumpPage.GrassHeight);
        var sheep = BuildSheep(page).At(0, ground.Y + (SheepJumpPage.GrassHeight + SheepHeight) / 2);
        Page.cameraTr = page.Child("Camera").At(0, sheep.Y + SheepJumpPage.CameraLead).LevelCamera();
        BuildFinish(page);
        // The sheep's shadow lies on the block under it, shrinking as it hops up, so that it is never seen to hover.
        page.With(new SheepShadow { shadow = page.WorldSprite("shadow", 28).Named("sheepShadow"), start = ground });
        var touch = page.TouchCanvas();
        // A tap anywhere hops; the button says so, and gives the finger its place, clear of the sheep.
        // The button dips under each press from its holder's size, so it is drawn big there.
        var hop = touch.Child("hopHolder").At(450, -830).Scaled(1.2f).Image("hop").NoHit();
        hop.Add<HopButton>();
        // The finger goes on the lower rim, so the arrow and the block it builds stay in sight.
        touch.FirstMoveHint(hop.Child("press").At(0, -95), again: 1.5f);
        hop.Child("rim").At(-105, 10);
        // The ribbon waits far above the first view: a badge says where the tower goes.
        page.With(new SheepJumpFinale { badge = touch.Image("goal").At(490, 720).Scaled(1.45f).NoHit() });
        // Up the left side, a gauge from the stump to the jar: a block lights on it for every block the sheep stands on.
        var gauge = touch.Image("gauge").Named("gauge").At(-620, 40).NoHit();
        var notches = new Node[Page.grassCount];
        for (int i = 0; i < notches.Length; i++)
            notches[i] = gauge.Image("gaugeBlock").At(0, HeightGauge.BlockY(i)).NoHit().Hide();
        gauge.Add(new HeightGauge { page = Page, blocks = notches, token = gauge.Image("headJoy").Scaled(0.32f).NoHit(), startY = sheep.Y });
    }

    static void BuildScenery(Node page)
    {
        page.WorldSprite("farm", -5).At(0, -13).Scaled(1.4f);
        page.WorldTiles("meadow", (28, 40), -6).At(0, -38);
        // Whole within the screen's width on the way up; those round the prize drift aside when the view closes in at the end.
        (float x, float y, float scale)[] clouds = [(-4.8f, -1, 1), (5, 4, 1.2f), (-5, 9.5f, 1.1f), (4.8f, 14, 1), (-4.6f, 19, 1.2f), (5.2f, 23.5f, 1), (-5, 28, 1.1f), (4.6f, 33, 1), (-4.8f, 38, 1.2f)];
        foreach (var (x, y, scale) in clouds)
            page.WorldSprite("cloud", -8).Named("cloud").At(x, y).Scaled(scale);
        page.WorldSprite("birds", -7).At(4.5f, 9);
        page.WorldSprite("birds", -7).At(-4.2f, 15.5f);
    }

    static Node Block(Node page, string name, string sprite, float width)
    {
        var block = page.Child(name).Body(BodyType.Kinematic);
        block.Child("Ground").BoxCollider(width, SheepJumpPage.GrassHeight).Surface(friction: 0, bounce: 0);
        block.WorldSprite(sprite, 5);
        return block;
    }

    Node BuildSheep(Node page)
    {
        var sheep = page.Child("Sheep").Body(gravity: 0, mass: 2.5f, freezeRotation: true).BoxCollider(1.9f, SheepHeight);
        sheep.Get<Body>().Smooth = false;
        sheep.Get<Body>().CanSleep = false;
        sheep.WorldSprite("balloons", 29).Named("Ballons").Hide();
        Limbs(sheep, "Leg", (0.5f, -0.8f), 180);
        Limbs(sheep, "Arm", (1.25f, -0.1f), 45);
        sheep.Child("Body").Trail(Color.White, 160).WorldSprite("fleece", 31);
        sheep["Body"].Get<Trail>().Enabled = false;
        var head = sheep.Child("Head");
        head.WorldSprite("head", 32).Named("Head1");
        head.WorldSprite("headJoy", 32).Named("Head2").Hide();
        sheep.Child("Eye").WorldSprite("eyes", 33);
        sheep.WorldSprite("sparkle", 40).Named("Star").At(1.1f, 1.2f).Tinted(Hue.Yellow).Hide();
        var puff = page.WorldSprite("wool1", 34).Named("sheepParObj").Body(gravity: 0).Hide();
        Page.sheep = sheep.Add(new SheepJumpController
        {
            ribbon = TornRibbon.AddTo(sheep, ahead: 4),
            sheepParObj = puff,
            sheepParSprites = [.. page.Art.Series("wool")],
        });
        return sheep;
    }

    static void Limbs(Node sheep, string kind, Vector2 right, float angle)
    {
        var pair = sheep.Child(kind);
        pair.WorldSprite("limb", 30).Named($"Left{kind}").At(-right.x, right.y).Turned(angle);
        pair.WorldSprite("limb", 30).Named($"Right{kind}").At(right).Turned(-angle);
    }

    void BuildFinish(Node page)
    {
        var leftEnd = page.WorldSprite("airship", 4).Named("LeftEnd").At(-4.3f, RibbonY);
        var rightEnd = page.WorldSprite("airship", 4).Named("RightEnd").At(4.3f, RibbonY);
        Page.endLine = page.Child("EndLine").At(0, RibbonY).Rope(Hue.Red, 57, (leftEnd.X, 0), (rightEnd.X, 0)).BoxCollider(14, 0.6f).AsTrigger();
        // The jar of gold hangs by its string from the ribbon, beside the sheep's reaching hoof: the prize for getting up there.
        page.WorldSprite("prize", 37).Named("sack").At(JarX, RibbonY - JarBelowRibbon).Scaled(1.1f);
        page.WorldSprite("jarTipped", 29).Named("spilled").Hide();
        page.WorldSprite("rainbow", -7).Named("rainbow").At(RainbowAt).Hide();
        // High over the tower, the heap of gold comes to rest on a cloud of its own.
        page.WorldSprite("cloud", 27).Named("heapCloud").At(0, 22.5f).Scaled(2.1f).Hide();
        Prize(page, "King", "crown", 2.3f, 35);
        Prize(page, "Gold", "gold", -2.6f, 28);
        Prize(page, "Glasses", "shades", 0.75f, 36);
    }

    static void Prize(Node page, string name, string sprite, float height, int order)
    {
        page.WorldSprite(sprite, order).Named(name).Hide();
        page.Child($"{name}EndPos").At(SheepJumpController.WinPlace + new Vector2(0, height));
    }
}

/// <summary>Takes the goal badge away once the ribbon is in sight; when the sheep breaks through, the balloons float off with the torn ribbon and the dressed-up sheep gets its cheer.</summary>
sealed class SheepJumpFinale : Component
{
    /// <summary>The sheep's height, in world units, from which the ribbon shows at the top of the screen.</summary>
    const float RibbonInSight = 3.5f;

    /// <summary>World units: where the emptied jar lies, by the heap of gold.</summary>
    static readonly Vector3 SpilledAt = (2.0f, 22.7f, 0);

    /// <summary>World units: each bunch's middle, set so that its knot lies in the sheep's hoof.</summary>
    const float BalloonsApart = 2.0f;
    const float BalloonsAt = 26.6f;
    const float BalloonsLean = 15;
    const float BalloonsScale = 0.6f;

    public Node badge = null!;
    bool cheered;

    protected override void OnLateFrame()
    {
        var page = Node.InParents<SheepJumpPage>();
        if (badge.Active && page.sheep.Node.Position.y > RibbonInSight)
            badge.Hide();
        if (cheered || !page.isWin)
            return;
        cheered = true;
        // The jar is tipped out onto the heap, and the balloons drift up, smaller, above the crowned sheep.
        var sack = page.Node["sack"].Hide();
        var spilled = page.Node["spilled"].Show(true);
        spilled.Position = sack.Position;
        spilled.MoveTo(SpilledAt, 0.5f).Ease(Ease.OutQuart);
        spilled.ScaleTo(0.8f, 0.5f);
        // The sheep keeps the balloons: each bunch comes down into a raised hoof, leaning out so that the crown shows between them.
        foreach (var end in new[] { page.Node["LeftEnd"], page.Node["RightEnd"] })
        {
            float side = MathF.Sign(end.X);
            // Each bow keeps the torn end of the ribbon the sheep broke through.
            if (end.Art.Find("airshipTorn") is { } torn)
                end.Get<SpriteRenderer>().Sprite = torn;
            end.MoveTo(new Vector3(side * BalloonsApart, BalloonsAt, 0), 0.8f).Ease(Ease.OutSine);
            end.TurnTo(-side * BalloonsLean, 0.8f).Ease(Ease.OutSine);
            end.ScaleTo(BalloonsScale, 0.8f);
        }
        foreach (var cloud in page.Node.Children.Where(child => child.Name == "cloud" && child.Y > 18))
            cloud.MoveXTo(cloud.X + MathF.Sign(cloud.X) * 5, 0.5f).Ease(Ease.OutQuart);
        page.Node["heapCloud"].Show(true).PopIn(1.08f, 0.25f, 0.1f);
        page.Node["rainbow"].Show(true).Scaled(0).ScaleTo(1, 0.6f).Ease(Ease.OutBack);
        badge.Parent?["hopHolder"].Hide();
        // The climb is done: the gauge steps aside for the balloons.
        badge.Parent?["gauge"].Hide();
        page.CallAfter(0.6f, () => page.Celebrate(Rect.Around((0, 0), (700, 800)), within: badge.Parent));
    }
}

/// <summary>Stacks a little block on the gauge for each block under the sheep, and lifts the sheep's head to the top one; at the win it reaches the jar.</summary>
sealed class HeightGauge : Component
{
    /// <summary>Canvas units between the gauge's blocks, and the first one's middle.</summary>
    const float Step = 86, First = -600;

    /// <summary>Where the head rests: on the stump, on the top block, and on the jar.</summary>
    const float OnStump = -607, AboveBlock = 73, AtJar = 680;

    public SheepJumpPage page = null!;
    public Node[] blocks = [];
    public Node token = null!;
    public float startY;

    int level;
    float tokenY = OnStump;

    public static float BlockY(int i) => First + i * Step;

    protected override void OnFrame()
    {
        if (page.sheep.isGrounded && !page.sheep.isLose)
            level = Math.Clamp((int)MathF.Round((page.sheep.Node.Y - startY) / SheepJumpPage.GrassHeight), 0, blocks.Length);
        for (int i = 0; i < blocks.Length; i++)
            if (blocks[i].Active != i < level)
                blocks[i].Active = i < level;
        float goal = page.isWin ? AtJar : level == 0 ? OnStump : BlockY(level - 1) + AboveBlock;
        tokenY = Maths.Lerp(tokenY, goal, Maths.Clamp01(Time.Delta * 8));
        token.At(0, tokenY);
    }
}

/// <summary>Keeps the sheep's shadow on the top of the highest block beneath it: full while it stands, smaller the higher it hops.</summary>
sealed class SheepShadow : Component
{
    /// <summary>World units: half a block's width and height, and from the sheep's middle to its hooves.</summary>
    const float HalfWidth = 2.5f, HalfHeight = SheepJumpPage.GrassHeight / 2, ToHooves = 1.8f;

    /// <summary>At this height over its block, in world units, the shadow is at its smallest.</summary>
    const float Fades = 6;

    public Node shadow = null!;
    public Node start = null!;

    protected override void OnLateFrame()
    {
        var page = Node.Get<SheepJumpPage>();
        var sheep = page.sheep.Node;
        shadow.Active = !page.sheep.isLose && !page.isWin;
        if (!shadow.Active)
            return;
        float hooves = sheep.Y - ToHooves, under = start.Y + HalfHeight;
        foreach (var grass in page.grassParent.Children)
        {
            float top = grass.Y + HalfHeight;
            if (MathF.Abs(grass.X - sheep.X) < HalfWidth && top <= hooves + 0.3f && top > under)
                under = top;
        }
        float size = Maths.Lerp(1, 0.45f, Maths.Clamp01((hooves - under) / Fades));
        shadow.Position = new Vector3(sheep.X, under, 0);
        shadow.Scaled(size);
    }
}

/// <summary>The hop button dips under each press, wherever on the screen it lands.</summary>
sealed class HopButton : Component
{
    protected override void OnFrame()
    {
        if (Input.Down)
            Node.Scaled(0.9f).ScaleTo(1, 0.15f).Ease(Ease.OutBack);
    }
}
