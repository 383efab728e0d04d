namespace Plinkaroo.Levels.NutsClassify;

[Template("NutsClassifyPage")]
sealed class NutsClassifyScene : LevelScene<NutsClassifyPage>
{
    static readonly Vector2 PlateAt = (0, 380);

    /// <summary>The wedges of the plate's ring run between these radii; the middle bowl is the seventh.</summary>
    const float Inner = 250, Outer = 540, Middle = 175;

    /// <summary>How many of each kind lie about, in the compartments' order.</summary>
    static readonly int[] Counts = [4, 4, 4, 4, 4, 3, 3];

    /// <summary>The middle of wedge i, for the six wedges of the ring, from the top going clockwise.</summary>
    public static float WedgeAngle(int i) => 90 - 60 * i;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var plate = page.Image("plate").At(PlateAt).NoHit();
        plate.Child("Plate").Sized(1180, 1180).Body(BodyType.Static).CircleCollider(585).AsTrigger();
        for (int i = 0; i < 6; i++)
        {
            float mid = WedgeAngle(i);
            // The trigger stops short of the dividers, so a nut lies in only one compartment at a time.
            var edge = Enumerable.Range(0, 7).Select(k => Vector2.FromAngle(mid - 24 + k * 8));
            Vector2[] wedge = [.. edge.Select(d => d * Inner), .. edge.Reverse().Select(d => d * Outer)];
            plate.Child($"Area0{i + 1}").Body(BodyType.Static).PolygonCollider(wedge).AsTrigger();
            int area = i;
            plate.Image(page.Art[$"nut{NutsClassifyPage.Kinds[i]}"].EmptyPlace()).Named($"mark{i + 1}")
                .At(Vector2.FromAngle(mid) * (Inner + Outer) / 2).NoHit()
                .With(new ShowsWhile { when = () => Page.Area($"Area0{area + 1}")!.Count == 0, stopWhen = () => Page.IsWin });
        }
        plate.Child("Area07").Body(BodyType.Static).CircleCollider(Middle).AsTrigger();
        plate.Image(page.Art["nutWalnut"].EmptyPlace()).Named("mark7").NoHit()
            .With(new ShowsWhile { when = () => Page.area07.Count == 0, stopWhen = () => Page.IsWin });

        var kinds = Counts.SelectMany((n, i) => Enumerable.Repeat(NutsClassifyPage.Kinds[i], n)).ToList();
        uint mix = 0x1b873593;
        float Next()
        {
            mix ^= mix << 13;
            mix ^= mix >> 17;
            mix ^= mix << 5;
            return (mix & 0xffff) / 65535f;
        }
        // Tipped out across the blanket in a loose spread, seven across and four deep, two gaps left.
        var spots = Grid(7, 4, (205, 195), (0, -680)).Where((_, n) => n != 9 && n != 19).ToList();
        for (int i = 0; i < NutsClassifyPage.NutCount; i++)
        {
            string kind = kinds[i * 11 % kinds.Count];
            var spot = spots[i] + ((Next() - 0.5f) * 30, (Next() - 0.5f) * 16);
            var nut = page.Image($"nut{kind}").Named($"{kind}{i:00}").At(spot).Turned((Next() - 0.5f) * 60).Depth(10)
                .Body(BodyType.Dynamic, gravity: 0, mass: 1, drag: 6, angularDrag: 6).CircleCollider(62);
            nut.Image(page.Art[$"nut{kind}"].Ghost()).Named("shadow").At(5, -5).Faded(0.9f).NoHit().Depth(9);
            nut.With<NutsClassifyController>();
        }
        // Two children come to the blanket at the end, glad of the full plate.
        page.Cheer("kidBunches", (-330, -1240)).Scaled(0.74f).KeepsCheerOff(450);
        page.Cheer("kidCap", (330, -1240)).Scaled(0.74f).KeepsCheerOff(450);
        plate.CelebratesOnWin(delay: 0.2f);
        var first = page.Children.First(child => child.Name.StartsWith("Walnut", StringComparison.Ordinal));
        page.FirstMoveHint(first, to: plate["mark7"]);
    }
}
