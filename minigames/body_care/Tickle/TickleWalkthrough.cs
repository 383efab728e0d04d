namespace Plinkaroo.Levels.Tickle;

sealed class TickleWalkthrough : Walkthrough<TicklePage>
{
    protected override void Play()
    {
        var hand = One<TickleHandController>();
        var ball = Root["JoystickBall"];
        var button = Root["button"];
        Vector2 rest = ball.Anchored;
        while (page.clearCount < TicklePage.SpotsToWin)
        {
            // Steer to the nearest itchy spot: push the stick gently the way to go, less as the hand comes near.
            Until(() => Spots().Any());
            var spot = Spots().OrderBy(s => Vector2.Distance(s.Anchored, hand.Node.Anchored)).First();
            Press(ball);
            while (spot.Scale != Vector3.Zero && (hand.currentRedRash?.Node != spot || Vector2.Distance(Aim(spot), hand.Node.Anchored) > 20))
            {
                var push = ((Aim(spot) - hand.Node.Anchored) * 0.8f).ClampLength(Gentle);
                MoveTo(rest + push, speed: 4000);
                Wait(0.05f);
            }
            Release();
            // Then scratch it fast until it is gone.
            while (hand.currentRedRash?.Node == spot && spot.Scale != Vector3.Zero)
                Tap(button, times: 7, pause: 0.03f);
        }
    }

    /// <summary>How far the stick is pushed on the way, in canvas units: a steady glide that the eye can follow.</summary>
    const float Gentle = 30;

    /// <summary>Where the scratcher goes to rest its claws on the top of a bite.</summary>
    static Vector2 Aim(Node spot) => spot.Anchored + (0, TickleScene.ScratchAbove);

    IEnumerable<Node> Spots() => page.redRashes.Where(r => r.Scale != Vector3.Zero);
}
