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

        page.Image("vice").At(0, -470).NoHit();

        var knife = page.Image("knife").At(430, -420).Ordered(30).Body(BodyType.Kinematic, gravity: 3, mass: 1);
        knife.Child("topPoint").At(0, TipAbove);
        knife.Add<SharpeningPencilsController>();

        page.StarRoot((-260, 720), (250, 800), (-240, 430), (260, 470)).Ordered(60);
        page.FirstMoveHint(knife, pencil["startPoint"]);
    }
}
