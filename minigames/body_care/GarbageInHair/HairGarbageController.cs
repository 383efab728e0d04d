namespace Plinkaroo.Levels.GarbageInHair;

/// <summary>
/// A bit of rubbish caught in the hair. Pulled, its tip and its strand stretch after the finger, the harder the
/// further they already are, within its reach; pulled far enough it pops out and flies off.
/// </summary>
sealed class HairGarbageController : Controller<GarbageInHairPage>
{
    /// <summary>Share of the strand's bend that turns the bit, and the hair it hangs on.</summary>
    const float BitTwist = 0.8f, HairTwist = 0.3f;

    /// <summary>World units of travel at which the tip no longer follows the finger at all.</summary>
    const float StiffSpan = 20;

    /// <summary>World units that the bit flies on coming out.</summary>
    const float FlyDistance = 30;

    /// <summary>The pull, in world units, at which the bit comes out.</summary>
    public float maxDistance = 6;

    public Node bone_1 = null!, bone_2 = null!, bone_3 = null!;
    public Node? hairBone;
    public Collider polygonCollider = null!;
    public Node item = null!;

    public bool isOut;
    public bool canSFX = true;
    public bool isDown;

    /// <summary>This bit holds the page's finger.</summary>
    bool holds;

    Vector2 initialPointerPos;
    Vector2 initialBone3Pos, initialBone2Pos, initialHairBonePos;
    float initialBone3Angle, initialBone2Angle, initialHairBoneAngle;
    Vector2 initialBone3LocalPos, initialBone2LocalPos;
    float initialBone3LocalAngle, initialBone2LocalAngle;

    protected override void OnStart()
    {
        initialBone3LocalPos = bone_3.LocalPosition.XY;
        initialBone2LocalPos = bone_2.LocalPosition.XY;
        initialBone3LocalAngle = bone_3.LocalEuler.z;
        initialBone2LocalAngle = bone_2.LocalEuler.z;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOut || page.hasObj)
            return;
        initialPointerPos = e.World;
        (initialBone2Pos, initialBone2Angle) = (bone_2.Position.XY, bone_2.Angle);
        (initialBone3Pos, initialBone3Angle) = (bone_3.Position.XY, bone_3.Angle);
        if (hairBone != null)
            (initialHairBonePos, initialHairBoneAngle) = (hairBone.Position.XY, hairBone.Angle);
        page.hasObj = holds = isDown = true;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOut || !holds)
            return;
        page.isDrag = true;
        var delta = e.World - initialPointerPos;
        if (canSFX)
        {
            _PlaySFX("zizizi02");
            canSFX = false;
        }
        Vibrate(Rand.Int(5, 15));
        float r = Maths.Clamp01(Vector2.Distance(bone_3.Position.XY, initialBone3Pos) / StiffSpan);
        var t = (initialBone3Pos + (1 - r) * delta).ClampToPolygon(polygonCollider);

        var root = bone_1.Position.XY;
        // A finger brought right back onto the root gives no direction, and so no bend.
        float a = (t - root).SqrLength < 1e-6f ? 0 : Vector2.SignedAngle(initialBone3Pos - root, t - root);
        bone_3.Angle = initialBone3Angle + a * BitTwist;
        bone_2.Angle = initialBone2Angle + a * BitTwist;
        var o = t - initialBone3Pos;
        bone_3.Position = t.WithZ(0);
        bone_2.Position = (initialBone2Pos + 0.5f * o).WithZ(0);
        if (hairBone != null)
        {
            hairBone.Angle = initialHairBoneAngle + a * HairTwist;
            hairBone.Position = (initialHairBonePos + 0.2f * o).WithZ(0);
        }

        if (!isOut && PullLength(Vector2.Distance(bone_3.Position.XY, initialBone3Pos), Screen.Size) > maxDistance)
            PullOut(delta);
        page.HandleEyeFollowingAnim(bone_3.Position.XY);
    }

    /// <summary>The pull as measured: on a screen taller than 16:9 it counts for more.</summary>
    public static float PullLength(float distance, Vector2 screen)
    {
        float k = screen.y / screen.x / (16f / 9);
        return k > 1 ? distance * k : distance;
    }

    void PullOut(Vector2 delta)
    {
        _StopSFX("zizizi02");
        Node.After(0.02f, () => item.Ordered(500));
        page.hasObj = page.isDrag = holds = false;
        isOut = true;
        _PlaySFX("bo01");
        ShakeScreen(page.Node, 0.1f, (10, 14, 0), 20, null);
        Vibrate(20);
        bone_2.KillTweens();
        bone_3.KillTweens();
        if (hairBone != null)
        {
            hairBone.KillTweens();
            hairBone.MoveTo(initialHairBonePos.WithZ(0), 0.1f);
            hairBone.TurnTo(initialHairBoneAngle, 0.1f);
        }
        bone_2.LocalMoveTo(initialBone2LocalPos.WithZ(0), 0.1f);
        bone_2.LocalTurnTo(initialBone2LocalAngle, 0.1f);
        bone_3.LocalMoveTo(initialBone3LocalPos.WithZ(0), 0.1f);
        bone_3.LocalTurnTo(initialBone3LocalAngle, 0.1f);
        Node.MoveTo(Node.Position + (delta.Normalized * FlyDistance).WithZ(0), 0.3f).OnComplete(() =>
        {
            Node.Destroy();
            page.CheckWin();
        });
    }

    public override void OnPointerUp(PointerEvent e) => LetGo();

    protected override void OnFocus(bool hasFocus)
    {
        base.OnFocus(hasFocus);
        if (!hasFocus)
            LetGo();
    }

    /// <summary>The bit and its strand spring back to where they were taken.</summary>
    void LetGo()
    {
        if (isOut || !holds)
            return;
        _StopSFX("zizizi02");
        canSFX = true;
        page.isDrag = false;
        bone_2.KillTweens();
        bone_3.KillTweens();
        bone_2.MoveTo(initialBone2Pos.WithZ(0), 0.1f);
        bone_2.TurnTo(initialBone2Angle, 0.1f);
        bone_3.MoveTo(initialBone3Pos.WithZ(0), 0.1f);
        bone_3.TurnTo(initialBone3Angle, 0.1f);
        if (hairBone != null)
        {
            hairBone.KillTweens();
            hairBone.MoveTo(initialHairBonePos.WithZ(0), 0.1f);
            hairBone.TurnTo(initialHairBoneAngle, 0.1f);
        }
        page.hasObj = holds = false;
    }
}
