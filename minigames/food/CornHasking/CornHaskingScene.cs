namespace Plinkaroo.Levels.CornHasking;

[Template("CornHaskingPage")]
sealed class CornHaskingScene : LevelScene<CornHaskingPage>
{
    const int Columns = 11;
    const int Rows = 5;
    const int HuskOrder = 40;
    const int BowlOrder = 50;

    static readonly Vector2 Cob = (-70, 60);

    /// <summary>The rows' heights on the round of the cob, from the top; they draw together towards its ends.</summary>
    static readonly float[] RowHeights = [236, 118, 0, -118, -236];

    /// <summary>Each husk leaf: its base by the stalk, its tilt, the way it bends and its sprite; the back ones first.</summary>
    static readonly (Vector2 Base, float Tilt, bool ToLeft, string Sprite)[] Leaves =
    [
        ((500, 140), -9, false, "huskTop"),
        ((500, -20), 9, true, "huskBottom"),
        ((500, 60), 0, true, "huskFront"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The ear lies on a trestle bench out in the yard, with the bowl on the grass in front to catch the kernels.
        page.Image("bench").At(-60, -400).NoHit();
        page.Image("cob").At(Cob).NoHit();
        var kernels = page.Child("kernels").At(Cob);
        var loose = Art["kernelLoose"];
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                float x = -510 + 100 * column + row % 2 * 20;
                float y = RowHeights[row] * (1 - 0.14f * (x / 500) * (x / 500));
                bool edge = row == 0 || row == Rows - 1;
                kernels.Image(edge ? "kernelEdge" : "kernel").Named($"kernel{row * Columns + column + 1}").At(x, y).Scaled(1.2f).HitMargin(24)
                    .Body(BodyType.Kinematic, gravity: 3)
                    .Add(new CornHaskingCornController { outSprite = loose });
            }
        }
        // The round of the cob: shade under it and a sheen on top, over the kernels still on it.
        page.Image("cobShade").At(Cob).Depth(25).NoHit();
        foreach (var (i, (at, tilt, toLeft, sprite)) in Leaves.Index())
        {
            var leaf = page.Child($"husk{i + 1}").At(at).Body(BodyType.Kinematic, gravity: 3).Depth(HuskOrder);
            leaf.Image(sprite).Pivoted(0.96f, 0.5f).Turned(tilt).AlphaHit().Child("middle").At(200, 0);
            leaf.Add(new CornHaskingLeafController { basicDirection = Vector2.FromAngle(180 + tilt), isToLeft = toLeft });
        }
        page.Image("stalk").At(585, 60).Depth(HuskOrder + 1).NoHit();

        var bowl = Page.bowl = page.Child("bowl").At(-190, -1030).Scaled(0.8f);
        bowl.Image("shadow").Sized(1000, 120).At(0, -225).NoHit();
        // The heap shows only above the bowl's bottom as it rises.
        Page.heap = bowl.Child("heapArea").Sized(1000, 500).At(0, 230).Clipping().Image("heap").At(0, 30).Scaled(1.25f).NoHit();
        bowl.Image("bowlFront").Depth(BowlOrder).NoHit();
        Page.heap.CelebratesOnWin(delay: 0.3f);
        page.FirstMoveHint(page["husk3"][0]["middle"], page.Child("bendTo").At(140, -400));
        // Grandpa waits beside the bowl for his corn.
        page.Person("grandpaCalm", (480, -1236)).Named("grandpa").Scaled(0.76f).NoHit().Depth(BowlOrder + 1).SmilesOnWin();
    }
}
