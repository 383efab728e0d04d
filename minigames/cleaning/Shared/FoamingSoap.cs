namespace Plinkaroo.Levels;

/// <summary>A page on which a <see cref="FoamingSoap{TPage}"/> raises foam.</summary>
interface IFoamPage
{
    /// <summary>Screen pixels round a new bubble's centre in which dirt makes it stay.</summary>
    const float FoamReach = 33.3f;

    /// <summary>The object's box overlaps the thing that is being washed.</summary>
    bool IsOverlapRect(Node tool);

    /// <summary>Tries so many bubbles, each at a world point drawn from <paramref name="getRandomPos"/>.</summary>
    void GenBubble(int count, Func<Vector2> getRandomPos);
}

/// <summary>A bar of soap that foams under its "model/range" for as long as it is kept moving.</summary>
abstract class FoamingSoap<TPage> : DragController<TPage> where TPage : class, IFoamPage
{
    const float FoamInterval = 0.1f;

    Cooldown foam;
    Odometer rub;
    float lastDragTime = float.MinValue;
    int dragIndex;

    protected Node Model => Node["model"];

    /// <summary>Keeps the soap on the page, as an anchored position.</summary>
    protected abstract Vector2 Clamped();

    /// <summary>The soap has moved over the thing that is being washed.</summary>
    protected virtual void OnRub(Vector2 delta) { }

    protected override void OnGrab(PointerEvent e)
    {
        // Taken from where it lay, it goes back there at the win, so the clean thing shows alone.
        if (!Node.Has<PutAwayOnWin>())
            Node.PutsAwayOnWin(rest: Node.Anchored);
        Node.Lift(1.1f, 0.1f);
        Model.KillTweens();
        Model.AnchorTo(Vector2.Zero, 0.1f);
        _PlaySFX("yu01");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        lastDragTime = Time.Now;
        Node.Anchored = Clamped();
        if (!page.IsOverlapRect(Node))
            return;
        OnRub(e.Delta);
        XishuaSfx(e.Delta.Length);
    }

    protected override void OnRelease()
    {
        Vibrate();
        Node.Lift(1, 0.1f);
    }

    protected override void OnFixedStep()
    {
        if (IsHeld && Time.Now - lastDragTime < FoamInterval && foam.Ready(FoamInterval))
            page.GenBubble(Rand.Int(5, 7), GetRandomRangePos);
    }

    /// <summary>Plays the four rubbing sounds in turn, one for every 700 screen pixels of travel.</summary>
    void XishuaSfx(float travel)
    {
        if (!rub.Passed(travel, every: 700))
            return;
        _PlaySFX($"xishua0{dragIndex + 1}");
        dragIndex = (dragIndex + 1) % 4;
        Vibrate(Rand.Int(8, 15));
    }

    Vector2 GetRandomRangePos() => Rand.In(Model["range"].WorldRect);
}
