namespace Plinkaroo.Levels.UINail;

[Template("UINailPage")]
sealed class UINailScene : LevelScene<UINailPage>
{
    /// <summary>Where the nail goes into the plank's top, on grandpa's workbench: heights of the hammer and the nail count from here.</summary>
    const float Entry = 0;

    /// <summary>How far the nail's head stands off the plank at the start; at 0 its head lies on the plank.</summary>
    public const float NailOutY = 462;

    const float NailX = -120;

    /// <summary>The hammer's face is let go this high over the plank, well clear of the nail's head: a blow of three steps.</summary>
    public const float DropFrom = 560;

    /// <summary>Where the hammer lies on the plank, by its head, to the right of the nail.</summary>
    const float HammerX = 140;

    protected override void Build(Node page)
    {
        page.Backdrop();

        page.Image("deckBack").At(0, Entry + 95).NoHit();

        // The nail passes behind the plank's near half, so only what stands above the plank shows. Its pivot is under its head.
        var nail = page.Image("nail").Pivoted(0.5f, 626f / 700).At(NailX, NailOutY).NoHit();
        nail.BoxCollider(154, 440, at: (0, -154));
        var wobble = nail.Child("wobble").At(0, 337).Sized(440, 200);
        wobble.Image("wobble").NoHit();
        var spark = nail.Child("skel_spark").At(0, 370).Sized(260, 200).Hide();
        spark.Image("flash").NoHit();
        spark.Clip("animation", 0.3f).Scale("flash", (0.4f, 0.4f), (1.3f, 1.3f), (1, 1)).Fade("flash", 1, 1, 0);

        page.Image("deck").At(0, Entry - 610).NoHit();
        var down = page.Image("headDown").At(NailX, Entry - 6).NoHit().Hide();
        wobble.Add(new StillsWhenFlush { down = down });
        page.Child("land").At(0, Entry - 40).Sized(1440, 80).BoxCollider();

        // Grandpa stands at his workbench and looks up at the nail: each blow that drives it further in surprises him a little.
        var grandpa = page.Person("grandpaCalm", (-400, -1130)).Scaled(0.8f).NoHit().SmilesOnWin();
        grandpa.Add(new WatchesEachBlow { nail = nail });
        grandpa.With(new BackToCalm { seconds = 0.6f });

        // The hammer is drawn set down on its face with its handle's end on the plank; taken by that end, it hangs head down.
        var hammer = page.Image("hammer").Pivoted(100f / 620, 14f / 360).At(HammerX, Entry + 4).AlphaHit(0.1f)
            .Body(BodyType.Dynamic, gravity: 5, freezeRotation: true).BoxCollider(242, 330, at: (0, 165)).With<HammerController>();
        hammer.Get<Body>().Continuous = true;
        hammer.Add(new LiesDownOnWin());
        // Once the nail is in, the hammer goes back to where it lay and lies down on its side, so that the flush head shows.
        hammer.PutsAwayOnWin();
        down.CelebratesOnWin(delay: 0.6f, kind: Celebration.Shine);

        // Lift the hammer high over the nail by the end of its handle and let it fall; the hand stays on the red grip.
        var grip = hammer.Child("grip").At(253, -121);
        page.FirstMoveHint(grip, to: page.Child("dropFrom").At(NailX + 484, DropFrom + 62));
    }
}

/// <summary>The loose nail's wobble marks go still once its head is down on the plank, and its round head shows flush there.</summary>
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

/// <summary>At the win, once the hammer is back where it lay, it lies down on its side on the plank.</summary>
sealed class LiesDownOnWin : Controller
{
    protected override void OnFrame()
    {
        if (Node.InParentsOrNull<Level>() is { IsWin: true } && !Node.IsMoving() && Node.Sprite?.Name != "hammerDown")
            Node.Sprite = Node.Art["hammerDown"];
    }
}

/// <summary>Grandpa looks surprised and gives a little bounce each time a blow drives the nail further in.</summary>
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
            Node.Sprite = Node.Art["grandpaWow"];
            Node.SquashAndStretch(1.06f, 0.12f, rest);
        }
    }
}
