namespace Plinkaroo.Levels.TrashDredge;

/// <summary>Stroke the stream to make it swell and hurry the litter round; each piece that comes back to the head of the
/// channel is caught in the net there and lifted into the bin, and the last one wins.</summary>
sealed class TrashDredgePage : UILevel
{
    public const float RestingScale = 0.5f;

    /// <summary>The stretches of the stream, in the order that it flows.</summary>
    public List<Node> nodes = [];

    public Vector2[] pathPoint = [];

    /// <summary>The highest number of a piece of litter that has set off.</summary>
    public int lastTrashIndex;

    /// <summary>Pieces of litter in all, and how many the net has caught.</summary>
    public int total, caught;

    /// <summary>Where a caught piece is lifted to, in the page's units.</summary>
    public Vector2 bin;

    public void Catch(TrashDredgeTrashController piece)
    {
        if (piece.caught)
            return;
        piece.caught = true;
        caught++;
        var body = piece.Node.Get<Body>();
        body.Velocity = Vector2.Zero;
        body.Simulated = false;
        _PlaySFX("shuidi");
        // Each lands on the heap in the bin a little beside the one before.
        piece.Node.AnchorJumpTo(bin + new Vector2((caught % 3 - 1) * 44, caught / 3 * 26), 140, 1, 0.5f);
        piece.Node.ScaleTo(piece.Node.Scale * 0.6f, 0.5f);
        if (caught == total)
            Win();
    }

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
