/*
 * Runs the hair-plucking level: the list of hairs still in, the man's face, and the win. SetUp
 * finds the nodes, readies the tweezers, starts the wandering eyes and then waits until _hairList
 * is empty. Meanwhile the tweezers' controller drives the page: TryClipHair picks a hair, DragTo
 * tugs the face on each drag, ThrowHair takes a plucked hair off the list, and BroundAnim lets the
 * face spring back after a pluck or a release. _lastDragRatio carries the pull from one DragTo to
 * the next, so that pain starts and stops on a crossing.
 */
namespace Plinkaroo.Levels.TweezeHair;

/// <summary>
/// Take the tweezers to each stray hair on the man's head and in his nose, and pull: the hair stretches, his face is tugged
/// along and winces, and at three times its span the hair comes out. Won when every hair is out and he can relax.
/// </summary>
sealed class TweezeHairPage : UILevel
{
    /// <summary>How near the tweezers' tips must come to a hair's tip to take it, in canvas units.</summary>
    public const float GripReach = 50;

    /// <summary>Canvas units that a pull tugs the face at most.</summary>
    const float TugDistance = 40;

    /// <summary>Where the brows rest and where they go when it hurts, on the left; the right is the mirror.</summary>
    public static readonly Vector2 BrowRest = (-230, 560);
    /// <summary>
    /// Works out at (-195.9, 586.6): the brow jumps inwards and up first, then swings between here
    /// and BrowKnit.
    /// </summary>
    static readonly Vector2 BrowPinch = BrowRest + (34.1f, 26.6f);
    static readonly Vector2 BrowKnit = BrowRest + (60.5f, 22.4f);

    public Node RtScreen => Node;

    Node _rtHuman = null!;
    Node _rtHumanNose = null!;
    Vector2 _humanOriginLocalPos;
    /// <summary>
    /// The pull at the last DragTo; BroundAnim sets it back to 0, so the next hair starts without
    /// pain.
    /// </summary>
    float _lastDragRatio;
    bool _isGameWin;
    TweezeHairController _hairController = null!;
    Routine? _eyeCoro;
    Node _hairs = null!;
    /// <summary>
    /// Hairs still to be pulled. SetUp waits for this to empty, so a hair that stays listed holds
    /// back the win.
    /// </summary>
    public List<TweezeHairLineController> _hairList = [];
    Node _rtLeftEye = null!;
    Node _rtRightEye = null!;
    Node _humanFaceCG = null!;
    Node _rtWhrinkle1 = null!;
    Node _rtWhrinkle2 = null!;
    Node _rtMouth1 = null!;
    Node _rtMouth2 = null!;
    Node _rtMouth3 = null!;
    Node _rtLeftEyeBrow = null!;
    Node _rtRightEyeBrow = null!;

    public TweezeHairController Tweezers => _hairController;

    protected override void OnStart() => StartRoutine(SetUp());

