using System.Collections;

namespace Plinkaroo.LevelPlay;

/// <summary>
/// The hand that shows where to tap or drag. Call <see cref="InitObjs"/> and <see cref="Init"/>, append steps, and play them with
/// <see cref="SkipToTimeWithDelay"/>. A step takes its target's position when it is appended, not when it plays.
/// </summary>
public sealed class ClickTutorial : BaseTutorial
{
    /// <summary>No real finger has this id.</summary>
    public const int SimulatedPointerId = -1000;

    const float LiftedScale = 1.5f;

    static readonly Vector2 originShadowPos = (0, -230);
    static readonly Vector2 LiftedShadowPos = originShadowPos + new Vector2(65, -65);

    Node shadow = null!;
    Node whiteCircle = null!;
    Node targetTrans = null!;
    UIDepth circleDepth = null!, handDepth = null!, shadowDepth = null!;
    Vector2 originLocalPos;
    Sequence sequence = null!;
    Vector3 offset;

    public Node handTrans { get; private set; } = null!;

    /// <summary>The offset as a world point, which the simulations take off their positions.</summary>
    Vector3 WorldOffset => Node.ToWorld(offset);

    public ClickTutorial InitObjs()
    {
        handTrans = Node["hand"].Scaled(LiftedScale);
        shadow = handTrans["shadow"];
        shadow.LocalPosition = LiftedShadowPos;
        whiteCircle = Node["whiteCircle"].Scaled(0);
        circleDepth = whiteCircle.Get<UIDepth>();
        handDepth = handTrans.Get<UIDepth>();
        shadowDepth = shadow.Get<UIDepth>();
        sequence = Tween.Sequence();
        sequence.Link(Node).Pause();
        return this;
    }

    /// <summary>Puts the hand at a world position, with a world rotation, and the circle on the target.</summary>
    public ClickTutorial Init(Node targetPos, Vector2 originPos, Quaternion originRotation)
    {
        targetTrans = targetPos;
        handTrans.Position = originPos;
        handTrans.Rotation = originRotation;
        whiteCircle.Position = targetPos.Position;
        originLocalPos = handTrans.LocalPosition;
        return this;
    }

    /// <summary>Shifts the targets of later steps, in the tutorial's own units.</summary>
    public ClickTutorial SetOffset(Vector3 offset)
    {
        this.offset = offset;
        return this;
    }

    public ClickTutorial UpdateDepth(SortingLayer layer, int depth)
    {
        handDepth.SetOrder(layer, depth);
        circleDepth.SetOrder(layer, depth - 1);
        shadowDepth.SetOrder(layer, depth - 1);
        return this;
    }

    public ClickTutorial ShowWhiteCircle(bool show)
    {
        whiteCircle.Show(show);
        return this;
    }

    public ClickTutorial SetInitialDelay(float delay)
    {
        sequence.PrependInterval(delay);
        return this;
    }

    public ClickTutorial MoveToTarget(float duration, Action? onComplete = null) =>
        Step(onComplete, handTrans.LocalMoveTo(Node.ToLocal(targetTrans.Position) + offset, duration));

    public ClickTutorial SlideToTarget(Node insertTrans, float duration, Action? onComplete = null) =>
        MoveToStaticPos(insertTrans.Position, duration, onComplete);

    public ClickTutorial MoveToStaticPos(Vector3 worldPos, float duration, Action? onComplete = null) =>
        MoveToStaticLocalPos(Node.ToLocal(worldPos), duration, onComplete);

    public ClickTutorial MoveToStaticLocalPos(Vector3 localPos, float duration, Action? onComplete = null) =>
        Step(onComplete, handTrans.LocalMoveTo(localPos + offset, duration), whiteCircle.LocalMoveTo(localPos + offset, duration));

    /// <summary>Moves hand and circle to where the hand is now: a pause, if the hand is still there by then.</summary>
    public ClickTutorial Wait(float duration, Action? onComplete = null) =>
        Step(onComplete, handTrans.MoveTo(handTrans.Position, duration), whiteCircle.MoveTo(handTrans.Position, duration));

    public ClickTutorial PressDown(float duration, Action? onComplete = null) =>
        Step(onComplete, shadow.LocalMoveTo(originShadowPos, duration), whiteCircle.ScaleTo(1, duration), handTrans.ScaleTo(1, duration));

    public ClickTutorial PressUp(float duration, Action? onComplete = null) =>
        Step(onComplete, shadow.LocalMoveTo(LiftedShadowPos, duration), whiteCircle.ScaleTo(0, duration), handTrans.ScaleTo(LiftedScale, duration));

    public ClickTutorial MoveToOriginPos(float duration, Action? onComplete = null) =>
        Step(onComplete, handTrans.LocalMoveTo(originLocalPos, duration));

    /// <summary>Plays the script from that second. Call it from the last step's completion to loop.</summary>
    public ClickTutorial SkipToTimeWithDelay(float gotoTime)
    {
        sequence.PlayFrom(gotoTime);
        return this;
    }

    public override void DestroyTutorial()
    {
        sequence?.Kill();
        base.DestroyTutorial();
    }

    public void SimulateDown(Vector3 targetPos, Action<PointerEvent> OnDownAction) => OnDownAction(EventAt(targetPos - WorldOffset));

    public void SimulateUp(Vector3 targetPos, Action<PointerEvent> OnUpAction) => SimulateDown(targetPos, OnUpAction);

    /// <summary>A routine that feeds the handler the hand's position every frame, until the hand is at the target.</summary>
    public IEnumerator SimulateDrag(Vector3 targetPos, Action<PointerEvent> OnDragAction)
    {
        var shift = WorldOffset;
        while (this.IsAlive())
        {
            OnDragAction(EventAt(handTrans.Position - shift));
            if (Vector2.Distance(Node.ToLocal(targetPos + shift), handTrans.LocalPosition) < 1)
                yield break;
            yield return null;
        }
    }

    static PointerEvent EventAt(Vector3 world) => new() { Id = SimulatedPointerId, Position = Camera.Main.WorldToScreen(world) };

    ClickTutorial Step(Action? onComplete, Tween first, params ReadOnlySpan<Tween> alongside)
    {
        sequence.Append(onComplete is null ? first : first.OnComplete(onComplete));
        foreach (var tween in alongside)
            sequence.Join(tween);
        return this;
    }
}
