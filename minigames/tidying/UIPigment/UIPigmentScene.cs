namespace Plinkaroo.Levels.UIPigment;

[Template("UIPigmentPage")]
sealed class UIPigmentScene : LevelScene<UIPigmentPage>
{
    /// <summary>The paint box's places, down the left row and then the right; each is named for the tube it takes.</summary>
    static readonly string[] Colours = ["red", "orange", "yellow", "green", "blue", "violet"];

    /// <summary>Which tube lies in each place when the box is opened: none of them in its own.</summary>
    static readonly string[] Mixed = ["blue", "yellow", "violet", "red", "green", "orange"];

    /// <summary>The middle of the open box, lying on the table below the girl.</summary>
    static readonly Vector2 BoxAt = (0, -340);

    /// <summary>A tube's middle from the box's middle, as the box draws its places: two rows of three, each tube lying to
    /// the right of the splash of its colour.</summary>
    static readonly Vector2[] Places = [(-245, 380), (-245, 40), (-245, -300), (375, 380), (375, 40), (375, -300)];

    /// <summary>Where the easel stands on the table at the girl's side, and how large, so that her brush meets its canvas.</summary>
    static readonly Vector2 EaselAt = (400, 600);

    const float EaselScale = 1.1f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The girl paints a rainbow on the canvas beside her; a band goes on as soon as its tube lies in its place.
        var easel = page.Image("easel").At(EaselAt).Scaled(EaselScale).NoHit();
        var painted = new bool[Colours.Length];
        var box = page.Image("box").Named("box").At(BoxAt).NoHit();
        var parent = page.Child("parent").At(BoxAt);
        foreach (var (i, spot) in Places.Index())
        {
            var slot = parent.Child(Colours[i]).At(spot).Sized(500, 240);
            slot.Image(Art["tube_" + Colours[i]].EmptyPlace()).Named("mark").NoHit();
            slot.Image("tube_" + Mixed[i]).Named(Mixed[i]).Tagged("pigment").Depth(160).With<PigmentController>();
            int band = i;
            page.Image("paint_" + Colours[i]).At(EaselAt).Scaled(EaselScale).NoHit().Faded(0)
                .With(new ShowsWhile { when = () => painted[band] |= Home(slot), seconds = 0.3f });
        }
        // With the last band on she fills in the clouds at its feet.
        page.Image("paint_clouds").At(EaselAt).Scaled(EaselScale).NoHit().Faded(0).With(new ShowsWhile { when = () => painted.All(done => done), seconds = 0.3f });
        box.CelebratesOnWin(0.3f);
        // Sad at the muddle, surprised at each tube put home, glad once the first band is on and beaming at the end.
        page.Image("painter").Named("girl").At(-210, 640).NoHit().IsAFace(260).SmilesOnWin("painterJoy")
            .With(new RejoicesAsItGrows { count = () => painted.Count(done => done), joy = "painterWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "painterGlad", gladNow = () => painted.Any(done => done) });
        easel.KeepsCheerOff(300);
        // The red tube lies in the green place; the hint carries it onto the blue one lying in the red place.
        page.FirstMoveHint(parent["green/red"], parent["red/blue"]);
    }

    static bool Home(Node slot) => slot.Children.Count > 1 && slot.Children[1].Name == slot.Name;
}
