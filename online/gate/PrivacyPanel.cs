namespace Plinkaroo.Online;

/// <summary>The two links of the privacy gate. Start-up owns the gate's answers, and no system exists until the player agrees.</summary>
public sealed class PrivacyPanel : Component
{
    protected override void OnStart()
    {
        Hook(Node["Window/BG/Info/BtnPrivacy"], "privacyPolicy");
        Hook(Node["Window/BG/Info/BtnUser"], "userAgreement");
    }

    static void Hook(Node button, string linkName)
    {
        var url = GameSettings.Current.Link(linkName).Url;
        if (Link.IsWebAddress(url))
            button.OnClick(() => Game.Current.Platform.OpenLink(url));
        else
            button.GetOrAdd<CanvasGroup>().Alpha = 0.4f;
    }
}
