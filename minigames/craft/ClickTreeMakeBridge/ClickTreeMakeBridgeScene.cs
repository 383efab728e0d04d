namespace Plinkaroo.Levels.ClickTreeMakeBridge;

[Template("ClickTreeMakeBridgePage")]
sealed class ClickTreeMakeBridgeScene : LevelScene<ClickTreeMakeBridgePage>
{
    /// <summary>The gaps of the bridge, from the near bank to the far one, in the bridge's units.</summary>
    static readonly float[] Gaps = [-300, -150, 0, 150, 300];

    static readonly Vector2 GapSize = (480, 130);

    static readonly Vector2 TreeSize = (520, 820);

    /// <summary>Where the man waits for his bridge, between the two trees at the foot of the path.</summary>
    static readonly Vector2 WaitAt = (0, -1170);

    /// <summary>The middle of the river, and how much larger than its units the bridge is drawn.</summary>
    static readonly Vector2 RiverAt = (0, 70);

    const float RiverScale = 1.15f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var waves = page.Child("waveCollection").Sized(1840, 1000).At(RiverAt).ReachesInFromEdge();
        foreach (var (i, spot) in new Vector2[] { (-820, 340), (-420, 160), (-40, 370), (330, 120), (700, 330), (-640, -160), (-200, -340), (180, -120), (560, -320), (880, -80) }.Index())
            waves.Image(i % 2 == 0 ? "wave" : "waveSmall").At(spot).NoHit();

        // The river and its bridge are drawn a little larger than the bridge's own units, so that the bridge fills the middle.
        var river = page.Child("river").Stretch().Scaled(RiverScale);
        var bridge = river.Child("bridge").Sized(560, 900).At(RiverAt / RiverScale).Ordered(12);
        bridge.Image("beams").NoHit();
        foreach (var (i, y) in Gaps.Index())
            bridge.Image("plank").Named($"board{i + 1}").Sized(GapSize).At(0, y).NoHit().Sprite = Art["plank"].EmptyPlace();
        Rotten(bridge, "damage1", "rotten1", Gaps[0], -3);
        Rotten(bridge, "damage2", "rotten2", Gaps[^1], 4);

        Tree(page, "tree1", "oak", (-390, -700), [(-20, -4), (10, 3), (-10, -2)]);
        Tree(page, "tree2", "birch", (400, -700), [(15, 3), (-10, -3)]);

        var leaves = page.Child("leaveCollection");
        leaves.Image("leaf").Named("leafTemp").NoHit().Ordered(10).Hide();

        page.Child("humanStartPoint").At(-920, WaitAt.y);
        var path = page.Child("bridgePath");
        foreach (var point in new Vector2[] { WaitAt, (0, -680), (0, -500), (0, -120), (0, 300) })
            path.Child("point").At(point);
        page.Child("humanEndPoint").At(0, 700);

        var human = page.Child("human").At(WaitAt).Ordered(14);
        var model = human.Child("model").At(0, -94.2f);
        model.Person("grandpaWow", (0, 94.2f)).Named("state1").Scaled(0.42f).NoHit();
        model.Person("grandpaCalm", (0, 94.2f)).Named("state2").Scaled(0.42f).NoHit().SmilesOnWin();
        // The bubble floats beside him, clear of the boards he is waiting for.
        var bubble = human.Child("bubble").At(300, 560).Hide();
        bubble.Image("bubbleHelp").NoHit();
        bubble.Image("bubbleHappy").NoHit();

        bridge.CelebratesOnWin(kind: Celebration.Hearts);
        page.FirstMoveHint(page["tree1/treeModel"]);
    }

    /// <summary>A cracked, mossy plank left on the bridge; a tap, or a new board landing on it, knocks it into the river.</summary>
    static void Rotten(Node bridge, string name, string sprite, float y, float tilt) =>
        bridge.Image(sprite).Named(name).At(0, y).Turned(tilt).Add<CanvasGroup>();

    /// <summary>A tree with its boards hidden in its trunk, each a little askew, and the stump that it leaves.</summary>
    void Tree(Node page, string name, string sprite, Vector2 at, (float x, float tilt)[] boards)
    {
        var tree = page.Child(name).Sized(TreeSize).At(at).Ordered(10);
        tree.Image("stump").At(0, -TreeSize.y / 2 + 90).NoHit().Hide();
        var model = tree.Image(sprite).Named("treeModel");
        // The cut in the trunk, which deepens with every chop.
        model.Image("notch").Sized(56, 42).At(-4, -290).Scaled(0).NoHit();
        // The tree as it topples, shown only from the felling tap on.
        var felled = tree.Image(sprite).Named("felled").Pivoted(0.5f, 0.03f).At(0, -TreeSize.y / 2 + 25).NoHit().Hide();
        model.Image(Art[sprite].Silhouette()).Named("flash").NoHit().Hide();
        tree.Child("leafRange").Sized(380, 300).At(0, 180);
        foreach (var (i, (x, tilt)) in boards.Index())
            tree.Image("plank").Named($"board{i + 1}").Sized(320, 110).At(x, -100).Turned(tilt).HitMargin(30).Hide();
        tree.Add<ClickTreeMakeBridgeTreeController>();
        tree.Add(new Topples { standing = model, felled = felled, away = at.x < 0 ? 1 : -1 });
    }
}

/// <summary>When the tree gives way, it leans over and crashes down on the bank, leaving its stump and boards behind.</summary>
sealed class Topples : Component
{
    public Node standing = null!;
    public Node felled = null!;
    public float away;

    bool _down;

    protected override void OnFrame()
    {
        if (_down || standing.Active)
            return;
        _down = true;
        felled.Show();
        felled.LocalAngle = 0;
        felled.LocalTurnTo(86 * away, 0.45f).Ease(Ease.InQuad).OnComplete(() =>
            felled.ScaleTo(0, 0.25f).Ease(Ease.InSine).OnComplete(() => felled.Hide()));
    }
}
