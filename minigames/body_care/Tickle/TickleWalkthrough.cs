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
            bool lifting = false;
            while (spot.Scale != Vector3.Zero && (hand.currentRedRash?.Node != spot || Vector2.Distance(Aim(spot), hand.Node.Anchored) > 20))
            {
                // Come to rest on it without its being picked (she moved it under the glove as it left another): lift off it and come down again.
                float off = Vector2.Distance(Aim(spot), hand.Node.Anchored);
                if (off <= 20 && hand.currentRedRash?.Node != spot)
                    lifting = true;
                else if (off > LiftOff)
                    lifting = false;
                var to = lifting ? Aim(spot) + (0, LiftOff + 40) : Aim(spot);
                var push = ((to - hand.Node.Anchored) * 0.8f).ClampLength(Gentle);
                MoveTo(rest + push, speed: 4000);
                Wait(0.05f);
            }
            Release();
            // Then scratch it fast until it is gone.
            while (hand.currentRedRash?.Node == spot && spot.Scale != Vector3.Zero)
                Tap(button, times: 7, pause: 0.03f);
        }
    }

    /// <summary>How far above its resting place the glove goes to be clear of a spot.</summary>
    const float LiftOff = 160;

    /// <summary>How far the stick is pushed on the way, in canvas units: a steady glide that the eye can follow.</summary>
    const float Gentle = 30;

    /// <summary>Where the scratcher goes to rest its fingertips on the top of a bite.</summary>
    static Vector2 Aim(Node spot) => spot.Anchored + (0, TickleScene.ScratchAbove);

    IEnumerable<Node> Spots() => page.redRashes.Where(r => r.Scale != Vector3.Zero);
}
