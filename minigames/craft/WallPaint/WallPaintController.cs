/*
 * Turns finger drags into paint on the wall and runs the rolling sound. WallPaintPage shows the
 * roller once the plaster is gone and calls Throw when the wall is done. In between, a press
 * freezes the body, each drag moves it and stamps the page's brush on the wall, and letting go
 * hands it back to gravity. Drags that paint renew a timestamp and can start the sound; OnFrame
 * fades it out once that timestamp is too old.
 */
namespace Plinkaroo.Levels.WallPaint;

/// <summary>The paint roller: it drops onto the floor, follows the finger and paints the wall under its roll while dragged.</summary>
sealed class WallPaintController : Controller<WallPaintPage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Painting drag, in canvas units, before the rolling sound starts.</summary>
    const float DragForSound = 200;

    /// <summary>Seconds after the last painting drag that the rolling sound stops.</summary>
    const float SoundHold = 0.15f;

    Node _rt = null!;
    Body _rb2d = null!;
    Node _rtRange = null!;
    RawImage _rawImgScroll = null!;
    Shadow _shadow = null!;
    bool _isFirstEnter;
    readonly Vector3 _worldDelta = Vector3.Zero;
    public bool _isLocket;
    float _lastPaintTime;
    float _dragAmount;
    float _lastPlayDragSFXTime;
    IAMB _normalAmb = null!;
    bool _isPlaying;

    protected override void OnStart()
    {
        _rt = Node;
        _rb2d = Node.InParents<Body>();
        _rtRange = Node["range"];
        _rawImgScroll = Node["scrollerImg"].Get<RawImage>();
        _shadow = Node.Get<Shadow>();
        InitSiAMB();
        _isFirstEnter = true;
    }

    protected override void OnFrame()
    {
        if (Time.Now - _lastPaintTime > SoundHold)
            StopAMB();
    }

    public bool OnSingleDown(PointerEvent e)
    {
        if (_isLocket)
            return false;
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f);
        _rt.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine);
        _rt.MoveTo(e.World.WithZ(0), 0.1f);
        // Static while held, so that gravity does not pull against the finger; OnSingleUp makes it
        // Dynamic again.
        _rb2d.Type = BodyType.Static;
        _shadow.DoEffectDistance((0, -5), 0.1f);
        _PlaySFX("jinshu03");
        Vibrate();
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (_isLocket)
            return;
        var delta = e.Delta / Services.UI.UIScale;
        _rt.KillTweens();
        _rt.Position = (e.World + _worldDelta).WithZ(0);
        _rt.Anchored = _rt.ClampRectToCanvas(page.Node, -200, 200, page.BottomY - 300, 0);
        // The stamp lands at the "range" node, under the roll, after the clamp has settled the
        // position. Only a stroke that reports paint keeps the sound alive.
        if (page.Wall.PaintByBrush(Camera.Main.WorldToScreen(_rtRange.Position), page.Brush))
        {
            _lastPaintTime = Time.Now;
            TryPlayPaintAudioClip(delta.Length);
        }
        var uv = _rawImgScroll.UvRect;
        // Scrolls the nap with the drag and wraps into 0 to 1. The added 1 is needed because %
        // keeps a negative sign: from 0.1, a drag of 60 on a height of 120 gives -0.4, then 0.6.
        float y = ((uv.y - delta.y / _rawImgScroll.Node.Height) % 1 + 1) % 1;
        _rawImgScroll.UvRect = new Rect(uv.x, y, uv.width, uv.height);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (_isLocket)
            return;
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        _rb2d.Type = BodyType.Dynamic;
        _shadow.DoEffectDistance((0, -25), 0.1f);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (!_isFirstEnter)
            return;
        _isFirstEnter = false;
        _PlaySFX("jinshukala2");
    }

    /// <summary>Lets the roller fall through the floor and out of the scene.</summary>
    public void Throw()
    {
        Node.Get<UIItemPointerLocker>().Lock();
        // The wall may be finished with the roller still held, and a Static body would not fall.
        _rb2d.Type = BodyType.Dynamic;
        foreach (var collider in _rb2d.Colliders())
            collider.Enabled = false;
        Node.LeavesTheScreen();
        page.Node.After(3, () => Node.Active = false);
    }

    /// <summary>
    /// Started once, silent; PlayAMB and StopAMB only fade its volume.
    /// </summary>
    public void InitSiAMB() => _normalAmb = _PlayAMB("monaiyou1").SetVolume(0);

    public void PlayAMB()
    {
        if (_isPlaying)
            return;
        _normalAmb.FadeVolumeTo(1, 0.1f);
        _isPlaying = true;
    }

    public void StopAMB()
    {
        if (!_isPlaying)
            return;
        _normalAmb.FadeVolumeTo(0, 0.1f);
        _isPlaying = false;
    }

    public void TryPlayPaintAudioClip(float amountDelta)
    {
        _dragAmount += amountDelta;
        Vibrate(Rand.Int(8, 15));
        // Painting drags of 80 add up to 80, 160, 240, so the third starts the sound.
        if (_dragAmount > DragForSound && Time.Now - _lastPlayDragSFXTime > SoundHold)
        {
            _dragAmount = 0;
            _lastPlayDragSFXTime = Time.Now;
            PlayAMB();
        }
    }
}
