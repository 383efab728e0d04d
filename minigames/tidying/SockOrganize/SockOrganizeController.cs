namespace Plinkaroo.Levels.SockOrganize;

/// <summary>
/// One sock on its peg. Pulled, its toe follows the finger inside a narrow cone below its resting place; pulled far enough it
/// comes free and follows the finger whole.
/// </summary>
sealed class SockOrganizeController : Controller<SockOrganizePage>
{
    /// <summary>How far the toe may swing either side of straight down while the sock is still on its peg, in degrees.</summary>
    const float ConeAngle = 10;

    /// <summary>How far the toe must be pulled from its resting place for the sock to come free, in world units.</summary>
    const float FreeDistance = 1.5f;

    const int HeldOrder = 20, RestingOrder = 9;

    public UIDepth uIDepth = null!;
    public Graphic img = null!;
    public Node rt = null!;
    public Node boneMain = null!;
    public Node boneSub = null!;
    public Vector3 boneMainLocalOriginPos;
    public Vector3 boneSubLocalOriginPos;
    public Vector2 boneDelta;
    public Vector2 boneMainOriginPos;
    public Vector3 startPos;
    public Vector2 posDelta;
    public Vector2 selfPosDelta;
    public bool isDragSock = true;
    public bool isDown;
    public bool isAnim;

    protected override void OnCreate()
    {
        uIDepth = Node.Get<UIDepth>();
        img = Node.Get<Graphic>();
        rt = Node;
        boneMain = Node["Sock/bone_1"];
        boneSub = Node["Sock/bone_2"];
    }

