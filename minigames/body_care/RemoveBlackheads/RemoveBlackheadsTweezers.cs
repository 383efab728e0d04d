namespace Plinkaroo.Levels.RemoveBlackheads;

/// <summary>
/// The tweezers: while a blackhead is pulled they are shut on it, their handle running back to the finger; otherwise they glide back to
/// where they lie at the start.
/// </summary>
sealed class RemoveBlackheadsTweezers : Controller<RemoveBlackheadsPage>
{
    /// <summary>Share of the way home covered each frame at 60 frames a second.</summary>
    const float Glide = 0.25f;

    Vector2 _rest;
    float _restAngle;

    protected override void OnStart()
    {
        _rest = Node.Anchored;
        _restAngle = Node.LocalAngle;
    }

    protected override void OnLateFrame()
    {
        var pulling = page.IsWin ? null : page._blackHeads.FirstOrDefault(pore => pore.IsHeld && !pore.IsOk);
        Node.ShowOnly(pulling is null ? "open" : "shut");
        if (page.IsWin)
            return;
        if (pulling is { } pore)
        {
            Node.Position = pore.BlackHead.Position;
            var handle = pore.Finger - Node.Position.XY;
            if (handle.Length > 0.01f)
                Node.Up = handle.Normalized;
            return;
        }
        float share = 1 - MathF.Pow(1 - Glide, Time.Delta * 60);
        Node.Anchored = Vector2.Lerp(Node.Anchored, _rest, share);
        Node.LocalAngle = Maths.LerpAngle(Node.LocalAngle, _restAngle, share);
    }
}
