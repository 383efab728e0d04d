namespace Plinkaroo.Levels.NutsClassify;

[Template("NutsClassifyPage")]
sealed class NutsClassifyScene : LevelScene<NutsClassifyPage>
{
    /// <summary>The middle of the nut box on the cloth; the loose nuts lie in two rows above it and two below.</summary>
    static readonly Vector2 BoxAt = (0, 15);

    /// <summary>Lanes of the box, from one middle to the next, and the first lane's middle, in the box's units.</summary>
    const float LanePitch = 188, FirstLane = -564;

    /// <summary>The lane's middle strip that counts a nut: narrow, so that a nut on a divider touches both strips.</summary>
    const float StripWidth = 40, StripHeight = 820, StripY = -55;

    /// <summary>How many of each kind lie about, in the lanes' order.</summary>
    static readonly int[] Counts = [4, 4, 4, 4, 4, 3, 3];

    /// <summary>Where each nut of a lane rests, from the top, in the box's units: four close or three spread out.</summary>
    static readonly float[] FourRows = [260, 55, -150, -355], ThreeRows = [225, -55, -335];

    /// <summary>Nuts nearer than this to a place, in world units, fill it.</summary>
    const float Fills = 1.2f;

    public static string SlotName(int kind, int n) => $"slot{kind + 1}_{n}";

    protected override void Build(Node page)
    {
        page.Backdrop();
        var box = page.Image("box").At(BoxAt).NoHit();
        box.Child("Plate").Sized(1360, 1010).Body(BodyType.Static).BoxCollider().AsTrigger();
        var nuts = new List<Node>();
        for (int i = 0; i < NutsClassifyPage.Kinds.Length; i++)
        {
            float x = FirstLane + i * LanePitch;
            box.Child($"Area0{i + 1}").At(x, StripY).Sized(StripWidth, StripHeight).Body(BodyType.Static).BoxCollider().AsTrigger();
            var rows = Counts[i] == 4 ? FourRows : ThreeRows;
            var place = page.Art[$"nut{NutsClassifyPage.Kinds[i]}"].EmptyPlace();
            for (int n = 0; n < rows.Length; n++)
            {
                var mark = box.Image(place).Named(SlotName(i, n)).At(x, rows[n]).NoHit();
                mark.With(new ShowsWhile
                {
                    when = () => !nuts.Any(nut => Vector2.Distance((Vector2)nut.Position, (Vector2)mark.Position) < Fills),
                    stopWhen = () => Page.IsWin,
                });
            }
        }
        // The glass lid goes on once every nut is in its lane.
        box.Image("lid").Named("lid").NoHit().Depth(40).With(new ClosesOnWin { won = () => Page.IsWin });

        var kinds = Counts.SelectMany((n, i) => Enumerable.Repeat(NutsClassifyPage.Kinds[i], n)).ToList();
        uint mix = 0x1b873593;
        float Next()
        {
            mix ^= mix << 13;
            mix ^= mix >> 17;
            mix ^= mix << 5;
            return (mix & 0xffff) / 65535f;
        }
        // Tipped out on the cloth round the box: seven and six in the rows above it, seven and six below.
        var spots = new List<Vector2>();
        foreach (var (y, across) in new[] { (870f, 7), (660f, 6), (-645f, 7), (-870f, 6) })
            spots.AddRange(Row(across, (-97.5f * (across - 1), y), (97.5f * (across - 1), y)));
        for (int i = 0; i < NutsClassifyPage.NutCount; i++)
        {
            string kind = kinds[i * 11 % kinds.Count];
            var spot = spots[i] + ((Next() - 0.5f) * 24, (Next() - 0.5f) * 16);
            var nut = page.Image($"nut{kind}").Named($"{kind}{i:00}").At(spot).Turned((Next() - 0.5f) * 50).Depth(10)
                .Body(BodyType.Dynamic, gravity: 0, mass: 1, drag: 6, angularDrag: 6).CircleCollider(82);
            nut.Image(page.Art[$"nut{kind}"].Ghost()).Named("shadow").At(5, -5).Faded(0.9f).NoHit().Depth(9);
            nut.With<NutsClassifyController>();
            nuts.Add(nut);
        }
        box.CelebratesOnWin(delay: 0.1f);
        var first = nuts.First(nut => nut.Name.StartsWith("Walnut", StringComparison.Ordinal));
        page.FirstMoveHint(first, to: box[SlotName(6, 0)]);
    }
}

/// <summary>The box's lid: out of sight until the win, then it comes down from above and settles on the full box.</summary>
sealed class ClosesOnWin : Component
{
    public Func<bool> won = () => false;

    bool closed;

    protected override void OnStart()
    {
        Node.Faded(0);
        Node.Anchored += (0, 260);
    }

    protected override void OnFrame()
    {
        if (closed || !won())
            return;
        closed = true;
        Node.FadeTo(1, 0.2f);
        Node.AnchorTo(Node.Anchored - (0, 260), 0.45f).Ease(Ease.OutBounce);
    }
}
