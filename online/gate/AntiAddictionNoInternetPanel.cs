namespace Plinkaroo.Online;

/// <summary>Tells the player that the real-name check needs a network. Quitting is the only way on.</summary>
public sealed class AntiAddictionNoInternetPanel : TempPanel
{
    protected override void OnStart() => Node["ExitGame/BtnQuit"].OnClick(Game.Current.Platform.Quit);
}
