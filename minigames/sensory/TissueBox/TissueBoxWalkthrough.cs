namespace Plinkaroo.Levels.TissueBox;

sealed class TissueBoxWalkthrough : Walkthrough<TissueBoxPage>
{
    protected override void Play()
    {
        // Take each new tissue by its tip and pull it well up, out of the box.
        while (!page.IsWin)
        {
            var tissue = All<TissueBoxTissueController>().FirstOrDefault(t => !t.isOK && t.Node.ActiveInTree);
            if (tissue == null)
            {
                Wait(0.05f);
                continue;
            }
            DragBy(tissue.Node["grip"], (0, 640));
        }
    }
}
