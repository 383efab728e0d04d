namespace Plinkaroo.Levels.ClickTreeMakeBridge;

[Template("ClickTreeMakeBridgePage")]
sealed class ClickTreeMakeBridgeScene : LevelScene<ClickTreeMakeBridgePage>
{
    /// <summary>The gaps of the bridge, from the near bank to the far one, in the bridge's units.</summary>
    static readonly float[] Gaps = [-300, -150, 0, 150, 300];

    static readonly Vector2 GapSize = (480, 130);

    static readonly Vector2 TreeSize = (520, 820);

    /// <summary>Where the man waits for his bridge, between the two trees at the foot of the path.</summary>
    static readonly Vector2 WaitAt = (0, -1200);

    /// <summary>The middle of the river, and how much larger than its units the bridge is drawn.</summary>
    static readonly Vector2 RiverAt = (0, 70);

    const float RiverScale = 1.15f;

    static readonly Vector2 DaughterAt = (230, 690);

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
        model.Person("hikerWait", (0, 94.2f)).Named("state1").Scaled(0.42f).NoHit();
        model.Person("hikerCalm", (0, 94.2f)).Named("state2").Scaled(0.42f).NoHit().SmilesOnWin("hikerJoy");
        // The bubble floats over his head, between the trees, clear of the crowns that are tapped.
        var bubble = human.Child("bubble").At(70, 740).Scaled(0.68f).Hide();
        bubble.Image("bubbleHelp").NoHit();
        bubble.Image("bubbleHappy").NoHit();

        // His daughter waits for him at the far end of the bridge, and cheers as he comes across.
        page.Person("daughterCalm", DaughterAt).Named("daughter").Scaled(0.27f).NoHit().SmilesOnWin("daughterJoy");

        bridge.CelebratesOnWin(kind: Celebration.Leaves);
        // The hint taps the crown, so that the axe in the trunk stays in view under the glove.
        page.FirstMoveHint(page["tree1/treeModel/crown"]);
    }

    /// <summary>A cracked, mossy plank left on the bridge; a tap, or a new board landing on it, knocks it into the river.</summary>
    static void Rotten(Node bridge, string name, string sprite, float y, float tilt) =>
        bridge.Image(sprite).Named(name).At(0, y).Turned(tilt).Add<CanvasGroup>();

    /// <summary>A tree with its boards hidden in its trunk, each a little askew, and the stump that it leaves.</summary>
    void Tree(Node page, string name, string sprite, Vector2 at, (float x, float tilt)[] boards)
    {
        var tree = page.Child(name).Sized(TreeSize).At(at).Ordered(10);
        tree.Image("stump").At(0, -TreeSize.y / 2 + 110).NoHit().Hide();
        var model = tree.Image(sprite).Named("treeModel");
        model.Child("crown").At(40, 170);
        // The cut in the trunk, which deepens with every chop.
        model.Image("notch").Sized(88, 66).At(at.x < 0 ? 10 : -10, -212).Scaled(0).NoHit();
        // The tree as it gives way, shown only from the felling tap on.
        var felled = tree.Image(sprite).Named("felled").Pivoted(0.5f, 0.03f).At(0, -TreeSize.y / 2 + 25).NoHit().Hide();
        model.Image(Art[sprite].Silhouette()).Named("flash").NoHit().Hide();
        // The woodcutter's axe, left in the trunk at the cut: it stays in the stump once the tree is down.
        var axe = tree.Image("axe").Named("axe").At(at.x < 0 ? -80 : 80, -290).Scaled(0.8f).NoHit();
        if (at.x < 0)
            axe.Mirrored();
        var dust = tree.Image("dust").Named("dust").At(0, -200).NoHit().Hide();
        tree.Child("leafRange").Sized(380, 300).At(0, 180);
        foreach (var (i, (x, tilt)) in boards.Index())
            tree.Image("plank").Named($"board{i + 1}").Sized(320, 110).At(x, -100).Turned(tilt).HitMargin(30).Hide();
        tree.Add<ClickTreeMakeBridgeTreeController>();
        tree.Add(new GivesWay { standing = model, felled = felled, dust = dust });
    }
}

/// <summary>When the tree gives way, it sinks onto its stump in a cloud of dust and leaves, leaving the stump, the axe and
/// the boards behind.</summary>
sealed class GivesWay : Component
{
    public Node standing = null!;
    public Node felled = null!;
    public Node dust = null!;

    bool _down;

    protected override void OnFrame()
    {
        if (_down || standing.Active)
            return;
        _down = true;
        felled.Show();
        felled.ScaleTo(1.08f, 0.05f, 0.3f).Ease(Ease.InQuad).OnComplete(() => felled.Hide());
        dust.Show();
        dust.Scale = Vector3.One * 0.5f;
        dust.ScaleTo(1.25f, 0.35f).Ease(Ease.OutQuad);
        dust.Alpha = 1;
        dust.After(0.25f, () => dust.FadeTo(0, 0.3f).OnComplete(() => dust.Hide()));
    }
}
