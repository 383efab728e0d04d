using Plinkaroo.LevelPlay;

namespace Plinkaroo.Tests.Kit;

/// <summary>The kit's cues that tell a player what to do and when it is done.</summary>
public sealed class GuidanceTests : ComponentGame
{
    [Fact]
    public void AScrollCueShowsOnlyAtTheEndsThatHaveMore()
    {
        var view = Page.Child("tray").ScrollView(UiAxis.Horizontal, (600, 200)).With<ScrollCue>().Get<ScrollView>();
        view.Content.Sized(1500, 200);
        view.HorizontalPosition = 0;
        Game.Run(0.5f);
        var cue = view.Node.Get<ScrollCue>();
        float Shown(string side)
        {
            // The shade at an end comes and goes with its chevron.
            float alpha = view.Node[side].Get<Image>().Alpha;
            Assert.Equal(alpha, view.Node[side + "Shade"].Get<Image>().Alpha);
            return alpha;
        }
        Assert.Equal((0f, 1f), (Shown("cueLeft"), Shown("cueRight")));
        view.HorizontalPosition = 1;
        Game.Run(0.5f);
        Assert.Equal((1f, 0f), (Shown("cueLeft"), Shown("cueRight")));
        Assert.Equal(900, cue.Hidden().Left, 1f);

        // Content that fits shows no cue, once the strip has settled back.
        view.Content.Sized(500, 200);
        Game.Run(1.5f);
        Assert.Equal((0f, 0f), (Shown("cueLeft"), Shown("cueRight")));
    }

    [Fact]
    public void AStripThatScrollsItselfToACellStopsWithItWholeAndNoMostlyShowingCellUnderACue()
    {
        const int count = 9;
        const float cell = 280, edge = 50;
        float gap = ScrollCue.CutGap(cell, edge);
        var view = Page.Child("strip").ScrollView(UiAxis.Horizontal, (Screen.Width, 320)).With<ScrollCue>().Get<ScrollView>();
        view.Content.Sized(2 * edge + count * cell + (count - 1) * gap, 320);
        for (int i = 0; i < count; i++)
            view.Content.Child($"cell{i}").AnchoredTo(0, 0.5f).Sized(cell, 320).At(edge + i * (cell + gap) + cell / 2, 0);
        Game.Run(0.1f);
        var cue = view.Node.Get<ScrollCue>();
        for (int i = 0; i < count; i++)
        {
            var kept = view.Content[$"cell{i}"];
            view.HorizontalPosition = cue.RestNear(i / (count - 1f), kept);
            Game.Run(0.6f);
            var port = view.Viewport.WorldRect;
            var shown = ((string[])["cueLeft", "cueRight"]).Select(side => view.Node[side]).Where(side => side.Get<Image>().Alpha > 0.5f).ToList();
            Assert.True(kept.WorldRect.xMin >= port.xMin - 1 && kept.WorldRect.xMax <= port.xMax + 1, $"cell {i} is cut at {kept.WorldRect}");
            foreach (var other in view.Content.Children)
            {
                var rect = other.WorldRect;
                float showing = (MathF.Min(rect.xMax, port.xMax) - MathF.Max(rect.xMin, port.xMin)) / rect.width;
                bool covered = shown.Any(side => side.WorldRect.Overlaps(rect));
                Assert.False(covered && (other == kept || showing > 0.55f), $"at cell {i}, {other.Name} shows {showing:P0} under a cue");
            }
        }
    }

    [Fact]
    public void TheFirstMoveHintWaitsThenShowsUntilTheFirstPress()
    {
        var from = Page.Child("cup").Sized(200, 200).At(-300, 0);
        var hint = Page.FirstMoveHint(from, to: Page.Child("shelf").At(300, 400), delay: 3);
        Game.Run(2.5f);
        Assert.False(hint.IsShowing);
        Game.Run(1);
        Assert.True(hint.IsShowing);
        Assert.True(Page["hint"].Get<Image>().Alpha > 0);
        Press((500, -600));
        Release();
        Game.Run(10);
        Assert.False(hint.IsShowing);
        Assert.Null(Page.Find("hint"));
    }

