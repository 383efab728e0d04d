namespace Plinkaroo.Levels.FindDifferenceNewPaper;

/// <summary>Tap the seven differences between two copies of a newspaper's front page.</summary>
sealed class FindDifferenceNewPaperPage : NormalFindDifferentPage
{
    /// <summary>All seven found: the gentleman on the front page grins.</summary>
    public override void Win()
    {
        if (!IsWin)
            foreach (var face in Node.Children.Where(child => child.Name == "manJoy"))
                face.Show(true).PopIn(1.15f, 0.2f, 0.1f);
        base.Win();
    }
}
