/*
 * Lays out the test login screen for TestLoginPanel, which looks up Username, Password, BtnLogin
 * and Info directly under the root; moved into the window, they would no longer be found.
 */
namespace Plinkaroo.Online;

[Template("TestLoginPanel")]
sealed class TestLoginScene : GateScene
{
    protected override void Build(Node root)
    {
        root.With<TestLoginPanel>().Image("bgGate");
        var window = root.Window("Window", 1240, 1280);
        window.Image("padlock").At(0, 670);
        Heading(window, "测试登录", "Test login", 92).At(0, 330);
        root.Well("Username", 1020, 170).AsInputField(62, "用户名  User name", margin: 46).At(0, 100);
        root.Well("Password", 1020, 170).AsInputField(62, "密码  Password", margin: 46).At(0, -100).Get<InputField>().Password = true;
        // Empty until a login fails.
        root.Label("", 50, Hue.Red).Named("Info").At(0, -250);
        root.BilingualButton("BtnLogin", "登录", "Log in", 620).At(0, -430);
    }
}
