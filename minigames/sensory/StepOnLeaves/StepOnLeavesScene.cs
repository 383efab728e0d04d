namespace Plinkaroo.Levels.StepOnLeaves;

[Template("StepOnLeavesPage")]
sealed class StepOnLeavesScene : LevelScene<StepOnLeavesPage>
{
    /// <summary>Height of one repeat of the path and its verges: several strides, so that each stride shows new stones
    /// and flowers going by.</summary>
    public const float PavingHeight = 2560;

    /// <summary>The leaves are laid out at a hundredth of their size and shown a hundred times larger.</summary>
    const float LeafScale = 100;

    /// <summary>Where the boots stand, left and right of the middle.</summary>
    static readonly Vector2 BootAt = (240, -860);

    /// <summary>The pieces a crushed leaf breaks into, in the picture's unit square.</summary>
    static readonly Vector2[][] Bits =
    [
        [(0, 0.55f), (0, 1), (0.5f, 1), (0.45f, 0.7f), (0.55f, 0.5f)],
        [(0.5f, 1), (1, 1), (1, 0.45f), (0.7f, 0.5f), (0.55f, 0.5f), (0.45f, 0.7f)],
        [(0, 0), (0, 0.55f), (0.55f, 0.5f), (0.4f, 0.25f), (0.5f, 0)],
        [(0.5f, 0), (1, 0), (1, 0.45f), (0.7f, 0.5f), (0.55f, 0.5f), (0.4f, 0.25f)],
    ];

    protected override void Build(Node page)
    {
        page.With<UISingleItemPointerScope>().Backdrop();
        var path = page.RawImage("paving").Named("path").Sized(1480, 2600).NoHit();
        var raw = path.Get<RawImage>();
        raw.Wrap = Wrap.Repeat;
        raw.UvRect = new Rect(0, 0, 1, 2600 / PavingHeight);

        var leaves = page.Child("leaves").Sized(Screen.Size);
        int n = 0;
        for (int row = 0; row < 16; row++)
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                float wobble = MathF.Sin(n * 2.3f);
                var at = new Vector2(side * (300 + 150 * wobble), -450 + 190 * row + 40 * MathF.Cos(n * 1.7f));
                string kind = $"leaf{n % 8 + 1}";
                leaves.Image(kind).Named(kind).Sized(Art[kind].Size / LeafScale).Scaled(LeafScale).At(at).Turned(MathF.Sin(n * 3.1f) * 60).NoHit().Hide();
                n++;
            }

        for (int i = 1; i <= 8; i++)
        {
            string kind = $"leaf{i}";
            var body = Art[$"{kind}Body"];
            var crushed = page.Child($"{kind}Pool").Child(kind).Sized(body.Size / LeafScale).Scaled(LeafScale);
            foreach (var outline in Bits)
            {
                var (bit, home) = body.Cut([.. outline.Select(body.Rect.PointAt)], 6);
                crushed.Image(bit).Named("bit").At(home / LeafScale).Sized(bit.Size / LeafScale).Tinted(Color.Hex("ead6b4")).NoHit();
            }
            crushed.Image("stem").Named("branch").Sized(Art["stem"].Size / LeafScale).NoHit();
            crushed.Hide();
        }

        // Grandpa's house waits past the top of the screen, and comes into view when the last leaf is crushed; till then a
        // badge at the top edge says that it is up the path.
        // The trees along the path lean over its top: the leaves ahead come out from under them.
        page.Image("canopy").At(0, 1100).NoHit().ReachesInFromEdge();
        // The house front closes the path: its roof runs up past the top of the screen, so the path ends at its steps.
        var doorstep = page.Image("doorstep").At(StepOnLeavesPage.DoorstepOut).NoHit().ReachesInFromEdge();
        page.PointsTo(doorstep);
        // Grandpa steps out beside his door, a head shorter than it, and waves as the walker gets there.
        page.Cheer("grandpa", (300, -62), delay: 0.7f).Scaled(0.34f);

        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var boot = page.Image(side < 0 ? "bootLeft" : "bootRight").At(BootAt.x * side, BootAt.y).Scaled(0.8f)
                .With<UISingleItemPointerLocker>().With<StepOnLeavesFootController>();
            boot.Add(new SortingGroup { SortingOrder = 20 });
        }
        page.FirstMoveHint(page["bootLeft"], to: page.Child("hintTo").At(-BootAt.x, BootAt.y + 500));
    }
}
