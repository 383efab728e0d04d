namespace Plinkaroo.Levels.StickerPony;

/// <summary>
/// One sticker of the drawer. It peels behind the finger, comes off and is carried, kept on screen; let go, it lies flat where it
/// was dropped. Resting on a place whose name begins with its own, nearer than <see cref="checkDistance"/>, it sticks there and
/// claims the place, so that no other sticker can take it until this one is lifted off again.
/// </summary>
sealed class StickerPonyController : FlapPeel<StickerPonyPage>
{
    /// <summary>The largest distance, in world units, between the sticker and its place at which it sticks.</summary>
    public float checkDistance;

    /// <summary>It lies on its place.</summary>
    public bool isOk;

    /// <summary>The place this sticker has claimed.</summary>
    [Transient] Node? targetObj;

    Body rb => Node.Get<Body>();

    protected override void OnStart()
    {
        base.OnStart();
        (material.NeedReverse, material.K, material.B) = (1, 0, 1);
    }

    protected override void OnGrab()
    {
        rb.Type = BodyType.Static;
        isOk = false;
        var at = Node.LocalPosition;
        Node.LocalPosition = new Vector3(at.x, at.y, page.zDepth--);
        if (targetObj is { } place)
        {
            if (place.ChildCount > 0)
                place[0].DestroyNow();
            targetObj = null;
        }
    }

    protected override void OnPeelOff(Vector2 direction)
    {
        _PlaySFX("tiezhijieshu");
        Vibrate();
    }

    protected override void Carry(Vector2 finger) => Node.Position = finger.ClampToScreen(1.5f, 1.5f, 3.5f, 3).WithZ(Node.Position.z);

    protected override void OnRelease(bool wasCarried)
    {
        rb.Type = BodyType.Dynamic;
        base.OnRelease(wasCarried);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (page.IsWin || isDown || !other.Node.Name.StartsWith(Node.Name, StringComparison.Ordinal))
            return;
        var own = Node.Get<Collider>();
        if (Vector2.Distance(own.Bounds.Center, other.Bounds.Center) >= checkDistance)
        {
            isOk = false;
            return;
        }
        // A place claimed by another sticker is refused; one this sticker still claims, after it was nudged off and back, is not.
        if (isOk || (other.Node.ChildCount > 0 && targetObj != other.Node))
            return;
        isOk = true;
        if (targetObj != other.Node)
        {
            targetObj = other.Node;
            other.Node.Child("taken");
        }
        page.CheckWin();
        _PlaySFX("ding");
    }
}
