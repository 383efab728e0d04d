namespace Plinkaroo.Levels.Coin2;

/// <summary>Lift each coin until it stands on edge and let it fall into the machine's slot. Won with the last coin.</summary>
sealed class CoinPage2 : GameLevel
{
    public const float CameraSize = 10;

    protected override void OnCreate() => Camera.Main.OrthoSize = CameraSize;
}
