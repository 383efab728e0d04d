/*
 * Turns one pointer's drag into a bend of the sheet's bones and a slight turn of the shared
 * calendar root. A press records the world pose, each drag rebuilds the bend from that record, and
 * a release eases back to it. Once the corner has come close enough to the binding, TearOff ends
 * the interaction for good, tells the page to bring on the next sheet and hands this one to
 * physics.
 */
namespace Plinkaroo.Levels.BirthdayTimer;

/// <summary>One day's sheet: its free corner bends after the finger, within the sheet, and tears off near the binding.</summary>
sealed class BirthdayTimerController : Controller<BirthdayTimerPage>
{
    /// <summary>
    /// Stands for no pointer holding the sheet, so it must differ from every real pointer id.
    /// </summary>
    const int NoFinger = -1000;

    /// <summary>Share of the way to the binding at which the sheet tears.</summary>
    const float TearAt = 0.9f;

    public int day;

    Node parent = null!, bone_1 = null!, bone_2 = null!, bone_3 = null!, bone_4 = null!, bone_5 = null!, bone_6 = null!, bone_7 = null!, pos = null!;
    Node[] bones = [];
    Vector3[] initialLocalPositions = [];
    float[] initialLocalRotations = [];
    Vector2 initialPointerPos;
    Vector3[] pressPositions = [];
    float[] pressRotations = [];
    float initialParentAngle;
    Collider polygonCollider = null!;
    float maxDistance;
    public bool isOk;
    /// <summary>
    /// Lets the sound start on the first drag of a hold and not again until the hold ends.
    /// </summary>
    bool canSFX = true;
    int eventPointerId = NoFinger;

    /// <summary>
    /// Turn and Follow are matched by index to bones, so the three arrays must keep the same order
    /// and length.
    /// </summary>
    static readonly float[] Turn = [0.5f, 0.8f, 0.6f, 0.7f, 0.6f, 0.7f];
    static readonly float[] Follow = [0.3f, 1, 0.3f, 0.8f, 0.3f, 0.8f];

    protected override void OnCreate()
    {
        parent = page.Node["root"];
        bone_1 = Node["Item/bone_1"];
        bone_2 = Node["Item/bone_2"];
        bone_3 = bone_2["bone_3"];
        bone_4 = Node["Item/number01/bone_1"];
        bone_5 = bone_4["bone_2"];
        bone_6 = Node["Item/number02/bone_1"];
        bone_7 = bone_6["bone_2"];
        polygonCollider = Node.Get<Collider>();
        pos = Node["pos"];
        // Index 1 must stay the corner, as OnDrag reads it from there. Parents come before their
        // children, so a child's world pose is written after its parent has moved it.
        bones = [bone_2, bone_3, bone_4, bone_5, bone_6, bone_7];
        // The corner's height from the mark at rest, against which OnDrag measures progress.
        maxDistance = MathF.Abs(pos.Position.y - bone_3.Position.y);
    }

