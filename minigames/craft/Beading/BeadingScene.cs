namespace Plinkaroo.Levels.Beading;

[Template("BeadingPage")]
sealed class BeadingScene : LevelScene<BeadingPage>
{
    /// <summary>Where each string hangs; the first, on its sample card, is tied fast and shows the pattern.</summary>
    static readonly float[] StringX = [-420, 0, 420];

    const float StringY = 90;

    static readonly string[][] Strings =
    [
        ["star", "red", "cube", "heart", "drop"],
        ["cube", "drop", "star", "red", "heart"],
        ["heart", "star", "drop", "cube", "red"],
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("card").At(StringX[0], StringY - 20).NoHit();
        foreach (var x in StringX)
            page.Image("cord").At(x, 130).NoHit();
        page.Image("bar").At(0, 818).NoHit();
        Node? firstLoose = null;
        foreach (var (i, beads) in Strings.Index())
        {
            var line = page.Child($"Line0{i + 1}").At(StringX[i], StringY);
            foreach (var (slot, kind) in beads.Index())
            {
                var bead = line.Image(kind).Named(kind).At(0, 440 - slot * 220).Depth(10);
                bead.Add(new BeadingController { canMove = i > 0 });
                if (i == 1 && slot == 2)
                    firstLoose = bead;
            }
        }
        // A girl waits on the boards for her bracelets.
        page.Person("kidBunchesCalm", (430, -1205)).Scaled(0.62f).SmilesOnWin();
        // The star goes to the top of the middle string, as on the card.
        page.FirstMoveHint(firstLoose!, page.Child("hintTo").At(StringX[1], StringY + 470));
    }
}
