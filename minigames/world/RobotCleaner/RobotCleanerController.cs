/*
 * Drives the robot from two sides: the page calls StartMove and StopMove as the finger goes down
 * and up, and Move on each fixed step. Move only stores the stick's direction; OnFrame turns the
 * cleaner towards it, so the robot steers in a curve. Ramp eases the speed, the brooms and the hum
 * together, and crumbs are caught through the trigger.
 */
namespace Plinkaroo.Levels.RobotCleaner;

/// <summary>The robot: it turns towards the stick, drives the way it faces, and swallows the crumbs that it touches.</summary>
sealed class RobotCleanerController : Controller<RobotCleanerPage>
{
    /// <summary>World units a second.</summary>
    const float TopSpeed = 15;

    /// <summary>Degrees a second.</summary>
    const float TopBroomSpeed = 500;

    public static readonly Color Resting = Color.Hex("ee6a51");
    static readonly Color Driving = Color.Hex("7dbb5a");

    public Node cleaner = null!, leftBroom = null!, rightBroom = null!, point = null!, lightImg = null!;

    /// <summary>Stays upright while the robot turns, so that it never looks upside down.</summary>
    public Node face = null!;
    public Particles ps = null!;

    IAMB? _amb;
    Tween? speedTween;
    float moveSpeed;
    float broomSpeed;
    Vector2 direction = Vector2.Up;

    public void StartMove()
    {
        Ramp(toFull: true);
        ps.Play();
        lightImg.Color = Driving;
    }

    public void StopMove()
    {
        Ramp(toFull: false);
        ps.Stop();
        lightImg.Color = Resting;
    }

    public void Move(Vector2 towards, float strength)
    {
        // With the stick at rest the last direction is kept, so the robot does not swing round to
        // a default heading.
        if (strength <= 0)
            return;
        direction = towards;
        Node.Get<Body>().MovePosition(page.ClampPosition(Node.Position + cleaner.Up * (moveSpeed * Time.FixedStep * strength)));
        page.Clean(Node.Position);
    }

    protected override void OnStart() => _amb = _PlayAMB("xichengqixunhuan").SetVolume(0);

    protected override void OnFrame()
    {
        cleaner.TurnTowards(Vector2.SignedAngle(Vector2.Up, direction), Time.Delta * 12);
        face.Angle = 0;
        leftBroom.LocalAngle -= broomSpeed * Time.Delta;
        rightBroom.LocalAngle += broomSpeed * Time.Delta;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var crumb = other.Node;
        if (crumb.Name != "Dirt")
            return;
        // Renamed, so that it is not caught again in flight.
        crumb.Name = "xxx";
        crumb.MoveTo(point.Position, 0.2f).Ease(Ease.InCubic).OnComplete(() =>
        {
            // The page compares the child count of dirts with the number of templates, so a crumb
            // counts as left until its flight ends here.
            crumb.Destroy();
            GetDirtEFX();
        });
    }

    void Ramp(bool toFull)
    {
        // Starting from the current values avoids a jump when a ramp is cut short: a stop at speed
        // 6 eases from 6 to 0, not from 15.
        var (fromSpeed, fromBroomSpeed) = (moveSpeed, broomSpeed);
        speedTween?.Kill();
        speedTween = Tween.Value(0, 1, 0.3f, share =>
        {
            moveSpeed = Maths.Lerp(fromSpeed, toFull ? TopSpeed : 0, share);
            broomSpeed = Maths.Lerp(fromBroomSpeed, toFull ? TopBroomSpeed : 0, share);
            _amb?.SetVolume(toFull ? share : 1 - share);
        }).Link(Node);
    }

    void GetDirtEFX()
    {
        // Crumbs can arrive faster than a pulse lasts, so the running one is ended before the next
        // begins.
        cleaner.KillTweens();
        cleaner.Pulse(1.1f, 0.05f, 0.1f);
        page.ShakeScreen();
        Vibrate();
    }
}
