/*
 * Dragging moves the glasses between their starting place and the eyes, and their position alone
 * drives the page's blur and eye updates. Release either locks them on and ends in the page's
 * OnWorn, or slides them back for another try. The start is recorded in OnStart, before a drag or
 * slide uses it.
 */
namespace Plinkaroo.Levels.WearingTheGlasses;

/// <summary>The glasses, which slide between the desk and the eyes.</summary>
sealed class WearingTheGlassesController : GrabController<WearingTheGlassesPage>
{
    /// <summary>Let go at this blur ratio or more, the glasses go on.</summary>
    const float WornRatio = 0.4f;

    static readonly Vector2 Overshoot = (0, 50);

    public Vector2 _targetAnchorPos = (9, 483);

    /// <summary>Where the picture begins to clear.</summary>
    public Vector2 _clearAnchorPos = (9, 112);

    Vector2 _originAnchorPos;

    protected override void OnStart() => _originAnchorPos = Node.Anchored;

    protected override void OnFrame()
    {
        // Runs during the slide back too, so the eyes follow the glasses home; locking stops it.
        if (!IsLocked)
            page.UpdatePeopleEyePos(ShareOfTheWayFrom(_originAnchorPos));
    }

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine);
        _PlaySFX("suliaokala");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        Node.Anchored = Vector2.Clamp(Node.Anchored + e.Delta, _originAnchorPos, _targetAnchorPos);
        // A drag reaches 0.9 at most; only PutOn brings the ratio to 1.
        page.UpdateBlur(0.9f * GetBlurRatio());
    }

    protected override void OnRelease()
    {
        Node.KillTweens();
        if (GetBlurRatio() >= WornRatio)
            PutOn();
        else
            SlideBack();
    }

    /// <summary>
    /// With the default positions, y 112 gives 0, y 483 gives 1, and WornRatio is met at about y
    /// 260.
    /// </summary>
    float GetBlurRatio() => ShareOfTheWayFrom(_clearAnchorPos);

    /// <summary>
    /// Projects the position onto the line from start to target, so sideways offset adds nothing;
    /// start must differ from the target, or the division is by zero.
    /// </summary>
    float ShareOfTheWayFrom(Vector2 start)
    {
        var way = _targetAnchorPos - start;
        return Maths.Clamp01(Vector2.Dot(Node.Anchored - start, way) / way.SqrLength);
    }

    void PutOn()
    {
        Lock();
        Node.ScaleTo(1, 0.2f).Ease(Ease.InOutSine);
        Refocus(1, 0.2f);
        Slide(_targetAnchorPos + Overshoot, 0.15f).OnComplete(() =>
        {
            _PlaySFX("yanjingshanguang");
            Vibrate();
            Slide(_targetAnchorPos, 0.15f).OnComplete(page.OnWorn);
        });
    }

    void SlideBack()
    {
        bool isFar = Vector2.Distance(Node.Anchored, _originAnchorPos) > 200;
        Node.ScaleTo(1, isFar ? 0.2f : 0.1f).Ease(Ease.InOutSine);
        Refocus(0, isFar ? 0.15f : 0.1f);
        if (isFar)
            Slide(_originAnchorPos - Overshoot, 0.15f).Then(Slide(_originAnchorPos, 0.15f));
        else
            Slide(_originAnchorPos, 0.1f);
    }

    Tween Slide(Vector2 to, float seconds) => Node.AnchorTo(to, seconds).Ease(Ease.InOutSine);

    void Refocus(float ratio, float seconds) => Tween.Value(GetBlurRatio(), ratio, seconds, page.UpdateBlur).Ease(Ease.InOutSine).Link(page.Node);
}
