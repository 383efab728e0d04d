namespace Plinkaroo.Levels.UISushi;

/// <summary>Take each piece of sushi off the conveyor belt and drop it into its own compartment. Won when the lid has closed on all six.</summary>
sealed class UISushiPage : UILevel
{
    const int Pieces = 6;

    public Skeleton skel_box = null!;
    public RawImage belt = null!;
    public int Count;

    /// <summary>The sorting order of the piece that was picked up last.</summary>
    public int maxOrder = 160;

    public void CheckWin()
    {
        if (++Count != Pieces)
            return;
        skel_box.Node.Show();
        skel_box.Play("animation").OnEvent("shut", () => _PlaySFX("gaigai")).OnComplete(Win);
    }

    /// <summary>The slats keep pace with the pieces.</summary>
    protected override void OnFixedStep()
    {
        float shift = _ConvertWorldToUILocalLength(SushiController.Speed) / belt.Sprite!.Size.x;
        belt.UvRect = new Rect(Maths.Repeat(belt.UvRect.xMin + shift, 1), 0, belt.UvRect.width, 1);
    }
}