    IEnumerator SetUp()
    {
        _rtHuman = Node["human"];
        _rtHumanNose = _rtHuman["nose"];
        // Taken before any tug, as each pull is measured from here and each spring back ends here.
        _humanOriginLocalPos = _rtHuman.LocalPosition;
        InitHair();
        InitHumanAnim();
        _hairController = Node["tweeze"].Get<TweezeHairController>();
        _hairController.Init();
        yield return 0.5f;

        _eyeCoro = StartRoutine(EyeAnim());
        // ThrowHair empties the list. The half second after it leaves time for the last 0.1 s
        // spring back to finish before the win poses begin.
        yield return Wait.Until(() => _hairList.Count == 0);
        yield return 0.5f;

        // From here BroundAnim does nothing; its StopPainAnim would put the calm mouth back over
        // the relieved one.
        _isGameWin = true;
        // Stopped before the eyeballs are centred below, or the routine could send them wandering
        // again.
        StopRoutine(_eyeCoro);
        SetHumanState(2);
        _humanFaceCG.FadeTo(0, 0.2f).Ease(Ease.InOutSine);
        _rtHuman.KillTweens();
        // Killed tweens leave the head wherever they stopped, so it is set straight before the new
        // shake.
        _rtHuman.LocalAngle = 0;
        _rtHuman.ScaleTo(1.02f, 0.98f, 0.15f).Ease(Ease.InOutSine)
            .Then(_rtHuman.ScaleTo(0.98f, 1.02f, 0.15f).Ease(Ease.InOutSine))
            .Then(_rtHuman.ScaleTo(1, 0.15f).Ease(Ease.InOutSine));
        _rtHuman.ShakeRotation(0.2f, (0, 0, 2), 10, 90, fadeOut: false, harmonic: true);
        _rtHuman.LocalMoveTo(_humanOriginLocalPos, 0.1f).Ease(Ease.OutBack);
        foreach (var eyeball in Eyeballs())
        {
            eyeball.KillTweens();
            eyeball.LocalMoveTo(Vector3.Zero, 0.15f).Ease(Ease.InOutSine).Delay(0.15f);
        }
        _rtHumanNose["spot"].FadeTo(0, 0.15f).Ease(Ease.InOutSine);
        yield return 0.2f;

        Node["starRoot"].StarAnim(0.4f, -1);
        this.Celebrate(_rtHuman["head"]);
        Win();
    }

    void InitHair()
    {
        _hairs = _rtHuman["hairs"];
        // Nose hairs come last in the list, and TryClipHair searches from the end, so on a tie a
        // nose hair beats one on the head.
        _hairList = [.. _hairs.Children.Select(hair => hair.Get<TweezeHairLineController>()),
            .. _rtHumanNose["noseHairs"].Children.Select(hair => hair.Get<TweezeHairLineController>())];
    }

    void InitHumanAnim()
    {
        _rtLeftEye = _rtHuman["leftEye"];
        _rtRightEye = _rtHuman["rightEye"];
        _humanFaceCG = _rtHuman["face"];
        _rtWhrinkle1 = _humanFaceCG["wrinkle1"];
        _rtWhrinkle2 = _humanFaceCG["wrinkle2"];
        _rtMouth1 = _rtHuman["mouth1"];
        _rtMouth2 = _rtHuman["mouth2"];
        _rtMouth3 = _rtHuman["mouth3"];
        _rtLeftEyeBrow = _rtHuman["leftEyeBrow"];
        _rtRightEyeBrow = _rtHuman["rightEyeBrow"];
        // Needs the nodes found above, since it shows and hides them.
        SetHumanState(0);
    }

    /// <summary>
    /// Child 0 of each eye is the open eye with its eyeball; child 1 is the pained one.
    /// </summary>
    IEnumerable<Node> Eyeballs() => [_rtLeftEye[0]["eyeball"], _rtRightEye[0]["eyeball"]];

    /// <summary>The hair whose tip is nearest the touch point, within reach; on a tie the later one.</summary>
    public bool TryClipHair(Vector2 touchPoint, out TweezeHairLineController lineController)
    {
        lineController = null!;
        // The hair tips are compared in world positions, so the reach is converted from canvas
        // units first.
        float best = _ConvertUILocalToWorldLength(GripReach);
        bool found = false;
        for (int i = _hairList.Count - 1; i >= 0; i--)
        {
            float distance = Vector2.Distance(_hairList[i].HairPoint.Position.XY, touchPoint);
            // Until a hair is found, one lying exactly at the reach still counts; after that only
            // a strictly nearer one replaces it.
            if (distance < best || !found && distance <= best)
            {
                best = distance;
                lineController = _hairList[i];
                found = true;
            }
        }
        // On false the out value is null, so callers must test the result before using it.
        return found;
    }

