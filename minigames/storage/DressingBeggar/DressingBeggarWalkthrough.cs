/*
 * Taps the rags off, waits for the places to show, then runs the inherited play with DressingGuide
 * deciding which piece may go next.
 */
namespace Plinkaroo.Levels.DressingBeggar;

sealed class DressingBeggarWalkthrough : StorageWalkthrough<DressingBeggarPage>
{
    protected override void Play()
    {
        // Loops over a copy, because each tap leads to CheckOldClothsOK, which removes the rag
        // from oldCloths.
        foreach (var rag in page.oldCloths.ToList())
            Tap(rag, pause: 0.5f);
        Until(() => Root["triggers"].Active);
        base.Play();
    }

    protected override bool IsReady(NormalStorageController item) =>
        DressingGuide.IsDue((DressingBeggarController)item, [.. page.cols.Cast<DressingBeggarController>()]);
}
