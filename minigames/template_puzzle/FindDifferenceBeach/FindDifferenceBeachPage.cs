namespace Plinkaroo.Levels.FindDifferenceBeach;

/// <summary>Tap the seven differences between two pictures of a day at the beach.</summary>
sealed class FindDifferenceBeachPage : NormalFindDifferentPage
{
    /// <summary>All seven found: the suns beam and the beach twinkles.</summary>
    public override void Win()
    {
        if (!IsWin)
        {
            foreach (var sun in Node.Children.Where(child => child.Name == "sunJoy"))
                sun.Show(true).PopIn(1.15f, 0.2f, 0.1f);
            foreach (float y in new[] { 270f, -730f })
                Node.Child("winStars").At(0, y).Ordered(300).Sparkle().Play();
        }
        base.Win();
    }
}
