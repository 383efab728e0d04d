namespace Plinkaroo.Levels.CutCucumber;

/// <summary>Drag the knife down through the cucumber and up again. Won with the fifteenth cut.</summary>
sealed class CutCucumberPage : GameLevel
{
    public Node knife = null!, salad = null!;

    /// <summary>The knife lifts off the board and the slices show up in the salad bowl.</summary>
    public override void Win()
    {
        if (!IsWin)
        {
            knife.MoveTo((1.6f, 3.4f, 0), 0.3f).Relative().Ease(Ease.InSine);
            CallAfter(0.15f, () => salad.PopIn(1.1f, 0.25f, 0.15f));
        }
        base.Win();
    }
}
