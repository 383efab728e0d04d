using Plinkaroo.LevelPlay;

namespace Plinkaroo.Tests.Kit;

/// <summary>The kit's endings: the finished subject framed, a cheer round it, faces that smile and tools put away.</summary>
public sealed class EndingTests : ComponentGame
{
    Level Level => Services.Levels.CurrentPage!;

    public static TheoryData<float, float, float, float> Subjects => new()
    {
        { 0, 300, 600, 600 },       // small and high: grows, and comes down towards the middle
        { 0, 500, 1300, 900 },      // as wide as the stage: may not grow
        { -300, -600, 500, 400 },   // low and to one side
        { 0, 0, 1500, 2600 },       // larger than the screen: stays as it is
    };

    [Theory]
    [MemberData(nameof(Subjects))]
    public void TheFramedSubjectStaysOnTheStageAndTheBackdropStillCoversTheScreen(float x, float y, float width, float height)
    {
        var subject = Rect.Around((x, y), (width, height));
        var (scale, shift) = Endings.PageFraming(subject);
        Assert.InRange(scale, 1, 1.3f);
        // A full-screen backdrop scaled by as much and shifted by as much still reaches every edge.
        Assert.True(MathF.Abs(shift.x) <= Screen.Width / 2 * (scale - 1) + 0.01f && MathF.Abs(shift.y) <= Screen.Height / 2 * (scale - 1) + 0.01f, $"{scale} {shift}");
        if (scale == 1)
        {
            Assert.Equal(Vector2.Zero, shift);
            return;
        }
        var framed = Rect.Around(subject.Center * scale + shift, subject.Size * scale);
        Assert.True(framed.xMin >= Endings.Stage.xMin - 1 && framed.xMax <= Endings.Stage.xMax + 1 && framed.yMin >= Endings.Stage.yMin - 1 && framed.yMax <= Endings.Stage.yMax + 1, $"{framed}");
    }

    [Fact]
    public void ASmallSubjectComesForwardAndDownIntoTheFreedScreen()
    {
        var (scale, shift) = Endings.PageFraming(Rect.Around((0, 300), (600, 600)));
        Assert.True(scale > 1.2f);
        Assert.True(shift.y < 0);
    }

    [Fact]
    public void TheCelebrationFliesOutFromTheSubjectAndIsGoneInASecond()
    {
        var around = Rect.Around((0, 100), (600, 500));
        Level.Celebrate(around);
        Game.Run(0.5f);
        var pieces = Page["celebration"].Children;
        Assert.NotEmpty(pieces);
        // Each piece started on the subject's edge and has gone outwards: none covers it.
        Assert.All(pieces, piece => Assert.False(around.Grown(-1).Contains(piece.Anchored), $"{piece.Anchored}"));
        Assert.Contains("wancheng", Mixer.Current.Played);
        Game.Run(0.7f);
        Assert.Null(Page.Find("celebration"));
    }

    [Fact]
    public void AFaceSwapsToItsJoyByChildOrBySprite()
    {
        var faces = Page.Child("faces");
        faces.Child("calm");
        faces.Child("joy").Hide();
        faces.Rejoice();
        Assert.Equal((false, true), (faces["calm"].Active, faces["joy"].Active));

        var sheet = Sheet.FromText("""<symbol id="calm" viewBox="0 0 100 100"><circle cx="50" cy="50" r="40"/></symbol><symbol id="grin" viewBox="0 0 100 100"><circle cx="50" cy="50" r="30"/></symbol>""");
        var face = Page.Image(sheet["calm"]).SmilesOnWin("grin");
        face.Art = sheet;
        Game.Run(0.2f);
        Assert.Equal("calm", face.Get<Image>().Sprite!.Name);
        Level.Win();
        Game.Run(0.1f);
        Assert.Equal("grin", face.Get<Image>().Sprite!.Name);

        // A face with no joy of that name is left alone.
        var plain = Page.Image(sheet["calm"]);
        plain.Rejoice("none");
        Assert.Equal("calm", plain.Get<Image>().Sprite!.Name);
    }

    [Fact]
    public void AToolGoesBackToItsRestOnlyAtTheWin()
    {
        var tool = Page.Child("sponge").Sized(200, 200).At(300, -500).PutsAwayOnWin();
        var dropped = Page.Child("scraper").Sized(200, 200).At(-300, 0).PutsAwayOnWin(outOfFrame: true);
        Game.Run(0.1f);
        tool.At(0, 200).Scaled(1.2f);
        Game.Run(1);
        Near((0, 200), tool.Anchored);
        Level.Win();
        Game.Run(1);
        Near((300, -500), tool.Anchored);
        Assert.Equal(1, tool.Scale.x, 0.001f);
        Assert.True(tool.Get<PutAwayOnWin>().HasActed);
        Assert.False(dropped.Active);
    }

    [Fact]
    public void APresentedBoardMovesAsOneWithWhatLiesOnItAndTwinkles()
    {
        var sheet = Sheet.FromText("""<symbol id="board" viewBox="0 0 400 300"><rect width="400" height="300"/></symbol>""");
        var board = Page.Image(sheet["board"]).At(0, 400);
        var piece = board.Image(sheet["board"]).Scaled(0.25f).At(100, 0);
        var loose = Page.Image(sheet["board"]).Scaled(0.25f).At(-100, 450);
        var framed = Level.Present([board, piece, loose], to: (0, 0), scale: 1.5f);
        Game.Run(1);
        Near((0, 0), board.Anchored);
        Near((100, 0), piece.Anchored);           // within the board: it went along, not twice
        Near((-150, 75), loose.Anchored);         // beside it: kept its place on the board, scaled
        Assert.Equal(1.5f, board.Scale.x, 0.001f);
        Near((0, 0), framed.Center);
        Assert.Equal(framed, Level.PresentedAt());
        // The stars stay and twinkle, round the board and not on it.
        var stars = Page["twinkles"].Children;
        Assert.All(stars, star => Assert.True(star.Active && !framed.Grown(-1).Contains(star.Anchored), $"{star.Anchored}"));
    }

    [Fact]
    public void SomeoneWhoCheersWaitsHiddenAndPopsUpAtTheWin()
    {
        var kid = Page.Cheer("heart", (0, -800), delay: 0.2f);
        var own = Page.Child("owner").Sized(100, 100).At(300, -900).Cheers();
        Game.Run(1);
        Assert.False(kid.Active || own.Active);
        Level.Win();
        Game.Run(0.1f);
        Assert.False(kid.Active);
        Assert.True(own.Active);
        Game.Run(1);
        Assert.True(kid.Active);
        Near((0, -800), kid.Anchored);
        Near((300, -900), own.Anchored);
        Assert.Equal(1, kid.Scale.x, 0.001f);
    }
}
