/*
 * Wins with one unbroken press on the jug.
 */
namespace Plinkaroo.Levels.LatteArt;

sealed class LatteArtWalkthrough : Walkthrough<LatteArtPage>
{
    protected override void Play()
    {
        Press(Root["jug/hand/pitcher"]);
        // A full pour takes about 17 s.
        Until(() => page.isOk, seconds: 40);
        Release();
    }
}
