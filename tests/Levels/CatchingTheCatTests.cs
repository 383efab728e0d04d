using Plinkaroo.App;
using Plinkaroo.Levels.CatchingTheCat;

namespace Plinkaroo.Tests.Sensory;

public class CatchingTheCatTests
{
    /// <summary>A short pull only bends the body and leaves the cat on the floor; a pull past the stretch lifts it and makes it
    /// protest; pushing down never takes the hand below the floor; once the cat is caught no stroke moves the hand again.</summary>
    [Fact]
    public void TheCatLeavesTheFloorOnlyPastTheStretchAndStaysCaught()
    {
        using var rehearsal = new Rehearsal("CatchingTheCatPage");
        var page = rehearsal.Opened<CatchingTheCatPage>();
        var game = rehearsal.Game;
        var hand = page._rtHand;
        var floor = page._originCatLocalPos;

        var start = hand.ScreenPosition;
        Mouse.Drag(start, start - new Vector2(0, 900), 40);
        game.Run(0.4f);
        Assert.Equal(1, page._stateId);
        Assert.False(page._isLocket);

        var at = (Vector2)page._rtCat.ScreenPosition;
        var finger = Mouse.Drag(at, at + new Vector2(0, 150), 15, release: false);
        Assert.Equal(floor, page._rtCat.Anchored);
        Assert.True(page.IsGlancing);

        Mouse.Slide(finger, finger + new Vector2(0, 400), 20);
        Assert.True(page._rtCat.Anchored.y > floor.y);
        Assert.False(page.IsGlancing);
        Assert.True(page._rtCatMouth[1].Active);

        Mouse.Slide(finger + new Vector2(0, 400), finger - new Vector2(0, 2000), 40);
        Assert.Equal(floor.y, hand.Anchored.y, 0.01f);
        Assert.Equal(floor, page._rtCat.Anchored);
        game.Input.Release(0);

        for (int stroke = 0; stroke < 4 && !page.IsCaught; stroke++)
            Mouse.Drag(at, at + new Vector2(0, 900), 30);
        Assert.True(page.IsCaught);
        game.Run(0.3f);
        var caught = hand.Anchored;
        Mouse.Drag(at + new Vector2(0, 900), at, 30);
        Assert.Equal(caught, hand.Anchored);
        Assert.True(page._rtCatMouth[2].Active);
    }
}
