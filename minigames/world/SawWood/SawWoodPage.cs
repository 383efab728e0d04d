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
        if (count == SlicesToLineUp)
            Win();
    }
}
