namespace Plinkaroo.Levels.BoxUp;

/// <summary>
/// Pick up the moving box and let it go: it falls and tumbles. Won when it comes to lie turned right over on the chest
/// of drawers, with nobody holding it. The box is drawn upside down, so turned over it stands the right way up, its
/// arrows pointing at the ceiling.
/// </summary>
sealed class BoxUpPage : UILevel;

/// <summary>The box: carried stiffly by the finger, then left to fall, knock and tumble.</summary>
sealed class boxController : Controller<BoxUpPage>
{
    /// <summary>How far, in degrees, the box may lie from upside down and still count as turned over.</summary>
    public const float UpsideDownTolerance = 1;

    /// <summary>The gravity scale of the let-go box: strong, so it drops fast and tumbles.</summary>
    const float FallingGravity = 9.8f;

    /// <summary>The name of the chest the box must end on.</summary>
    public const string Island = "down";

    public Body rb = null!;
    public Node target = null!;
    public bool IsDrag;
    public Vector2 posDelta;
    public Node? lastObj;

    /// <summary>The box touches the chest: true until its first contact with the chest ends.</summary>
    public bool island = true;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>()!;
        target = Node;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        IsDrag = true;
        posDelta = (Vector2)target.Position - (Vector2)e.World;
        lastObj = null;
        rb.GravityScale = 0;
        rb.Stop();
        rb.FreezeRotation = true;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        // Moved by the physics, not set, so that the box in hand still bumps into things.
        rb.MovePosition((Vector2)e.World + posDelta);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        IsDrag = false;
        rb.FreezeRotation = false;
        rb.GravityScale = FallingGravity;
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        var other = hit.Other.Node;
        if (other != lastObj)
        {
            lastObj = other;
            _PlayRandomSFX("xiangzi", "xiangzi2", "xiangzi3");
        }
        if (other.Name == Island)
        {
            island = true;
            Services.Plugin.Vibrate(18, 0, 1, 1);
        }
    }

    protected override void OnCollisionExit(Collision hit)
    {
        if (hit.Other.Node.Name == Island)
            island = false;
    }

    protected override void OnFrame()
    {
        if (IsUpsideDown(target.Angle) && !page.IsWin && !IsDrag && island)
            page.Win();
    }

    /// <summary>Whether a box at this world angle, in degrees, lies upside down.</summary>
    public static bool IsUpsideDown(float angle) => MathF.Abs(Maths.DeltaAngle(angle, 180)) < UpsideDownTolerance;
}
