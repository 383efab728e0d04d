namespace Plinkaroo.LevelPlay;

/// <summary>A piece that is peeled from one corner, and keeps its fold between pulls until it tears off. With a collider, it is hit only there.</summary>
public abstract class CornerPeel<TPage> : GrabController<TPage>, IHitFilter where TPage : class
{
    /// <summary>The corner always lies this far inwards, in world units, so that the fold has a direction.</summary>
    const float LeastTravel = 0.1f;

    /// <summary>The corner that lifts, from the middle: (-1, 1) is the top left, and (0.5, 0.5) is half-way to the top right.</summary>
    public Vector2 corner = (-1, 1);

    /// <summary>How far the corner travels for each unit of the finger's.</summary>
    public float gain = 4.2f;

    /// <summary>The corner's travel, in world units, that tears the piece off.</summary>
    public float dragDistance = 10;

    /// <summary>The finger's pull so far, in the piece's units. Set it in the scene to start with the corner lifted.</summary>
    public Vector2 temp;

    public bool isOk;

    Vector2 lastFinger;
    [Transient] PeelMaterial? ownMaterial;

    /// <summary>The way to pull, in the piece's own space.</summary>
    public Vector2 Inwards => new(-Maths.Sign(corner.x), -Maths.Sign(corner.y));

    /// <summary>How near the piece is to tearing, from 0 to 1.</summary>
    public float Progress => Maths.Clamp01(Node.VectorToWorld(Travel).Length / dragDistance);

    protected PeelMaterial material => ownMaterial ??= Node.OwnPeel();

    Vector2 Travel => Vector2.Max(temp * gain * Inwards, Vector2.One * Node.ConvertWorldToLocalLength(LeastTravel)) * Inwards;

    public bool AdmitsHit(Vector2 screenPoint) => Node.GetOrNull<Collider>()?.Contains(Camera.Main.ScreenToWorld(screenPoint)) ?? true;

    /// <summary>The piece has come off, and takes no more fingers.</summary>
    protected abstract void OnTear();

    protected override void OnStart()
    {
        if (temp != Vector2.Zero)
            ShowFold();
    }

    protected override void OnGrab(PointerEvent e) => lastFinger = e.LocalIn(Node);

    protected override void OnMove(PointerEvent e)
    {
        Vector2 finger = e.LocalIn(Node);
        // A pull the wrong way is forgotten, so that turning back peels at once.
        temp = Vector2.Max((temp + finger - lastFinger) * Inwards, Vector2.Zero) * Inwards;
        lastFinger = finger;
        ShowFold();
        if (Progress < 1)
            return;
        isOk = true;
        Lock();
        OnTear();
    }

    void ShowFold() => material.FoldOver(Node.Rect, Node.Rect.Center + Node.Size / 2 * corner, Travel);
}
