namespace Plinkaroo.Levels.CandyJar;

/// <summary>Swipe the lid to the right until it comes off, then shake the jar. Won when no sweet is left.</summary>
sealed class CandyJarPage : GameLevel
{
    const float GravityFactor = 1.5f;

    public Node candy = null!;

    /// <summary>The lid is off.</summary>
    public bool canDrag;

    protected override void OnCreate() => Physics3D.Gravity *= GravityFactor;

    protected override void OnFrame()
    {
        if (!IsWin && candy.ChildCount == 0)
            Win();
    }
}
