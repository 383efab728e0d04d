/*
 * Floats a plate while it is held and lets it fall again if it misses, and steers the turtle's
 * eyes through the page: they follow the held plate and go back to idle glances on release.
 */
namespace Plinkaroo.Levels.TurtleShellPuzzle;

sealed class TurtleShellPuzzlePieceController : HeapPiece
{
    float gravityScale = 1;
    bool isDragging;

    protected override string? DownSfx => "zhuantousai";

    protected override string? UpSfx => "zhuantounaqi";

    TurtleShellPuzzlePage Turtle => (TurtleShellPuzzlePage)page;

    protected override void OnStart()
    {
        base.OnStart();
        // Kept before any drag, so that a missed plate falls with the gravity the scene gave it.
        gravityScale = rb.GravityScale;
        SetMoveLimitOffset(70, -70, 200, 0);
    }

    /// <summary>
    /// LookAt moves the eyes only a share of the way, so it has to be called on each frame of the
    /// drag.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (isDragging)
            Turtle.LookAt(Node.Position);
    }

    protected override void OnDown()
    {
        base.OnDown();
        rb.Float();
        isDragging = true;
    }

    protected override void OnUp(bool isEnterArea)
    {
        base.OnUp(isEnterArea);
        if (!isEnterArea)
            rb.Fall(gravityScale);
        isDragging = false;
        // True here means no delay, so the eyes leave the plate at once.
        Turtle.EyeAnim(isFirst: true);
    }
}
