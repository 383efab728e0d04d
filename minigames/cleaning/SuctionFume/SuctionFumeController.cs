namespace Plinkaroo.Levels.SuctionFume;

/// <summary>A puff of smoke. It drifts up and keeps a little apart from the others.</summary>
sealed class SuctionFumeController : Component
{
    /// <summary>Seconds of suction so far; a new puff starts one second in debt.</summary>
    public float absTime;

    public Body rb => Node.Get<Body>();

    public void GenFume()
    {
        FumeAnim();
        SetOrder(Rand.Coin ? 19 : 21);
        Node[0].Alpha = Rand.Float(0.8f, 1);
        SetAdrift(true);
        var size = new Vector2(Rand.Float(0.75f, 1), Rand.Float(0.75f, 1)) * Rand.Float(0.7f, 1);
        Node.ScaleTo(0.8f * size.x, 0.8f * size.y, 1).Ease(Ease.InOutSine).Then(Node.ScaleTo(size.x, size.y, 2).Ease(Ease.InOutSine));
        absTime = -1;
    }

    /// <summary>One step out of the suction: the debt is paid off, or what was gathered drains away.</summary>
    public void Settle() => absTime = Maths.MoveTowards(absTime, 0, Time.FixedStep);

    public void Enter(Node nozzle, Action then)
    {
        SetAdrift(false);
        Node.SetParent(nozzle, keepWorldPose: true);
        Node.Lift(0.5f, 0.3f).Ease(Ease.InOutSine);
        Node.LocalMoveTo(Vector2.Zero, 0.15f).OnComplete(() =>
        {
            SetOrder(18);
            Node.LocalMoveYTo(250, 0.15f).OnComplete(then);
        });
    }

    public void StopFumeAnim() => Node[0].KillTweens();

    void FumeAnim()
    {
        StopFumeAnim();
        Node[0].Scaled(1).ScaleTo(1.05f, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
    }

    void SetOrder(int order) => Node.Ordered(order, SortingLayer.GameUI);

    void SetAdrift(bool adrift)
    {
        rb.Type = adrift ? BodyType.Dynamic : BodyType.Static;
        Node.Get<PointEffector>().Enabled = adrift;
    }
}
