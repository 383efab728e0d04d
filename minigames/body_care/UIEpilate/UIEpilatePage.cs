namespace Plinkaroo.Levels.UIEpilate;

/// <summary>Grip the hair that grows from the pimple and pull. Won when it is stretched to twice its span and comes out.</summary>
sealed class UIEpilatePage : UILevel, IHitFilter, ISinglePointerDownHandler, ISinglePointerBeginDragHandler, ISinglePointerDragHandler,
    ISinglePointerUpHandler
{
    /// <summary>How far from the hair, in its own units, a finger still grips it.</summary>
    const float GripReach = 250;

    const float PullOutRatio = 2;

    /// <summary>Null once it is out.</summary>
    public EpilateHairController? _hairHairController;

    public Node _rtBg = null!;
    public Node _rtAcne = null!;
    public Node faces = null!;

    Vector2 _deltaWorldPos;
    Cooldown quiver;

    public bool AdmitsHit(Vector2 screenPoint)
    {
        if (_hairHairController is not { } hair)
            return false;
        Vector2 finger = hair.Node.ScreenToLocal(screenPoint);
        var points = hair.Line.Points;
        return points.Zip(points.Skip(1)).Any(segment => Vector2.DistanceToSegment(finger, segment.First, segment.Second) <= GripReach);
    }

    public bool OnSingleDown(PointerEvent e)
    {
        if (_hairHairController is not { } hair)
            return false;
        _deltaWorldPos = hair.HairPoint.Position - e.World;
        hair.HairPoint["grab"].Hide();
        return true;
    }

    public void OnSingleBeginDrag(PointerEvent e) => _PlaySFX("zizizi");

    public void OnSingleDrag(PointerEvent e)
    {
        if (_hairHairController is not { } hair)
            return;
        var target = e.World.XY + _deltaWorldPos;
        float stretch = hair.UnclamplineStraightRatio;
        hair.HairPoint.Position = target;
        hair.SetLineWidth(stretch - 1);
        DragTo(target - hair.Node.Position.XY, stretch - 1);
        if (stretch > PullOutRatio)
            PullOut(hair, target);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _hairHairController?.Restore();
        BroundAnim();
        _StopSFX("zizizi");
    }

    /// <summary>Pulling up stretches the pimple and the skin; pulling down squashes them.</summary>
    void DragTo(Vector2 dragDir, float dragRatio)
    {
        float pull = Maths.Clamp01(dragRatio) * (dragDir.y >= 0 ? 1 : -1);
        float bulge = 1 + 0.3f * pull;
        _rtAcne.Scale = (1 / bulge, bulge, 1);
        _rtBg.Scale = (1, 1 + 0.1f * pull, 1);
        faces.ShowOnly(dragRatio > 0.4f ? "faceOuch" : "faceWorried");
        if (dragRatio > 0.4f && quiver.Ready(0.12f))
            _rtBg.Rock(0.1f, 0.3f, vibrato: 3);
    }

    void PullOut(EpilateHairController hair, Vector2 target)
    {
        _hairHairController = null;
        hair.Node.Get<PositionConstraint>().RemoveComponent();
        BroundAnim();
        Node.Get<UIItemPointerLocker>().Lock();
        hair.Throw(target);
        // The bump settles flat, with a gleam where the hair was.
        _rtAcne.Get<Image>().Sprite = Node.Art["acneDone"];
        _StopSFX("zizizi");
        _PlaySFX("bo05");
        CallAfter(0.2f, Win);
    }

    /// <summary>The skin and the pimple spring back.</summary>
    void BroundAnim()
    {
        _rtAcne.Rock(0.1f, 2);
        _rtAcne.ScaleTo(1, 0.1f);
        _rtBg.Lift(1, 0.1f);
        faces.ShowOnly(_hairHairController is null ? "faceGlad" : "faceWorried");
    }
}
