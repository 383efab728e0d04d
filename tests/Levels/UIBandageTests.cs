using Plinkaroo.App;
using Plinkaroo.Levels.UIBandage;

namespace Plinkaroo.Tests.BodyCare;

public class UIBandageTests
{
    /// <summary>A plaster pulled to the right peels with a falling ratio: it must tear audibly all the same, and stay on until pulled far enough.</summary>
    [Fact]
    public void APlasterPulledRightTearsAudibly()
    {
        using var rehearsal = new Rehearsal("UIBandagePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (UIBandagePage)Services.Levels.CurrentPage!;
        var plaster = page.bandage1;
        var from = plaster.Node.ScreenPosition + new Vector2(-80, 0);

        game.Input.Press(0, from);
        foreach (var point in Layout.Row(30, from, from + new Vector2(180, 0)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);

        Assert.True(plaster.ratio < -0.2f);
        Assert.Equal(0, page.Count);
        Assert.Contains(Mixer.Current.Played, name => name.StartsWith("si"));
    }
}
