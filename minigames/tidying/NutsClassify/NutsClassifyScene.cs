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
            plate.Image(page.Art[$"nut{NutsClassifyPage.Kinds[i]}"].EmptyPlace()).Named($"mark{i + 1}")
                .At(Vector2.FromAngle(mid) * (Inner + Outer) / 2).NoHit();
        }
        plate.Child("Area07").Body(BodyType.Static).CircleCollider(Middle).AsTrigger();
        plate.Image(page.Art["nutWalnut"].EmptyPlace()).Named("mark7").NoHit();

        var kinds = Counts.SelectMany((n, i) => Enumerable.Repeat(NutsClassifyPage.Kinds[i], n)).ToList();
        uint mix = 0x1b873593;
        float Next()
        {
            mix ^= mix << 13;
            mix ^= mix >> 17;
            mix ^= mix << 5;
            return (mix & 0xffff) / 65535f;
        }
        for (int i = 0; i < NutsClassifyPage.NutCount; i++)
        {
            string kind = kinds[i * 11 % kinds.Count];
            // Tipped out of the paper bag in a loose heap across the cloth.
            Vector2 heap = (i % 3) switch { 0 => (-360, -560), 1 => (340, -620), _ => (-20, -880) };
            var spot = heap + ((Next() - 0.5f) * 560, (Next() - 0.5f) * 360);
            spot = (Maths.Clamp(spot.x, -620, 620), Maths.Clamp(spot.y, -1020, -330));
            var nut = page.Image($"nut{kind}").Named($"{kind}{i:00}").At(spot).Turned((Next() - 0.5f) * 70).Depth(10)
                .Body(BodyType.Dynamic, gravity: 0, mass: 1, drag: 6, angularDrag: 6).CircleCollider(52);
            nut.Image("nutShadow").Named("shadow").At(5, -5).Faded(0.9f).NoHit().Depth(9);
            nut.With<NutsClassifyController>();
        }
        plate.CelebratesOnWin(delay: 0.2f);
        var first = page.Children.First(child => child.Name.StartsWith("Walnut", StringComparison.Ordinal));
        page.FirstMoveHint(first, to: plate["mark7"]);
    }
}
