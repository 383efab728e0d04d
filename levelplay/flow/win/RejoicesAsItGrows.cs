namespace Plinkaroo.LevelPlay;

/// <summary>
/// A watching face that shows its surprise (<see cref="Endings.Rejoice"/>) each time a count of the level's steps grows: a petal
/// off, a piece swallowed, a prize won. Until the win; pair it with <see cref="BackToCalm"/> so that the face settles again.
/// </summary>
public sealed class RejoicesAsItGrows : Component
{
    /// <summary>The count that the face watches, read every frame.</summary>
    public Func<float> count = () => 0;

    /// <summary>The face to show, as <see cref="Endings.Rejoice"/> takes it.</summary>
    public string joy = "joy";

    float? seen;

    protected override void OnFrame()
    {
        if (Node.InParentsOrNull<Level>() is { IsWin: true })
            return;
        float now = count();
        if (now > seen)
            Node.Rejoice(joy);
        seen = now;
    }
}
