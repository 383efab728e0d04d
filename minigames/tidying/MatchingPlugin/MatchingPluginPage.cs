/*
 * Runs the drag, plug-in and pull-out cycle of plugs on cables, with physics triggers deciding
 * when a plug goes in. Pointer events record the finger and switch the body between held and
 * released; OnFrame then moves the plug, or only its bone while it is plugged in. Trigger
 * callbacks and the fixed step both lead to PlugInto, which sets the plugged state, starts the
 * slide and asks the page to check for a win. The page reads isOk from its plugs, so that flag
 * must be current before CheckWin is called.
 */
namespace Plinkaroo.Levels.MatchingPlugin;

/// <summary>
/// Each lamp, radio and fan trails a cable with a coloured plug. Drag every plug into the socket of its colour on the
/// power strip: push it into the socket's mouth and it slides home; tug it more than 80 pixels to the left and it comes
/// out again. Won the moment every plug sits in its own socket.
/// </summary>
sealed class MatchingPluginPage : UILevel
{
    public void CheckWin()
    {
        // One plug that is not home ends the check. Children without a plug controller are passed
        // over, so a name match alone cannot block the win.
        foreach (var child in Node.Children)
            if (child.Name.Contains("Plug", StringComparison.Ordinal) && child.GetOrNull<MatchingPlugPlugController>() is { isOk: false })
                return;
        Win();
    }
}

/// <summary>A cable drawn through three points: from its fixed end, bent towards the middle one, to its last.</summary>
static class PlugCable
{
    /// <summary>
    /// The bend point goes first in the Bezier call, ahead of the two ends. The points are a
    /// snapshot, so callers redraw whenever a node may have moved.
    /// </summary>
    public static void Render(Line lr, Node startPos, Node midPos, Node endPos) =>
        lr.Points = [.. UtilityHelper.Bezier(midPos.Position, startPos.Position, endPos.Position, 30)];
}

/// <summary>A plug on its cable. It faces the nearest socket, follows the finger, and goes in when pushed into two of a socket's trigger areas.</summary>
sealed class MatchingPlugPlugController : Controller<MatchingPluginPage>
{
    /// <summary>Screen pixels of tug to the left that pull a plugged plug out.</summary>
    const float PullOut = 80;

    public Node startPos = null!;
    public Node midPos = null!;
    public Node endPos = null!;
    public List<Node> targetSockets = [];
    public bool isOk;
    public bool isPlugin;
    public bool isDown;
    public float keepDistance = 0.2f;
    Node bone = null!;
    Vector3 originBoneLocalPos;
    Body rb = null!;
    public Line lr = null!;
    /// <summary>
    /// False while the turn towards a newly nearest socket runs, which keeps OnFrame from snapping
    /// the angle and cutting the tween short.
    /// </summary>
    bool animEnd = true;
    int lastIndex;
    Vector2 bonePosDelta;
    float lastDistance;
    Vector2 posDelta;
    Vector2 pluginPos;
    Vector2 pointPos;
    /// <summary>
    /// Socket areas entered since the last reset: the mouth gives 1, the area behind it gives 2 and
    /// plugs in. Leaving a trigger or being pulled out sets it back to 0.
    /// </summary>
    public int triggerCount;
    Collider? recordColl;
    bool isStay;
    Routine? moveCo;

    protected override void OnCreate()
    {
        bone = Node["bone_1/bone_2"];
        originBoneLocalPos = bone.LocalPosition;
        rb = Node.Get<Body>();
    }

    Vector2 FingerWorld => (Vector2)Camera.Main.ScreenToWorld(pointPos);

    public void RenderLine() => PlugCable.Render(lr, startPos, midPos, endPos);

