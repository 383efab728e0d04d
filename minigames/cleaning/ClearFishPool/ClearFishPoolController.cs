/*
 * Turns a held siphon into suction. Trigger contacts fill chaseObjects, and each frame of holding
 * draws those pieces towards targetPos1. A piece that gets within attractRadius leaves the list,
 * adds one to page.dirtyCount and rides up the pipe as a child of the siphon. The page thins the
 * murk and decides the win by that count, so MoveUpwards must run once per piece.
 */
namespace Plinkaroo.Levels.ClearFishPool;

/// <summary>The siphon. Muck near its mouth hangs still, and is drawn in while the siphon is held.</summary>
sealed class ClearFishPoolController : DragController<ClearFishPoolPage>
{
    /// <summary>World units a second, and world units from the mouth at which a piece is caught.</summary>
    const float chaseSpeed = 12, attractRadius = 0.3f;

    const float followYOffset = 750, moveDuration = 1;

    public Node targetPos1 = null!, circle = null!, limitRange = null!;

    [Transient] readonly List<ClearFishFloaingController> chaseObjects = [];
    IAMB amb_xichengqixunhuan = null!;
    Vector2 startPos;

    protected override void OnStart()
    {
        startPos = Node.Position;
        amb_xichengqixunhuan = _PlayAMB("xichengqixunhuan").SetVolume(0);
    }

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToTargetRect(limitRange, Node);

    protected override void OnGrab(PointerEvent e) => Switch(on: true);

    /// <summary>
    /// The loop plays from the start at volume 0; it is heard from the first move, not from the
    /// grab.
    /// </summary>
    protected override void OnMove(PointerEvent e) => amb_xichengqixunhuan.SetVolume(1);

    protected override void OnRelease()
    {
        amb_xichengqixunhuan.SetVolume(0);
        // Must come before the move below, because Switch kills the siphon's tweens. On a grab the
        // same kill stops a return still under way.
        Switch(on: false);
        Node.MoveYTo(startPos.y, moveDuration / 2).Ease(Ease.InOutQuad);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Node.TryGet(out ClearFishFloaingController? piece))
            return;
        piece.TriggerChange();
        chaseObjects.Add(piece);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Remove is false for a piece already sucked in, so leaving the trigger cannot set it
        // adrift again.
        if (other.Node.TryGet(out ClearFishFloaingController? piece) && chaseObjects.Remove(piece))
            piece.TriggerChangeBack();
    }

    protected override void OnFrame()
    {
        // Runs backwards because MoveUpwards takes the current piece out of the list.
        for (int i = chaseObjects.Count - 1; IsHeld && i >= 0; i--)
        {
            var piece = chaseObjects[i];
            piece.Node.Get<Trail>().Enabled = true;
            if (Vector2.Distance(piece.Node.Position, targetPos1.Position) <= attractRadius)
                MoveUpwards(piece);
            else
                piece.Node.Position = Vector2.MoveTowards(piece.Node.Position, targetPos1.Position, chaseSpeed * Time.Delta);
        }
    }

    void Switch(bool on)
    {
        Node.KillTweens();
        Node["RedSprite"].Show(!on);
        Node["GreenSprite"].Show(on);
        _PlaySFX("kaiguan01");
        Vibrate();
    }

    void MoveUpwards(ClearFishFloaingController piece)
    {
        // Out of the list before Collect switches off its body, so that neither the next frame nor
        // a trigger exit handles it again.
        chaseObjects.Remove(piece);
        page.dirtyCount++;
        piece.Collect();
        piece.Node.SetParent(Node);
        piece.Node.ToBack();
        piece.Node.LocalPosition = targetPos1.LocalPosition;
        piece.Node.LocalMoveYTo(targetPos1.LocalPosition.y + followYOffset / 2, moveDuration / 3).OnComplete(() =>
        {
            piece.Node.Hide();
            _PlaySFX($"xipan{Rand.Int(1, 3)}");
            Vibrate(10);
            MoveUpwardsCircle();
        });
    }

    /// <summary>Sends a bulge up the hose.</summary>
    void MoveUpwardsCircle()
    {
        // Ends a bulge still on its way, so pieces caught in quick succession each start one from
        // the bottom.
        RestCircle();
        circle.ScaleTo(1.5f, 1.8f, 0.3f);
        circle.LocalMoveYTo(circle.LocalPosition.y + followYOffset * 2, moveDuration / 1.5f).OnComplete(RestCircle);
    }

    void RestCircle()
    {
        circle.KillTweens();
        circle.Scaled(0.5f).Position = Node["TargetPos2"].Position;
    }
}
