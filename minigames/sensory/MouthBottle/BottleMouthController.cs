using System.Collections;

namespace Plinkaroo.Levels.MouthBottle;

/// <summary>
/// The bottle on the boy's lips, to be pulled. It leans towards the finger within its limits and stretches, the lips and
/// cheek follow it, the eye screws shut and cries while the pull is strong, and the plastic squeaks as the finger moves.
/// Letting go springs it all back. When the lips are pulled far enough out, the bottle pops off.
/// Every finger drives it, and after the pop nothing does.
/// </summary>
sealed class BottleMouthController : Controller<MouthBottlePage>
{
    /// <summary>The lips pop free once they are this far out, in world units, on a screen 2560 pixels high.</summary>
    public float maxDistance = 4.3f;

    /// <summary>The lean limits, in degrees counter-clockwise from straight up.</summary>
    public Vector2 angleLimit = (10, 45);

    /// <summary>Markers: where the press was, and where the limited finger is.</summary>
    public Node controller = null!, staticCotroller = null!;

    Node rt = null!, fakeBottleRT = null!;
    Node point = null!, bone01 = null!, bone03 = null!, bone04 = null!, bone05 = null!;
    Node eyeTarget = null!, eyeball = null!, eye = null!, eyeClose = null!;
    Node tearObj = null!, limitAreaDown = null!;

    Vector2 direction;
    public bool isDrag;
    public bool isOut;
    Vector2 initialPointerPos;
    Vector2 currentPos;
    Vector2 initialToCurrentPointVec;
    float originBottleAngle, originAngle03, originAngle04, originAngle01, originFakeBottleAngle;
    Vector2 originSizeDelta, originFakeBottleSizeDelta;
    Vector2 originPos03, originPos04;
    Vector2 StaticPos;
    float tempAngle03, tempAngle04, tempAngle01;
    Vector2 tempPos03, tempPos04;
    bool isStartTearAnim;
    Vector2 lastMousePos, currentMousePos;
    float sfxTimer;
    bool canPlaySFX = true;

    /// <summary>The lips' pull so far, in world units: how far the bottle's end has moved since the press.</summary>
    public float Pull => initialToCurrentPointVec.Length;

    protected override void OnCreate()
    {
        rt = Node;
        bone01 = page.Node["people/people1/bone_1"];
        bone03 = page.Node["people/people1/bone_1/bone_2/bone_3"];
        bone04 = page.Node["people/people1/bone_1/bone_2/bone_4"];
        bone05 = page.Node["people/people1/bone_1/bone_2/bone_5"];
        fakeBottleRT = bone01["Bottle"];
        point = fakeBottleRT["bottle/point"];
        eyeTarget = fakeBottleRT["eyeTarget"];
        eye = bone05["Eye/eye"];
        eyeball = eye["eyeball"];
        eyeClose = bone05["Eye/eyeClose"];
        tearObj = page.Node["tear"];
        limitAreaDown = page.Node["people/limitAreaDown"];

        originBottleAngle = rt.LocalAngle;
        originAngle03 = bone03.LocalAngle;
        originAngle04 = bone04.LocalAngle;
        originAngle01 = bone01.LocalAngle;
        originFakeBottleAngle = fakeBottleRT.LocalAngle;
        originSizeDelta = rt.SizeDelta;
        originFakeBottleSizeDelta = fakeBottleRT.SizeDelta;
        originPos03 = bone03.LocalPosition.XY;
        originPos04 = bone04.LocalPosition.XY;
    }

    protected override void OnStart()
    {
        StaticPos = point.Position.XY;
        ChangeEyeState(true);
    }

    protected override void OnFrame()
    {
        HandleEyeAnim();
        if (isOut)
            return;
        initialToCurrentPointVec = point.Position.XY - StaticPos;
        sfxTimer += Time.Delta;
        if (sfxTimer >= 0.3f)
        {
            canPlaySFX = true;
            sfxTimer = 0;
        }
        if (isDrag)
        {
            if (!isStartTearAnim)
            {
                isStartTearAnim = true;
                StartRoutine(TearCoroutine());
            }
        }
        else
        {
            isStartTearAnim = false;
            StopAllRoutines();
        }
    }

    /// <summary>While the eye is shut a tear squirts from it every 0.15 s, turns as it goes, falls and fades.</summary>
    IEnumerator TearCoroutine()
    {
        while (true)
        {
            var tear = tearObj.Clone(page.Node);
            tear.Position = eye.Position + new Vector3(0.2f, -0.1f, 0);
            tear.LocalAngle = 90;
            tear.Active = true;
            tear.Get<Body>().GravityScale = 5;
            tear.LocalTurnTo(48, 0.2f);
            tear.FadeTo(0, 0.3f).Delay(0.2f).OnComplete(() => tear.Destroy());
            yield return 0.15f;
        }
    }

    public void ChangeEyeState(bool isEnabled)
    {
        eye.Active = isEnabled;
        eyeClose.Active = !isEnabled;
        isDrag = !isEnabled;
    }

