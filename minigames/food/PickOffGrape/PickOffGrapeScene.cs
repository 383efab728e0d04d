namespace Plinkaroo.Levels.PickOffGrape;

[Template("PickOffGrapePage")]
sealed class PickOffGrapeScene : LevelScene<PickOffGrapePage>
{
    /// <summary>Where the bunch hangs from the vine.</summary>
    static readonly Vector2 HangAt = (0, 880);

    /// <summary>The rows of the bunch from the top down: how many grapes, and the row's height on the page.</summary>
    static readonly (int Count, float Y)[] Rows = [(7, 590), (7, 445), (6, 300), (5, 155), (4, 10), (3, -135), (2, -280)];
    const float Spacing = 168;

    /// <summary>The middle of the stalk's picture: it hangs from the pergola and branches down to every row.</summary>
    static readonly Vector2 StemMiddle = (0, 330);

    static readonly Vector2 BowlAt = (200, -1010);
    const float BowlScale = 1.12f;

    /// <summary>The heap in the bowl, from the bottom up: grapes in each row, and how high it lies over the bowl's middle.</summary>
    static readonly (int Count, float Y)[] Heap = [(6, 80), (5, 128), (6, 176), (5, 224), (5, 272), (4, 320), (3, 368)];

    /// <summary>Small differences of height and size from grape to grape.</summary>
    static readonly float[] Jitter = [0, 12, -8, 6, -12, 9, -4];
    static readonly float[] Sizes = [1, 0.94f, 1.05f, 0.97f, 1.08f];

    /// <summary>The grapes in the bowl are drawn about as big as those on the bunch.</summary>
    const float HeapSpacing = 106, HeapBerry = 1.65f;

    const int BonesRound = 8;
    const float BoneRadius = 78;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = page.Child("Root").Sized(1440, 2560);
        var beam = root.Child("beam").At(HangAt);
        beam.Image("stem").At(StemMiddle - HangAt).NoHit();
        var hang = page.Child("staticPos").At(HangAt);

        int n = 0;
        // The bottom rows last, so that they lie over the rows above and are picked first.
        foreach (var (count, y) in Rows)
        {
            for (int i = 0; i < count; i++)
            {
                float x = (i - (count - 1) / 2f) * Spacing;
                n++;
                // The rows sag a little at their ends, and no two neighbours are quite alike.
                float sag = MathF.Abs(x) * 0.12f;
                var grape = Grape(beam, n, new Vector2(x, y - sag + Jitter[n % Jitter.Length]) - HangAt, beam, hang);
                grape.Scale = Vector3.One * Sizes[n % Sizes.Length];
            }
        }

        var back = page.Image("bowlBack").At(BowlAt).Scaled(BowlScale).NoHit().Depth(280);
        var heap = page.Child("heap").At(BowlAt).Scaled(BowlScale).Depth(290);
        foreach (var (count, y) in Heap)
        {
            for (int i = 0; i < count; i++)
            {
                var berry = heap.Image(i % 3 == 0 ? "berrySmall2" : "berrySmall").At((i - (count - 1) / 2f) * HeapSpacing, y - 140 + Jitter[(i + count) % Jitter.Length]).Scaled(HeapBerry).NoHit().Hide();
                Page.inBowl.Add(berry);
            }
        }
        var front = page.Image("bowlFront").At(BowlAt).Scaled(BowlScale).NoHit().Depth(300);
        front.CelebratesOnWin(delay: 0.3f);
        Page.bowl = front;
        Page.bowlParts.AddRange([back, heap, front]);

        page.Image("verovCalm").At(-440, -990).Scaled(0.6f).NoHit().Depth(310).IsAFace(230).SmilesOnWin("verovJoy");

        var first = beam.Children.Last(child => child.Has<PickOffGrapeController>());
        page.FirstMoveHint(first, to: page.Child("pullTo").At(-84, -760));
    }

    static Node Grape(Node beam, int number, Vector2 at, Node stem, Node hang)
    {
        var node = beam.Child($"grape{number}").At(at).Sized(190, 210);
        var grape = node.Child("grape").At(0, 95);
        var item = grape.Bent(number % 3 == 0 ? "grapeBerry2" : "grapeBerry").Named("Item").At(0, -95);
        var anchor = item.Child("bone_Static").Sized(0, 0).At(0, 90);
        item.BoundTo([anchor, .. Layout.Ring(BonesRound, BoneRadius).Select((p, i) => item.Child($"bone_{i + 1}").Sized(0, 0).At(p))]);
        node.HitArea("grip", 180, 200);
        node.Body(BodyType.Kinematic, gravity: 5, freezeRotation: true);
        node.Add(new PickOffGrapeController { beam = stem, globalStaticPos = hang });
        return node;
    }
}
