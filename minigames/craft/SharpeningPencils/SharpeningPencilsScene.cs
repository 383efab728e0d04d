namespace Plinkaroo.Levels.SharpeningPencils;

/// <summary>
/// A workshop bench: a blunt pencil stands clamped in the bench vice, its end a rough stub of paint and wood, the whittling knife
/// waits in its stand beside it, and the boy whose pencil it is stands at the bench watching.
/// </summary>
[Template("SharpeningPencilsPage")]
sealed class SharpeningPencilsScene : LevelScene<SharpeningPencilsPage>
{
    /// <summary>The pencil's half width, and the heights along it where the point begins and where the stub ends.</summary>
    const float Half = 112;
    const float PointFrom = 300;
    const float StubTop = 650;

    /// <summary>How far right of the pencil's axis the knife rides, so that the blade's edge lies on the wood.</summary>
    const float RideAside = 150;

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
        ((-90, 100), -10, 1), ((70, 110), 25, 0.9f), ((-10, 140), 160, 0.85f), ((110, 150), -40, 0.8f),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();

        var pencil = page.Child("pencil").Sized(2 * Half, 1400).At(0, 180);
        pencil.Image("pencilBody").At(0, -200).NoHit();
        pencil.Image("pencilPoint").At(0, (PointFrom + StubTop) / 2 + 7).NoHit();
        // The blade rides up the stub's right side, its edge on the wood; its tip runs from below the stub to above it.
        pencil.Child("startPoint").At(RideAside, 240 - TipAbove);
        pencil.Child("endPoint").At(RideAside, 690 - TipAbove);
        pencil.Child("pencillCheckRange").Sized(560, 640).At(0, -330);
        var shavings = pencil.Child("leather");
        foreach (var (i, (at, size, sprite, right)) in Shavings.Index())
        {
            var shaving = shavings.Child("shaving" + i).Sized(size).At(at).Ordered(10 + i).Body(BodyType.Kinematic, gravity: 3, mass: 1);
            // It curls out from its top, where it is still fixed to the wood, as the blade lifts it from below.
            var curl = shaving.Image(sprite).Pivoted(0.5f, (size.y + 14) / (size.y + 28)).At(0, size.y / 2).NoHit();
            if (right)
                curl.Mirrored();
        }

        page.Image("vice").At(0, -370).NoHit();
        // An arrow beside the stub says which way the blade goes, until the last shaving is off.
        page.Image("cutArrow").At(-250, 560).NoHit().With(new ShowsWhile { when = () => Page.TopLeather != null });
        var bucket = page.Image("bucket").At(-400, -1000).NoHit();
        foreach (var (at, angle, size) in Curls)
            bucket.Image("curl").At(at).Turned(angle).Scaled(size).NoHit().Hide();
        bucket.With<SharpeningPencilsCurlsLand>();

        // He watches the work: a glad start each time a shaving flies off, then calm again, and a cheer at the end.
        page.Person("kidCapCalm", (390, -1230)).Scaled(0.95f).NoHit().SmilesOnWin().KeepsCheerOff(450)
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => SharpeningPencilsCurlsLand.ShavingCount - shavings.ChildCount, joy = "kidCapWow" });

        var knife = page.Image("knife").At(-430, -190).Ordered(30).Body(BodyType.Kinematic, gravity: 3, mass: 1);
        // The knife stands in its stand until it is taken.
        page.Image("knifeBlock").At(-430, -470).Ordered(31).NoHit();
        knife.Child("topPoint").At(0, TipAbove);
        knife.Add<SharpeningPencilsController>();

        page.StarRoot((-260, 720), (250, 800), (-240, 430), (260, 470)).Ordered(60);
        page.FirstMoveHint(knife, pencil["startPoint"]);
    }
}

/// <summary>Each shaving that comes off the pencil shows as one more curl in the bucket under the bench.</summary>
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
