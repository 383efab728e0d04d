using Plinkaroo.App;
using Plinkaroo.Levels.PhoneFilm;

namespace Plinkaroo.Tests.Craft;

public class PhoneFilmTests
{
    /// <summary>The new film comes out of its packet on the nineteenth knock exactly, counted by reports and not by shards,
    /// and later knocks leave it where it is.</summary>
    [Fact]
    public void TheFilmJumpsOutOnTheNineteenthKnockOnly()
    {
        using var rehearsal = new Rehearsal("PhoneFilmPage");
        var page = rehearsal.Opened<PhoneFilmPage>();
        var film = page.fullFilmTrans;
        var inPacket = film.LocalPosition;

        for (int i = 0; i < PhoneFilmPage.ClipTotal - 1; i++)
            page.CheckClips();
        rehearsal.Game.Run(0.6f);
        Assert.Equal(inPacket, film.LocalPosition);

        page.CheckClips();
        rehearsal.Game.Run(1.4f);
        Assert.Equal(PhoneFilmPage.FilmInView.XY, film.LocalPosition.XY);
        float angle = film.LocalAngle;

        page.CheckClips();
        rehearsal.Game.Run(1.4f);
        Assert.Equal(PhoneFilmPage.FilmInView.XY, film.LocalPosition.XY);
        Assert.Equal(angle, film.LocalAngle, 0.01f);
    }

    /// <summary>A film let go a little way off its place stays there to be tried again; let go near it, it snaps on and wins.</summary>
    [Fact]
    public void AFilmDroppedOffItsPlaceStaysAndNearItSnapsOn()
    {
        using var rehearsal = new Rehearsal("PhoneFilmPage");
        var page = rehearsal.Opened<PhoneFilmPage>();
        for (int i = 0; i < PhoneFilmPage.ClipTotal; i++)
            page.CheckClips();
        rehearsal.Game.Run(1.4f);
        var film = page.fullFilmTrans;
        var place = page.Node["phone/rightPos"];
        var off = Camera.Main.WorldToScreen(place.Position + new Vector3(1.5f, 0, 0));

        Mouse.Carry(film, off);
        Assert.False(film.Get<FullFilmController>().isOk);
        Assert.False(page.IsWin);
        Assert.True(Vector2.Distance(film.Position.XY, place.Position.XY) > 1);

        Mouse.Carry(film, place.ScreenPosition);
        rehearsal.Game.Run(0.5f);
        Assert.True(page.IsWin);
        Assert.Equal(1, page.photoTrans.Scale.y, 0.01f);
    }
}
