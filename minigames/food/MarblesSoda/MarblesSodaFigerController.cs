/*
 * Turns drags on the finger into a push on the marble. OnPointerDown claims one touch, and OnDrag
 * then compares the finger's tip with the marble's top and moves both, while OnLateFrame adds a
 * creep between drag events. Once the marble is low enough, GiveWay shuts input off and tweens
 * take over, leading through Drop to the page's WinAnim and GlobalAnim. The pointer id gates all
 * of this: it holds Free, the claimed touch or Locked.
 */
namespace Plinkaroo.Levels.MarblesSoda;

/// <summary>The finger over the bottle's neck: dragged down onto the marble it bends and pushes; the marble yields a little each push.</summary>
sealed class MarblesSodaFigerController : Controller<MarblesSodaPage>
{
    /// <summary>
    /// Both markers must stay below -999, because OnLateFrame tests that bound to rule out free and
    /// locked at once.
    /// </summary>
    const int Free = -1000, Locked = -9999;
    /// <summary>The share of each push that the marble yields.</summary>
    const float Yield = 0.03f;
    /// <summary>Below this the marble slips past the seal; it then settles at the seal's foot.</summary>
    const float GiveWayBelow = 925, SealFoot = 900;
    /// <summary>The highest the finger may be lifted.</summary>
    const float HighestFinger = 3000;
    /// <summary>A tip this far above the marble straightens the finger again.</summary>
    const float StraightenAbove = 20;
    /// <summary>Push, summed, that makes the glow full; and the creep then, in units a second.</summary>
    const float FullFever = 100, FullCreep = 100;
    /// <summary>Drag events must come this often for the creep to run.</summary>
    const float CreepWhileDraggedWithin = 0.025f;
    /// <summary>Seconds between two trembles of the bottle.</summary>
    const float ShakeEvery = 0.1f;

    MarblesSodaPage _page = null!;
    Node _rtMarbles = null!;
    Node _rtTipPoint = null!;
    Node _rt = null!;
    int _pointerId = Free;
    float _pressAmount;
    bool _playDownSFXFlag;
    float _lastDragTime;
    float _moveSpeed;
    public float lastZIZIZITime = -1000;
    Node _rtNormalFiger = null!, _rtBentFiger = null!;
    Image _imgFeverFiger = null!;
    /// <summary>
    /// 0 shows the straight finger, 1 the bent one that is pushing.
    /// </summary>
    int _stateId;
    Node _rtBottle = null!;
    float _lastShakeTime = -1000;

    public bool IsLocked => _pointerId == Locked;
    public Node Marble => _rtMarbles;

    protected override void OnStart()
    {
        _page = page;
        _rtMarbles = page.InnerPage["bottle/marbles"];
        _rtTipPoint = Node["tipPoint"];
        _rt = Node;
        InitFigerState();
        InitBottleShake();
        StartRoutine(PressSFX());
    }

    /// <summary>Finds the straight and bent pictures and the fever glow on the bent one.</summary>
    void InitFigerState()
    {
        _rtNormalFiger = Node["normalFiger"];
        _rtBentFiger = Node["bentFiger"];
        // The glow is found by position, so it must stay the bent picture's first child.
        _imgFeverFiger = _rtBentFiger[0].Get<Image>();
    }

    void InitBottleShake() => _rtBottle = page.InnerPage["bottle"];

