namespace Plinkaroo.Levels.PullingLotusRoot;

[Template("PullingLotusRootPage")]
sealed class PullingLotusRootScene : LevelScene<PullingLotusRootPage>
{
    /// <summary>The break across each half's own picture (the upper half's bottom, the lower half's top), and how far above
    /// its rest the upper half can be lifted.</summary>
    const float UpBreak = -330, DownBreak = 375, HighestLift = 600;
    /// <summary>How large the root is drawn: a good deal shorter than grandma, who stands behind it.</summary>
    const float RootScale = 0.7f;
    /// <summary>The upper half's middle at rest, and the lower half's, standing on the plate.</summary>
    static readonly Vector2 UpAt = (0, -345), DownAt = (0, -838.5f);
    /// <summary>Grandma's soup pot, on the table at the right, and her chopping board at the front left, where the pulled half
    /// is laid to be sliced.</summary>
    static readonly Vector2 PotAt = (440, -840), BoardAt = (-440, -1150);
    /// <summary>The fibres across the break, each with the gap at which it snaps: the outer ones go first.</summary>
    static readonly (float x, float snap)[] Fibres = [(-150, 100), (150, 170), (-90, 240), (90, 310), (-30, 380), (30, 440)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Grandma stands behind the table, by her soup pot; the root is for the soup.
        page.Person("grandmaCalm", (-405, -900)).Scaled(0.85f).NoHit().SmilesOnWin().With<WatchesThePull>();
        page.Image("table").At(0, -1020).NoHit();
        page.Image("steam").At(PotAt + new Vector2(0, 300)).NoHit();
        page.Image("potBack").At(PotAt).NoHit();
        // Slices already cut, by the pot, show the holes that only a lotus root has.
        page.Image("board").At(BoardAt).Scaled(0.7f).NoHit();
        page.Image("slice").At(330, -1175).Scaled(0.85f).Turned(-12).NoHit();
        page.Image("slice").At(500, -1195).Scaled(0.85f).Turned(20).NoHit();
        page.Image("slice").At(420, -1120).Scaled(0.8f).Turned(50).NoHit();
        page.Image("plate").At(0, -1120).Scaled(0.8f).NoHit();
        var down = page.Image("down").At(DownAt).Scaled(RootScale).NoHit();
        var up = page.Image("up").At(UpAt).Scaled(RootScale);
        page.Child("heightestPos").At(UpAt + new Vector2(0, HighestLift));

        foreach (var (index, (x, snap)) in Fibres.Index())
        {
            string name = $"fibre{index + 1}";
            var top = up.Child("pos_" + name).At(x, UpBreak);
            var bottom = down.Child("pos_" + name).At(x, DownBreak);
            page.StickyRope(name, top, bottom, Color.White, join: 2, tear: snap, width: 30, thinnest: 8).Node.With<LotusRootLineController>();
        }

        page.Image("potFront").At(PotAt).NoHit();
        up.CelebratesOnWin(kind: Celebration.Shine);
        page.FirstMoveHint(up, to: page.Child("pullTo").At(UpAt + new Vector2(0, 700)));
    }
}

/// <summary>Grandma gasps while the upper half is pulled well clear of the lower one, and calms again as it drops back.</summary>
sealed class WatchesThePull : Controller<PullingLotusRootPage>
{
    /// <summary>How far above its rest the upper half is lifted before she gasps.</summary>
    const float GaspAt = 220;

    Image face = null!;
    bool gasping;

    protected override void OnCreate() => face = Node.Get<Image>();

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        bool wants = page.upRT.Anchored.y - page.originUpLocal.y > GaspAt;
        if (wants == gasping)
            return;
        gasping = wants;
        face.Sprite = Node.Art[gasping ? "grandmaWow" : "grandmaCalm"];
    }
}
