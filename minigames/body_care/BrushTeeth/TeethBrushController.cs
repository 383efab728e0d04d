namespace Plinkaroo.Levels.BrushTeeth;

/// <summary>
/// The toothbrush. A brisk stroke lets it scrub once: the stain under the bristles pales a little, and now and then
/// foam bubbles up. A stain pale enough is gone; when none are left the brush goes back and the teeth shine.
/// </summary>
sealed class TeethBrushController : DragController<BrushTeethPage>
{
    /// <summary>Screen pixels that one drag step must cover to be brisk enough to scrub.</summary>
    public const float BriskStep = 30;

    /// <summary>The alpha that one scrub takes off a stain, and the alpha below which it is gone.</summary>
    public const float ScrubFade = 0.05f, GoneAlpha = 0.1f;

    /// <summary>The chance that a scrub throws up a bubble, and how far from the stain it may appear, in world units.</summary>
    const float BubbleChance = 0.4f, BubbleSpread = 1.5f;

    /// <summary>Seconds that the face stays screwed up after the last scrub.</summary>
    const float WinceSeconds = 0.25f;

    public Node left = null!, right = null!;
    public Node bubble1 = null!, bubble2 = null!;
    public Node star1 = null!, star2 = null!;
    public Node teeth = null!;
    public Node faces = null!;
    public Node sparkle = null!;

    public bool isWin;
    public bool isBrushing;
    public int count;

    Vector2 originalPos;
    Vector2 lastPos;
    float lastScrub = float.NegativeInfinity;

    protected override void OnCreate()
    {
        base.OnCreate();
        originalPos = Node.Anchored;
    }

    protected override bool CanGrab(PointerEvent e) => !isWin;

    protected override void OnGrab(PointerEvent e)
    {
        lastPos = e.Position;
        Node.Lift(1.04f, 0.1f);
    }

    protected override void OnMove(PointerEvent e)
    {
        var d = e.Position - lastPos;
        lastPos = e.Position;
        if (d.Length <= BriskStep)
            return;
        isBrushing = true;
        if (d.x > 0)
            ShowHead(right, left);
        else if (d.x < 0)
            ShowHead(left, right);
    }

    protected override void OnRelease() => Node.Lift(1, 0.1f);

    static void ShowHead(Node shown, Node hidden)
    {
        shown.Show();
        hidden.Hide();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!isBrushing || isWin || other.Node.Parent != teeth)
            return;
        isBrushing = false;
        _CheckSFX("shuaya", 1, 1);
        Services.Plugin.Vibrate(5, 0, 0.5f, 0.1f);
        Wince();
        var stain = other.Node;
        if (Rand.Chance(BubbleChance))
            Bubble(stain.Position.XY + (Rand.Float(-BubbleSpread, BubbleSpread), Rand.Float(-BubbleSpread, BubbleSpread)));
        stain.Alpha -= ScrubFade;
        if (stain.Alpha < GoneAlpha)
        {
            // The clean tooth twinkles where the stain was.
            sparkle.Clone(page.Node, stain.Position).Show().Add<BubbleMono>().Node.Scaled(0).ScaleTo(1, 0.15f);
            stain.Destroy();
        }
    }

    void Bubble(Vector2 at)
    {
        var bubble = (Rand.Chance(0.5f) ? bubble1 : bubble2).Clone(page.Node, at);
        bubble.Angle = 0;
        bubble.Scaled(0).Show().ScaleTo(1, 0.1f);
        bubble.Add<BubbleMono>();
        count++;
    }

    void Wince()
    {
        if (Time.Now - lastScrub > WinceSeconds)
            faces.ShowOnly("scrub");
        lastScrub = Time.Now;
    }

    protected override void OnFrame()
    {
        if (!isWin && Time.Now - lastScrub > WinceSeconds && faces["scrub"].Active)
            faces.ShowOnly("calm");
        if (teeth.ChildCount > 0 || isWin)
            return;
        isWin = true;
        faces.ShowOnly("calm");
        Node.PutAway(originalPos, 0.3f);
        Node.After(1, Shine);
    }

    void Shine()
    {
        Pulse(star1);
        Pulse(star2);
        Services.Sounds.PlayEFF("xingxing", 1, 1);
        page.Celebrate(teeth.Parent!, chime: false);
        page.Win();
    }

    static void Pulse(Node star)
    {
        star.Show();
        star.ScaleTo(1.5f, 0.25f).Then(star.ScaleTo(1, 0.1f)).OnComplete(() => Pulse(star));
    }
}

/// <summary>A bubble of foam that fades away by itself.</summary>
sealed class BubbleMono : Component
{
    /// <summary>Alpha lost in a frame: about a hundred frames of life.</summary>
    const float FadePerFrame = 0.01f;

    protected override void OnFrame()
    {
        float alpha = Node.Alpha - FadePerFrame;
        if (alpha <= 0)
            Node.Destroy();
        else
            Node.Alpha = alpha;
    }
}
