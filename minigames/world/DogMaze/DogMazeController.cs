/*
 * Steers the dog from the page's joystick and plays out the meeting once it reaches the trigger
 * named WinArea. Fixed steps move and turn the body and drop footprints, while frames wag the tail
 * and the Walk routine sways the picture. Entering the trigger sets isOk, which ends the steering
 * and switches Walk over to endStrength. After the one-second approach, Meet wins the page and
 * closes the camera in.
 */
namespace Plinkaroo.Levels.DogMaze;

/// <summary>The dog that is steered: its walk, its footprints and noises, and the meeting at the goal.</summary>
sealed class DogMazeController : Controller<DogMazePage>
{
    /// <summary>Below this lean of the stick the dog looks and sounds as if it stood still.</summary>
    const float WalkingStrength = 0.1f;

    public Node img = null!, tail = null!, shadow = null!;
    public Particles stepSystem = null!;
    public bool isOk;

    public float moveSpeed = 5;
    public float tailWagSpeed = 5;
    public float tailWagAngle = 30;
    public float walkSwayAmount = 3;
    public float walkSwaySpeed = 8;

    /// <summary>World units from one footprint to the next.</summary>
    public float delta = 1;

    /// <summary>World units from the dog's middle to either side's footprints.</summary>
    public float gap = 0.5f;

    public float systemYOffset = -0.225f;

    Vector2 lastEmit;
    Vector2 lookDirection = Vector2.Right;

    /// <summary>The side of the next footprint: 1 or -1.</summary>
    int dir = 1;

    /// <summary>
    /// Replaces the stick's strength in Walk once isOk is set, so that the dog still sways on its
    /// way to the friend until Meet fades it to 0.
    /// </summary>
    float endStrength;

    float Strength => page.joystickCol.GetInputStrength();

    protected override void OnStart()
    {
        StartRoutine(Walk());
        // Started by name so that Meet can stop it by that name.
        StartRoutine(nameof(IdleBark));
        CallRepeating(0.3f, 0.3f, PlayFootstep);
    }

    protected override void OnFrame()
    {
        // At a strength of 1 the tail swings by up to 2 * 30 = 60 degrees; standing still it
        // swings by 15, at a quarter of the pace.
        float wag = Strength > WalkingStrength ? (Strength + 1) * MathF.Sin(Time.Now * tailWagSpeed * 2) : MathF.Sin(Time.Now * tailWagSpeed / 2) / 2;
        tail.LocalAngle = Maths.LerpAngle(tail.LocalAngle, wag * tailWagAngle, Maths.Clamp01(Time.Delta * 2 / 0.15f));
    }

    protected override void OnFixedStep()
    {
        if (isOk)
            return;
        var body = Node.Get<Body>();
        var input = page.joystickCol.GetInput();
        // The clamped factor scales the speed too: with a fixed step of 0.02 s it is 0.24, so
        // moveSpeed is not the speed in units per second.
        body.MovePosition(body.Position + input * (moveSpeed * Strength * Time.FixedStep * Maths.Clamp01(Time.FixedStep * 12)));
        if (input.Length <= 0.01f)
            return;
        lookDirection = input;
        // Measured from down because the dog is drawn facing its own -y: leaning right gives 90
        // degrees.
        body.Angle = Maths.LerpAngle(body.Angle, Vector2.SignedAngle(Vector2.Down, input), Time.FixedStep * 15);
        setFootStep();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "WinArea" || isOk)
            return;
        (isOk, endStrength) = (true, 0.2f);
        // With the body out of the simulation, the tweens below carry the dog to its place.
        Node.Get<Body>().Simulated = false;
        page.arrow.Hide();
        page.Node["edge"].LocalMoveYTo(-6, 2.5f).Linear();
        Node.TurnTo(0, 1);
        Node.MoveTo(page.Node["pos01"].Position, 1);
        // The bubble hangs from this dog turned by -193, so this angle brings it upright.
        page.waitDog.LocalTurnTo(193, 1);
        page.waitDog.MoveTo(page.Node["pos02"].Position, 1).OnComplete(Meet);
    }

    void Meet()
    {
        StopRoutine(nameof(IdleBark));
        _PlaySFX("gou");
        Node.After(0.15f, () => _PlaySFX("gou"));
        page.Win();
        var bubble = page.waitDog["bubble"];
        var love = bubble["love"];
        bubble.ScaleTo(0.23f, 0.3f).Ease(Ease.OutBack);
        bubble.LocalMoveTo((-1, -1.2f), 0.15f).Ease(Ease.InOutSine);
        love.ScaleTo(1.1f, 0.3f).Ease(Ease.InOutSine).OnComplete(() => love.ScaleTo(1, 0.3f).Ease(Ease.InOutSine).Yoyo(-1));
        Tween.To(() => endStrength, value => endStrength = value, 0, 1).Link(Node);
        // The view closes in on the two friends on their blanket.
        var camera = page.Node["FollowCam"].Get<FollowCamera>();
        camera.Target = page.Node.Child("meeting").At((Node.Position.XY + page.waitDog.Position.XY) / 2 + new Vector2(0, 0.6f));
        Tween.To(() => camera.LensSize, size => camera.LensSize = size, 5.5f, 0.6f).Ease(Ease.InOutSine).Link(Node);
    }

    void setFootStep()
    {
        if (Vector2.Distance(lastEmit, Node.Position) <= delta)
            return;
        lastEmit = Node.Position;
        stepSystem.Angle = Vector2.SignedAngle(Vector2.Up, lookDirection);
        stepSystem.Emit(1, lastEmit + lookDirection.Rotated(-90) * (gap * dir) + (0, systemYOffset));
        dir = -dir;
    }

    void PlayFootstep()
    {
        if (Strength > WalkingStrength)
            _PlayRandomSFX("zoucaoshang02", "zoucaoshang03", "zoucaoshang04", "zoucaoshang05").SetVolume(Rand.Float(0.1f, 1));
    }

    IEnumerator Walk()
    {
        while (true)
        {
            float strength = isOk ? endStrength : Strength;
            if (strength > WalkingStrength)
            {
                img.LocalTurnTo(strength * MathF.Sin(Time.Now * walkSwaySpeed) * walkSwayAmount, 0.15f);
                img.Pulse(1.05f, 0.15f, 0.15f);
                shadow.Pulse(0.95f, 0.15f, 0.15f);
                // Waits out the two 0.15 s halves of the pulses before starting them again.
                yield return 0.3f;
            }
            else
                img.LocalAngle = 0;
            yield return null;
        }
    }

    IEnumerator IdleBark()
    {
        while (true)
        {
            yield return (float)Rand.Int(5, 15);
            _PlaySFX($"gouwen{Rand.Int(1, 5)}");
        }
    }
}
