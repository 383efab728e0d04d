/*
 * Drives the round as a loop of timed steps over a queue of booklets. A coroutine finds the
 * stapler and the booklets, then NextBook slides one in and opens input. Drags, and a slow sink
 * between drags, lower the top's angle, squash the booklet and end in CheckBookComplete, which
 * locks input and chains the staple, the spring back and the slide out into NextBook again.
 * _curBook and _isInputLock gate all of this: input counts only while a booklet is in place and
 * the lock is off.
 */
namespace Plinkaroo.Levels.Stapler;

/// <summary>
/// Press the stapler's top down with one finger, turning it about its hinge, until it staples the booklet under its head; the
/// booklet slides out and the next slides in. Won after the last booklet.
/// </summary>
sealed class StaplerPage : UILevel
{
    const int NoFinger = -1000;

    /// <summary>How much a turn is damped once the head is in the booklet.</summary>
    const float Stiffness = 0.22f;

    /// <summary>Seconds after its last drag in which a held, sinking top keeps going down.</summary>
    const float KeepsSinking = 0.3f;

    /// <summary>Degrees above the booklet's stapling angle at which it counts as stapled.</summary>
    const float StapleReach = 0.5f;

    /// <summary>Pressing turn, in degrees, between two squeaks of the booklet.</summary>
    const float SqueakEvery = 10;

