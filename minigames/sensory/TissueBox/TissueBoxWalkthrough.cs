namespace Plinkaroo.Levels.TissueBox;

sealed class TissueBoxWalkthrough : Walkthrough<TissueBoxPage>
{
    protected override void Play()
    {
        // Take each new tissue by its top and pull it straight up until it comes free of the box.
        while (!page.IsWin)
        {
            var tissue = All<TissueBoxTissueController>().FirstOrDefault(t => !t.isOK && t.Node.ActiveInTree);
            if (tissue == null)
            {
                Wait(0.05f);
                continue;
            }
            Press(tissue.Node["grip"]);
            MoveBy((0, 585));
            Release();
            // A look at the counter rolling down and the next tissue standing up before taking it.
            Wait(0.5f);
        }
    }
}
