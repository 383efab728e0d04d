namespace Plinkaroo.Levels.onion;

sealed class onionWalkthrough : Walkthrough<onionPage>
{
    protected override void Play()
    {
        // Pull each zip along its seam to the end, layer after layer.
        for (int i = 0; i < onionPage.Layers; i++)
        {
            var pull = page.clothcontrollerGroup[i];
            var end = page.clothEndGroup[i];
            Until(() => pull.ActiveInTree && pull.Get<clothController>().Enabled);
            Drag(pull, ((Spot)end).Offset((40, 0)), speed: 900);
            Until(() => !pull.ActiveInTree || !pull.IsMoving() || page.IsWin);
        }
    }
}
