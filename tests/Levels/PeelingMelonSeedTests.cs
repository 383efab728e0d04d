using Plinkaroo.App;
using Plinkaroo.Levels.PeelingMelonSeed;

namespace Plinkaroo.Tests.Food;

public class PeelingMelonSeedTests
{
    /// <summary>While one seed sits in the slot no other seed can be picked up, and pushing the one in the slot upwards never
    /// pulls it back out.</summary>
    [Fact]
    public void ASeedInTheSlotHoldsTheOthersAndOnlyGoesDown()
    {
        using var rehearsal = new Rehearsal("PeelingMelonSeedPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<PeelingMelonSeedPage>();
        var seeds = page._seeds2;
        var first = seeds[0];
        var mouth = page._rtCheckRange.ScreenPosition;

        var over = Mouse.Drag(first.Rt.ScreenPosition, mouth + new Vector2(0, 300), 30, release: false);
        Mouse.Slide(over, mouth, 20);
        game.Input.Release(0, mouth);
        game.Run(0.3f);
        Assert.True(first.IsPushing);
        Assert.Same(first, page._curDragingSeed);

        var other = seeds[1];
        var rest = other.Rt.Position;
        Mouse.Drag(other.Rt.ScreenPosition, other.Rt.ScreenPosition + new Vector2(200, 300), 20);
        game.Run(0.2f);
        Assert.Equal(rest, other.Rt.Position);

        float depth = first.Rt.Anchored.y;
        var seedAt = first.Rt["model"].ScreenPosition;
        Mouse.Drag(seedAt, seedAt + new Vector2(0, 300), 20);
        game.Run(0.2f);
        Assert.Equal(depth, first.Rt.Anchored.y, 0.01f);
        Assert.False(first.IsOk);
    }

    /// <summary>A seed let go high above the table falls to a spot further down it the higher it was; one let go on the table
    /// stays where it is.</summary>
    [Fact]
    public void ASeedDroppedHigherLandsFurtherDown()
    {
        using var rehearsal = new Rehearsal("PeelingMelonSeedPage");
        var page = rehearsal.Opened<PeelingMelonSeedPage>();
        var table = page._rtGroundRange.WorldRect;
        float Landing(float pageY) =>
            page._rt.ToWorld(page.GetRandomLocalPos(page._rt.ToWorld(new Vector2(0, pageY)), out _)).y;

        Assert.Equal(table.yMax, Landing(-540 + 0), 0.01f);
        Assert.True(Landing(600) < Landing(0));
        Assert.Equal(table.yMin, Landing(-540 + 2000 + 100), 0.01f);
    }

    /// <summary>A seed held while the window loses focus is put down, so that the shared finger is free for the next seed.</summary>
    [Fact]
    public void LosingFocusPutsACarriedSeedDown()
    {
        using var rehearsal = new Rehearsal("PeelingMelonSeedPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<PeelingMelonSeedPage>();
        var seed = page._seeds2[0];

        Mouse.Drag(seed.Rt.ScreenPosition, seed.Rt.ScreenPosition + new Vector2(0, 200), 10, release: false);
        Assert.NotEqual(-1000, page.pointerId);
        game.SetFocus(false);
        game.Step();
        game.SetFocus(true);
        game.Run(0.5f);
        Assert.Equal(-1000, page.pointerId);
        Assert.True(page.CheckOnGround(seed.Rt.Position));
    }
}
