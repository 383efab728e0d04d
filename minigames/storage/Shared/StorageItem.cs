namespace Plinkaroo.Levels;

/// <summary>
/// An item of this theme. By default it buzzes at every step, plays its own clips and rings when it lands. Members of a group are
/// alike: each takes the nearest of the group's places that is still free.
/// </summary>
abstract class StorageItem : NormalStorageController
{
    protected List<Node> candidateTargets = [];

    /// <summary>The place that the last drop would take; null for an item outside every group.</summary>
    protected Node? currentClosest;

    public override Node? Destination => candidateTargets.Count == 0 ? targetTrans : FreeTargets.FirstOrDefault();

    /// <summary>The number in a name such as "Item07", or 0.</summary>
    protected int Number => int.TryParse(Node.Name.AsSpan()[Math.Min(4, Node.Name.Length)..], out int number) ? number : 0;

    /// <summary>The groups of alike items, by their numbers.</summary>
    protected virtual int[][] Groups => [];

    /// <summary>The item lies flush once it is placed, and casts no shadow.</summary>
    protected virtual bool LiesFlat => false;

    protected virtual string? DownSfx => null;

    protected virtual string? UpSfx => null;

    protected virtual string? BackSfx => null;

    IEnumerable<Node> FreeTargets =>
        candidateTargets.Except(page.cols.OfType<StorageItem>().Where(item => item.isOk).Select(item => item.targetTrans!));

    protected override void OnCreate()
    {
        base.OnCreate();
        if (LiesFlat)
            shadowOK = Vector2.Zero;
        foreach (int member in Groups.FirstOrDefault(group => group.Contains(Number)) ?? [])
        {
            if (page.Node.Find($"triggers/Item{member:00}") is { } marker)
                candidateTargets.Add(marker);
        }
    }

    protected override void OnDown() => Feedback(DownSfx);

    protected override void OnUp() => Feedback(UpSfx);

    protected override void OnBack() => Feedback(BackSfx);

    protected override void OnOK() => Feedback("ding");

    protected override bool CheckIsInTargetArea()
    {
        if (candidateTargets.Count == 0)
            return base.CheckIsInTargetArea();
        currentClosest = FreeTargets.Where(marker => DistanceTo(marker) < checkDistance).MinBy(DistanceTo);
        targetTrans = currentClosest ?? targetTrans;
        return currentClosest is not null;

        float DistanceTo(Node marker) => Vector3.Distance(Node.Position, marker.Position);
    }

    protected void Feedback(string? clip)
    {
        if (clip is not null)
            _PlaySFX(clip);
        Vibrate();
    }

    /// <summary>A landing for things that hang: onto the place with a tilt, then a swing that dies away.</summary>
    protected void SwingOntoTarget()
    {
        const float SwingSeconds = 1.5f;
        float tilt = Rand.Float(10, 20) * Rand.Sign;
        Node.LocalTurnTo(tilt, 0.2f);
        Node.MoveTo(targetTrans!.Position, 0.2f).Ease(Ease.OutBack)
            .Then(Tween.Value(0, SwingSeconds, SwingSeconds, t => Node.LocalAngle = MathF.Cos(6 * t) * tilt * (1 - t / SwingSeconds)).Linear().Link(Node));
    }

    /// <summary>A landing for things that go into something: above the place, a pause, and down.</summary>
    protected Tween DownAnim(float offset)
    {
        Node.SetParent(targetTrans!.Parent);
        return Node.LocalMoveTo(targetTrans.LocalPosition + (0, offset), 0.1f)
            .Then(Node.LocalMoveTo(targetTrans.LocalPosition, 0.1f).Delay(0.05f).Ease(Ease.InQuad));
    }
}