    protected override void OnStart()
    {
        boneMainLocalOriginPos = boneMain.LocalPosition.WithZ(0);
        boneSubLocalOriginPos = boneSub.LocalPosition.WithZ(0);
        boneDelta = boneMain.LocalPosition.XY - boneSub.LocalPosition.XY;
        boneMainOriginPos = boneMain.Position.XY;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isAnim || page.currentObj != null || IsGameLevelPaused)
            return;
        page.currentObj = Node;
        img.HitTarget = false;
        isDragSock = true;
        isDown = true;
        boneMain.KillTweens();
        var p = e.World;
        posDelta = boneMain.Position.XY - p;
        selfPosDelta = rt.Position.XY - p;
        startPos = p.WithZ(0);
        boneMainOriginPos = boneMain.Position.XY;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        Services.Sounds.PlayEFF("zizi", 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || isAnim || page.currentObj != Node || IsGameLevelPaused)
            return;
        var p = e.World;
        if (!isDragSock)
        {
            rt.Position = (p + selfPosDelta).WithZ(0);
            var anchored = rt.LocalPosition;
            rt.LocalPosition = anchored.WithZ(0);
            return;
        }
        var q = p + posDelta;
        if (MathF.Abs(Vector2.SignedAngle(Vector2.Up, boneMainOriginPos - q)) > ConeAngle)
            q = NearestPoint(q);
        boneMain.Position = q.WithZ(0);
        if (Vector2.Distance(q, boneMainOriginPos) <= FreeDistance)
            return;
        // Free: the top of the sock catches up with the toe, then the whole sock takes over where the picture already is.
        boneSub.KillTweens();
        var currentPosDelta = p - startPos.XY;
        boneSub.LocalMoveTo((boneMain.LocalPosition.XY - boneDelta).WithZ(boneSub.LocalPosition.z), 0.2f).Ease(Ease.OutBack).OnComplete(() =>
        {
            boneMain.KillTweens();
            boneSub.KillTweens();
            boneMain.LocalPosition = boneMainLocalOriginPos;
            boneSub.LocalPosition = boneSubLocalOriginPos;
            rt.Position = (rt.Position.XY + currentPosDelta).WithZ(0);
            selfPosDelta += currentPosDelta;
        });
        uIDepth.SetOrder(SortingLayer.GameUI, HeldOrder);
        Services.Plugin.Vibrate(15, 0, 0.8f, 1);
        isDragSock = false;
        selfPosDelta = rt.Position.XY - p;
        Services.Sounds.StopEFF("zizi");
    }

    /// <summary>The point on the nearer edge of the pull cone at the height of <paramref name="point"/>; the resting place itself
    /// for a point above it.</summary>
    public Vector2 NearestPoint(Vector2 point)
    {
        var origin = boneMainOriginPos;
        if (point.y > origin.y)
            return origin;
        var right = RotateVector(Vector2.Down, ConeAngle);
        var left = RotateVector(Vector2.Down, -ConeAngle);
        float dy = point.y - origin.y, wanted = point.x - origin.x;
        float rightX = dy / (right.y / right.x), leftX = dy / (left.y / left.x);
        float offset = MathF.Abs(leftX - wanted) < MathF.Abs(rightX - wanted) ? leftX : rightX;
        return (origin.x + offset, point.y);
    }

    /// <summary>Turns a direction by an angle in degrees, anticlockwise.</summary>
    public static Vector2 RotateVector(Vector2 direction, float degrees)
    {
        float a = degrees * 0.017453292f, cos = MathF.Cos(a), sin = MathF.Sin(a);
        return (direction.x * cos - direction.y * sin, direction.x * sin + direction.y * cos);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!isDown || isAnim || page.currentObj != Node)
            return;
        page.currentObj = null;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        isDown = false;
        isAnim = true;
        if (isDragSock)
        {
            boneMain.KillTweens();
            // Back to its rest on the sock itself: a sock pressed while it still glides to a new peg has moved on since the press,
            // and a toe sent to where it was then would stay pulled out of shape.
            boneMain.LocalMoveTo(boneMainLocalOriginPos, 0.15f).Ease(Ease.OutBack).OnComplete(() => isAnim = false);
            img.HitTarget = true;
            Services.Sounds.StopEFF("zizi");
            return;
        }
        SockOrganizeController? other = null;
        foreach (var hit in Input.HitsAt(e.Position))
        {
            if (hit.Name.StartsWith("Sock", StringComparison.Ordinal) && hit.TryGet(out other))
                break;
            other = null;
        }
        if (other is null)
        {
            MoveToParent(rt.Parent!);
            img.HitTarget = true;
            Services.Sounds.StopEFF("zizi");
            return;
        }
        var mine = rt.Parent!;
        var theirs = other.rt.Parent!;
        other.MoveToParent(mine);
        MoveToParent(theirs);
        img.HitTarget = true;
        bool paired = theirs.InParents<SockOrganizeClip>() is { } clip && clip.IsCurrentClipOk();
        Services.Sounds.PlayEFF(paired ? "ding" : "yifu2", 1, 1);
    }

    /// <summary>Hangs the sock on a peg and glides it home there.</summary>
    public void MoveToParent(Node parent)
    {
        rt.SetParent(parent, keepWorldPose: true);
        rt.KillTweens();
        rt.AnchorTo(Vector2.Zero, 0.2f).OnComplete(() =>
        {
            uIDepth.SetOrder(SortingLayer.GameUI, RestingOrder);
            isAnim = false;
        });
        rt.TurnTo(Vector3.Zero, 0.2f);
        boneMain.KillTweens();
        boneSub.KillTweens();
        boneMain.LocalPosition = boneMainLocalOriginPos;
        boneSub.LocalPosition = boneSubLocalOriginPos;
        page.CheckWin();
    }
}

/// <summary>Bends the sock's picture between its two bones: the cuff follows one, the toe the other, and the leg between them.</summary>
sealed class SockBend : Component, IMeshModifier
{
    const int Rows = 10;

    Node top = null!, toe = null!;
    Vector2 topRest, toeRest;

    protected override void OnCreate()
    {
        top = Node["bone_2"];
        toe = Node["bone_1"];
        topRest = top.LocalPosition.XY;
        toeRest = toe.LocalPosition.XY;
    }

    public void ModifyMesh(ImageMesh mesh)
    {
        if (top is null || mesh.Count == 0)
            return;
        var topShift = top.LocalPosition.XY - topRest;
        var toeShift = toe.LocalPosition.XY - toeRest;
        if (topShift == Vector2.Zero && toeShift == Vector2.Zero)
            return;
        mesh.Subdivide(2, Rows);
        for (int i = 0; i < mesh.Count; i++)
        {
            float up = Maths.Clamp01(mesh.Uvs[i].y);
            mesh.Positions[i] += Vector2.Lerp(toeShift, topShift, up);
        }
    }
}