    /// <summary>The eyeball looks at the bottle, never further than 30 from the eye's middle.</summary>
    public void HandleEyeAnim()
    {
        eyeball.KillTweens();
        eyeball.AnchorTo(eye.ToLocal(eyeTarget.Position).XY.ClampLength(30), 0.1f);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOut)
            return;
        page.BottleTaken();
        lastMousePos = e.Position;
        StaticPos = point.Position.XY;
        staticCotroller.Position = e.World;
        initialPointerPos = e.Position;
        currentPos = controller.LocalPosition.XY;
        tempAngle03 = bone03.Angle;
        tempAngle04 = bone04.Angle;
        tempAngle01 = bone01.Angle;
        tempPos03 = bone03.Position.XY;
        tempPos04 = bone04.Position.XY;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOut)
            return;
        currentMousePos = e.Position;
        Vector2 w = e.World.XY;
        var s = StaticPos;
        var p = w;

        // The pull may lean only so far from the rest heading; past a limit, the finger's point is drawn back towards
        // the press, so going round the limit gains nothing.
        var from = (originPos04 - s).Normalized;
        var to = (p - s).Normalized;
        float a = Maths.Clamp(Vector2.SignedAngle(from, to), angleLimit.x, angleLimit.y);
        if (a == angleLimit.x || a == angleLimit.y)
        {
            var limit = from.Rotated(a);
            float r = MathF.Abs(Vector2.SignedAngle(to, limit)) / MathF.Abs(Vector2.SignedAngle(-from, limit));
            var q = s + limit * Vector2.Distance(w, s);
            p = q + (s - q) * Maths.Clamp01(r);
        }

        var screen = Camera.Main.WorldToScreen(p).XY;
        direction = screen - initialPointerPos;
        direction.x = MathF.Min(direction.x, StaticPos.x);
        direction.y = MathF.Max(direction.y, limitAreaDown.Position.y);
        controller.Position = Camera.Main.ScreenToWorld(screen);

        if (Vector2.Distance(currentMousePos, lastMousePos) > 5 && direction.Length > 100)
            PlaySFX();
        float sensitity = Maths.Clamp(0.3f + 0.3f * (1 - direction.Length / 1800), 0.3f, 0.6f);
        HandleRotate((e.Position - rt.ScreenPosition).Normalized);
        HandleBottleSizeDelta(sensitity);
        HandleBonePointDeformation();
        lastMousePos = currentMousePos;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isOut)
            return;
        rt.KillTweens();
        fakeBottleRT.SizeTo(originFakeBottleSizeDelta, 0.1f);
        ChangeEyeState(true);
        ReturnAnim();
    }

    /// <summary>A squeak with a buzz, at most one every 0.3 s.</summary>
    public void PlaySFX()
    {
        if (!canPlaySFX)
            return;
        _CheckSFX("pingzimoca0" + Rand.Int(1, 4), 1, 1);
        Services.Plugin.Vibrate(10, 0, 0.6f, 0.5f);
        canPlaySFX = false;
    }

    /// <summary>Leans the lips, the cheek and the neck towards the finger, within the lean limits.</summary>
    public void HandleRotate(Vector2 rotateDirection)
    {
        float g = Vector2.SignedAngle(Vector2.Up, rotateDirection);
        float lean;
        if (g >= 0)
            lean = Maths.Clamp(g, angleLimit.x, angleLimit.y);
        else
        {
            float clamped = Maths.Clamp(g, angleLimit.x - 180, angleLimit.y - 180);
            float t = Maths.InverseLerp(angleLimit.y - 180, angleLimit.x - 180, clamped);
            lean = angleLimit.x + (angleLimit.y - angleLimit.x) * t;
        }
        float q = Maths.DeltaAngle(originBottleAngle, lean);
        bone04.Angle = q + tempAngle04;
        bone03.Angle = q * 0.9f + tempAngle03;
        bone01.Angle = q * 0.5f + tempAngle01;
    }

    /// <summary>Stretches the drawn bottle along its length; its width stays.</summary>
    public void HandleBottleSizeDelta(float sensitity)
    {
        float height = MathF.Max(originSizeDelta.y + direction.Length * sensitity, originSizeDelta.y);
        fakeBottleRT.SizeDelta = (fakeBottleRT.SizeDelta.x, height);
    }

    /// <summary>The lips follow the bottle's end closely and the cheek a little; once the lips are far enough out, it pops.</summary>
    public void HandleBonePointDeformation()
    {
        bone04.Position = (tempPos04 + initialToCurrentPointVec * 0.9f).WithZ(bone04.Position.z);
        bone03.Position = (tempPos03 + initialToCurrentPointVec * 0.4f).WithZ(bone03.Position.z);
        ChangeEyeState(initialToCurrentPointVec.Length <= 1);

        float d = bone04.Parent!.ConvertLocalToWorldLength(Vector2.Distance(originPos04, bone04.LocalPosition.XY));
        if (d <= Screen.Height / 2560f * maxDistance + 0.15f)
            return;
        isOut = true;
        _PlaySFX("bapingbo");
        Services.Plugin.Vibrate(20, 0, 1, 0.8f);
        StopAllRoutines();
        ReturnAnim();
        fakeBottleRT.MoveTo(fakeBottleRT.Position + (initialToCurrentPointVec.Normalized * 50).WithZ(0), 0.2f).Linear().OnComplete(() =>
        {
            page.HandlePeopleChange();
            Node.Active = false;
        });
    }

    /// <summary>The bones spring back to rest in 0.1 s.</summary>
    public void ReturnAnim()
    {
        bone03.KillTweens();
        bone04.KillTweens();
        bone01.KillTweens();
        eye.KillTweens();
        bone03.LocalMoveTo(originPos03.WithZ(bone03.LocalPosition.z), 0.1f);
        bone04.LocalMoveTo(originPos04.WithZ(bone04.LocalPosition.z), 0.1f);
        bone03.LocalTurnTo(originAngle03, 0.1f);
        bone04.LocalTurnTo(originAngle04, 0.1f);
        bone01.LocalTurnTo(originAngle01, 0.1f);
    }
}
