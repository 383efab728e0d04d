namespace Plinkaroo.Levels.BrokenCup;

[Template("BrokenCupPage")]
sealed class BrokenCupScene : LevelScene<BrokenCupPage>
{
    static readonly Vector2 BowlAt = (0, 420);
    static readonly Vector2 BowlSize = (940, 680);

    /// <summary>Where each gap lies on the surface, once round the bowl; the last is on the far side at the start.</summary>
    static readonly Vector2[] Gaps = [(-148, 110), (148, -120), (445, 100), (-445, -10)];

    /// <summary>How far the bowl is turned at the start: the last gap faces away, its edge just showing at the side, so that the bowl asks to be turned.</summary>
    const float Turned = -110;

    /// <summary>How far from its middle each corner of a break lies, going round; every shard has its own outline.</summary>
    static readonly float[][] Breaks =
    [
        [130, 96, 124, 104, 136, 92, 118, 110],
        [112, 132, 94, 126, 108, 138, 98, 120],
        [124, 104, 140, 96, 116, 128, 100, 132],
        [100, 128, 112, 134, 96, 120, 138, 106],
    ];

    static readonly Vector2[] Lying = [(-540, -780), (-330, -790), (-120, -780), (90, -790)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("wheel").Named("wheel").At(0, -10).NoHit();
        page.Image("foot").Named("foot").At(BowlAt.x, BowlAt.y - BowlSize.y / 2 - 20).NoHit();
        var mask = page.Image("bowl").Named("Mask").At(BowlAt).Masking().BoxCollider(BowlSize.x, BowlSize.y).AsTrigger();
        mask.Image("glazeBands").NoHit();
        var glaze = Art["glaze"];
        var outlines = Gaps.Select((gap, i) => Outline(gap, Breaks[i])).ToArray();
        foreach (var (k, name) in new[] { "Area01", "Area02" }.Index())
        {
            var area = mask.Image(glaze).Named(name).At(Turned + k * BrokenCupPage.AreaWidth, 0).NoHit();
            var holes = area.Child("holes");
            foreach (var (i, outline) in outlines.Index())
            {
                var (hole, home) = glaze.Cut(outline, 0);
                // The cracks that run out from the hole go with it when the piece is back in.
                var gone = holes.Child($"Piece{i + 1}").At(home);
                gone.Image("crack").Turned(i * 77).NoHit();
                // A gap, not a patch: its dark edge, and through it the lit inside of the far wall.
                // The broken edge of the glaze shows the white body of the clay round it.
                gone.Image(hole.Silhouette(Color.Hex("ffffff"))).Scaled(1.08f).NoHit();
                gone.Image(hole.Silhouette(Color.Hex("4b2f3f"))).NoHit();
                gone.Image(hole.Silhouette(Color.Hex("a8926e"))).At(12, -14).Scaled(0.84f).NoHit();
                gone.Image(hole.Silhouette(Color.Hex("d9c9a8"))).At(16, -20).Scaled(0.64f).NoHit();
                // A faint copy of what is missing, so that each gap says which shard it takes.
                gone.Image(hole).At(6, -8).Scaled(0.8f).Tinted(new Color(1, 1, 1, 0.45f)).NoHit();
                var gap = area.Image(hole).Named($"Piece{i + 1}").At(home).NoHit().CircleCollider(90).AsTrigger();
                gap.Get<Image>().Enabled = false;
            }
        }
        mask.Image("bowlShade").NoHit();
        page.Image("rim").Named("rim").At(BowlAt.x, BowlAt.y + BowlSize.y / 2 + 10).NoHit();
        page.Image("turnCue").At(BowlAt.x, BowlAt.y - 60).NoHit().ClearsOnWin();
        page.Image("glue").At(-430, -470).NoHit();
        mask.CelebratesOnWin(0.3f);

        page.Child("tableFront").At(0, -970).Sized(1440, 100).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        // A low lip on the table keeps a rolling shard from ending up behind granny's skirt.
        page.Child("stop").At(280, -960).Sized(60, 240).Body(BodyType.Static).BoxCollider();
        // The one whose tea bowl it is waits by the table.
        // She brightens at every shard that goes back in.
        page.Person("grandmaCalm", (480, -1232)).Scaled(0.76f).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.8f }).Add(new GladOfEachShard { page = Page });
        foreach (var (i, outline) in outlines.Index())
        {
            var (shard, _) = glaze.Cut(outline);
            page.Image(shard).Named($"Piece{i + 1}").At(Lying[i]).Turned(i % 2 == 0 ? 14 : -18).Shadowed(8, -12).Depth(10)
                .Body(gravity: 3, angularDrag: 2).OutlineCollider().With<BrokenCupPieceController>();
        }
        page.FirstMoveHint(page["Piece1"], mask["Area01"]["Piece1"]);
    }

    static Vector2[] Outline(Vector2 middle, float[] reach) =>
        [.. reach.Select((r, i) => middle + Vector2.FromAngle(i * 360f / reach.Length + 10) * r)];
}

/// <summary>Granny lights up each time a shard is back in her bowl.</summary>
sealed class GladOfEachShard : Component
{
    public BrokenCupPage page = null!;

    int loose = -1;

    protected override void OnFrame()
    {
        int now = page.Node.Children.Count(child => child.Name.StartsWith("Piece", StringComparison.Ordinal));
        if (loose >= 0 && now < loose && !page.IsWin)
            Node.Rejoice("grandmaWow");
        loose = now;
    }
}
