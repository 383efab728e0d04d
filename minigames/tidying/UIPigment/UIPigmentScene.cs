namespace Plinkaroo.Levels.UIPigment;

[Template("UIPigmentPage")]
sealed class UIPigmentScene : LevelScene<UIPigmentPage>
{
    /// <summary>The paint box's places from left to right, in rainbow order; each is named for the tube it takes.</summary>
    static readonly string[] Colours = ["red", "orange", "yellow", "green", "blue", "violet"];

    /// <summary>Which tube lies in each place when the box is opened: none of them in its own.</summary>
    static readonly string[] Mixed = ["blue", "yellow", "violet", "red", "green", "orange"];

    static readonly Vector2 BoxAt = (0, 80);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("lid").At(BoxAt.x, BoxAt.y + 610).NoHit();
        var box = page.Image("box").Named("box").At(BoxAt).NoHit();
        // The places lie in the tray above the strip of colour dabs along its front.
        var parent = page.Child("parent").At(BoxAt.x, BoxAt.y + 45);
        foreach (var (i, spot) in Row(Colours.Length, (-525, 0), (525, 0)).Index())
        {
            var slot = parent.Child(Colours[i]).At(spot).Sized(200, 580);
            slot.Image(Art["tube_" + Colours[i]].EmptyPlace()).Named("mark").NoHit();
            slot.Image("tube_" + Mixed[i]).Named(Mixed[i]).Tagged("pigment").Depth(160).With<PigmentController>();
        }
        box.CelebratesOnWin(0.3f);
        page.Image("brushJar").At(470, -760).NoHit();
        // The girl whose paint box it is waits at the table.
        page.Person("kidBunchesCalm", (-260, -1200)).Scaled(0.78f).SmilesOnWin();
    }
}