    /// <summary>The squeak hums while pushes keep coming and dies away a moment after the last.</summary>
    IEnumerator PressSFX()
    {
        var hum = _PlayAMB("zizizi02").SetVolume(0);
        // True while the hum is silent, so each fade starts once per change and not again on every
        // frame.
        bool fadeIn = true;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Time.Now - lastZIZIZITime < 0.1f)
            {
                if (fadeIn)
                {
                    hum.FadeVolumeTo(1, 0.1f);
                    fadeIn = false;
                }
            }
            else if (!fadeIn)
            {
                hum.FadeVolumeTo(0, 0.1f);
                fadeIn = true;
            }
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        // The first touch keeps the finger until it lifts; further touches, and any after the
        // marble gives way, are ignored.
        if (_pointerId != Free)
            return;
        _pointerId = e.Id;
        _playDownSFXFlag = false;
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (e.Id == _pointerId)
            _page.FocusAnim();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _pointerId = Free;
        if (_stateId == 1)
        {
            ChangeState(0);
            _rt.KillTweens();
            _rt.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
            _rt.AnchorYTo(100, 0.1f).Relative().Ease(Ease.InOutSine);
            _PlayRandomSFX("boliguanda", "boliguanda2", "boliguanda3");
            Vibrate();
        }
        _moveSpeed = 0;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        // These heights compare directly only because the finger's frame and the bottle share one
        // place and scale in the inner page.
        float y = _rt.Anchored.y, tip = _rtTipPoint.LocalPosition.y;
        float top = _rtMarbles.Anchored.y + _rtMarbles.Height / 2, m = _rtMarbles.Anchored.y;
        float c = y + e.Delta.y / _page.FactorScale, a = c + tip;
        if (top >= a)
        {
            if (_stateId == 0)
            {
                ChangeState(1);
                _rt.KillTweens();
                _rt.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine);
                if (!_playDownSFXFlag)
                {
                    _playDownSFXFlag = true;
                    _PlayRandomSFX("boliguanda", "boliguanda2", "boliguanda3");
                    Vibrate();
                }
            }
            BottleShake();
            float p = top - a;
            UpdateFeverFiger(p * 0.1f);
            lastZIZIZITime = Time.Now;
            m -= Yield * p;
            // The finger is set back by the rest of the overlap, so its tip ends on the marble's
            // new top. With p = 100 the marble sinks 3 and the finger is raised 97.
            c = y + e.Delta.y / _page.FactorScale + (1 - Yield) * p;
        }
        else
        {
            _moveSpeed = 0;
            // Between 0 and 20 units above the marble the finger stays bent and keeps its summed
            // push, so small wobbles don't flip the picture or empty the glow.
            if (a > top + StraightenAbove && _stateId == 1)
            {
                ChangeState(0);
                _rt.KillTweens();
                _rt.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
            }
        }
        _rt.Anchored = (_rt.Anchored.x, MathF.Min(HighestFinger, c));
        if (m < GiveWayBelow)
            GiveWay();
        else
            _rtMarbles.Anchored = (_rtMarbles.Anchored.x, m);
        _lastDragTime = Time.Now;
    }

    /// <summary>
    /// Locked matches no touch and is never set back, so later drags and the release do nothing.
    /// The finger drops by the marble's remaining distance with the same time and ease, so they
    /// sink together: from 926 both go down 26.
    /// </summary>
    void GiveWay()
    {
        _pointerId = Locked;
        _rt.KillTweens();
        float pull = MathF.Abs(_rtMarbles.Anchored.y - SealFoot);
        _rtMarbles.AnchorYTo(SealFoot, 0.3f).Ease(Ease.InCubic);
        _rt.AnchorYTo(-pull, 0.3f).Relative().Ease(Ease.InCubic).OnComplete(Drop);
    }

    /// <summary>The marble falls into the bottle, the finger flies off, and the soda sprays out.</summary>
    void Drop()
    {
        ChangeState(0);
        _rt.KillTweens();
        _rt.SetParent(_page.InnerPage, keepWorldPose: true);
        _rt.LeavesTheScreen();
        _rt.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        _rt.AnchorYTo(5000, 0.5f).Relative().Ease(Ease.OutQuad);

        _rtMarbles.KillTweens();
        _rtMarbles.AnchorYTo(444, 0.4f).Ease(Ease.OutQuad)
            .Then(_rtMarbles.AnchorYTo(-1508, 0.75f).Ease(Ease.InOutSine))
            .OnComplete(() => _PlaySFX("bolipingnaqi"));

        var spray = _rtBottle["sodaVFX2"];
        spray.SetParent(_rtBottle, keepWorldPose: true);
        spray.KillTweens();
        spray.Show();
        // The size must be read before the spray is flattened, since the tween grows back to it.
        var full = spray.Scale;
        spray.Scale = (full.x, 0, 0);
        spray.ScaleTo(full.x, full.y, 0.13f).Ease(Ease.OutQuad).OnComplete(() =>
        {
            _page.WinAnim();
            _PlaySFX("qishuiqipao01");
            spray.Scale = (0, 0, 0);
        });
        _PlaySFX("rushui");
        Node.After(0.75f, _page.GlobalAnim);
    }

    /// <summary>
    /// Moves finger and marble by one step, which keeps them touching. The seal is not tested here;
    /// the next OnDrag notices a marble that crept below it.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (_pointerId < -999 || Time.Now - _lastDragTime >= CreepWhileDraggedWithin)
            return;
        float step = _moveSpeed * Time.Delta;
        _rt.Anchored -= (0, step);
        _rtMarbles.Anchored -= (0, step);
    }

    /// <summary>
    /// OnDrag passes a tenth of the overlap, so 1000 units of summed push fill the glow. At 250
    /// units the sum is 25, the glow a quarter and the creep 25 units a second.
    /// </summary>
    void UpdateFeverFiger(float delta)
    {
        _pressAmount += delta;
        float k = Maths.Clamp01(_pressAmount / FullFever);
        SetAlpha(_imgFeverFiger, k);
        _moveSpeed = FullCreep * k;
    }

    /// <summary>
    /// Straightening empties the glow and the sum but leaves _moveSpeed alone, so a caller that
    /// keeps the touch active must zero it.
    /// </summary>
    void ChangeState(int stateId)
    {
        _stateId = stateId;
        _rtNormalFiger.Show(stateId == 0);
        _rtBentFiger.Show(stateId == 1);
        if (stateId == 0)
        {
            _pressAmount = 0;
            SetAlpha(_imgFeverFiger, 0);
        }
    }

    /// <summary>
    /// It kills the marble's tweens, so it must not run once GiveWay has begun the marble's
    /// descent.
    /// </summary>
    void BottleShake()
    {
        if (Time.Now - _lastShakeTime < ShakeEvery)
            return;
        _lastShakeTime = Time.Now;
        _rtBottle.KillTweens();
        _rtBottle.ShakeRotation(0.1f, (0, 0, 0.25f), 20, 90, fadeOut: true);
        _rtMarbles.KillTweens();
        _rtMarbles.ShakeRotation(0.13f, (0, 0, 5), 20, 90, fadeOut: true);
    }

    static void SetAlpha(Image img, float alpha) => img.Color = img.Color.WithAlpha(alpha);
}
