/*
 * Watches what stays inside the vase's trigger and finds a flower through its child collider, so a
 * flower dropped at a slant can still be taken later, once it tips upright.
 */
namespace Plinkaroo.Levels.happyBirthdayRoom;

/// <summary>Takes a flower that is let go upright over its mouth.</summary>
sealed class vaseController : Controller<happyBirthdayRoomPage>
{
    /// <summary>Degrees from upright.</summary>
    const float MostTilt = 30;

    public static Vector2 PlaceOf(string flower) => (flower == "hua1" ? -130 : 85, 270);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Name != "Trigger")
            return;
        var flower = other.Node.Parent!.Get<flowerController>();
        // Wrapping makes the tilt signed: 350 degrees becomes -10 and passes, while exactly 30 is
        // refused.
        if (flower.isOk || flower.IsHeld || flower.isFirst || MathF.Abs(Maths.Wrap180(flower.Node.Angle)) >= MostTilt)
            return;
        flower.StandIn(Node);
        _PlaySFX("ding");
        page.CheckWin();
    }
}