    /// <summary>A pull tugs the face after it, stretches or squashes it, and past a point it hurts.</summary>
    public void DragTo(string hairName, Vector2 dragDir, float dragRatio)
    {
        // The tweezers pass (stretch - 2) / 2, so a hair at twice its span gives 0, and one about
        // to come out at three times gives 0.5, a tug of 20 units.
        var offset = dragDir * Maths.Lerp(0, TugDistance, dragRatio);
        var target = (_humanOriginLocalPos + offset).WithZ(0);
        var now = _rtHuman.LocalPosition;
        _rtHuman.LocalPosition = (target + (now - target) * Maths.Clamp01(Time.Delta * 10)).WithZ(0);
        float s = dragDir.y >= 0 ? 1 : -1;
        float e = Maths.Lerp(0, 0.05f, dragRatio);
        // Width is the inverse of height, so the area stays the same: an upward pull at 0.5 gives
        // a height of 1.025 and a width of about 0.976.
        _rtHuman.Scale = (1 / (1 + s * e), 1 + s * e, 1);
        // Pain starts at 0.2, a stretch of 2.4, but ends only at 0.01, a stretch of 2.02. The gap
        // keeps the face from flickering when the pull hovers near one limit.
        if (dragRatio >= 0.2f && _lastDragRatio < 0.2f)
            PainAnim();
        else if (dragRatio <= 0.01f && _lastDragRatio > 0.01f)
            StopPainAnim();
        _lastDragRatio = dragRatio;
    }

    public void ThrowHair(TweezeHairLineController hair)
    {
        _hairList.Remove(hair);
        // Moved out of the face, so that the falling hair doesn't follow the head's tugs and
        // shakes; its world pose is kept, so it doesn't jump.
        hair.Node.SetParent(Node["throwedHairs"], keepWorldPose: true);
    }

    /// <summary>The face springs back; a nose hair let go mid-pull leaves the nose twitching.</summary>
    public void BroundAnim(string hairName)
    {
        if (_isGameWin)
            return;
        _rtHuman.KillTweens();
        _rtHuman.LocalMoveTo(_humanOriginLocalPos, 0.1f).Ease(Ease.OutBack);
        // The pained face stays until the head is back at its own scale.
        _rtHuman.ScaleTo(1, 0.1f).OnComplete(StopPainAnim);
        // Reads the last pull before it is cleared below. The nose hairs' nodes must have names
        // that start with this prefix, and a hair that comes out sets off the twitch too.
        if (hairName.StartsWith("noseHair") && _lastDragRatio > 0.01f)
            NoseShake();
        _lastDragRatio = 0;
    }

    void PainAnim()
    {
        SetHumanState(1);
        Brow(_rtLeftEyeBrow, 1);
        Brow(_rtRightEyeBrow, -1);
        _rtWhrinkle2.KillTweens();
        // Back to full scale before the loop starts, because StopPainAnim leaves the part at
        // whatever size it had reached.
        _rtWhrinkle2.Scale = Vector3.One;
        _rtWhrinkle2.ScaleXTo(0.8f, 0.15f).Ease(Ease.InOutSine).Delay(0.15f).Yoyo(-1);
        _rtMouth2.KillTweens();
        _rtMouth2.Scale = Vector3.One;
        // 0.86957 is about 1 / 1.15, so the mouth widens without changing its area.
        _rtMouth2.ScaleTo(1.15f, 0.86957f, 0.15f).Ease(Ease.InOutSine).Delay(0.15f).Yoyo(-1);
        foreach (var (eye, x) in new[] { (_rtRightEye[1], -20f), (_rtLeftEye[1], 20f) })
        {
            eye.LocalPosition = (0, -7, 0);
            eye.KillTweens();
            eye.LocalMoveXTo(x, 0.15f).Ease(Ease.InOutSine).Delay(0.15f).Yoyo(-1);
        }

        static void Brow(Node brow, int side)
        {
            brow.KillTweens();
            // The swing starts only once the pinch is reached, so it runs between pinch and knit
            // and doesn't pass through the rest position.
            brow.AnchorTo(Mirror(BrowPinch, side), 0.15f).Ease(Ease.InOutSine)
                .OnComplete(() => brow.AnchorTo(Mirror(BrowKnit, side), 0.15f).Ease(Ease.InOutSine).Yoyo(-1));
            brow.LocalTurnTo(-22 * side, 0.15f).Ease(Ease.InOutSine);
        }
    }

