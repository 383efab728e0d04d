/*
 * Builds the consent window: the text on what is kept and sent, two links, and the buttons to
 * decline or agree. Build puts one of two endings after the fixed text, depending on whether the
 * settings choose the built-in server. PrivacyPanel finds the links under the path Window/BG/Info,
 * so the node names here and the paths there must change together.
 */
namespace Plinkaroo.Online;

/// <summary>The privacy gate. Its text must stay true to what the game stores and sends.</summary>
[Template("PrivacyPanel")]
sealed class PrivacyScene : GateScene
{
    /// <summary>
    /// AuthenticationRecord bears this out: its file holds identifiers, an end time and the adult
    /// flag, but no name or number. The closing line break puts the second half on a line of its
    /// own.
    /// </summary>
    const string KeptChinese = "本游戏在这台电脑上保存：游戏进度、设置、运行日志、你写的问题反馈，以及含有出生日期的玩家标识。姓名和证件号不会保存在这台电脑上。\n";
    const string KeptEnglish = "This game keeps on this computer: your progress, settings, a log, bug reports that you write, and a player "
        + "identifier that holds a birth date. It keeps no name or ID number here.\n";

    const string NothingSentChinese = "当前使用游戏自带的本机服务器，任何数据都不会离开这台电脑。";
    const string NothingSentEnglish = "It is using its own built-in server, so nothing leaves this computer.";

    const string SentChinese = "加密发送给游戏服务器：用于实名认证的姓名和证件号，以及设备标识、游戏版本、启动、过关和视频观看记录。"
        + "问题反馈连同设备型号和系统语言以明文发送。";
    const string SentEnglish = "It sends the game server, encrypted: your name and ID number for the real-name check, and a device identifier "
        + "with the game's version, starts, levels passed and use of videos. Bug reports go unencrypted, with your device model and system language.";

    protected override void Build(Node root)
    {
        root.With<PrivacyPanel>().Image("bgGate");
        var window = root.Window("Window", 1300, 1960).At(0, -80);
        window.Image("shield").At(0, 990);
        Heading(window, "隐私提示", "Your privacy", 92).At(0, 670);

        var info = window.Well("BG", 1160, 1150).At(0, -40).Child("Info");
        // Chinese and English are picked as a pair so that both languages make the same statement.
        var (chinese, english) = GameSettings.Current.UsesStandInServer ? (NothingSentChinese, NothingSentEnglish) : (SentChinese, SentEnglish);
        Paragraph(info, KeptChinese + chinese, KeptEnglish + english, (1040, 900), Align.Left).At(0, 70);
        LinkButton(info, "BtnPrivacy", "《隐私政策》", "Privacy policy").At(-260, -470);
        LinkButton(info, "BtnUser", "《用户协议》", "User agreement").At(260, -470);

        window.BilingualButton("BtnDeny", "不同意", "Decline", color: Color.White).At(-290, -780);
        window.BilingualButton("BtnAgree", "同意", "Agree").At(290, -780);
    }

    static Node LinkButton(Node parent, string name, string chinese, string english)
    {
        var button = parent.HitArea(name, 480, 160).With<Button>();
        foreach (var line in Heading(button, chinese, english, 58).Children)
            line.Tinted(Color.Hex("#3f60b8"));
        return button;
    }
}
