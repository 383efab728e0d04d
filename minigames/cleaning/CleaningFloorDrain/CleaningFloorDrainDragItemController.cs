namespace Plinkaroo.Levels.CleaningFloorDrain;

/// <summary>A hair, rooted in the drain at its own origin. It straightens and thins as its tip is pulled, and then comes out.</summary>
sealed class CleaningFloorDrainDragItemController : DrainBlocker
{
    public const float RestWidth = 25;

    /// <summary>Canvas units past its length at which it comes out.</summary>
    const float PullOut = 300;

    /// <summary>The rest shape, root first.</summary>
    public Vector2[] originPointList = [];
    public float length;

    Vector2[] curPointList = [];
    float hairTotalLength;
    Tween? restoring;

    Line lineRenderer => Node.Get<Line>();

    protected override void OnStart()
    {
        curPointList = [.. originPointList];
        hairTotalLength = DrawnLength();
    }

    protected override void OnGrab(PointerEvent e)
    {
        base.OnGrab(e);
        restoring?.Kill();
    }

    protected override void OnMove(PointerEvent e)
    {
        Vector2 hairPoint = Node.ToLocal(Node.ToWorld(originPointList[^1]) + (Vector3)DampedPull(e));
        float strain = Maths.Clamp01((hairPoint.Length - length) / PullOut);
        lineRenderer.Width = Maths.Lerp(RestWidth, 15, strain);
        UpdateHairFollow(hairPoint, broundF: Maths.Lerp(1.1f, 1.3f, strain));
        _CheckSFX("shengzixuli", 1, 1);
        if (strain < 1)
            return;
        FlyOut(Node.VectorToWorld(hairPoint).XY.Normalized);
        _StopSFX("shengzixuli");
        Clear("bamaobachu");
    }

    protected override void OnRelease()
    {
        _StopSFX("shengzixuli");
        restoring = Tween.Value(0, 1, 0.2f, RestoreHair).Link(Node);
    }

    /// <summary>Eases the points towards the straight line to the tip, and keeps the strand within so many times its length.</summary>
    void UpdateHairFollow(Vector2 hairPoint, float broundF)
    {
        for (int i = 1; i < curPointList.Length; i++)
        {
            float along = i / (curPointList.Length - 1f);
            curPointList[i] = Vector2.Lerp(curPointList[i], hairPoint * along, (along * 0.1f + 0.05f) * 1.2f);
        }
        float shrink = MathF.Min(1, hairTotalLength * broundF / DrawnLength());
        for (int i = 1; i < curPointList.Length; i++)
            curPointList[i] *= shrink;
        UpdateLine();
    }

    void RestoreHair(float share)
    {
        for (int i = 0; i < curPointList.Length; i++)
            curPointList[i] = Vector2.Lerp(curPointList[i], originPointList[i], share);
        lineRenderer.Width = Maths.Lerp(lineRenderer.Width, RestWidth, share);
        UpdateLine();
    }

    void UpdateLine() => lineRenderer.SetPoints(curPointList);

    float DrawnLength() => curPointList.Zip(curPointList.Skip(1), Vector2.Distance).Sum();
}
