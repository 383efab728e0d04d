namespace Plinkaroo.Levels.RobotCleaner;

/// <summary>A stain on the floor, wiped away under the robot.</summary>
sealed class RobotCleanerDirtyArea : Erasable
{
    /// <summary>The reach of the mop, in the picture's pixels.</summary>
    public Vector2 brushSize = (30, 30);

    public float minComplation = 0.99f;

    public RobotCleanerDirtyArea() => fadeSeconds = 0.3f;

    public bool isComplate => IsOk;

    public override bool IsCleanEnough => CurPrecent >= minComplation;

    public void CheckPoint(Vector2 worldPos)
    {
        if (Node.ContainsWorldPoint(worldPos) && Stamp(Camera.Main.WorldToScreen(worldPos), BrushShape.Disc(MathF.Min(brushSize.x, brushSize.y))))
            Vibrate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        CallRepeating(0, 0.2f, () => CheckOk());
    }
}
