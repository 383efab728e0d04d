/*
 * Shows the water's side of the level, while the mop's controller counts the dunks and calls in
 * here for splashes, jolts of the bucket and the win. The water's colour, the drips and the fading
 * of the hint all read the mop's ratio, so the page keeps no count of its own. Drops come from one
 * spawner: TakeDrop dresses each, and its caller launches it and sees that it is released.
 */
namespace Plinkaroo.Levels.BrushTheMop;

/// <summary>Dunk the mop in the bucket and lift it again. Won with the twentieth deep dunk.</summary>
sealed class BrushTheMopPage : UILevel
{
    static readonly Color CleanWater = new(0.46f, 0.81f, 0.94f, 1), DirtyWater = new(0.25f, 0.32f, 0.35f, 1);

    /// <summary>The impulses of a splash's drops: three from the left, three from the right.</summary>
    static readonly Vector2[] Splash = [(-10, 13), (-5, 13), (-2, 10), (10, 13), (5, 13), (2, 10)];

    public BrushTheMopController mop = null!;
    public Node bucket = null!;
    public Node water = null!;
    public RawImage water01 = null!;
    public RawImage water02 = null!;
    public Spawner drops = null!;
    public Node pushHint = null!;

    bool isShake, hintGone;

    public Color WaterColor => Color.Lerp(CleanWater, DirtyWater, mop.ratio);

    protected override void OnStart() => CallRepeating(0, 0.5f, BucketWaterDropAnim);

    protected override void OnFrame()
    {
        // The flag lets the fade start once; without it a new one would begin each frame after the
        // first dunk.
        if (mop.ratio > 0 && !hintGone)
        {
            hintGone = true;
            pushHint.FadeTo(0, 0.3f);
        }
        WaterAnim(water01);
        WaterAnim(water02);
    }

    public void BornDropPar()
    {
        foreach (var (i, impulse) in Splash.Index())
        {
            var from = Node[impulse.x < 0 ? "poses/waterPosL" : "poses/waterPosR"].Position.XY;
            from.x += Maths.Sign(impulse.x) * Rand.Float(0, 3);
            // The first drop of each side, 0 and 3, takes picture 0, and any other does so one
            // time in ten.
            var drop = TakeDrop(from, Rand.Float(1, 1.2f), shape: i % 3 == 0 || Rand.Chance(0.1f) ? 0 : 1, order: 10);
            drop.Launch(impulse + new Vector2(Rand.Float(-1, 1), Rand.Float(-1, 1)), gravity: 4);
            drops.ReleaseAfter(drop, drop.ScaleTo(0, Rand.Float(0.8f, 1)));
        }
    }

    public void Shakebucket()
    {
        // A dunk that is both deep and fast asks twice in one frame. The second call is dropped,
        // as the water's move is measured from where it stands at that moment.
        if (isShake)
            return;
        isShake = true;
        water.LocalMoveYTo(water.LocalPosition.y - 100, 0.1f).Yoyo();
        bucket.Squash(1.1f, 0.1f, 0.1f).OnComplete(() => isShake = false);
        Node.ShakePosition(0.1f, new Vector3(0, 30, 0)).OnFixedStep();
    }

    /// <summary>
    /// Slides the picture by one whole width a second and wraps it, so 0.99 plus 0.02 becomes 0.01.
    /// </summary>
    static void WaterAnim(RawImage layer) => layer.UvRect = new(Maths.Repeat(layer.UvRect.x + Time.Delta, 1), 0, 1, 1);

    /// <summary>A mop that has been dunked drips while it is out of the water.</summary>
    void BucketWaterDropAnim()
    {
        if (mop.canDrop && mop.ratio > 0)
            BornDrop();
    }

    void BornDrop()
    {
        var drop = TakeDrop(Rand.In(mop.Node["bornArea"].WorldRect), scale: 0, shape: 0, order: 30);
        drop.ScaleTo(Rand.Float(0.5f, 0.7f), 0.1f);
        drop.Launch(Vector2.Zero, gravity: 2);
        drop.After(1, () => drops.Release(drop));
    }

    Node TakeDrop(Vector2 at, float scale, int shape, int order)
    {
        var drop = drops.Spawn(at, scale);
        drop.ShowOnly(shape);
        drop[shape].Color = WaterColor;
        drop.Get<UIDepth>().SetOrder(SortingLayer.GameUI, order);
        return drop;
    }
}
