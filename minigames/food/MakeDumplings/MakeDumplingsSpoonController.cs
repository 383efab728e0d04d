namespace Plinkaroo.Levels.MakeDumplings;

/// <summary>The spoon of filling: held over a wrapper on the board, its bowl spreads filling; its heap shrinks as the wrapper fills.</summary>
sealed class MakeDumplingsSpoonController : GrabController<MakeDumplingsPage>
{
    /// <summary>The spoon's heap keeps this share of its size when the wrapper is full.</summary>
    const float HeapShrink = 0.8f;

    /// <summary>The last dumpling whose filling is followed by a refilled heap.</summary>
    const int LastRefill = 2;

    public Node rt = null!;
    public Node meatRt = null!;
    public Node paintPoint = null!;
    public bool canUse;
    public Vector2 posDelta;

    protected override void OnCreate()
    {
        rt = Node;
        meatRt = Node["Meat"];
        paintPoint = Node["Point"];
    }

    public void SetEnable(bool enable) => canUse = enable;

    protected override bool CanGrab(PointerEvent e) => canUse;

    protected override void OnGrab(PointerEvent e)
    {
        posDelta = rt.Position.XY - e.World;
        rt.KillTweens();
        rt.ScaleTo(1.1f, 0.1f);
        _PlaySFX("monaiyou5");
        _PlaySFX("shaozi02");
        Vibrate(15);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (!canUse)
            return;
        rt.Position = new Vector3(e.World.x + posDelta.x, e.World.y + posDelta.y, 0);
        page.PaintCurrentWrapper(paintPoint.ScreenPosition, OnPaint);
    }

    protected override void OnRelease()
    {
        if (canUse)
            LetGo();
    }

    void LetGo()
    {
        rt.KillTweens();
        page.BackToBowl(false, null);
        rt.ScaleTo(1, 0.1f);
    }

    public void OnPaint(float ratio)
    {
        float s = 1 - HeapShrink * ratio;
        meatRt.Scale = new Vector3(s, s, 0);
        if (ratio < 1)
            return;
        rt.KillTweens();
        bool refill = page.completeCount <= LastRefill;
        page.BackToBowl(true, () =>
        {
            if (refill)
                meatRt.ScaleTo(1, 0.3f);
        });
        rt.ScaleTo(1, 0.1f);
        canUse = false;
        // The finger lets go of the spoon with the bowl it goes back to.
        UnLock();
    }
}
