namespace Plinkaroo.Levels.SildePencilSharpener;

/// <summary>
/// Roll the blunt pencil to the right, starting on the pencil, to turn it in the sharpener: the wood turns, a shaving curls out of
/// the blade and the pencil feeds in. At 95 % the sharpener squeaks, the shaving spins away and the pencil comes out sharp. Won
/// then. Rolling to the left only stops the scraping; every swipe must start on the pencil again.
/// </summary>
sealed class SildePencilSharpenerPage : UILevel
{
    /// <summary>The progress at which the pencil is sharp.</summary>
    const float SharpAt = 0.95f;

    /// <summary>The share of the shaving's ring that shows when the pencil is sharp.</summary>
    const float FullCurl = 0.86f;

    /// <summary>Where the pencil's upper part lies, in the pencil's units, at no progress and when sharp.</summary>
    const float UpFrom = -127.22f;
    const float UpTo = 169;

    static readonly string[] ScrapeClips = ["xueqianbi01", "xueqianbi02", "xueqianbi03"];

    /// <summary>Progress from 0 to 1.</summary>
    public float ratio;

    /// <summary>Texture offset per pixel of rightward drag.</summary>
    public float moveSpeed = 0.001f;

    /// <summary>Progress per drag step (each step adds it twice below the top).</summary>
    public float ratioSpeed = 0.003f;

    Node fill = null!;
    Node outObj = null!;
    Node pencil = null!;
    Node sharpener = null!;
    Node pencil_up = null!;
    RawImage upImg = null!;
    RawImage downImg = null!;

    /// <summary>The current swipe has reached the pencil.</summary>
    public bool isControlling;

    /// <summary>A jiggle is running.</summary>
    public bool isInAnim;

    /// <summary>The pencil is sharp; input is over.</summary>
    public bool isOk;

    /// <summary>The level is won; the progress display is frozen.</summary>
    public bool isWin;

    /// <summary>The next rightward step starts a scraping clip.</summary>
    public bool canSFX = true;

    protected override void OnCreate()
    {
        fill = Node["shave/fill"];
        outObj = Node["shave/shaving/outObj"];
        pencil = Node["pencil"];
        sharpener = Node["sharpener"];
        pencil_up = pencil["up"];
        upImg = pencil_up[1][0].Get<RawImage>();
        downImg = pencil["down"][0].Get<RawImage>();
    }

    protected override void OnFrame() => UpdateFill();

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk)
            return;
        _PlaySFX("dianji");
        Vibrate();
        isControlling = false;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isOk)
            return;
        canSFX = true;
        StopScraping();
        isControlling = false;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOk)
            return;
        if (e.Delta.x < 0)
        {
            canSFX = true;
            StopScraping();
            return;
        }
        if (!isControlling)
        {
            if (!IsPointerOverTouchArea(e))
                return;
            isControlling = true;
        }
        if (canSFX)
        {
            canSFX = false;
            _PlaySFX("xueqianbi0" + Rand.Int(1, 4));
        }
        ratio += ratioSpeed;
        float c = Maths.Clamp01(ratio + ratioSpeed);
        if (c > ratio)
        {
            ratio = c;
            Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        }
        if (ratio >= SharpAt)
            Finish();
        Scroll(upImg, e.Delta.x);
        Scroll(downImg, e.Delta.x);
        Jiggle();
    }

    public static bool IsPointerOverTouchArea(PointerEvent e) => Input.HitsAt(e.Position).Any(hit => hit.Name.StartsWith("touchArea", StringComparison.Ordinal));

    /// <summary>The shaving grows and curls, and the pencil's upper part feeds into the sharpener, with the progress.</summary>
    public void UpdateFill()
    {
        if (isWin)
            return;
        float r = Maths.Clamp01(ratio);
        fill.FillAmount = FullCurl * r;
        outObj.Angle = Maths.Lerp(-1, -317, r);
        pencil_up.Anchored = pencil_up.Anchored.WithY(Maths.Lerp(UpFrom, UpTo, r));
    }

    void Scroll(RawImage wood, float dx) => wood.UvRect = wood.UvRect with { x = wood.UvRect.x - dx * moveSpeed };

    void StopScraping()
    {
        foreach (var clip in ScrapeClips)
            _StopSFX(clip);
    }

    void Jiggle()
    {
        if (isInAnim)
            return;
        isInAnim = true;
        pencil.ShakeRotation(0.1f, 2, 15, 90, fadeOut: true);
        sharpener.ShakeRotation(0.1f, 3, 20, 90, fadeOut: true).OnComplete(() =>
        {
            pencil.LocalTurnTo(0, 0.1f).Link(Node);
            sharpener.LocalTurnTo(0, 0.1f).OnComplete(() => isInAnim = false).Link(Node);
        }).Link(Node);
    }

    /// <summary>The sharpener squeaks and squashes, the shaving spins off, and the pencil comes out with its new point.</summary>
    void Finish()
    {
        StopScraping();
        _PlaySFX("ka03");
        sharpener.KillTweens();
        sharpener.LocalTurnTo(0, 0.15f);
        sharpener.ScaleTo((1.21f, 1, 1.1f), 0.15f);
        sharpener.ScaleTo((1, 1.21f, 1.1f), 0.15f).Delay(0.15f);
        sharpener.ScaleTo((1.1f, 1.1f, 1.1f), 0.15f).Delay(0.3f);
        isControlling = false;
        isOk = true;
        Tween.To(() => ratio, v => ratio = v, 1, 0.15f).Link(Node).OnComplete(ThrowShaving);
    }

    void ThrowShaving()
    {
        var shave = Node["shave"];
        shave.LocalMoveTo(shave.LocalPosition, 0.1f).OnComplete(() =>
        {
            Node.After(0.1f, PullOut);
            shave.LocalTurnTo(shave.LocalAngle - 540, 0.3f, beyond360: true);
            shave.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 2000);
            shave.LeavesTheScreen();
            shave.LocalJumpTo(shave.LocalPosition + (1500, -1000, 0), 1000, 1, 0.5f);
        });
    }

    void PullOut()
    {
        isWin = true;
        Win();
        pencil.ScaleTo(0.9f, 0.15f);
        var shadow = pencil_up["shadow"];
        shadow.LocalMoveTo((0, 118, 0), 0.15f);
        shadow.FillAmount = 0.5f;
        pencil["head"].Show();
        pencil.LocalMoveTo(pencil.LocalPosition + (0, -600, 0), 0.15f).Link(Node).OnComplete(Settle);
    }

    /// <summary>The wood comes to rest at the same turn every time, and the pencil gives a little hop as it lands.</summary>
    void Settle()
    {
        float x = upImg.UvRect.x;
        float to = MathF.Round(x - 0.3f, MidpointRounding.ToEven) + 0.3f;
        Tween.Value(x, to, 0.1f, v =>
        {
            upImg.UvRect = upImg.UvRect with { x = v };
            downImg.UvRect = downImg.UvRect with { x = v };
        }).Link(Node);
        _PlaySFX("mutouhuala");
        pencil.LocalJumpTo(pencil.LocalPosition + (20, -10, 0), 20, 1, 0.1f);
    }
}
