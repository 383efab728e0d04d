/*
 * Runs the dig, then hands over to the storage puzzle. The swinging hoe calls HarvestInRange,
 * which hides covers and shakes their shards; a shard with no cover left flies to the progress bar
 * through AddProgress and Arrive. Once the count is full, ChangePart slides the dig out and the
 * board in, and CheckWin ends the level when AllOk holds. The scene has to set ground before
 * OnCreate, which reads its children.
 */
namespace Plinkaroo.Levels.Archeology;

/// <summary>Dig the shards out with the hoe, then piece the vase together from the board. Won when it is whole.</summary>
sealed class Archeologypage : NormalStoragePage
{
    /// <summary>Its children are the shards, and theirs the earth that covers them.</summary>
    public Node ground = null!;

    public LevelUIProgressCtrl progressCtrl = null!;
    public Spawner debris = null!;
    public float scaleFactor = 0.4f;
    public List<Node> piecesMasks = [];

    /// <summary>For each shard that shakes now, how many more shakes wait.</summary>
    readonly Dictionary<Node, int> pieceShakeQueue = [];

    int maxCount, currentCount;
    bool isComplete;

    protected override void OnCreate()
    {
        base.OnCreate();
        piecesMasks = [.. ground.Children.SelectMany(piece => piece.Children)];
        // Counted once, since shards leave the ground as they are freed; eight shards make each
        // worth 0.125 of the bar.
        maxCount = ground.ChildCount;
    }

    public override void CheckWin()
    {
        if (AllOk)
        {
            Node.After(0.3f, () =>
            {
                Gather(Node["bg"]).LocalMoveTo((0, -200), 0.5f).Additive().OnComplete(Win);
                // the seams close up as it sinks
                Node["bg/whole"].Show().Faded(0).FadeTo(1, 0.3f);
            });
        }
    }

    /// <summary>Clears every cover within a radius, in canvas units, of a world point.</summary>
    public void HarvestInRange(Vector3 worldPos, float uiRadius)
    {
        // FindAll makes a list of its own, so covers can be removed from piecesMasks inside the
        // loop. Both points are turned into local ones because the radius is in canvas units.
        foreach (var cover in piecesMasks.FindAll(cover => Vector2.Distance(Node.ToLocal(cover.Position), Node.ToLocal(worldPos)) <= uiRadius))
        {
            var piece = cover.Parent!;
            piecesMasks.Remove(cover.Hide());
            BornPar(cover.Position, 3);
            _PlaySFX($"shitou0{Rand.Int(1, 4)}");
            Vibrate();
            RequestPieceShake(piece);
            // The cover is already hidden here, so the last one finds no active sibling, and
            // AddProgress runs once for a shard.
            if (!piece.Children.Any(other => other.Active))
                AddProgress(piece);
        }
    }

    void BornPar(Vector2 pos, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var clod = debris.Spawn(pos);
            clod.ShowRandomChild();
            clod.Launch(new Vector2(Rand.Int(-30, 30), Rand.Int(5, 10)) * scaleFactor, Rand.Int(-10, 10) * scaleFactor, gravity: 6);
            debris.ReleaseAfter(clod, clod.ScaleTo(0, 0.1f).Delay(Rand.Float(0.5f, 1)));
        }
    }

    /// <summary>
    /// Shakes of one shard follow each other instead of overlapping. Two covers cleared in one
    /// swing start a shake with 0 waiting, then raise that to 1, so a second shake follows the
    /// first.
    /// </summary>
    void RequestPieceShake(Node piece)
    {
        if (pieceShakeQueue.TryAdd(piece, 0))
            PlayPieceShake(piece);
        else
            pieceShakeQueue[piece]++;
    }

    void PlayPieceShake(Node piece) => piece.ShakeRotation(0.1f, (0, 0, 3), 10).OnComplete(() =>
    {
        // The count is compared before it drops: 1 plays again and leaves 0, and 0 ends the run
        // and removes the entry.
        if (pieceShakeQueue[piece]-- > 0)
            PlayPieceShake(piece);
        else
            pieceShakeQueue.Remove(piece);
    });

    void AddProgress(Node piece)
    {
        float progress = (float)++currentCount / maxCount;
        // Stops a shake still running, which would fight the turn and scale that follow.
        piece.KillTweens();
        // The target is in the page's local space, so the shard must be the page's child before
        // its Y is compared and it jumps.
        piece.SetParent(Node);
        piece.NoHit().Depth(6000);
        Vector2 target = Node.ToLocal(progressCtrl.IConTrans().Position);
        // Far shards jump higher: at 750 units far is 0.5, its square 0.25, and the height 600 +
        // 0.25 * 1000 = 850.
        float far = Maths.Clamp01(MathF.Abs(piece.Y - target.y) / 1500);
        var size = piece.Scale;
        piece.ScaleTo(size.x * 1.3f, size.y / 1.3f, 0.07f).OnComplete(() =>
        {
            piece.TurnTo(0, 0.6f);
            piece.ScaleTo(size.x / 1.2f, size.y * 1.2f, 0.1f).Then(piece.ScaleTo(1, 0.1f));
            piece.AnchorJumpTo(target, Maths.Lerp(600, 1600, far * far), 1, 0.6f).Linear().OnComplete(() => Arrive(piece, progress));
        });
    }

    void Arrive(Node piece, float progress)
    {
        progressCtrl.SetProgress(progress);
        piece.ScaleTo(0, 0.15f).OnComplete(() => piece.Destroy());
        // The count rises when a shard sets off, not when it lands, so several landings may see it
        // full; isComplete lets just one start the change.
        if (currentCount < maxCount || isComplete)
        {
            progressCtrl.IConTrans().ScaleThrough(((1.2f, 1 / 1.2f), 0.07f), ((1 / 1.1f, 1.1f), 0.1f), ((1, 1), 0.07f));
            return;
        }
        isComplete = true;
        progressCtrl.WinAnim();
        CallAfter(0.3f, ChangePart);
    }

    void ChangePart()
    {
        float offScreen = Node.Width / 2 + 1000;
        // The mask stays up until the board has slid in, to catch touches during the change.
        Node["mask"].Show();
        Node.InChildren<ArcheologyHoeController>().HandleOk();
        Node["part01"].AnchorXTo(-offScreen, 0.3f);
        progressCtrl.Node.AnchorYTo(-192, 0.3f).OnComplete(() =>
        {
            var bg = Node["bg"].Show();
            bg.X = offScreen;
            bg.AnchorXTo(0, 0.3f);
            Node["Board"].AnchorYTo(192, 0.3f).OnComplete(() => Node["mask"].Hide());
        });
    }
}

sealed class ArcheologyPieceController : StorageItem
{
    protected override string DownSfx => Rand.Pick("shitouda2", "shitoudala");
}