    [Fact]
    public void AHintWithAConditionShowsAtOnceStandsAsideForAFingerAndEndsWhenTheMoveIsMade()
    {
        bool made = false;
        // By default it shows from the opening.
        var hint = Page.FirstMoveHint((280, -620), again: 1.5f, until: () => made);
        Game.Run(0.4f);
        Assert.True(hint.IsShowing);
        var image = Page["hint"].Get<Image>();
        Assert.True(Vector2.Distance((280, -620), Page["hint"].Anchored) < 120, $"the hand is at {Page["hint"].Anchored}");

        // A press elsewhere is not the move: the hand only steps out of the way, and comes back once the finger has been up
        // for a showing's pause, not at once, while the player may still be trying.
        Press((-500, 600));
        Assert.Equal((false, 0f), (hint.IsShowing, image.Alpha));
        Release();
        Game.Run(1.2f);
        Assert.False(hint.IsShowing);
        Game.Run(0.5f);
        Assert.True(hint.IsShowing);

        made = true;
        Game.Run(0.1f);
        Assert.Null(Page.Find("hint"));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void AHintTimedToAMomentWaitsForItAndTapsOnceOnTheSpotWhereAnUntimedOneComesInAndTapsTwice(bool timed, int taps)
    {
        bool now = false;
        var knob = Page.Child("knob").Sized(200, 200).At(-200, -300);
        var hint = Page.FirstMoveHint(knob, again: 0.5f, when: timed ? () => now : null);
        Game.Step();
        var hand = Page["hint"];
        var image = hand.Get<Image>();
        if (timed)
        {
            // Out of sight for as long as the moment has not come.
            Game.Run(2);
            Assert.Equal((false, 0f), (hint.IsShowing, image.Alpha));
            now = true;
            Game.Step();
            now = false;
        }
        Assert.True(hint.IsShowing);

        // One showing, frame by frame; the knob moves off early in it.
        var frames = new List<(float Alpha, bool Pressed, float Off)>();
        for (int frame = 0; frame < 200 && hint.IsShowing; frame++)
        {
            frames.Add((image.Alpha, image.Sprite!.Name == "handPressed", Vector2.Distance(knob.Anchored, hand.Anchored)));
            if (frame == 2)
                knob.At(100, -500);
            Game.Step();
        }
        Assert.False(hint.IsShowing);
        int pressings = frames.Where((one, i) => one.Pressed && (i == 0 || !frames[i - 1].Pressed)).Count();
        Assert.Equal(taps, pressings);
        // Wherever it presses, it presses on the knob, having followed it.
        Assert.All(frames.Where(one => one.Pressed), one => Assert.True(one.Off < 40, $"the hand presses {one.Off} off the knob"));
        // A timed hand is down on it, whole, from its first frame, and gone at once after its tap: never a pale hand
        // beside a moment that has passed. An untimed one fades in, comes in and fades away.
        Assert.Equal(timed, frames[0].Pressed && frames[0].Alpha == 1);
        Assert.Equal(timed, frames.All(one => one.Alpha == 1));
        Assert.Equal(0, image.Alpha);

        // An untimed hand is back a pause later; a timed one waits for the next moment.
        Game.Run(1);
        Assert.Equal(!timed, hint.IsShowing);
    }

    [Fact]
    public void AHoldingHintKeepsPressingWhileItsRingFills()
    {
        var glass = Page.Child("glass").Sized(300, 400).At(200, -500);
        var hint = Page.FirstMoveHint(glass, holds: 1.5f);
        Game.Step();
        var hand = Page["hint"];
        float Filled() => hand["holdRing"].Get<Image>().FillAmount;
        Assert.Equal(0, Filled());
        // Faded in and pressed down by 0.75 s; the ring fills over the next 1.5 s, under a pressed hand.
        Game.Run(1.4f);
        Assert.InRange(Filled(), 0.2f, 0.8f);
        Assert.Equal("handPressed", hand.Get<Image>().Sprite!.Name);
        Game.Run(1.5f);
        Assert.Equal(0, Filled());
        Assert.True(hint.IsShowing || hand.Get<Image>().Alpha < 0.05f);
    }

    [Fact]
    public void ADragThatIsHeldEndsPressingWhileItsRingFills()
    {
        var handle = Page.Child("handle").Sized(200, 300).At(200, -500);
        var to = Page.Child("closed").At(-100, -700);
        Page.FirstMoveHint(handle, to: to, holds: 1.5f);
        Game.Step();
        var hand = Page["hint"];
        float Filled() => hand["holdRing"].Get<Image>().FillAmount;
        // Pressed by 0.75 s and dragged by 1.65 s; then it stays down at the end of the drag while the ring fills.
        Game.Run(2.4f);
        Assert.InRange(Filled(), 0.2f, 0.8f);
        Assert.Equal("handPressed", hand.Get<Image>().Sprite!.Name);
        Assert.Equal(to.ScreenPosition.x, hand.ScreenPosition.x, 2f);
    }

    [Fact]
    public void AHintOverASetWaitsForTheFirstReadyOneAndFollowsIt()
    {
        // Two spots that come up later, the second first; the first stays hidden.
        var spots = new[] { Page.Child("early").Sized(200, 200).At(-300, 0).Hide(), Page.Child("late").Sized(200, 200).At(300, -400).Hide() };
        var hint = Page.FirstMoveHint(spots, by: (0, -300));
        Game.Run(1);
        Assert.False(hint.IsShowing);
        spots[1].Show();
        Game.Run(0.7f);
        Assert.True(hint.IsShowing);
        Assert.True(Vector2.Distance((300, -400), Page["hint"].Anchored) < 60, $"the hand is at {Page["hint"].Anchored}");
        // It moves, and the pressing hand goes with it.
        spots[1].At(100, -200);
        Game.Step();
        Game.Step();
        Assert.True(Vector2.Distance((100, -200), Page["hint"].Anchored) < 80, $"the hand is at {Page["hint"].Anchored}");
        // Once it has gone, the next showing waits for another; the first press ends it all.
        spots[1].Hide();
        Game.Run(6);
        Assert.False(hint.IsShowing);
        spots[0].Show();
        Game.Run(0.5f);
        Assert.True(hint.IsShowing);
        Press((500, -900));
        Release();
        Game.Run(0.1f);
        Assert.Null(Page.Find("hint"));
    }

    [Fact]
    public void ABadgePointsToAGoalOutOfViewFromTheNearestEdgeUntilItComesIntoViewOrTheWin()
    {
        var sheet = Sheet.FromText("""<symbol id="nut" viewBox="0 0 200 200"><circle cx="100" cy="100" r="90"/></symbol>""");
        var goal = Page.Image(sheet["nut"]).At(300, 4000);
        var pointer = Page.PointsTo(goal);
        Game.Run(0.4f);
        // High above: at the top, below the buttons' band, on the way to it.
        Assert.True(pointer.IsShowing);
        Assert.Equal(GoalPointer.Room.yMax, pointer.BadgeAt.y, 0.5f);
        Assert.InRange(pointer.BadgeAt.x, 1, 200);
        Assert.Same(sheet["nut"], Page["goalBadge/goal"].Get<Image>().Sprite);

        goal.At(2600, -500);
        Game.Run(0.1f);
        Assert.Equal(GoalPointer.Room.xMax, pointer.BadgeAt.x, 0.5f);
        goal.At(0, 0);
        Game.Run(0.4f);
        Assert.False(pointer.IsShowing);
        goal.At(-300, -4000);
        Game.Run(0.4f);
        Assert.True(pointer.IsShowing);
        Assert.Equal(GoalPointer.Room.yMin, pointer.BadgeAt.y, 0.5f);

        Services.Levels.CurrentPage!.Win();
        Game.Run(0.5f);
        Assert.Null(Page.Find("goalBadge"));
    }

    [Fact]
    public void AToolStepsAsideOnlyOnceTheLevelIsWon()
    {
        var tool = Page.Child("sponge").Sized(200, 200).At(300, 0).PutsAwayOnWin(seconds: 0.45f, aside: true);
        Game.Run(1);
        var before = Camera.Main.WorldToScreen(tool.Position).XY;
        Services.Levels.CurrentPage!.Win();
        Game.Run(1);
        Near(before + (480, -240), Camera.Main.WorldToScreen(tool.Position).XY);
        Assert.True(tool.Get<PutAwayOnWin>().HasActed);
    }
}
