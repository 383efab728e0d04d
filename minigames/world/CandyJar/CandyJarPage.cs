namespace Plinkaroo.Levels.CandyJar;

/// <summary>Swipe the lid to the right until it comes off, then shake the jar. Won when no sweet is left.</summary>
sealed class CandyJarPage : GameLevel
{
    const float GravityFactor = 1.5f;

    public Node candy = null!;

    /// <summary>The dish on the floor, empty and then heaped with the sweets.</summary>
    public Node bowl = null!, bowlFull = null!;

    /// <summary>Up and down beside the open jar, until the first sweet is out.</summary>
    public Node shakeHint = null!;

    int sweets = -1;

    /// <summary>The lid is off.</summary>
    public bool canDrag;

    protected override void OnCreate() => Physics3D.Gravity *= GravityFactor;

    protected override void OnFrame()
    {
        if (sweets < 0)
            sweets = candy.ChildCount;
        if (canDrag && !IsWin && candy.ChildCount == sweets && !shakeHint.Active)
        {
            shakeHint.Show(true).PopIn(1.1f, 0.2f, 0.1f);
            shakeHint.AnchorTo(shakeHint.Anchored + new Vector2(0, 60), 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        }
        if (shakeHint.Active && (candy.ChildCount < sweets || IsWin))
        {
            shakeHint.KillTweens();
            shakeHint.Hide();
        }
        if (!IsWin && candy.ChildCount == 0)
        {
            bowl.Hide();
            bowlFull.PopIn(1.1f, 0.2f, 0.15f);
            // The jar stays where it stood, empty, and the heaped dish below it is cheered.
            CallAfter(0.5f, () => this.Celebrate(bowlFull));
            Win();
        }
    }
}
