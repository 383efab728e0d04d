/*
 * Lays out the ladybird, the points of its path, the note and a settings button for BugNotice to
 * animate. The bug starts on A, bends towards B and ends at C. BugNotice looks its nodes up by
 * name, so the names must match there, down to the spelling of Cancle.
 */
namespace Plinkaroo.Online;

[Template("BugNotice")]
sealed class BugNoticeScene() : NoticeScene(Color.White)
{
    /// <summary>Where the menu has its own settings button.</summary>
    static readonly Vector2 SettingsButton = new(510, -1140);

    protected override void Build(Node root)
    {
        root.With<BugNotice>().Sprite = Art["bgLeaf"];
        root.Child("A").At(-1000, 900);
        root.Child("B").At(900, 900);
        root.Child("C").At(0, -40);
        // The outer Bug moves along the path, while the inner one carries the scale and the limbs.
        Ladybird(root.Child("Bug").At(-1000, 900).Child("Bug").Scaled(1.6f));

        var window = root.Window("Window", 1160, 1040).Ordered(BugNotice.SinkingOrder + 2, SortingLayer.GlobalUI).Scaled(0).Hide();
        window.Title("问题反馈");
        window.Image("settings").Scaled(1.7f).At(-290, 130);
        window.Image("arrow").Turned(90).Scaled(0.6f).At(0, 130);
        window.Image("iconBug").At(290, 130);
        window.Localized("设置", 60).Sized(420, 140).At(-290, -90);
        window.Localized("问题反馈", 60).Sized(420, 140).At(290, -90);
        window.WideButton("Cancle", "确定").At(0, -320);

        var button = root.Child("Panel").Ordered(BugNotice.SinkingOrder + 1, SortingLayer.GlobalUI).Plate("btn_settings", "settings");
        button.At(SettingsButton)["Image"].Named("Icon");
        button.HitArea("btn");
    }

    static void Ladybird(Node bug)
    {
        foreach (var (side, flip) in new[] { ("L", 1), ("R", -1) })
        {
            // Leg 1 sits at x 35 with angle 60 and leg 3 at x -135 with angle 120; on side R, flip
            // negates both y and angle.
            for (var leg = 1; leg <= 3; leg++)
                Limb(bug, $"Foot{side}{leg}", "bugLeg", new Vector2(120 - leg * 85, 110 * flip), (30 + leg * 30) * flip);
            Limb(bug, "Head" + side, "bugFeeler", new Vector2(190, 40 * flip), 32 * flip);
        }
        bug.Image("bugBody").Named("Body").HitMargin(60);
    }

    /// <summary>A joint that rocks about angle 0, holding the limb at its resting angle.</summary>
    static void Limb(Node bug, string name, string sprite, Vector2 joint, float angle) =>
        bug.Child(name).At(joint).Image(sprite).NoHit().Pivoted(0.1f, 0.5f).Turned(angle).At(0, 0);
}
