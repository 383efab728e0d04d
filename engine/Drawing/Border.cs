namespace Plinkaroo.Engine;

/// <summary>The margins of a sliced picture that do not stretch, in art units.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all) : this(all, all, all, all) { }
}
