namespace Plinkaroo.Levels.UINail;

[Template("UINailPage")]
sealed class UINailScene : LevelScene<UINailPage>
{
    /// <summary>The jetty's top: the hammer and the girl stand on it, and the nail's head lies on it when flush.</summary>
    const float DeckTop = 170;

    /// <summary>How high the nail's middle stands at the start; at 0 its head lies on the deck.</summary>
    public const float NailOutY = 240;

    const float NailX = -120;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The nail passes behind the plank's face, so only what stands above the deck shows.
        var nail = page.Image("nail").At(NailX, NailOutY).NoHit();
        nail.BoxCollider(120, 400);
        var spark = nail.Child("skel_spark").At(0, 210).Sized(260, 200).Hide();
        spark.Image("flash").NoHit();
        spark.Clip("animation", 0.3f).Scale("flash", (0.4f, 0.4f), (1.3f, 1.3f), (1, 1)).Fade("flash", 1, 1, 0);

        var deck = page.Image("deck").At(0, DeckTop - 450).NoHit();
        page.Image("gear").At(0, DeckTop - 250).NoHit();
        page.Child("land").At(0, DeckTop - 40).Sized(1440, 80).BoxCollider();

        // She has come to fish from the jetty, and waits at its near edge for the last nail to go in.
        page.Person("kidBunchesCalm", (400, DeckTop - 390)).Scaled(0.85f).SmilesOnWin();

        var hammer = page.Image("hammer").Pivoted(0.5f, 0).At(-500, DeckTop + 4)
            .Body(BodyType.Dynamic, gravity: 5, freezeRotation: true).BoxCollider(220, 440, at: (0, 220)).With<HammerController>();
        hammer.Get<Body>().Continuous = true;
        // Once the nail is in, the hammer goes back to where it lay, so that the flush head shows.
        hammer.PutsAwayOnWin();
        nail.CelebratesOnWin(delay: 0.6f, kind: Celebration.Party);

        // Lift the hammer high over the nail and let it fall. The hint takes it by the head, so that the hand hangs below the
        // hammer rather than over it.
        var head = hammer.Child("head").At(0, -170);
        page.FirstMoveHint(head, to: page.Child("dropFrom").At(NailX, 560));
    }
}
