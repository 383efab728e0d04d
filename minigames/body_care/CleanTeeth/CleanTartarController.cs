namespace Plinkaroo.Levels.CleanTeeth;

/// <summary>
/// A flake of tartar. Dragged, its tip bends about its root on the tooth, stiffer the further it goes, and no further
/// round than the bend limit; pulled far enough, it pops off and slides away.
/// </summary>
sealed class CleanTartarController : Controller<CleanTeethPage>
{
    /// <summary>World units of the tip's travel at which the pull is all taken up, and at which the flake comes off.</summary>
    public const float StiffSpan = 7.1f, PopDistance = 2.5f;

    /// <summary>World units that a flake slides on coming off.</summary>
    const float SlideDistance = 15;

    /// <summary>Share of the bend that turns the tip.</summary>
    const float Twist = 0.8f;

    public Vector2 angleLimit = (-70, 70);
    public Node bone_3 = null!;
    public Node strand = null!;
    public bool canSFX = true;
    public bool isOut;

    Vector2 StaticPos;
    Vector2 initialBonePos;
    Vector2 initialBoneLocalPos;
    float initialBoneAngle;
    Vector2 initialPointerPos;

    protected override void OnStart()
    {
        StaticPos = page.Node["staticPos" + Node.Name[^1]].Position.XY;
        initialBonePos = bone_3.Position.XY;
        initialBoneLocalPos = bone_3.LocalPosition.XY;
        initialBoneAngle = bone_3.Angle;
    }

    /// <summary>A finger is on it; the tweezers go to it.</summary>
    public bool IsPressed { get; private set; }

    public override void OnPointerDown(PointerEvent e)
    {
        initialPointerPos = e.World;
        IsPressed = true;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOut)
            return;
        if (canSFX)
        {
            Vibrate(20);
            _CheckSFX("zizizi", 1, 1);
            canSFX = false;
            page.faces.ShowOnly("strain");
            strand.Show();
        }
        var offset = e.World - initialPointerPos;
        bone_3.Position = Bend(offset, bone_3.Position.XY).WithZ(0);
        bone_3.Angle = initialBoneAngle + Twist * BendAngle(offset, bone_3.Position.XY);
        if (Vector2.Distance(bone_3.Position.XY, initialBonePos) > PopDistance)
            PopOff(offset);
    }

    /// <summary>Where the finger's offset asks the tip to be, held back by how far the tip already is from rest.</summary>
    Vector2 Target(Vector2 offset, Vector2 tip) =>
        initialBonePos + offset * (1 - Maths.Clamp01(Vector2.Distance(tip, initialBonePos) / StiffSpan));

    float BendAngle(Vector2 offset, Vector2 tip) => Bend(StaticPos, initialBonePos, Target(offset, tip), angleLimit).angle;

    Vector2 Bend(Vector2 offset, Vector2 tip) => Bend(StaticPos, initialBonePos, Target(offset, tip), angleLimit).at;

    /// <summary>
    /// Where a tip that would go to the target ends up, bending about the root, and the bend from its rest in degrees.
    /// Past a limit it stays on the limit's ray, and the further past, the nearer the root.
    /// </summary>
    public static (Vector2 at, float angle) Bend(Vector2 root, Vector2 rest, Vector2 target, Vector2 limit)
    {
        var restDir = (rest - root).Normalized;
        var n = (target - root).Normalized;
        float angle = Maths.Clamp(Vector2.SignedAngle(restDir, n), limit.x, limit.y);
        if (angle != limit.x && angle != limit.y)
            return (target, angle);
        var dir = restDir.Rotated(angle);
        float d = Vector2.Distance(target, root);
        float t = Maths.Clamp01(MathF.Abs(Vector2.SignedAngle(n, dir)) / MathF.Abs(Vector2.SignedAngle(-restDir, dir)));
        return (Vector2.Lerp(root + dir * d, root, t), angle);
    }

    void PopOff(Vector2 offset)
    {
        isOut = true;
        _StopSFX("zizizi");
        _PlaySFX("bo01");
        Vibrate(15);
        page.faces.ShowOnly("calm");
        strand.Hide();
        page.TartarCount++;
        bone_3.KillTweens();
        bone_3.LocalMoveTo(initialBoneLocalPos.WithZ(0), 0.1f);
        Node.MoveTo(Node.Position + (offset.Normalized * SlideDistance).WithZ(0), 0.3f);
        // The tweezers have it now: their own copy stands where it was, so it leaves no fading trace as it goes.
        bone_3.Children.First().Hide();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        IsPressed = false;
        canSFX = true;
        _StopSFX("zizizi");
        if (isOut)
            return;
        page.faces.ShowOnly("calm");
        strand.Hide();
        bone_3.KillTweens();
        bone_3.MoveTo(initialBonePos.WithZ(0), 0.15f);
        bone_3.TurnTo(initialBoneAngle, 0.15f);
    }
}
