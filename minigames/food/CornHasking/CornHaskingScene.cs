namespace Plinkaroo.Levels.CornHasking;

[Template("CornHaskingPage")]
sealed class CornHaskingScene : LevelScene<CornHaskingPage>
{
    const int HuskOrder = 40;
    const int BowlOrder = 50;

    /// <summary>The middle of the ear as it lies across the table.</summary>
    static readonly Vector2 Cob = (-20, 10);

    /// <summary>Where the husk leaves meet the stalk, from the middle of the ear: the pivot of every bend.</summary>
    static readonly Vector2 Stalk = (590, 0);

    /// <summary>Kernels in each column along the ear, from the tip to the butt: the tip is narrower.</summary>
    static readonly int[] Column = [3, 4, 6, 7, 7, 7, 7, 7, 7];

    /// <summary>How far each column's rows spread, so that the ear swells in the middle and narrows to both ends.</summary>
    static readonly float[] Bow = [0.95f, 1.05f, 0.9f, 0.93f, 0.98f, 1, 1, 0.98f, 0.95f];

    const float FirstColumn = -540;
    const float ColumnStep = 122;

    /// <summary>Heights of the rows round the ear; they close up towards its top and bottom, where it curves away.</summary>
    static float[] RowsOf(int count) => count switch
    {
        7 => [-314, -218, -112, 0, 112, 218, 314],
        6 => [-266, -166, -56, 56, 166, 266],
        5 => [-214, -112, 0, 112, 214],
        4 => [-160, -56, 56, 160],
        _ => [-112, 0, 112],
    };

    /// <summary>Each husk leaf: its sprite, the way it bends, a grip on it (from the ear's middle), near enough to the stalk that a finger circling round it stays on the screen, and its tip's direction from the stalk; the back ones first.</summary>
    static readonly (string Sprite, bool ToLeft, Vector2 Grip, Vector2 Tip)[] Leaves =
    [
        ("huskTop", false, (60, 110), (-660, 150)),
        ("huskBottom", true, (60, -110), (-660, -150)),
        ("huskFront", true, (-330, 0), (-680, 0)),
    ];

    static readonly string[] Kinds = ["kernel", "kernel2", "kernel", "kernel3", "kernel2", "kernel", "kernel2"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The ear lies across grandpa's table in the yard, with the basin in front to catch the kernels.
        page.Image("cob").At(Cob).NoHit();
        var kernels = page.Child("kernels").At(Cob);
        var loose = Art["kernelLoose"];
        int n = 0;
        foreach (var (c, count) in Column.Index())
        {
            float x = FirstColumn + ColumnStep * c;
            float size = c switch { 0 => 0.86f, 1 => 0.92f, 2 => 0.97f, _ => 1 };
            var rows = RowsOf(count);
            foreach (var (r, y) in rows.Index())
            {
                bool edge = r == 0 || r == rows.Length - 1;
                float squash = edge ? size * 0.88f : size;
                // A fingertip across even where the kernel is drawn smaller, at the tip and round the ear's edge.
                float margin = MathF.Max(24, (164 / squash - 130) / 2);
                kernels.Image(Kinds[(c * 3 + r * 5) % Kinds.Length]).Named($"kernel{++n}").At(x, y * Bow[c])
                    .Scaled(size, squash).HitMargin(margin)
                    .Body(BodyType.Kinematic, gravity: 3)
                    .Add(new CornHaskingCornController { outSprite = loose });
            }
        }
        foreach (var (i, (sprite, toLeft, grip, tip)) in Leaves.Index())
        {
            var leaf = page.Child($"husk{i + 1}").At(Cob + Stalk).Body(BodyType.Kinematic, gravity: 3).Depth(HuskOrder);
            leaf.Image(sprite).Pivoted(1290 / 1400f, 0.5f).AlphaHit().Child("grip").At(grip);
            leaf.Add(new CornHaskingLeafController { basicDirection = tip - Stalk, isToLeft = toLeft });
        }
        page.Image("stalk").At(Cob + Stalk + new Vector2(30, 0)).Depth(HuskOrder + 1).NoHit();

        var bowl = Page.bowl = page.Child("bowl").At(-40, -940);
        bowl.Image("shadow").At(0, -250).NoHit();
        bowl.Image("bowlBack").NoHit();
        // The heap shows only above the basin's floor as it rises.
        Page.heap = bowl.Child("heapArea").Sized(1100, 520).At(0, 360).Clipping().Image("heap").At(0, -140).NoHit();
        bowl.Image("bowlFront").Depth(BowlOrder).NoHit();
        Page.heap.CelebratesOnWin(delay: 0.3f);
        page.FirstMoveHint(page["husk3"][0]["grip"], page.Child("bendTo").At(-420, -560));
    }
}
