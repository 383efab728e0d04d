/*
 * Carries one new brick from its jump into the scene to its place in the wall. The page calls
 * EnterScene once the old bricks are gone. On release, TryAbs on the page picks a free gap, and
 * SnapInto links brick and gap through _curInfo and item; the next grab undoes both. The page
 * polls IsOk on its bricks to decide the win.
 */
namespace Plinkaroo.Levels.BrickPatching;

/// <summary>A new brick. It snaps into any free gap of its size, and brightens in the one that has its name.</summary>
sealed class BrickPatchingController : DragController<BrickPatchingPage>
{
    /// <summary>
    /// Below the page's sortId, which starts at 30, so a settled brick lies under those raised
    /// later.
    /// </summary>
    const int InWallOrder = 3;

    public Node _imgModel = null!;

    Color _originColor;
    BrickPatchingSlotInfo? _curInfo;

    public bool IsOk { get; private set; }

    public string Tag => BrickPatchingPage.TagOf(Node);

    Canvas Canvas => Node.Get<Canvas>();

    /// <summary>Jumps in from the nearer side to a random place. It cannot be taken until it has landed.</summary>
    public void EnterScene()
    {
        var landing = new Vector2(Rand.Float(-450, 450), Rand.Float(-800, 800));
        float delay = Rand.Float(0, 0.4f);
        Node.At(landing.WithX(Maths.Sign(landing.x) * page.OffScreenX));
        Canvas.ReceivesHits = false;
        Swell(2, 0.25f).Delay(delay).OnStart(Raise).Then(Swell(1, 0.25f)).OnComplete(() =>
        {
            page.PlayBrickEnterSceneAudio();
            Node.Pulse(1.1f, 0.1f, ease: Ease.InOutSine);
        });
        Node.LocalJumpTo(landing, 500, 1, 0.6f).Linear().Delay(delay).OnComplete(() => Canvas.ReceivesHits = true);
        Node.LocalTurnTo(Rand.Float(-90, 90), 0.6f).Ease(Ease.InOutSine).Delay(delay);
    }

    protected override void OnCreate() => _originColor = _imgModel.Color;

    protected override void OnGrab(PointerEvent e)
    {
        Node.Lift(1.1f, 0.1f);
        Node.LocalTurnTo(0, 0.1f);
        // Both ends of the link are cleared together; with item still set, TryAbs would pass over
        // this gap.
        if (_curInfo is not null)
        {
            _curInfo.item = null;
            _curInfo = null;
            IsOk = false;
            // Brighten's fades start 0.15 s late, so they are stopped here lest they brighten a
            // brick already pulled out.
            _imgModel.KillFades();
            _imgModel.ColorTo(_originColor, 0.1f);
            Node["edge"].KillFades();
            Node["edge"].FadeTo(1, 0.1f);
        }
        Raise();
        Knock("zhuantounaqi");
    }

    protected override void OnMove(PointerEvent e) => Node.Anchored = Node.ClampPointToCanvas(page.Node, 100, -100, 250, -250);

    protected override void OnRelease()
    {
        if (page.TryAbs(this) is { } gap)
        {
            SnapInto(gap);
            return;
        }
        Node.Lift(1, 0.1f);
        Node.LocalTurnTo(Rand.Float(-15, 15), 0.1f);
        Knock("zhuantousai");
    }

    void SnapInto(BrickPatchingSlotInfo gap)
    {
        _curInfo = gap;
        gap.item = this;
        Node.Lift(1, 0.2f);
        Node.LocalTurnTo(0, 0.2f);
        var home = gap.slot.LocalPosition;
        // Overshoots by 30% before settling: let go 100 left of home, the brick first goes 30 to
        // the right of it.
        Node.LocalMoveTo(home + (home - Node.LocalPosition) * 0.3f, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            Knock("zhuantousai");
            Node.LocalMoveTo(home, 0.1f).Ease(Ease.InOutSine).OnComplete(() => Canvas.SortingOrder = InWallOrder);
        });
        // Fitting is not enough: brick1 snaps into brick2's gap, since both are tagged "AAA", but
        // IsOk stays false and the gap stays taken.
        IsOk = gap.slot.Name == Node.Name;
        if (IsOk)
            Brighten();
    }

    void Brighten()
    {
        _imgModel.KillFades();
        // In its own place the brick's rim softens to the wall's mortar, so the picture reads whole.
        Node["edge"].FadeTo(0.3f, 0.3f).Delay(0.15f);
        _imgModel.ColorTo(Color.White, 0.1f).Delay(0.15f).OnComplete(() =>
        {
            Vibrate();
            _PlaySFX("ding");
        });
    }

    Tween Swell(float scale, float seconds) => Node.ScaleTo(scale, seconds).Ease(Ease.InOutSine);

    void Raise() => Canvas.SortingOrder = page.sortId++;

    void Knock(string sound)
    {
        _PlaySFX(sound).SetVolume(Rand.Float(0.7f, 1)).SetPitch(Rand.Float(0.75f, 1));
        Vibrate();
    }
}
