namespace Plinkaroo.Levels.PulloutNailsFormBox;

/// <summary>
/// A back garden: the duck crate stands on its legs across the lawn, one low box with slats across its front, the rubber ducks
/// shut in it sitting in a row on its bottom board; seven nails hold that board up from under it, each showing its flat head
/// and a little of its shank. The pincers lie on the lawn at the left; the paddling pool waits right under the crate, and the
/// girl who wants the ducks in it stands at its edge and looks up each time a nail comes out.
/// </summary>
[Template("PulloutNailsFormBoxPage")]
sealed class PulloutNailsFormBoxScene : LevelScene<PulloutNailsFormBoxPage>
{
    /// <summary>The crate's middle, and the lawn's line behind the pool on which the pincers and the fallen board rest.</summary>
    static readonly Vector2 BoxAt = (0, 420);

    /// <summary>The crate is drawn a little smaller than it stands.</summary>
    const float BoxScale = 1.1f;
    const float Lawn = -890;

    /// <summary>The board's middle under the crate, its half thickness, and the nails' row along it, in the crate's units: the
    /// heads stand apart and clear of the legs.</summary>
    const float BoardY = -255, BoardHalf = 65, NailStep = 148;

    /// <summary>How much of each nail's shank shows between the board and its head, in the crate's units.</summary>
    const float ShankShows = 80;

    /// <summary>The nails are drawn larger than their sheet, so that their heads are near a fingertip under the board.</summary>
    const float NailScale = 1.5f;

    /// <summary>The nail's head and the top of it, in the nail's own units.</summary>
    const float HeadY = -83, HeadTop = -68;

    /// <summary>Each nail has worked loose: a little of its shank shows under the board, the rest is hidden in the board until it
    /// is drawn. Each leans a little, in degrees.</summary>
    static readonly float[] Leans = [1.5f, -1, -2, 1, 2, -1.5f, 0.5f];

    /// <summary>Where the pincers lie on the lawn at the start, on their side, jaws towards the crate.</summary>
    static readonly Vector2 PincersAt = (-330, Lawn + 45);
    const float PincersTurn = -90;

    const float PincersSize = 0.75f;

    /// <summary>The paddling pool's middle, in page units.</summary>
    static readonly Vector2 PoolAt = (0, -1100);

    /// <summary>The ducks shut in the crate, in the crate's units: all five sit in a row on its bottom board, between the slats.</summary>
    static readonly (string look, Vector2 at, float turn)[] Inside =
    [
        ("duckYellow", (-400, -103), 4), ("duckBlue", (-200, -117), -3), ("duckOrange", (0, -92), 2),
        ("duckYellow", (200, -103), -4), ("duckBlue", (400, -117), 3),
    ];

    /// <summary>The ducks are drawn smaller than their sheet, as toys beside the girl.</summary>
    const float DuckScale = 0.75f;

