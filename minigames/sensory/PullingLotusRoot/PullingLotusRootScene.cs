namespace Plinkaroo.Levels.PullingLotusRoot;

[Template("PullingLotusRootPage")]
sealed class PullingLotusRootScene : LevelScene<PullingLotusRootPage>
{
    /// <summary>The broken face in each half's own picture: the middle of the lower half's holey top, and the matching
    /// middle of the upper half's bottom rim. At rest the two lie on one another.</summary>
    const float DownFace = 235, UpFace = -285;
    /// <summary>How far above its rest the upper half can be lifted.</summary>
    const float HighestLift = 600;
    /// <summary>The lower half's middle, standing on its plate, and the upper half's, sitting on it.</summary>
    static readonly Vector2 DownAt = (-170, -620), UpAt = DownAt + new Vector2(0, DownFace - UpFace);
    /// <summary>The fibres, each from one hole of the broken face (its place from the face's middle, up being the far
    /// side), with the gap at which it snaps: the two at the sides go first, the near ones last.</summary>
    static readonly (float x, float y, float snap)[] Fibres =
    [
        (-180, 0, 100), (180, 0, 150), (0, 64, 200), (-127, 45, 250),
        (127, 45, 300), (0, -64, 350), (-127, -45, 400), (127, -45, 440),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Grandma waits behind her table, to the right of the root she wants pulled apart.
        page.Person("grandmaCalm", (450, -900)).Scaled(0.72f).NoHit().SmilesOnWin().With<WatchesThePull>();
        page.Image("table").At(0, -1020).NoHit();
        page.Image("plate").At(DownAt.x, -962).Scaled(0.8f).NoHit();
        var down = page.Image("down").At(DownAt).NoHit();
        var up = page.Image("up").At(UpAt);
        page.Child("heightestPos").At(UpAt + new Vector2(0, HighestLift));

        foreach (var (index, (x, y, snap)) in Fibres.Index())
        {
            string name = $"fibre{index + 1}";
            var top = up.Child("pos_" + name).At(x, UpFace + y);
            var bottom = down.Child("pos_" + name).At(x, DownFace + y);
            page.StickyRope(name, top, bottom, Color.White, join: 2, tear: snap, width: 40, thinnest: 14).Node.With<LotusRootLineController>();
        }

        up.CelebratesOnWin(kind: Celebration.Shine);
        down.Child("face").At(0, DownFace).KeepsCheerOff(300);
        page.Image("arrow").At(UpAt + new Vector2(0, 560)).NoHit().With<ShowsTheWayUp>();
        page.FirstMoveHint(up, to: page.Child("pullTo").At(UpAt + new Vector2(0, 700)));
    }
}

/// <summary>An arrow over the root that says which way to pull, until the upper half first leaves its rest.</summary>
sealed class ShowsTheWayUp : Controller<PullingLotusRootPage>
{
    protected override void OnFrame()
    {
        if (page.isDown || page.upRT.Anchored.y - page.originUpLocal.y > 20)
            Node.Hide();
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
