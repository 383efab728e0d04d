namespace Plinkaroo.Levels.WindowShades;

/// <summary>Lets the handle, or any link of the cord, be pulled.</summary>
sealed class WindowZipperController : Controller<WindowShadesPage>
{
    /// <summary>World units of downward pull that raise the shade one step.</summary>
    const float PullStep = 1;

    /// <summary>A piece is never dragged right of this point, or above it.</summary>
    static readonly Vector2 Corner = (1.5f, 6.5f);

    Vector2 posDelta, startPos;

    protected override void OnPress()
    {
        startPos = Input.World;
        posDelta = Node.Position.XY - startPos;
    }

    protected override void OnPressDrag()
    {
        if (IsPausedOrWon)
            return;
        Vector2 pointer = Input.World;
        var wanted = pointer + posDelta;
        Node.Get<Body>().MovePosition((MathF.Min(wanted.x, Corner.x), MathF.Min(wanted.y, Corner.y)));
        if (pointer.y >= startPos.y || Vector2.Distance(pointer, startPos) <= PullStep)
            return;
        startPos = pointer;
        page.AddOneSpring();
    }
}
