namespace Plinkaroo.Levels.PhoneFilm;

[Template("PhoneFilmPage")]
sealed class PhoneFilmScene : LevelScene<PhoneFilmPage>
{
    /// <summary>The phone and its films are drawn at full size and laid on the mat smaller.</summary>
    const float PhoneScale = 0.9f;

    /// <summary>The phone lies at the mat's top left, the new film's packet stands at its lower right.</summary>
    static readonly Vector2 PhoneAt = (-345, 330);

    /// <summary>The middle of the screen within the phone's picture.</summary>
    static readonly Vector2 ScreenAt = (0, 0);

    static readonly Vector2 PacketAt = (355, -330);

    /// <summary>Where the new film waits, standing wholly inside its packet.</summary>
    static readonly Vector2 FilmInPacket = (355, -370);

    /// <summary>Where the new film stands once it has jumped, mostly out of the top of its packet, in the page's units.</summary>
    static readonly Vector2 FilmStandsOut = (355, 350);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The owner waits, sad, at the foot of the mat for the phone with his photo on it.
        page.Image("verovSad").Named("owner").At(-420, -960).Scaled(0.6f).NoHit().IsAFace(120).SmilesOnWin("verovJoy");
        // The phone is sized rather than scaled, so that its pulse when mended swells it from its size on the mat.
        var phone = page.Image("phone").Named("phone").At(PhoneAt).Sized(Art["phone"].Size * PhoneScale).NoHit();
        var black = phone.Image("screen").Named("black").At(ScreenAt * PhoneScale).Scaled(PhoneScale).Clipping().NoHit();
        // The screen is off: the photo opens from a line when the new film is on.
        black.Image("photo").Named("photo").Scaled(1, 0).NoHit();
        black.Image("glare").Named("light").At(560, 1100).Turned(-8).NoHit();
        phone.Child("rightPos").At(ScreenAt);
        phone.Child("centerpos").At(ScreenAt);

        var shards = CutPiece.All(Art["oldFilm"], Cuts.Shards(PhoneFilmPage.ClipTotal, seed: 5, jag: 10)).ToList();
        foreach (var (i, shard) in shards.Index())
        {
            var clip = page.Image(shard.Sprite).Named($"clip{i + 1:00}").At(PhoneAt + (ScreenAt + shard.Home) * PhoneScale).Scaled(PhoneScale)
                .Body(BodyType.Dynamic, gravity: 0, mass: 1).OutlineCollider().AsTrigger().With<phoneFlimsClipController>();
            // A few chips have come loose and lie on the cracked film; each goes with the piece it lies on.
            if (i % 6 == 2)
                clip.Image("looseChip").Turned(40 * i).NoHit();
        }

        page.Image("packetBack").Named("packetBack").At(PacketAt).NoHit().ClearsOnWin();
        // The film's jump lands at its holder's local (-415, -50): the holder is placed so that this is out of the top of the packet.
        // It stands tall at the phone's own size from the start, so it fits the screen it mends at every moment.
        var holder = page.Child("filmHolder").At(FilmStandsOut - PhoneFilmPage.FilmInView.XY).NoHit();
        var film = holder.Image("newFilm").Named("film").At(FilmInPacket - holder.Anchored).Scaled(PhoneScale).With<FullFilmController>();
        film.Image("filmTab").Named("tab").NoHit();
        // The packet's front covers the film until it jumps out, so it cannot be taken before the old one is off.
        page.Image("packet").Named("packet").At(PacketAt).ClearsOnWin();
        phone.CelebratesOnWin(0.4f, kind: Celebration.Shine);
        page.FirstMoveHint(page["clip01"]);
    }
}
