namespace Plinkaroo.Levels.TrashDredge;

/// <summary>A toy with no end: stroke the stream to make it swell and hurry the litter round.</summary>
sealed class TrashDredgePage : UILevel
{
    public const float RestingScale = 0.5f;

    /// <summary>The stretches of the stream, in the order that it flows.</summary>
    public List<Node> nodes = [];

    public Vector2[] pathPoint = [];

    /// <summary>The highest number of a piece of litter that has set off.</summary>
    public int lastTrashIndex;

    /// <summary>Each stretch eases towards the one before it, so a swell travels downstream.</summary>
    protected override void OnFrame()
    {
        var target = Vector2.One * RestingScale + Jitter(0.1f);
        foreach (var segment in nodes)
        {
            segment.Scale = Vector2.Lerp(segment.Scale, target, 0.1f).WithZ(1);
            target = segment.Scale.XY + Jitter(0.05f);
        }
    }

    static Vector2 Jitter(float most) => (Rand.Float(-most, most), Rand.Float(-most, most));
}
