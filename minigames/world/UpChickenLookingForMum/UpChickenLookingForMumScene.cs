namespace Plinkaroo.Levels.UpChickenLookingForMum;

[Template("UpChickenLookingForMumPage")]
sealed class UpChickenLookingForMumScene : LevelScene<UpChickenLookingForMumPage>
{
    /// <summary>World units from one shell up to the next.</summary>
    const float Rise = 6;

    /// <summary>Each shell's x and speed. Two that stand still never follow each other.</summary>
    static readonly (float X, float Speed)[] Shells = [(0, 0), (-3, 3), (2.5f, 0), (0, 4), (-2.5f, 0), (3, 5), (-3, 3), (2, 0), (0, 6), (-2, 0), (2, 7)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.WorldSprite("yard", -5).At(0, -21.6f);
        page.Child("posL").At(-4.6f, 0);
        page.Child("posR").At(4.6f, 0);
        var first = UpChickenForMumController.Start - UpChickenForMumController.Seat;
        foreach (var (i, (x, speed)) in Shells.Index())
            BuildShell(page, i, first + (x, i * Rise), speed);
        var mumAt = new Vector2(0, first.y + Shells.Length * Rise + 2.5f);
        BuildSky(page, first.y);
        BuildMum(page, mumAt);
        Page.chickenCol = Chick(page);
        Page.followCam = page.ClimbingCamera(Page.chickenCol, lensSize: 13, floor: -27, damping: 0.8f);
        Page.mask = page.TouchCanvas().Veil();
        // A tap anywhere hops; the button shows where a thumb would rest.
        var pad = page.ScreenCanvas("pad");
        pad.Image("tapButton").At(UpChickenLookingForMumWalkthrough.Thumb).NoHit();
        // Mum waits at the top, out of sight: a vine up the left edge shows how far the chick has still to go.
        pad.Image("gaugeVine").At(-650, 20).NoHit();
        pad.Image("gaugeHen").At(-650, 850).Scaled(1.2f).NoHit();
        var marker = pad.Image("gaugeChick").At(-650, GaugeLow).Scaled(1.3f).NoHit();
        marker.Add(new ClimbGauge { chick = Page.chickenCol.Node, bottom = UpChickenForMumController.Start.y, top = mumAt.y - 1, low = GaugeLow, high = GaugeHigh });
    }

    const float GaugeLow = -760, GaugeHigh = 740;

    /// <summary>Things to pass on the way up, so that every height looks its own: a kite, a balloon, a rainbow and the treetop over mum.</summary>
    static void BuildSky(Node page, float ground)
    {
        page.WorldSprite("kite", -4).At(-4.6f, ground + 15);
        page.WorldSprite("balloon", -4).At(4.4f, ground + 30);
        page.WorldSprite("rainbow", -4).At(-1.5f, ground + 44);
        page.WorldSprite("treeTop", -3).At(0, ground + Shells.Length * Rise + 12);
    }

    /// <summary>A shell that moves rides on a cloud, and one that stands still lies on a branch.</summary>
    void BuildShell(Node page, int index, Vector2 at, float speed)
    {
        var shell = page.Child($"eggshell{index}").At(at);
        shell.WorldSprite("shellBack", 2);
        shell.WorldSprite("shell", 6);
        shell.Child("fallPos").At(UpChickenForMumController.Seat);
        if (speed > 0)
            shell.WorldSprite("cloud", 7).At(0, -1.4f);
        else if (index > 0)
            page.WorldSprite("branch", 0).At(at + (0, -1.5f)).Scaled(Maths.Sign(at.x), 1);
        Page.plats.Add(shell.Add(new UpChickenPlatformController { isMovePlat = speed > 0, speed = speed, posL = page["posL"], posR = page["posR"] }));
    }

