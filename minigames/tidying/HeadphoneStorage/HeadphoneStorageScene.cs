namespace Plinkaroo.Levels.HeadphoneStorage;

/// <summary>
/// A study desk with its felt mat: the open charging case in the middle shows two earbud-shaped hollows, left and right, in its
/// colour; below it the eight earbuds lie about, each with tips in its case's colour. The other cases wait off to the right,
/// and at the end the four shut cases drop in a neat square on the mat, their buds showing through the lids' windows.
/// </summary>
[Template("HeadphoneStoragePage")]
sealed class HeadphoneStorageScene : LevelScene<HeadphoneStoragePage>
{
    static readonly string[] Colours = ["Pink", "Sky", "Lime", "Violet"];

    /// <summary>How much larger than its frame each case is drawn: the four shut ones still fit two by two.</summary>
    const float CaseScale = 1.2f;

    /// <summary>Where the case being filled stands.</summary>
    static readonly Vector2 PlayAt = (0, 260);

    /// <summary>Where the four shut cases end, in case order.</summary>
    static readonly Vector2[] Finals = [(-355, 220), (355, 220), (-355, -460), (355, -460)];

    /// <summary>Where the earbuds lie, the left and right bud of each case apart.</summary>
    static readonly (string Name, Vector2 At, float Angle)[] Buds =
    [
        ("L_02", (-500, -400), 20), ("R_01", (-170, -440), -30), ("L_03", (170, -380), 40), ("R_04", (500, -430), -10),
        ("R_02", (-480, -800), -40), ("L_04", (-160, -770), 15), ("R_03", (180, -810), -20), ("L_01", (490, -760), 30),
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
            triggers.Child("L").At(-120, -60).Turned(-12).Scaled(0.8f);
            triggers.Child("R").At(120, -60).Turned(12).Scaled(0.8f);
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
        // The girl whose earbuds they are comes to see them all put away.
        page.Cheer("kidBunches", (0, -1240)).Scaled(0.48f);
    }
}
