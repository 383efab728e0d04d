/*
 * Runs the home and skip buttons of the pause screen, and goes back to the level on a click that
 * reaches the panel itself. OnCreate finds the buttons after the base class has hooked up the skip
 * video, then OnStart pops them in and wires their clicks.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>The pause screen: home to the menu, or a skip for a video.</summary>
public sealed class GameBackPanel : PausePanel
{
    Node btnHome = null!;
    Node btnSkipLevel = null!;

    public override void OnClick(PointerEvent e) => Dismiss();

    protected override void OnCreate()
    {
        base.OnCreate();
        btnHome = Node["BtnHome"];
        btnSkipLevel = Node["BtnSkipLevel"];
    }

    protected override void OnStart()
    {
        Pop(btnHome);
        // SkipAnim starts itself again each time it completes, so this button keeps wobbling while
        // the home button pops just once.
        Pop(btnSkipLevel).OnComplete(SkipAnim);
        btnHome.OnClick(GoHome);
        btnSkipLevel.OnClick(() => RequestSkip(reportsLateError: false));
    }

    void SkipAnim()
    {
        btnSkipLevel.KillTweens();
        Wobble(btnSkipLevel.ScaleTo(0.9f, 1.2f, 0.1f).Delay(0.3f), btnSkipLevel, wide: 1.1f).OnComplete(SkipAnim);
    }

    void GoHome()
    {
        Log.Info("点击了home");
        Services.UI.CloseCurrentPanel();
        // Closing the pause screen uncovers another panel. That one goes too, unless its name
        // starts with "mainpage".
        if (Services.UI.GetTopUI() is { } top && !top.Name.StartsWith("mainpage"))
            Services.UI.CloseCurrentPanel();
        Services.Levels.ExitLevel();
        _PlaySFX("anjian1");
    }
}
