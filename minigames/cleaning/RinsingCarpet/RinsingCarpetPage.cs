/*
 * GameLogic runs the level as one sequence: it waits for enough foam, swaps the soap for the
 * nozzle, waits until IsRinsed holds, then puts the nozzle away and wins. Meanwhile the nozzle
 * calls ClearBubble and ClickDirtyPiece, which empty the lists of bubbles and clumps. A broken
 * clump hands its crumbs to _dirtyPieceSet, where the hairs have been from the start, and OnFrame
 * takes pieces out of that set once they have been pushed past the edge range.
 */
namespace Plinkaroo.Levels.RinsingCarpet;

/// <summary>Soap the whole carpet, then hose it down. Won when the dirt, the foam, the hairs and the crumbs of mud are all washed off.</summary>
sealed class RinsingCarpetPage : UILevel, IFoamPage
{
    /// <summary>World units from the jet within which a clump of mud is worn down.</summary>
    const float ClumpReach = 4;

    /// <summary>The bubbles that lie on dirt, and must be rinsed away.</summary>
    public readonly List<Node> _bubbleSet = [];

    /// <summary>The hairs and crumbs that are still on the carpet.</summary>
    public readonly List<Node> _dirtyPieceSet = [];

    public RinsingCarpetDirtyController DirtyController = null!;
    public RinsingCarpetSoapController soap = null!;
    public RinsingCarpetNozzleController nozzle = null!;
    public Spawner bubbles = null!;
    public Node _rtCarpet = null!, _dirtyPieceCollection = null!, _edgeRange = null!, starRoot = null!;

    readonly List<RinsingCarpetDirtyPieceController> _dirtyPieceCollections = [];
    Cooldown screenShake, carpetShake;

    public bool IsRinsed => DirtyController.IsOk && _dirtyPieceSet.Count == 0 && _bubbleSet.Count == 0;

    public bool IsOverlapRect(Node tool) => DirtyController.Node.WorldRect.Overlaps(tool.WorldRect);

    public void GenBubble(int count, Func<Vector2> getRandomPos)
    {
        for (int i = 0; i < count; i++)
        {
            var at = getRandomPos();
            // A place outside the dirt's rectangle is skipped and not drawn again, so fewer than
            // count bubbles may appear.
            if (DirtyController.Node.WorldRect.Contains(at))
                Foam(at, size: Rand.Float(180, 250));
        }
    }

    /// <summary>Bursts the bubbles that the heart of the jet touches. Its radius is in canvas units.</summary>
    public void ClearBubble(Vector2 position, float radius)
    {
        // The jet counts for 70% of its radius and the bubble for half its width: a radius of 170
        // and a width of 200 give a reach of 119 + 100 = 219 canvas units.
        bool IsHit(Node bubble) => Vector2.Distance(bubble.Position, position) * Screen.UnitsPerWorldUnit < radius * 0.7f + bubble.Width / 2;

        // FindAll returns a new list, so bubbles can be removed from _bubbleSet inside the loop.
        foreach (var bubble in _bubbleSet.FindAll(IsHit))
        {
            // The bubble leaves the set before it shrinks, so it cannot be burst twice and
            // IsRinsed does not wait for the animation.
            _bubbleSet.Remove(bubble);
            bubbles.ReleaseAfter(bubble, bubble.ScaleTo(0, 0.5f).Ease(Ease.InOutSine));
        }
    }

    public void ClickDirtyPiece(Vector2 worldPos)
    {
        bool anyBroke = false;
        // Counting down keeps the indexes still to visit right after RemoveAt.
        for (int i = _dirtyPieceCollections.Count - 1; i >= 0; i--)
        {
            var clump = _dirtyPieceCollections[i];
            // Distance is tested first, so a clump out of reach gains no press. Press grows by 200
            // a second at any frame rate, which is 100 in half a second.
            if (Vector2.Distance(clump.Transform.Position, worldPos) >= ClumpReach || !clump.AddPress(Time.Delta * 200))
                continue;
            _dirtyPieceCollections.RemoveAt(i);
            Crumble(clump.Transform);
            anyBroke = true;
        }
        // The sound and the buzz come once a call, however many clumps broke in it.
        if (!anyBroke)
            return;
        _PlaySFX($"suishi{Rand.Int(1, 4)}").SetVolume(Rand.Float(0.4f, 0.6f));
        Vibrate(20);
    }

    public void CarpetShake(Vector2 deltaDir)
    {
        // Rubbing and spraying call this on pointer moves, so the cooldown limits how often the
        // carpet shakes.
        if (!carpetShake.Ready(0.2f))
            return;
        // A shake cut short could leave the carpet off its place, so scale and position go back to
        // rest before the next one.
        _rtCarpet.KillTweens();
        _rtCarpet.Scaled(1).At(0, 0).ShakeScale(0.1f, 0.01f, 5).OnFixedStep();
        _rtCarpet.ShakePosition(0.1f, (deltaDir.Normalized * 5).WithZ(0)).OnFixedStep();
    }

