namespace Plinkaroo.Levels.SharingCookies;

sealed class SharingCookiesWalkthrough : Walkthrough<SharingCookiesPage>
{
    protected override void Play()
    {
        // Once the cookie has broken, give each animal the piece its paw shows.
        Until(() => page.pointerId == PointerLocker.Free);
        foreach (var paw in All<SharingCookiesController>())
        {
            var piece = All<SharingCookiesPieceController>().First(p => p.CandyType == paw.CandyType);
            Press(piece);
            MoveBy((0, -60));
            Wait(0.4f);
            MoveTo(paw.CheckPoint);
            Release();
            Wait(0.5f);
        }
    }
}
