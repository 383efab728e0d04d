/*
 * Builds the can with six sardine places, the loose sardines around it, and the key and lid that
 * cover it. AddOpener makes the nodes that SardineCannedHandleController moves and hands them over
 * through its fields.
 */
namespace Plinkaroo.Levels.SardineCannedPuzzle;

[Template("SardineCannedPuzzlePage")]
sealed class SardineCannedPuzzleScene : LevelScene<SardineCannedPuzzlePage>
{
    const float LidHeight = 1020;

    static readonly (Vector2 At, float Tilt)[] Starts =
        [((340, -770), 8), ((-340, 800), 7), ((-340, -1060), -6), ((345, 780), -9), ((-350, -790), -8), ((330, -1050), 6)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Starts off to the left; the page's OnStart glides it to the centre.
        var can = page.Child("canned").At(-1500, 0);
        can.Image("can");
        var puzzle = new PuzzleBuilder<SardineCannedPuzzleController>(page) { Slots = can.Child("places"), ByCollider = true, Look = SlotLook.Faded };
        for (int i = 0; i < Starts.Length; i++)
        {
            // Places run down the can from y 385 to -385, 154 apart.
            var sardine = puzzle.Piece($"sardine{i + 1}", (0, 385 - 154 * i));
            puzzle.SlotOf(sardine).Faded(0.42f);
            puzzle.Start(sardine, Starts[i].At, Starts[i].Tilt);
        }
        AddOpener(can.Child("opener").Add<SardineCannedHandleController>());
        page.Cheer("catSit", (0, -930), order: 60, delay: 0.1f).Scaled(0.85f).Named("cat");
        page.FirstMoveHint(can["opener/cannedHandleBundle"], to: page.Child("keyGoal").At(0, 420), delay: 0.4f);
        page.StarRoot((-470, 880), (470, 820), (-470, -280), (470, -340)).Depth(70);
    }

    static void AddOpener(SardineCannedHandleController opener)
    {
        // The pivot is at the top edge, y 510, so when the handle cuts the height the lower edge
        // rises and the lid vanishes from below.
        opener.rtShellMask = opener.Node.Child("cannedShellMask").Sized(720, LidHeight).Pivoted(0.5f, 1).At(0, LidHeight / 2).Clipping();
        var lid = opener.rtShellMask.Image("lid");
        // Tied to the mask's top edge, the lid picture keeps still while the mask shrinks.
        lid.AnchorMin = lid.AnchorMax = (0.5f, 1);
        lid.At(0, -LidHeight / 2);

        var bundle = opener.rtHandleBundle = opener.Node.HitArea("cannedHandleBundle", 1240, 280).At(0, -LidHeight / 2);
        opener.rtHandle = bundle.Image("key").Named("cannedHandle");
        opener.rtShell = bundle.Image("roll").Named("cannedShell");
        // Half thickness matches what RollTo gives for an unrolled lid, so the first drag causes
        // no jump.
        opener.rtShell.Scale = (1, 0.5f, 1);
        opener.rtShellBack = bundle.Child("cannedShell1").At(-330, 0);
        // Counting down makes the largest edge child 0 and the smallest child 2; RollTo shows
        // child 2 first and child 0 last as the roll thickens.
        for (int turn = 2; turn >= 0; turn--)
            opener.rtShellBack.Image("rollEdge").At(36 * turn, 0).Scaled(0.6f + 0.2f * turn).Hide();
    }
}
