namespace Plinkaroo.Levels.StackPlates;

[Template("StackPlatesPage")]
sealed class StackPlatesScene : LevelScene<StackPlatesPage>
{
    /// <summary>Each plate, from the bottom of the stack up, where it lies after supper and how it is tipped: set out by
    /// size, the two biggest above the mat and the three smaller ones below it, from left to right.</summary>
    static readonly (Vector2 At, float Tilt)[] Plates =
    [
        ((-420, 590), 12), ((440, 600), -20), ((-450, -680), 24), ((20, -720), -8), ((460, -670), 18),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image(Art["plate1"].EmptyPlace()).Named("stackPlace").NoHit().CelebratesOnWin();
        foreach (var (i, (at, tilt)) in Plates.Index())
            page.Image($"plate{i + 1}").Named($"plate{i + 1}").At(at).Turned(tilt).Depth(10 + i)
                .CircleCollider().With<PlateController>();
        // Grandma across the table, her hands resting on its far edge while she watches the stack grow.
        var grandma = page.Child("grandma").At(0, 990).Sized(10, 10).ReachesInFromEdge();
        grandma.Hand("handSpreadDown", Skin.Dark, Hue.Violet).At(-190, 0).Scaled(0.42f).NoHit();
        grandma.Hand("handSpreadDown", Skin.Dark, Hue.Violet).At(190, 0).Scaled(0.42f).Mirrored().NoHit();
        grandma.With<GrandmasHands>();
    }
}

/// <summary>Grandma's hands give a little pat on the table as each plate joins the stack, and clap at the end, while the finished stack is brought close.</summary>
sealed class GrandmasHands : Controller<StackPlatesPage>
{
    int seen = 1;
    bool clapped;

    protected override void OnFrame()
    {
        if (page.currentIndex != seen)
        {
            seen = page.currentIndex;
            Node.Squash(0.92f, 0.1f, 0.15f);
        }
        if (page.IsWin && !clapped)
        {
            clapped = true;
            page.Showcase(Rect.Around(Vector2.Zero, (640, 640)));
            StartRoutine(Clap());
        }
    }

    IEnumerator Clap()
    {
        var left = Node.Children[0];
        var right = Node.Children[1];
        for (var i = 0; i < 3; i++)
        {
            left.AnchorTo((-110, -30), 0.12f);
            right.AnchorTo((110, -30), 0.12f);
            yield return 0.14f;
            left.AnchorTo((-190, 0), 0.12f);
            right.AnchorTo((190, 0), 0.12f);
            yield return 0.16f;
        }
    }
}
