/*
 * Holds what is left to clean, the two erasable layers and the loose leaves, and isok, which marks
 * the win. The fish calls CheckCutLeafs from its fixed step while held, and CheckOK when it is
 * moved or let go; Eat calls CheckOK too. The first check that finds everything gone runs
 * HandleOK, which ends the steering, revives the plants and small fish, and wins after two
 * seconds.
 */
namespace Plinkaroo.Levels.Scavenger;

/// <summary>Lead the cleaner fish round the tank with a finger. Won when it has eaten the algae, the murk and every loose leaf.</summary>
sealed class ScavengerPage : UILevel
{
    /// <summary>Canvas units from the mouth within which a leaf is eaten, and within which it is only shoved.</summary>
    const float BiteReach = 130, ShoveReach = 200;

    const float SmallFishScale = 0.75675f;

    public ScavengerRawImageController raw_water = null!, raw_green = null!;
    public ScavengerController scavengerCol = null!;
    public List<ScavengerWeedsController> allLeafs = [];
    public bool isok;

    public void CheckCutLeafs(Node mouth)
    {
        // Eat removes the leaf from the list, so the loop counts down.
        for (int i = allLeafs.Count - 1; i >= 0; i--)
        {
            var leaf = allLeafs[i];
            float distance = Vector2.Distance(leaf.Node.Position, mouth.Position) * Screen.UnitsPerWorldUnit;
            if (distance < BiteReach)
                Eat(leaf, mouth);
            else if (distance < ShoveReach)
                leaf.Shake();
        }
    }

    public void CheckOK()
    {
        // Several callers may ask after the tank is clean, and isok lets HandleOK run just once.
        if (!isok && raw_green.IsCleanEnough && raw_water.IsCleanEnough && allLeafs.Count == 0)
            HandleOK();
    }

    protected override void OnCreate() => _PlayAMB("haidiBGM");

    /// <summary>
    /// The plant is stretched for 0.1 seconds before its picture changes, and the sway starts once
    /// the healthy look is showing.
    /// </summary>
    static void Revive(Node plant, Action<Node> sway) => plant.ScaleTo(1.1f, 1 / 1.1f, 0.1f).OnComplete(() =>
    {
        plant.ShowOnly("good");
        plant.ScaleThrough(((1 / 1.1f, 1.1f), 0.1f), ((1, 1), 0.1f));
        sway(plant["good"]);
    });

    /// <summary>
    /// The first turn leads from rest to one end, and the second then swings between both ends
    /// without stopping. With 10 and 0, each swing takes 3 seconds.
    /// </summary>
    static void Sway(Node frond, float first, float second) =>
        frond.LocalTurnTo(first, 3).Ease(Ease.InOutSine).OnComplete(() => frond.LocalTurnTo(second, 3).Ease(Ease.InOutSine).Yoyo(-1));

    static void Swim(Node fish, float x)
    {
        // The sign of the target also sets which way the fish faces: 495 gives 0.75675 and -474
        // gives -0.75675. This works because the two ends lie on opposite sides of 0; a target of
        // 0 would flatten the fish.
        fish.Scale = fish.Scale.WithX(MathF.Sign(x) * SmallFishScale);
        fish.AnchorXTo(x, 5).Ease(Ease.InOutSine);
    }

    void Eat(ScavengerWeedsController leaf, Node mouth)
    {
        // The leaf leaves the list at once, so later steps do not eat it again during its 0.3
        // seconds of shrinking.
        allLeafs.Remove(leaf);
        var bite = leaf.Node;
        bite.KillTweens();
        bite.SetParent(scavengerCol.Node, keepWorldPose: true);
        // As a child of the fish the leaf follows it while it swims. The mouth has the same
        // parent, so its local position fits: a mouth at (0, 150) draws the leaf to (0, 250).
        bite.LocalMoveTo(mouth.LocalPosition + (0, 100), 0.3f);
        bite.ScaleTo(0, 0.3f).OnComplete(() =>
        {
            bite.Destroy();
            // The last leaf may go while the finger is still, when no move or release would test
            // for the win.
            CheckOK();
        });
        Vibrate(8);
    }

    void HandleOK()
    {
        isok = true;
        _PlaySFX("boliliang");
        raw_green.Complete();
        raw_water.Complete();
        scavengerCol.HandleOK();
        Revive(Node["waterweed01"], good =>
        {
            Sway(good[0], 10, 0);
            Sway(good[1], -10, 0);
        });
        Revive(Node["waterweed02"], good => Sway(good, 10, -10));
        StartRoutine(FishAnim(Node["fish01"], there: 495, back: -474));
        StartRoutine(FishAnim(Node["fish02"], there: -454, back: 493));
        CallAfter(2, Win);
    }

    IEnumerator FishAnim(Node fish, float there, float back)
    {
        fish["visual"].Sprite = Art[fish.Name + "Glad"];
        fish["visual"].ScaleTo(1.1f, 1 / 1.1f, 1).Ease(Ease.InOutSine).Yoyo(-1);
        while (true)
        {
            Swim(fish, there);
            // The wait matches the 5 seconds of the swim, so the ends are swapped as the fish
            // arrives.
            yield return 5f;
            (there, back) = (back, there);
        }
    }
}
