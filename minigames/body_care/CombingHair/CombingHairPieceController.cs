namespace Plinkaroo.Levels.CombingHair;

/// <summary>
/// One messy lock, hanging from its root (the object's pivot). Held by the comb it leans and stretches after it; once the
/// comb has gone far enough below the lock's check point it snaps smooth. Let go or left upwards, it springs back messy.
/// </summary>
sealed class CombingHairPieceController : Controller<CombingHairPage>
{
    /// <summary>Degrees that a held lock may lean, and how far it may stretch.</summary>
    const float MaxLean = 30, MaxStretch = 1.4f;

    /// <summary>How quickly a held lock eases to where the comb pulls it, a second.</summary>
    const float Follow = 30;

    public Node messObj = null!, normalObj = null!;

    /// <summary>The lock's check point: the comb must pass below it.</summary>
    public Node checkPos = null!;

    /// <summary>The comb holds the lock; the lock is combed.</summary>
    public bool isActive, isCompleted;

    /// <summary>World distance from the lock to the comb at the first pull of a hold.</summary>
    public float initialDistance;

    public bool hasInitDist;
    public float targetRotation;
    public Vector3 targetScale = (1, 1, 1);
    public float rotateFactor = 5, scaleFactor = 0.15f;

    /// <summary>
    /// Screen pixels (of a 2560-high screen) that the comb must pass below the check point: the first straight below it,
    /// the second as far aside as <see cref="xDistanceRange"/> reaches.
    /// </summary>
    public Vector2 distanceThresholdRange = (60, 120);

    public Vector2 xDistanceRange = (0, 200);

    public bool IsFinished => normalObj.Active;

    protected override void OnCreate()
    {
        var mess = Node.Find("mess");
        var normal = Node.Find("normal");
        var check = page.Node.Find("checkPoses/checkPos_" + Node.Name);
        if (mess == null || normal == null || check == null)
        {
            Log.Error("❌ [" + Node.Name + "] 缺失关键子物体");
            return;
        }
        (messObj, normalObj, checkPos) = (mess, normal, check);
    }

    protected override void OnFrame()
    {
        if (!isActive || IsFinished || isCompleted)
            return;
        float k = Maths.Clamp01(Time.Delta * Follow);
        Node.LocalAngle = Maths.LerpAngle(Node.LocalAngle, targetRotation, k);
        Node.Scale = Vector3.Lerp(Node.Scale, targetScale, k);
    }

    public void Activate()
    {
        if (IsFinished || isActive || isCompleted)
            return;
        isActive = true;
        hasInitDist = false;
    }

    /// <summary>Leans and stretches the lock towards the comb, and combs it once the comb is far enough below.</summary>
    public void DeformToward(Vector3 comb)
    {
        if (!isActive || IsFinished || isCompleted)
            return;
        var p = comb.XY;
        var at = Node.Position.XY;
        var dir = (p - at).Normalized;
        float a = Vector2.SignedAngle((0, -1), dir);
        targetRotation = Maths.Clamp(a * rotateFactor / 10, -MaxLean, MaxLean);

        float d = Vector2.Distance(at, p);
        if (!hasInitDist)
        {
            initialDistance = d;
            hasInitDist = true;
        }
        float s = Maths.Clamp((d - initialDistance) * scaleFactor + 1, 1, MaxStretch);
        targetScale = (Maths.Clamp(2 - s, 0.8f, 1), s, 1);

        if (HasPassed(Camera.Main.WorldToScreen(checkPos.Position).XY, Camera.Main.WorldToScreen(comb).XY, p.y < checkPos.Position.y))
            TriggerSuccessBounce();
    }

    /// <summary>Whether a comb at this screen point, below the check point or not, has combed the lock through.</summary>
    public bool HasPassed(Vector2 check, Vector2 comb, bool below)
    {
        var diff = comb - check;
        float threshold = Maths.Lerp(distanceThresholdRange.x, distanceThresholdRange.y,
            Maths.InverseLerp(xDistanceRange.x, xDistanceRange.y, MathF.Abs(diff.x)));
        return below && diff.Length >= threshold * Screen.Height / 2560;
    }

    public void TriggerSuccessBounce()
    {
        Vibrate(15);
        _PlaySFX("shuamao0" + Rand.Int(1, 5));
        isActive = hasInitDist = false;
        isCompleted = true;
        messObj.Hide();
        normalObj.Show();
        Node.KillTweens();
        Node.LocalTurnTo(0, 0.15f);
        Node.ScaleTo(1.2f, 0.8333333f, 0.15f).Link(Node).OnComplete(() =>
        {
            Node.ShakeRotation(0.1f, 8, 20, 90, fadeOut: true);
            Node.ScaleTo(1, 0.15f).Link(Node).OnComplete(page.CheckWin);
        });
    }

    /// <summary>The comb let go half way: the lock bounces back messy.</summary>
    public void TriggerFailBounce()
    {
        if (!isActive || isCompleted)
            return;
        isActive = hasInitDist = false;
        Node.KillTweens();
        Node.LocalTurnTo(0, 0.15f);
        Node.ScaleTo(1.2f, 0.8333333f, 0.15f).OnComplete(() =>
        {
            Node.ShakeRotation(0.1f, 8, 20, 90, fadeOut: true);
            Node.ScaleTo(1, 0.15f);
        });
    }

    /// <summary>The comb went back up past the root: the lock eases back.</summary>
    public void TriggerFailExit()
    {
        if (!isActive || isCompleted)
            return;
        isActive = hasInitDist = false;
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        Node.LocalTurnTo(0, 0.15f);
    }

    /// <summary>Back to messy.</summary>
    public void Reset()
    {
        isActive = hasInitDist = isCompleted = false;
        targetRotation = 0;
        Node.LocalAngle = 0;
        Node.Scale = (1, 1, 1);
        messObj.Show();
        normalObj.Hide();
    }
}
