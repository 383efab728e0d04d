/*
 * Builds the bug report form: a window with a text field, a send button and a close button, and a
 * hidden notice that can cover it. UISettingBugMailWindow looks these nodes up by name, so a
 * renamed node must be renamed there too.
 */
namespace Plinkaroo.Online;

[Template("BugMail")]
sealed class BugMailScene : PromptScene
{
    const string Hint = "请描述你遇到的问题";

    protected override void Build(Node root)
    {
        root.With<UISettingBugMailWindow>().Veil();
        var frame = root.Window("BugMailWindow", 1240, 1560).At(0, -100);
        frame.Image("mailBug").At(0, 850);
        frame.Localized("问题反馈", 92).Sized(900, 130).At(0, 540);
        ReportField(frame.Well("InputField", 1080, 800).At(0, 40));
        frame.Image("sendWell").Named("buttonSend").At(0, -560).Image("sendCap").Named("img");
        frame.CloseButton("buttonClose");

        // TipWindow finds its label by the path bg/Image/Text, so this nesting has to be kept.
        var tip = root.Child("WarningWin").Veil().Hide();
        var card = tip.Child("bg").Window("Image", 1120, 560);
        card.Localized("请求超时，请稍后重试!", 68).Named("Text").Sized(940, 260).At(0, -30);
        card.Image("verovSad").Scaled(0.55f).At(0, 350);
    }

    static void ReportField(Node field)
    {
        const float Margin = 50;
        var input = field.AsInputField(58, multiLine: true, margin: Margin).Get<InputField>();
        field["Placeholder"].DestroyNow();
        input.CharacterLimit = UISettingBugMailWindow.LongestReport;
        input.Placeholder = field.Localized(Hint, 64).Named("Placeholder01").Stretch(Margin).Faded(0.45f).Get<Label>();
        // Takes the place of Placeholder01 when the empty field is touched.
        field.Localized(Hint, 58, align: Align.TopLeft).Named("Placeholder02").Stretch(Margin).Faded(0.2f).Hide();
    }
}
