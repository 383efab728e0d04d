/*
 * Plays the toy window with the inherited storage walkthrough as it stands.
 */
namespace Plinkaroo.Levels.WindowToysStorage;

sealed class WindowToysStorageWalkthrough : StorageWalkthrough;
