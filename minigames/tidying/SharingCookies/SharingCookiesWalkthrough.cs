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
            // Take it by its lower edge, so that the hand leaves the piece in view.
            Press(((Spot)piece).Offset((0, -40)));
            MoveBy((0, -60));
            Wait(0.4f);
            MoveTo(paw.CheckPoint);
            Release();
            Wait(0.5f);
        }
    }
}
