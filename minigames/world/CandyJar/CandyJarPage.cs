namespace Plinkaroo.Levels.CandyJar;

/// <summary>Swipe the lid to the right until it comes off, then shake the jar. Won when no sweet is left.</summary>
sealed class CandyJarPage : GameLevel
{
    const float GravityFactor = 1.5f;

    public Node candy = null!;

    /// <summary>The dish on the floor, empty and then heaped with the sweets.</summary>
    public Node bowl = null!, bowlFull = null!;

    /// <summary>The lid is off.</summary>
    public bool canDrag;

    protected override void OnCreate() => Physics3D.Gravity *= GravityFactor;

    protected override void OnFrame()
    {
        if (!IsWin && candy.ChildCount == 0)
        {
            bowl.Hide();
            bowlFull.PopIn(1.1f, 0.2f, 0.15f);
            Win();
        }
    }
}
