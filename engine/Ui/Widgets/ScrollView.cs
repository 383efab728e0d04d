namespace Plinkaroo.Engine;

/// <summary>Lets a finger slide <see cref="Content"/> within that object's parent, the viewport. It runs on real time.</summary>
public class ScrollView : Component
{
    /// <summary>Units a second below which the content stops.</summary>
    const float RestSpeed = 1;

    /// <summary>Units past an end that count as being at it.</summary>
    const float RestDistance = 0.01f;

    /// <summary>The share of the finger's travel that the content follows just past an end.</summary>
    const float Give = 0.55f;

    /// <summary>Per second: how fast the velocity takes on the finger's.</summary>
    const float VelocityFollow = 20;

    [Transient] int? finger;
    [Transient] Vector2 grip;
    [Transient] Vector2 lastDragged;
    [Transient] Vector2 travelThisFrame;
    [Transient] Vector2 lastReported;

    /// <summary>Raised with the normalised position in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public Node Content { get; set; } = null!;

    public Node Viewport => Content.Parent!;

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; }

    /// <summary>Roughly the seconds that springing back takes.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that gliding content keeps after a second.</summary>
    public float Deceleration { get; set; } = 0.135f;

    /// <summary>In the viewport's units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => finger is not null;

    /// <summary>0 shows the content's left end and 1 its right. Setting it stops the glide along that axis.</summary>
    public float HorizontalPosition
    {
        get => NormalizedPosition.x;
        set => JumpTo(value, Vector2.Right);
    }

    /// <summary>0 shows the content's bottom and 1 its top. Setting it stops the glide along that axis.</summary>
    public float VerticalPosition
    {
        get => NormalizedPosition.y;
        set => JumpTo(value, Vector2.Up);
    }

    public Vector2 NormalizedPosition => Range.UvOf(Viewport.Rect.Min);

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Where the viewport's lower left corner may lie. Content smaller than the viewport is held in place by its pivot.</summary>
    Rect Range
    {
        get
        {
            Vector2 scale = Content.Scale;
            Vector2 position = Content.LocalPosition;
            var bounds = Rect.Between(position + Content.Rect.Min * scale, position + Content.Rect.Max * scale);
            var hidden = bounds.Size - Viewport.Size;
            return new Rect(bounds.Min + Vector2.Min(hidden, Vector2.Zero) * Content.Pivot, Vector2.Max(hidden, Vector2.Zero));
        }
    }

    /// <summary>The move that would bring the content back within its ends.</summary>
    Vector2 Overshoot => Movement == ScrollMovement.Unrestricted ? Vector2.Zero : (Viewport.Rect.Min - Range.Clamp(Viewport.Rect.Min)) * Axes;

    public void StopMovement() => Velocity = Vector2.Zero;

    public override void OnPotentialDrag(PointerEvent e) => StopMovement();

    public override void OnBeginDrag(PointerEvent e)
    {
        if (!IsLive)
            return;
        finger = e.Id;
        lastDragged = Content.Anchored;
        grip = Content.Anchored - e.LocalIn(Viewport) * Axes;
        StopMovement();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != finger)
            return;
        // Code that moves the content under the finger, such as an endless row wrapping round, moves the grip with it.
        var before = Content.Anchored;
        grip += before - lastDragged;
        Content.Anchored = grip + e.LocalIn(Viewport) * Axes;
        var overshoot = Overshoot;
        Content.Anchored += overshoot;
        if (Movement == ScrollMovement.Elastic)
            Content.Anchored -= new Vector2(Stretch(overshoot.x, Viewport.Width), Stretch(overshoot.y, Viewport.Height));
        lastDragged = Content.Anchored;
        travelThisFrame += lastDragged - before;
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (e.Id == finger)
            finger = null;
    }

    protected override void OnDisable()
    {
        finger = null;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        if (Content is null)
            return;
        if (IsDragging)
            Velocity = Inertia ? Vector2.Lerp(Velocity, travelThisFrame / Time.RealDelta, VelocityFollow * Time.RealDelta) : Vector2.Zero;
        else
            Coast();
        travelThisFrame = Vector2.Zero;
        if (Content.Anchored == lastReported)
            return;
        lastReported = Content.Anchored;
        Scrolled?.Invoke(NormalizedPosition);
    }

    static float Stretch(float overshoot, float room) => Maths.SafeDivide(overshoot * Give * room, MathF.Abs(overshoot) * Give + room);

    void JumpTo(float position, Vector2 axis)
    {
        AutoLayout.Rebuild(Content);
        Content.Anchored += (Viewport.Rect.Min - Range.PointAt(axis * position)) * axis;
        Velocity -= Velocity * axis;
    }

    void Coast()
    {
        var overshoot = Overshoot;
        if (Velocity == Vector2.Zero && overshoot.Length < RestDistance)
            return;
        var (x, y) = (Coast(Velocity.x, overshoot.x), Coast(Velocity.y, overshoot.y));
        Velocity = new Vector2(x.Speed, y.Speed) * Axes;
        Content.Anchored += new Vector2(x.Step, y.Step) * Axes;
        if (Movement != ScrollMovement.Clamped)
            return;
        overshoot = Overshoot;
        Content.Anchored += overshoot;
        Velocity *= new Vector2(overshoot.x == 0 ? 1 : 0, overshoot.y == 0 ? 1 : 0);
    }

    (float Step, float Speed) Coast(float speed, float overshoot)
    {
        float seconds = Time.RealDelta;
        if (Movement == ScrollMovement.Elastic && MathF.Abs(overshoot) >= RestDistance)
        {
            // One exact step of a critically damped spring.
            float stiffness = 2 / MathF.Max(Elasticity, 0.001f);
            float decay = MathF.Exp(-stiffness * seconds);
            float push = (speed - stiffness * overshoot) * seconds;
            return (overshoot + (push - overshoot) * decay, (speed - stiffness * push) * decay);
        }
        speed = Inertia && MathF.Abs(speed) >= RestSpeed ? speed * MathF.Pow(Deceleration, seconds) : 0;
        return (speed * seconds, speed);
    }
}
