namespace Plinkaroo.Levels.PulloutNailsFormBox;

/// <summary>
/// A back garden: the duck crate stands on its legs in the middle of the lawn, its bottom board held up by seven nails whose
/// heads show under it. The pincers lie on the grass at the left; the girl who is waiting for the ducks stands at the right.
/// </summary>
[Template("PulloutNailsFormBoxPage")]
sealed class PulloutNailsFormBoxScene : LevelScene<PulloutNailsFormBoxPage>
{
    /// <summary>The crate's middle, and the lawn's line on which the legs, the pincers and the ducks rest.</summary>
    static readonly Vector2 BoxAt = (0, 420);

    /// <summary>The crate is drawn a little smaller than it stands.</summary>
    const float BoxScale = 1.15f;
    const float Lawn = -900;

    /// <summary>The board's middle under the crate, and the nails' row along it, in the crate's units.</summary>
    const float BoardY = -290, NailStep = 95;

    /// <summary>The nails are drawn larger than their sheet, so that their heads show well under the board.</summary>
    const float NailScale = 1.3f;

    /// <summary>The nail's head and the top of it, in the nail's own units.</summary>
    const float HeadY = -110, HeadTop = -94;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // She stands nearer than the crate, in front of its leg.
        page.Person("kidBunchesCalm", (520, -1150)).Named("girl").Scaled(0.5f).NoHit().Depth(6).SmilesOnWin();

        page.Child("floor").At(0, Lawn - 60).Sized(1600, 120).Body(BodyType.Static).BoxCollider().Surface(friction: 0.8f, bounce: 0.1f);
        page.Child("wallLeft").At(-780, 0).Sized(120, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(780, 0).Sized(120, 2560).Body(BodyType.Static).BoxCollider();

        var box = page.Child("box").At(BoxAt).Scaled(BoxScale).Depth(5);
        box.Image("gap").At(0, BoardY).NoHit();
        for (int i = 0; i < PulloutNailsFormBoxPage.NailCount; i++)
        {
            // Each head sits just under the board.
            float y = BoardY - 30 - HeadTop * NailScale;
            var nail = box.Image("nail").Named($"nail{i + 1}").At((i - 3) * NailStep, y).Scaled(NailScale).NoHit();
            nail.Body(BodyType.Kinematic).BoxCollider(50, 50, at: (0, HeadY)).AsTrigger();
            nail.Child("pos").At(0, HeadY);
            // Where the nail leaves the board once it has been drawn out its full length.
            nail.Child("end").At(0, HeadTop + PulloutNailsToolController.PullOutLength / NailScale);
        }
        box.Image("crate").At(0, -420).NoHit();
        box.Image("cover").At(0, BoardY).NoHit();

        var ducks = page.Child("ducks").At(BoxAt).Scaled(BoxScale).Depth(3);
        (string look, Vector2 at, float turn)[] inside =
        [
            ("duckYellow", (-190, -150), 8), ("duckOrange", (10, -170), -6), ("duckBlue", (200, -150), 12),
            ("duckBlue", (-110, 60), -14), ("duckYellow", (130, 70), -4),
        ];
        foreach (var (look, at, turn) in inside)
            ducks.Image(look).At(at).Turned(turn).NoHit().Body(BodyType.Kinematic).CircleCollider(90).Surface(friction: 0.6f, bounce: 0.3f);
        ducks.CelebratesOnWin(delay: 0.9f, kind: Celebration.Bubbles);
        ducks.Hide();

        var par = page.Child("parPool").Child("par").Sized(100, 100).NoHit().Body(BodyType.Kinematic, gravity: 3).Depth(8);
        foreach (var look in new[] { "chip1", "chip2", "chip3", "chip4", "chip1" })
            par.Image(look).NoHit().Hide();
        par.Hide();

        var pincers = page.Child("pincers").Sized(300, 640).At(-290, Lawn + 60).Turned(-84)
            .Body(BodyType.Dynamic, gravity: 2).BoxCollider(90, 600).Surface(friction: 0.8f, bounce: 0.1f).Depth(30);
        var tool = pincers.Child("tool").Sized(340, 640);
        tool.Image("pincersL").Named("L").Pivoted(0.5f, 0.6875f).At(0, 120);
        tool.Image("pincersR").Named("R").Pivoted(0.5f, 0.6875f).At(0, 120);
        tool.Child("pos").At(0, 276);
        var controller = pincers.Add<PulloutNailsToolController>();
        page.Image("arrow").Named("pullCue").Turned(180).Scaled(0.9f).NoHit().Faded(0).Depth(40).Add(new PulloutNailsPullCue { tool = controller });

        page.FirstMoveHint(pincers, to: box["nail4/pos"]);
    }
}
