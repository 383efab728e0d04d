using System.Collections;

namespace Plinkaroo.LevelPlay;

/// <summary>
/// A sticker that folds back behind the finger, whichever way it is pulled, then comes off and is carried. Let go, it lies flat again.
/// It is pressed on its collider, unless <see cref="ByPointerEvents"/>.
/// </summary>
public abstract class FlapPeel<TPage> : Controller<TPage>, IHitFilter where TPage : class
{
    protected const string StartSound = "tiezhikaishi";

    /// <summary>The pull, beyond the peel length, in which the fold holds still before the sticker comes off.</summary>
    const float Cling = 120;

    /// <summary>How far the corner travels for each unit of the finger's.</summary>
    const float Gain = 6;

    const float SettleSeconds = 0.2f;

    static readonly Color TouchingTint = new(1, 0.5f, 0.5f, 1);

    /// <summary>The pull, in the sticker's units, that the fold follows. A sixth of its width folds about a third of it.</summary>
    public float basicDragDistance = 40;

    /// <summary>The same once the finger has swung round the pivot.</summary>
    public float setDragDistance = 40;

    /// <summary>A long strip, whose fold stays nearly level and never goes below its lowest third.</summary>
    public bool isStrip;

    /// <summary>It has come off and follows the finger.</summary>
    public bool canMove;

    Vector2 startLocalPoint;
    bool playOneceSFX;
    [Transient] int pointerId = PointerLocker.Free;
    [Transient] Routine? unpeeling;
    [Transient] Tween? tinting;
    [Transient] PeelMaterial? ownMaterial;

    public bool isDown { get; private set; }

    /// <summary>Set while the sticker touches another; it turns reddish.</summary>
    public bool isCollision
    {
        get;
        protected set
        {
            if (field != value)
                Tint(value ? TouchingTint : Color.White);
            field = value;
        }
    }

    protected PeelMaterial material => ownMaterial ??= Node.OwnPeel();

    /// <summary>True takes one finger's pointer events, where the collider is, in place of presses on the collider.</summary>
    protected virtual bool ByPointerEvents => false;

    public bool AdmitsHit(Vector2 screenPoint) => Node.GetOrNull<Collider>()?.Contains(Camera.Main.ScreenToWorld(screenPoint)) ?? true;

    public sealed override void OnPointerDown(PointerEvent e)
    {
        if (ByPointerEvents && Take(e.Position))
            pointerId = e.Id;
    }

    public sealed override void OnDrag(PointerEvent e)
    {
        if (e.Id == pointerId)
            Pull(e.Position);
    }

    public sealed override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointerId)
            Release();
    }

    /// <summary>Lets go as if the finger had been lifted.</summary>
    public void Release()
    {
        if (!isDown)
            return;
        bool wasCarried = canMove;
        Drop();
        unpeeling = StartRoutine(ResetCoroutine());
        if (!Services.Levels.IsCurrentLevelWin())
            OnRelease(wasCarried);
    }

    /// <summary>Forgets the finger and keeps the fold: for a sticker that flies away when it comes off.</summary>
    protected void Drop() => (isDown, canMove, pointerId) = (false, false, PointerLocker.Free);

    protected virtual bool CanGrab() => true;

    protected virtual void OnGrab() { }

    /// <summary>The corner has begun to lift.</summary>
    protected virtual void OnPeelStart() => _PlaySFX(StartSound);

    /// <param name="direction">The way it was pulled, in its own space.</param>
    protected virtual void OnPeelOff(Vector2 direction)
    {
        _PlaySFX("tiezhijieshu");
        Vibrate();
    }

    /// <summary>Moves the sticker that has come off to the finger's world point.</summary>
    protected virtual void Carry(Vector2 finger) => Node.Position = finger.WithZ(Node.Position.z);

    protected virtual void OnRelease(bool wasCarried) => _PlaySFX("tiezhifangxia");

    protected sealed override void OnPress()
    {
        if (!ByPointerEvents)
            Take(Input.Position);
    }

    protected sealed override void OnPressDrag()
    {
        if (!ByPointerEvents)
            Pull(Input.Position);
    }

    protected sealed override void OnPressRelease()
    {
        if (!ByPointerEvents)
            Release();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            Release();
    }

    protected override void OnDisable() => Drop();

    bool Take(Vector2 screenPoint)
    {
        if (isDown || !IsLive || IsPausedOrWon || !CanGrab())
            return false;
        StopRoutine(unpeeling);
        startLocalPoint = Node.ScreenToLocal(screenPoint);
        (isDown, playOneceSFX) = (true, true);
        OnGrab();
        return true;
    }

    void Pull(Vector2 screenPoint)
    {
        if (!isDown || IsPausedOrWon)
            return;
        if (canMove)
            Carry(Camera.Main.ScreenToWorld(screenPoint));
        else
            Peel(Node.ScreenToLocal(screenPoint));
    }

    void Peel(Vector2 finger)
    {
        var pull = finger - startLocalPoint;
        float length = Vector2.SignedAngle(finger, startLocalPoint) is > 150 or < -100 ? setDragDistance : basicDragDistance;
        if (pull.Length > length + Cling)
        {
            canMove = true;
            OnPeelOff(pull.Normalized);
        }
        else if (pull.Length <= length)
        {
            Fold(pull);
        }
    }

    void Fold(Vector2 pull)
    {
        if (playOneceSFX && pull.Length > 20)
        {
            playOneceSFX = false;
            OnPeelStart();
        }
        pull = (pull.x == 0 ? -0.1f : pull.x, pull.y == 0 ? -0.1f : pull.y);
        // The corner behind the pull lifts. All but the lower left one start a little way in.
        float inset = pull.x < 0 && isStrip ? 3 : pull.x > 0 && pull.y > 0 ? 1 : 1.1f;
        var corner = Node.Rect.Center - Node.Size / 2 * new Vector2(Maths.Sign(pull.x), Maths.Sign(pull.y)) / inset;
        material.FoldOver(Node.Rect, corner, pull * Gain);
        if (isStrip)
            (material.K, material.B) = (Maths.Clamp(material.K, -0.1f, 0.1f), Maths.Clamp(material.B, 0.3f, 1));
    }

    IEnumerator ResetCoroutine()
    {
        var (slope, height) = (material.K, material.B);
        float flat = material.NeedReverse < 0 ? -0.5f : 1;
        for (float t = 0; t < 1;)
        {
            t += Time.Delta / SettleSeconds;
            (material.K, material.B) = (Maths.Lerp(slope, 0, t), Maths.Lerp(height, flat, t));
            yield return null;
        }
    }

    void Tint(Color to)
    {
        var from = material.MaskColor;
        tinting?.Kill();
        tinting = Tween.Value(0, 1, SettleSeconds, t => material.MaskColor = Color.Lerp(from, to, t)).Linear().Link(Node);
    }
}