    protected override void OnFrame()
    {
        RenderLine();
        if (page.IsWin)
            return;
        int index = 0;
        float best = float.MaxValue;
        for (int i = 0; i < targetSockets.Count; i++)
        {
            float d = Vector2.Distance((Vector2)targetSockets[i].Position, (Vector2)Node.Position);
            if (d < best)
                (best, index) = (d, i);
        }
        if (targetSockets.Count > 0)
        {
            var socket = targetSockets[index];
            if (index != lastIndex)
            {
                animEnd = false;
                (rb.FreezeX, rb.FreezeY, rb.FreezeRotation) = (false, false, false);
                rb.KillTweens();
                // Angles above 180 become negative, so 350 turns to -10 and the plug tilts
                // slightly instead of spinning almost a full circle.
                float angle = socket.Angle > 180 ? socket.Angle - 360 : socket.Angle;
                rb.TurnTo(angle, 0.1f).OnComplete(() =>
                {
                    animEnd = true;
                    FreezeRotationOnly();
                });
            }
            else if (animEnd)
                Node.Euler = socket.Euler;
            lastIndex = index;
        }
        if (!isDown)
            return;
        if (isPlugin)
        {
            // Measured in screen pixels from where the finger was at plug-in or at the latest
            // press. With pluginPos.x at 500, a finger at 430 gives -70 and only stretches the
            // bone; at 419 it gives -81 and the plug comes out.
            float a = pointPos.x - pluginPos.x;
            if (a < 0)
            {
                var p = FingerWorld + bonePosDelta;
                bone.Position = (p.x, p.y, bone.Position.z);
            }
            if (a < -PullOut)
            {
                Services.Sounds.PlayEFF("chatoubachu", 1, 1);
                StartRoutine(nameof(ResetBonePosCoroutine));
                rb.KillTweens();
                Node.KillTweens();
                isOk = false;
                isPlugin = false;
                FreezeRotationOnly();
                triggerCount = 0;
            }
            return;
        }
        // Compared with the previous frame, so only a quick pull away from the cable's start is
        // felt and heard: 3.0 to 3.2 in one frame counts, 3.0 to 3.05 does not.
        float dist = Vector2.Distance(FingerWorld, (Vector2)startPos.Position);
        if (dist > lastDistance + 0.1f)
        {
            Services.Plugin.Vibrate(5, 0, Rand.Float(0.2f, 0.4f), Rand.Float(0.2f, 0.4f));
            Services.Sounds.CheckEff("diaoyuda" + Rand.Int(1, 3), 1, 0.5f);
        }
        lastDistance = dist;
        rb.MovePosition(FingerWorld + posDelta);
    }

