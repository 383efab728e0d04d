namespace Plinkaroo.Levels.SpellGaoda;

sealed class SpellGaodaWalkthrough : Walkthrough<SpellGaodaPage>
{
    protected override void Play()
    {
        var pieces = All<GaodaPieceController>();
        foreach (var piece in pieces)
            Tap(piece);
        Wait(1);
        foreach (var piece in pieces.Where(piece => piece.target is not null))
        {
            var socket = piece.target!.IsAlive() ? piece.target! : piece.subTarget!;
            Press(piece);
            Wait(0.15f);
            Repeat(() => Steer(socket, tip: piece), () => piece.isOk);
            Release();
            Wait(0.35f);
        }
    }
}
