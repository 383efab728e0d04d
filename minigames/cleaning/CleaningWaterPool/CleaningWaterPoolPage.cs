namespace Plinkaroo.Levels.CleaningWaterPool;

/// <summary>Hose the pool and the duck clean, break up the clumps and drive all that is loose down the drain. Won when nothing is left.</summary>
sealed class CleaningWaterPoolPage : UILevel
{
    /// <summary>How near a clump the jet must land to work on it, in world units.</summary>
    const float ClumpReach = 4;

    const float PressPerSecond = 200;

    public DirtMask DuckDirty = null!;
    public DirtMask PoolDirty = null!;
    public DirtMask HoleDirty = null!;
    public Node Hole = null!;
    public Node starRoot = null!;

    /// <summary>The clumps that are still whole.</summary>
    public List<PressedLump> _dirtyPieceCollections = [];

    /// <summary>The hairs and loose pieces that are still in the pool.</summary>
    public List<Node> _dirtyPieceSet = [];

    bool _isGamePause;
    Cooldown shake;

    /// <summary>Half the width of the lane that leads to the drain, in world units.</summary>
    public float XOffset => _ConvertUILocalToWorldLength(200);

    protected override void OnCreate()
    {
        _dirtyPieceCollections = [.. Node["dirtyPieceCollection"].Children.Select(clump => new PressedLump(clump))];
        _dirtyPieceSet = [.. Node["hairCollection"].Children];
    }

    protected override void OnFixedStep()
    {
        if (_isGamePause || !DuckDirty.IsOk || !PoolDirty.IsOk || _dirtyPieceSet.Count > 0 || _dirtyPieceCollections.Count > 0)
            return;
        _isGamePause = true;
        CallAfter(0.4f, () =>
        {
            _PlaySFX("boliliang");
            starRoot.StarAnim();
            Win();
        });
    }

    /// <summary>One physics step of the jet on the clumps near a point.</summary>
    public void ClickDirtyPiece(Vector2 worldPos)
    {
        for (int i = _dirtyPieceCollections.Count - 1; i >= 0; i--)
        {
            var clump = _dirtyPieceCollections[i];
            if (Vector2.Distance(clump.Transform.Position, worldPos) < ClumpReach && clump.AddPress(Time.FixedStep * PressPerSecond))
                Break(clump);
        }
    }

    public void ReleaseDirtyPiece(Node itemTrans) => _dirtyPieceSet.Remove(itemTrans);

    /// <summary>The drain gulps.</summary>
    public void EnterAnim()
    {
        Hole.KillTweens();
        Hole.ScaleTo(0.9f, 0.1f).Ease(Ease.OutSine)
            .Then(Hole.ScaleTo(1.05f, 0.1f).Ease(Ease.InOutSine))
            .Then(Hole.ScaleTo(1, 0.1f).Ease(Ease.InOutSine))
            .OnFixedStep();
    }

    public void ShakeScreen(float force)
    {
        if (!shake.Ready(0.2f))
            return;
        Node.Jolt(0.13f, force, vibrato: 20).OnFixedStep();
        Vibrate();
    }

    void Break(PressedLump clump)
    {
        _dirtyPieceCollections.Remove(clump);
        foreach (var piece in clump.Transform.Children)
        {
            clump.Throw(piece);
            piece.Get<Collider>().Enabled = true;
            _dirtyPieceSet.Add(piece);
            ShakeScreen(8);
            _PlaySFX($"suishi{Rand.Int(1, 4)}").SetVolume(Rand.Float(0.15f, 0.3f));
        }
    }
}
