namespace Plinkaroo.Levels.UINail;

[Template("UINailPage")]
sealed class UINailScene : LevelScene<UINailPage>
{
    /// <summary>The garden deck's top: the hammer and the girl stand on it, and the nail's head lies on it when flush.</summary>
    const float DeckTop = 170;

    /// <summary>How high the nail's middle stands at the start; at 0 its head lies on the deck.</summary>
    public const float NailOutY = 240;

    const float NailX = -120;

    /// <summary>The hammer's face is let go this high over the deck, well clear of the nail's head: a blow of three steps.</summary>
    public const float DropFrom = 500;

    protected override void Build(Node page)
    {
        page.Backdrop();

        page.Image("deckBack").At(0, DeckTop + 100).NoHit();

        // The nail passes behind the plank's face, so only what stands above the deck shows.
        var nail = page.Image("nail").At(NailX, NailOutY).NoHit();
        nail.BoxCollider(120, 400);
        var wobble = nail.Child("wobble").At(0, 150).Sized(440, 200);
        wobble.Image("wobble").NoHit();
        var down = nail.Image("headDown").At(0, 214).NoHit().Hide();
        wobble.Add(new StillsWhenFlush { down = down });
        var spark = nail.Child("skel_spark").At(0, 210).Sized(260, 200).Hide();
        spark.Image("flash").NoHit();
        spark.Clip("animation", 0.3f).Scale("flash", (0.4f, 0.4f), (1.3f, 1.3f), (1, 1)).Fade("flash", 1, 1, 0);

        page.Image("deck").At(0, DeckTop - 750).NoHit();
        page.Image("gear").At(0, DeckTop - 560).NoHit();
        page.Child("land").At(0, DeckTop - 40).Sized(1440, 80).BoxCollider();

        // She is mending her garden deck, and waits beside the loose nail for it to go in, giving a little hop at each blow.
        var girl = page.Person("kidBunchesCalm", (340, DeckTop - 480)).SmilesOnWin();
        girl.Add(new HopsAtEachBlow { nail = nail });

        var hammer = page.Image("hammer").Pivoted(0.5f, 0).At(-500, DeckTop + 4)
            .Body(BodyType.Dynamic, gravity: 5, freezeRotation: true).BoxCollider(220, 440, at: (0, 220)).With<HammerController>();
        hammer.Get<Body>().Continuous = true;
        // Once the nail is in, the hammer goes back to where it lay, so that the flush head shows.
        hammer.PutsAwayOnWin();
        down.CelebratesOnWin(delay: 0.6f, kind: Celebration.Shine);

        // Lift the hammer high over the nail by the end of its handle and let it fall; the hand hangs below, clear of the head.
        var grip = hammer.Child("grip").At(0, 196);
        page.FirstMoveHint(grip, to: page.Child("dropFrom").At(NailX, DropFrom + 380));
    }
}

/// <summary>The loose nail's wobble marks go still once its head is down on the plank, and its round cap shows there.</summary>
sealed class StillsWhenFlush : Controller
{
    public Node down = null!;

    protected override void OnFrame()
    {
        if (Node.Parent!.Anchored.y > 0 || !Node.Active)
            return;
        Node.Hide();
        down.Show();
    }
}

/// <summary>The girl gives a little hop each time a blow drives the nail further in.</summary>
sealed class HopsAtEachBlow : Controller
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
            Node.SquashAndStretch(1.08f, 0.12f, rest);
    }
}
