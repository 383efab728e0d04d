namespace Plinkaroo.Levels.BuildHouse;

/// <summary>A toy block. It turns slowly where it lies, and let go upright on its outline it stays there.</summary>
sealed class BuildHousePieceController : Controller<BuildHousePage>
{
    /// <summary>Degrees it turns each frame while it lies loose.</summary>
    const float SpinStep = 0.3f;

    /// <summary>How near, in world units, its middle must come to the outline's.</summary>
    const float SnapDistance = 0.5f;

    /// <summary>How far from upright, in degrees, it may be and still fit.</summary>
    const float UprightTolerance = 1;

    /// <summary>Which way it turns.</summary>
    public float sign = 1;

    public bool isOk;
    public bool isDown;

    /// <summary>The hand is showing this block.</summary>
    public bool isInTeach;

    Vector3 posDelta;

    protected override void OnCreate() => sign = Rand.Float(0, 1) < 0.5f ? -1 : 1;

    protected override void OnFrame()
    {
        if (isDown || isOk || isInTeach || IsGameLevelPaused)
            return;
        Node.LocalAngle += sign * SpinStep;
    }

    protected override void OnPress()
    {
        if (isOk || IsGameLevelPaused || !page.canStart)
            return;
        isDown = true;
        Node.KillTweens();
        Services.Sounds.PlayEFF("suliaoka", 1, 1);
        Node.TurnTo(0, 0.3f);
        posDelta = Node.Position - Input.World;
    }

    protected override void OnPressDrag()
    {
        if (isOk || IsGameLevelPaused || !page.canStart || !isDown)
            return;
        Node.Position = (Input.World + posDelta).WithZ(0);
    }

    // Only a press that took the block ends in a drop: one turned down, as during a pause, lets go of nothing.
    protected override void OnPressRelease()
    {
        if (isOk || !isDown || !page.canStart)
            return;
        Services.Sounds.PlayEFF("suliaokala", 1, 1);
        Node.KillTweens();
        isDown = false;
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && isDown)
            OnPressRelease();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (isOk || isDown || !Fits(other.Node.Name))
            return;
        if (Vector2.Distance(Node.Position, other.Node.Position) >= SnapDistance)
            return;
        float angle = Node.Angle;
        if (angle <= 360 - UprightTolerance && angle >= UprightTolerance)
            return;
        isOk = true;
        Node.Euler = Vector3.Zero;
        Node.KillTweens();
        Node.MoveTo(other.Node.Position, 0.1f);
        other.Node.Hide();
        page.ShowNext();
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 1);
        Node.Get<Collider>().Enabled = false;
        Vibrate(18);
    }

    /// <summary>Each block fits the outline of its own name; the two window blocks fit each other's.</summary>
    bool Fits(string outline) => outline == Node.Name || (Node.Name, outline) is ("3", "5") or ("5", "3");
}
