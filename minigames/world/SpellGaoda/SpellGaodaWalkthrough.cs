/*
 * Solves the puzzle by touch: it taps each piece, waits a second, then drags every piece that has
 * a target to a socket until isOk holds.
 */
namespace Plinkaroo.Levels.SpellGaoda;

sealed class SpellGaodaWalkthrough : Walkthrough<SpellGaodaPage>
{
    /// <summary>The head is taken by its chin, so that its face stays in view.</summary>
    static Spot Grip(GaodaPieceController piece) => piece.Node.Name == "head" ? ((Spot)piece).Offset((0, -120 / Screen.UnitsPerWorldUnit)) : piece;

    protected override void Play()
    {
        var pieces = All<GaodaPieceController>();
        foreach (var piece in pieces)
            Tap(Grip(piece));
        Wait(1);
        foreach (var piece in pieces.Where(piece => piece.target is not null))
        {
            // Twins share a sprite, so a piece whose own socket is gone goes to its twin's.
            var socket = piece.target!.IsAlive() ? piece.target! : piece.subTarget!;
            Press(Grip(piece));
            Wait(0.15f);
            Repeat(() => Steer(socket, tip: piece), () => piece.isOk);
            Release();
            Wait(0.35f);
        }
    }
}