    protected override void OnStart()
    {
        // Local poses, unlike the world poses taken at a press, still hold after the sheet has
        // been moved to another parent.
        initialLocalPositions = [.. bones.Select(bone => bone.LocalPosition)];
        initialLocalRotations = [.. bones.Select(bone => bone.LocalAngle)];
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk || eventPointerId != NoFinger || IsPausedOrWon)
            return;
        eventPointerId = e.Id;
        initialPointerPos = e.World;
        pressPositions = [.. bones.Select(bone => bone.Position)];
        pressRotations = [.. bones.Select(bone => bone.Angle)];
        initialParentAngle = parent.Angle;
        page.Node["pullHint"].Hide();
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOk || e.Id != eventPointerId)
            return;
        var posDelta = e.World - initialPointerPos;
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (canSFX)
        {
            canSFX = false;
            _PlaySFX("zizi");
        }
        // Measured before this event moves the corner, so progress and the tear test rest on where
        // the last drag left it.
        float a = MathF.Abs(pos.Position.y - bone_3.Position.y);
        float near = 1 - Maths.Clamp01(a / maxDistance);
        // The corner lags more as it nears the binding: follow is 0.8 at rest, 0.65 half way and
        // 0.5 at the mark.
        float follow = 0.8f + (0.5f - 0.8f) * near;
        Vector2 start = pressPositions[1];
        var target = (start + posDelta * follow).ClampToPolygon(polygonCollider);
        Vector2 hinge = bone_1.Position;
        // The swing of the corner about bone_1, which itself stays out of the bones array. A swing
        // of 20 degrees adds 16 to the corner bone's pressed angle and 4 to the root's.
        float angle = Vector2.SignedAngle((start - hinge).Normalized, (target - hinge).Normalized);
        for (int i = 0; i < bones.Length; i++)
            bones[i].Angle = pressRotations[i] + angle * Turn[i];
        parent.Angle = initialParentAngle + angle * 0.2f;
        var d = target - start;
        // Positions come after the root's turn, which would otherwise carry the bones off the
        // points set here.
        for (int i = 0; i < bones.Length; i++)
            bones[i].Position = ClampZ0((Vector2)pressPositions[i] + d * Follow[i]);
        if (near > TearAt)
            TearOff(posDelta);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isOk || e.Id != eventPointerId)
            return;
        eventPointerId = NoFinger;
        _StopSFX("zizi");
        canSFX = true;
        for (int i = 0; i < bones.Length; i++)
        {
            bones[i].KillTweens();
            bones[i].MoveTo(ClampZ0(pressPositions[i]), 0.1f);
            bones[i].TurnTo(pressRotations[i], 0.1f);
        }
        parent.KillTweens();
        parent.TurnTo(initialParentAngle, 0.1f);
    }

    /// <summary>
    /// Losing focus counts as letting go. If no release arrived, the id would stay taken and
    /// OnPointerDown would refuse every later press.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused && eventPointerId != NoFinger && !isOk)
        {
            eventPointerId = NoFinger;
            _StopSFX("zizi");
            canSFX = true;
            ReturnBoneBack();
        }
    }

    void TearOff(Vector2 posDelta)
    {
        _StopSFX("zizi");
        _PlayRandomSFX("fanye02", "zhi");
        Services.Plugin.Vibrate(20, 0, 1, 0.8f);
        // Set before anything else can react, so that later drags, the release and a loss of focus
        // all leave the torn sheet alone.
        isOk = true;
        eventPointerId = NoFinger;
        // Leaves the root, so that its turn back to rest does not swing the torn sheet along.
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.HitTarget = false;
        page.CheckWin();
        var away = posDelta.Normalized;
        // The body turns dynamic only when this short tug ends, so the move and the physics do not
        // both drive the sheet.
        Node.MoveTo(Node.Position + (Vector3)(away * 10), 0.05f).OnComplete(() =>
        {
            var body = Node.Get<Body>();
            body.Type = BodyType.Dynamic;
            body.Mass = 1;
            body.GravityScale = 3;
            body.AddImpulse(away * Rand.Int(8, 15));
            body.AddAngularImpulse(Rand.Int(-3, 3));
            Node.After(1, () => Enabled = false);
        });
        page.Node.ShakePosition(0.1f, (10, 10, 0), vibrato: 10, randomness: 90, snapping: false, fadeOut: true).OnFixedStep();
        ReturnBoneBack();
        page.WatchOutOfScreen(Node.LeavesTheScreen());
    }

    /// <summary>
    /// Eases the bones to their rest pose within the sheet, wherever it now is. The root's angle
    /// comes from the last press, so a press must have come first.
    /// </summary>
    void ReturnBoneBack()
    {
        for (int i = 0; i < bones.Length; i++)
        {
            bones[i].KillTweens();
            bones[i].LocalMoveTo(initialLocalPositions[i], 0.1f);
            bones[i].LocalTurnTo(initialLocalRotations[i], 0.1f);
        }
        parent.KillTweens();
        parent.TurnTo(initialParentAngle, 0.1f);
    }

    /// <summary>A bone's world point, kept on the sheet's own plane.</summary>
    Vector3 ClampZ0(Vector2 position) => position.WithZ(Node.Position.z);
}
