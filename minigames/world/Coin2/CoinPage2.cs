namespace Plinkaroo.Levels.Coin2;

/// <summary>Lift each coin until it stands on edge and let it fall into the machine's slot. Won with the last coin.</summary>
sealed class CoinPage2 : GameLevel
{
    public const float CameraSize = 10;

    const float ArtScale = CameraSize / Camera.DefaultOrthoSize;

    protected override void OnCreate() => Camera.Main.OrthoSize = CameraSize;

    public override void Win()
    {
        // The machine pays out: a capsule pops up on the lid and beams.
        Node["prize"].Show(true).ScaleTo(ArtScale * 1.5f, 0.3f).Ease(Ease.OutBack);
        Node["rays"].Show(true).ScaleTo(ArtScale * 1.6f, 0.3f);
        base.Win();
    }
}
