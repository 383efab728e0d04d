namespace Plinkaroo.Levels.LickingIceCream;

/// <summary>
/// On the ice: each lick shrinks it and its soft top bends toward the tongue's side. On a drop: the tongue takes it up.
/// </summary>
sealed class LickingIceController : Controller<LickingIceCreamPage>
{
    /// <summary>Past this much licked, no more drops fall; past the second, the ice is gone.</summary>
    const float DropsStop = 0.8f, LickedAway = 0.98f;
    /// <summary>The ice's full scale.</summary>
    const float FullScale = 100;
    /// <summary>How far the tongue's tip must be from the middle, in world units, to bend the top fully its way.</summary>
    const float FullBendReach = 10;
    /// <summary>Where the top's corners go when it leans fully left; leaning right mirrors them.</summary>
    static readonly Vector2 LeanOut = (-5.78f, 6.11f), LeanIn = (2.03f, 3.27f);

    public Node tonguePos = null!;
    public bool isInArea;
    public bool isRecycle;
    public Node bone_L = null!, bone_R = null!, bone_center = null!;
    public Vector2[] originPointsPos = new Vector2[3];
    public bool canShake = true;
    public float ratio;
    public float speed = 0.0012f;
    public float range = 0.5f;
    public float factor = 1;

    bool IsIce => Node.Name == "Ice";

    protected override void OnCreate()
    {
        tonguePos = page.Node["Tongue/checkPos"];
        if (!IsIce)
            return;
        bone_L = Node["bone_L"];
        bone_R = Node["bone_R"];
        bone_center = Node["bone_center"];
        originPointsPos = [bone_L.LocalPosition.XY, bone_R.LocalPosition.XY, bone_center.LocalPosition.XY];
    }

    /// <summary>One lick: a wobble, a little less ice, and at the end no more drops and then no ice.</summary>
    public void HandleIceClick(bool isRight)
    {
        if (!IsIce || isRecycle)
            return;
        if (canShake)
        {
            canShake = false;
            Node.KillTweens();
            Node.LocalMoveXTo(isRight ? Rand.Int(0, 6) : Rand.Int(-8, 0), 0.1f).Link(Node).OnComplete(() => canShake = true);
        }
        ratio = Maths.Clamp(ratio + speed, 0, 1);
        Node.Scale = (FullScale, Maths.Lerp(FullScale, 0, ratio), FullScale);
        if (ratio > DropsStop)
            page.StopBornParCor();
        if (ratio > LickedAway)
        {
            isRecycle = true;
            HandleIceAnim();
            page.CheckWin();
        }
    }

    public void UpdateIceState(bool isRight)
    {
        if (isInArea && IsIce)
            HandleIceClick(isRight);
    }

    public void HandleIceAnim() => Node.ScaleYTo(0, 0.2f);

    protected override void OnFixedStep()
    {
        HandleIceRange();
        if (IsIce)
            UpdateIceState();
    }

    public void HandleIceRange()
    {
        range = 0.5f;
        if (page.isClickDown && isInArea)
        {
            float x = tonguePos.Position.x;
            range = Maths.Lerp(0.5f, x > 0 ? 1 : 0, MathF.Abs(x) / FullBendReach);
        }
    }

    /// <summary>The soft top leans toward the tongue's side; the corners follow their targets, slower as the ice runs out.</summary>
    public void UpdateIceState()
    {
        factor = ratio > 0.9f ? 0.1f : ratio > 0.7f ? 0.5f : 1;
        Vector2 l0 = originPointsPos[0], r0 = originPointsPos[1], lTarget, rTarget;
        if (range <= 0.5f)
        {
            float t = Maths.Clamp01(2 * range);
            lTarget = Vector2.Lerp(LeanOut, l0, t);
            rTarget = Vector2.Lerp(LeanIn, r0, t);
        }
        else
        {
            float t = Maths.Clamp01(2 * (range - 0.5f));
            lTarget = Vector2.Lerp(l0, (-LeanIn.x, LeanIn.y), t);
            rTarget = Vector2.Lerp(r0, (-LeanOut.x, LeanOut.y), t);
        }
        float share = Maths.Clamp01(factor * 16 * Time.FixedStep);
        bone_L.LocalPosition = Vector2.Lerp(bone_L.LocalPosition.XY, lTarget, share);
        bone_R.LocalPosition = Vector2.Lerp(bone_R.LocalPosition.XY, rTarget, share);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "checkPos")
            return;
        page.TriggerTianSFX = true;
        isInArea = true;
        if (IsIce)
        {
            page.isLickingUp = true;
            return;
        }
        if (isRecycle)
            return;
        isRecycle = true;
        Node.ScaleTo(0, 0.15f).Ease(Ease.InSine).OnComplete(() =>
        {
            page.RecyclePar(Node);
            page.ShakeHand();
            page.CheckWin();
        });
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Name != "checkPos")
            return;
        page.TriggerTianSFX = true;
        isInArea = true;
        if (IsIce)
            page.isLickingUp = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name == "checkPos")
        {
            isInArea = false;
            page.TriggerTianSFX = false;
        }
        if (IsIce)
            page.isLickingUp = false;
    }
}
