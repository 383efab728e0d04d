namespace Plinkaroo.Levels.Stapler;

/// <summary>
/// The comic club's worktable: a big red stapler stands on it with its top raised, and the boy who drew the comics waits behind
/// the table. Each booklet in turn slides in from the right until its left edge lies under the stapler's head.
/// </summary>
[Template("StaplerPage")]
sealed class StaplerScene : LevelScene<StaplerPage>
{
    /// <summary>The stapler's base, and its hinge pin in the base's own frame.</summary>
    static readonly Vector2 StaplerAt = (-214, -392), Hinge = (-305, 85);

    /// <summary>The stapler is drawn a size up, so that it spans the table; its turns are the same at any size.</summary>
    const float Size = 1.2f;

    /// <summary>From the top's middle to its hinge pin, and from the pin to the nose of the head, as drawn.</summary>
    static readonly Vector2 TopMiddleFromHinge = (320, -20), NoseFromHinge = (640, -70);

    /// <summary>Where a booklet lies while it is stapled, its left edge just behind the head's nose, and its size. Its top lies
    /// where the nose meets it a few degrees above the stapling angles, as deep a press as at the stapler's drawn size.</summary>
    static readonly Vector2 BookAt = (429, -375), BookSize = (560, 90);

    /// <summary>How far in from the booklet's left edge the head comes down.</summary>
    const float StapleIn = 40;

    const float CoverHeight = 16;

    /// <summary>Each booklet's stapling angle of the top, in degrees: the thicker the comic, the sooner it is through.</summary>
    static readonly float[] TargetAngles = [1, 0.5f, 1.5f];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var boy = page.Person("kidCapCalm", (-400, -560)).Scaled(0.95f).NoHit().SmilesOnWin();
        page.Image("desk").At(0, -870).NoHit();

        // The paper guide, drawn out of the base, carries the booklet level with the anvil.
        page.Image("guide").At(StaplerAt.x + Size * 405 + 200, BookAt.y - BookSize.y / 2 - 35).NoHit();
        var stapler = page.Child("stapler").At(StaplerAt).Sized(810, 220).Scaled(Size);
        stapler.Image("staplerBase").NoHit();
        var top = stapler.Image("staplerTop").Named("top").Pivoted(60 / 760f, 0.6f).At(Hinge).Turned(Page._angleClamp.y).NoHit();
        top.Child("checkPoint").At(NoseFromHinge - TopMiddleFromHinge);

        foreach (var (i, angle) in TargetAngles.Index())
        {
            var book = page.Child($"book{i + 1}").At(BookAt).Sized(BookSize).Show(i == 0);
            book.Image("bookPage").Named("page").Sized(BookSize).NoHit().Add(new StaplerBookController { _targetAngle = angle });
            var cover = book.Image($"cover{i + 1}").Named("top").Sized(BookSize.x, CoverHeight).Pivoted(1, 0).At(BookSize / 2).NoHit();
            cover.Image("staple").Named("nail").Sized(72, 48).Pivoted(0.5f, 0.3f).At(StapleIn - BookSize.x / 2, CoverHeight / 2).NoHit();
        }
        // The stapled comics land one by one on the pile at the front of the table.
        var done = page.Child("done").At(-40, -700).Sized(420, 320).Scaled(1.4f);
        foreach (int i in Enumerable.Range(0, TargetAngles.Length))
            done.Image($"comic{i + 1}").At(i * 24 - 24, i * 22 - 20).Turned(8 - i * 9).NoHit().Hide();
        done.CelebratesOnWin(0.1f);
        boy.Add(new HopsForEachComic { pile = done });

        var nose = StaplerAt + Size * (Hinge + NoseFromHinge);
        var press = page.Child("pressAt").At(nose + (-90, 150));
        page.FirstMoveHint(press, to: page.Child("pressTo").At(nose + (-90, -150)));
    }
}

/// <summary>The boy gives a little hop of joy each time another of his comics lands stapled on the pile.</summary>
sealed class HopsForEachComic : Controller
{
    public Node pile = null!;
    int seen;
    Vector2 rest;

    protected override void OnCreate() => rest = Node.Scale.XY;

    protected override void OnFrame()
    {
        int landed = pile.Children.Count(comic => comic.Active);
        if (landed <= seen)
            return;
        seen = landed;
        if (landed < pile.Children.Count)
            Node.SquashAndStretch(1.08f, 0.12f, rest);
    }
}
