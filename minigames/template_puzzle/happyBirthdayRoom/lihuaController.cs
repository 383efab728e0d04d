/*
 * Works frame by frame on two flags: isOpen is a request that Flutter uses up once, and hasStopped
 * ends the work after Land.
 */
namespace Plinkaroo.Levels.happyBirthdayRoom;

/// <summary>A scrap of confetti: it flutters up, lands somewhere beside the present and fades.</summary>
sealed class lihuaController : Component
{
    public bool isOpen;

    bool hasStopped;

    protected override void OnFrame()
    {
        if (hasStopped)
            return;
        if (isOpen)
            Flutter();
        // Both bounds are drawn anew each frame, which spreads the landing heights. At Y -50 the
        // lower test holds, and the upper one passes in about 69% of frames (110 of 160).
        if (Node.Y >= Rand.Float(-100, -90) && Node.Y <= Rand.Float(-100, 60))
            Land();
    }

    void Flutter()
    {
        isOpen = false;
        if (Rand.Coin)
            Node.TurnTo(Rand.Float(-90, 90), 0.3f);
        Node.Pulse(1.5f, 0.4f, 0.4f);
    }

    void Land()
    {
        hasStopped = true;
        var rb = Node.Get<Body>();
        rb.Stop();
        rb.Type = BodyType.Kinematic;
        Node.FadeTo(0, Rand.Float(0.3f, 0.6f));
    }
}
