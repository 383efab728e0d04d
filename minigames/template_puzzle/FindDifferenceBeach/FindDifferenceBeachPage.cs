namespace Plinkaroo.Levels.FindDifferenceBeach;

/// <summary>Tap the seven differences between two pictures of a day at the beach.</summary>
sealed class FindDifferenceBeachPage : NormalFindDifferentPage
{
    /// <summary>All seven found: the suns and the crabs beam and the beach twinkles.</summary>
    public override void Win()
    {
        if (!IsWin)
        {
            foreach (var face in Node.Children.Where(child => child.Name == "beaming"))
                face.Show(true).PopIn(1.15f, 0.2f, 0.1f);
            foreach (float y in new[] { 270f, -730f })
                Node.Child("winStars").At(0, y).Ordered(300).Sparkle().Play();
        }
        base.Win();
    }
}
