namespace Plinkaroo.Levels.PusingTheStone;

/// <summary>The dust that rises from the foot of the mountain, and the clouds that drift past. Lengths are world units.</summary>
sealed class PusingTheStoneSky : Component
{
    const float CloudSpeed = 2;

    public Spawner steamCollection = null!;
    public Sprite[] steamSpriteArray = [];
    public Vector2 steamGenPointBottom;
    public Vector2 steamBottomRange;
    public Node cloudCollection = null!;

    /// <summary>The middle and the width of the band that the clouds cross.</summary>
    public float cloudOffset, cloudRange;

    /// <summary>The boulder is over the top.</summary>
    public bool isEnd;

    protected override void OnStart() => CallRepeating(0, 0.1f, GenSteam);

    protected override void OnFrame() => GenCloud();

    public void StopSteam() => CancelCalls(nameof(GenSteam));

    void GenCloud()
    {
        foreach (var cloud in cloudCollection.Children)
            cloud.X = cloud.X > cloudOffset + cloudRange / 2 ? cloudOffset - cloudRange / 2 : cloud.X + CloudSpeed * Time.Delta;
    }

    Vector2 GetRandomBottomPoint() => steamGenPointBottom
        + (Rand.Float(isEnd ? 0 : -steamBottomRange.x, steamBottomRange.x), Rand.Float(-steamBottomRange.y, steamBottomRange.y));

    void GenSteam()
    {
        var start = GetRandomBottomPoint();
        float side = start.x >= steamGenPointBottom.x ? 1 : -1;
        float drift = Rand.Float(5, 16) + (isEnd ? 20 * steamBottomRange.y : 0);
        float duration = Rand.Float(2.5f, 4);
        var puff = steamCollection.Spawn(start, 0).Faded(0);
        puff.Get<SpriteRenderer>().Sprite = Rand.Pick(steamSpriteArray);
        puff.ScaleTo(Rand.Float(0.8f, 1.2f), Rand.Float(0.8f, 1.2f), 0.3f * duration);
        puff.FadeTo(1, 0.3f * duration);
        puff.FadeTo(0, 0.1f * duration).Delay(0.9f * duration);
        Vector3[] path = [start + (isEnd ? (9, 9) : (0, 6)), start + (side * drift, 30)];
        steamCollection.ReleaseAfter(puff, puff.FollowPath(path, duration, PathKind.CatmullRom).Linear());
    }
}
