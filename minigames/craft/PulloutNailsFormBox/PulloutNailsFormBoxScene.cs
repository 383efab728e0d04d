namespace Plinkaroo.Levels.PulloutNailsFormBox;

/// <summary>
/// A back garden: the duck crate stands on its legs across the lawn, one low box with slats across its front, the rubber ducks
/// shut in it, sad, sitting in a row on its floor beam; seven nails hold that beam up from under it, in two staggered rows so
/// that each wide flat head stands clear of the next. The pincers lie on the lawn at the left; the paddling pool waits right
/// under the crate, and the girl who wants the ducks in it stands at its near edge, below the pincers' reach, and looks up each
/// time a nail comes out.
/// </summary>
[Template("PulloutNailsFormBoxPage")]
sealed class PulloutNailsFormBoxScene : LevelScene<PulloutNailsFormBoxPage>
{
    /// <summary>The crate's middle: a little left of the page's, so that the girl has the right-hand side to herself, clear of
    /// the pincers.</summary>
    static readonly Vector2 BoxAt = (-90, 303);

    /// <summary>The crate stands at its sheet's size.</summary>
    const float BoxScale = 1;

    /// <summary>The lawn's line behind the pool, on which the crate's legs stand and the pincers and the fallen beam rest.</summary>
    const float Lawn = -890;

    /// <summary>The floor beam's middle under the crate, its half thickness, and the nails' step along it, in the crate's units:
    /// the heads stand clear of the legs.</summary>
    const float BoardY = -315, BoardHalf = 125, NailStep = 140;

    /// <summary>How much of each nail's shank shows between the beam and its head, in the crate's units: the nails stand in two
    /// staggered rows, so that the wide heads of neighbours do not touch. The beam is thick enough to hide the rest of a nail
    /// until it is drawn its full length.</summary>
    const float ShortShows = 24, LongShows = 140;

    /// <summary>The nails are drawn at their sheet's size.</summary>
    const float NailScale = 1;

    /// <summary>The nail's head and the top of it, in the nail's own units.</summary>
    const float HeadY = -135, HeadTop = -104;

    /// <summary>The head's trigger, in the nail's units: a little wider and deeper than the drawn head, itself wider than a
    /// fingertip, so that the pincers catch it easily.</summary>
    const float HeadWidth = 220, HeadDepth = 110;

    /// <summary>Each nail has worked loose: a little of its shank shows under the board, the rest is hidden in the board until it
    /// is drawn. Each leans a little, in degrees.</summary>
    static readonly float[] Leans = [1.5f, -1, -2, 1, 2, -1.5f, 0.5f];

    /// <summary>Where the pincers lie on the lawn at the start, on their side, jaws towards the crate.</summary>
    static readonly Vector2 PincersAt = (-330, Lawn + 45);
    const float PincersTurn = -90;

    const float PincersSize = 0.65f;

    /// <summary>Where the girl's feet are, in page units.</summary>
    static readonly Vector2 GirlAt = (520, -1010);

    /// <summary>The paddling pool's middle, in page units.</summary>
    static readonly Vector2 PoolAt = (0, -1100);

    /// <summary>The ducks shut in the crate, in the crate's units: all five sit in a row on its bottom board, between the slats.</summary>
    static readonly (string look, Vector2 at, float turn)[] Inside =
    [
        ("duckYellow", (-400, -103), 4), ("duckBlue", (-200, -117), -3), ("duckOrange", (0, -92), 2),
        ("duckYellow", (200, -103), -4), ("duckBlue", (400, -117), 3),
    ];

    /// <summary>Where each duck's eye sits on its drawing, and its size.</summary>
    static readonly Dictionary<string, (Vector2 at, float size)> Eyes = new()
    {
        ["duckYellow"] = ((50, 55), 1),
        ["duckOrange"] = ((50, 40), 1),
        ["duckBlue"] = ((32, 49), 0.8f),
    };

    /// <summary>The ducks are drawn smaller than their sheet, as toys beside the girl.</summary>
    const float DuckScale = 0.75f;

    protected override void Build(Node page)
    {
        // The garden reaches past the screen's edges, so that no edge shows when the page shakes as a nail comes out.
        page.Backdrop().Sized(1576, 2800);
        // She stands at the pool's near edge, in front of it and below where the pincers hang from the nails, waiting for the ducks.
        var girl = page.Person("kidBunchesCalm", GirlAt).Named("girl").Scaled(0.5f).NoHit().Depth(8).SmilesOnWin();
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
            // Each head hangs below the beam's underside; the rest of the shank runs up into the beam and shows only as the nail
            // is drawn down.
            float shows = i % 2 == 0 ? ShortShows : LongShows;
            float y = BoardY - BoardHalf - shows - HeadTop * NailScale;
            var nail = box.Image("nail").Named($"nail{i + 1}").At((i - 3) * NailStep, y).Turned(Leans[i]).Scaled(NailScale).NoHit()
                .Depth(1);
            nail.Body(BodyType.Kinematic).BoxCollider(HeadWidth, HeadDepth, at: (0, HeadY)).AsTrigger();
            nail.Child("pos").At(0, HeadY);
            // Where the nail leaves the beam once it has been drawn out its full length.
            nail.Child("end").At(0, HeadTop + (shows + PulloutNailsToolController.PullOutLength) / NailScale);
        }
        box.Image("crate").At(0, -420).NoHit();
        // The ducks sit on this beam: with the last nail out it drops away and lands on the lawn behind the pool.
        box.Image("cover").At(0, BoardY).NoHit().Depth(2).Body(BodyType.Kinematic, gravity: 3).BoxCollider(1080, 2 * BoardHalf)
            .Surface(friction: 0.9f, bounce: 0.1f).OnLayer("Board");
        // Pincers let go over the crate fall through it and its board, onto a nail or down to the lawn.
        Physics.IgnoreLayers("Board", "Pincers");
        page.Image("crateFront").At(BoxAt + new Vector2(0, -420 * BoxScale)).Scaled(BoxScale).NoHit().Depth(7);

        // In front of the crate's legs and board, behind its slats: once out they sit in the pool in front of the fallen board.
        var ducks = page.Child("ducks").At(BoxAt).Scaled(BoxScale).Depth(6);
        // The ducks wait in the crate without bodies, so that nothing dropped over the crate comes to rest on them.
        foreach (var (look, at, turn) in Inside)
        {
            var duck = ducks.Image(look).At(at).Turned(turn).Scaled(DuckScale).NoHit();
            var (eye, size) = Eyes[look];
            duck.Image("duckSad").Named("eye").At(eye).Scaled(size).NoHit();
        }
        ducks.Add<PulloutNailsDucksCheer>();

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

/// <summary>The ducks are sad while they are shut in, and their eyes turn happy once they are out and the level is won.</summary>
sealed class PulloutNailsDucksCheer : Controller<PulloutNailsFormBoxPage>
{
    bool happy;

    protected override void OnFrame()
    {
        if (happy || !page.IsWin)
            return;
        happy = true;
        foreach (var duck in Node.Children)
            duck["eye"].Get<Image>().Sprite = Node.Art["duckJoy"];
    }
}
