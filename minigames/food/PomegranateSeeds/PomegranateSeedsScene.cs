namespace Plinkaroo.Levels.PomegranateSeeds;

[Template("PomegranateSeedsPage")]
sealed class PomegranateSeedsScene : LevelScene<PomegranateSeedsPage>
{
    /// <summary>Where the two halves lie cut side up on the board, and how far each half's middle is from the split.</summary>
    static readonly Vector2 Fruit = (0, 330);
    const float HalfApart = 265;

    /// <summary>The seed face of a half lies above the middle of its picture.</summary>
    static readonly Vector2 FaceOffset = (0, 40);

    /// <summary>The seed face of a half, as a polygon round its middle.</summary>
    const float FaceRx = 190, FaceRy = 128;

    /// <summary>The deep bowl stands in front of the board, its rim just under the halves and its foot on the table's near edge.</summary>
    static readonly Vector2 Bowl = (0, -586);

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var (name, x) in new[] { ("rindL", -HalfApart), ("rindR", HalfApart) })
            page.Image("rindL").Named(name).At(Fruit + new Vector2(x, 0)).NoHit().KeepsCheerOff(240);
        Face(page, "Area01", Fruit + FaceOffset + new Vector2(-HalfApart, 0));
        Face(page, "Area02", Fruit + FaceOffset + new Vector2(HalfApart, 0));

        page.Image("seed1").Named("seed").NoHit().Hide();
        Page.seedSprites = [page.Art["seed1"], page.Art["seed2"], page.Art["seed3"], page.Art["seed4"]];

        // The whole fruit lies over its two cut halves: twisted by its side, it comes away and drops behind the bowl.
        var cover = page.Image("cap").Named("cover").At(Fruit + new Vector2(0, 110)).Body(BodyType.Kinematic, gravity: 0);
        cover.HitArea("tab", 260, 260).At(400, -40);

        // The seeds knocked out fall past the bowl's back rim and behind its front, so that they land in it.
        var bowl = page.Child("bowl").At(Bowl);
        bowl.Image("bowlBack").NoHit();
        var heap = bowl.Image("heap").At(HeapLow).NoHit();
        heap.With(new HeapRises { page = Page });
        var pool = page.Child("seedDownPool").NoHit();
        pool.Image("seed1").Named("downSeed").NoHit().Body(BodyType.Dynamic, gravity: 10, simulated: false).Hide();
        page.Image("bowlFront").At(Bowl).NoHit();
        // The table's near edge, in front of the bowl's foot and of whatever drops past it.
        page.Image("ledge").At(0, -1230).NoHit();
        bowl.CelebratesOnWin(kind: Celebration.Shine);

        page.FirstMoveHint(cover["tab"], page.Child("twistTo").At(Fruit + new Vector2(380, -260)));
    }

    /// <summary>The heap's place in the bowl when it is empty (hidden under the front rim) and when every seed is in.</summary>
    static readonly Vector2 HeapLow = (0, 60), HeapHigh = (0, 500);

    /// <summary>Raises the heap of seeds in the bowl as the seeds are knocked out of the fruit.</summary>
    sealed class HeapRises : Component
    {
        public PomegranateSeedsPage page = null!;
        int _most;

        protected override void OnFrame()
        {
            _most = Math.Max(_most, page.seeds.Count);
            float done = _most == 0 ? 0 : 1 - page.seeds.Count / (float)_most;
            // It follows the seeds a moment behind, as they take that long to fall into the bowl.
            Node.Anchored = Vector2.MoveTowards(Node.Anchored, Vector2.Lerp(HeapLow, HeapHigh, done), 400 * Time.Delta);
        }
    }

    static void Face(Node page, string name, Vector2 at)
    {
        var face = page.Child(name).At(at).Sized(2 * FaceRx + 40, 2 * FaceRy + 40);
        var points = Enumerable.Range(0, 16).Select(i =>
        {
            float a = i * MathF.PI / 8;
            return new Vector2(FaceRx * MathF.Cos(a), FaceRy * MathF.Sin(a));
        }).ToArray();
        face.PolygonCollider(points).AsTrigger();
    }
}
