namespace Plinkaroo.Levels.WashCloth;

/// <summary>The shirt; its children are its stains. Each stretch of finger travel over the tub is one wash.</summary>
sealed class WashClothController : DragController<WashClothPage>
{
    /// <summary>Screen pixels of travel for one wash.</summary>
    const float WashDistance = 100;

    const float FadePerWash = 0.05f;

    /// <summary>The washing zone, in canvas units: this far to either side, and up to this height.</summary>
    const float ZoneReach = 600, ZoneTop = 1600 - Screen.Height / 2;

    public Sprite normalSpr = null!, washSpr = null!;

    List<Node> dirties = [];
    Vector2 lastMousePos;
    bool isPlayOnece;

    /// <summary>Runs while the first splash of a touch is heard, which the rubbing sounds leave alone.</summary>
    Tween? tween;

    bool isPlaying => tween is { IsActive: true };

    protected override void OnCreate() => dirties = [.. Node.Children];

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToScreen(0, 0, 0, 0, Node);

    protected override void OnGrab(PointerEvent e) => (lastMousePos, isPlayOnece) = (e.Position, false);

    protected override void OnMove(PointerEvent e)
    {
        if (!isPlayOnece)
        {
            isPlayOnece = true;
            _PlaySFX("xi");
            tween = Node.After(0.46f, () => tween = null);
        }
        if (Vector2.Distance(e.Position, lastMousePos) <= WashDistance || MathF.Abs(Node.X) >= ZoneReach || Node.Y >= ZoneTop)
            return;
        Wash();
        lastMousePos = e.Position;
    }

    protected override void OnRelease()
    {
        _StopSFX("xi");
        tween?.Kill();
    }

    void Wash()
    {
        if (dirties.Count == 0)
            return;
        var spot = Node.Anchored + (Rand.Int(-450, 450), Rand.Int(-500, 500));
        for (int left = Rand.Int(1, 3); left > 0; left--)
            page.GenerateBubble(spot);
        Vibrate(Rand.Int(8, 15));
        ShakeScreen(page, 0.1f, strength: 0.8f, 20);
        StartRoutine(DelayCoroutine());

        var stain = dirties[Rand.Int(0, dirties.Count)];
        stain.Alpha -= FadePerWash;
        // Half a step, so that rounding cannot cost a wash more.
        if (stain.Alpha > FadePerWash / 2)
            return;
        dirties.Remove(stain);
        stain.Destroy();
        if (dirties.Count == 0)
        {
            page.Win();
            Node.Sprite = normalSpr;
            page.Node["scrubArrow"].Hide();
            page.Node["shirtPlace"].Hide();
            page.Celebrate(Rect.Between((-440, 170), (440, 940)), chime: false);
        }
    }

    IEnumerator DelayCoroutine()
    {
        Node.Sprite = washSpr;
        yield return Rand.Float(0.1f, 0.3f);
        Node.Sprite = normalSpr;
        if (!isPlaying)
            _PlaySFX($"cuoda{Rand.Int(1, 5)}").SetPitch(Rand.Float(0.8f, 1.2f));
    }
}
