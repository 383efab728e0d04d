namespace Plinkaroo.Levels.UIProgress;

sealed class UIProgressWalkthrough : Walkthrough<UIProgressPage>
{
    protected override void Play()
    {
        // Tap the big button up to 99 %, then tap it fast, faster than the bar slips back, to 100 %.
        var button = Root["button/press"];
        Tap(button, UIProgressPage.HangFrom / UIProgressPage.BigStep, pause: 0.03f);
        Repeat(() => Tap(button, 1, pause: 0.05f), () => page.IsWin);
    }
}
