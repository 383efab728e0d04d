/*
 * Brushes the first remaining piece until none is left under "items", which FlickOut empties by
 * moving loosened pieces elsewhere.
 */
namespace Plinkaroo.Levels.BrushKeyboard;

sealed class BrushKeyboardWalkthrough : Walkthrough<BrushKeyboardPage>
{
    protected override void Play()
    {
        var brush = One<BrushKeyboardController>();
        var items = page._rtComputer["items"];
        Press(brush);
        Repeat(BrushNext, () => items.ChildCount == 0);
        MoveTo((380, -900));
        Release();

        void BrushNext()
        {
            var piece = items[0];
            MoveTo(piece, brush._rtBrush, speed: 900);
            // Faster than the 1000 units a second that a stroke must exceed.
            Scrub((150, 0), () => !piece.IsUnder(items), speed: 1800);
        }
    }
}
