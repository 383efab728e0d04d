namespace Plinkaroo.Levels.UISushi;

[Template("UISushiPage")]
sealed class UISushiScene : LevelScene<UISushiPage>
{
    const float BeltY = 610;
    const float BeltLength = 2160;

    static readonly int[] BeltOrder = [4, 1, 6, 3, 5, 2];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var box = page.Image("box").At(0, -400);
        BuildBox(box);
        box.CelebratesOnWin(kind: Celebration.Party);
        var range = page.RawImage("slat").Named("range").Pivoted(0, 0.5f).At(-Screen.Width / 2f, BeltY);
        Page.belt = range.Get<RawImage>();
        Page.belt.UvRect = new Rect(0, 0, BeltLength / range.Width, 1);
        Page.belt.Wrap = Wrap.Repeat;
        range.Sized(BeltLength, range.Height).HitTarget = true;
        foreach (var (i, number) in BeltOrder.Index())
            AddPiece(range, number, (i + 0.5f) * BeltLength / BeltOrder.Length);

        // Tea and soup to go with the box: they ride in on the belt once it is packed.
        var treats = page.Child("treats").At(UISushiPage.TreatsFrom, BeltY).Depth(105).ReachesInFromEdge().Hide();
        treats.Image("tea").At(-190, 0).NoHit();
        treats.Image("miso").At(190, 0).NoHit();
    }

    void BuildBox(Node box)
    {
        foreach (var (i, spot) in Grid(3, 2, (380, 450)).Index())
            box.HitArea($"{i + 1}_", 370, 440).At(spot).Image($"img_sushipage_{i + 1}").Faded(0.3f).NoHit();
        var closing = box.Child("skel_box").Depth(150).Hide();
        closing.Image("lid").NoHit();
        closing.Clip("animation", 1.4f)
            .During(0, 0.5f).Move("lid", (1500, 300), (0, 90), (0, 0)).Turn("lid", -20, 3, 0).Scale("lid", (1.15f, 1.15f), (1.1f, 1.1f), (1, 1))
            .Event(0.5f, "shut");
        Page.skel_box = closing.Get<Skeleton>();
    }

    void AddPiece(Node range, int number, float x)
    {
        // Pieces are measured from the screen's top left corner, as their drag limits are.
        float belowTop = Screen.Height / 2f - BeltY;
        var piece = range.Image($"img_sushipage_cell{number}").Named($"{number}").AnchoredTo(0, 0.5f + belowTop / range.Height).At(x, -belowTop);
        // A tall collider parts two pieces along the belt, never off its side.
        piece.Body(gravity: 0, drag: 20, freezeRotation: true).BoxCollider(300, 1200).Depth(110);
        piece.Get<Body>().Smooth = false;
        piece.Add(new SushiController { page = Page, rangeRect = range });
        // The belt carries pieces in at one side and out at the other.
        piece.ReachesInFromEdge();
    }
}
