using Plinkaroo.Workbench;

namespace Plinkaroo.Tests.Flow;

/// <summary>Which moments of a recorded play the film shows between its opening and its end.</summary>
public sealed class FilmMomentTests
{
    /// <summary>A play of this many frames, the button down over these ranges.</summary>
    static Recording Play(int frames, params (int From, int To)[] presses) =>
        new([.. Enumerable.Range(0, frames).Select(frame => presses.Any(press => frame >= press.From && frame < press.To) ? new HandPose((700, 900), Finger: 0) : HandPose.Resting)], true, null);

    [Fact]
    public void AOneTapPlayShowsTheTapWhatItDidAndHowTheLevelPlaysItOut()
    {
        var moments = FilmCommand.Moments(Play(600, (200, 212)), 4).ToList();
        int settled = 211 + (int)(0.6f * Game.FrameRate);
        Assert.Equal([Game.FrameRate / 2, 211, settled, settled + (600 - settled) / 3, settled + 2 * (600 - settled) / 3, 600], moments);

        // A win soon after the tap leaves no room for more.
        int soon = 211 + (int)(0.6f * Game.FrameRate) + 20;
        Assert.Equal(4, FilmCommand.Moments(Play(soon, (200, 212)), 4).Count());
    }

    [Fact]
    public void AQuickTapWonAtOnceShowsTheWaitBeforeItNotOnePictureTwice()
    {
        // A timing tap: the level is won a few frames after the press, three seconds into play.
        int press = 3 * Game.FrameRate;
        var moments = FilmCommand.Moments(Play(press + 6, (press, press + 6)), 4).ToList();
        var middle = moments.Skip(1).SkipLast(1).ToList();
        Assert.Equal(4, middle.Count);
        Assert.All(middle.Zip(middle.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.15f * Game.FrameRate));
        Assert.Equal(3, middle.Count(frame => frame < press));
    }

    [Fact]
    public void TapsShowTheirEffectsAndALongDragIsStillSpreadOver()
    {
        // Four taps, a second apart: each moment is a tap's result once it has played out, or the next press come early.
        var taps = FilmCommand.Moments(Play(800, (100, 110), (220, 230), (340, 350), (460, 470)), 4).ToList();
        Assert.Equal(4 + 2, taps.Count);
        Assert.All(taps.Skip(1).SkipLast(1), frame => Assert.DoesNotContain(frame, new[] { 100, 220, 340, 460 }.SelectMany(start => Enumerable.Range(start, 11))));

        // One long stroke: the moments spread through it, as before.
        var stroke = FilmCommand.Moments(Play(1000, (100, 900)), 4).ToList();
        var middle = stroke.Skip(1).SkipLast(1).ToList();
        Assert.Equal(4, middle.Count);
        Assert.All(middle.Zip(middle.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 150, 250));
        Assert.All(middle, frame => Assert.InRange(frame, 100, 900));
    }
}

/// <summary>The film's last picture: the ending at its fullest.</summary>
public sealed class FilmEndTests : Plinkaroo.Tests.Kit.ComponentGame
{
    [Theory]
    [InlineData(0.55f)] // the level's own motion settles while the burst is bright: taken then
    [InlineData(3f)]    // it is still moving: taken just before the burst fades
    public void TheEndIsTakenWhileTheBurstIsSpreadAndBright(float motion)
    {
        var level = Services.Levels.CurrentPage!;
        var mover = Page.Child("mover");
        mover.AnchorTo((200, 0), motion);
        level.Celebrate(Rect.Around((0, 100), (600, 500)));
        var end = new EndMoment();
        int frames = 1;
        for (; frames < 2 * Game.FrameRate && !end.IsFullest(); frames++)
            Game.Step();
        float seconds = frames / (float)Game.FrameRate;

        Assert.InRange(seconds, EndMoment.Spread, EndMoment.Fades + 0.02f);
        Assert.Equal(motion < EndMoment.Fades, !mover.IsTweening());
        var pieces = Page["celebration"].GetAllChildren().Select(piece => piece.Get<Image>()).ToList();
        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece => Assert.Equal(1, piece.Alpha, 0.01f));
    }

    [Fact]
    public void WithoutABurstNoMomentIsPicked()
    {
        var end = new EndMoment();
        for (int frame = 0; frame < Game.FrameRate; frame++, Game.Step())
            Assert.False(end.IsFullest());
    }
}
