namespace Plinkaroo.Levels.CleaningSwimmingPool;

/// <summary>A floating piece of garbage. With a wave ring it bobs in that; without one it drifts.</summary>
sealed class CleaningSwimmingPoolGarbageController : Controller
{
    const float BobDepth = 30;

    /// <summary>The water in the ring, which is the piece's first child.</summary>
    public RawImage? wave;

    /// <summary>The patches that go with this piece.</summary>
    public List<Node> dirt = [];

    protected override void OnStart()
    {
        if (wave is null)
        {
            Node.Add(new CleaningSwimmingPoolDrift { distance = 45 });
            return;
        }
        // The ring rises as far as the piece sinks, and so stays where it is.
        Node[0].LocalMoveTo(Vector2.Up.Rotated(-Node.Angle) * BobDepth, 0.6f).Relative().Ease(Ease.InOutSine).Yoyo(-1);
        Node.AnchorYTo(Node.Y - BobDepth, 0.6f).Ease(Ease.InOutSine).Yoyo(-1);
    }

    protected override void OnFrame() => wave?.UvRect = new Rect(Maths.Repeat(wave.UvRect.xMin - 0.5f * Time.Delta, 1), 0, 1, 1);

    /// <summary>Takes the piece out of the water: it stops moving, and its ring and dirt go.</summary>
    public void RelaseAllDirty()
    {
        foreach (var patch in dirt)
        {
            patch.GetOrNull<PositionConstraint>()?.RemoveComponent();
            patch.GetOrNull<CleaningSwimmingPoolDrift>()?.Enabled = false;
            patch.FadeTo(0, Rand.Float(0.2f, 0.3f)).Ease(Ease.InOutSine);
        }
        Node.GetOrNull<CleaningSwimmingPoolDrift>()?.Enabled = false;
        if (wave is null)
            return;
        Node[0].KillTweens();
        Node[0].Hide();
    }
}
