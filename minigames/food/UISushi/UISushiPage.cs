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

    /// <summary>Where the tea and soup that go with the box come in from, off the right of the belt, and where they stop, in the middle.</summary>
    public const float TreatsFrom = 1100, TreatsTo = 0;

    public void CheckWin()
    {
        if (++Count != Pieces)
            return;
        var treats = Node["treats"];
        treats.Show();
        treats.AnchorXTo(TreatsTo, 2).Ease(Ease.OutSine);
        skel_box.Node.Show();
        skel_box.Play("animation").OnEvent("shut", () => _PlaySFX("gaigai")).OnComplete(() =>
        {
            Win();
            // The packed box, under its clear lid, comes to the middle to be admired.
            var box = Node["box"];
            if (this.Frame([box]) is null)
                this.Showcase(this.Bounds([box]));
        });
    }

    /// <summary>The slats keep pace with the pieces.</summary>
    protected override void OnFixedStep()
    {
        float shift = _ConvertWorldToUILocalLength(SushiController.Speed) / belt.Sprite!.Size.x;
        belt.UvRect = new Rect(Maths.Repeat(belt.UvRect.xMin + shift, 1), 0, belt.UvRect.width, 1);
    }
}
