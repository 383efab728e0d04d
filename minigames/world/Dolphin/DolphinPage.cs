namespace Plinkaroo.Levels.Dolphin;

/// <summary>Drag sideways to turn a cloud of shards until they line up as a dolphin, and let go. Won when it has come alive and leapt.</summary>
sealed class DolphinPage : GameLevel
{
    /// <summary>The turn, in degrees, at which the shards line up.</summary>
    public const float Solved = -90;

    /// <summary>Pixels of finger travel for each degree; to the right is negative.</summary>
    public const float PixelsPerDegree = -5;

    /// <summary>Degrees from the solution within which it is felt, and within which letting go wins.</summary>
    const float FeltWithin = 5, WinWithin = 2.3f;

    public Node dolphin = null!;
    public Skeleton alive = null!;

    /// <summary>The turn about the vertical between drags, and as it is shown.</summary>
    public float basicRotation, cpBasicRotation;

    bool willWin, isVir;

    /// <summary>The pointer's x at the press; none for a press that began during a pause.</summary>
    float? startPos;

    float NearestSolution => cpBasicRotation > Solved + 180 ? Solved + 360 : Solved;

    float Error => MathF.Abs(cpBasicRotation - NearestSolution);

    protected override void OnCreate() => Turn(basicRotation);

    protected override void OnFrame()
    {
        if (willWin || IsGameLevelPaused)
            return;
        if (Input.Down)
            (startPos, basicRotation) = (Input.Position.x, cpBasicRotation);
        if (startPos is not { } pressed)
            return;
        if (Input.Held)
            Drag(Input.Position.x - pressed);
        else
            LetGo();
    }

    void Drag(float pixels)
    {
        Turn(basicRotation + pixels / PixelsPerDegree);
        bool isClose = Error < FeltWithin;
        if (isClose && !isVir)
            Vibrate(23);
        isVir = isClose;
    }

    void LetGo()
    {
        (startPos, basicRotation) = (null, cpBasicRotation);
        if (Error < WinWithin)
            StartRoutine(WinCoroutine(NearestSolution));
    }

    IEnumerator WinCoroutine(float target)
    {
        willWin = true;
        Services.Sounds.PlayEFF("boliliang", 1, 1);
        yield return Tween.Value(cpBasicRotation, target, 0.2f, Turn).Linear();
        alive.Node.Show(true);
        alive.Play("animation", loop: false).OnEvent("awake", () => dolphin.Hide()).OnComplete(Win);
    }

    /// <summary>Each shard tumbles as the whole turns, and faces the front only at the solution.</summary>
    void Turn(float degrees)
    {
        cpBasicRotation = degrees % 360;
        dolphin.Euler = (0, cpBasicRotation, 0);
        var tumble = PieceRotation(cpBasicRotation);
        for (int i = 0; i < dolphin.ChildCount; i++)
            dolphin[i].Rotation = tumble;
    }

    static Quaternion PieceRotation(float turn) => Quaternion.Euler(-turn, (turn + 270) % 360, 0);
}
