using Plinkaroo.App;
using Plinkaroo.Levels.HorseHoofRepair;

namespace Plinkaroo.Tests.Craft;

public class HorseHoofRepairTests
{
    static Game Game => Game.Current;

    /// <summary>Brings the claw hammer's claw onto a nail with the handle held, upright, and leaves the finger down.</summary>
    static Vector2 Hook(Node hammer, Node nail)
    {
        var from = hammer["topPoint"].ScreenPosition;
        var upright = Mouse.Drag(from, from + new Vector2(0, 300), 20, release: false);
        var at = upright + (nail.ScreenPosition - hammer["hammerModel/targetPoint"].ScreenPosition);
        Mouse.Slide(upright, at, 30);
        Game.Run(0.3f);
        return at;
    }

    /// <summary>Turns a held finger about a point, a degree a frame; negative is clockwise.</summary>
    static Vector2 TurnAbout(Vector2 finger, Vector2 around, float degrees)
    {
        var arm = finger - around;
        for (int i = 1; i <= (int)MathF.Abs(degrees); i++)
        {
            Game.Input.Move(0, around + arm.Rotated(MathF.Sign(degrees) * i));
            Game.Step();
        }
        return around + arm.Rotated(degrees);
    }

    static (HorseHoofRepairPage Page, Node Hammer) StageOne(Rehearsal rehearsal)
    {
        var page = rehearsal.Opened<HorseHoofRepairPage>();
        var hammer = page.Node["hammer1"];
        Game.RunUntil(() => hammer.Get<Canvas>().ReceivesHits);
        return (page, hammer);
    }

    /// <summary>Only a clockwise turn of the handle about the head pries; turned back the other way, the nail stays put.</summary>
    [Fact]
    public void TheClawPriesOnlyClockwise()
    {
        using var rehearsal = new Rehearsal("HorseHoofRepairPage");
        var (page, hammer) = StageOne(rehearsal);
        var hole = page.Node["horse/hoof/screwCollection/hole1"];
        var nail = hole["oldNail"];
        var head = hammer["hammerModel"];

        var finger = Hook(hammer, nail);
        finger = TurnAbout(finger, head.ScreenPosition, 60);
        Assert.Same(hole, nail.Parent);
        Assert.Equal(1, nail["state1"].Scale.x, 3);

        TurnAbout(finger, head.ScreenPosition, -60);
        Assert.Same(page.RtGetherCollection, nail.Parent);
        Game.Input.Release(0);
    }

    /// <summary>A hammer held when the game loses focus is let go at once, without waiting for that finger's lift, and
    /// takes the next press as usual.</summary>
    [Fact]
    public void LosingFocusLetsTheClawHammerGo()
    {
        using var rehearsal = new Rehearsal("HorseHoofRepairPage");
        var (_, hammer) = StageOne(rehearsal);
        var claw = hammer.Get<HorseHoofRepairHammer1Controller>();
        var from = hammer["topPoint"].ScreenPosition;
        Mouse.Drag(from, from + new Vector2(0, 120), 10, release: false);
        Game.SetFocus(false);
        Game.Step();
        Game.SetFocus(true);
        Game.Run(0.3f);
        Assert.False(claw.IsHeld);

        // That finger's lift, when it comes at last, changes nothing; the next press carries the hammer.
        Game.Input.Release(0);
        Game.Step();
        var top = hammer["topPoint"].ScreenPosition;
        var to = Mouse.Drag(top, top + new Vector2(-200, 300), 20, release: false);
        Assert.True(claw.IsHeld);
        Assert.True(Vector2.Distance(hammer["topPoint"].ScreenPosition, to) < 40);
        Game.Input.Release(0);
    }

    /// <summary>The knife cuts dirt only while it is drawn to the left; drawn to the right it passes over every chunk.</summary>
    [Fact]
    public void TheKnifeScrapesOnlyLeftwards()
    {
        using var rehearsal = new Rehearsal("HorseHoofRepairPage");
        var (page, hammer) = StageOne(rehearsal);
        var holes = page.Node["horse/hoof/screwCollection"].Children.ToList();
        while (holes.FirstOrDefault(hole => hole.ChildCount > 0) is { } hole)
        {
            var finger = Hook(hammer, hole[0]);
            TurnAbout(finger, hammer["hammerModel"].ScreenPosition, -60);
            Game.Input.Release(0);
            Game.Run(0.3f);
        }
        var oldShoe = page.Node["horse/hoof/hoofIron/oldHoofIron"];
        Game.RunUntil(() => oldShoe.Has<HorseHoofRepairResponseable>());
        Mouse.Tap(oldShoe.ScreenPosition, 0.5f);
        var knife = page.Node["knife"];
        Game.RunUntil(() => knife.Get<Canvas>().ReceivesHits);
        Game.Run(0.2f);

        var dirt = page.Node["horse/hoof/dirty/dirtyCollection1"];
        int Chunks() => dirt.Children.Sum(group => group.ChildCount);
        int before = Chunks();
        var blade = knife["checkRange"].ScreenPosition - knife.ScreenPosition;
        var left = dirt.ScreenPosition + new Vector2(-300, 0) - blade;
        var right = dirt.ScreenPosition + new Vector2(300, 0) - blade;
        Game.Input.Press(0, knife.ScreenPosition);
        Game.Step();
        Mouse.Slide(knife.ScreenPosition, left, 30);
        Game.Run(0.1f);
        int afterLeft = Chunks();
        Mouse.Slide(left, right, 40);
        Game.Run(0.1f);
        Assert.Equal(afterLeft, Chunks());
        Mouse.Slide(right, left, 40);
        Game.Run(0.1f);
        Assert.True(Chunks() < afterLeft, $"{before} {afterLeft} {Chunks()}");
        Game.Input.Release(0);
    }
}
