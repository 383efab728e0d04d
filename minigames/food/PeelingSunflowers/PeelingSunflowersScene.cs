namespace Plinkaroo.Levels.PeelingSunflowers;

[Template("PeelingSunflowersPage")]
sealed class PeelingSunflowersScene : LevelScene<PeelingSunflowersPage>
{
    /// <summary>The rings of seeds on the head: radius and count.</summary>
    static readonly (float Radius, int Count)[] SeedRings = [(70, 6), (140, 12), (210, 18), (280, 24), (345, 30)];

    /// <summary>The rings of florets that cover them.</summary>
    static readonly (float Radius, int Count)[] FluffRings = [(0, 1), (110, 7), (220, 13), (330, 19)];

    static readonly Vector2 StemAt = (40, -315), HeadOnStem = (0, 495), BedAt = (40, -900), GrandpaFeet = (-510, -1215), TubAt = (230, -900);
    const float GrandpaScale = 0.5f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // What falls flies behind the flower, so that the head stays plain to read while it empties.
        page.Child("dropPieceCollection");
        page.Person("grandpaCalm", GrandpaFeet).Scaled(GrandpaScale).NoHit().With<GrandpaWatches>();

        var stem = page.Bent("stem").Named("gan").At(StemAt).BoneChain((0, -460), (0, -100), (0, 115));
        var sun = stem["bone_1/bone_2/bone_3"].Image("head").Named("sun").At(0, 380).NoHit();
        sun.Child("disc").Sized(720, 720);
        var seeds = sun.Child("seedCollection");
        int n = 0;
        foreach (var (radius, count) in SeedRings)
            foreach (var i in Enumerable.Range(0, count))
            {
                float angle = 360f * i / count + radius * 0.3f;
                var at = Vector2.FromAngle(angle) * radius;
                Piece(seeds.Image(n % 3 == 0 ? "seed2" : "seed1").Named("seed" + ++n).At(at).Turned(angle - 90), 28);
            }
        // The stem goes down into its bed of soil.
        page.Image("bed").At(BedAt).NoHit();
        var fluffs = sun.Child("fluffCollection");
        n = 0;
        foreach (var (radius, count) in FluffRings)
            foreach (var i in Enumerable.Range(0, count))
            {
                float angle = 360f * i / count + radius;
                Piece(fluffs.Image("floret" + (n % 3 + 1)).Named("fluff" + ++n).At(Vector2.FromAngle(angle) * radius).Turned(angle), 56);
            }

        // The end: the same garden, the head bare on its stem, and grandpa glad of a tub heaped with its seeds.
        var panel = page.Child("winPanel").Sized(Screen.Size).Hide();
        panel.Image("bg").Sized(Screen.Size + new Vector2(80, 142)).NoHit();
        panel.Person("grandpaJoy", GrandpaFeet).Scaled(GrandpaScale).NoHit();
        panel.Image("stem").At(StemAt).NoHit();
        // The cheer goes round the emptied head, clear of grandpa and the tub below.
        panel.Image("head").At(StemAt + HeadOnStem).NoHit().CelebratesOnWin(delay: 0.5f, kind: Celebration.Shine);
        panel.Image("bed").At(BedAt).NoHit();
        panel.Image("tub").At(TubAt).Scaled(1.1f).NoHit();

        // Rub across the head: the hint sweeps from its left edge to its right.
        var florets = sun.Find("fluffCollection")!.Children;
        page.FirstMoveHint(florets.MinBy(fluff => fluff.Anchored.x)!, florets.MaxBy(fluff => fluff.Anchored.x));
    }

    /// <summary>A piece that a rub finds: a trigger on the rubbing layer, held still until it is knocked out.</summary>
    static void Piece(Node piece, float radius) =>
        piece.NoHit().OnLayer("SunPiece").CircleCollider(radius).AsTrigger().Body(BodyType.Kinematic);
}

/// <summary>Grandpa opens his eyes wide once the seeds start to fall.</summary>
sealed class GrandpaWatches : Controller<PeelingSunflowersPage>
{
    bool eager;

    protected override void OnFrame()
    {
        if (eager || page.IsWin || !page.dropPieceCollection.Children.Any(piece => piece.Name.Contains("seed")))
            return;
        eager = true;
        Node.Get<Image>().Sprite = Node.Art["grandpaWow"];
        Node.PunchScale((0.06f, 0.06f, 0), 0.3f);
    }
}
