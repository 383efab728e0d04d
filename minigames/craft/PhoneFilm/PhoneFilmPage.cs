namespace Plinkaroo.Levels.PhoneFilm;

/// <summary>
/// Tap every shard of the cracked screen film off the phone; the new film then jumps out of its packet. Drag it onto the
/// screen and let go near its place: it snaps on, the screen lights up with its photo, and the level is won.
/// </summary>
sealed class PhoneFilmPage : UILevel
{
    /// <summary>Knocks that bring the new film in: one for each shard of the old one.</summary>
    public const int ClipTotal = 19;

    /// <summary>Where the new film's jump lands, in its holder's units.</summary>
    public static readonly Vector3 FilmInView = (-415, -50, 0);

    public Node fullFilmTrans = null!, phoneTrans = null!, photoTrans = null!, lightTrans = null!;

    /// <summary>Knocks reported by the shards; a shard tapped again in flight counts again.</summary>
    public float clipCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        fullFilmTrans = Node.InChildren<FullFilmController>()!.Node;
        phoneTrans = Node["phone"];
        photoTrans = Node["phone/black/photo"];
        lightTrans = Node["phone/black/light"];
    }

    protected override void OnFrame()
    {
        // A keyboard shortcut that brings the film in at once.
        if (Input.KeyDown(Key.Space))
            BringFilm(0.2f, 0);
    }

    public void CheckClips()
    {
        clipCount += 1;
        if (clipCount != ClipTotal)
            return;
        Services.Sounds.PlayEFF("panziyidong", 1, 1);
        // A shard knocked twice counts twice, so one may still sit on the screen, and the last ones are still in the air: they
        // all drop off now, before the new film comes.
        foreach (var shard in Node.InChildrenAll<phoneFlimsClipController>())
            shard.HurryOff();
        BringFilm(0.3f, 0.15f);
    }

    void BringFilm(float seconds, float delay)
    {
        fullFilmTrans.KillTweens();
        fullFilmTrans.LocalJumpTo(FilmInView, 200, 1, seconds).Delay(delay)
            .OnComplete(() => fullFilmTrans.TurnBy(-5, 0.2f));
    }

    /// <summary>The mended phone: its film's pull tab comes away, it pulses, its photo opens and a glare sweeps off the new film.</summary>
    public void HandlePhotoShow()
    {
        var tab = fullFilmTrans["tab"];
        tab.LeavesTheScreen();
        tab.LocalJumpTo((1500, -1700, 0), 300, 1, 0.5f);
        tab.LocalTurnTo(-60, 0.5f);
        phoneTrans.KillTweens();
        phoneTrans.ScaleTo(1.05f, 0.13f).Ease(Ease.Flash).Then(phoneTrans.ScaleTo(1, 0.13f).Ease(Ease.Flash));
        photoTrans.ScaleYTo(1, 0.06f).Ease(Ease.Flash);
        lightTrans.LocalMoveTo((-550, -1000, 0), 0.2f).Ease(Ease.Flash);
    }
}
