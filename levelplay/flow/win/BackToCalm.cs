namespace Plinkaroo.LevelPlay;

/// <summary>
/// A person whose face the level turns surprised for a step done (a gasp as a shelf comes level, as a bunch goes up) goes
/// back to the face it had at the start once <see cref="seconds"/> have passed; from the win on it keeps what the win gives.
/// With <see cref="glad"/> set, it settles on that face instead once <see cref="gladNow"/> holds (smiling once half the mess
/// is put away). An image goes back to its opening sprite; a holder of faces, as <see cref="Endings.Rejoice"/> takes one,
/// shows only the child it showed at the start.
/// </summary>
public sealed class BackToCalm : Component
{
    /// <summary>How long the surprise shows.</summary>
    public float seconds = 0.7f;

    /// <summary>The sheet's face, or the holder's child, to settle on instead of the opening one once <see cref="gladNow"/> holds; none: always the opening one.</summary>
    public string? glad;

    /// <summary>Whether the level has got far enough for the glad face, read every frame.</summary>
    public Func<bool> gladNow = () => false;

    bool holder;
    Sprite? calm;
    Node? calmChild;
    float since;

    protected override void OnStart()
    {
        holder = Node.GetOrNull<Image>() == null;
        if (holder)
            calmChild = Node.Children.FirstOrDefault(child => child.Active);
        else
            calm = Node.Sprite;
    }

    protected override void OnFrame()
    {
        bool won = Node.InParentsOrNull<Level>() is { IsWin: true };
        if (holder)
        {
            var rest = glad != null && gladNow() && Node.Find(glad) is { } child && child.Parent == Node ? child : calmChild;
            if (rest?.Parent != Node)
                rest = null;
            if (Due(won || rest == null || ShowsOnly(rest)))
                Node.ShowOnly(rest!.SiblingIndex);
        }
        else
        {
            var rest = glad != null && gladNow() ? Node.Art.Find(glad) ?? calm : calm;
            if (Due(won || Node.Sprite == rest))
                Node.Sprite = rest;
        }
    }

    bool ShowsOnly(Node face)
    {
        foreach (var child in Node.Children)
        {
            if (child.Active != (child == face))
                return false;
        }
        return true;
    }

    /// <summary>Whether the surprise has shown long enough to go; at rest it starts over.</summary>
    bool Due(bool atRest)
    {
        if (atRest)
        {
            since = 0;
            return false;
        }
        since += Time.Delta;
        return since > seconds;
    }
}
