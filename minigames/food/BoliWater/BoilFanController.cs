namespace Plinkaroo.Levels.BoliWater;

/// <summary>The bellows. Pushing the handle down blows one puff into the pipe; it springs back open when let go.</summary>
sealed class BoilFanController : Controller<BoliWaterPage>
{
    /// <summary>The handle's turn, open at rest first, then shut.</summary>
    public static readonly Vector2 angleLimit = (-40, -1);

    /// <summary>Degrees that one step of a push must turn the handle to blow.</summary>
    const float BlowStep = 1;

    public Node staticPosA = null!;
    public Node staticPosB = null!;
    public Node handler = null!;
    public Node dynamicPosC = null!;
    public FlatMesh mesh = null!;

    readonly Vector3[] newVertices = new Vector3[3];
    readonly Vector2[] newUV = [(0, 0), (1, 0), (0.2f, 1)];
    readonly int[] newTriangles = [0, 1, 2];

    bool isDragging;
    int eventPointerId;
    Vector2 initialVec;
    float originAngle;
    float lastAngle;
    bool canDownSFXPlay = true;

    protected override void OnStart() => UpdateMesh();

    protected override void OnFrame() => UpdateMesh();

    /// <summary>The cloth stretches between the two fixed corners and the one the handle carries.</summary>
    void UpdateMesh()
    {
        var space = mesh.Node;
        newVertices[0] = space.ToLocal(staticPosA.Position);
        newVertices[1] = space.ToLocal(staticPosB.Position);
        newVertices[2] = space.ToLocal(dynamicPosC.Position);
        mesh.Vertices = newVertices;
        mesh.Uvs = newUV;
        mesh.Triangles = newTriangles;
    }

    static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    public override void OnPointerDown(PointerEvent e)
    {
        eventPointerId = e.Id;
        isDragging = true;
        handler.KillTweens();
        initialVec = (e.World - (Vector2)handler.Position).Normalized;
        originAngle = handler.Angle;
        lastAngle = Signed(handler.Angle);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDragging || e.Id != eventPointerId)
            return;
        var to = (e.World - (Vector2)handler.Position).Normalized;
        float a = Vector2.SignedAngle(initialVec, to);
        float c = Maths.Clamp(Signed(Maths.Wrap360(originAngle + a)), angleLimit.x, angleLimit.y);
        if (c > lastAngle)
        {
            if (canDownSFXPlay && c - lastAngle > BlowStep)
            {
                canDownSFXPlay = false;
                _PlaySFX("qiqiudaqixia01");
                Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
                page.BornPipePar();
            }
        }
        else
            canDownSFXPlay = true;
        handler.Angle = c;
        lastAngle = c;
        initialVec = to;
        originAngle = handler.Angle;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != eventPointerId)
            return;
        isDragging = false;
        canDownSFXPlay = true;
        handler.KillTweens();
        handler.TurnTo(angleLimit.x, 0.2f).Ease(Ease.OutBack);
    }
}
