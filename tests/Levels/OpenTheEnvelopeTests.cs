using Plinkaroo.App;
using Plinkaroo.Levels.OpenTheEnvelope;

namespace Plinkaroo.Tests.Sensory;

public class OpenTheEnvelopeTests
{
    static void Drag(Game game, Vector2 from, Vector2 by)
    {
        game.Input.Press(0, from);
        game.Step();
        for (int i = 1; i <= 12; i++)
        {
            game.Input.Move(0, from + by * (i / 12f));
            game.Step();
        }
        game.Input.Release(0);
        game.Step();
    }

    /// <summary>A drag on the envelope while it is still in the bag, or on the flap while the seal holds it, does nothing and
    /// uses up no step: each becomes ready once the step before it has played out.</summary>
    [Fact]
    public void AStepTriedBeforeItsTurnDoesNothingAndStaysForLater()
    {
        using var rehearsal = new Rehearsal("OpenTheEnvelopePage");
        var game = rehearsal.Game;
        game.Run(1);
        var page = (OpenTheEnvelopePage)Services.Levels.CurrentPage!;
        var envelope = page.Envelope;
        var flap = envelope["enter1"];
        var tape = page.Node["envelpopeCollection/paperBagStick"];

        var inBag = envelope.Anchored;
        Drag(game, envelope.ScreenPosition, (0, -300));
        game.Run(0.5f);
        Assert.False(page.IsArmed(envelope));
        Assert.Equal(inBag, envelope.Anchored);

        Drag(game, tape.ScreenPosition, (-200, -200));
        game.Run(1);
        Assert.True(page.IsArmed(envelope));
        Drag(game, envelope.ScreenPosition + (0, -200), (0, -300));
        game.Run(1);
        Assert.False(page.IsArmed(envelope));

        var seal = envelope["stick"].Get<OpenTheEnvelopeStickController>();
        Assert.True(seal.Enabled);
        Drag(game, flap.ScreenPosition + (0, -140), (0, 300));
        game.Run(0.5f);
        Assert.False(page.IsArmed(flap));
        Assert.True(flap.Active);
        Assert.Equal(1, flap.Scale.y);
    }
}
