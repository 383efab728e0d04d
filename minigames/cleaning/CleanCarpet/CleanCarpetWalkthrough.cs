/*
 * Cleans the stains on top, folds the carpet's end to the left, then cleans the one beneath.
 */
namespace Plinkaroo.Levels.CleanCarpet;

sealed class CleanCarpetWalkthrough : Walkthrough<CleanCarpetPage>
{
    protected override void Play()
    {
        var rag = One<CleanRagController>();
        Press(rag);
        Clean([.. page.coveredByFold, .. page.inTheOpen], rag, speed: 1600);
        // Lays the rag down where it began, since the pointer must be free to fold the carpet.
        MoveTo((330, -1010));
        Release();
        Wait(0.6f);
        DragBy((520, -300), (-420, 0), speed: 800);
        Press(rag);
        Clean(page.underCarpet, rag, speed: 1600);
    }
}
