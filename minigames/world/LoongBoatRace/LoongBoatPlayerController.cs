/*
 * Drives one boat up the river, for the player and the computer alike. The Start methods each hand
 * a step to Drive, which runs it on every fixed step in place of the one before. Advance moves the
 * boat and then applies drag, while SpeedUp adds the strokes, called by the drum for the player
 * and by AudoMove for a computer boat. The first boat to reach the end line during play decides
 * the race.
 */
namespace Plinkaroo.Levels.LoongBoatRace;

/// <summary>A dragon boat. Each stroke adds speed, which the river takes away again. Speeds are world units a second.</summary>
sealed class LoongBoatPlayerController : Controller<LoongBoatRacePage>
{
    /// <summary>A leading player slower than this is sprinted after.</summary>
    const float TiringSpeed = 8.8f;

    public bool isNpc;
    public float moveSpeed;
    public float minSpeed;
    public float maxSpeed = 10;
    public float increaseSpeed = 2;
    /// <summary>
    /// With the starting values, drag takes 8 a second and a stroke gives 2, so it takes four
    /// strokes a second to hold a speed.
    /// </summary>
    public float decreaseSpeed = 8;
    public Node CameraRoot = null!;
    public LoongBoatTrailController Trail = null!;
    public TornRibbon ribbon = null!;

    /// <summary>The least and most seconds between a computer boat's strokes while it leads.</summary>
    Vector2 AutoMoveRange;
    float speedUpTimer, speedUpInterval;
    bool refreshInterval;
    LoongBoatHumanController[] humanArray = [];
    Vector2 originPos;
    Cooldown wave;

    protected override void OnStart()
    {
        humanArray = [.. Node.InChildrenAll<LoongBoatHumanController>()];
        originPos = Node.Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "startLine" && !isNpc)
            page.isCameraFollow = true;
        if (other.Node.Name != "endLine" || !page.isGamePlaying)
            return;
        if (isNpc)
            page.GameReset(this);
        else
            page.GameWin();
    }

    public void SpeedUp()
    {
        moveSpeed = Maths.Clamp(moveSpeed + increaseSpeed, minSpeed, maxSpeed);
        // Faster boats row quicker strokes: 0.35 seconds at half of maxSpeed, 0.2 at the top.
        foreach (var rower in humanArray)
            rower.PlayAnim(Maths.Lerp(0.5f, 0.2f, moveSpeed / maxSpeed));
        if (wave.Ready(0.4f))
            Trail.AddWave();
        if (!isNpc)
            _PlayRandomSFX("hoyi01", "hoyi02");
    }

    public void StartNormalMove() => Drive(() => Advance(decreaseSpeed, maxSpeed));

    public void StartAutoMove(Vector2 leadingPause)
    {
        AutoMoveRange = leadingPause;
        // Timer and interval start equal, so the first fixed step already passes the interval and
        // strokes at once.
        speedUpTimer = speedUpInterval = 0.3f;
        Drive(AudoMove);
    }

    public void StartEndMove(float speed)
    {
        moveSpeed = speed;
        Drive(() => Advance(drag: 4, most: 15));
    }

    public void Stop() => StopAllRoutines();

    public void Cry()
    {
        foreach (var rower in humanArray)
            rower.Cry();
    }

    /// <summary>Back to the start, at rest.</summary>
    public void ResetController()
    {
        Stop();
        moveSpeed = minSpeed;
        Node.Position = originPos;
        foreach (var rower in humanArray)
            rower.ResetController();
        ribbon.ResetLine();
        Trail.Clear();
    }

    void Drive(Action step)
    {
        // Two steps running together would move the boat twice in each fixed step.
        Stop();
        StartRoutine(EveryStep(step));
    }

    static IEnumerator EveryStep(Action step)
    {
        while (true)
        {
            yield return Wait.FixedStep;
            step();
        }
    }

    void Advance(float drag, float most)
    {
        Node.Y += moveSpeed * Time.FixedStep;
        moveSpeed = Maths.Clamp(moveSpeed - drag * Time.FixedStep, minSpeed, most);
    }

    /// <summary>
    /// A stroke uses the tuning from the step before; Chase or Lead then sets it anew, and Advance
    /// caps the speed with the new maxSpeed. Level boats count as leading.
    /// </summary>
    void AudoMove()
    {
        speedUpTimer += Time.FixedStep;
        if (speedUpTimer > speedUpInterval)
        {
            SpeedUp();
            (speedUpTimer, refreshInterval) = (0, true);
        }
        float lag = page.Player.Node.Y - Node.Y;
        if (lag > 0)
            Chase(lag);
        else
            Lead();
        Advance(decreaseSpeed, maxSpeed);
    }

    /// <summary>
    /// Sprints after a slow player with a top speed of 14 to 16. Otherwise it strokes more often
    /// from 9 units behind than when close. The random top speeds are drawn again on every step.
    /// </summary>
    void Chase(float lag)
    {
        decreaseSpeed = 8;
        if (page.Player.moveSpeed < TiringSpeed)
            (speedUpInterval, increaseSpeed, maxSpeed, refreshInterval) = (0.15f, 16, Rand.Float(14, 16), false);
        else if (lag < 9)
            (speedUpInterval, increaseSpeed, maxSpeed) = (0.2f, 5, Rand.Float(8, 12));
        else
            (speedUpInterval, increaseSpeed, maxSpeed) = (0.15f, 5, 10);
    }

    void Lead()
    {
        (maxSpeed, decreaseSpeed) = (7, 4);
        // Draws one pause per stroke. Without the flag the timer would go back to 0 on every step
        // and the boat would never stroke while ahead.
        if (refreshInterval)
            (speedUpInterval, speedUpTimer, refreshInterval) = (Rand.Float(AutoMoveRange.x, AutoMoveRange.y), 0, false);
    }
}
