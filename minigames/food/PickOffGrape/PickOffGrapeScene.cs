namespace Plinkaroo.Levels.PickOffGrape;

[Template("PickOffGrapePage")]
sealed class PickOffGrapeScene : LevelScene<PickOffGrapePage>
{
    /// <summary>Where the bunch hangs from the pergola, a little left of the basket's middle: grapes pulled towards the
    /// basket drop in.</summary>
    static readonly Vector2 HangAt = (40, 895);

    /// <summary>The rows of the bunch from the top down: each row's height on the page and its grapes' places across,
    /// from the hanging point. Each row sits in the gaps of the one above and the rows narrow to a point, as a bunch does.</summary>
    static readonly (float Y, float[] X)[] Rows =
    [
        (740, [-508, -323, -138, 47, 232, 417]),
        (600, [-418, -233, -48, 137, 322, 507]),
        (460, [-325, -140, 45, 230, 415]),
        (320, [-417, -232, -47, 138, 323]),
        (180, [-324, -139, 46, 231]),
        (40, [-232, -47, 138, 323]),
        (-100, [-140, 45, 230]),
        (-235, [-47]),
    ];

    /// <summary>The middle of the stalk's picture, whose top is tied under the pergola at the hanging point.</summary>
    static readonly Vector2 StemMiddle = (40, 470);

    /// <summary>The basket stands on the grass to the right of the one who will eat the grapes.</summary>
    static readonly Vector2 BowlAt = (290, -880);
    const float BowlScale = 0.76f;

    /// <summary>The heap in the basket, from the bottom up: grapes in each row, how high it lies over the basket's middle, and
    /// the room between neighbours. The lowest rows sit inside the rim with their tops showing, the rest heap up over it.</summary>
    static readonly (int Count, float Y, float Pitch)[] Heap =
        [(5, 76, 124), (5, 146, 128), (5, 214, 126), (5, 282, 122), (4, 350, 128), (4, 416, 120), (3, 480, 124), (2, 540, 126), (1, 596, 0)];

    /// <summary>Small differences of place, size and turn from grape to grape, so that no two neighbours are alike.</summary>
    static readonly float[] Jitter = [0, 10, -8, 6, -10, 8, -4];
    static readonly float[] Sizes = [1.08f, 1.02f, 1.12f, 1.05f, 1.1f];
    /// <summary>How far the grapes in the heap lie from a tidy row, so that it looks tipped in rather than laid out.</summary>
    static readonly float[] Scatter = [0, 24, -18, 10, -26, 16, -8, 28, -14, 6, -22];
    static readonly string[] Berries = ["grapeBerry", "grapeBerry2", "grapeBerry3"];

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
        foreach (var (y, xs) in Rows)
        {
            foreach (var x in xs)
            {
                n++;
                var grape = Grape(beam, n, new Vector2(x, y - HangAt.y + Jitter[n % Jitter.Length]), beam, hang);
                grape.Scale = Vector3.One * Sizes[n % Sizes.Length];
            }
        }

        // A popped grape falls on the page drawn over the basket's back and the heap, and under its front, so it drops in.
        var back = page.Image("bowlBack").At(BowlAt).Scaled(BowlScale).NoHit().Depth(20);
        var heap = page.Child("heap").At(BowlAt).Depth(25);
        // The heap fills from the bottom up, and each lower row lies in front of the rows behind it, so that every grape
        // shows its shine and its stalk over the one below.
        var places = new List<(int Row, Vector2 At)>();
        for (int row = 0; row < Heap.Length; row++)
        {
            var (count, y, pitch) = Heap[row];
            for (int i = 0; i < count; i++)
                places.Add((row, new Vector2((i - (count - 1) / 2f) * pitch + Scatter[places.Count % Scatter.Length], y + Scatter[(places.Count * 3 + 5) % Scatter.Length] * 0.7f)));
        }
        var berries = new Node[places.Count];
        foreach (var k in Enumerable.Range(0, places.Count).OrderByDescending(k => places[k].Row))
        {
            var berry = heap.Image(Berries[k % Berries.Length]).At(places[k].At).NoHit().Hide();
            berry.Scale = Vector3.One * Sizes[k % Sizes.Length];
            berry.LocalEuler = (0, 0, Scatter[(k * 5 + 2) % Scatter.Length] * 0.8f);
            berries[k] = berry;
        }
        Page.inBowl.AddRange(berries);
        var front = page.Image("bowlFront").At(BowlAt).Scaled(BowlScale).NoHit().Depth(300);
        Page.bowl = front;
        // The cheer goes round the basket and keeps off the heap of grapes on it, the reward of the picking.
        front.CelebratesOnWin(delay: 0.3f, kind: Celebration.Shine);
        heap.Child("mound").At(0, 380).Sized(760, 640).KeepsCheerOff(330);

        // The purple pet who will eat them waits on the grass beside the basket and is glad of each grape.
        page.Image("verovCalm").At(-405, -890).Scaled(0.7f).NoHit().Depth(310).IsAFace(420)
            .With(new RejoicesAsItGrows { count = () => Page.count, joy = "verovJoy" })
            .SmilesOnWin("verovJoy");

        var first = beam.Children.Last(child => child.Has<PickOffGrapeController>());
        page.FirstMoveHint(first, to: page.Child("pullTo").At(BowlAt.x - 40, -560));
    }

    static Node Grape(Node beam, int number, Vector2 at, Node stem, Node hang)
    {
        var node = beam.Child($"grape{number}").At(at).Sized(210, 230);
        var grape = node.Child("grape").At(0, 103);
        var item = grape.Bent(Berries[number % Berries.Length]).Named("Item").At(0, -103);
        var anchor = item.Child("bone_Static").Sized(0, 0).At(0, 96);
        item.BoundTo([anchor, .. Layout.Ring(BonesRound, BoneRadius).Select((p, i) => item.Child($"bone_{i + 1}").Sized(0, 0).At(p))]);
        node.HitArea("grip", 190, 200);
        node.Body(BodyType.Kinematic, gravity: 5, freezeRotation: true);
        node.Add(new PickOffGrapeController { beam = stem, globalStaticPos = hang });
        return node;
    }
}
