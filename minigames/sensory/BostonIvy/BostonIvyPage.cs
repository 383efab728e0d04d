/*
 * Keeps one list of leaf bodies for each of five vines and empties them as a finger passes.
 * Presses and drags go to CheckDistance, which tries the five lists with RemoveBranch. A vine
 * learns that it is bare by polling HasTreeCleaned from its own OnFrame; it then handles its taps
 * itself and calls CheckWin after its last one. The lists are the state the two sides share: an
 * empty list means a bare vine.
 */
namespace Plinkaroo.Levels.BostonIvy;

/// <summary>
/// Five ivy vines hang over the window. Wipe the leaves off them with a finger; then tap each bare vine until it tears away.
/// With the last one the light comes back into the room, and a girl pops up in the window to say hello.
/// </summary>
sealed class BostonIvyPage : UILevel
{
    /// <summary>Leaves closer than this to the finger, in world units, are torn off.</summary>
    const float TearReach = 3;

    BostonIvyBranchController tree01 = null!, tree02 = null!, tree03 = null!, tree04 = null!, tree05 = null!;
    List<Body> tree01Branches = [], tree02Branches = [], tree03Branches = [], tree04Branches = [], tree05Branches = [];
    Node rt = null!;
    Node girlRt = null!;

    public IEnumerable<BostonIvyBranchController> Trees => [tree01, tree02, tree03, tree04, tree05];

    protected override void OnCreate()
    {
        rt = Node;
        girlRt = Node["Window/Mask/Girl"];
        tree01 = Node["Tree01"].Get<BostonIvyBranchController>();
        tree02 = Node["Tree02"].Get<BostonIvyBranchController>();
        tree03 = Node["Tree03"].Get<BostonIvyBranchController>();
        tree04 = Node["Tree04"].Get<BostonIvyBranchController>();
        tree05 = Node["Tree05"].Get<BostonIvyBranchController>();
        // The lists start out empty, which HasTreeCleaned reads as bare, so they must be filled
        // before the vines' first OnFrame, or vines could be tapped with their leaves on.
        tree01Branches = Leaves(tree01);
        tree02Branches = Leaves(tree02);
        tree03Branches = Leaves(tree03);
        tree04Branches = Leaves(tree04);
        tree05Branches = Leaves(tree05);
    }

    /// <summary>
    /// The first child is the picture of the stem, not a leaf, so it is skipped; a child put ahead
    /// of it would break this.
    /// </summary>
    static List<Body> Leaves(BostonIvyBranchController tree) => [.. tree.Node.Children.Skip(1).Select(leaf => leaf.Get<Body>())];

    public override void OnPointerDown(PointerEvent e)
    {
        if (CheckDistance(e.World))
            _PlaySFX("yezicila0" + Rand.Int(1, 3));
    }

    public override void OnDrag(PointerEvent e)
    {
        if (CheckDistance(e.World))
            _CheckSFX("shuye", 1, 1);
    }

    /// <summary>Tears off every leaf near the world point, from every vine; true if any came off.</summary>
    public bool CheckDistance(Vector2 worldPos)
    {
        bool any = RemoveBranch(tree01Branches, worldPos);
        // The |= still calls RemoveBranch after an earlier hit, so a finger between two vines
        // strips both; || would stop at the first.
        any |= RemoveBranch(tree02Branches, worldPos);
        any |= RemoveBranch(tree03Branches, worldPos);
        any |= RemoveBranch(tree04Branches, worldPos);
        any |= RemoveBranch(tree05Branches, worldPos);
        return any;
    }

    public bool RemoveBranch(List<Body> branches, Vector2 worldPos)
    {
        bool any = false;
        // Runs from the end because RemoveAt shifts later entries down, and a forward loop would
        // then skip one.
        for (int i = branches.Count - 1; i >= 0; i--)
        {
            var leaf = branches[i];
            if (Vector2.Distance(leaf.Position, worldPos) >= TearReach)
                continue;
            any = true;
            Services.Plugin.Vibrate(15, 0, 0.8f, Rand.Float(0.3f, 1));
            // Read before the leaf moves to the page, as its parent is the vine to shake.
            var vine = leaf.Node.Parent!;
            leaf.Node.SetParent(Node, keepWorldPose: true);
            leaf.Type = BodyType.Dynamic;
            leaf.Node.Scale = Vector3.One;
            leaf.GravityScale = 12;
            leaf.Drag = 0;
            leaf.AngularDrag = 0;
            leaf.AddImpulse(new Vector2(Rand.Float(-1, 1), 1).Normalized * Rand.Int(30, 50));
            leaf.AddTorque(Rand.Coin ? -50 : 50);
            leaf.Node.Destroy(3);
            // Off the list at once, so the leaf cannot be torn again while it falls.
            branches.RemoveAt(i);
            ShakeScreen();
            ShakeTargetTree(vine);
        }
        return any;
    }

    public void ShakeScreen()
    {
        rt.KillTweens();
        // Back to rest first, so that shakes cut short by the next leaf do not add up to a drift.
        rt.Anchored = Vector2.Zero;
        rt.ShakePosition(0.03f, (4, 4, 0), vibrato: 4, randomness: 90, snapping: false, fadeOut: true).OnFixedStep();
    }

    public void ShakeTargetTree(Node tree)
    {
        tree.KillTweens();
        tree.ShakeRotation(0.03f, (0, 0, 3), vibrato: 10, randomness: 90, fadeOut: true).OnFixedStep();
    }

    public bool HasTreeCleaned(BostonIvyBranchController tree)
    {
        if (tree == tree01) return tree01Branches.Count == 0;
        if (tree == tree02) return tree02Branches.Count == 0;
        if (tree == tree03) return tree03Branches.Count == 0;
        if (tree == tree04) return tree04Branches.Count == 0;
        if (tree == tree05) return tree05Branches.Count == 0;
        return false;
    }

    public void CheckWin()
    {
        // A vine sets isOk just before it calls this and then ignores taps, so the test passes
        // once, on the fifth vine.
        if (!Trees.All(tree => tree.isOk))
            return;
        Node["ColorMask"].FadeTo(0, 0.3f).Delay(0.1f);
        girlRt.AnchorTo(Vector2.Zero, 0.3f).Delay(0.5f).OnStart(() => _PlaySFX("hello")).OnComplete(() =>
        {
            Win();
            var hand = girlRt["wave"];
            hand.LocalTurnTo(-18, 0.25f).Ease(Ease.InOutSine).Yoyo(-1);
            this.Celebrate(Node["Window"], Celebration.Leaves);
        });
    }
}
