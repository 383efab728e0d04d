namespace Plinkaroo.Levels.SheepJump;

[Template("SheepJumpPage")]
sealed class SheepJumpScene : LevelScene<SheepJumpPage>
{
    const float SheepHeight = 3.6f;

    /// <summary>Out of reach from every block but the last.</summary>
    const float RibbonY = 29;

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
        var touch = page.TouchCanvas();
        // A tap anywhere hops; the button says so, and gives the finger its place, clear of the sheep.
        var hop = touch.Image("hop").At(470, -840).NoHit();
        hop.Add<HopButton>();
        touch.FirstMoveHint(hop, again: 1.5f);
        // The ribbon waits far above the first view: a badge says where the tower goes.
        page.With(new SheepJumpFinale { badge = touch.Image("goal").At(520, 800).NoHit() });
    }

    static void BuildScenery(Node page)
    {
        page.WorldSprite("farm", -5).At(0, -13).Scaled(1.4f);
        page.WorldTiles("meadow", (28, 40), -6).At(0, -38);
        for (int i = 0; i < 9; i++)
            page.WorldSprite("cloud", -8).At((i % 2 == 0 ? -1 : 1) * (4.4f + i % 3), -1 + 5 * i).Scaled(1 + i % 3 * 0.25f);
        page.WorldSprite("birds", -7).At(4.5f, 9);
        page.WorldSprite("kite", -7).At(-5.5f, 14);
        page.WorldSprite("birds", -7).At(-5, 24);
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
        var leftEnd = page.WorldSprite("airship", 4).Named("LeftEnd").At(-6.2f, RibbonY);
        var rightEnd = page.WorldSprite("airship", 4).Named("RightEnd").At(6.2f, RibbonY);
        Page.endLine = page.Child("EndLine").At(0, RibbonY).Rope(Hue.Red, 57, (leftEnd.X, 0), (rightEnd.X, 0)).BoxCollider(14, 0.6f).AsTrigger();
        // The sack of gold hangs from the middle of the ribbon: the prize for getting up there.
        page.WorldSprite("prize", 4).Named("sack").At(0, RibbonY - 1.8f).Scaled(1.3f);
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
        page.Node["sack"].Hide();
        foreach (var end in new[] { page.Node["LeftEnd"], page.Node["RightEnd"] })
            end.MoveYTo(end.Y + 12, 0.8f).Ease(Ease.InSine);
        badge.Parent?["hop"].Hide();
        page.CallAfter(0.6f, () => page.Celebrate(Rect.Around((0, 0), (700, 800)), within: badge.Parent));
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
