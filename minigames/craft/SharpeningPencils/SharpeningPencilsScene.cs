namespace Plinkaroo.Levels.SharpeningPencils;

/// <summary>
/// A girl's drawing corner: her pencil snapped while she drew a cat, and its end stands blunt and flat in a small bench vice at
/// the front of her desk, the knife waiting in its block beside it and a dish for the curls below. She sits across the desk
/// behind her sketchbook, waiting for a sharp point.
/// </summary>
[Template("SharpeningPencilsPage")]
sealed class SharpeningPencilsScene : LevelScene<SharpeningPencilsPage>
{
    /// <summary>The pencil's half width, and the height along it where the paint ends and the wood begins.</summary>
    const float Half = 80;
    const float PointFrom = 300;

    /// <summary>The top of a shaving's reach: a little over the broken end, so that the blade runs out past it.</summary>
    const float ShavingTop = 640;

    /// <summary>The blade's tip above the knife's middle.</summary>
    const float TipAbove = 342;

    /// <summary>A flung shaving's gravity and drag, before the page scales them: it flies a short arc and drops into the dish
    /// below the vice, rather than off the top of the screen.</summary>
    const float FlungGravity = 9;
    const float FlungDrag = 4;

    /// <summary>The shavings, from the one cut last to the one cut first: three thin slivers a side, each taking the blunt end
    /// nearer to a point, the outer ones on top.</summary>
    static readonly string[] Shavings =
        ["shaving3Right", "shaving3Left", "shaving2Right", "shaving2Left", "shaving1Right", "shaving1Left"];

    /// <summary>Where each curl lies in the dish, in the dish's units, its turn and its size: left halves fall on the left.</summary>
    static readonly (Vector2 At, float Angle, float Size)[] Curls =
    [
        ((-170, 20), -10, 1.05f), ((160, 24), 25, 1), ((-90, 36), 160, 0.95f), ((80, 30), -30, 1), ((-30, 14), 40, 0.9f),
        ((30, 40), -140, 0.95f),
    ];

    static readonly Vector2 PencilAt = (-130, 20);

    protected override void Build(Node page)
    {
        page.Backdrop();

        var girl = page.Child("girl").Sized(640, 773).At(420, -160).Scaled(0.92f).NoHit().IsAFace(300);
        foreach (var part in new[] { "jumper", "headDark", "hairFront", "kidBun" })
            girl.Image(part).NoHit();
        // She looks up in surprise at each shaving that flies, and beams at the sharp point.
        girl.Image("kidCalm").NoHit().SmilesOnWin("kidJoy")
            .With(new RejoicesAsItGrows { count = () => Shavings.Length - page["pencil/leather"].ChildCount, joy = "kidWow" })
            .With(new BackToCalm { seconds = 0.7f });
        page.Image("desk").At(0, -850).NoHit();

        var pencil = page.Child("pencil").Sized(2 * Half, 1300).At(PencilAt);
        // Under the shavings, which are drawn over it.
        pencil.Image("pencil").At(0, 170).Ordered(5).NoHit();
        // The blade rides up the pencil's front, its tip from below the wood to past the broken end.
        pencil.Child("startPoint").At(0, 250 - TipAbove);
        pencil.Child("endPoint").At(0, 660 - TipAbove);
        pencil.Child("pencillCheckRange").Sized(500, 420).At(0, -380);
        var shavings = pencil.Child("leather");
        float height = ShavingTop - PointFrom;
        foreach (var (i, sprite) in Shavings.Index())
        {
            float x = sprite.EndsWith("Left") ? -Half / 2 : Half / 2;
            var shaving = shavings.Child("shaving" + i).Sized(Half, height).At(x, (ShavingTop + PointFrom) / 2).Ordered(10 + i)
                .Body(BodyType.Kinematic, gravity: FlungGravity, mass: 1, drag: FlungDrag);
            // It curls out from its top, where it is still fixed to the wood, as the blade lifts it from below.
            shaving.Image(sprite).Pivoted(0.5f, (height + 14) / (height + 28)).At(0, height / 2).NoHit();
        }

        // Over the pencil's foot, under the knife.
        page.Image("vice").At(PencilAt.x + 20, PencilAt.y - 370).Ordered(8).NoHit();
        // An arrow beside the pencil's end says which way the knife goes, until the last shaving is off.
        page.Image("cutArrow").At(PencilAt.x - 170, 520).NoHit().With(new ShowsWhile { when = () => Page.TopLeather != null });
        var dish = page.Image("dish").At(PencilAt.x, -820).NoHit();
        foreach (var (at, angle, size) in Curls)
            dish.Image("curl").At(at).Turned(angle).Scaled(size).NoHit().Hide();
        dish.With<SharpeningPencilsCurlsLand>();
        // Its front rim lies over the curls and over the shavings that drop in behind it.
        page.Image("dishFront").At(PencilAt.x, -820).Ordered(20).NoHit();

        var knife = page.Image("knife").At(-530, -300).Ordered(30).Body(BodyType.Kinematic, gravity: 3, mass: 1);
        // The knife stands in its block until it is taken.
        page.Image("knifeBlock").At(-530, -640).Ordered(31).NoHit();
        knife.Child("topPoint").At(0, TipAbove);
        // Where a finger takes the knife: on the handle, so that the hand leaves the blade and the pencil in view.
        var grip = knife.Child("grip").At(0, -200);
        knife.Add<SharpeningPencilsController>();

        // At the end she reaches across and takes her sharp pencil.
        page.Cheer("girlReach", (0, -220), delay: 0.3f);
        page.StarRoot(PencilAt + (-170, 560), PencilAt + (160, 620), PencilAt + (-190, 300), PencilAt + (190, 340)).Ordered(60);
        pencil.CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);
        page.FirstMoveHint(grip, pencil["startPoint"]);
    }
}

/// <summary>Each shaving that comes off the pencil shows as one more curl in the dish, on its own side, once it has dropped in.</summary>
sealed class SharpeningPencilsCurlsLand : Controller<SharpeningPencilsPage>
{
    public const int ShavingCount = 6;

    /// <summary>How long a flung shaving may take to come down; then its curl shows all the same.</summary>
    const float LandsWithin = 1.4f;

    /// <summary>The curls' floor, above the dish's middle, in page units.</summary>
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
