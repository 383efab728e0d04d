/*
 * Applies the tools' effects to the carpet: loose dirt is thrown off, mud is rolled into a clump,
 * foam lands and is wiped, and layers are painted at the tool's position. The public methods are
 * there for the tools to call during a drag, while the stage routines plug the private wash and
 * scrub methods into the nozzle and the brush. Those routines end a stage by polling what is
 * changed here, such as the garbage and bubble lists. Clumps and bubbles come from pools that a
 * stage must create before its tool is opened.
 */
namespace Plinkaroo.Levels.BrushTheCarpet;

// What the tools do to the carpet.
sealed partial class BrushTheCarpetPage
{
    /// <summary>How far the squeegee can drag the carpet each way.</summary>
    const float DragRange = 200;

    /// <summary>Pixels of bare carpet that a bubble has to cover to stay.</summary>
    const int LeastNewFoam = 1000;

    public Node _grabageCollection = null!;
    public Node _rtMudClumpPrefab = null!;
    public Node _bubblePrefab = null!;

    readonly List<Node> _garbageList = [];
    readonly List<Node> _bubbleSet = [];
    /// <summary>
    /// The clump being rolled up, or null between pushes; dropping it clears this, so the next push
    /// takes another from the pool.
    /// </summary>
    Node? growingClump;
    BrushShape _theBrush;
    Vector2 dragOffset;
    Cooldown shake;
    Cooldown garbageSound;
    Cooldown soilSound;

    public IReadOnlyList<Node> Bubbles => _bubbleSet;

    public void RubBuzz() => Vibrate(Rand.Int(8, 15));

    public void CarpetLightShake()
    {
        if (shake.Ready(0.21f))
            ShakeCarpet(0.2f, vibrato: 5);
    }

    public void CarpetHardShake()
    {
        if (shake.Ready(0.11f))
            ShakeCarpet(0.1f, vibrato: 30);
    }

    /// <summary>
    /// Zeroes the stored offset too, as DragCarpet builds on it and would otherwise jump back to
    /// the old pull.
    /// </summary>
    public void CarpetBackOriginAnchorPos()
    {
        dragOffset = Vector2.Zero;
        _rtTheCarpet.KillTweens();
        _rtTheCarpet.AnchorTo(_carpetOriginAnchorPos, 0.1f);
    }

    public void DragCarpet(float dx, float dy)
    {
        // Clamps the running sum rather than the step: at -195, a further -10 stops at -200.
        dragOffset = Vector2.Clamp(dragOffset + (dx, dy), (-DragRange, -DragRange), (DragRange, DragRange));
        _rtTheCarpet.Anchored = _carpetOriginAnchorPos + dragOffset;
    }

    public void CleanGrabage(Node cleanRange)
    {
        // FindAll returns a list of its own, so the loop can remove pieces from _garbageList.
        var swept = _garbageList.FindAll(piece => piece.WorldRect.Overlaps(cleanRange.WorldRect));
        if (swept.Count == 0)
            return;
        foreach (var piece in swept)
        {
            var direction = new Vector2(Maths.Sign(piece.Position.x - cleanRange.Position.x), 2).Normalized;
            // Moves the piece out of _level1, which the stage may hide while the piece is still
            // flying.
            piece.SetParent(_grabageCollection);
            piece.Launch(direction * Rand.Float(30, 50), gravity: _ConvertUILocalToWorldLength(500));
            piece.Destroy(2);
            // The stage waits for this list to empty, so a piece counts as gone now, not when it
            // is destroyed two seconds later.
            _garbageList.Remove(piece);
        }
        RubBuzz();
        if (garbageSound.Ready(0.25f))
            _PlayRandomSFX("luoye01", "luoye02");
    }

    public void ThrowDirtPiece(Body body)
    {
        if (soilSound.Ready(0.3f))
        {
            _CheckSFX(Rand.Chance(0.6f) ? $"ka0{Rand.Int(1, 4)}" : $"kaca0{Rand.Int(1, 3)}");
            RubBuzz();
        }
        var piece = body.Node;
        // The scraper ignores disabled colliders, so a piece in flight can't be hit again.
        piece.Get<Collider>().Enabled = false;
        piece.Shadowed(14, -22).Ordered(150).SetParent(_grabageCollection);
        var direction = Vector2.Up.Rotated(Rand.Float(-15, 15));
        body.Launch(direction * Rand.Float(15, 25), spin: -Maths.Sign(direction.x) * Rand.Int(0, 20));
        piece.Destroy(2);
    }

