using Plinkaroo.App;
using Plinkaroo.Levels.Tickle;

namespace Plinkaroo.Tests.BodyCare;

public class TickleTests
{
    /// <summary>Every scratch squashes her and dips the spots; scratching faster than a dip lasts must not walk the spots off her skin.</summary>
    [Fact]
    public void QuickScratchesLeaveTheSpotsInPlace()
    {
        using var rehearsal = new Rehearsal("TicklePage");
        var game = rehearsal.Game;
        // The opening wriggle ends standing straight, and she keeps still until well after 4 s.
        game.Run(2.5f);
        var page = (TicklePage)Services.Levels.CurrentPage!;
        var spots = page.redRashes.Select(rash => rash.Get<RedRashController>()).ToList();
        for (int scratch = 0; scratch < 14; scratch++)
        {
            page.HandlePeopleShakeInClick();
            game.Run(0.07f);
        }
        game.Run(0.3f);

        Assert.Equal(1, page.currentState);
        Assert.All(spots, spot => Assert.True(Vector2.Distance(spot.Node.Anchored, spot.originPos) < 0.5f, $"{spot.Node.Name} at {spot.Node.Anchored}"));
    }
}
