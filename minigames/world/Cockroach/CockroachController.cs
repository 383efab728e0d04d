namespace Plinkaroo.Levels.Cockroach;

/// <summary>Runs from one random point of the floor to the next, and dashes for a while after every blow.</summary>
sealed class CockroachController : Controller<CockroachPage>
{
    /// <summary>World units a frame: before the first blow, in a panic, and ever after.</summary>
    const float WalkSpeed = 0.08f, DashSpeed = 0.12f, WarySpeed = 0.13f;

    const float PanicSeconds = 1.7f;
    const float ShortestRun = 10;
    const float ArrivalDistance = 0.2f;

    public bool isDeath;

    Skeleton sa = null!;
    Vector2 desPoint;
    float moveSpeed = WalkSpeed;
    bool tryCalm;

    float DistanceLeft => Vector2.Distance(Node.Position, desPoint);

    public void SpeedUp()
    {
        StopRoutine(nameof(SpeedDownCoroutine));
        StartRoutine(nameof(SpeedDownCoroutine));
        sa.Play("dash_star", loop: false).OnComplete(() => Scuttle("dash_loop"));
    }

    public void Die()
    {
        if (isDeath)
            return;
        isDeath = true;
        StopAllRoutines();
        sa.TimeScale = 1;
        sa.Play("dead", loop: true);
        page.cockroaches.Remove(this);
        Node.Get<UIDepth>().SetOrder(SortingLayer.Default, -10);
        // Once it has lain dazed a moment, the knocked-out bug shrinks away, so that the floor shows who is left.
        Node.ScaleTo(0, 0.3f).Ease(Ease.InBack).Delay(0.7f);
    }

    protected override void OnStart()
    {
        sa = Node.Get<Skeleton>();
        desPoint = Node.Position;
        StartRoutine(MoveCoroutine());
    }

    void Scuttle(string gait)
    {
        if (!isDeath)
            sa.Play(gait, loop: true).OnEvent("step", () => _PlaySFX("Drop_N"));
    }

    IEnumerator MoveCoroutine()
    {
        while (true)
        {
            for (float turn = 0; DistanceLeft > ArrivalDistance;)
            {
                turn += Time.Delta / (tryCalm ? 0.5f : 12);
                if (!IsGameLevelPaused)
                    Step(turn);
                yield return null;
            }
            _StopSFX("InsectRun");
            sa.TimeScale = 0;
            yield return tryCalm ? 0 : Rand.Float(0.3f, 0.7f);
            while (DistanceLeft < ShortestRun)
                desPoint = Rand.In(Rect.Between(page.rangeA, page.rangeB));
            sa.TimeScale = 1;
            Scuttle("move");
        }
    }

    void Step(float turn)
    {
        Node.Position += Node.Up * moveSpeed;
        Node.TurnTowards((desPoint - Node.Position.XY).Angle - 90, turn);
    }

    IEnumerator SpeedDownCoroutine()
    {
        (tryCalm, moveSpeed) = (true, DashSpeed);
        yield return PanicSeconds;
        tryCalm = false;
        for (float timer = 0; moveSpeed < WarySpeed; timer += Time.Delta)
        {
            moveSpeed = Maths.Lerp(DashSpeed, WarySpeed, timer);
            yield return null;
        }
    }
}
