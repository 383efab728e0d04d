namespace Plinkaroo.Levels.VerovBathe;

/// <summary>The soap. It floats at its place in the water, goes back there when let go, and melts away when the mud is gone.</summary>
sealed class VerovBatheSoapController : FoamingSoap<VerovBathePage>
{
    /// <summary>From farther away than this, in canvas units, a tool jumps home instead of gliding.</summary>
    public const float JumpDistance = 450;

    Vector2 _originAnchoredPos;

    protected override Vector2 Clamped() => Node.ClampRectToCanvas(page.Node);

    protected override void OnCreate() => _originAnchoredPos = Node.Anchored;

    protected override void OnStart() => Bob();

    protected override void OnLateFrame()
    {
        if (IsLocked || !page.IsAllDirtyOk)
            return;
        Lock();
        Node.KillTweens();
        Node.ScaleTo(0, 0.3f).Delay(0.1f).Ease(Ease.InOutSine).OnComplete(() => Node.Hide());
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        if (Vector2.Distance(Node.Anchored, _originAnchoredPos) <= JumpDistance)
        {
            Node.AnchorTo(_originAnchoredPos, 0.1f).OnComplete(Bob);
            return;
        }
        Lock();
        Node.AnchorJumpTo(_originAnchoredPos, 400, 1, 0.3f).OnComplete(() =>
        {
            UnLock();
            Bob();
            _PlaySFX("shuidi");
        });
    }

    void Bob()
    {
        Model.KillTweens();
        Model.AnchorYTo(35, 1.5f).Ease(Ease.InOutSine).Yoyo(-1);
    }
}
