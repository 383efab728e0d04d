/*
 * Turns the knife's movement through an ingredient's trigger area into cuts, and breaks the
 * ingredient up on the tenth. The trigger callbacks measure travel and call OnSuccessfulCut, which
 * plays the feedback, sprays pieces through the page and, on the last cut, runs CommonHandle to
 * release the chunks. CommonHandle also sets isok and calls the page's CheckWin, which brings up
 * the next ingredient or the pot. While isInAnim is set, further cuts are dropped.
 */
namespace Plinkaroo.Levels.ChopForsoup;

/// <summary>An ingredient on the board. Every stretch of knife travel inside it is a cut; the tenth finishes it.</summary>
sealed class ChopFoodController : Controller<ChopForsoupPage>
{
    /// <summary>Cuts that finish an ingredient.</summary>
    public const int CutsToFinish = 10;

    /// <summary>Knife travel, in world units, that makes one cut.</summary>
    public float cutThreshold = 4;

    Vector2 lastContactPos;
    bool isCutting;
    bool isInAnim;
    /// <summary>
    /// Grows from 0 in steps of 1, so it holds whole numbers and the equality test with
    /// CutsToFinish is exact.
    /// </summary>
    public float count;
    public bool isok;

    /// <summary>
    /// Matches the page's knife node, cutLit, by the start of its name; a rename that loses the
    /// prefix would stop the cutting.
    /// </summary>
    static bool IsKnife(Collider other) => other.Node.Name.StartsWith("cut");

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsKnife(other))
            return;
        other.Node.Get<Trail>().Emitting = true;
        if (isCutting)
            return;
        isCutting = true;
        lastContactPos = other.Node.Position;
    }

    /// <summary>
    /// Distance is taken straight from the last counted point, so small wiggles do not add up. With
    /// a threshold of 4, moving from y = 3 to y = -1.5 covers 4.5 and makes one cut; measuring
    /// restarts at -1.5 and the spare 0.5 is lost.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (!IsKnife(other) || !isCutting)
            return;
        Vector2 at = other.Node.Position;
        if (Vector2.Distance(lastContactPos, at) < cutThreshold)
            return;
        OnSuccessfulCut();
        // Moves on even when the cut was refused, so travel during the wobble is not saved up for
        // later.
        lastContactPos = at;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsKnife(other))
            isCutting = false;
    }

    /// <summary>The piece kind of one cut and of the extra pieces when the ingredient falls apart.</summary>
    (int cut, int extra)? Kinds() => Node.Name switch
    {
        "food01" => (count == CutsToFinish ? 2 : Rand.Int(0, 2), 2),
        "food02" => (3, 3),
        "food03" => (Rand.Int(4, 8), Rand.Int(4, 8)),
        "food04" => (Rand.Int(8, 11), Rand.Int(8, 11)),
        "food05" => (Rand.Int(11, 13), Rand.Int(11, 13)),
        _ => null,
    };

    void OnSuccessfulCut()
    {
        if (isInAnim || isok)
            return;
        _PlaySFX("dao" + Rand.Int(1, 3)).SetVolume(0.2f);
        _PlaySFX("dameng" + Rand.Int(1, 4));
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        page.Jolt();
        // Raised before Kinds runs, since Kinds compares it with CutsToFinish to choose the last
        // piece of food01.
        count += 1;
        // The scene builds nine slits for ten cuts, so the last cut has none to show.
        var marks = Node["02/marks"];
        if (count <= marks.ChildCount)
            marks[(int)count - 1].Show(true);
        Vector2 at = Node.Position;
        if (Kinds() is var (cut, extra))
        {
            page.BornPar(at, cut, 5);
            if (count == CutsToFinish)
            {
                if (Node.Name == "food01")
                    ThrowTop();
                CommonHandle(0);
                page.BornPar(at, extra, 8);
            }
        }
        isInAnim = true;
        Node.ShakeRotation(0.21f, new Vector3(0, 0, 8), 20, 90, fadeOut: true);
        Node.ShakePosition(0.21f, new Vector3(0.1f, 0.1f, 0), 20, 90, snapping: false, fadeOut: true);
        // Three steps of 0.07 s match the 0.21 s shakes, and the next cut is let in only when they
        // end.
        Node.ScaleTo(1.1f, 0.9090909f, 0.07f).Link(Node)
            .Then(Node.ScaleTo(0.9090909f, 1.1f, 0.07f).Link(Node))
            .Then(Node.ScaleTo(1, 1, 0.07f).Link(Node))
            .OnComplete(() => isInAnim = false);
    }

    /// <summary>The leafy top flies off.</summary>
    void ThrowTop()
    {
        var top = Node["01"];
        var from = top.Position;
        // Copied first, because SetParent takes each leaf out of top's children during the loop.
        var leaves = top.Children.ToList();
        top.Get<Image>().Enabled = false;
        foreach (var leaf in leaves)
        {
            leaf.SetParent(page.Node, keepWorldPose: true);
            leaf.Active = true;
            leaf.LeavesTheScreen();
            var body = leaf.Get<Body>();
            body.Type = BodyType.Dynamic;
            body.Simulated = true;
            body.GravityScale = 5;
            body.AddImpulse(((Vector2)(leaf.Position - from)).Normalized * Rand.Int(15, 25));
            body.AddAngularImpulse(Rand.Int(-10, 10));
        }
    }

    /// <summary>The ingredient falls apart into its chunks.</summary>
    void CommonHandle(int index)
    {
        Services.Plugin.Vibrate(15, 0, 1, 1);
        _PlayRandomSFX("duozhi2", "duozhi3", "duozhi5");
        page.BigJolt();
        isok = true;
        page.CheckWin();
        Node["02"].Hide();
        var clips = Node["clips"];
        clips.Active = true;
        Vector2[] pushes = [(-5, 20), (3, 20), (3, 10), (0, 0)];
        foreach (var (chunk, i) in clips.Children.ToList().Select((chunk, i) => (chunk, i)))
        {
            // Under the page, the chunks no longer follow the wobble that OnSuccessfulCut goes on
            // to play on the ingredient.
            chunk.SetParent(page.Node, keepWorldPose: true);
            chunk.LeavesTheScreen();
            var body = chunk.Get<Body>();
            body.Type = BodyType.Dynamic;
            body.Simulated = true;
            if (i < pushes.Length)
                body.AddImpulse(pushes[i]);
        }
    }
}
