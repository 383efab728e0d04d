/*
 * Turns each move of the brush into cleaning on the mud patches under its bristles, then has the
 * page check for shining shoes and the win. Sound and lather come only from strokes that took
 * something off. Grabbing and letting go swap the two brush pictures.
 */
namespace Plinkaroo.Levels.ShoeCleaning;

/// <summary>The scrubbing brush. It lathers and rasps only where it takes mud off.</summary>
sealed class ShoeCleaningBrushController : DragController<ShoeCleaningPage>
{
    const float Radius = 80;

    static readonly Vector2[] Corners = [(1, 1), (-1, -1), (-1, 1), (1, -1)];

    /// <summary>Its pictures at rest and pressed down, and the middle of its bristles.</summary>
    public Node rtBrush1 = null!, rtBrush2 = null!, rtBrushTexture = null!;

    public Particles bubbleParticalSystem = null!;

    Cooldown rasp, lather;
    bool shuaAudioCilipPlayFlag;

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToTargetRect(page.LimitRange, Node);

    protected override void OnGrab(PointerEvent e)
    {
        _PlaySFX("binggannaqi");
        Pose(isPressed: true, angle: 0);
    }

    protected override void OnMove(PointerEvent e)
    {
        bool cleaned = false;
        // The |= still calls Paint when cleaned is already true, so one stroke can clean several
        // patches.
        foreach (var item in page.itemController)
            cleaned |= item.Paint(rtBrushTexture.ScreenPosition, Radius);
        // The cooldown is asked last, so that a stroke which fails an earlier test does not use it
        // up.
        if (cleaned && e.Delta.Length > 9 && Corners.Any(corner => page.OnRange(Node.Position.XY + corner)) && rasp.Ready(0.3f))
        {
            Vibrate();
            _PlaySFX(shuaAudioCilipPlayFlag ? "shua2" : "shua1");
            shuaAudioCilipPlayFlag = !shuaAudioCilipPlayFlag;
        }
        if (cleaned && e.Delta.Length > 8 && lather.Ready(0.3f))
            bubbleParticalSystem.Play();
        page.CheckWin();
    }

    protected override void OnRelease() => Pose(isPressed: false, Rand.Float(-10, 10));

    void Pose(bool isPressed, float angle)
    {
        Vibrate();
        Node.Lift(isPressed ? 1.1f : 1, 0.1f);
        Node.LocalTurnTo(angle, 0.1f);
        (rtBrush1.Active, rtBrush2.Active) = (!isPressed, isPressed);
    }
}
