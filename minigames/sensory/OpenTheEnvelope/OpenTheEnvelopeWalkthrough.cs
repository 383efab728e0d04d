namespace Plinkaroo.Levels.OpenTheEnvelope;

sealed class OpenTheEnvelopeWalkthrough : Walkthrough<OpenTheEnvelopePage>
{
    protected override void Play()
    {
        var envelope = page.Envelope;
        var tape = Root["envelpopeCollection/paperBagStick"];
        // Tear the tape off the bag's mouth, down and away.
        Until(() => page.IsArmed(tape));
        DragBy(tape, (-220, -220));
        // Pull the envelope out of the bag by the end that shows below it.
        Until(() => page.IsArmed(envelope));
        Wait(0.4f);
        DragBy(((Spot)envelope).Offset((0, -200)), (0, -240), speed: 400);
        // Peel the seal off the flap.
        var seal = envelope["stick"].Get<OpenTheEnvelopeStickController>();
        Until(() => seal.Enabled);
        Wait(0.3f);
        Press(seal);
        MoveBy((180, -180), speed: 350);
        Release();
        // Flip the flap up, and pull the picture out.
        var flap = envelope["enter1"];
        Until(() => page.IsArmed(flap));
        Wait(0.3f);
        DragBy(((Spot)flap).Offset((0, -140)), (0, 300));
        var picture = envelope["picture"];
        Until(() => page.IsArmed(picture));
        Wait(0.3f);
        DragBy(((Spot)picture).Offset((0, 120)), (0, 400));
    }
}
