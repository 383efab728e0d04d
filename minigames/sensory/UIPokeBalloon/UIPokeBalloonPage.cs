namespace Plinkaroo.Levels.UIPokeBalloon;

/// <summary>
/// Balloons float up past the fence and come round again from below. Drag the leaping cat so that its paw swipes each
/// one: it bursts and its string drops away. Won when every balloon has burst.
/// </summary>
sealed class UIPokeBalloonPage : UILevel
{
    public Node balloonNode = null!;
    /// <summary>Whoever watches from the fence; it gives a little hop at each burst.</summary>
    public Node? watcher;

    protected override void OnCreate() => balloonNode = Node["balloonNode"];

    public void CheckWin()
    {
        if (IsWin || balloonNode.Children.Any(balloon => balloon.Active))
            return;
        // Done, the cat bounds into the middle, pleased with itself.
        var paw = Node.InChildren<CatPawController>();
        paw.allowDrag = false;
        paw.Node.KillTweens();
        paw.Node.AnchorJumpTo((0, -520), 220, 1, 0.5f);
        paw.Node.ScaleTo(1.1f, 0.5f);
        Win();
    }
}

/// <summary>The cat: dragged about, it bursts any balloon that its raised paw touches.</summary>
sealed class CatPawController : DragComponent
{
    public UIPokeBalloonPage page = null!;

    protected override void OnCreate()
    {
        page = Node.InParents<UIPokeBalloonPage>();
        target = Node;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Sideways it reaches only between the middle of the page and where it starts.
        minX = 0;
        maxX = target.Anchored.x;
    }

    /// <summary>Picked up, the cat gives a mew and a wriggle.</summary>
    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        _PlaySFX("maomi").SetVolume(0.6f);
        Vibrate();
        Node.Squash(1.08f, 0.06f, 0.12f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "skel_balloon")
            return;
        var balloon = other.Node;
        other.Enabled = false;
        Services.Sounds.PlayEFF($"qiqiubaozha{Rand.Int(1, 3)}", 1, 1);
        var skeleton = balloon.Get<Skeleton>();
        skeleton.Clear();
        skeleton.ResetPose();
        skeleton.Play(BalloonBurst.Clip, loop: false);
        Services.Plugin.Vibrate(20, 0, 1, 1);
        ShakeScreen(page, 0.5f, strength: 1, 10);
        Node.Squash(1.08f, 0.06f, 0.12f);
        page.watcher?.Squash(0.92f, 0.08f, 0.14f, rest: (0.5f, 0.5f));
        balloon["skel_line"].AnchorYTo(-Screen.Height, 1).OnComplete(() =>
        {
            balloon.Hide();
            page.CheckWin();
        });
    }
}

/// <summary>A balloon that rises for good, coming round again from below the page once it has left at the top.</summary>
sealed class PokeBalloonController : Controller<UIPokeBalloonPage>
{
    /// <summary>World units a physics step.</summary>
    public float speed;

    public float pageHeight;
    public Node rt = null!;

    protected override void OnCreate()
    {
        speed = Rand.Float(0.07f, 0.1f);
        pageHeight = page.Node.Height;
        rt = Node;
    }

    protected override void OnFixedStep()
    {
        rt.Position += rt.Up * speed;
        if (rt.Anchored.y > pageHeight / 2 + 600)
            rt.Anchored = (rt.Anchored.x, -pageHeight / 2 - 500);
    }
}