    void BuildMum(Node page, Vector2 at)
    {
        // A stout bough from the trunk on the right carries the nest, its twig ending in leaves on the left.
        page.WorldSprite("nestBough", 0).At(at + (4, -4.1f));
        var shell = page.Child("eggshell_Mum").At(at);
        shell.WorldSprite("nestBack", -1).At(0, -1.9f);
        // The cheer goes round the nest: mum's flapping wings never settle.
        shell.WorldSprite("nest", 6).At(0, -2.1f).CelebratesOnWin(0.3f, kind: Celebration.Hearts);
        shell.Child("fallPos").At(0, -1);
        var mum = Page.mum = shell.Child("mum").At(0.7f, -2);
        mum.WorldSprite("hen", 1).IsAFace();
        mum.Child("wingL").At(-1.9f, 2.5f).Turned(-47).WorldSprite("henWing", 0).Mirrored().Turned(47);
        mum.Child("wingR").At(1.9f, 2.5f).WorldSprite("henWing", 0);
        AddEyes(mum, 0.68f, 4.15f, order: 2);
        Page.mumMouthSprites = [Art["beakShut"], Art["beakOpen"]];
        mum.WorldSprite("beakShut", 2).Named("mouth").At(0, 3.4f);
        // She smiles with shut, happy eyes once her chick is home.
        var face = mum.Child("face");
        face.Child("calm");
        face.WorldSprite("henJoy", 3).Named("joy").Hide();
        face.SmilesOnWin();
        Page.plats.Add(shell.Add<UpChickenPlatformController>());
    }

    static UpChickenForMumController Chick(Node page)
    {
        var chick = page.Child("chicken").At(UpChickenForMumController.Start);
        chick.WorldSprite("chick", 4).Named("body");
        chick.WorldSprite("chickWingL", 5).Named("wingL").At(-1.1f, -0.1f);
        chick.WorldSprite("chickWingR", 5).Named("wingR").At(1.1f, -0.1f);
        AddEyes(chick, 0.5f, 0.45f, order: 5);
        // A dotted line straight up says where the hop lands: tap when a shell lies across it.
        var guide = chick.Child("guide").At(0.17f, 4.6f);
        guide.WorldSprite("jumpGuide", 3);
        var burst = chick.Child("par");
        foreach (var (i, spot) in Ring(8, 3).Index())
            burst.Child("slot").At(spot).Turned(i * 70).WorldSprite(i % 2 == 0 ? "chip" : "feather", 12).Scaled(0);
        var controller = chick.Add<UpChickenForMumController>();
        chick.Add(new GuideUntilHome { chick = controller, guide = guide });
        return controller;
    }

    static void AddEyes(Node bird, float apart, float y, int order)
    {
        bird.Child("eyeL").At(-apart, y).WorldSprite("eyeball", order);
        bird.Child("eyeR").At(apart, y).WorldSprite("eyeball", order);
    }
}

/// <summary>Slides the chick's badge up the vine as the chick climbs towards mum.</summary>
sealed class ClimbGauge : Component
{
    public Node chick = null!;
    public float bottom, top, low, high;

    protected override void OnLateFrame()
    {
        float t = Maths.Clamp01((chick.Position.y - bottom) / (top - bottom));
        Node.At(Node.Anchored.x, low + (high - low) * t);
    }
}

/// <summary>Shows the hop's line while the chick climbs upright.</summary>
sealed class GuideUntilHome : Component
{
    public UpChickenForMumController chick = null!;
    public Node guide = null!;

    bool shown = true;

    protected override void OnLateFrame()
    {
        var page = chick.Node.InParents<UpChickenLookingForMumPage>();
        // Not while it spins in a hop or tumbles after a miss, nor once it is with mum.
        float turn = ((chick.Node.Angle % 360) + 360) % 360;
        bool show = !page.isIn && !page.IsWin && chick.Node.Position.y < page.plats[^1].Node.Position.y - 3 && (turn < 1 || turn > 359);
        if (show == shown)
            return;
        shown = show;
        if (show)
            guide.Show();
        else
            guide.Hide();
    }
}
