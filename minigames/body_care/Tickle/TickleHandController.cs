/*
 * Moves the hand on fixed steps while the stick is pushed, then clamps it to its allowed area.
 * Trigger contacts with the spots keep currentRedRash up to date, and the scratch button reads
 * that field to know what to scratch.
 */
namespace Plinkaroo.Levels.Tickle;

/// <summary>The scratching hand: it goes where the stick pushes it, and scratches the spot under its fingertips.</summary>
sealed class TickleHandController : Controller<TicklePage>
{
    public Node hand = null!;
    public TickleJoystickController joystickCol = null!;
    public RedRashController? currentRedRash;
    public Node LimitPos = null!;

    protected override void OnCreate()
    {
        hand = Node;
        joystickCol = page.Node["JoystickBall"].Get<TickleJoystickController>();
        LimitPos = page.Node["people/Pos"];
    }

    protected override void OnFixedStep()
    {
        if (joystickCol.direction == Vector2.Zero || page.IsWin)
            return;
        // The direction keeps its length, up to 300, so a full push at speed 5 moves 1500 units a
        // second and a half push 750.
        hand.Anchored += joystickCol.direction * joystickCol.handSpeed * Time.FixedStep;
        MoveLimit();
    }

    /// <summary>On the screen, and no lower than her mark.</summary>
    public void MoveLimit()
    {
        var parent = hand.Parent!;
        var limit = parent.ToLocal(LimitPos.Position);
        var size = hand.Size;
        var pivot = hand.Pivot;
        float halfWidth = Screen.Width / 2f, halfHeight = Screen.Height / 2f;
        // The pivot sets how much of the hand lies to each side: 200 wide with pivot 0.25 on a
        // half width of 540 gives -490 to 390.
        float x = Maths.Clamp(hand.Anchored.x, -halfWidth + size.x * pivot.x, halfWidth - size.x * (1 - pivot.x));
        float y = Maths.Clamp(hand.Anchored.y, limit.y, halfHeight - size.y * (1 - pivot.y));
        hand.Anchored = (x, y);
    }

    public void SetCurrentSelectedRedRash(RedRashController rash)
    {
        // Without this check, touching the selected spot again would put its pressure back to full
        // and undo the scratching.
        if (rash == currentRedRash)
            return;
        currentRedRash?.CancelRedRashAnim();
        currentRedRash = rash;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name.StartsWith("redRash", StringComparison.Ordinal) && other.Node.TryGet(out RedRashController? rash))
            SetCurrentSelectedRedRash(rash!);
    }

    protected override void OnTriggerExit(Collider other) => currentRedRash = null;

    public void ChangeHandSprite(Sprite sprite)
    {
        hand.Sprite = sprite;
        hand.Get<Image>().SetNativeSize();
    }
}