    /// <summary>Rolls up more mud in front of the blade, starting a clump if there is none.</summary>
    public void SpawnMudClumpPrefab(Vector3 position, float dragY)
    {
        if (growingClump is null)
        {
            growingClump = Pool.Get(_rtMudClumpPrefab.Parent!).Scaled(_rtMudClumpPrefab.Scale.x, 0.1f);
            growingClump.Get<Body>().Type = BodyType.Static;
        }
        // Grows by 0.0005 per unit dragged, up to 0.9: from 0.1, a drag of -100 gives 0.15.
        float thickness = MathF.Min(growingClump.Scale.y + MathF.Abs(dragY * 0.0005f), 0.9f);
        growingClump.Scaled(growingClump.Scale.x, thickness).Position = position;
        var streaks = growingClump["streaks"].Get<RawImage>();
        // Dividing by the thickness makes the streaks scroll more slowly as the clump grows.
        streaks.UvRect = new Rect(streaks.UvRect.Min - (0, dragY / (thickness * streaks.Node.Height)), streaks.UvRect.Size);
    }

    public void ForceFallAllMudClump()
    {
        if (growingClump is null)
            return;
        _PlaySFX("shitou5").SetVolume(Rand.Float(0.8f, 1)).SetPitch(Rand.Float(0.95f, 1));
        ThrowMudClump(growingClump);
        growingClump = null;
    }

    public void SparyBubble(Vector3 from, Vector3 to, float radius, int count)
    {
        var pool = _bubblePrefab.Parent!;
        for (int i = 0; i < count; i++)
        {
            var bubble = Pool.Get(pool).Scaled(0);
            bubble.Position = from;
            float shade = 1 - Rand.Float(0, 0.05f);
            bubble.Color = new Color(shade, shade, shade, Rand.Float(0.9f, 1));
            // LocalMoveTo works in the pool's space, so the world point is converted before the
            // scatter is added.
            var target = pool.ToLocal(to).XY + Rand.InUnitCircle * radius * Rand.Float(0.3f, 1);
            float seconds = Rand.Float(0.1f, 0.2f);
            bubble.ScaleTo(_bubblePrefab.Scale.x * Rand.Float(0.7f, 1), seconds).Ease(Ease.InOutSine);
            bubble.LocalMoveTo(target, seconds).Ease(Ease.InOutSine).OnComplete(() => LandBubble(bubble));
        }
    }

    void ShakeCarpet(float seconds, int vibrato)
    {
        // Restarts from the origin, so that shakes cut short don't add up to a drift.
        _rtTheCarpet.KillTweens();
        _rtTheCarpet.At(_carpetOriginAnchorPos).ShakePosition(seconds, 10, vibrato, harmonic: true);
    }

    bool Level3_WashingCarpet(Vector2 position) => Wash(_level3MainErasable, position);

    /// <summary>
    /// Wash stands on the left of a plain |, so each stain is painted even after an earlier one has
    /// returned true.
    /// </summary>
    bool Level7OnWashingCallback(Vector2 position) => _level7StainsArray.Aggregate(false, (washed, stain) => Wash(stain, position) | washed);

    bool Wash(ErasableLayer layer, Vector2 position)
    {
        // With the 2.2 below, this comes to 4.4 times the reach across and 3.96 times down.
        var spot = 2 * _theBrush.Reach * new Vector2(1, 0.9f);
        return layer.PaintBrush(position, Node.VectorToWorld(spot * 2.2f), _theBrush);
    }

    void ThrowMudClump(Node clump)
    {
        clump.Launch(Vector2.Zero, gravity: _ConvertUILocalToWorldLength(1000));
        Node.After(0.9f, () => Pool.Release(clump)).RealTime();
    }

    void LandBubble(Node bubble)
    {
        var reach = bubble.WorldRect.Size / 2;
        // A bubble that covers too little new carpet shrinks and returns to the pool, so foam
        // doesn't pile up on one spot.
        if (_level5A6Carpet.DrawMask(bubble.Position, reach.x, reach.y) < LeastNewFoam)
        {
            bubble.ScaleTo(0, Rand.Float(0.1f, 0.2f)).Ease(Ease.InQuad).OnComplete(() => Pool.Release(bubble));
            return;
        }
        // From here the bubble belongs to the layer and not to the pool, so CleanBubble destroys
        // it instead of releasing it.
        bubble.SetParent(_level5A6Carpet.Node);
        _bubbleSet.Add(bubble);
    }

    bool CleanBubble(Node range)
    {
        var area = range.WorldRect;
        var wiped = _bubbleSet.FindAll(bubble => bubble.WorldRect.Overlaps(area));
        foreach (var bubble in wiped)
        {
            _bubbleSet.Remove(bubble);
            bubble.ScaleTo(0, Rand.Float(0.1f, 0.3f)).OnComplete(() => bubble.Destroy());
        }
        return wiped.Count > 0;
    }

    /// <summary>
    /// The plain | runs both calls, so wiping foam doesn't keep the grime from being scrubbed in
    /// the same stroke.
    /// </summary>
    bool Level6OnDragingCallback(Node range) => CleanBubble(range) | Scrub(_level5A6Carpet, range);

    bool Level8OnDragingCallback(Node range) => Scrub(_finallyStains, range);

    static bool Scrub(ErasableLayer layer, Node range) => layer.PaintEllipse(range.Position, range.WorldRect.width / 2, range.WorldRect.height / 2);
}
