namespace Plinkaroo.Levels.PickOffGrape;

[Template("PickOffGrapePage")]
sealed class PickOffGrapeScene : LevelScene<PickOffGrapePage>
{
    /// <summary>Where the bunch hangs from the pergola: straight over the basket, so that what is picked drops in.</summary>
    static readonly Vector2 HangAt = (130, 900);

    /// <summary>The rows of the bunch from the top down: how many grapes, and the row's height on the page. The rows nest
    /// into each other and narrow to a point, as a bunch does.</summary>
    static readonly (int Count, float Y)[] Rows = [(6, 620), (7, 500), (6, 380), (5, 260), (4, 140), (3, 20), (2, -100), (1, -220)];
    const float Spacing = 150;

    /// <summary>The middle of the stalk's picture, which hangs from the pergola and branches to the upper rows.</summary>
    static readonly Vector2 StemMiddle = (130, 520);

    static readonly Vector2 BowlAt = (140, -960);

    /// <summary>The heap in the basket, from the bottom up: grapes in each row, and how high it lies over the basket's middle.</summary>
    static readonly (int Count, float Y)[] Heap = [(7, 150), (7, 212), (6, 274), (5, 336), (4, 398), (3, 460), (2, 522)];

    /// <summary>Small differences of height and size from grape to grape.</summary>
    static readonly float[] Jitter = [0, 10, -8, 6, -10, 8, -4];
    static readonly float[] Sizes = [1, 0.95f, 1.04f, 0.97f, 1.06f];

    /// <summary>The grapes in the basket are the same grapes, drawn as big as on the bunch and packed a little closer.</summary>
    const float HeapSpacing = 112;

    const int BonesRound = 8;
    const float BoneRadius = 84;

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
                float x = HangAt.x + (i - (count - 1) / 2f) * Spacing;
                n++;
                // The rows sag a little at their ends, and no two neighbours are quite alike.
                float sag = (x - HangAt.x) * (x - HangAt.x) * 0.0002f;
                var grape = Grape(beam, n, new Vector2(x, y - sag + Jitter[n % Jitter.Length]) - HangAt, beam, hang);
                grape.Scale = Vector3.One * Sizes[n % Sizes.Length];
            }
        }

        // A popped grape falls on the page drawn over the basket's back and the heap, and under its front, so it drops in.
        var back = page.Image("bowlBack").At(BowlAt).NoHit().Depth(20);
        var heap = page.Child("heap").At(BowlAt).Depth(25);
        int k = 0;
        foreach (var (count, y) in Heap)
        {
            for (int i = 0; i < count; i++, k++)
            {
                var at = new Vector2((i - (count - 1) / 2f) * HeapSpacing + Jitter[(k + 3) % Jitter.Length], y + Jitter[(i + count) % Jitter.Length]);
                var berry = heap.Image(k % 3 == 1 ? "grapeBerry2" : "grapeBerry").At(at).NoHit().Hide();
                berry.Scale = Vector3.One * Sizes[k % Sizes.Length];
                berry.LocalEuler = (0, 0, Jitter[(k + 1) % Jitter.Length] * 2);
                Page.inBowl.Add(berry);
            }
        }
        var front = page.Image("bowlFront").At(BowlAt).NoHit().Depth(300);
        Page.bowl = front;
        // The cheer goes round the basket and keeps off the heap of grapes on it, the reward of the picking.
        front.CelebratesOnWin(delay: 0.3f);
        heap.Child("mound").At(0, 400).Sized(900, 460).KeepsCheerOff(330);
        Page.bowlParts.AddRange([back, heap, front]);

        page.Image("verovCalm").At(-460, -1010).Scaled(0.55f).NoHit().Depth(310).IsAFace(230)
            .With(new RejoicesAsItGrows { count = () => Page.count, joy = "verovJoy" })
            .SmilesOnWin("verovJoy");

        var first = beam.Children.Last(child => child.Has<PickOffGrapeController>());
        page.FirstMoveHint(first, to: page.Child("pullTo").At(HangAt.x, -640));
    }

    static Node Grape(Node beam, int number, Vector2 at, Node stem, Node hang)
    {
        var node = beam.Child($"grape{number}").At(at).Sized(210, 230);
        var grape = node.Child("grape").At(0, 103);
        var item = grape.Bent(number % 3 == 0 ? "grapeBerry2" : "grapeBerry").Named("Item").At(0, -103);
        var anchor = item.Child("bone_Static").Sized(0, 0).At(0, 96);
        item.BoundTo([anchor, .. Layout.Ring(BonesRound, BoneRadius).Select((p, i) => item.Child($"bone_{i + 1}").Sized(0, 0).At(p))]);
        node.HitArea("grip", 190, 200);
        node.Body(BodyType.Kinematic, gravity: 5, freezeRotation: true);
        node.Add(new PickOffGrapeController { beam = stem, globalStaticPos = hang });
        return node;
    }
}
