namespace Plinkaroo.Levels.FoldingPaper;

sealed class FoldingPaperWalkthrough : Walkthrough<FoldingPaperPage>
{
    protected override void Play()
    {
        // The sides as the card's first step shows, then the bottom, and last the top to close it.
        foreach (var name in new[] { "Piece03", "Piece04", "Piece02", "Piece01" })
        {
            var flap = Root[$"Paper/{name}"];
            Tap(((Spot)flap["Under"]).Offset(TowardsTip(name)));
            Wait(0.6f);
        }
    }

    /// <summary>A little out from the crease towards the corner, where the flap's dots are.</summary>
    static Vector2 TowardsTip(string name) => name switch
    {
        "Piece03" => (-60, 0),
        "Piece04" => (60, 0),
        "Piece02" => (0, -40),
        _ => (0, 40),
    };
}
