namespace Plinkaroo.Levels.UICutBalloon;

/// <summary>
/// The shears' moving blade. A drag slides the shears sideways with the finger and turns the blade after it; the blade
/// snips when it shuts, having been open since the last snip.
/// </summary>
sealed class ShearsController : STurnAroundComponent
{
    /// <summary>The blade is shut when its local angle is within this of <see cref="ShutAngle"/>.</summary>
    const float ShutTolerance = 1;

    const float ShutAngle = -90;

    /// <summary>The furthest right that the shears slide, in the page's units.</summary>
    const float SlideEnd = -100;

    public UICutBalloonPage page = null!;
    public Node ShearsRect = null!;
    public float minX;
    public float minRotate = -180;
    public float maxRotate = 180;
    public bool allowRotate = true;
    public Vector2 lastAnchorPos;

    /// <summary>Armed: the blade has been open since the last snip.</summary>
    new bool isFirst;

    public bool isOk => UtilityHelper.CheckAngle(target.LocalEuler.z, ShutAngle) <= ShutTolerance;

    protected override void OnCreate()
    {
        page ??= Node.InParents<UICutBalloonPage>();
        ShearsRect = Node.Parent!;
        minX = ShearsRect.Anchored.x;
        target = Node;
    }

    /// <summary>Taking the handle: a little clink and a nudge.</summary>
    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        _PlaySFX("chazinaqi").SetVolume(0.6f);
        Vibrate();
        ShearsRect.Squash(1.06f, 0.05f, 0.1f);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        lastAnchorPos = e.Position;
        base.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        float x = ShearsRect.Anchored.x + e.Position.x - lastAnchorPos.x;
        lastAnchorPos = e.Position;
        ShearsRect.Anchored = (Maths.Clamp(x, minX, SlideEnd), ShearsRect.Anchored.y);
        if (!allowRotate)
            return;
        base.OnDrag(e);
        float angle = Maths.Clamp(Maths.Wrap180(target.LocalEuler.z), minRotate, maxRotate);
        target.LocalEuler = (0, 0, angle);
        if (!isOk)
        {
            isFirst = true;
            return;
        }
        if (!isFirst)
            return;
        isFirst = false;
        Snip();
        page.CheckWin();
    }

    void Snip()
    {
        Services.Sounds.PlayEFF("jiandaokacha", 1, 1);
        ShearsRect.ShakeRotation(0.2f, strength: 2, vibrato: 10, randomness: 90, fadeOut: true);
        var effect = ShearsRect["effect"].Show();
        effect.Get<Skeleton>().Play("animation", loop: false).OnComplete(() => effect.Hide());
        Services.Plugin.Vibrate(15, 0, 1, 0.8f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Parent?.GetOrNull<Balloon_CutController>() is { } balloon && !page.triggerBalloonCtrls.Contains(balloon))
            page.triggerBalloonCtrls.Add(balloon);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Parent?.GetOrNull<Balloon_CutController>() is { } balloon)
            page.triggerBalloonCtrls.Remove(balloon);
    }
}
