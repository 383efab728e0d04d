namespace Plinkaroo.Levels.SlidePeeling;

/// <summary>
/// Slide a finger along a closed bean pod to split it open a bean at a time, then tap each bared bean to send it into the bar's bowl.
/// Won when the eighteenth bean lands.
/// </summary>
sealed class SlidePeelingPage : UILevel
{
    public LevelUIProgressCtrl progressCtrl = null!;
    public int currentCount;
    public int maxCount = 18;

    /// <summary>Distance, in canvas units, over which a bean's jump grows from its lowest to its highest.</summary>
    const float JumpReach = 1500;

    const float LowestJump = 600, HighestJump = 1600;

    const float JumpSeconds = 0.6f;

    protected override void OnCreate() => progressCtrl = Node.InChildren<LevelUIProgressCtrl>()!;

    /// <summary>Sends one bean flying into the bar's icon.</summary>
    public void AddProgress(Node rtItem)
    {
        rtItem.KillTweens();
        rtItem.SetParent(Node, keepWorldPose: true);
        rtItem.HitTarget = false;
        rtItem.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, 100);

        currentCount++;
        var icon = progressCtrl.Node["Icon"];
        float progress = currentCount / (float)maxCount;
        bool won = currentCount >= maxCount;
        Vector2 target = Node.ToLocal(icon.Position).XY;

        var (x, y) = (rtItem.Scale.x, rtItem.Scale.y);
        rtItem.ScaleTo(1.3f * x, 0.7692308f * y, 0.07f).OnComplete(() =>
        {
            float a = Ease.InQuad.At(Maths.Clamp01(MathF.Abs(rtItem.Anchored.y - target.y) / JumpReach));
            rtItem.LocalTurnTo(0, JumpSeconds);
            rtItem.AnchorJumpTo(target, Maths.Lerp(LowestJump, HighestJump, a), 1, JumpSeconds).Linear().Link(Node).OnComplete(() =>
            {
                progressCtrl.SetProgress(progress);
                rtItem.ScaleTo(0, 0.15f).OnComplete(() => rtItem.Destroy());
                if (won)
                {
                    progressCtrl.WinAnim();
                    Win();
                }
                else
                {
                    icon.ScaleThrough(((1.2f, 0.8333333f), 0.07f), ((0.9090909f, 1.1f), 0.1f), ((1, 1), 0.07f));
                }
            });
            rtItem.ScaleTo(0.8333333f * x, 1.2f * y, 0.1f).Then(rtItem.ScaleTo(1, 0.1f));
        });
    }
}
