namespace Plinkaroo.LevelPlay;

/// <summary>
/// A person whose face the level turns surprised for a step done (a gasp as a shelf comes level, as a bunch goes up) goes
/// back to the face it had at the start once <see cref="seconds"/> have passed; from the win on it keeps what the win gives.
/// With <see cref="glad"/> set, it settles on that face instead once <see cref="gladNow"/> holds (smiling once half the mess
/// is put away).
/// </summary>
public sealed class BackToCalm : Component
{
    /// <summary>How long the surprise shows.</summary>
    public float seconds = 0.7f;

    /// <summary>The sheet's face to settle on instead of the opening one once <see cref="gladNow"/> holds; none: always the opening one.</summary>
    public string? glad;

    /// <summary>Whether the level has got far enough for the glad face, read every frame.</summary>
    public Func<bool> gladNow = () => false;

    Sprite? calm;
    float since;

    protected override void OnStart() => calm = Node.Sprite;

    protected override void OnFrame()
    {
        var rest = glad != null && gladNow() ? Node.Art.Find(glad) ?? calm : calm;
        if (Node.InParentsOrNull<Level>() is { IsWin: true } || Node.Sprite == rest)
        {
            since = 0;
            return;
        }
        since += Time.Delta;
        if (since > seconds)
            Node.Sprite = rest;
    }
}
