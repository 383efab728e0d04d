namespace Plinkaroo.Levels.TissueBox;

[Template("TissueBoxPage")]
sealed class TissueBoxScene : LevelScene<TissueBoxPage>
{
    /// <summary>The box's middle: the slot on its top lies just above where a new tissue stands, and its foot on the table.</summary>
    static readonly Vector2 BoxAt = (0, -160);
    /// <summary>The counter's two windows on the label of the box front, from the box's middle.</summary>
    static readonly Vector2 TensAt = (40, 45), OnesAt = (210, 45);
    /// <summary>Where the heap of pulled tissues grows on the table, in front of the box and right of the kitten.</summary>
    static readonly Vector2 HeapAt = (230, -1150);
    /// <summary>Pieces in each layer of the heap, from the table up: fifty in all, one for every tissue.</summary>
    static readonly int[] Layers = [9, 8, 8, 7, 6, 5, 4, 3];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("boxBack").At(BoxAt).NoHit();

        // Four ways a tissue stands up out of the slot, all of one white paper; the foot is hidden in the box, and it
        // bends from the slot.
        string[] looks = ["tissuePeak", "tissueTwin", "tissueLeft", "tissueRight"];
        for (int i = 0; i < looks.Length; i++)
        {
            var tissue = page.Child($"Tissue0{i + 1}").Sized(560, 1300);
            tissue.Bent(looks[i]).BoneChain((0, -40), (0, 284), (0, 440));
            tissue.HitArea("grip", 440, 340).At(0, 460);
            tissue.Add<TissueBoxTissueController>();
            tissue.Hide();
        }

        var box = page.Image("box").Named("TissueBox").At(BoxAt).NoHit();
        foreach (var (name, at) in new[] { ("Mask01", TensAt), ("Mask02", OnesAt) })
        {
            var mask = box.Child(name).Sized(150, 210).At(at).Clipping();
            mask.Label("5", 180, Hue.Ink, bold: true).Named("Num01");
            mask.Label("0", 180, Hue.Ink, bold: true).Named("Num02").At(0, 400);
        }
        box["Mask02/Num01"].Get<Label>().Text = "0";
        box.Image("counterGlass").NoHit();

        // Every pulled tissue drifts back down from above and settles on the heap, which grows as a mound.
        var heap = page.Child("heap").At(HeapAt).NoHit();
        foreach (var (at, turn, n) in HeapPlaces())
            heap.Image($"sheet{n % 3 + 1}").At(at).Scaled(0.9f).Turned(turn).NoHit().Hide();
        var drifting = page.Child("drifting").At(HeapAt).NoHit();

        // The kitten sits by the heap, perks up at each tissue that lands, and dives into the heap in the end.
        var kitten = page.Image("kittenCalm").Named("kitten").At(-470, -900).Scaled(0.9f).NoHit().IsAFace(260)
            .With(new RejoicesAsItGrows { count = () => Landed(heap), joy = "kittenWow" })
            .With(new BackToCalm { seconds = 0.6f });
        var peek = page.Image("kittenPeek").At(390, -560).Scaled(0.9f).NoHit().IsAFace(260).Hide();
        heap.Add(new TissuesSettle { drifting = drifting, pulled = () => 50 - Page.Count });
        kitten.Add(new DivesIntoHeap { peek = peek });

        box.CelebratesOnWin(delay: 0.1f, kind: Celebration.Party);
        page.FirstMoveHint(page.Child("tipSpot").At(0, 350), to: page.Child("pullTo").At(480, 680));
    }

    static int Landed(Node heap) => heap.Children.Count(c => c.Active);

    /// <summary>The heap's places, from the middle of the table out and up, so that it is a mound at every size.</summary>
    static IEnumerable<(Vector2 at, float turn, int n)> HeapPlaces()
    {
        var places = new List<(Vector2 at, float turn, int n)>();
        for (int layer = 0, n = 0; layer < Layers.Length; layer++)
        {
            int count = Layers[layer];
            for (int i = 0; i < count; i++, n++)
            {
                float x = (i - (count - 1) / 2f) * 76 + (layer % 2 == 0 ? 10 : -12) + (n * 7 % 5 - 2) * 9;
                float y = layer * 54 + (n * 5 % 3) * 10 - MathF.Abs(i - (count - 1) / 2f) * 6;
                places.Add(((x, y), (n * 37 % 61) - 30, n));
            }
        }
        return places.OrderBy(p => p.at.y * 1.6f + MathF.Abs(p.at.x)).ThenBy(p => p.at.x);
    }
}

/// <summary>Brings down one sheet for each tissue pulled: it drifts from above the screen to its place on the heap,
/// rocking as it falls, and shows there as it lands.</summary>
sealed class TissuesSettle : Component
{
    /// <summary>How long a sheet takes to come down, and how far it sways either side as it falls.</summary>
    const float FallSeconds = 0.8f, Sway = 90;

    public Node drifting = null!;
    public Func<int> pulled = () => 0;
    int sent;

    protected override void OnFrame()
    {
        while (sent < Math.Min(pulled(), Node.ChildCount))
        {
            var place = Node[sent];
            var sheet = drifting.Image(place.Sprite!.Name).At(place.Anchored + (sent % 2 == 0 ? 160 : -160, 2500)).Scaled(0.9f).NoHit();
            var from = sheet.Anchored;
            var to = place.Anchored;
            float side = sent % 2 == 0 ? 1 : -1;
            Tween.Value(0f, 1f, FallSeconds, t =>
            {
                float swing = MathF.Sin(t * MathF.PI * 2.2f);
                sheet.Anchored = (Maths.Lerp(from.x, to.x, t) + side * Sway * swing * (1 - t), Maths.Lerp(from.y, to.y, t * (2 - t)));
                sheet.LocalAngle = place.LocalAngle + side * 22 * swing * (1 - t);
            }).Linear().Link(sheet).OnComplete(() =>
            {
                sheet.Destroy();
                place.Show();
                place.Squash(1.15f, 0.08f, 0.14f, rest: (0.9f, 0.9f));
            });
            sent++;
        }
    }
}

/// <summary>At the win, once the last sheet has landed, the kitten leaps onto the heap and burrows in, its head
/// popping out on top, delighted.</summary>
sealed class DivesIntoHeap : Component
{
    public Node peek = null!;
    bool done;

    protected override void OnFrame()
    {
        if (done || !(Node.InParents<TissueBoxPage>()?.IsWin ?? false))
            return;
        done = true;
        Node.After(0.25f, () =>
        {
            Node.Sprite = Art["kittenWow"];
            Node.AnchorJumpTo(peek.Anchored + (0, -80), 260, 1, 0.4f).OnComplete(() =>
            {
                Node.Hide();
                peek.Show();
                peek.PopIn(1.08f, 0.15f, 0.1f, rest: (0.9f, 0.9f));
            });
        });
    }
}
