namespace Plinkaroo.Levels.PhoneFilm;

[Template("PhoneFilmPage")]
sealed class PhoneFilmScene : LevelScene<PhoneFilmPage>
{
    /// <summary>The phone and its films are drawn at full size and laid on the mat smaller.</summary>
    const float PhoneScale = 0.95f;

    static readonly Vector2 PhoneAt = (0, 290);

    /// <summary>The middle of the screen within the phone's picture.</summary>
    static readonly Vector2 ScreenAt = (0, 0);

    static readonly Vector2 PacketAt = (0, -925);

    /// <summary>Where the new film waits, lying on its side wholly inside its packet.</summary>
    static readonly Vector2 FilmInPacket = (-170, -1025);

    /// <summary>Where the new film stands once it has jumped, half out of its packet below the phone, in the page's units.</summary>
    static readonly Vector2 FilmStandsOut = (-170, -540);

    /// <summary>The new film comes folded small in its packet, seen through the window, and opens to the phone's size once taken.</summary>
    const float FilmFolded = 0.5f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var phone = page.Image("phone").Named("phone").At(PhoneAt).Scaled(PhoneScale).NoHit();
        var black = phone.Image("screen").Named("black").At(ScreenAt).Clipping().NoHit();
        // The screen is off: the photo opens from a line when the new film is on.
        black.Image("photo").Named("photo").Scaled(1, 0).NoHit();
        black.Image("glare").Named("light").At(560, 1100).Turned(-8).NoHit();
        phone.Child("rightPos").At(ScreenAt);
        phone.Child("centerpos").At(ScreenAt);

        var shards = CutPiece.All(Art["oldFilm"], Cuts.Shards(PhoneFilmPage.ClipTotal, seed: 5, jag: 10)).ToList();
        foreach (var (i, shard) in shards.Index())
        {
            page.Image(shard.Sprite).Named($"clip{i + 1:00}").At(PhoneAt + (ScreenAt + shard.Home) * PhoneScale).Scaled(PhoneScale)
                .Body(BodyType.Dynamic, gravity: 0, mass: 1).OutlineCollider().AsTrigger().With<phoneFlimsClipController>();
        }

        page.Image("packetBack").Named("packetBack").At(PacketAt).NoHit().ClearsOnWin();
        // The film's jump lands at its holder's local (-415, -50): the holder is placed so that this is half out of the packet.
        var holder = page.Child("filmHolder").At(FilmStandsOut - PhoneFilmPage.FilmInView.XY * FilmFolded).Scaled(FilmFolded).NoHit();
        var film = holder.Image("newFilm").Named("film").At((FilmInPacket - holder.Anchored) / FilmFolded).Scaled(PhoneScale).Turned(90)
            .With<FullFilmController>();
        film.Add(new FilmOpensWhenTaken { full = PhoneScale / FilmFolded });
        film.Image("filmTab").Named("tab").NoHit();
        // The packet's front covers the film until it jumps out, so it cannot be taken before the old one is off.
        page.Image("packet").Named("packet").At(PacketAt).ClearsOnWin();
        phone.CelebratesOnWin(0.4f, kind: Celebration.Shine);
        page.FirstMoveHint(page["clip01"]);
    }
}

/// <summary>Once the new film is carried off its packet, it opens out to the phone's size on the way.</summary>
sealed class FilmOpensWhenTaken : Controller<PhoneFilmPage>
{
    /// <summary>Its own scale at the phone's size, under the packet's folded holder.</summary>
    public float full;

    bool taken;

    protected override void OnFrame()
    {
        if (!taken)
        {
            // Taken: it has jumped out and is now somewhere other than where the jump left it.
            taken = page.clipCount >= PhoneFilmPage.ClipTotal && !Node.IsTweening() && Node.Parent?.Name == "filmHolder"
                && Vector2.Distance(Node.LocalPosition.XY, PhoneFilmPage.FilmInView.XY) > 20;
            if (!taken)
                return;
        }
        if (Node.Parent?.Name != "filmHolder")
            return;
        float s = Node.Scale.x + (full - Node.Scale.x) * MathF.Min(1, 14 * Time.Delta);
        Node.Scale = (s, s, s);
    }
}
