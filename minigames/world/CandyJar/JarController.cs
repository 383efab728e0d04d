namespace Plinkaroo.Levels.CandyJar;

/// <summary>The open jar follows the finger, the less the farther it is from the middle, and goes back there when let go.</summary>
sealed class JarController : Controller<CandyJarPage>
{
    /// <summary>The finger's world point at the press; null while the jar is not held.</summary>
    Vector2? startPos;

    Vector2 currentPos;
    Tween? homing;

    Body3D Body => Node.Get<Body3D>();

    protected override void OnPress()
    {
        if (!page.canDrag || IsGameLevelPaused)
            return;
        homing?.Kill();
        startPos = (Vector2)Input.World;
        currentPos = Node.Position;
    }

    protected override void OnPressDrag()
    {
        if (startPos is not { } start || IsGameLevelPaused)
            return;
        var offset = (Vector2)Input.World - start;
        float damping = Maths.Clamp(1 - (currentPos + offset).Length / 10, 0.5f, 1);
        Body.MovePosition(currentPos + offset * damping);
    }

    protected override void OnPressRelease()
    {
        if (startPos is null)
            return;
        startPos = null;
        homing = Tween.To(() => Node.Position, Body.MovePosition, Vector3.Zero, 0.5f).Link(Node);
    }
}
