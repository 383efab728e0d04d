/*
 * Lets the walkthrough move only pieces that the page's CanPlace accepts.
 */
namespace Plinkaroo.Levels.StrawStorage;

sealed class StrawStorageWalkthrough : StorageWalkthrough<StrawStoragePage>
{
    protected override bool IsReady(NormalStorageController item) => page.CanPlace(item);
}
