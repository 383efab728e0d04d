namespace Plinkaroo.Levels.PulloutNailsFormBox;

/// <summary>
/// A back garden: the duck crate stands on its legs across the lawn, the rubber ducks shut in it sitting in a row on its floor board, which seven nails hold up from under it. The pincers lie on the grass at the left by the nail
/// tin; the paddling pool waits right under the crate, and the girl who wants the ducks in it stands at its edge.
/// </summary>
[Template("PulloutNailsFormBoxPage")]
sealed class PulloutNailsFormBoxScene : LevelScene<PulloutNailsFormBoxPage>
{
    /// <summary>The crate's middle, and the lawn's line on which the legs, the pincers and the ducks rest.</summary>
    static readonly Vector2 BoxAt = (0, 420);

    /// <summary>The crate is drawn a little smaller than it stands.</summary>
    const float BoxScale = 1.1f;
    const float Lawn = -900;

    /// <summary>The board's middle under the crate, and the nails' row along it, in the crate's units.</summary>
    const float BoardY = -215, NailStep = 160;

    /// <summary>The nails are drawn larger than their sheet, so that their heads are near a fingertip under the board.</summary>
    const float NailScale = 1.5f;

    /// <summary>The nail's head and the top of it, in the nail's own units.</summary>
    const float HeadY = -83, HeadTop = -62;

    /// <summary>How far each nail's bare shank stands out under the board, in the crate's units, and its lean in degrees.</summary>
    static readonly (float stick, float lean)[] Nails = [(75, 3), (79, -2), (75, -4), (67, 2), (75, 4), (79, -3), (73, 1)];

    /// <summary>Where the pincers lie on the lawn at the start, and their turn.</summary>
    static readonly Vector2 PincersAt = (-290, Lawn + 60);
    const float PincersTurn = -84;

    const float PincersSize = 0.62f;

    /// <summary>The paddling pool's middle, and the nail tin's, in page units.</summary>
    static readonly Vector2 PoolAt = (0, -1080), TinAt = (-560, -700);

    /// <summary>The ducks shut in the crate, in the crate's units: all five sit in a row on its bottom board, seen through its wide
    /// lower gap.</summary>
    static readonly (string look, Vector2 at, float turn)[] Inside =
    [
        ("duckYellow", (-400, -85), 4), ("duckBlue", (-200, -85), -3), ("duckOrange", (0, -85), 2),
        ("duckYellow", (200, -85), -4), ("duckBlue", (400, -85), 3),
    ];

    /// <summary>The ducks are drawn a little smaller than their sheet, to fit the crate.</summary>
    const float DuckScale = 0.9f;

    protected override void Build(Node page)
    {
        // The garden reaches past the screen's edges, so that no edge shows when the page shakes as a nail comes out.
        page.Backdrop().Sized(1576, 2800);
        // She stands at the pool's edge, nearer than the crate, in front of its leg, waiting for the ducks.
        page.Person("kidBunchesWow", (520, -960)).Named("girl").Scaled(0.5f).NoHit().Depth(6).SmilesOnWin();
        page.Image("poolBack").At(PoolAt).Scaled(0.9f, 0.8f).NoHit().Depth(2);
        page.Image("poolFront").At(PoolAt).Scaled(0.9f, 0.8f).NoHit().Depth(4);
        page.Image("tin").At(TinAt).NoHit().Depth(7);
        page.Child("tinNails").At(TinAt + new Vector2(0, 90)).Depth(8);
        page.Image("tinFront").At(TinAt).NoHit().Depth(9);
        page.Image("crateBack").At(BoxAt + new Vector2(0, -420 * BoxScale)).Scaled(BoxScale).NoHit().Depth(2);

        page.Child("floor").At(0, Lawn - 60).Sized(1600, 120).Body(BodyType.Static).BoxCollider().Surface(friction: 0.8f, bounce: 0.1f);
        page.Child("wallLeft").At(-780, 0).Sized(120, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(780, 0).Sized(120, 2560).Body(BodyType.Static).BoxCollider();

        var box = page.Child("box").At(BoxAt).Scaled(BoxScale).Depth(5);
        box.Image("gap").At(0, BoardY).NoHit();
        for (int i = 0; i < PulloutNailsFormBoxPage.NailCount; i++)
        {
            // Each head stands out under the board on its bare length of shank.
            var (stick, lean) = Nails[i];
            float y = BoardY - 30 - stick - HeadTop * NailScale;
            var nail = box.Image("nail").Named($"nail{i + 1}").At((i - 3) * NailStep, y).Turned(lean).Scaled(NailScale).NoHit();
            nail.Body(BodyType.Kinematic).BoxCollider(50, 50, at: (0, HeadY)).AsTrigger();
            nail.Child("pos").At(0, HeadY);
            // Where the nail leaves the board once it has been drawn out its full length.
            nail.Child("end").At(0, HeadTop + (stick + PulloutNailsToolController.PullOutLength) / NailScale);
        }
        box.Image("crate").At(0, -420).NoHit();
        box.Image("cover").At(0, BoardY).NoHit();

        var ducks = page.Child("ducks").At(BoxAt).Scaled(BoxScale).Depth(3);
        // The ducks wait in the crate without bodies, so that nothing dropped over the crate comes to rest on them.
        foreach (var (look, at, turn) in Inside)
            ducks.Image(look).At(at).Turned(turn).Scaled(DuckScale).NoHit();

        var par = page.Child("parPool").Child("par").Sized(100, 100).NoHit().Body(BodyType.Kinematic, gravity: 3).Depth(8);
        foreach (var look in new[] { "chip1", "chip2", "chip3", "chip4", "chip1" })
            par.Image(look).NoHit().Hide();
        par.Hide();

        var pincers = page.Child("pincers").Sized(340 * PincersSize, 640 * PincersSize).At(PincersAt).Turned(PincersTurn)
            .Body(BodyType.Dynamic, gravity: 2).BoxCollider(90, 600 * PincersSize).Surface(friction: 0.8f, bounce: 0.1f).Depth(30);
        // The pincers are drawn at a hand tool's size, smaller than the girl's arm.
        var tool = pincers.Child("tool").Sized(340, 640).Scaled(PincersSize);
        tool.Image("pincersL").Named("L").Pivoted(0.5f, 0.6875f).At(0, 120);
        tool.Image("pincersR").Named("R").Pivoted(0.5f, 0.6875f).At(0, 120);
        tool.Child("pos").At(0, 276);
        var controller = pincers.Add<PulloutNailsToolController>();
        page.Image("arrow").Named("pullCue").Turned(180).Scaled(0.9f).NoHit().Faded(0).Depth(40).Add(new PulloutNailsPullCue { tool = controller });

        page.FirstMoveHint(pincers, to: box["nail4/pos"]);
    }
}
