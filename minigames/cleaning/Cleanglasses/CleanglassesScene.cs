namespace Plinkaroo.Levels.Cleanglasses;

[Template("CleanglassesPage")]
sealed class CleanglassesScene : LevelScene<CleanglassesPage>
{
    /// <summary>The lenses' middles on the pair, in the order they are wiped.</summary>
    static readonly Vector2[] Lenses = [(716, 487), (-839, 487)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UIItemPointerLocker>().HitArea("touchArea");
        var root = page.Child("root").At(0, 207);
        var glass = Page.glass = BuildPair(root.Child("glass").At(-716, -694));
        Page.col01 = AddSmudge(glass, 1);
        Page.col02 = AddSmudge(glass, 2);

        var winPage = root.Child("winPage").Hide();
        var clean = BuildPair(winPage.Child("pair").At(CleanglassesPage.FinalPlace).Scaled(CleanglassesPage.FinalScale));
        // the clean pair lies on the photo: its frame casts a shadow there
        foreach (var part in clean.Children.Where(part => part.Name is "rim" or "bridge" or "arm" or "hinge"))
            part.Shadowed(14, -24);
        // and its lenses are plainly glass, clear and shining
        foreach (var mask in clean.Children.Where(part => part.Name.StartsWith("mask")).ToList())
            mask.Image("lensGlass").NoHit();
        foreach (var spot in (Vector2[])[(-520, 90), (560, -440), (240, 80)])
            winPage.Image("sparkle").At(spot).Tinted(Hue.Yellow).Scaled(1.4f);
        // The girl whose glasses they are can see clearly again.
        page.Cheer("kidBunches", (30, -1230), delay: 0.3f).Scaled(0.62f);
        // The cloth waits on the table and wipes under the finger.
        Page.cloth = page.Image("cloth").At(CleanglassesPage.ClothRest).NoHit();
        Page.cloth.PutsAwayOnWin(outOfFrame: true);
        page.FirstMoveHint(Page.cloth, to: glass["mask01"]);
        // A little picture of the whole pair, ringing the lens that is being wiped in close-up.
        var card = page.Image("pairCard").At(-400, 830).Scaled(1.2f).Turned(4).Shadowed(10, -14).NoHit();
        card.Image("lensMark").At(PairCard.MarkX, -6).NoHit();
        card.Add<PairCard>();
        card.ClearsOnWin();
    }

    static Node BuildPair(Node pair)
    {
        pair.Image("bridge").At((Lenses[0] + Lenses[1]) / 2 + (0, 250));
        foreach (var (i, lens) in Lenses.Index())
        {
            float outwards = Maths.Sign(lens.x);
            pair.Image("arm").At(lens + (-150 * outwards, 580)).Scaled(outwards, 1);
            pair.Image("hinge").At(lens + (470 * outwards, 250)).Scaled(outwards, 1);
            var mask = pair.Image("lens").Named($"mask0{i + 1}").At(lens).Masking(showPicture: false);
            mask.Image("glint").Named("light").At(-CleanglassesPage.GlintEnd).Turned(-40);
            pair.Image("rim").At(lens);
        }
        return pair;
    }

    static CleanglassesRawController AddSmudge(Node glass, int number)
    {
        var mask = glass[$"mask0{number}"];
        return mask.Stain("smudge", at: (0, 0), inset: 36).Named($"col0{number}").Add(new CleanglassesRawController { light = mask["light"] });
    }
}

/// <summary>Moves the ring on the little picture to the lens that is in close-up.</summary>
sealed class PairCard : Controller<CleanglassesPage>
{
    public const float MarkX = 115;

    protected override void OnFrame()
    {
        var mark = Node["lensMark"];
        float x = page.current == page.col02 ? -MarkX : MarkX;
        if (page.current != null && mark.Anchored.x != x)
            mark.AnchorXTo(x, 0.2f);
    }
}
