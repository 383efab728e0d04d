namespace Plinkaroo.Levels.MonkeyClimbingTheTree;

[Template("MonkeyClimbingTheTreePage")]
sealed class MonkeyClimbingTheTreeScene : LevelScene<MonkeyClimbingTheTreePage>
{
    const float TopHeight = 90;

    static readonly Vector2[] Grips = [(0, 0), (0, 8), (-3.2f, 16), (2.8f, 24), (-1, 33), (3.6f, 41), (-3.6f, 49), (-2.6f, 59), (3.4f, 67), (-3, 75), (1.5f, 82)];

    static readonly Vector2[] Sights = [(-3.4f, 4), (3, 13), (-2.8f, 24), (3.4f, 32), (-2.8f, 41), (2.6f, 49), (3.2f, 57), (-2.8f, 67), (3, 75)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        BuildTree(page.Child("tree"));
        Page.monkeyTran = Monkey(page);
        Page.follower = page.Child("follower");
        page.ClimbingCamera(Page.follower, lensSize: 14.5f, floor: -12, damping: 0.15f);
        // The bananas wait far above the first view: a badge says where the climb goes.
        page.PointsTo(Page.theBananer);
        // A ring beats round the next stub, to say where the first fling goes; it goes once the monkey has left the first.
        var glow = Page.pointCollection[1].WorldSprite("ring", -1).Tinted(Hue.Yellow).Scaled(1.4f);
        glow.Clip("beat", 1).Scale("", (1.3f, 1.3f), (1.55f, 1.55f), (1.3f, 1.3f)).Autoplay();
        glow.Add(new NextGripGlow { monkey = Page.monkeyTran.Get<MonkeyClimbingTheTreeMonkeyController>(), first = Page.GetTopPoint() });
        var canvas = page.ScreenCanvas("CanvasUI");
        // Pull the monkey down by its stretchy arms and let go: a glove shows it from the start.
        canvas.FirstMoveHint(Page.monkeyTran, to: page.Child("pullTo").At(0, -MonkeyClimbingTheTreeMonkeyController.ArmLength - 2.5f), again: 2.5f);
    }

    void BuildTree(Node tree)
    {
        for (int i = 0; i < 9; i++)
            tree.WorldSprite("bough", -8).At(i % 2 == 0 ? -6.2f : 6.2f, 5 + i * 9.5f).Scaled(i % 2 == 0 ? 1 : -1, 1);
        tree.WorldTiles("trunk", (11.7f, TopHeight + 4), -6).At(0, TopHeight / 2 - 6);
        tree.WorldSprite("roots", -5).At(0, -9.2f);
        foreach (var (i, spot) in Sights.Index())
            tree.WorldSprite((i % 3) switch { 0 => "ivy", 1 => "owl", _ => "beetle" }, -5).At(spot);
        tree.WorldSprite("crown", -4).At(0, TopHeight - 3.4f);
        Page.pointCollection = tree.Child("pointCollection");
        foreach (var grip in Grips)
            Page.pointCollection.WorldSprite("stub", 0).At(grip);
        Page.theBananer = tree.WorldSprite("bananas", 7).Named("theBananer").At(0, TopHeight);
        Page.theBananer.CelebratesOnWin();
    }

    Node Monkey(Node page)
    {
        var hands = page.Child("handEndPoint");
        var monkey = page.Child("mainBody").At(0, -MonkeyClimbingTheTreeMonkeyController.ArmLength).CircleCollider(2.2f).AsTrigger();
        monkey.WorldSprite("monkey", 5).SmilesOnWin("monkeyJoy");
        return monkey.With(new MonkeyClimbingTheTreeMonkeyController
        {
            handEndPoint = hands,
            leftHandEndPoint = Arm(monkey, hands, "left", -1),
            rightHandEndPoint = Arm(monkey, hands, "right", 1),
            shadow = monkey.WorldSprite("monkeyShadow", 1).Named("shadow").Scaled(0),
            _tranArrowLine = monkey.WorldSprite("arrowLine", 2).At(0, 2.8f).Hide(),
            _tranArrowHead = monkey.WorldSprite("arrowHead", 3).Hide(),
            monkeyParticle = hands.Child("dirtyPar").Splash(null, "leaf").Tuned(leaves => (leaves.Size, leaves.SortingOrder) = ((40, 70), 9)),
            curTargetPoint = Page.GetTopPoint(),
        });
    }

    /// <summary>Strings an arm from the shoulder and returns its hand.</summary>
    static Node Arm(Node monkey, Node hands, string name, int side)
    {
        var hand = hands.WorldSprite("paw", 8).Named($"{name}HandEndPoint").At(side * 0.5f, 0);
        var shoulder = monkey.Child($"{name}Hand").At(side * 1.05f, 0.1f);
        shoulder.Rope(Hue.Brown, 36).Through(shoulder, hand).SortAt(4);
        return hand;
    }
}

/// <summary>Shows round the next stub until the monkey has left the first.</summary>
sealed class NextGripGlow : Component
{
    public MonkeyClimbingTheTreeMonkeyController monkey = null!;
    public Node first = null!;

    protected override void OnFrame()
    {
        if (monkey.curTargetPoint != first)
            Node.Hide();
    }
}
