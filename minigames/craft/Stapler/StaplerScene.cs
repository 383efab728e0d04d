namespace Plinkaroo.Levels.Stapler;

/// <summary>
/// The comic club's worktable: a blue desk stapler stands on it with its top raised, and Jo, who runs the club, watches from
/// behind it. Each booklet in turn slides in from the right until its spine lies under the stapler's head; the stapled comics are laid out
/// in the tray at the front, one place for each.
/// </summary>
[Template("StaplerPage")]
sealed class StaplerScene : LevelScene<StaplerPage>
{
    /// <summary>The stapler's base, and its hinge pin in the base's own frame.</summary>
    static readonly Vector2 StaplerAt = (-200, -150), Hinge = (-305, 85);

    /// <summary>The stapler is drawn a size up, so that its top is a broad handle; its turns are the same at any size.</summary>
    const float Size = 1.2f;

    /// <summary>From the top's middle to its hinge pin, and from the pin to the nose of the head, as drawn.</summary>
    static readonly Vector2 TopMiddleFromHinge = (320, -20), NoseFromHinge = (640, -70);

    /// <summary>Where a booklet lies while it is stapled, its spine just behind the head's nose and its bottom on the anvil, and
    /// its size. The nose meets its top a few degrees above the stapling angles.</summary>
    static readonly Vector2 BookAt = (392, -143), BookSize = (470, 110);

    /// <summary>How far in from the booklet's spine the head comes down.</summary>
    const float StapleIn = 48;

    /// <summary>The cover strip's drawing, and its margin round the strip: the strip's top lies along the booklet's top edge,
    /// where the head meets it.</summary>
    static readonly Vector2 CoverSize = (470, 58);

    const float CoverMargin = 14;

    /// <summary>The grip's ridges from the top's middle, as drawn.</summary>
    static readonly Vector2 GripFromMiddle = (142, 35);

    /// <summary>Each booklet's stapling angle of the top, in degrees: the thicker the comic, the sooner it is through.</summary>
    static readonly float[] TargetAngles = [1, 0.5f, 1.5f];

    /// <summary>The tray of finished comics at the front of the table, and the places in it.</summary>
    static readonly Vector2 TrayAt = (0, -780);

    static readonly Vector2[] Places = [(-390, -6), (0, 4), (390, -6)];

    static readonly float[] PlaceTurns = [4, -3, 3];

    const float ComicScale = 1.12f;

    /// <summary>Jo, who runs the comic club, stands behind the table, nearer the stapler than the window, so that it is her size
    /// beside her.</summary>
    static readonly Vector2 JoFeet = (230, -825);

    const float JoScale = 1.25f;

    /// <summary>Where Jo's raised hands are in her cheer, from her feet, as drawn.</summary>
    static readonly Vector2 JoyHand = (322, 1202);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var jo = page.Person("clubCalm", JoFeet).Named("jo").Scaled(JoScale).NoHit().SmilesOnWin("clubJoy");
        page.Image("desk").At(0, -540).NoHit();

        // The tray with a place for each comic; a place empties its rim once its comic lies in it.
        page.Image("tray").At(TrayAt).NoHit();
        var places = page.Child("places").At(TrayAt).Sized(1340, 460).Scaled(ComicScale);
        var done = page.Child("done").At(TrayAt).Sized(1340, 460).Scaled(ComicScale);
        foreach (int i in Enumerable.Range(0, TargetAngles.Length))
        {
            var at = Places[i] / ComicScale;
            var comic = done.Image($"comic{i + 1}").At(at).Turned(PlaceTurns[i]).NoHit().Hide();
            places.Image(Art[$"comic{i + 1}"].EmptyPlace()).At(at).Turned(PlaceTurns[i]).NoHit().With(new EmptiesWhenFilled { comic = comic });
        }
        done.CelebratesOnWin(0.1f, kind: Celebration.Shine);
        jo.With(new BackToCalm { seconds = 0.8f })
            .With(new RejoicesAsItGrows { count = () => done.Children.Count(comic => comic.Active), joy = "clubWow" });

        // The paper rest, drawn out of the base, carries the booklet level with the anvil.
        page.Image("guide").At(436, BookAt.y - BookSize.y / 2 - 37).NoHit();
        foreach (var (i, angle) in TargetAngles.Index())
        {
            var book = page.Child($"book{i + 1}").At(BookAt).Sized(BookSize).Show(i == 0);
            var loose = book.Image("loose").Sized(BookSize.x + 90, BookSize.y + 30).At(45, 0).NoHit();
            book.Image($"bookPage{i + 1}").Named("page").Sized(BookSize).NoHit().Add(new StaplerBookController { _targetAngle = angle });
            var cover = book.Image($"cover{i + 1}").Named("top").Sized(CoverSize).Pivoted(1, 1 - CoverMargin / CoverSize.y).At(BookSize / 2).NoHit();
            // The front cover lies back from its edge, its picture seen from a little above, under the staple.
            cover.Image($"coverArt{i + 1}").Sized(470, 230).At(0, CoverSize.y / 2 - CoverMargin + 115 - 14).NoHit();
            var nail = cover.Image("staple").Named("nail").Sized(110, 80).Pivoted(0.5f, 0.72f).At(StapleIn - BookSize.x / 2, CoverSize.y / 2 - CoverMargin).NoHit();
            loose.With(new TidiesWhenStapled { staple = nail });
        }

        // The stapler is drawn over the booklet, so that its head is seen coming down onto the spine.
        var stapler = page.Child("stapler").At(StaplerAt).Sized(810, 220).Scaled(Size);
        stapler.Image("staplerBase").NoHit();
        var top = stapler.Image("staplerTop").Named("top").Pivoted(60 / 760f, 0.6f).At(Hinge).Turned(Page._angleClamp.y).NoHit();
        top.Child("checkPoint").At(NoseFromHinge - TopMiddleFromHinge);
        // The ridged grip near the front of the top, where a finger pushes it down.
        var grip = top.Child("grip").At(GripFromMiddle);

        // Once the last comic is through, Jo holds the first one up open, its staples in the fold.
        page.Image("comicOpen").Named("read").At(JoFeet + (0, JoScale * JoyHand.y + 134)).Sized(840, 348).NoHit().Hide();

        var gripAt = StaplerAt + Size * (Hinge + (TopMiddleFromHinge + GripFromMiddle).Rotated(Page._angleClamp.y));
        page.FirstMoveHint(grip, to: page.Child("pressTo").At(gripAt + (0, -230)));
    }
}

/// <summary>An empty place in the tray, whose dashed rim goes the moment its comic lands in it.</summary>
sealed class EmptiesWhenFilled : Controller
{
    /// <summary>How near its place, in the tray's units, the sliding comic counts as landed.</summary>
    const float Landed = 4;

    public Node comic = null!;

    protected override void OnFrame()
    {
        if (comic.Active && Node.Active && Vector2.Distance(comic.LocalPosition.XY, Node.LocalPosition.XY) < Landed)
            Node.Hide();
    }
}

/// <summary>A booklet's loose sheets, which lie straight once its staple is in.</summary>
sealed class TidiesWhenStapled : Controller
{
    public Node staple = null!;

    /// <summary>The staple has been hidden for this booklet's turn, so that it showing again means it went in.</summary>
    bool waiting;

    protected override void OnFrame()
    {
        if (staple.Scale.y < 0.1f)
            waiting = true;
        else if (waiting && staple.Scale.y > 0.5f && Node.Active)
            Node.Hide();
    }
}
