/*
 * Fans the feathers round the peacock's middle, then scatters them over the lower page to be
 * dragged back. A feather's place and tilt both come from its index in Hues, so changing that list
 * reshapes the fan.
 */
namespace Plinkaroo.Levels.FeatherPuzzle;

[Template("FeatherPuzzlePage")]
sealed class FeatherPuzzleScene : LevelScene<FeatherPuzzlePage>
{
    /// <summary>Degrees between neighbouring feathers.</summary>
    const float FanStep = 23;

    /// <summary>From the peacock's middle to each feather's.</summary>
    const float FanRadius = 410;

    static readonly string[] Hues = ["red", "orange", "yellow", "lime", "green", "teal", "sky", "violet", "pink"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var peacock = page.Image("peacock").At(0, 260).NoHit().Depth(8);
        var puzzle = new PuzzleBuilder<FeatherPuzzleController>(page) { Look = SlotLook.Faded, Setup = piece => piece.limitY = (0, -192) };
        for (int i = 0; i < Hues.Length; i++)
        {
            // The integer half of nine is 4, so red gets 92 degrees, green 0 and pink -92.
            float angle = (Hues.Length / 2 - i) * FanStep;
            puzzle.Piece($"{Hues[i]}Feather", peacock.Anchored + Vector2.Up.Rotated(angle) * FanRadius, angle);
        }
        puzzle.Scatter(Rect.Between((-600, -1180), (600, -200)), tilt: 25);
        page.Cheer("kidBunches", (0, -1235), delay: 0.25f).Scaled(0.6f);
    }
}