    void StopPainAnim()
    {
        SetHumanState(0);
        // These tweens keep repeating, so they have to be killed. The pained eyes, wrinkle and
        // mouth are hidden by now and are reset at the next PainAnim; the brows show in every
        // state, so they are moved back.
        foreach (var part in new[] { _rtLeftEye[1], _rtRightEye[1], _rtWhrinkle2, _rtMouth2, _rtLeftEyeBrow, _rtRightEyeBrow })
            part.KillTweens();
        foreach (var (brow, side) in new[] { (_rtLeftEyeBrow, 1), (_rtRightEyeBrow, -1) })
        {
            brow.AnchorTo(Mirror(BrowRest, side), 0.1f).Ease(Ease.InOutSine);
            brow.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine);
        }
    }

    static Vector2 Mirror(Vector2 left, int side) => (left.x * side, left.y);

    void NoseShake()
    {
        _rtHumanNose.KillTweens();
        _rtHumanNose.LocalAngle = 0;
        _rtHumanNose.ScaleTo(0.95f, 1.05f, 0.1f).Ease(Ease.InOutSine).Then(_rtHumanNose.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        _rtHumanNose.ShakeRotation(0.2f, (0, 0, 2), 10, 90, fadeOut: false, harmonic: true);
    }

    /// <summary>0 calm, 1 in pain, 2 relieved.</summary>
    public void SetHumanState(int stateId)
    {
        // States 0 and 2 share the open eyes and the first wrinkle, and differ only in the mouth.
        foreach (var eye in new[] { _rtLeftEye, _rtRightEye })
        {
            eye[0].Show(stateId != 1);
            eye[1].Show(stateId == 1);
        }
        _rtWhrinkle1.Show(stateId != 1);
        _rtWhrinkle2.Show(stateId == 1);
        _rtMouth1.Show(stateId == 0);
        _rtMouth2.Show(stateId == 1);
        _rtMouth3.Show(stateId == 2);
    }

    /// <summary>The eyes watch the tweezers while they are held, and wander otherwise.</summary>
    IEnumerator EyeAnim()
    {
        bool first = true;
        while (true)
        {
            if (_hairController.IsDraging)
            {
                foreach (var eyeball in Eyeballs())
                    SetEyeballPos(eyeball, _hairController.Node.Position.XY);
                yield return null;
                continue;
            }
            // Both eyeballs get the same offset, duration and delay, so they look the same way and
            // waiting for the last tween covers both.
            var p = Rand.InUnitCircle;
            float radius = Rand.Float(15, 35);
            float duration = Rand.Float(0.7f, 1);
            float delay = first ? 0 : Rand.Float(1, 1.5f);
            first = false;
            Tween? last = null;
            foreach (var eyeball in Eyeballs())
            {
                eyeball.KillTweens();
                last = eyeball.LocalMoveTo((p * radius).WithZ(0), duration).Delay(delay);
            }
            // Taking up the tweezers ends the wait early, so the eyes turn to them without
            // finishing the wander.
            yield return Wait.Until(() => last is not { IsActive: true } || _hairController.IsDraging);
        }
    }

    void SetEyeballPos(Node eyeball, Vector2 worldPos)
    {
        // Stops a wander still under way, which would otherwise pull against the position set
        // here.
        eyeball.KillTweens();
        // Only the direction counts: however far the tweezers are, the eyeball aims for 35 units
        // off centre.
        var look = (worldPos - eyeball.Position.XY).Normalized * 35;
        var now = eyeball.LocalPosition.XY;
        // Closes part of the gap each frame: a fifth at 0.02 s, and all of it from 0.1 s on, where
        // the clamp prevents an overshoot.
        eyeball.LocalPosition = (now + (look - now) * Maths.Clamp01(Time.Delta * 10)).WithZ(0);
    }
}
