namespace Plinkaroo.Levels.SawWood;

/// <summary>Saw the log into ten slices, which fall into a crooked pile; then slide them straight. Won when all nine above the first are in line.</summary>
sealed class SawWoodPage : GameLevel
{
    const int SlicesToLineUp = 9;

    public Node thisCamera = null!;

    /// <summary>The slices that are in line.</summary>
    public int count;

    public bool stage2;

    protected override void OnFrame()
    {
        if (count == SlicesToLineUp && !IsWin)
        {
            Node.Child("cheer").At(0, 4.9f, -2.4f).Sparkle(Hue.Yellow, "starWhite");
            var hint = Node["hint"].Show();
            hint["slideHint"].Hide();
            // The neat stack is tied up with a red bow, ready to carry home.
            hint.Image("twine").At(30, -120).Scaled(0.6f).NoHit().ScaleTo(0.95f, 0.3f);
            foreach (var (index, x) in new[] { -260f, 0, 260 }.Index())
                hint.Image("star").At(x, index == 1 ? 860 : 800).Scaled(0.2f).NoHit().ScaleTo(index == 1 ? 1.2f : 0.95f, 0.3f + 0.1f * index);
            Win();
        }
    }
}
