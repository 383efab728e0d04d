namespace Plinkaroo.LevelPlay;

/// <summary>A part of the win page that is neither seen nor hit until the celebration, and then fades and slides into place.</summary>
sealed class Reveal : Component
{
    /// <summary>How far from its place the part starts; with none, its position is left alone.</summary>
    public Vector2 offset;

    public float delay;

    CanvasGroup group = null!;
    Vector2 home;
    Tween? entrance;

    public void Play()
    {
        entrance?.Kill();
        group.BlocksHits = true;
        entrance = Tween.Value(0, 1, 0.5f, Pose).Ease(Ease.OutCubic).Delay(delay).RealTime().Link(Node);
    }

    public void Conceal()
    {
        entrance?.Kill();
        group.BlocksHits = false;
        Pose(0);
    }

    protected override void OnCreate()
    {
        group = Node.Add<CanvasGroup>();
        home = Node.Anchored;
        Conceal();
    }

    void Pose(float shown)
    {
        group.Alpha = shown;
        if (offset != Vector2.Zero)
            Node.At(home + offset * (1 - shown));
    }
}
