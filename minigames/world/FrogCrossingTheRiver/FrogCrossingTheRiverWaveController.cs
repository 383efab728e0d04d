namespace Plinkaroo.Levels.FrogCrossingTheRiver;

/// <summary>The foam along a bank: strips that slide to the right and step back by one repeat of their picture.</summary>
sealed class FrogCrossingTheRiverWaveController : Component
{
    const float Period = 9;

    /// <summary>World units a second.</summary>
    public float scrollSpeed = 1;

    protected override void OnFrame()
    {
        foreach (var wave in Node.Children)
        {
            wave.X += scrollSpeed * Time.Delta;
            if (wave.X > -Period / 2)
                wave.X -= Period;
        }
    }
}
