namespace Plinkaroo.Levels.StackPlates;

[Template("StackPlatesPage")]
sealed class StackPlatesScene : LevelScene<StackPlatesPage>
{
    /// <summary>Each plate, from the bottom of the stack up, where it lies after supper and how it is tipped.</summary>
    static readonly (Vector2 At, float Tilt)[] Plates =
    [
        ((-330, 600), 12), ((360, -560), -20), ((380, 560), 24), ((-380, -600), -8), ((-420, 20), 18),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image(Art["plate1"].EmptyPlace()).Named("stackPlace").NoHit();
        foreach (var (i, (at, tilt)) in Plates.Index())
            page.Image($"plate{i + 1}").Named($"plate{i + 1}").At(at).Turned(tilt).Depth(10 + i)
                .CircleCollider().With<PlateController>();
        page.Cheer("grandma", (0, -1190)).Scaled(0.66f);
    }
}
