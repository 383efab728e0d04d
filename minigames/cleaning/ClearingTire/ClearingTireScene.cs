namespace Plinkaroo.Levels.ClearingTire;

[Template("ClearingTirePage")]
sealed class ClearingTireScene : LevelScene<ClearingTirePage>
{
    const float TopRow = 720, RowPitch = 270;

    /// <summary>The ends of a groove on the right, from the middle of its row; the left ones mirror it.</summary>
    static readonly Vector2 Inner = (40, 50), Outer = (520, -50);

    /// <summary>Each stone's row, its side, and how far out along the groove it sits.</summary>
    static readonly (int Row, int Side, float Along)[] Stones =
        [(0, 1, 0.4f), (1, -1, 0.55f), (2, 1, 0.6f), (2, -1, 0.35f), (3, 1, 0.35f), (4, -1, 0.6f), (5, 1, 0.55f), (5, -1, 0.35f), (6, 1, 0.35f)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page._rtTire = page.Image("tire").At(0, -80).NoHit().CelebratesOnWin();
        Page.shine = Page._rtTire.Image("tireShine").NoHit();
        Page.shine.Hide();
        // The driver, glad to roll on without the knocking.
        page.Cheer("mum", (440, -1230), delay: 0.45f).Scaled(0.45f);
        // The pail waits by the wheel from the start, and fills as the stones come out.
        var pail = page.Child("pail").At(-480, -1070);
        pail.Image("pailInside").NoHit();
        (string Sprite, Vector2 At)[] pebbles = [("stone2", (-70, 120)), ("stone4", (60, 125)), ("stone1", (0, 150))];
        foreach (var (i, (sprite, at)) in pebbles.Index())
            pail.Image(sprite).Named($"pebble{i}").At(at).Scaled(0.75f).Turned(i * 30 - 20).NoHit().Hide();
        pail.Image("pailFront").NoHit();
        pail.Add(new PailFills { stones = Stones.Length });
        var collection = Page._rtTireStoneCollection = Page._rtTire.Child("stoneCollection");
        foreach (var (i, (row, side, along)) in Stones.Index())
        {
            Vector2 OnGroove(Vector2 point) => (point.x * side, point.y + TopRow + 80 - row * RowPitch);

            var place = OnGroove(Vector2.Lerp(Inner, Outer, along));
            var stone = collection.Child("stone").At(place).Body(BodyType.Kinematic).With<ClearingTireTinyStoneController>();
            stone.Image($"stone{i % 4 + 1}").Named("model").Turned(i * 13 - 40).Scaled(1.3f).HitMargin(24);
            stone.Child("leftPoint").At(OnGroove(side < 0 ? Outer : Inner) - place);
            stone.Child("rightPoint").At(OnGroove(side < 0 ? Inner : Outer) - place);
            if (i == 0)
                page.FirstMoveHint(stone, stone.Child("hintTo").At(-side * 300, 0), delay: 0);
        }
    }
}

/// <summary>The pail by the wheel: a pebble more shows in it for every third stone out of the tread.</summary>
sealed class PailFills : Controller<ClearingTirePage>
{
    public int stones;

    int shown;

    protected override void OnFrame()
    {
        int freed = stones - page._rtTireStoneCollection.ChildCount;
        int due = Math.Min(3, (freed + 2) / 3);
        if (due <= shown)
            return;
        Node[$"pebble{shown}"].Show();
        Node.PunchScale((0.08f, -0.06f, 0), 0.25f);
        shown++;
    }
}
