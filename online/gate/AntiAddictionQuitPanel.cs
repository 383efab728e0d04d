namespace Plinkaroo.Online;

/// <summary>Tells a minor that it is not play time. Quitting is the only way on.</summary>
public sealed class AntiAddictionQuitPanel : NoticePanel
{
    protected override void OnStart() => Node["ExitGame/BtnQuit"].OnClick(Game.Current.Platform.Quit);
}
