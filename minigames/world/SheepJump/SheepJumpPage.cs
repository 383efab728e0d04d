/*
 * Runs the round around the sheep: it sends in the blocks, passes on touches, moves the camera,
 * and handles restart and win. StartGame waits and then starts SpawnAndMoveGrass, which OnFrame
 * stops once the sheep is lost or has won. The sheep calls back for the camera on landing and on
 * being thrown off, RestGame to begin again, and GameWin at the ribbon.
 */
namespace Plinkaroo.Levels.SheepJump;

/// <summary>Tap to hop onto each block of grass as it slides in. Won by jumping through the ribbon above the last.</summary>
sealed class SheepJumpPage : TouchLevel
{
    public const float GrassHeight = 2.5f;
    public const float FirstGrassY = -13;
    public const float CameraLead = 9.5f;

    const float GrassEntryX = 18;

    public Vector2 cameraOffset = (0, 2.3f);
    public int grassOrder = 6;
    public float grassMoveDruation = 2;
    /// <summary>
    /// Seconds between the end of one block's slide and the arrival of the next.
    /// </summary>
    public float grassMoveInterval;
    public int grassCount = 5;
    public bool canTouch = true;
    public bool isWin;
    public SheepJumpController sheep = null!;
    public Node cameraTr = null!;
    public Node grassPrefab = null!;
    public Node grassParent = null!;
    /// <summary>
    /// Only its x is used, as the place where slides end.
    /// </summary>
    public Node targetPos = null!;
    public Node endLine = null!;

    float cameraSize;
    Vector3 cameraStartPos;
    Routine? grassesMoveCoroutine;

    Camera Lens => cameraTr.Get<Camera>();

    protected override void OnStart()
    {
        cameraSize = Lens.OrthoSize;
        cameraStartPos = cameraTr.Position;
        StartRoutine(StartGame());
    }

    protected override void OnFrame()
    {
        // This ends the spawning only; a slide already under way is a tween of its own and goes
        // on.
        if ((sheep.isLose || isWin) && grassesMoveCoroutine is not null)
            StopRoutine(grassesMoveCoroutine);
    }

    protected override void OnFixedStep()
    {
        if (!sheep.isLose)
            return;
        var goal = new Vector2(cameraTr.Position.x, sheep.Node.Position.y) + cameraOffset;
        // Covers a share of the remaining way each step, 0.14 of it at a step of 0.02 s, and keeps
        // the camera's depth.
        cameraTr.Position = Vector2.Lerp(cameraTr.Position, goal, Time.FixedStep * 7).WithZ(cameraTr.Position.z);
    }

    public override void HandleDown(PointerEvent e)
    {
        if (!canTouch || !sheep.isGrounded)
            return;
        sheep.Jump();
        Vibrate();
    }

    /// <summary>
    /// Works from the stored size, so repeated falls do not add up.
    /// </summary>
    public void CameraScale() => Lens.OrthoSizeTo(1.3f * cameraSize, 0.05f);

    public void UpdateCameraFollowingPos() => cameraTr.MoveYTo(sheep.Node.Position.y + CameraLead, 0.65f);

    public void RestGame()
    {
        canTouch = true;
        Lens.OrthoSizeTo(cameraSize, 0.1f);
        cameraTr.MoveTo(cameraStartPos, 0.1f);
        // Destroying blocks changes the children, so the loop runs over a copy.
        foreach (var grass in grassParent.Children.Reverse().ToList())
            grass.Destroy();
        StartRoutine(StartGame());
    }

    public void GameWin()
    {
        canTouch = false;
        isWin = true;
        // Reads the sheep's x for the bow, so it comes before sheep.GameWin moves the sheep.
        endLine.LineAnim(sheep, 0.2f);
        sheep.ribbon.PlayLine();
        Lens.OrthoSizeTo(0.5f * cameraSize, 0.5f);
        cameraTr.MoveYTo(cameraTr.Position.y - 3, 0.5f);
        sheep.GameWin();
        CallAfter(1.4f, Win);
    }

    IEnumerator StartGame()
    {
        yield return 1f;
        grassesMoveCoroutine = StartRoutine(SpawnAndMoveGrass());
    }

    IEnumerator SpawnAndMoveGrass()
    {
        for (int i = 0; i < grassCount; i++)
        {
            // Each block comes in one height above the last, level with the waiting sheep, and
            // pushes it off unless it hops. The third, i = 2, is at -13 + 2 * 2.5 = -8.
            var grass = grassPrefab.Clone(grassParent, new Vector3(Rand.Sign * GrassEntryX, FirstGrassY + GrassHeight * i, 0)).Show(true);
            grass[1].Get<SpriteRenderer>().SortingOrder = grassOrder + i;
            var slide = grass.MoveXTo(targetPos.Position.x, grassMoveDruation).Linear();
            // Ends when the block arrives or when a landing kills its slide, whichever is first.
            yield return Wait.While(() => slide.IsActive);
            yield return grassMoveInterval;
        }
    }
}
