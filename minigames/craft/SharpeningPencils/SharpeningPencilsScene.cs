namespace Plinkaroo.Levels.SharpeningPencils;

/// <summary>
/// Close by a desk: a blunt pencil stands gripped in a small bench vice on the cutting mat, its end worn to a flat nub, the
/// whittling knife waits in its block beside it, and a tray at the front waits for the curls; a pot of sharp pencils at the desk's back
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

    /// <summary>A flung shaving's gravity and drag, before the page scales them: it flies a short arc and drops into the tray
    /// at the front, rather than off the top of the screen.</summary>
    const float FlungGravity = 6;
    const float FlungDrag = 4;

    /// <summary>The shavings, from the one cut last to the one cut first: the painted halves of the blunt end on top, the rough
    /// wood round the point under them, each half lit as its side of the pencil is. Centre, size, sprite.</summary>
    static readonly (Vector2 At, Vector2 Size, string Sprite)[] Shavings =
    [
        ((Half / 2, 475), (Half, 350), "shavingInnerRight"),
        ((-Half / 2, 475), (Half, 350), "shavingInner"),
        ((Half / 2, 475), (Half, 350), "shavingOuterRight"),
        ((-Half / 2, 475), (Half, 350), "shavingOuter"),
    ];

    /// <summary>Where each curl of shaving lies in the tray, in the tray's units, its turn and its size: two on the left, where
    /// the left halves fall, and two on the right.</summary>
    static readonly (Vector2 At, float Angle, float Size)[] Curls =
    [
        ((-370, 80), -10, 1.05f), ((350, 84), 25, 1), ((-190, 92), 160, 0.95f), ((180, 86), -30, 1),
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
        foreach (var (i, (at, size, sprite)) in Shavings.Index())
        {
            var shaving = shavings.Child("shaving" + i).Sized(size).At(at).Ordered(10 + i).Body(BodyType.Kinematic, gravity: FlungGravity, mass: 1, drag: FlungDrag);
            // It curls out from its top, where it is still fixed to the wood, as the blade lifts it from below.
            shaving.Image(sprite).Pivoted(0.5f, (size.y + 14) / (size.y + 28)).At(0, size.y / 2).NoHit();
        }

        page.Image("vice").At(0, -240).NoHit();
        // An arrow beside the blade's way says which way the knife goes, until the last shaving is off.
        page.Image("cutArrow").At(-210, 430).NoHit().With(new ShowsWhile { when = () => Page.TopLeather != null });
        var tray = page.Image("shavingTray").At(0, -1075).NoHit();
        foreach (var (at, angle, size) in Curls)
            tray.Image("curl").At(at).Turned(angle).Scaled(size).NoHit().Hide();
        tray.With<SharpeningPencilsCurlsLand>();
        // Its front wall lies over the curls and over the shavings that drop in behind it.
        page.Image("shavingTrayFront").At(0, -1075).Ordered(20).NoHit();

        var knife = page.Image("knife").At(-430, -250).Ordered(30).Body(BodyType.Kinematic, gravity: 3, mass: 1);
        // The knife stands in its block until it is taken.
        page.Image("knifeBlock").At(-430, -590).Ordered(31).NoHit();
        knife.Child("topPoint").At(0, TipAbove);
        // Where a finger takes the knife: low on the handle, so that the hand leaves the blade and the pencil in view.
        var grip = knife.Child("grip").At(0, -190);
        knife.Add<SharpeningPencilsController>();

        page.StarRoot((-220, 600), (210, 690), (-200, 320), (230, 320)).Ordered(60);
        pencil.CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);
        page.FirstMoveHint(grip, pencil["startPoint"]);
    }
}

/// <summary>Each shaving that comes off the pencil shows as one more curl in the tray, on its own side, once it has dropped in.</summary>
sealed class SharpeningPencilsCurlsLand : Controller<SharpeningPencilsPage>
{
    public const int ShavingCount = 4;

    /// <summary>How long a flung shaving may take to come down; then its curl shows all the same.</summary>
    const float LandsWithin = 1.4f;

    /// <summary>The curls' floor, above the tray's middle, in page units.</summary>
    const float Floor = 40;

    Node[] shavings = [];
    float[] flungAt = [];
    bool[] landed = [];

    protected override void OnStart()
    {
        shavings = [.. page.Node["pencil/leather"].Children];
        flungAt = new float[shavings.Length];
        landed = new bool[shavings.Length];
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < shavings.Length; i++)
        {
            if (landed[i])
                continue;
            var shaving = shavings[i];
            bool flung = !shaving.IsAlive() || shaving.Parent == page.Node;
            if (!flung)
                continue;
            if (flungAt[i] == 0)
                flungAt[i] = Time.Now;
            bool down = !shaving.IsAlive() || shaving.LocalPosition.y < Node.LocalPosition.y + Floor;
            if (!down && Time.Now - flungAt[i] < LandsWithin)
                continue;
            landed[i] = true;
            Land(left: !shaving.IsAlive() || shaving.LocalPosition.x < 0);
        }
    }

    void Land(bool left)
    {
        for (int i = 0; i < Node.ChildCount; i++)
        {
            var curl = Node[i];
            if (!curl.Active && curl.LocalPosition.x < 0 == left)
            {
                curl.PopIn(1.1f, 0.2f, 0.1f);
                return;
            }
        }
    }
}
