namespace Plinkaroo.Levels.ClearCatHair;

/// <summary>The cat sleeps on some of the hairs, out of the roller's reach. A tap sends it on to its next spot.</summary>
sealed class ClearCatHairCatController : Controller<ClearCatHairPage>
{
    public Vector2[] targetPosions = [];

    /// <summary>The hairs that it covers at each spot.</summary>
    public Node[][] maskColls = [];

    int moveIndex;
    float xScale = 1;
    bool isRun;

    protected override void OnStart()
    {
        Cover(true);
        SleepAnim();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isRun || page.IsWin)
            return;
        isRun = true;
        Node.ShowOnly("Normal");
        Cover(false);
        moveIndex = (moveIndex + 1) % targetPosions.Length;
        Cover(true);
        xScale = Node.X > targetPosions[moveIndex].x ? 1 : -1;
        Node.KillTweens();
        Node.Scaled(xScale, 1).AnchorTo(targetPosions[moveIndex], 0.5f).OnComplete(() =>
        {
            isRun = false;
            Node.ShowOnly("Sleep");
            SleepAnim();
        });
        Vibrate();
        _PlaySFX("maojiao2");
    }

    void Cover(bool covered)
    {
        foreach (var hair in maskColls[moveIndex])
            hair.GetOrNull<Collider>()?.Enabled = !covered;
    }

    void SleepAnim() =>
        Node.ScaleTo(xScale * 1.05f, 1.05f, 1.5f).OnComplete(() => Node.ScaleTo(xScale, 1, 1).Delay(0.3f).OnComplete(SleepAnim));
}
