namespace Plinkaroo.Levels.HeadphoneStorage;

/// <summary>
/// The girl's room: under a striped wall with a window, her desk's felt pad holds the open charging case near the top, with two
/// earbud-shaped hollows, left and right, in its colour; below it the eight earbuds lie about, each with tips in its case's
/// colour, and the girl whose earbuds they are stands on the rug in front of the desk. The other cases wait off to the right, and at the end the four shut cases drop in a neat square on
/// the mat, the buds themselves showing through the lids' clear windows, while the girl cheers.
/// </summary>
[Template("HeadphoneStoragePage")]
sealed class HeadphoneStorageScene : LevelScene<HeadphoneStoragePage>
{
    static readonly string[] Colours = ["Pink", "Sky", "Lime", "Violet"];

    /// <summary>How much larger than its frame each case is drawn: the four shut ones still fit two by two.</summary>
    const float CaseScale = 1.05f;

    /// <summary>Where the case being filled stands.</summary>
    static readonly Vector2 PlayAt = (0, 430);

    /// <summary>Where the four shut cases end, in case order.</summary>
    static readonly Vector2[] Finals = [(-335, 560), (335, 560), (-335, -70), (335, -70)];

    /// <summary>Where the earbuds lie, the left and right bud of each case apart.</summary>
    static readonly (string Name, Vector2 At, float Angle)[] Buds =
    [
        ("L_02", (-510, -30), 20), ("R_01", (-175, -60), -30), ("L_03", (175, -10), 40), ("R_04", (510, -50), -10),
        ("R_02", (-500, -330), -40), ("L_04", (-170, -310), 15), ("R_03", (180, -340), -20), ("L_01", (500, -310), 30),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var targets = page.Child("targetPos");
        foreach (var at in Finals)
            targets.Child("place").At(at);

        for (int i = 0; i < Colours.Length; i++)
        {
            // Shown larger than the felt's own figures, so the case fills most of the desk.
            var box = page.Child($"box_{i + 1:00}").At(PlayAt).Sized(640, 600).Scaled(CaseScale);
            box.Child("checkPos").At(0, 0);
            box.Image("caseShadow").Named("shadow").At(0, -250).NoHit();
            var visual = box.Child("visual").Sized(640, 600);
            visual.Image("lid" + Colours[i]).Named("cover01").At(0, 170).NoHit();
            visual.Image("case" + Colours[i]).Named("base").At(0, -80).NoHit();
            visual.Image("shut" + Colours[i]).Named("cover02").At(0, -60).Depth(7).NoHit().Hide();
            var triggers = visual.Child("triggers");
            // Each slot sits on its hollow, turned as it is, so that a bud fills it to the rim.
            triggers.Child("L").At(-133, -72).Turned(-12).Scaled(0.77f);
            triggers.Child("R").At(133, -72).Turned(12).Scaled(0.77f);
        }

        var buds = page.Child("buds");
        foreach (var (name, at, angle) in Buds)
        {
            int box = int.Parse(name[^2..]) - 1;
            var sprite = (name[0] == 'L' ? "budL" : "budR") + Colours[box];
            var bud = buds.Image(sprite).Named(name).At(at).Sized(234, 286).Turned(angle).Depth(10).With<HeadphoneStorageController>();
            bud.Image("budShadow").Named("shadow").Sized(234, 286).At(10, -10).Depth(9).NoHit().ToBack();
        }

        page.FirstMoveHint(buds["L_01"], to: page["box_01/checkPos"]);
        // The girl whose earbuds they are stands on the rug in front of her desk: startled each time a case snaps shut,
        // and cheering when all four are put away.
        var controllers = buds.Children.Select(b => b.Get<HeadphoneStorageController>()).ToArray();
        page.Person("kidBunchesCalm", (0, -1215)).Scaled(0.6f).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.8f })
            .With(new RejoicesAsItGrows { count = () => controllers.Count(c => c.isok) / 2, joy = "kidBunchesWow" });
    }
}
