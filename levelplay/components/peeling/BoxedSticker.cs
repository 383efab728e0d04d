namespace Plinkaroo.LevelPlay;

/// <summary>
/// A sticker that flies back to its sheet unless it is carried into its box, which it then never leaves.
/// It is placed while it touches no other. It needs a collider, and a body without gravity.
/// </summary>
public abstract class BoxedSticker<TPage> : FlapPeel<TPage> where TPage : class
{
    /// <summary>Where its anchored position belongs.</summary>
    public Rect XYRange;

    /// <summary>It has reached its box.</summary>
    public bool isLimit;

    Vector3 originPos;

    public bool isOk => isLimit && !isCollision;

    public void SetLimit(float minX, float maxX, float minY, float maxY) => (XYRange, isLimit) = (Rect.Between((minX, minY), (maxX, maxY)), true);

    /// <summary>It has been peeled off the place where it was stuck.</summary>
    protected abstract void OnUnstuck();

    protected override void OnCreate() => originPos = Node.Position;

    protected override void OnFrame() => KeepInBox();

    protected override void OnCollisionStay(Collision hit) => isCollision = true;

    protected override void OnCollisionExit(Collision hit) => isCollision = false;

    protected override void OnGrab()
    {
        Node.KillTweens();
        Node.Get<Body>().Type = BodyType.Static;
        Node.ToFront();
    }

    protected override void OnPeelOff(Vector2 direction)
    {
        _StopSFX(StartSound);
        base.OnPeelOff(direction);
        if (isLimit)
            OnUnstuck();
    }

    protected override void Carry(Vector2 finger)
    {
        base.Carry(finger);
        if (!isLimit)
            Node.Anchored = Rect.Around(Vector2.Zero, MainCanvas.Size - Node.Size / 4).Clamp(Node.Anchored);
        KeepInBox();
    }

    protected override void OnRelease(bool wasCarried)
    {
        Node.Get<Body>().Type = BodyType.Dynamic;
        if (!isLimit)
            Node.MoveTo(originPos.WithZ(Node.Position.z), 0.2f);
        base.OnRelease(wasCarried);
    }

    void KeepInBox()
    {
        if (XYRange.Contains(Node.Anchored))
            isLimit = true;
        else if (isLimit)
            Node.Anchored = XYRange.Clamp(Node.Anchored);
    }
}
