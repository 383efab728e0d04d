namespace Plinkaroo.Levels.SharpeningPencils;

/// <summary>
/// Close by a desk: a blunt pencil stands gripped in a small bench vice on the cutting mat, its end worn to a flat nub, the
/// whittling knife waits in its block beside it, and a dish waits for the curls; a pot of sharp pencils at the desk's back
/// shows what this one should look like.
/// </summary>
[Template("SharpeningPencilsPage")]
sealed class SharpeningPencilsScene : LevelScene<SharpeningPencilsPage>
{
    /// <summary>The pencil's half width, and the heights along it where the point begins and where the stub ends.</summary>
    const float Half = 90;
    const float PointFrom = 300;
    const float StubTop = 650;

    /// <summary>How far right of the pencil's axis the knife rides, so that the blade's edge lies on the wood.</summary>
    const float RideAside = 150;

    /// <summary>The blade's tip above the knife's middle.</summary>
    const float TipAbove = 330;

    /// <summary>The shavings, from the one cut last to the one cut first: the painted halves of the blunt end on top, the rough
    /// wood round the point under them. Centre, size, sprite, mirrored.</summary>
    static readonly (Vector2 At, Vector2 Size, string Sprite, bool Right)[] Shavings =
    [
        ((Half / 2, 475), (Half, 350), "shavingInner", true),
        ((-Half / 2, 475), (Half, 350), "shavingInner", false),
        ((Half / 2, 475), (Half, 350), "shavingOuter", true),
        ((-Half / 2, 475), (Half, 350), "shavingOuter", false),
    ];

    /// <summary>Where each curl of shaving lies in the dish, in the dish's units, its turn and its size.</summary>
    static readonly (Vector2 At, float Angle, float Size)[] Curls =
    [
        ((-110, 60), -10, 0.9f), ((90, 66), 25, 0.85f), ((-10, 84), 160, 0.8f), ((150, 96), -40, 0.75f),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();

        var pencil = page.Child("pencil").Sized(2 * Half, 1400).At(0, -20);
        // Its foot ends where it goes down into the vice's body.
        pencil.Image("pencilBody").At(0, 60).NoHit();
        pencil.Image("pencilPoint").At(0, (PointFrom + StubTop) / 2).NoHit();
        // The blade rides up the stub's right side, its edge on the wood; its tip runs from below the stub to above it.
        pencil.Child("startPoint").At(RideAside, 240 - TipAbove);
        pencil.Child("endPoint").At(RideAside, 690 - TipAbove);
        pencil.Child("pencillCheckRange").Sized(600, 560).At(60, -330);
        var shavings = pencil.Child("leather");
        foreach (var (i, (at, size, sprite, right)) in Shavings.Index())
        {
            var shaving = shavings.Child("shaving" + i).Sized(size).At(at).Ordered(10 + i).Body(BodyType.Kinematic, gravity: 3, mass: 1);
            // It curls out from its top, where it is still fixed to the wood, as the blade lifts it from below.
            var curl = shaving.Image(sprite).Pivoted(0.5f, (size.y + 14) / (size.y + 28)).At(0, size.y / 2).NoHit();
            if (right)
                curl.Mirrored();
        }

        page.Image("vice").At(0, -240).NoHit();
        // An arrow beside the blade's way says which way the knife goes, until the last shaving is off.
        page.Image("cutArrow").At(-210, 430).NoHit().With(new ShowsWhile { when = () => Page.TopLeather != null });
        var dish = page.Image("dish").At(380, -1010).NoHit();
        foreach (var (at, angle, size) in Curls)
            dish.Image("curl").At(at).Turned(angle).Scaled(size).NoHit().Hide();
        dish.With<SharpeningPencilsCurlsLand>();

        var knife = page.Image("knife").At(-400, -660).Ordered(30).Body(BodyType.Kinematic, gravity: 3, mass: 1);
        // The knife stands in its block until it is taken.
        page.Image("knifeBlock").At(-400, -980).Ordered(31).NoHit();
        knife.Child("topPoint").At(0, TipAbove);
        // Where a finger takes the knife: low on the handle, so that the hand leaves the blade and the pencil in view.
        var grip = knife.Child("grip").At(0, -190);
        knife.Add<SharpeningPencilsController>();

        page.StarRoot((-220, 600), (210, 690), (-200, 320), (230, 320)).Ordered(60);
        pencil.CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);
        page.FirstMoveHint(grip, pencil["startPoint"]);
    }
}

/// <summary>Each shaving that comes off the pencil shows as one more curl in the dish.</summary>
sealed class SharpeningPencilsCurlsLand : Controller<SharpeningPencilsPage>
{
    public const int ShavingCount = 4;

    protected override void OnFrame()
    {
        int cut = ShavingCount - page.Node["pencil/leather"].ChildCount;
        for (int i = 0; i < cut && i < Node.ChildCount; i++)
        {
            if (!Node[i].Active)
                Node[i].PopIn(1.1f, 0.2f, 0.1f);
        }
    }
}
