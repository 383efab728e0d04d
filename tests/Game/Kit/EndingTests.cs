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
    public void TheShowcaseLeavesRoomForSomeoneCheeringAtTheBottomEdge()
    {
        var sheet = Sheet.FromText("""<symbol id="kid" viewBox="0 0 400 360"><rect width="400" height="360"/></symbol><symbol id="cake" viewBox="0 0 700 700"><rect width="700" height="700"/></symbol>""");
        var cake = Page.Image(sheet["cake"]).At(0, 100);
        // Standing on the bottom edge, hidden until the win.
        var kid = Page.Cheer("kid", (-300, -1090));
        kid.Art = sheet;
        kid.Get<Image>().Sprite = sheet["kid"];
        var alone = Endings.PageFraming(Level.Bounds([cake]));
        Level.Win();
        Game.Run(0.5f);
        Level.Showcase(Level.Bounds([cake]));
        Game.Run(0.6f);
        var screen = Rect.Around(Vector2.Zero, Screen.Size).Grown(1);
        foreach (var whole in new[] { kid, cake })
            Assert.All(whole.WorldCorners(), corner => Assert.True(screen.Contains(Camera.Main.WorldToScreen(corner).XY - Screen.Center), $"{whole.Name}: {corner}"));
        // The cake still comes forward, if by less than it would alone.
        Assert.InRange(Page.Scale.x, 1.05f, alone.Scale + 0.001f);
    }

    [Fact]
    public void TheShowcaseOfASubjectLowOnTheFloorKeepsTheWallsPropsWhole()
    {
        var sheet = Sheet.FromText("""
            <symbol id="wall" viewBox="0 0 1440 2560"><rect width="1440" height="2560"/></symbol>
            <symbol id="clock" viewBox="0 0 300 300"><rect width="300" height="300"/></symbol>
            <symbol id="window" viewBox="0 0 400 500"><rect width="400" height="500"/></symbol>
            <symbol id="toy" viewBox="0 0 500 500"><rect width="500" height="500"/></symbol>
            """);
        var bg = Page.Child("bg");
        bg.Image(sheet["wall"]);
        var props = new[] { bg.Image(sheet["clock"]).At(-450, 1050), bg.Image(sheet["window"]).At(460, 600) };
        // A window already cut by the left edge may be cut further: it does not hold the zoom back.
        bg.Image(sheet["window"]).At(-700, 300);
        var toy = Page.Image(sheet["toy"]).At(0, -850);
        var alone = Endings.PageFraming(Level.Bounds([toy]));
        Level.Showcase(Level.Bounds([toy]));
        Game.Run(0.6f);
        var screen = Rect.Around(Vector2.Zero, Screen.Size).Grown(1);
        foreach (var whole in props.Append(toy))
            Assert.All(whole.WorldCorners(), corner => Assert.True(screen.Contains(Camera.Main.WorldToScreen(corner).XY - Screen.Center), $"{whole.Name}: {corner}"));
        Assert.InRange(Page.Scale.x, 1.05f, alone.Scale - 0.05f);
    }

    [Fact]
    public void ASmallSubjectComesForwardAndDownIntoTheFreedScreen()
    {
        var (scale, shift) = Endings.PageFraming(Rect.Around((0, 300), (600, 600)));
        Assert.True(scale > 1.2f);
        Assert.True(shift.y < 0);
    }

    [Fact]
    public void EveryKindOfCelebrationFliesOutFromTheSubjectWithoutCoveringItAndIsGoneInASecond()
    {
        var around = Rect.Around((0, 100), (600, 500));
        foreach (var kind in Enum.GetValues<Celebration>())
        {
            var burst = Level.Celebrate(around, kind);
            var pieces = burst.Children.ToList();
            Assert.NotEmpty(pieces);
            Assert.All(pieces, piece => Assert.NotNull(piece.Get<Image>().Sprite));
            // Rising, falling or bursting, none comes over the subject on its way.
            for (int step = 0; step < 9; step++)
            {
                Game.Run(0.1f);
                Assert.All(pieces, piece => Assert.False(around.Grown(-1).Contains(piece.Anchored), $"{kind}: {piece.Anchored} at {step}"));
            }
            Game.Run(0.2f);
            Assert.Null(Page.Find("celebration"));
        }
        Assert.Contains("wancheng", Mixer.Current.Played);
    }

    [Fact]
    public void TheKindsRiseFallAndBurstAsTheySay()
    {
        var around = Rect.Around((0, -100), (400, 300));
        float Climb(float lift) => Endings.CelebrationPaths(around, lift).Average(path => path.To.y - path.From.y);
        Assert.True(Climb(Celebrations.Of(Celebration.Bubbles).Lift) > Climb(0) + 50);
        Assert.True(Climb(Celebrations.Of(Celebration.Petals).Lift) < Climb(0) - 50);
    }

    [Fact]
    public void ALevelThatNamesNoKindTakesOneOfItsThemesByItsNameAlone()
    {
        // By the name, which hashes alike in every run: a film and a play of the level end the same.
        Assert.Equal(Celebration.Bubbles, Celebrations.For("Sensory", "BlowBubblesPage"));
        // Spread over a theme's levels, every kind of the theme's turns up.
        foreach (var theme in new[] { "Sensory", "BodyCare", "Cleaning", "Storage", "World", "Unheard" })
        {
            var chosen = Enumerable.Range(0, 60).Select(i => Celebrations.For(theme, $"Level{i}Page")).ToHashSet();
            Assert.Equal(Celebrations.OfTheme(theme).ToHashSet(), chosen);
        }

        // Named on the page, a kind holds wherever the page is cheered without naming one; named at the call, it holds over that.
        Level.CelebratesWith(Celebration.Snow);
        Assert.All(Level.Celebrate(Rect.Around((0, 0), (300, 300))).Children, piece => Assert.StartsWith("cheerSnow", piece.Get<Image>().Sprite!.Name));
        Game.Run(1.2f);
        Assert.All(Level.Celebrate(Rect.Around((0, 0), (300, 300)), Celebration.Coins).Children, piece => Assert.Matches("cheerCoin|cheerSparkle", piece.Get<Image>().Sprite!.Name));
    }

    [Fact]
    public void FramingWaitsForAPartInMotionButNotForATimerSetOnIt()
    {
        var sheet = Sheet.FromText("""<symbol id="board" viewBox="0 0 400 300"><rect width="400" height="300"/></symbol>""");
        var moving = Page.Image(sheet["board"]).At(0, -700);
        moving.AnchorTo((0, -600), 1);
        Assert.Null(Level.Frame([moving]));
        moving.KillTweens();
        moving.Hide();

        // The level's own timer on the subject, which is what calls the framing.
        var subject = Page.Image(sheet["board"]).At(0, 300);
        Rect? framed = null;
        subject.After(0.1f, () => framed = Level.Frame([subject]));
        Game.Run(1);
        Assert.NotNull(framed);
        Assert.True(subject.Scale.x > 1.2f, $"{subject.Scale.x}");
    }

    [Theory]
    [InlineData(true)]      // grandma watching: the photo grows where it is, clear of her
    [InlineData(false)]     // a lamp of the level's: framing still declines
    public void FramingGrowsTheSubjectInPlaceClearOfAWatcherOnTheStage(bool person)
    {
        var sheet = Sheet.FromText("""<symbol id="photo" viewBox="0 0 500 400"><rect width="500" height="400"/></symbol><symbol id="lamp" viewBox="0 0 500 900"><rect width="500" height="900"/></symbol>""");
        // Low and to the right, so that the full framing would bring it to the middle, over whoever stands on the left.
        var photo = Page.Image(sheet["photo"]).At(400, -700);
        var watcher = person ? Page.Person("grandmaCalm", (-150, -1100)).Scaled(0.6f) : Page.Image(sheet["lamp"]).At(-150, -700);
        Game.Step();
        var before = Level.Bounds([photo]);
        var near = Level.Bounds([watcher]);
        var framed = Level.Frame([photo], seconds: 0.1f);
        if (!person)
        {
            Assert.Null(framed);
            return;
        }
        Assert.NotNull(framed);
        Game.Run(0.3f);
        var after = Level.Bounds([photo]);
        Assert.True(after.width > before.width * 1.05f, $"{before} -> {after}");
        Near(before.Center, after.Center);
        Assert.True(OverlapArea(after, near) <= OverlapArea(before, near) + 0.05f * near.width * near.height + 1, $"{after} over {near}");
    }

    [Fact]
    public void EachPosesHandPointsLieOnItsDrawnHandsAndFollowTheFigureWhereverItStands()
    {
        foreach (var sprite in People.Cast.SelectMany(person => People.Poses.Select(pose => person + pose)))
        {
            var someone = Page.Person(sprite, (0, 0));
            var art = Sheet.Shared.Find(sprite)!;
            foreach (bool onRight in (bool[])[false, true])
            {
                var hand = People.HandOf(someone, someone, onRight)!.Value;
                var uv = (hand - someone.Rect.Min) / someone.Rect.Size;
                Assert.True(art.AlphaAt(uv) > 0.5f, $"{sprite}'s {(onRight ? "right" : "left")} hand point {hand} lies on nothing drawn");
            }
            someone.Destroy();
        }
        // Grown, moved and mirrored: the right hand is still the one on the screen's right, and a Joy pose's is raised.
        var grandma = Page.Person("grandmaCalm", (-300, -1100)).Scaled(0.6f).Mirrored();
        var right = People.HandOf(grandma, Page, right: true)!.Value;
        var left = People.HandOf(grandma, Page, right: false)!.Value;
        var raised = People.HandOf(grandma, Page, right: true, pose: "Joy")!.Value;
        Assert.True(right.x > -300 && left.x < -300, $"{left} {right}");
        Assert.True(raised.y > right.y + 200, $"{raised} {right}");
        Assert.InRange(right.y, -1100 + 200, -1100 + 1440 * 0.6f);
        Assert.Null(People.HandOf(Page.Image("star"), Page, right: true));
    }

    static float OverlapArea(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.xMax, b.xMax) - MathF.Max(a.xMin, b.xMin)) * MathF.Max(0, MathF.Min(a.yMax, b.yMax) - MathF.Max(a.yMin, b.yMin));

    [Fact]
    public void TheCheerKeepsClearOfASmallSubjectAndComesInFrontOfOneThatFillsTheScreen()
    {
        var small = Rect.Around((200, -300), (120, 160));
        Assert.All(Endings.CelebrationPaths(small), path => Assert.True((path.From - small.Center).Length >= Endings.CelebrateRing - 0.5f, $"{path.From}"));
        // Off the edge of a subject of any size, by more than half a piece.
        var wide = Rect.Around((0, 0), (900, 300));
        Assert.All(Endings.CelebrationPaths(wide), path => Assert.False(wide.Grown(60).Contains(path.From), $"{path.From}"));

        // Round the whole screen a ring would be off it: the pieces come from the top corners and stay in view.
        var paths = Endings.CelebrationPaths(Rect.Around((0, -100), (1440, 2560))).ToList();
        Assert.NotEmpty(paths);
        Assert.All(paths, path => Assert.True(Endings.Stage.Contains(path.From) && Endings.Stage.Contains(path.To) && path.From.y > Endings.Stage.yMax - 100, $"{path.From} {path.To}"));
        Assert.Contains(paths, path => path.From.x < 0);
        Assert.Contains(paths, path => path.From.x > 0);
    }

    public static TheoryData<float, float, float, float> WideBoards => new()
    {
        { 0, -150, 1440, 1000 },    // a tidy level's board, from edge to edge
        { 0, 500, 1300, 1100 },     // a card board up under the buttons: most of a ring would lie off the screen
    };

    [Theory]
    [MemberData(nameof(WideBoards))]
    public void ABoardAsWideAsTheScreenIsCheeredFromItsFreeSidesAndNoStarRestsOnIt(float x, float y, float width, float height)
    {
        // A piece kept on the screen at the board's sides or top would lie on the board.
        var board = Rect.Around((x, y), (width, height));
        var paths = Endings.CelebrationPaths(board).ToList();
        Assert.True(paths.Count >= 8, $"{paths.Count}");
        Assert.All(paths, path => Assert.False(board.Contains(path.From) || board.Contains(path.To), $"{path.From} {path.To}"));
        Assert.Contains(paths, path => path.To.y < board.yMin);

        var stars = Level.Twinkle(board);
        Assert.NotEmpty(stars.Children);
        Assert.All(stars.Children, star => Assert.False(board.Contains(star.Anchored), $"{star.Anchored}"));
    }

    public static TheoryData<float, float, float, float> WideSubjects => new()
    {
        { 0, 0, 1300, 900 },        // nearly as wide as the screen, in the middle
        { 0, 0, 1000, 700 },        // wide enough that the way out to each side runs off the screen
        { 0, -150, 1440, 1000 },    // from edge to edge
    };

    [Theory]
    [MemberData(nameof(WideSubjects))]
    public void TheCheerRoundAWideSubjectLandsScatteredNotInLinesAlongTheScreensEdges(float x, float y, float width, float height)
    {
        var subject = Rect.Around((x, y), (width, height));
        var paths = Endings.CelebrationPaths(subject).ToList();
        Assert.True(paths.Count >= 8, $"{paths.Count}");
        // Whole on the screen and below the buttons, and off the subject.
        var room = Rect.Between(-Screen.Size / 2 + new Vector2(60, 60), new Vector2(Screen.Width / 2 - 60, Endings.TopClear - 60)).Grown(0.5f);
        Assert.All(paths, path => Assert.True(room.Contains(path.To) && !subject.Contains(path.From) && !subject.Contains(path.To), $"{path.From} {path.To}"));
        // Near each side edge and the top, no more than three pieces come to rest in one line along it.
        var ends = paths.Select(path => path.To).ToList();
        foreach (var (edge, along) in new (float, Func<Vector2, float>)[] { (room.xMin, to => to.x), (room.xMax, to => to.x), (room.yMax, to => to.y) })
        {
            var near = ends.Select(along).Where(at => MathF.Abs(at - edge) < 200).ToList();
            int line = near.Count == 0 ? 0 : near.Max(at => near.Count(other => MathF.Abs(other - at) <= 20));
            Assert.True(line <= 3, $"{line} pieces in a line at {edge}: {string.Join(" ", ends)}");
        }
    }

    public static TheoryData<float, float, float, float> NearlyFullSubjects => new()
    {
        { 0, -250, 1180, 1500 },    // a sitting cat, nearly as wide as the screen
        { 0, -300, 1260, 1100 },    // a dog seen from the side
        { -80, 200, 1000, 1400 },   // off the middle and up to the buttons' band
    };

    [Theory]
    [MemberData(nameof(NearlyFullSubjects))]
    public void TheCheerRoundASubjectNearlyAsLargeAsTheScreenStaysOnTheStage(float x, float y, float width, float height)
    {
        var subject = Rect.Around((x, y), (width, height));
        var paths = Endings.CelebrationPaths(subject).ToList();
        var screen = Rect.Around(Vector2.Zero, Screen.Size).Grown(-50);
        // Each piece lands whole on the screen, below the buttons, and none starts over the subject.
        Assert.All(paths, path => Assert.True(screen.Contains(path.From) && screen.Contains(path.To) && path.To.y <= Endings.TopClear - 50, $"{path.From} {path.To}"));
        Assert.All(paths, path => Assert.False(subject.Contains(path.From), $"{path.From}"));
        // And they still fly: a burst, not a ring of pieces standing still.
        Assert.True(paths.Count(path => (path.To - path.From).Length >= 150) >= paths.Count * 3 / 4);
    }

    [Fact]
    public void TheCheerRoundASmallSubjectFliesStraightOut()
    {
        var small = Rect.Around((0, -200), (400, 300));
        Assert.All(Endings.CelebrationPaths(small), path =>
        {
            var outwards = (path.From - small.Center).Normalized;
            Near(outwards, (path.To - path.From).Normalized);
        });
    }

    [Fact]
    public void ASubjectThatCelebratesOnWinIsCheeredAfterItsDelayAndTheBurstGoesWithIt()
    {
        var sheet = Sheet.FromText("""<symbol id="mop" viewBox="0 0 200 300"><rect width="200" height="300"/></symbol>""");
        var mop = Page.Image(sheet["mop"]).At(0, -500).CelebratesOnWin(delay: 0.2f);
        Game.Run(0.5f);
        Assert.Null(Page.Find("celebration"));
        Level.Win();
        Game.Run(0.1f);
        Assert.Null(Page.Find("celebration"));
        Game.Run(0.2f);
        var burst = Page["celebration"];
        mop.At(0, 300);
        Game.Run(0.1f);
        Near((0, 800), burst.Anchored);
        Assert.Contains("wancheng", Mixer.Current.Played);
    }

    [Fact]
    public void AnEmptyHolderWithASizeIsCheeredRoundItsOwnRectangle()
    {
        // A pile whose dumplings are still to come: nothing drawn yet, but the holder knows where the dish will be.
        var pile = Page.Child("pile").At(300, -500).Sized(800, 400);
        Level.Celebrate(pile);
        var pieces = Page["celebration"].Children;
        Assert.NotEmpty(pieces);
        var middle = new Vector2(pieces.Average(piece => piece.Anchored.x), pieces.Average(piece => piece.Anchored.y));
        Assert.True(Vector2.Distance(middle, (300, -500)) < 250, $"the cheer is centred on {middle}");
    }

    [Theory]
    [InlineData(0.5f, 0.51f)]   // a hop that ends after the delay: the cheer waits for it
    [InlineData(3, 1.21f)]       // a motion that goes on and on: the cheer comes at most a second after its delay
    [InlineData(0, 0.21f)]       // nothing moving: on time
    public void ACelebrationOnWinWaitsForTheSubjectsOwnWinMotionToSettle(float hop, float cheered)
    {
        var sheet = Sheet.FromText("""<symbol id="cat" viewBox="0 0 300 300"><rect width="300" height="300"/></symbol>""");
        var cat = Page.Image(sheet["cat"]).At(0, -500).CelebratesOnWin(delay: 0.2f);
        var paw = cat.Child("paw");
        Game.Run(0.2f);
        Level.Win();
        // The level's own motion at the win, on a part of the subject; an endless wobble does not hold the cheer.
        if (hop > 0)
            paw.AnchorTo((0, 200), hop);
        cat.ScaleTo(1.05f, 0.3f).Loops(-1, Loop.Yoyo);
        float waited = 0;
        while (Page.Find("celebration") is null && waited < 3)
        {
            Game.Step();
            waited += Game.FrameSeconds;
        }
        Assert.InRange(waited, cheered - 0.04f, cheered + 0.04f);
    }

    [Fact]
    public void AWorldObjectIsCheeredWhereTheCameraShowsItOnTheScreenAlsoInTheFrameOfTheWin()
    {
        Start();
        var world = Enter(2);
        // A closer camera than usual, looking off-centre, so that world units, canvas units and the middle of the screen all differ.
        world.Node.Child("Camera").At(2, 1, -10).LevelCamera(orthoSize: 8);
        var sheet = Sheet.FromText("""<symbol id="ring" viewBox="0 0 160 160"><rect width="160" height="160"/></symbol>""");
        var ring = world.Node.WorldSprite(sheet["ring"]).At(3.5f, 2);
        Game.Step();
        var seen = Rect.Around(Camera.Main.WorldToScreen(ring.Position).XY - Screen.Center, Screen.Height / 16 * ring.Rect.Size);
        world.Win();
        world.Celebrate(ring);
        Game.Run(0.4f);
        var burst = world.Node[Endings.CelebrationCanvas]["celebration"];
        Assert.True(burst.ActiveInTree && burst.Parent!.Get<Canvas>().IsScreen);
        // Round the ring as it is seen: outside its picture, and no further from it than a small subject's ring of pieces reaches.
        Assert.All(burst.Children, piece =>
        {
            Assert.False(seen.Grown(-1).Contains(piece.Anchored), $"{piece.Anchored} covers {seen}");
            Assert.True(Vector2.Distance(piece.Anchored, seen.Center) < Endings.CelebrateRing + 500, $"{piece.Anchored} is far from {seen}");
        });
    }

    [Theory]
    [InlineData("mum", 300, -900, 1100)]       // beside the subject, popping up to cheer at the win
    [InlineData("kidCapCalm", -420, -560, 770)] // standing there all along
    public void NoPieceOfTheCelebrationStartsOrLandsOnTheFaceOfSomeoneOnTheStage(string person, float x, float y, float faceAbove)
    {
        var sheet = Sheet.FromText("""<symbol id="cake" viewBox="0 0 600 400"><rect width="600" height="400"/></symbol>""");
        var cake = Page.Image(sheet["cake"]).At(0, 300);
        if (person == "mum")
            Page.Cheer(person, (x, y));
        else
            Page.Person(person, (x, y));
        var face = new Vector2(x, y + faceAbove);
        Level.Win();
        foreach (var kind in Enum.GetValues<Celebration>())
        {
            Level.Celebrate(cake, kind);
            var pieces = Page["celebration"].Children.ToList();
            Assert.All(pieces, piece => Assert.True(Vector2.Distance(piece.Anchored, face) > 200, $"{kind}: {piece.Name} starts on the face, at {piece.Anchored}"));
            Game.Run(0.9f);
            Assert.All(pieces, piece => Assert.True(Vector2.Distance(piece.Anchored, face) > 200, $"{kind}: {piece.Name} ends on the face, at {piece.Anchored}"));
            Game.Run(0.3f);
        }
    }

    [Fact]
    public void NoPieceOfTheCelebrationCrossesTheFaceOfSomeoneBesideTheSubjectOnItsWay()
    {
        // A tall glass on the counter and a girl standing just beside it, her face level with its middle, where the pieces that fly
        // out to that side would pass.
        var sheet = Sheet.FromText("""<symbol id="glass" viewBox="0 0 460 840"><rect width="460" height="840"/></symbol>""");
        var glass = Page.Image(sheet["glass"]).At(0, -760);
        var girl = Page.Person("kidBunchesCalm", (480, -1290)).Scaled(0.62f);
        Game.Step();
        var (face, reach) = People.FaceOf(girl, Page)!.Value;
        Level.Win();
        foreach (var kind in Enum.GetValues<Celebration>())
        {
            Level.Celebrate(glass, kind);
            var pieces = Page["celebration"].Children.ToList();
            Assert.NotEmpty(pieces);
            for (int step = 0; step < 12; step++)
            {
                Assert.All(pieces, piece => Assert.True(Vector2.Distance(piece.Anchored, face) >= reach, $"{kind}: {piece.Name} passes over the face, at {piece.Anchored}"));
                Game.Run(0.08f);
            }
            Game.Run(0.3f);
        }
    }

    [Fact]
    public void ALevelsOwnMarkedFaceIsKeptClearOfTheCelebrationAndItsTwinkles()
    {
        // A drawn head just above a subject low on the stage, where the pieces that rise from it would go.
        var sheet = Sheet.FromText("""<symbol id="glass" viewBox="0 0 600 800"><rect width="600" height="800"/></symbol>""");
        var glass = Page.Image(sheet["glass"]).At(300, -800);
        var face = new Vector2(0, 560);
        Page.Child("head").At(face).Sized(420, 420).IsAFace();
        Level.Win();
        foreach (var kind in Enum.GetValues<Celebration>())
        {
            Level.Celebrate(glass, kind);
            var pieces = Page["celebration"].Children.ToList();
            Assert.All(pieces, piece => Assert.True(Vector2.Distance(piece.Anchored, face) > 210, $"{kind}: {piece.Name} starts on the face, at {piece.Anchored}"));
            Game.Run(0.9f);
            Assert.All(pieces, piece => Assert.True(Vector2.Distance(piece.Anchored, face) > 210, $"{kind}: {piece.Name} ends on the face, at {piece.Anchored}"));
            Game.Run(0.3f);
        }
        Assert.All(Page["twinkles"].Children, star => Assert.True(Vector2.Distance(star.Anchored, face) > 210, $"a star twinkles on the face, at {star.Anchored}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMarkedFaceStillMovingIntoPlaceIsKeptClearWhereItArrives(bool carried)
    {
        // A lid coming down from above the screen, or a visitor walking in with a head marked on them, to beside the subject, where
        // the pieces would land, just as the level is won.
        var sheet = Sheet.FromText("""<symbol id="glass" viewBox="0 0 600 800"><rect width="600" height="800"/></symbol>""");
        var glass = Page.Image(sheet["glass"]).At(0, -200);
        var face = new Vector2(560, 250);
        if (carried)
        {
            var visitor = Page.Child("visitor").At(face + new Vector2(-1400, 0));
            visitor.Child("head").Sized(240, 240).IsAFace();
            visitor.AnchorTo(face, 1.2f).Delay(0.2f);
        }
        else
        {
            Page.Child("lid").At(face).Sized(240, 240).KeepsCheerOff().SlideIn(from: (0, 1600), 1);
        }
        Level.Win();
        Level.Celebrate(glass, Celebration.Party);
        var pieces = Page["celebration"].Children.ToList();
        Assert.NotEmpty(pieces);
        Game.Run(0.9f);
        Assert.All(pieces, piece => Assert.True(Vector2.Distance(piece.Anchored, face) > 120, $"{piece.Name} ends where the face arrives, at {piece.Anchored}"));
        Game.Run(0.6f);
        Assert.All(Page["twinkles"].Children, star => Assert.True(Vector2.Distance(star.Anchored, face) > 120, $"a star twinkles where the face arrives, at {star.Anchored}"));
    }

    [Fact]
    public void TheCheerRoundAnObjectKeepsClearOfItsBentPicturesToo()
    {
        var sheet = Sheet.FromText("""<symbol id="head" viewBox="0 0 300 100"><rect width="300" height="100"/></symbol><symbol id="strand" viewBox="0 0 200 600"><rect width="200" height="600"/></symbol>""");
        var mop = Page.Image(sheet["head"]).At(0, 300);
        // Strands hang from the head on bones, well below its picture.
        mop.Child("strand").With(new BentSprite { Sprite = sheet["strand"] }).At(0, -300).BoneChain((0, 250), (0, 0), (0, -250));
        Level.Celebrate(mop);
        var hanging = Rect.Between((-100, -300), (100, 250));
        Assert.All(Page["celebration"].Children, piece => Assert.False(hanging.Contains(piece.Anchored), $"{piece.Anchored}"));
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASurprisedFaceSettlesOnItsGladFaceOnceFarEnough(bool holder)
    {
        var sheet = Sheet.FromText("""<symbol id="calm" viewBox="0 0 100 100"><circle cx="50" cy="50" r="40"/></symbol><symbol id="wow" viewBox="0 0 100 100"><circle cx="50" cy="50" r="30"/></symbol><symbol id="glad" viewBox="0 0 100 100"><circle cx="50" cy="50" r="20"/></symbol>""");
        int count = 0;
        Node face;
        Func<string> shown;
        if (holder)
        {
            // A holder of faces shows one child at a time; the opening one need not be the first.
            face = Page.Child("faces");
            foreach (var name in new[] { "wow", "calm", "glad" })
                face.Child(name).Show(name == "calm");
            shown = () => string.Join(",", face.Children.Where(child => child.Active).Select(child => child.Name));
        }
        else
        {
            face = Page.Image(sheet["calm"]);
            face.Art = sheet;
            shown = () => face.Get<Image>().Sprite!.Name;
        }
        face.With(new RejoicesAsItGrows { count = () => count, joy = "wow" })
            .With(new BackToCalm { seconds = 0.5f, glad = "glad", gladNow = () => count >= 2 });
        Game.Run(0.1f);
        Assert.Equal("calm", shown());

        // One step: surprised for a moment, then the opening face again while not far enough.
        count = 1;
        Game.Run(0.2f);
        Assert.Equal("wow", shown());
        Game.Run(0.5f);
        Assert.Equal("calm", shown());

        // Far enough: the surprise settles on the glad face, and it stays.
        count = 2;
        Game.Run(0.2f);
        Assert.Equal("wow", shown());
        Game.Run(1);
        Assert.Equal("glad", shown());

        // From the win on it keeps what the win gives.
        Level.Win();
        face.Rejoice("wow");
        Game.Run(1);
        Assert.Equal("wow", shown());
    }

    [Fact]
    public void APlaceFadesWhileTakenAndComesBackWhenFreed()
    {
        bool free = true, won = false;
        int hides = 0;
        var sheet = Sheet.FromText("""<symbol id="rim" viewBox="0 0 100 100"><circle cx="50" cy="50" r="40"/></symbol>""");
        var rim = Page.Image(sheet["rim"]).With(new ShowsWhile { when = () => free, stopWhen = () => won, onHide = () => hides++ });
        Game.Run(0.5f);
        Assert.Equal((1f, 0), (rim.Color.a, hides));

        free = false;
        Game.Run(0.5f);
        Assert.Equal((0f, 1), (rim.Color.a, hides));
        free = true;
        Game.Run(0.5f);
        Assert.Equal(1f, rim.Color.a);

        // Once the level clears such pictures itself, it is left as it is.
        won = true;
        free = false;
        Game.Run(0.5f);
        Assert.Equal((1f, 1), (rim.Color.a, hides));
    }

    [Fact]
    public void JoyHopsUpAtItsOwnSizeAndLandsWhereItStood()
    {
        var faces = Page.Child("faces").Sized(200, 400).Scaled(0.8f).At(100, -200);
        faces.Child("calm");
        faces.Child("joy").Hide();
        faces.Rejoice();
        Game.Run(0.15f);
        // In the air at the top of the hop, and not grown.
        Assert.True(faces.Anchored.y > -200 + 5, $"{faces.Anchored}");
        Assert.Equal((100f, 0.8f, 0.8f), (faces.Anchored.x, faces.Scale.x, faces.Scale.y));

        // Joy that comes again mid-hop comes down where the first hop began.
        foreach (var gap in new[] { 0.05f, 0.1f, 0.2f, 0.5f })
        {
            faces.Rejoice();
            Game.Run(gap);
        }
        Game.Run(1);
        Near((100, -200), faces.Anchored);
        Assert.Equal(0.8f, faces.Scale.x, 0.001f);

        // A face that the scene moves mid-hop lands where the scene took it.
        faces.Rejoice();
        Game.Run(0.1f);
        faces.Anchored += new Vector2(300, -50);
        Game.Run(1);
        Near((400, -250), faces.Anchored);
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
    public void APropThatClearsOnWinSlidesOutOfTheFrameAfterItsDelay()
    {
        var sheet = Sheet.FromText("""<symbol id="jar" viewBox="0 0 200 300"><rect width="200" height="300"/></symbol>""");
        var jar = Page.Image(sheet["jar"]).At(300, -500).ClearsOnWin(delay: 0.3f);
        Game.Run(0.5f);
        Near((300, -500), jar.Anchored);
        Level.Win();
        Game.Run(0.2f);
        Near((300, -500), jar.Anchored);
        Game.Run(0.3f);
        Assert.True(jar.Anchored.y < -500);
        Game.Run(1);
        Assert.False(jar.Active);
        Assert.True(jar.Anchored.y + 150 < -Screen.Height / 2);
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

    [Theory]
    [InlineData("mum", 0.5f, -1)]           // named alone, by the cheer: stood on its feet
    [InlineData("kidCapCalm", 0.5f, 0.5f)]  // a level's own placing by the middle
    [InlineData("grandpaJoy", 0.5f, 0)]     // stood on the view box's bottom
    public void AWholePersonPopsUpWithItsFeetOnTheFloorAndCheersInItsJoyPose(string sprite, float pivotX, float pivotY)
    {
        Node person;
        if (pivotY < 0)
        {
            person = Page.Cheer(sprite, (200, -900), delay: 0);
        }
        else
        {
            person = Page.Image(sprite).Pivoted(pivotX, pivotY).At(200, -600).Scaled(0.6f).Cheers(0);
        }
        var feet = People.FeetOf(person)!.Value;
        Level.Win();
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int frame = 0; frame < 30; frame++)
        {
            Game.Step();
            if (!person.Active)
                continue;
            var now = People.FeetOf(person)!.Value;
            Near(feet, now);
            lowest = MathF.Min(lowest, person.Scale.y);
            highest = MathF.Max(highest, person.Scale.y);
        }
        // It grew from small, past its size, and came back to it.
        Assert.True(lowest < 0.5f * highest && person.Scale.y < highest, $"{lowest} {highest} {person.Scale.y}");
        Assert.Equal(sprite == "mum" ? "mumJoy" : sprite, person.Get<Image>().Sprite!.Name);
    }

    [Fact]
    public void AStandingPersonSmilesInItsOwnJoyPoseAndOnlySharedPeopleStand()
    {
        var mum = Page.Person("mumCalm", (0, -1000)).SmilesOnWin();
        Near((0, -1000), People.FeetOf(mum)!.Value);
        Level.Win();
        Game.Run(0.5f);
        Assert.Equal("mumJoy", mum.Get<Image>().Sprite!.Name);
        Near((0, -1000), People.FeetOf(mum)!.Value);
        // Busts and marks are not whole people, and cheer as before.
        Assert.Null(People.FeetOf(Page.Image("girl")));
        Assert.Null(People.Whose("mummy"));
        Assert.Equal("toddlerWow", People.PoseOf("toddlerJoy", "Wow"));
    }
}
