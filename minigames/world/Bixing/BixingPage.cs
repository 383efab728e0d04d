namespace Plinkaroo.Levels.Bixing;

/// <summary>Slide each hand until its crossed fingertips rest on their marks under a heart. Won on letting go with all five in place.</summary>
sealed class BixingPage : GameLevel
{
    /// <summary>Where each hand comes in from, and where it stops.</summary>
    public static readonly Vector2[] originPos = [(3.31f, 29.86f), (20.49f, 2.83f), (20.16f, -5.51f), (-19.85f, -7.5f), (-20.04f, 9.98f)];
    public static readonly Vector2[] targetPos = [(3.31f, 11.42f), (12.11f, 0), (13.83f, -2.41f), (-12.4f, -5.89f), (-11.36f, 7.37f)];

    public List<BixingHandController> hands = [];

    public Node bloom = null!;

    protected override void OnCreate()
    {
        foreach (var (i, hand) in hands.Index())
        {
            hand.Enabled = false;
            hand.Node.At(originPos[i]).LocalMoveTo(targetPos[i], 0.3f).Ease(Ease.OutBack).Delay(0.2f).OnComplete(() => hand.Enabled = true);
        }
    }

    public void CheckWin()
    {
        if (hands.TrueForAll(hand => hand.IsOk))
        {
            bloom.PopIn(1.1f, 0.25f, 0.15f);
            Win();
        }
    }
}
