namespace Plinkaroo.Levels.CutCucumber;

/// <summary>Drag the knife down through the cucumber and up again. Won with the fifteenth cut.</summary>
sealed class CutCucumberPage : GameLevel
{
    public Node knife = null!, salad = null!, bowl = null!, cucumber = null!;

    /// <summary>From the bowl's place at the table's corner to the middle of the screen, in canvas units.</summary>
    static readonly Vector2 ServedShift = (-330, 630);

    /// <summary>The knife lifts off the board and the slices show up in the salad bowl.</summary>
    public override void Win()
    {
        if (!IsWin)
        {
            knife.MoveTo((1.6f, 3.4f, 0), 0.3f).Relative().Ease(Ease.InSine);
            CallAfter(0.15f, () => salad.PopIn(1.1f, 0.25f, 0.15f));
            // The slices go into the bowl, and the salad is brought forward to the middle of the table.
            CallAfter(0.6f, () =>
            {
                cucumber.ScaleTo(0.01f, 0.3f).Ease(Ease.InBack);
                foreach (var part in new[] { bowl, salad })
                {
                    part.AnchorTo(part.Anchored + ServedShift, 0.45f).Ease(Ease.OutBack);
                    part.ScaleTo(1.6f, 0.45f).Ease(Ease.OutBack);
                }
            });
            CallAfter(1.1f, () => this.Celebrate(Rect.Around(bowl.Anchored, (1040, 760)), within: bowl.Parent));
        }
        base.Win();
    }
}