    protected override void Build(Node page)
    {
        // The garden reaches past the screen's edges, so that no edge shows when the page shakes as a nail comes out.
        page.Backdrop().Sized(1576, 2800);
        // She stands at the pool's edge, nearer than the crate, in front of its leg, waiting for the ducks.
        // She stands behind where the board will fall, clear of its landing, and watches the crate.
        var girl = page.Person("kidBunchesCalm", (500, -800)).Named("girl").Scaled(0.5f).NoHit().Depth(6).SmilesOnWin();
        // The pool is wide enough for every duck; its front rim is drawn over them, so that they sit in the water.
        page.Image("poolBack").At(PoolAt).Scaled(1.1f, 0.8f).NoHit().Depth(2);
        page.Image("poolFront").Named("pool").At(PoolAt).Scaled(1.1f, 0.8f).NoHit().Depth(7);
        page.Image("crateBack").At(BoxAt + new Vector2(0, -420 * BoxScale)).Scaled(BoxScale).NoHit().Depth(2);

        page.Child("floor").At(0, Lawn - 60).Sized(1600, 120).Body(BodyType.Static).BoxCollider().Surface(friction: 0.8f, bounce: 0.1f);
        page.Child("wallLeft").At(-780, 0).Sized(120, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(780, 0).Sized(120, 2560).Body(BodyType.Static).BoxCollider();

        var box = page.Child("box").At(BoxAt).Scaled(BoxScale).Depth(5);
        for (int i = 0; i < PulloutNailsFormBoxPage.NailCount; i++)
        {
            // Each head hangs a little below the board's underside; the rest of the shank runs up into the board and shows only
            // as the nail is drawn down.
            float y = BoardY - BoardHalf - ShankShows - HeadTop * NailScale;
            var nail = box.Image("nail").Named($"nail{i + 1}").At((i - 3) * NailStep, y).Turned(Leans[i]).Scaled(NailScale).NoHit()
                .Depth(1);
            nail.Body(BodyType.Kinematic).BoxCollider(50, 50, at: (0, HeadY)).AsTrigger();
            nail.Child("pos").At(0, HeadY);
            // Where the nail leaves the board once it has been drawn out its full length.
            nail.Child("end").At(0, HeadTop + (ShankShows + PulloutNailsToolController.PullOutLength) / NailScale);
        }
        box.Image("crate").At(0, -420).NoHit();
        // The ducks sit on this board, a heavy plank: with the last nail out it drops away and lands on the lawn behind the pool.
        box.Image("cover").At(0, BoardY).NoHit().Depth(2).Body(BodyType.Kinematic, gravity: 3).BoxCollider(1080, 130)
            .Surface(friction: 0.9f, bounce: 0.1f).OnLayer("Board");
        // Pincers let go over the crate fall through it and its board, onto a nail or down to the lawn.
        Physics.IgnoreLayers("Board", "Pincers");
        page.Image("crateFront").At(BoxAt + new Vector2(0, -420 * BoxScale)).Scaled(BoxScale).NoHit().Depth(7);

        // In front of the crate's legs and board, behind its slats: once out they sit in the pool in front of the fallen board.
        var ducks = page.Child("ducks").At(BoxAt).Scaled(BoxScale).Depth(6);
        // The ducks wait in the crate without bodies, so that nothing dropped over the crate comes to rest on them.
        foreach (var (look, at, turn) in Inside)
            ducks.Image(look).At(at).Turned(turn).Scaled(DuckScale).NoHit();

        var par = page.Child("parPool").Child("par").Sized(100, 100).NoHit().Body(BodyType.Kinematic, gravity: 3).Depth(8);
        foreach (var look in new[] { "chip1", "chip2", "chip3", "chip4", "chip1" })
            par.Image(look).NoHit().Hide();
        par.Hide();

        // They lie loose on the lawn, drawn over the garden, and fall back onto it whenever they are let go.
        var pincers = page.Child("pincers").Sized(340 * PincersSize, 640 * PincersSize).At(PincersAt).Turned(PincersTurn)
            .Body(BodyType.Dynamic, gravity: 2).BoxCollider(90, 600 * PincersSize).Surface(friction: 0.8f, bounce: 0.1f)
            .OnLayer("Pincers").Depth(30);
        // The pincers are drawn at a hand tool's size, smaller than the girl's arm.
        var tool = pincers.Child("tool").Sized(340, 640).Scaled(PincersSize);
        tool.Image("pincersL").Named("L").Pivoted(0.5f, 0.6875f).At(0, 120);
        tool.Image("pincersR").Named("R").Pivoted(0.5f, 0.6875f).At(0, 120);
        tool.Child("pos").At(0, 276);
        var controller = pincers.Add<PulloutNailsToolController>();
        page.Image("arrow").Named("pullCue").Turned(180).Scaled(0.9f).NoHit().Faded(0).Depth(40).Add(new PulloutNailsPullCue { tool = controller });

        page.FirstMoveHint(pincers, to: box["nail4/pos"]);
        girl.Add(new PulloutNailsGirlLooks { tool = controller });
    }
}

/// <summary>The girl waits calmly, looks up amazed for a moment as each nail comes out, and cheers at the end.</summary>
sealed class PulloutNailsGirlLooks : Controller<PulloutNailsFormBoxPage>
{
    const float Amazed = 0.7f;

    public PulloutNailsToolController tool = null!;
    int seen;
    float until;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        if (tool.count > seen)
        {
            seen = tool.count;
            // The last nail brings the cheer itself.
            if (seen < PulloutNailsFormBoxPage.NailCount)
            {
                Node.Rejoice("kidBunchesWow");
                until = Time.Now + Amazed;
            }
        }
        else if (until > 0 && Time.Now > until)
        {
            until = 0;
            Node.Rejoice("kidBunchesCalm");
        }
    }
}
