/*
 * Spawns the flying rock chips and sparks, shakes the stone and plays the closing win animation,
 * all at the grinder controller's call. OnCreate looks up the nodes, and OnStart then builds a
 * pool for each kind of particle. Every particle runs in its own coroutine, which hands it back to
 * its pool when done. HandleOK comes last and calls Win.
 */
namespace Plinkaroo.Levels.CutJade;

/// <summary>
/// Grind the rough rock off the jade with the spinning disc. Its value rolls up on the board as the skin comes off;
/// won once 98 % of the skin is gone and the win panel has popped up.
/// </summary>
sealed class CutJadePage : UILevel
{
    public CutJadeToolController toolCol = null!;
    public Node parPrefab = null!;
    public Node firePrefab = null!;
    public Node root = null!;
    public Node rootVisual = null!;
    public bool isInAnim;

    Node parPool = null!;
    Node firePool = null!;

    protected override void OnCreate()
    {
        toolCol = Node.InChildren<CutJadeToolController>()!;
        parPrefab = Node["parPool/par"];
        firePrefab = Node["firePool/par"];
        root = Node["root"];
        rootVisual = root["visual"];
    }

    protected override void OnStart()
    {
        parPool = Pool.Create(parPrefab, size: 5, ParReset, parent: parPrefab.Parent);
        firePool = Pool.Create(firePrefab, size: 5, FireReset, parent: firePrefab.Parent);
    }

    /// <summary>
    /// The pool's reset for a chip. BornPar shows a single look, so one left visible would appear
    /// beside the next. Being kinematic keeps a waiting chip from falling.
    /// </summary>
    public void ParReset(Node obj)
    {
        obj.Hide();
        foreach (var child in obj.Children)
            child.Hide();
        obj.Get<Body>().Type = BodyType.Kinematic;
    }

    public void FireReset(Node obj)
    {
        obj.Hide();
        foreach (var child in obj.Children)
            child.Hide();
        obj.Scaled(1);
    }

    /// <summary>
    /// The grinder asks for a shake per chip, perhaps several in one frame; isInAnim drops the
    /// requests that come before the running 0.2 s shake completes.
    /// </summary>
    public void ShakeRoot()
    {
        if (isInAnim)
            return;
        isInAnim = true;
        rootVisual.ShakeRotation(0.2f, (0, 0, 1.5f), 20, 90, fadeOut: true).Link(Node).OnComplete(() => isInAnim = false);
    }

    /// <summary>A chip of rock that tumbles off the stone.</summary>
    public void BornPar(Vector2 bornPos)
    {
        var chip = Pool.Get(parPool);
        chip.Position = bornPos.WithZ(0);
        chip.Scaled(Rand.Float(0.5f, 1));
        chip[Rand.Int(0, chip.ChildCount - 1)].Show();
        chip.Show();
        var body = chip.Get<Body>();
        // Dynamic has to come before the pushes, as a kinematic body does not respond to impulses.
        body.Type = BodyType.Dynamic;
        body.AddImpulse(Rand.Int(-10, 10), 0);
        body.AddAngularImpulse(Rand.Int(-5, 5));
        StartRoutine(CheckOutScreen(chip, 100));
    }

    IEnumerator CheckOutScreen(Node trans, float offset)
    {
        while (true)
        {
            var at = Camera.Main.WorldToScreen(trans.Position);
            if (at.x < -offset || at.y < -offset || at.x > Screen.Width + offset || at.y > Screen.Height + offset)
            {
                Pool.Release(parPool, trans);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>A spark thrown back from the disc.</summary>
    public void BornFirePar(Node parRootRt)
    {
        var fire = Pool.Get(firePool);
        // The node passed in hangs under the same parent, so its Anchored serves for the spark
        // too, and the spark moves along with the tool.
        fire.SetParent(toolCol.visual, keepWorldPose: false);
        fire[Rand.Int(0, fire.ChildCount)].Show();
        var dir = Vector2.Right.Rotated(Rand.Float(-60, 60));
        fire.Anchored = parRootRt.Anchored + 120 * dir;
        fire.LocalAngle = dir.Angle;
        fire.Scaled(Rand.Float(0.6f, 1.2f));
        fire.Show();
        StartRoutine(FireFlyAndShrinkUI(fire, dir));
    }

    IEnumerator FireFlyAndShrinkUI(Node fire, Vector2 dir)
    {
        const float lifetime = 0.5f;
        float speed = Rand.Float(250, 350);
        var scale = fire.Scale;
        float elapsed = 0;
        while (elapsed < lifetime)
        {
            elapsed += Time.Delta;
            fire.Anchored += dir * speed * Time.Delta;
            // Shrinks evenly from the random size set before the routine started: half of it at
            // 0.25 s, nothing at 0.5 s. Min keeps a last frame that overshoots from giving a
            // negative scale.
            fire.Scale = scale * (1 - MathF.Min(1, elapsed / lifetime));
            yield return null;
        }
        Pool.Release(firePool, fire);
    }

    /// <summary>The win panel: a ring spreads from the jade, the stars come out, and the panel pops up.</summary>
    public void HandleOK()
    {
        var winpage = Node["winpage"];
        winpage.Scaled(0).Show();
        winpage["circle"].ScaleTo(50, 1);
        _PlaySFX("xingxing");
        winpage["stars"].StarAnim(0.4f, -1, Node);
        // Win is called at the 1.2 peak, before the panel settles back to 1.
        winpage.ScaleTo(1.2f, 0.3f).Link(Node).OnComplete(() =>
        {
            Win();
            winpage.ScaleTo(1, 0.2f);
        });
    }
}
