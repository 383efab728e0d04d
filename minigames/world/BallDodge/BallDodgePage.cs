namespace Plinkaroo.Levels.BallDodge;

/// <summary>Slide the knob to steer a rising balloon up a canyon of thorns; a prick starts it over. Won in the open sky.</summary>
sealed class BallDodgePage : GameLevel
{
    public static readonly Vector3 BornPosition = new(-1.98f, -8.8f, -1);

    public Node ballObj = null!, mask = null!;
    public FollowCamera followCam = null!;
    public ConsoleController consoleCol = null!;

    /// <summary>A ball is in play.</summary>
    public bool isStart;

    /// <summary>The knob has been touched for this ball, so it rises.</summary>
    public bool isStartController;

    public DodgeBallController? ballCol;

    protected override void OnStart()
    {
        base.OnStart();
        BornBall();
    }

    public void RestartGame()
    {
        isStart = false;
        mask.FadeTo(1, 0.3f).OnComplete(() =>
        {
            consoleCol.Reset();
            BornBall();
            mask.FadeTo(0, 0.3f);
        });
    }

    void BornBall()
    {
        var ball = ballObj.Clone(Node);
        ball.LocalPosition = BornPosition;
        ball.Active = true;
        ballCol = ball["sge"].Get<DodgeBallController>();
        followCam.Target = ballCol;
        followCam.Snap();
        (isStart, isStartController) = (true, false);
    }

    /// <summary>The slider has done its work and slides away.</summary>
    public override void Win()
    {
        if (!IsWin)
            consoleCol.Node.Parent!.SlideOut(by: (0, -700), seconds: 0.4f);
        base.Win();
    }

    void SetBallTargetPos(float ratio) => ballCol?.SetTargetPos(ratio);

    /// <summary>The knob of the slider.</summary>
    public sealed class ConsoleController : Controller<BallDodgePage>
    {
        /// <summary>Canvas units to either side.</summary>
        public const float Travel = 390;

        bool isDown;
        Vector2 initialPointerPos, currentPos;

        public override void OnPointerDown(PointerEvent e)
        {
            if (!page.isStart)
                return;
            page.isStartController = isDown = true;
            Vibrate();
            initialPointerPos = e.Position;
            currentPos = Node.Anchored;
        }

        public override void OnDrag(PointerEvent e)
        {
            if (!isDown || !page.isStartController)
                return;
            Node.X = Maths.Clamp(currentPos.x + e.Position.x - initialPointerPos.x, -Travel, Travel);
            page.SetBallTargetPos(Maths.InverseLerp(-Travel, Travel, Node.X));
        }

        public void Reset() => Node.X = 0;
    }
}
