/*
 * Plays the splash in two stages. OnStart brings in the head and then the name, and its end starts
 * WaitForLoadFile, which waits for the archive, opens the panels and plays the logo out.
 */
using System.Collections;

namespace Plinkaroo.Menus;

/// <summary>The splash. It opens the menu and the title screen behind itself, and then leaves.</summary>
sealed class UILogo : BasePanel
{
    Node logo = null!, head = null!, logoName = null!;

    protected override void OnStart()
    {
        logo = Node["Logo"];
        head = logo["Head"];
        logoName = Node["LogoName"];
        head.AnchorTo((-33, 0), 1.3f).Delay(1)
            .Then(head.After(0.3f, () => _PlaySFX("tanchu").SetVolume(3)))
            .Then(head.AnchorJumpTo((-33, 150), 100, 1, 0.3f))
            .Then(logoName.FadeTo(1, 0.5f).Delay(0.5f))
            .OnComplete(() => StartRoutine(WaitForLoadFile()));
    }

    IEnumerator WaitForLoadFile()
    {
        yield return null;
        yield return Wait.Until(() => Services.Archive.isLoadedFile);
        Services.UI.ShowPanel("mainpage");
        yield return null;
        Services.UI.ShowPanel("loginPage");
        head.AnchorTo((-33, -312), 0.3f).Delay(2).Then(logo.ScaleTo(1.3f, 1.1f, 0.2f)).Then(logo.ScaleTo(0, 0.1f));
        yield return null;
        // This takes 2.8 seconds and the logo's exit 2.6, so waiting here lets both finish before
        // the node goes.
        yield return logoName.FadeTo(0, 0.8f).Delay(2);
        // Until this is set, the title's button, screw and UIThings toys ignore touches.
        Services.UI.IsEnterGame = true;
        Node.Destroy();
    }
}
