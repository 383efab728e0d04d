namespace Plinkaroo.Levels.TissueBox;

sealed class TissueBoxWalkthrough : Walkthrough<TissueBoxPage>
{
    protected override void Play()
    {
        // Take each new tissue by its top and pull it up and away to one side, then the other, until it comes free.
        for (int pull = 0; !page.IsWin; pull++)
        {
            var tissue = All<TissueBoxTissueController>().FirstOrDefault(t => !t.isOK && t.Node.ActiveInTree);
            if (tissue == null)
            {
                Wait(0.05f);
                pull--;
                continue;
            }
            Press(tissue.Node["grip"]);
            MoveBy((pull % 2 == 0 ? 480 : -480, 330));
            Release();
            // A look at the counter rolling down and the next tissue standing up before taking it.
            Wait(0.45f);
        }
    }
}
