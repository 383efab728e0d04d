namespace Plinkaroo.Levels.ButterflySeal;

[Template("ButterflySealPage")]
sealed class ButterflySealScene : LevelScene<ButterflySealPage>
{
    public const int Stamps = 6;

    static readonly Vector2 SheetAt = (0, 330);

    /// <summary>Which stamp each outline of the sheet is for, row by row from the top left.</summary>
    static readonly int[] OutlineKinds = [1, 2, 3, 4, 5, 6, 1, 2, 3, 4, 5, 6];

    static readonly string[] Doodles = ["doodleLeaf", "doodleSun", "doodleHeart"];
    static readonly Vector2[] DoodleSpots = [(-520, 470), (520, -500), (-520, -520)];

    /// <summary>The stamps are drawn larger than their hit areas, so that they read on the tray.</summary>
    const float StampLook = 1.3f;

    /// <summary>How far below its middle, as drawn, a stamp's rubber lies.</summary>
    const float RubberBelow = 108;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var spots = Grid(columns: 4, rows: 3, step: (290, 330), center: (0, 0)).ToArray();
        var paper = page.Image("sheet").Named("paper").At(SheetAt).NoHit();
        foreach (var (i, kind) in OutlineKinds.Index())
            paper.Child($"{kind:00}").Sized(120, 120).At(spots[i]).BoxCollider().AsTrigger();
        foreach (var (doodle, spot) in Doodles.Zip(DoodleSpots))
            paper.Image(doodle).At(spot).NoHit();
        foreach (var (i, kind) in OutlineKinds.Index())
            paper.Image($"outline{kind}").Named($"outline{i + 1}").At(spots[i]).NoHit();
        paper.Hide();
        page.Image("print1").Named("seal").Depth(2).NoHit().Hide();
        // The tray's right end holds the daisies, so the stamps land left of them.
        page.Child("limitArea").Sized(820, 380).At(-90, -860);
        page.Child("pos").At(0, -330);
        // Where the shown stamp is taken so that it prints on the first outline of its kind.
        page.Child("targetPos").At(SheetAt + spots[Array.IndexOf(OutlineKinds, 2)] - (0, 250));
        paper.CelebratesOnWin();
        // The garden's butterfly rests on the daisies, and comes to see the finished page.
        page.Image("pot").At(ButterflySealPage.VisitorFrom + (-5, -165)).NoHit();
        // It is watching from the start, and throws up its wings at every butterfly printed.
        page.Image("visitor").At(ButterflySealPage.VisitorFrom).Scaled(0.95f).Turned(-10).NoHit()
            .With(new BackToCalm { seconds = 0.8f }).Add(new GladOfEachPrint { page = Page });
        // The rest of the tray's things, along its edges, clear of where the stamps land.
        page.Image("eraser").At(-565, -1140).NoHit();
        page.Image("pencil").At(-290, -1150).Turned(3).NoHit();
        page.Image("crayons").At(170, -1150).NoHit();

        for (int kind = 1; kind <= Stamps; kind++)
        {
            var stamp = page.HitArea($"{kind:00}", 240, 300).Depth(20);
            var depth = stamp.Get<UIDepth>();
            var shadow = stamp.Child("shadow").Depth(19);
            shadow.Image("stampShadow").Named("shadow01").At(0, -(172 - RubberBelow) * StampLook).Scaled(StampLook).NoHit();
            // Where it will print, shown faintly while it is held, over the raised stamp.
            shadow.Image($"print{kind}").Named("shadow02").Tinted(new Color(1, 1, 1, 0.5f)).NoHit().Hide();
            shadow.Body(BodyType.Kinematic, gravity: 0).BoxCollider(80, 80).AsTrigger().Add<ButterflySealShadowController>();
            // The picture sits in a holder at its full size, with the rubber on the stamp's own place: it comes down with its
            // rubber on the print, and squashes about it.
            var img = stamp.Child("img").Sized(240 * StampLook, 300 * StampLook).NoHit();
            img.Image($"stamp{kind}").At(0, RubberBelow * StampLook).Scaled(StampLook).NoHit();
            stamp.Add<ButterflySealController>();
            stamp["shadow/shadow02"].With(new OverStamp { stamp = depth });
        }
    }
}

/// <summary>
/// Keeps the faint print of a held stamp just above the stamp itself: the stamp is held up with its rubber below the print, and
/// grows as it is taken, so it would otherwise hide where it will print.
/// </summary>
sealed class OverStamp : Component
{
    public UIDepth stamp = null!;

    protected override void OnLateFrame() => Node.Ordered(stamp.order + 1, stamp.layer);
}

/// <summary>The garden's butterfly is glad each time a butterfly is printed where it belongs.</summary>
sealed class GladOfEachPrint : Component
{
    public ButterflySealPage page = null!;

    int printed;

    protected override void OnFrame()
    {
        int now = page.seals.Sum(seal => seal.count);
        if (now > printed && !page.IsWin)
            Node.Rejoice("visitorJoy");
        printed = now;
    }
}
