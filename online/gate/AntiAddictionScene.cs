/*
 * Lays out the real-name form: a board with two fields and a submit key, and a message window
 * above it. AntiAddictionPanel finds these nodes by name, so "Board", "UserName", "IdNum",
 * "BtnSubmit" and "Message" must stay in step with its lookups.
 */
namespace Plinkaroo.Online;

[Template("AntiAddictionPanel")]
sealed class AntiAddictionScene : GateScene
{
    protected override void Build(Node root)
    {
        root.With<AntiAddictionPanel>().Image("bgGate");
        var board = root.Window("Board", 1280, 1760).At(0, -60);
        board.Image("idCard").At(0, 890);
        Heading(board, "实名认证", "Real-name check", 92).At(0, 590);
        // The wording follows the same setting that makes the panel fill in its sample identity.
        var (chinese, english) = GameSettings.Current.UsesStandInServer
            ? ("无需真实身份，直接提交即可。\n已为你填好一位虚构的成年人。", "No real identity is needed. A made-up adult is filled in for you: just submit.")
            : ("根据防沉迷规定，请填写真实姓名和身份证号。", "The rules on minors' play time require your real name and ID number.");
        Paragraph(board, chinese, english, (1060, 300)).At(0, 310);
        Field(board, "UserName", "姓名  Name", "请输入姓名  Your name", 40).At(0, -60);
        Field(board, "IdNum", "身份证号  ID number", "请输入身份证号  Your ID number", 24).At(0, -350);
        board.BilingualButton("BtnSubmit", "提交", "Submit", 640).At(0, -640);

        // Starts transparent and lets touches through to the form; the panel only fades it in and
        // out.
        var message = root.Window("Message", 1140, 380).With(new CanvasGroup { Alpha = 0, BlocksHits = false }).At(0, 230);
        message.Label("", 88, Hue.Red).At(0, 54);
        // Renamed so that the panel's lookup of "Text" finds the empty label above, not this fixed
        // line.
        message.Label("The check failed", 54).Named("English").At(0, -50);
    }

    static Node Field(Node board, string name, string caption, string hint, int longest)
    {
        var field = board.Well(name, 1060, 170).AsInputField(62, hint, margin: 46);
        // Caps what can be typed: 40 characters for the name, 24 for the number.
        field.Get<InputField>().CharacterLimit = longest;
        field.Get<InputField>().Label.Bold = true;
        field.Label(caption, 50, align: Align.Left).Named("Caption").Sized(1000, 70).At(0, 128);
        return field;
    }
}
