namespace Plinkaroo.Levels.PhoneFilm;

sealed class PhoneFilmWalkthrough : Walkthrough<PhoneFilmPage>
{
    protected override void Play()
    {
        // From the top of the screen down, each shard once.
        foreach (var shard in All<phoneFlimsClipController>().OrderByDescending(s => s.Node.Position.y).ThenBy(s => s.Node.Position.x).ToList())
        {
            Tap(shard);
            Wait(0.15f);
        }
        var film = One<FullFilmController>();
        // The film is taken once it stands out of its packet.
        Until(() => Vector2.Distance(film.Node.LocalPosition.XY, PhoneFilmPage.FilmInView.XY) < 1 && !film.Node.IsTweening());
        Carry(film, Root["phone/rightPos"]);
    }
}