    /// <summary>Only the turn is held: the plug may still be moved.</summary>
    void FreezeRotationOnly() => (rb.FreezeX, rb.FreezeY, rb.FreezeRotation) = (false, false, true);

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        pointPos = e.Position;
        // Starts from the present grip, so the first frame does not mistake a distance left from
        // an earlier drag for a pull.
        lastDistance = Vector2.Distance(FingerWorld, (Vector2)startPos.Position);
        isDown = true;
        FreezeRotationOnly();
        rb.Type = BodyType.Dynamic;
        if (isPlugin)
        {
            pluginPos = e.Position;
            bonePosDelta = (Vector2)bone.Position - FingerWorld;
        }
        // Keeps the plug's offset from the finger, so it does not jump to centre itself under the
        // touch.
        posDelta = (Vector2)Node.Position - FingerWorld;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        pointPos = e.Position;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        // Tests only for a win, not a pause, so lifting the finger during a pause still ends the
        // hold.
        if (page.IsWin)
            return;
        (rb.FreezeX, rb.FreezeY, rb.FreezeRotation) = (true, true, true);
        // A kinematic body is not pushed by collisions, so a released plug stays where it was
        // left.
        rb.Type = BodyType.Kinematic;
        isDown = false;
        if (isPlugin)
            StartRoutine(nameof(ResetBonePosCoroutine));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The underscore test also guards the Split below, whose second element would not exist
        // without it.
        if (page.IsWin || !isDown || isPlugin || !other.Node.Name.Contains('_'))
            return;
        recordColl = other;
        if (other.Node.Name.Split('_')[1] != "Socket")
            return;
        if (++triggerCount < 2)
            return;
        PlugInto(other);
    }

    void PlugInto(Collider socket)
    {
        isPlugin = true;
        // Restarts the tug measure here; otherwise the leftward travel of the same drag before
        // plug-in could count towards pulling out.
        pluginPos = pointPos;
        bonePosDelta = (Vector2)bone.Position - FingerWorld;
        // An earlier slide still running would compete with the new one for the body's position.
        if (moveCo is not null)
            StopRoutine(moveCo);
        Services.Sounds.PlayEFF("chatouchashang", 1, 1);
        moveCo = StartRoutine(Move2TargetCoroutine(new Vector3(socket.Node.Position.x, socket.Node.Position.y, Node.Position.z)));
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        // The part before the underscore is the key: "red_Plug" matches "red_Socket". A wrong
        // socket still holds the plug, but isOk stays false.
        if (socket.Node.Name.Split('_')[0] == Node.Name.Split('_')[0])
        {
            isOk = true;
            page.CheckWin();
        }
        else
            isOk = false;
    }

    protected override void OnTriggerStay(Collider other) => isStay = true;

    protected override void OnFixedStep()
    {
        // Catches a plug let go while still overlapping a trigger, as after a tug that left the
        // count at 0: no new enter event would come. A count of 1 means only one area was reached,
        // so the plug is left lying.
        if (isStay && !isPlugin && !isDown && triggerCount != 1 && recordColl is not null && !page.IsWin)
            PlugInto(recordColl);
        // Cleared each step, so a stay counts only if it was reported since the step before.
        isStay = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (page.IsWin)
            return;
        triggerCount = 0;
        if (moveCo is not null)
            StopRoutine(moveCo);
        if (isPlugin)
        {
            isOk = false;
            isPlugin = false;
            FreezeRotationOnly();
        }
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (isDown && !isPlugin && !hit.Other.Node.Name.Contains("Socket", StringComparison.Ordinal))
            Services.Sounds.PlayEFF("jizhuangxiangpengzhuang", 1, 0.3f);
    }

    public IEnumerator Move2TargetCoroutine(Vector3 targetPos)
    {
        var from = Node.Position;
        float t = 0;
        // Ends on distance, not on t: once t passes 1 after a sixth of a second, it keeps asking
        // for the target until the body is within keepDistance.
        while (true)
        {
            if (Vector2.Distance((Vector2)Node.Position, (Vector2)targetPos) <= keepDistance)
            {
                (rb.FreezeX, rb.FreezeY, rb.FreezeRotation) = (true, true, true);
                yield break;
            }
            t += Time.FixedStep * 6;
            rb.MovePosition((Vector2)Vector3.Lerp(from, targetPos, Maths.Clamp01(t)));
            yield return Wait.FixedStep;
        }
    }

    /// <summary>
    /// Eases the stretched bone back in about a tenth of a second, in local space, so it stays
    /// right while the plug itself moves.
    /// </summary>
    public IEnumerator ResetBonePosCoroutine()
    {
        var from = bone.LocalPosition;
        float t = 0;
        while (t < 1)
        {
            t += Time.Delta * 10;
            bone.LocalPosition = Vector3.Lerp(from, originBoneLocalPos, Maths.Clamp01(t));
            yield return null;
        }
    }
}

/// <summary>The cable of a socket on the power strip.</summary>
sealed class MatchingPlugSocketController : Controller<MatchingPluginPage>
{
    Node startPos = null!, midPos = null!, endPos = null!;
    Line lr = null!;

    /// <summary>
    /// Needs children named start, mid and end, and a Line on this same node, before the first
    /// frame draws.
    /// </summary>
    protected override void OnCreate()
    {
        (startPos, midPos, endPos) = (Node["start"], Node["mid"], Node["end"]);
        lr = Node.Get<Line>();
    }

    public void RenderLine() => PlugCable.Render(lr, startPos, midPos, endPos);

    protected override void OnFrame() => RenderLine();
}
