namespace Plinkaroo.Levels.PullingLotusRoot;

[Template("PullingLotusRootPage")]
sealed class PullingLotusRootScene : LevelScene<PullingLotusRootPage>
{
    /// <summary>The break between the halves, and how far above its rest the upper half can be lifted.</summary>
    const float BreakY = -330, HighestLift = 600;
    /// <summary>The upper half's middle at rest.</summary>
    static readonly Vector2 UpAt = (0, 0);
    /// <summary>The fibres across the break, each with the gap at which it snaps: the outer ones go first.</summary>
    static readonly (float x, float snap)[] Fibres = [(-200, 100), (200, 170), (-120, 240), (120, 310), (-40, 380), (40, 440)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("plate").At(0, -1120).NoHit();
        var down = page.Image("down").At(0, -720).NoHit();
        var up = page.Image("up").At(UpAt);
        page.Child("heightestPos").At(UpAt + new Vector2(0, HighestLift));

        foreach (var (index, (x, snap)) in Fibres.Index())
        {
            string name = $"fibre{index + 1}";
            var top = up.Child("pos_" + name).At(x, BreakY - UpAt.y);
            var bottom = down.Child("pos_" + name).At(x, BreakY + 720);
            page.StickyRope(name, top, bottom, Color.White, join: 2, tear: snap, width: 30, thinnest: 8).Node.With<LotusRootLineController>();
        }

        // Grandma wants the root for her soup, and is glad of it when it comes apart.
        page.Cheer("grandma", (500, -1240)).Scaled(0.42f);
        up.CelebratesOnWin(delay: 0.5f, kind: Celebration.Shine);
        page.FirstMoveHint(up, to: page.Child("pullTo").At(UpAt + new Vector2(0, 700)));
    }
}