    public Node _rtScreen = null!;
    public float _lastLightShakeTime;
    public int _pointerId = NoFinger;
    public Node _rtStapler = null!;
    /// <summary>
    /// The finger's latest point in the stapler's space, rewritten at each drag, so each turn is
    /// measured from the drag before and not from the first touch.
    /// </summary>
    public Vector2 _lastPointerDownLocalPos;
    /// <summary>
    /// The top's angle in degrees; smaller is further down. Tweens turn the top without updating
    /// it, so OnPointerDown reads it afresh.
    /// </summary>
    public float _curAngle;
    /// <summary>
    /// Lowest and highest angle a drag may give the top; the highest is also where StaplerBack
    /// leaves it at rest.
    /// </summary>
    public Vector2 _angleClamp = (-4, 12);
    public Node _rtStaplerTop = null!;
    public Node _rtCheckPoint = null!;
    public float _lastDragTime;
    public float _angleMoveDir;
    public bool _isInputLock;
    public float _pressSpeed = 3;
    public float _dragAmount = 100;
    public float _lastPlayDragSFXTime;
    /// <summary>
    /// Null until a booklet has finished sliding in, and again once it has slid out, which makes
    /// the pointer handlers ignore touches in between.
    /// </summary>
    public StaplerBookController? _curBook;
    public readonly Queue<StaplerBookController> _bookQueue = [];

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Opening());
    }

    IEnumerator Opening()
    {
        _rtScreen = Node;
        InitStapler();
        yield return null;
        InitBook();
        yield return 0.2f;
        NextBook();
    }

    public void InitStapler()
    {
        _rtStapler = Node["stapler"];
        _rtStaplerTop = _rtStapler["top"];
        _rtCheckPoint = _rtStaplerTop["checkPoint"];
    }

    public void InitBook()
    {
        _curBook = null;
        foreach (var child in Node.Children.Where(child => child.Name.StartsWith("book", StringComparison.Ordinal)).ToList())
        {
            // A waiting booklet is hidden until its turn, so its page is looked for among hidden objects too.
            if (child.InChildrenAll<StaplerBookController>(true).FirstOrDefault() is { } book)
                _bookQueue.Enqueue(book);
        }
    }

    public void NextBook()
    {
        // An empty queue means the last booklet has left. The input lock from its stapling is
        // still on, so nothing can be pressed before the win.
        if (_bookQueue.Count == 0)
        {
            CallAfter(0.05f, Win);
            return;
        }
        var book = _bookQueue.Dequeue();
        book.Init();
        var rtBook = book.RtBook;
        // The booklet's laid-out position is its goal, so it must be read before the booklet is
        // moved off screen.
        var home = rtBook.LocalPosition;
        rtBook.LocalPosition = (OffScreenX(rtBook), home.y, home.z);
        rtBook.Show();
        rtBook.LocalMoveTo(home, 0.3f).Ease(Ease.InOutSine).Link(rtBook).OnComplete(() =>
        {
            _curBook = book;
            _isInputLock = false;
        });
        // Starts above SqueakEvery, so the first push into a new booklet can squeak without
        // building up any turn.
        _dragAmount = 100;
        _PlaySFX("shuyidong");
    }

    /// <summary>Just beyond the screen's right edge for this booklet.</summary>
    float OffScreenX(Node rtBook) => 0.5f * _rtScreen.Width + 0.6f * rtBook.Width;

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != NoFinger || _isInputLock || _curBook == null)
            return;
        _pointerId = e.Id;
        _lastPointerDownLocalPos = StaplerLocal(e.Position);
        // Wrapped to within half a turn, so that an angle read as 358 becomes -2 and fits the
        // clamp range.
        _curAngle = Maths.Wrap180(_rtStaplerTop.LocalAngle);
        _PlaySFX("jinshu02");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId || _isInputLock || _curBook == null)
            return;
        _lastDragTime = Time.Now;
        var p = StaplerLocal(e.Position);
        var o = _rtStaplerTop.LocalPosition.XY;
        // The turn of the finger about the hinge since the last drag, negative when pressing down.
        float a = Vector2.SignedAngle(_lastPointerDownLocalPos - o, p - o);
        _lastPointerDownLocalPos = p;
        float c = _curAngle;
        TurnTop(Maths.Clamp(c + a, _angleClamp.x, _angleClamp.y));
        // Contact can be judged only with the top already turned, so the full turn is tried first.
        // If the head is then in the booklet, the turn is redone from the old angle at 0.22
        // strength: from 5 degrees, a drag of -2 tries 3, then settles at 4.56.
        if (a < 0 && _curBook.CaculateOffset(_rtCheckPoint.Position) < 0)
        {
            TurnTop(Maths.Clamp(c + Stiffness * a, _angleClamp.x, _angleClamp.y));
            LightScreenShake();
            TryPlayMudAudioClip(MathF.Max(-a, 0));
        }
        _curBook.UpdateBookState(_rtCheckPoint.Position);
        _angleMoveDir = a < 0 ? -1 : 1;
        CheckBookComplete();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == _pointerId)
            Let();
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused && _pointerId != NoFinger)
            Let();
    }

    void Let()
    {
        if (_isInputLock)
            return;
        _pointerId = NoFinger;
        // An unsqueezed booklet needs no spring back; the top stays where it was left and the next
        // press goes on from there.
        if (_curBook == null || _curBook.NotPress)
            return;
        StaplerBack();
        _curBook.BackOrigin();
    }

    protected override void OnLateFrame()
    {
        if (_pointerId == NoFinger || _angleMoveDir >= 0 || Time.Now - _lastDragTime >= KeepsSinking || _curBook == null)
            return;
        // At 3 degrees a second for under 0.3 seconds, the top sinks by about 0.9 degrees at most
        // after the last downward drag.
        _rtStaplerTop.LocalAngle += _pressSpeed * _angleMoveDir * Time.Delta;
        _curAngle = Maths.Wrap180(_rtStaplerTop.LocalAngle);
        _curBook.UpdateBookState(_rtCheckPoint.Position);
        CheckBookComplete();
    }

    void TurnTop(float angle)
    {
        _curAngle = angle;
        _rtStaplerTop.LocalAngle = angle;
    }

    /// <summary>A screen point in the stapler's own space, through the world at depth 0.</summary>
    Vector2 StaplerLocal(Vector2 screen) => _rtStapler.ToLocal(Camera.Main.ScreenToWorld(screen).WithZ(0)).XY;

    public void CheckBookComplete()
    {
        // With a stapling angle of 1, the booklet is through once the top is below 1.5 degrees.
        if (_curBook == null || _isInputLock || _curAngle - _curBook.TargetAngle >= StapleReach)
            return;
        var book = _curBook;
        // Locking before anything else makes the stapling run once, though drags and frames both
        // call this. Dropping the finger means a new touch is needed for the next booklet.
        _isInputLock = true;
        _pointerId = NoFinger;
        _rtStaplerTop.KillTweens();
        _rtStaplerTop.LocalTurnTo(book.TargetAngle, 0.1f).Ease(Ease.OutBack).OnUpdate(() => book.UpdateBookState(_rtCheckPoint.Position));
        book.NailDown();
        ScreenShake();
        _PlaySFX("dingshuji");
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
        Node.After(0.5f, () =>
        {
            book.Complete();
            StaplerBack();
            Node.After(0.25f, () => BookBack(NextBook));
        });
    }

    public void StaplerBack()
    {
        _rtStaplerTop.KillTweens();
        // Swings 10 degrees past the rest angle, to 22, then settles at 12.
        _rtStaplerTop.LocalTurnTo(_angleClamp.y + 10, 0.1f).Ease(Ease.OutQuad)
            .Then(_rtStaplerTop.LocalTurnTo(_angleClamp.y, 0.1f).Ease(Ease.OutQuad));
    }

    public void BookBack(Action oncomplete)
    {
        var book = _curBook!;
        var rtBook = book.RtBook;
        rtBook.KillTweens();
        rtBook.LocalMoveTo((OffScreenX(rtBook), rtBook.LocalPosition.y, rtBook.LocalPosition.z), 0.3f).Ease(Ease.InOutSine).Link(rtBook).OnComplete(() =>
        {
            book.Node.Hide();
            // The next booklet is started by a separate timer of the same length, so only this
            // booklet's own reference is cleared.
            if (_curBook == book)
                _curBook = null;
            rtBook.LeavesTheScreen();
            Stack();
        });
        Node.After(0.3f, oncomplete);
    }

    /// <summary>The stapled comic comes back in from the right and slides into its place in the tray.</summary>
    void Stack()
    {
        var pile = Node["done"];
        if (pile.Children.FirstOrDefault(comic => !comic.Active) is not { } next)
            return;
        var home = next.LocalPosition;
        // The distance is divided by the tray's scale because local positions are in the tray's
        // units.
        next.LocalPosition = (home.x + (0.5f * _rtScreen.Width + 300) / pile.Scale.x, home.y, home.z);
        next.Show();
        next.LocalMoveTo(home, 0.35f).Ease(Ease.OutQuad).Link(next).OnComplete(() => next.PopIn(1.1f, 0.15f, 0.1f));
        // The comic just shown counts too, so this holds as the last one starts its slide.
        if (pile.Children.All(comic => comic.Active))
            ReadFirst(pile.Children.First());
    }

    /// <summary>With the last comic on its way to the tray, the first is taken up from it and held open to read.</summary>
    void ReadFirst(Node first)
    {
        var read = Node["read"];
        first.KillTweens();
        first.MoveTo(read.Position, 0.35f).Ease(Ease.InOutSine).Link(first).OnComplete(() =>
        {
            first.Hide();
            read.Show().PopIn(1.08f, 0.12f, 0.1f);
        });
    }

    public void ScreenShake()
    {
        _rtScreen.KillTweens();
        // A shake cut short could leave the page off centre, so it is put back before the next
        // begins.
        _rtScreen.Anchored = (0, 0);
        _rtScreen.ShakePosition(0.1f, new Vector3(20, 60, 0), 40, 90, snapping: false, fadeOut: false);
    }

    public void LightScreenShake()
    {
        if (Time.Now - _lastLightShakeTime < 0.1f)
            return;
        _lastLightShakeTime = Time.Now;
        _rtScreen.KillTweens();
        _rtScreen.Anchored = (0, 0);
        _rtScreen.ShakePosition(0.1f, new Vector3(2.5f, 5, 0), 30, 90, snapping: false, fadeOut: false);
    }

    public void TryPlayMudAudioClip(float amountDelta)
    {
        _dragAmount += amountDelta;
        Services.Plugin.Vibrate(Rand.Int(8, 14), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        // Turn adds up until it passes 10 degrees: 4, 4 and 3 make 11 and squeak. If the last
        // squeak was under 0.1 seconds ago, the sum is kept for a later call.
        if (_dragAmount <= SqueakEvery || Time.Now - _lastPlayDragSFXTime < 0.1f)
            return;
        _lastPlayDragSFXTime = Time.Now;
        _dragAmount = 0;
        _StopSFX("yonglila01");
        _PlaySFX("yonglila01").SetVolume(Rand.Float(0.7f, 1)).SetPitch(Rand.Float(0.8f, 1));
    }
}
