namespace Plinkaroo.LevelPlay;

/// <summary>
/// A person whose face the level turns surprised for a step done (a gasp as a shelf comes level, as a bunch goes up) goes
/// back to the face it had at the start once <see cref="seconds"/> have passed; from the win on it keeps what the win gives.
/// </summary>
public sealed class BackToCalm : Component
{
    /// <summary>How long the surprise shows.</summary>
    public float seconds = 0.7f;

    Sprite? calm;
    float since;

    protected override void OnStart() => calm = Node.Sprite;

    protected override void OnFrame()
    {
        if (Node.InParentsOrNull<Level>() is { IsWin: true } || Node.Sprite == calm)
        {
            since = 0;
            return;
        }
        since += Time.Delta;
        if (since > seconds)
            Node.Sprite = calm;
    }
}
