namespace Plinkaroo.Levels.Coin2;

/// <summary>Lift each coin until it stands on edge and let it fall into the machine's slot. Won with the last coin.</summary>
sealed class CoinPage2 : GameLevel
{
    public const float CameraSize = 10;

    const float ArtScale = CameraSize / Camera.DefaultOrthoSize;

    /// <summary>The door at the foot of the machine, where a capsule comes out.</summary>
    static readonly Vector3 PrizeDoor = (3, -8.6f, 0);

    protected override void OnCreate() => Camera.Main.OrthoSize = CameraSize;

    public override void Win()
    {
        // The machine pays out: a capsule hops out of the prize door, lands on the lid and beams.
        if (!IsWin)
        {
            var top = Node["topCapsule"];
            top.MoveTo(top.Position - (0, 0.8f, 0), 0.2f).Ease(Ease.InSine);
            top.FadeTo(0, 0.2f);
            var prize = Node["prize"];
            var rest = prize.Position;
            prize.Position = PrizeDoor;
            prize.Show(true).ScaleTo(ArtScale * 1.5f, 0.45f).Ease(Ease.OutBack);
            prize.MoveTo(rest, 0.45f).Ease(Ease.OutBack);
            Node["rays"].Show(true).ScaleTo(ArtScale * 1.6f, 0.3f).Delay(0.35f);
            Node["guide"].FadeTo(0, 0.3f);
        }
        base.Win();
    }
}
