using Plinkaroo.App;
using Plinkaroo.Levels.DiggingDeeper;

namespace Plinkaroo.Tests.Sensory;

public class DiggingDeeperTests
{
    /// <summary>
    /// Landing times are taken from the earliest: one due now bounces the cart, one seen too late is dropped without a bounce,
    /// and one still to come stays in the list.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5f, 0.05f }, true, new[] { 5f })]
    [InlineData(new[] { 5f, -0.3f }, false, new[] { 5f })]
    [InlineData(new[] { 0.5f, -0.05f, -0.3f }, true, new[] { 0.5f })]
    [InlineData(new[] { 0.2f }, false, new[] { 0.2f })]
    public void TheCartBouncesOnlyForALandingThatIsDueNow(float[] fromNow, bool bounces, float[] left)
    {
        using var rehearsal = new Rehearsal("DiggingDeeperPage");
        rehearsal.Game.Run(0.5f);
        var page = (DiggingDeeperPage)Services.Levels.CurrentPage!;
        float now = Time.Now;
        page.fallTimeList = [.. fromNow.Select(t => now + t)];
        Assert.Equal(bounces, page.TakeLanding());
        Assert.Equal(left, page.fallTimeList.Select(t => MathF.Round(t - now, 2)));
    }

    /// <summary>No stone takes a tap while the cart rolls in, nor one of a deeper layer; a stone of the top layer breaks on its fifth tap.</summary>
    [Fact]
    public void OnlyTheTopLayerTakesTapsOnceTheCartIsIn()
    {
        using var rehearsal = new Rehearsal("DiggingDeeperPage");
        var game = rehearsal.Game;
        game.Step();
        game.Step();
        var page = (DiggingDeeperPage)Services.Levels.CurrentPage!;
        var top = page.rawOreControllerArray[0][0];
        var deeper = page.rawOreControllerArray[1][0];

        void Tap(DiggingDeeperStoneController stone)
        {
            game.Input.Press(0, stone.Node.ScreenPosition);
            game.Step();
            game.Input.Release(0);
            game.Step();
        }

        Assert.True(page.isGamePause);
        Tap(top);
        Assert.Equal(0, top.curPressVal);

        game.Run(1.5f);
        Assert.False(page.isGamePause);
        deeper.OnPointerDown(new PointerEvent { Id = 0, Position = deeper.Node.ScreenPosition });
        Assert.Equal(0, deeper.curPressVal);

        for (int tap = 1; tap <= 4; tap++)
            Tap(top);
        Assert.False(top.IsOk);
        Tap(top);
        Assert.True(top.IsOk);
    }
}
