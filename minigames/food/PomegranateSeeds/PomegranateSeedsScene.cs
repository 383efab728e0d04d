namespace Plinkaroo.Levels.PomegranateSeeds;

[Template("PomegranateSeedsPage")]
sealed class PomegranateSeedsScene : LevelScene<PomegranateSeedsPage>
{
    /// <summary>Where the opened fruit lies on the table, and how far each half's middle is from the split.</summary>
    static readonly Vector2 Fruit = (0, 140);
    const float HalfApart = 280;

    /// <summary>The halves are drawn a little under full size, so that every seed falls within the bowl's rim.</summary>
    const float RindScale = 0.92f;

    static readonly Vector2 Bowl = (0, -703);
    const float BowlScale = 1.38f;

    /// <summary>The seed face of a half, as a polygon round its middle.</summary>
    const float FaceRx = 216, FaceRy = 304;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("rindL").At(Fruit + new Vector2(-HalfApart, 0)).Scaled(RindScale).NoHit();
        page.Image("rindL").Named("rindR").At(Fruit + new Vector2(HalfApart, 0)).Scaled(RindScale).Mirrored().NoHit();
        Face(page, "Area01", Fruit + new Vector2(-HalfApart, 0));
        Face(page, "Area02", Fruit + new Vector2(HalfApart, 0));

        page.Image("seed1").Named("seed").NoHit().Hide();
        Page.seedSprites = [page.Art["seed1"], page.Art["seed2"], page.Art["seed3"], page.Art["seed4"]];

        // The rind cap over both halves: it is twisted off by its leafy crown edge, and tumbles away behind the bowl.
        var cover = page.Image("cap").Named("cover").At(Fruit).Body(BodyType.Kinematic, gravity: 0);
        cover.HitArea("tab", 260, 260).At(470, -40);

        // A wide bowl right under the halves, so that the seeds knocked out drop into it.
        var bowl = page.Child("bowl").At(Bowl).Scaled(BowlScale);
        bowl.Image("bowlBack").NoHit();
        bowl.Image("heap").Pivoted(0.5f, 0).At(0, 10).NoHit().Scaled(1, 0.15f);
        // The wooden spoon waits in the bowl, and goes with it to the table at the end.
        bowl.Image("spoon").At(250, 140).Turned(-32).NoHit();
        var pool = page.Child("seedDownPool").NoHit();
        pool.Image("seed1").Named("downSeed").NoHit().Body(BodyType.Dynamic, gravity: 10, simulated: false).Hide();
        // The bowl's front lies over the seeds that drop in.
        page.Image("bowlFront").At(Bowl).Scaled(BowlScale).NoHit();
        // The table's near edge runs across the bottom in front of the bowl's foot: a seed that misses the bowl drops behind it.
        page.Image("tableEdge").At(0, -1120).NoHit().ReachesInFromEdge();
        bowl.CelebratesOnWin(kind: Celebration.Shine);

        page.FirstMoveHint(cover["tab"], page.Child("twistTo").At(Fruit + new Vector2(420, -300)));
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
        face.ClearsOnWin();
    }
}
