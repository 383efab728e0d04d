namespace Plinkaroo.Levels.BuckleYourPants;

/// <summary>
/// The button, on the bone that carries the right half of the waistband. That bone follows the finger within the
/// clamp area, small pulls moving it less than the finger; the other bones of the half follow it up and down with a
/// lag. Pulling up or to the left makes the belly wobble. Near the buttonhole the button snaps in for good.
/// </summary>
sealed class BuckleYourPantsController : Controller<BuckleYourPantsPage>
{
    /// <summary>Page units of pull from which the bone follows the finger one to one.</summary>
    const float FullPull = 40;

    /// <summary>Page units of lag at which the other bones catch up fastest, and how many times faster that is.</summary>
    const float MaxLag = 500, LagBoost = 15;

    public Node parentBone = null!;
    public Vector2 parentBoneOriginLocalPos;
    public Node rightPant = null!;
    public Node[] otherBones = [];
    public Vector2[] otherBoneOriginLocalPoss = [];
    public Collider pantsClampCOll = null!;
    public int pointerId = PointerLocker.Free;
    public Vector2 lastPointerDownLocalPos;

    /// <summary>Page units a second at which the other bones catch up.</summary>
    public float dragMoveSpeed = 75;

    protected override void OnStart()
    {
        parentBone = Node.Parent!;
        parentBoneOriginLocalPos = parentBone.LocalPosition.XY;
        rightPant = parentBone.Parent!;
        otherBones = [.. rightPant.Children.Where(child => child != parentBone && child.Name.StartsWith("bone_"))];
        otherBoneOriginLocalPoss = [.. otherBones.Select(bone => bone.LocalPosition.XY)];
        pantsClampCOll = rightPant.Parent!.Get<Collider>();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerId != PointerLocker.Free)
            return;
        pointerId = e.Id;
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        parentBone.KillTweens();
        foreach (var bone in otherBones)
            bone.KillTweens();
        lastPointerDownLocalPos = rightPant.ToLocal(e.World.WithZ(0)).XY;
        page.faces.ShowOnly("strain");
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (e.Id == pointerId)
            _PlaySFX("zizizi02");
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointerId)
            return;
        var offset = rightPant.ToLocal(e.World.WithZ(0)).XY - lastPointerDownLocalPos;
        float k = Maths.Clamp01(offset.Length / FullPull);
        var target = rightPant.ToWorld(parentBoneOriginLocalPos + offset * k).XY;
        parentBone.Position = pantsClampCOll.ClosestPoint(target).WithZ(0);
        if (e.Delta.y > 0 || e.Delta.x < 0)
        {
            Vibrate(Rand.Int(8, 15));
            page.BellyShake();
        }
        if (!page.TryAbs(Node.Position.XY, out var snap))
            return;
        _StopSFX("zizizi02");
        pointerId = PointerLocker.Locked;
        parentBone.KillTweens();
        parentBone.LocalMoveTo(rightPant.ToLocal(snap.WithZ(0)).WithZ(0), 0.1f).OnComplete(() =>
        {
            // Only its picture goes: the button itself keeps drawing the rest of the band along after the one that pops
            // through the hole.
            Node.Get<Image>().Enabled = false;
            dragMoveSpeed = 500;
            page.PlayWinAnim(
                at => parentBone.Position = at.WithZ(0),
                () =>
                {
                    // The carrying bone settles where the button comes to rest on the waistband.
                    var rest = rightPant.ToLocal(page.rtLeftPant.ToWorld(page.buttonPos4));
                    parentBone.KillTweens();
                    parentBone.LocalMoveTo(rest.WithZ(0), 0.2f).Ease(Ease.OutQuad);
                });
        });
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointerId)
            LetGo();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && pointerId >= 0)
            LetGo();
    }

    /// <summary>Everything springs back to where it was.</summary>
    void LetGo()
    {
        pointerId = PointerLocker.Free;
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        parentBone.KillTweens();
        parentBone.LocalMoveTo(parentBoneOriginLocalPos.WithZ(0), 0.1f);
        for (int i = 0; i < otherBones.Length; i++)
        {
            otherBones[i].KillTweens();
            otherBones[i].LocalMoveTo(otherBoneOriginLocalPoss[i].WithZ(0), 0.1f);
        }
        _StopSFX("zizizi02");
        page.faces.ShowOnly("worried");
    }

    protected override void OnLateFrame()
    {
        if (pointerId == PointerLocker.Free || otherBones.Length == 0)
            return;
        float speed0 = rightPant.ConvertWorldToLocalLength(page.Node.ConvertLocalToWorldLength(dragMoveSpeed));
        float maxDev = rightPant.ConvertWorldToLocalLength(page.Node.ConvertLocalToWorldLength(MaxLag));
        var bonePos = parentBone.LocalPosition.XY;
        float dev = ((otherBones[0].LocalPosition.XY - bonePos) - (otherBoneOriginLocalPoss[0] - parentBoneOriginLocalPos)).Length;
        float speed = Maths.Lerp(speed0, LagBoost * speed0, Maths.Clamp01(dev / maxDev));
        for (int i = 0; i < otherBones.Length; i++)
        {
            var originOff = otherBoneOriginLocalPoss[i] - parentBoneOriginLocalPos;
            var curOff = otherBones[i].LocalPosition.XY - bonePos;
            float y = UpdateOffset(originOff, curOff, speed);
            otherBones[i].LocalPosition = (otherBoneOriginLocalPoss[i].x, bonePos.y + y, 0);
        }
    }

    /// <summary>One frame of a bone's vertical catch-up: its offset from the carrying bone moves back towards where it began.</summary>
    public static float UpdateOffset(Vector2 originOff, Vector2 curOff, float speed)
    {
        var to = originOff - curOff;
        float dirY = to.Length > 0 ? to.Normalized.y : 0;
        float y = curOff.y + dirY * Time.Delta * speed;
        if (dirY * (originOff.y - y) <= 0)
            y = originOff.y;
        return y;
    }
}