    protected override void OnStart()
    {
        // The lists are filled before the sequence starts, because IsRinsed takes an empty
        // _dirtyPieceSet to mean that the pieces are gone.
        InitDirtyPiece();
        StartRoutine(GameLogic());
    }

    protected override void OnFrame() => CheckPieceAndHairOnScreen();

    void InitDirtyPiece()
    {
        _dirtyPieceCollections.AddRange(_dirtyPieceCollection.Children.Select(clump => new RinsingCarpetDirtyPieceController(clump)));
        _dirtyPieceSet.AddRange(Node["hairCollection"].Children);
    }

    IEnumerator GameLogic()
    {
        yield return Wait.Until(() => DirtyController.FoamCoverPixelCountIsOk);
        soap.Lock();
        yield return 0.3f;
        soap.Node.KillTweens();
        yield return soap.Node.AnchorJumpTo((-Node.Width / 2 - 500, soap.Node.Y), 500, 1, 0.3f).Linear();
        // The nozzle's resting place is read before the next move puts it below the page, and it
        // slides back to this point. It stays locked until it arrives.
        var home = nozzle.Node.Anchored;
        nozzle.Lock();
        yield return nozzle.Node.At(0, -Node.Height / 2 - 400).Show().AnchorTo(home, 0.3f).Ease(Ease.InOutSine);
        nozzle.UnLock();
        yield return Wait.Until(() => IsRinsed);
        yield return 0.5f;
        // A hold that is still going is ended before the lock, so that the nozzle is not put away
        // in the player's hand.
        nozzle.Release();
        nozzle.Lock();
        yield return 0.3f;
        yield return nozzle.Node.AnchorYTo(-Node.Height / 2 - 500, 0.3f).Ease(Ease.InOutSine);
        _PlaySFX("boliliang");
        starRoot.StarAnim();
        this.Celebrate(_rtCarpet, chime: false);
        Win();
    }

    /// <summary>A bubble stays if it finds dirt that is not yet under foam, and pops otherwise.</summary>
    void Foam(Vector2 at, float size)
    {
        var bubble = bubbles.Spawn(at, scale: 0).Sized(size, size);
        // The growing tween is kept so that a bubble that finds no bare dirt pops only after it is
        // full size, 0.15 seconds to grow and 0.6 to shrink.
        var grow = bubble.ScaleTo(1, 0.15f).Ease(Ease.InOutSine);
        if (DirtyController.CoverFoam(bubble.ScreenPosition, size / 2))
            _bubbleSet.Add(bubble);
        else
            bubbles.ReleaseAfter(bubble, grow.Then(bubble.ScaleTo(0, 0.6f).Ease(Ease.InOutSine)));
    }

    void Crumble(Node clump)
    {
        ShakeScreen(8);
        // SetParent changes clump.Children, so the loop runs over a copy.
        foreach (var crumb in clump.Children.ToList())
        {
            // Crumbs become siblings of the clumps but are not taken for clumps, because
            // _dirtyPieceCollections was filled once at the start.
            crumb.SetParent(_dirtyPieceCollection, keepWorldPose: true);
            _dirtyPieceSet.Add(crumb);
            crumb.Launch((crumb.Position - clump.Position).XY.Normalized * Rand.Float(15, 25), gravity: 0);
        }
    }

    void ShakeScreen(float force)
    {
        if (!screenShake.Ready(0.2f))
            return;
        Node.Jolt(0.13f, force, vibrato: 20).OnFixedStep();
        Vibrate();
    }

    void CheckPieceAndHairOnScreen()
    {
        // Counting down lets a piece be removed without skipping its neighbour. Once removed, it
        // is not sent off a second time.
        for (int i = _dirtyPieceSet.Count - 1; i >= 0; i--)
        {
            if (_edgeRange.WorldRect.Contains(_dirtyPieceSet[i].Position))
                continue;
            ExitScene(_dirtyPieceSet[i]);
            _dirtyPieceSet.RemoveAt(i);
        }
    }

    /// <summary>Sends a piece straight away from the middle, until it is well off the page.</summary>
    void ExitScene(Node piece)
    {
        // Physics is switched off so that the tween alone moves the piece.
        piece.Get<Body>().Simulated = false;
        var direction = piece.LocalPosition.XY.Normalized;
        // This is the distance from the middle to the page's edge along the direction, set by the
        // side met first. On a page 1000 by 2000, direction (0.6, 0.8) gives 0.5 / max(0.0006,
        // 0.0004), about 833, where x is 500.
        float toEdge = 0.5f / MathF.Max(MathF.Abs(direction.x) / Node.Width, MathF.Abs(direction.y) / Node.Height);
        piece.LocalMoveTo(direction * (toEdge + 424), 0.4f).Ease(Ease.OutSine).OnComplete(() => piece.Destroy());
    }
}
