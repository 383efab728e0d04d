namespace Plinkaroo.Levels.FindDifferenceSunflower;

/// <summary>Tap the seven differences between two pictures of a sunflower field.</summary>
sealed class FindDifferenceSunflowerPage : NormalFindDifferentPage
{
    /// <summary>All seven found: the tall sunflowers beam.</summary>
    public override void Win()
    {
        if (!IsWin)
            foreach (var flower in Node.Children.Where(child => child.Name == "flowerJoy"))
                flower.Show(true).PopIn(1.15f, 0.2f, 0.1f);
        base.Win();
    }
}
