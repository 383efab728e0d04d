namespace Plinkaroo.Levels.PeelingSunflowers;

[Template("PeelingSunflowersPage")]
sealed class PeelingSunflowersScene : LevelScene<PeelingSunflowersPage>
{
    /// <summary>The rings of seeds on the head: radius and count.</summary>
    static readonly (float Radius, int Count)[] SeedRings = [(70, 6), (140, 12), (210, 18), (280, 24), (345, 30)];

    /// <summary>The rings of florets that cover them.</summary>
    static readonly (float Radius, int Count)[] FluffRings = [(0, 1), (110, 7), (220, 13), (330, 19)];

    static readonly Vector2 StemAt = (0, -250), HeadOnStem = (0, 495), BasketAt = (0, -820), GrassAt = (0, -1230), BirdAt = (470, -575);
    const float BirdScale = 1.3f;

    /// <summary>How heavy a seed is: heavy enough that the rub's knock sends it into the basket below, not over the fence.</summary>
    const float SeedMass = 5;

    /// <summary>How heavy a floret is: light, so that it drifts down beside the head.</summary>
    const float FluffMass = 2;

    protected override void Build(Node page)
    {
        page.Backdrop();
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
                Piece(seeds.Image("seed" + (n % 3 + 1)).Named("seed" + ++n).At(at).Turned(angle - 90), 28, SeedMass);
            }
        var fluffs = sun.Child("fluffCollection");
        n = 0;
        foreach (var (radius, count) in FluffRings)
            foreach (var i in Enumerable.Range(0, count))
            {
                float angle = 360f * i / count + radius;
                Piece(fluffs.Image("floret" + (n % 3 + 1)).Named("fluff" + ++n).At(Vector2.FromAngle(angle) * radius).Turned(angle), 56, FluffMass);
            }

        // The basket under the flower catches the seeds: they fall in front of its back rim and behind its front.
        page.Image("basketBack").At(BasketAt).NoHit();
        page.Image("heap0").Named("heap").At(BasketAt).NoHit().With<HeapFills>();
        page.Child("dropPieceCollection");
        page.Image("basketFront").At(BasketAt).NoHit();
        // The grass in front hides what slips past the basket's foot.
        page.Image("grassFront").At(GrassAt).NoHit();
        page.Image("birdCalm").Named("bird").At(BirdAt).Scaled(BirdScale).NoHit().With<BirdWaits>();

        // The end: the same garden, the head emptied to its pockets, and the basket heaped with its seeds.
        var panel = page.Child("winPanel").Sized(Screen.Size).Hide();
        panel.Image("bg").Sized(Screen.Size + new Vector2(80, 142)).NoHit();
        panel.Image("stem").At(StemAt).NoHit();
        panel.Image("head").At(StemAt + HeadOnStem).NoHit().CelebratesOnWin(delay: 0.5f, kind: Celebration.Shine);
        panel.Image("basketBack").At(BasketAt).NoHit();
        panel.Image("heap3").At(BasketAt).NoHit();
        panel.Image("basketFront").At(BasketAt).NoHit();
        panel.Image("grassFront").At(GrassAt).NoHit();
        panel.Image("birdJoy").At(BirdAt).Scaled(BirdScale).NoHit();

        // Rub across the head: the hint sweeps from its left edge to its right.
        var florets = sun.Find("fluffCollection")!.Children;
        page.FirstMoveHint(florets.MinBy(fluff => fluff.Anchored.x)!, florets.MaxBy(fluff => fluff.Anchored.x));
    }

    /// <summary>A piece that a rub finds: a trigger on the rubbing layer, held still until it is knocked out.</summary>
    static void Piece(Node piece, float radius, float mass) =>
        piece.NoHit().OnLayer("SunPiece").CircleCollider(radius).AsTrigger().Body(BodyType.Kinematic, mass: mass);
}

/// <summary>The bird on the tub's rim looks up, beak open, once the seeds start to fall.</summary>
sealed class BirdWaits : Controller<PeelingSunflowersPage>
{
    bool eager;

    protected override void OnFrame()
    {
        if (eager || page.IsWin || !page.dropPieceCollection.Children.Any(piece => piece.Name.Contains("seed")))
            return;
        eager = true;
        Node.Get<Image>().Sprite = Node.Art["birdWow"];
        Node.PunchScale((0.08f, 0.08f, 0), 0.3f);
    }
}

/// <summary>The heap in the basket rises as the seeds drop into it.</summary>
sealed class HeapFills : Controller<PeelingSunflowersPage>
{
    /// <summary>Seeds in the basket at which the heap shows each of its three heights.</summary>
    static readonly int[] Heights = [1, 30, 60];

    /// <summary>Height, in canvas units above the basket's middle, below which a falling seed is in the basket.</summary>
    const float RimAbove = 130;

    int shown;

    protected override void OnFrame()
    {
        float rim = Node.Anchored.y + RimAbove;
        int landed = page.dropPieceCollection.Children.Count(piece => piece.Name.Contains("seed") && (!piece.Active || piece.Anchored.y < rim));
        int height = Heights.Count(least => landed >= least);
        if (height == shown)
            return;
        shown = height;
        Node.Get<Image>().Sprite = Node.Art["heap" + height];
        Node.PunchScale((0.03f, 0.03f, 0), 0.2f);
    }
}
