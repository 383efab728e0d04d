/*
 * Turns a pull on the foil into a peeled share, _ratio, from 0 to 1, and drives the material, the
 * can's shaking and the tearing sound from it. A press fixes the start point and the distance
 * already peeled, drags recompute the share from those, and crossing OffRatio runs TearAway, which
 * sets IsOk for good and throws the foil off as a physics body. OnLateFrame silences the sound
 * once drags stop making progress.
 */
namespace Plinkaroo.Levels.PullOutPotatoChips;

/// <summary>The foil over the can's mouth, peeled back by its tab; it tears away at 98 %.</summary>
sealed class PullOutPotatoChipsFoilSealController : Controller<PullOutPotatoChipsPage>, ISinglePointerDownHandler,
    ISinglePointerDragHandler, ISinglePointerUpHandler, IHitFilter, PullOutPotatoChipsPage.IPullOutPotatoStage
{
    /// <summary>Until this much is peeled the foil is taken only by its tab; past the second share it tears away.</summary>
    const float TabRatio = 0.15f, OffRatio = 0.98f;
    /// <summary>Seconds without progress before the tearing sound stops.</summary>
    const float QuietAfter = 0.07f;

    /// <summary>
    /// The material's B at no peel and at full peel: a share of 0.25 gives 0.75.
    /// </summary>
    public Vector2 _BRange = (1, 0);
    public float _dragAngle = 180;
    public Image _rawImg = null!;
    public PeelMaterial _mat = null!;
    public UIDepth _canvas = null!;
    public Node _rt = null!;
    public BoxCollider _boxCollider2D = null!;
    public Vector2 _lastPointerDown;
    public Node _p1 = null!, _p2 = null!;
    public float _baseDis;
    public float _ratio, _lastRatio;
    public Body _rb2d = null!;
    public float _lastSiTime = float.MinValue;
    public float[] _audioClipDuration = [2.571f];
    public string[] _audioClipName = ["sikai01"];
    public int _lastAudioClipIndex;
    public float _lastAudioClipTime = float.MinValue;

    public bool IsOk { get; private set; }

    public Vector2 GetDragDir => Vector2.Up.Rotated(_dragAngle);

    public float DragDistance => 2 * Vector2.Distance(_p1.LocalPosition.XY, _p2.LocalPosition.XY);

    PullOutPotatoChipsPage _page => page;

    protected override void OnCreate()
    {
        _rt = Node;
        _rawImg = Node.Get<Image>();
        _canvas = Node.Get<UIDepth>();
        _mat = Node.OwnMaterial<PeelMaterial>();
        _mat.B = _BRange.x;
        _p1 = Node["p1"];
        _p2 = Node["p2"];
        _rb2d = Node.Get<Body>();
        _boxCollider2D = Node.Get<BoxCollider>();
    }

    public void EnableInteraction() => Node.HitTarget = true;

    /// <summary>
    /// The share outlasts a release, so a half-peeled foil can be taken again anywhere, until it is
    /// pushed back below TabRatio.
    /// </summary>
    public bool AdmitsHit(Vector2 screenPoint) =>
        _ratio >= TabRatio || _boxCollider2D.Contains(Camera.Main.ScreenToWorld(screenPoint));

    public bool OnSingleDown(PointerEvent e)
    {
        if (IsOk || IsPausedOrWon)
            return false;
        _lastPointerDown = e.LocalIn(Node);
        // Turns the share back into a distance, so a new press carries on from the present peel
        // instead of starting at 0.
        _baseDis = DragDistance * _ratio;
        _lastRatio = _ratio;
        _canvas.SetOrder(SortingLayer.GameUI, 20);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (IsOk)
            return;
        var p = (Vector2)e.LocalIn(Node);
        // The gain rises with the share reached so far, so the foil starts stiff and loosens. With
        // a DragDistance of 1000 and a press at 0.5, the base is 500 and the gain 0.565, so 200
        // units along the pull give 613 / 1000 = 0.613. Pulling the other way lowers the share.
        _ratio = Maths.Clamp01((_baseDis + Maths.Lerp(0.33f, 0.8f, _ratio) * Vector2.Dot(p - _lastPointerDown, GetDragDir)) / DragDistance);
        _mat.B = Maths.Lerp(_BRange.x, _BRange.y, _ratio);
        if (_ratio > _lastRatio)
        {
            PullOutPotatoChipsPage.VibrateLight();
            _page.BottomLightShake(e.Delta.Length);
            // Stamped on progress alone, so holding still or pushing back lets the sound run out.
            _lastSiTime = Time.Now;
        }
        _lastRatio = _ratio;
        if (_ratio > OffRatio)
            TearAway();
        else
            PlayAudio();
    }

    void TearAway()
    {
        _rt.SetParent(_page.Node, keepWorldPose: true);
        // An impulse moves a dynamic, simulated body, so both settings come before the throw.
        _rb2d.Type = BodyType.Dynamic;
        _rb2d.Simulated = true;
        var impulse = GetDragDir.Rotated(Rand.Float(-10, 10)) * Rand.Float(20, 30);
        _rb2d.AddImpulse(impulse.x, impulse.y);
        // The spin takes the opposite sign to the sideways throw.
        _rb2d.AddAngularImpulse(Maths.Sign(-impulse.x) * Rand.Float(1, 3));
        _canvas.SetOrder(SortingLayer.GameUI, 4);
        StopAudio();
        _page.BottleShake(1);
        IsOk = true;
        Node.Get<UIItemPointerLocker>().Lock();
        Node.HitTarget = false;
        _PlaySFX("sizhika4");
        PullOutPotatoChipsPage.VibrateOff();
        Node.LeavesTheScreen();
        Node.After(2, () => Node.Hide());
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e) => StopAudio();

    public void PlayAudio()
    {
        this.PlayNext(_audioClipName, _audioClipDuration, ref _lastAudioClipIndex, ref _lastAudioClipTime);
    }

    public void StopAudio()
    {
        this.StopTurn(_audioClipName, ref _lastAudioClipIndex);
    }

    protected override void OnLateFrame()
    {
        if (Time.Now - _lastSiTime > QuietAfter)
            StopAudio();
    }
}
