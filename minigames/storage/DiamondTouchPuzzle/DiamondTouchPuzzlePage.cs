/*
 * Runs the room from the first tap to the win. OnPointerDown sends a tap to the controller of the
 * thing that was hit, and found clips pass through ShowClip and LayDown to the carpet. Solving the
 * lock leads to OpenBoxDoor, and handing over the diamond leads to OKAnim, then Celebrate and Win.
 * Two gates hold back taps: canClick belongs to the mask, IsInAnim to the things in the room.
 */
namespace Plinkaroo.Levels.DiamondTouchPuzzle;

/// <summary>Tap about the room for four pieces of a glass picture, which give the code of the safe. Won when Verov is handed its diamond.</summary>
sealed partial class DiamondTouchPuzzlePage : SymbolMatchLockPageTemplate
{
    /// <summary>False while a found clip is on show.</summary>
    public bool canClick = true;

    LampController lampCtrl = null!;
    BoxController boxCtrl = null!;
    PillowController pillowCtrl = null!;
    Clip02Controller clip02Ctrl = null!;
    DiamondPuzzleLockController subWindow = null!;
    Node mask = null!;

    /// <summary>Something in the room is moving, and taps are dropped.</summary>
    public bool IsInAnim { get; private set; }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!canClick || IsInAnim || e.Hit is not { } hit)
            return;
        Vibrate();
        // Matches the name of the node that was hit, in lower case; any other node gives null and
        // only the vibration.
        Action? onClick = hit.Name.ToLowerInvariant() switch
        {
            "lamp" => lampCtrl.OnClick,
            "box" => boxCtrl.OnClick,
            "pillow" => pillowCtrl.OnClick,
            "clip02" => clip02Ctrl.OnClick,
            _ => null,
        };
        onClick?.Invoke();
    }

    public void OpenBoxDoor() => boxCtrl.Box_OpenDoor();

    public void OKAnim()
    {
        _StopAMB("zhentanbgm");
        // Works by name, so it has to be the name that OnStart used. The loop in SFX has no end of
        // its own.
        StopRoutine(nameof(SFX));
        var winPage = Node["winPage"].Show(true);
        winPage["circle"].ScaleTo(10, 1);
        winPage["verovR"].MoveTo(winPage["targetPosR"].Position, 0.3f);
        // Both halves take 0.3 seconds, so one callback serves for the two.
        winPage["verovL"].MoveTo(winPage["targetPosL"].Position, 0.3f).OnComplete(Celebrate);
    }

    protected override void OnCreate()
    {
        lampCtrl = Node["lamp"].Add<LampController>();
        boxCtrl = Node["box"].Add<BoxController>();
        pillowCtrl = Node["pillow"].Add<PillowController>();
        clip02Ctrl = Node["clip02"].Add<Clip02Controller>();
        subWindow = Node["SubWindow"].Get<DiamondPuzzleLockController>();
        mask = Node["mask"];
        _PlayAMB("zhentanbgm");
    }

    protected override void OnStart() => StartRoutine(nameof(SFX));

    static void BounceAnim(Node obj, float ratio, float duration) => obj.SquashAndStretch(ratio, duration);

    IEnumerator SFX()
    {
        yield return 0.5f;
        _PlaySFX("verovtanqi");
        while (true)
        {
            yield return (float)Rand.Int(6, 10);
            _PlaySFX("verovtanqi").SetPitch(Rand.Float(0.9f, 1.1f));
        }
    }

    void Clink() => _PlayRandomSFX("boliguanda", "boliguanda2", "boliguanda3");

    void ShowSubWindow() => subWindow.Node.Active = true;

    void SetMask(bool isShow, float time)
    {
        // Showing shuts the gate at once. Hiding leaves it as it is, and the callback below opens
        // it only when the fade is over.
        canClick &= !isShow;
        mask.FadeTo(isShow ? 0.5f : 0, time).OnComplete(() => canClick = !isShow);
    }

    /// <summary>Holds a found clip up in the middle of the screen, then lays it on the carpet.</summary>
    void ShowClip(Node clip)
    {
        // GladOfEachFind counts a clip as found when it is a child of the page with HitTarget off,
        // which this line and the next bring about.
        clip.HitTarget = false;
        // Must come before the jump, whose local zero then means the middle of the page; keeping
        // the world pose avoids a visible leap.
        clip.SetParent(Node, keepWorldPose: true);
        // Above the mask, which the scene orders at 100, so the clip stays bright while the room
        // dims.
        clip.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, 150);
        SetMask(true, 0.2f);
        clip.ScaleTo(2.5f, 0.2f);
        clip.TurnBy(Rand.Int(-49, 51), 0.2f);
        clip.LocalJumpTo(Vector3.Zero, 800, 1, 0.3f).OnComplete(() => clip.After(0.3f, () => LayDown(clip)));
    }

    void LayDown(Node clip)
    {
        // The scene makes the empty place under the same name as the clip, so clip03 goes to
        // carpet/clip03; renaming one alone breaks the lookup.
        var place = Node[$"carpet/{clip.Name}"];
        SetMask(false, 0.2f);
        clip.Get<Shadow>().Enabled = false;
        clip.ScaleTo(place.Scale.x, 0.2f).Ease(Ease.InQuad);
        clip.MoveTo(place.Position, 0.2f).Ease(Ease.InQuad);
        // Drops back below the mask only after landing, so the next clip held up is drawn over
        // this one.
        clip.TurnTo(place.Angle, 0.2f).Ease(Ease.InQuad).OnComplete(() => clip.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 1));
    }

    void Celebrate()
    {
        Win();
        BounceAnim(Node["winPage/verovL/img"], 1.1f, 0.1f);
        Node.After(0.1f, () => BounceAnim(Node["winPage/verovR/img"], 1.1f, 0.1f));
        Node["lihua01"].Get<Particles>().Play();
        Node["lihua02"].Get<Particles>().Play();
        _PlaySFX("lihua02");
        _PlaySFX("nvhaiweixiao");
    }
}
