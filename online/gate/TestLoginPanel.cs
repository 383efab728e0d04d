/*
 * Compares the typed name and password with those in the settings, closing the panel on a match
 * and writing an error into the Info label otherwise. OnCreate finds the nodes that TestLoginScene
 * names, and OnStart needs the button found there.
 */
namespace Plinkaroo.Online;

/// <summary>A user-name and password screen for closed tests. While the settings hold no login, nobody gets in.</summary>
public sealed class TestLoginPanel : BasePanel
{
    InputField inputUsername = null!;
    InputField inputPassword = null!;
    Button btnLogin = null!;

    public void OnLogin()
    {
        var settings = GameSettings.Current;
        if (Matches(inputUsername, settings.TestUserName) && Matches(inputPassword, settings.TestPassword))
            Services.UI.CloseCurrentPanel(false);
        else
            Node["Info"].Get<Label>().Text = "username or password is incorrect";
    }

    protected override void OnCreate()
    {
        inputUsername = Node["Username"].Get<InputField>();
        inputPassword = Node["Password"].Get<InputField>();
        btnLogin = Node["BtnLogin"].Get<Button>();
    }

    protected override void OnStart() => btnLogin.Clicked += OnLogin;

    /// <summary>
    /// Spaces around the typed text are dropped, so " tester " matches "tester", but "Tester" does
    /// not.
    /// </summary>
    static bool Matches(InputField input, string expected) => expected != "" && input.Text.Trim() == expected;
}
