namespace Plinkaroo.Levels.SharpeningPencils;

/// <summary>
/// A picnic table by a lake: a blunt pencil stands clamped in a small vice, its end a rough stub of paint and wood, and a pocket
/// knife lies open beside it, blade up.
/// </summary>
[Template("SharpeningPencilsPage")]
sealed class SharpeningPencilsScene : LevelScene<SharpeningPencilsPage>
{
    /// <summary>The pencil's half width, and the heights along it where the point begins and where the stub ends.</summary>
    const float Half = 112;
    const float PointFrom = 300;
    const float StubTop = 650;

    /// <summary>The blade's tip above the knife's middle.</summary>
    const float TipAbove = 330;

    /// <summary>The shavings, from the one cut last to the one cut first: the painted halves of the blunt stub on top, the rough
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
        ((-90, 40), -10, 1), ((70, 50), 25, 0.9f), ((-10, 80), 160, 0.85f), ((110, 90), -40, 0.8f),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();

        var pencil = page.Child("pencil").Sized(2 * Half, 1400).At(0, 140);
        pencil.Image("pencilBody").At(0, -200).NoHit();
        pencil.Image("pencilPoint").At(0, (PointFrom + StubTop) / 2 + 7).NoHit();
        // The blade's tip runs from below the stub to above it.
        pencil.Child("startPoint").At(0, 240 - TipAbove);
        pencil.Child("endPoint").At(0, 690 - TipAbove);
        pencil.Child("pencillCheckRange").Sized(560, 640).At(0, -330);
        var leather = pencil.Child("leather");
        foreach (var (i, (at, size, sprite, right)) in Shavings.Index())
        {
            var shaving = leather.Child("shaving" + i).Sized(size).At(at).Ordered(10 + i).Body(BodyType.Kinematic, gravity: 3, mass: 1);
            // It curls out from its top, where it is still fixed to the wood, as the blade lifts it from below.
            var curl = shaving.Image(sprite).Pivoted(0.5f, (size.y + 14) / (size.y + 28)).At(0, size.y / 2).NoHit();
            if (right)
                curl.Mirrored();
        }

        page.Image("vice").At(0, -540).NoHit();
        page.Image("sketch").At(360, -1050).Turned(6).NoHit();
        var dish = page.Image("dish").At(-380, -1000).NoHit();
        foreach (var (at, angle, size) in Curls)
            dish.Image("curl").At(at).Turned(angle).Scaled(size).NoHit().Hide();
        dish.With<SharpeningPencilsCurlsLand>();

        var knife = page.Image("knife").At(430, -420).Ordered(30).Body(BodyType.Kinematic, gravity: 3, mass: 1);
        // The knife stands in its block until it is taken.
        page.Image("knifeBlock").At(430, -700).Ordered(31).NoHit();
        knife.Child("topPoint").At(0, TipAbove);
        knife.Add<SharpeningPencilsController>();

        page.StarRoot((-260, 720), (250, 800), (-240, 430), (260, 470)).Ordered(60);
        page.FirstMoveHint(knife, pencil["startPoint"]);
    }
}

/// <summary>Each shaving that comes off the pencil shows as one more curl in the dish on the table.</summary>
sealed class SharpeningPencilsCurlsLand : Controller<SharpeningPencilsPage>
{
    const int ShavingCount = 4;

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
