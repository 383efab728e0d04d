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
            // The empty jar is put away up out of view, and the heaped dish is brought up to the middle and cheered.
            var jar = Node["jar"];
            var body = jar.Get<Body3D>();
            CallAfter(0.5f, () => Tween.To(() => jar.Position, body.MovePosition, jar.Position + new Vector3(0, 30, 0), 0.5f).Ease(Ease.InBack).Link(jar));
            CallAfter(0.35f, () =>
            {
                bowlFull.AnchorTo((0, -250), 0.45f).Ease(Ease.OutBack);
                bowlFull.ScaleTo(1.6f, 0.45f).Ease(Ease.OutBack);
            });
            CallAfter(0.8f, () => this.Celebrate(Rect.Around((0, -250), (1280, 800)), within: bowlFull.Parent));
            Win();
        }
    }
}
