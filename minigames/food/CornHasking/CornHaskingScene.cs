namespace Plinkaroo.Levels.CornHasking;

[Template("CornHaskingPage")]
sealed class CornHaskingScene : LevelScene<CornHaskingPage>
{
    const int Columns = 11;
    const int Rows = 5;
    const int HuskOrder = 40;
    const int BowlOrder = 50;

    static readonly Vector2 Cob = (-30, -40);

    /// <summary>Each husk leaf: its base by the stalk, its tilt, the way it bends and its sprite; the back ones first.</summary>
    static readonly (Vector2 Base, float Tilt, bool ToLeft, string Sprite)[] Leaves =
    [
        ((510, 40), -9, false, "huskTop"),
        ((510, -120), 9, true, "huskBottom"),
        ((510, -40), 0, true, "huskFront"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The ear lies on a trestle bench out in the yard, with the bowl on the grass in front to catch the kernels.
        page.Image("bench").At(-60, -500).NoHit();
        page.Image("cob").At(Cob).NoHit();
        var kernels = page.Child("kernels").At(Cob);
        var loose = Art["kernelLoose"];
        foreach (var (i, spot) in Grid(Columns, Rows, (100, 112), (-40, 0)).Index())
        {
            kernels.Image("kernel").Named($"kernel{i + 1}").At(spot + new Vector2(i / Columns % 2 * 20, 0)).Scaled(1.2f).HitMargin(24)
                .Body(BodyType.Kinematic, gravity: 3)
                .Add(new CornHaskingCornController { outSprite = loose });
        }
        foreach (var (i, (at, tilt, toLeft, sprite)) in Leaves.Index())
        {
            var leaf = page.Child($"husk{i + 1}").At(at).Body(BodyType.Kinematic, gravity: 3).Depth(HuskOrder);
            leaf.Image(sprite).Pivoted(0.96f, 0.5f).Turned(tilt).AlphaHit().Child("middle").At(200, 0);
            leaf.Add(new CornHaskingLeafController { basicDirection = Vector2.FromAngle(180 + tilt), isToLeft = toLeft });
        }
        page.Image("stalk").At(570, -40).Depth(HuskOrder + 1).NoHit();

        var bowl = Page.bowl = page.Child("bowl").At(-190, -1030).Scaled(0.8f);
        bowl.Image("shadow").Sized(1000, 120).At(0, -225).NoHit();
        // The heap shows only above the bowl's bottom as it rises.
        Page.heap = bowl.Child("heapArea").Sized(1000, 500).At(0, 230).Clipping().Image("heap").At(0, 30).Scaled(1.25f).NoHit();
        bowl.Image("bowlFront").Depth(BowlOrder).NoHit();
        Page.heap.CelebratesOnWin(delay: 0.3f);
        page.FirstMoveHint(page["husk3"][0]["middle"], page.Child("bendTo").At(140, -500));
        // Grandpa waits beside the bowl for his corn.
        page.Person("grandpaCalm", (470, -1240)).Named("grandpa").Scaled(0.66f).NoHit().Depth(BowlOrder + 1).SmilesOnWin();
    }
}
