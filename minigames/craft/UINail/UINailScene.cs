namespace Plinkaroo.Levels.UINail;

[Template("UINailPage")]
sealed class UINailScene : LevelScene<UINailPage>
{
    /// <summary>Where the nail goes into the top of the bench's loose front slat. The nail's own height counts from 400 above
    /// it, so that the nail is flush with the slat when its height reaches 0.</summary>
    const float Entry = -400;

    /// <summary>How high the nail stands at the start: its head 430 over the slat, three blows of a middling drop.</summary>
    public const float NailOutY = 430;

    const float NailX = 120;

    /// <summary>The hammer's face is let go this high, well clear of the nail's head: a blow of two steps, so the nail goes in with three.</summary>
    public const float DropFrom = 300;

    /// <summary>Where the hammer lies on the seat, by its face, to the left of the nail.</summary>
    const float HammerX = -150;

    /// <summary>The loose slat turns about the old nail at its left end; this is how far its right end stands up at the start.</summary>
    const float SlatTilt = 5f;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // Grandma waits behind her park bench for the loose slat to be mended; only her head and shoulders show over its back, and her feet are behind its front rail.
        var grandma = page.Person("grandmaCalm", (330, -600)).Scaled(0.95f).NoHit().SmilesOnWin();
        grandma.With(new BackToCalm { seconds = 0.6f });

        page.Image("bench").At(0, -370).NoHit();

        // The nail passes behind the loose slat and the rail under it, so only what stands above the seat shows. Its pivot is 400 over the head's
        // underside, so the head meets the slat as the nail's height reaches 0.
        var nail = page.Image("nail").Pivoted(0.5f, 940f / 960).At(NailX, NailOutY).NoHit();
        nail.BoxCollider(240, 260, at: (0, -460));
        grandma.Add(new WatchesEachBlow { nail = nail });
        var wobble = nail.Child("wobble").At(0, 95).Sized(520, 200);
        wobble.Image("wobble").NoHit();
        var spark = nail.Child("skel_spark").At(0, 130).Sized(260, 200).Hide();
        spark.Image("flash").NoHit();
        spark.Clip("animation", 0.3f).Scale("flash", (0.4f, 0.4f), (1.3f, 1.3f), (1, 1)).Fade("flash", 1, 1, 0);

        page.Image("rail").At(0, -745).NoHit();
        var slat = page.Image("slat").Pivoted(40f / 1400, 215f / 260).At(-660, Entry).NoHit();
        slat.Add(new SettlesAsTheNailGoesIn { nail = nail, tilt = SlatTilt, from = NailOutY });
        var down = page.Image("headDown").At(NailX, Entry).NoHit().Hide();
        wobble.Add(new StillsWhenFlush { down = down });
        page.Child("land").At(0, Entry - 40).Sized(1440, 80).BoxCollider();

        // The hammer is drawn set down on its face with its grip's end on the seat; taken anywhere, it hangs as it lies.
        var hammer = page.Image("hammer").Pivoted(586.5f / 713, 23f / 483).At(HammerX, Entry + 4).AlphaHit(0.1f)
            .Body(BodyType.Dynamic, gravity: 5, freezeRotation: true).BoxCollider(195, 356, at: (0, 178)).With<HammerController>();
        hammer.Get<Body>().Continuous = true;
        hammer.Add(new LiesDownOnWin());
        // Once the nail is in, the hammer goes back to where it lay and lies down on its side, so that the flush head shows.
        hammer.PutsAwayOnWin();
        down.CelebratesOnWin(delay: 0.6f, kind: Celebration.Shine);

        // Lift the hammer by its red grip, bring its face over the nail and let it fall; the hand stays on the grip.
        var grip = hammer.Child("grip").At(-163, -107);
        page.FirstMoveHint(grip, to: page.Child("dropFrom").At(NailX - 393, DropFrom + 112));
    }
}

/// <summary>The loose slat's right end stands up off the bench while the nail is out, and comes down with each blow until
/// the slat lies flat as the nail's head meets it.</summary>
sealed class SettlesAsTheNailGoesIn : Controller
{
    public Node nail = null!;
    public float tilt, from;

    protected override void OnFrame() => Node.LocalAngle = tilt * Math.Clamp(nail.Anchored.y / from, 0, 1);
}

/// <summary>The loose nail's wobble marks go still once its head is down on the slat, and its round head shows flush there.</summary>
sealed class StillsWhenFlush : Controller
{
    public Node down = null!;

    protected override void OnFrame()
    {
        if (Node.Parent!.Anchored.y > 0 || !Node.Active)
            return;
        Node.Hide();
        Node.Parent!.Sprite = Node.Art["nailIn"];
        down.Show();
    }
}

/// <summary>At the win, once the hammer is back where it lay, it lies down on its side on the seat.</summary>
sealed class LiesDownOnWin : Controller
{
    protected override void OnFrame()
    {
        if (Node.InParentsOrNull<Level>() is { IsWin: true } && !Node.IsMoving() && Node.Sprite?.Name != "hammerDown")
            Node.Sprite = Node.Art["hammerDown"];
    }
}

/// <summary>Grandma looks surprised and gives a little bounce each time a blow drives the nail further in.</summary>
sealed class WatchesEachBlow : Controller
{
    public Node nail = null!;
    float last = float.NaN;
    Vector2 rest;

    protected override void OnCreate() => rest = Node.Scale.XY;

    protected override void OnFrame()
    {
        float y = nail.Anchored.y;
        if (float.IsNaN(last))
            last = y;
        if (y > last - 1)
            return;
        last = y;
        if (y > 0)
        {
            Node.Sprite = Node.Art["grandmaWow"];
            Node.SquashAndStretch(1.06f, 0.12f, rest);
        }
    }
}
