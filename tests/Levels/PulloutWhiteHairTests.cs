using Plinkaroo.App;
using Plinkaroo.Levels.PulloutWhiteHair;

namespace Plinkaroo.Tests.BodyCare;

public class PulloutWhiteHairTests
{
    /// <summary>Presses the hair and drags the finger by this many screen pixels.</summary>
    static void Drag(Rehearsal rehearsal, PullWhiteHairController hair, Vector2 by)
    {
        var game = rehearsal.Game;
        var from = hair.Node.ScreenPosition - hair.RestDirection * 40;
        game.Input.Press(0, from);
        game.Step();
        for (int step = 1; step <= 40; step++)
        {
            game.Input.Move(0, from + by * step / 40);
            game.Step();
        }
    }

    [Fact]
    public void OnlyAPullTheWayAHairGrowsBringsItOutAndOneLetGoSpringsBack()
    {
        using var rehearsal = new Rehearsal("PulloutWhiteHairPage");
        var game = rehearsal.Game;
        var page = Services.Levels.CurrentPage!.Node.Get<PulloutWhiteHairPage>();
        game.Run(1);
        // The last hair lies over the others, so that the presses take it and no other.
        var hair = page.hairs[^1];
        var rest = hair.Node.Position;
        var skin = hair.Node.Parent!.Parent!;
        var skinRest = skin.Position;
        var growing = hair.RestDirection;

        // Back against its growing direction and up, however far, the skin stays put and the hair stays in.
        Drag(rehearsal, hair, -growing.Rotated(growing.x > 0 ? -30 : 30) * 900);
        Assert.False(hair.isOut);
        Assert.True(Vector3.Distance(skinRest, skin.Position) < 0.01f);
        game.Input.Release(0);
        game.Run(2.2f);
        Assert.True(Vector3.Distance(rest, hair.Node.Position) < 0.01f);

        // The way it grows, but not far enough: the skin bulges, then springs back on release.
        var down = (growing + new Vector2(0, -1)).Normalized;
        Drag(rehearsal, hair, down * 400);
        Assert.False(hair.isOut);
        Assert.True(Vector3.Distance(skinRest, skin.Position) > 0.2f);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.True(Vector3.Distance(skinRest, skin.Position) < 0.01f);
        Assert.Equal(0, page.HairCount);

        Drag(rehearsal, hair, down * 700);
        Assert.True(hair.isOut);
        game.Input.Release(0);
        Assert.Equal(1, page.HairCount);
    }
}
