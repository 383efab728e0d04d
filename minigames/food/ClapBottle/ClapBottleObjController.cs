/*
 * Moves one blob of ketchup down the bottle and out of its mouth. The page calls ApplyImpulse on
 * each blob at a slap, which feeds fallSpeed; OnFrame then brakes that speed and moves the blob,
 * straight down at first and along a guide if it reaches the neck too far to one side. Once the
 * blob's marker passes downPos, PlopOut releases the splash, takes the blob off the page's list
 * and lets the page check for the win.
 */
namespace Plinkaroo.Levels.ClapBottle;

/// <summary>A blob of ketchup inside the bottle. Slaps push it; it slows by itself, and at the neck it follows a guide to the mouth.</summary>
sealed class ClapBottleObjController : Controller<ClapBottlePage>
{
    /// <summary>Beyond the screen's edge, in pixels, at which a fallen splash is put away.</summary>
    const float OutOfScreen = 100;

    /// <summary>How quickly the blob closes on its place along the guide, and turns to it, per second.</summary>
    const float PathFollow = 10;

    public float fallSpeed;
    /// <summary>
    /// Acts as a brake, taken off fallSpeed each second: a single push of 100 fades in 0.5 s, after
    /// about 25 units.
    /// </summary>
    public float gravity = 200;
    public float maxFallSpeed = 600;
    public float accumulatedImpulse;

    /// <summary>Pushes needed before the blob starts to move.</summary>
    public float minImpulseToMove;

    /// <summary>Cap of a single push before the blob has started, when <see cref="useInitialImpulseLimit"/> is on.</summary>
    public float initialMaxImpulse = 10;

    public bool useInitialImpulseLimit;
    public bool hasStarted;
    public bool isok;

    Node bottle = null!;
    Node posL = null!;
    Node posR = null!;
    Node downPos = null!;
    Node checkPos = null!;
    Vector2[]? pathPoints;
    float pathProgress;

    /// <summary>
    /// Looks the bottle up by path, so it does not depend on the page having filled its own bottle
    /// field yet.
    /// </summary>
    protected override void OnCreate()
    {
        bottle = page.Node["root/hand/bottle"];
        posL = bottle["posL"];
        posR = bottle["posR"];
        downPos = bottle["downPos"];
        checkPos = Node["pos"];
    }

    /// <summary>
    /// Pushes short of minImpulseToMove are summed but give no speed, and the one that reaches it
    /// adds only itself. With a minimum of 100, pushes of 60 and 70 start the blob at 70, not 130.
    /// </summary>
    public void ApplyImpulse(float impulse)
    {
        if (isok)
            return;
        if (!hasStarted && useInitialImpulseLimit)
            impulse = MathF.Min(impulse, initialMaxImpulse);
        accumulatedImpulse += impulse;
        if (accumulatedImpulse >= minImpulseToMove)
            hasStarted = true;
        else if (!hasStarted)
            return;
        fallSpeed = MathF.Min(fallSpeed + impulse, maxFallSpeed);
    }

    protected override void OnFrame()
    {
        if (isok)
            return;
        float dt = Time.Delta;
        if (fallSpeed > 0)
            fallSpeed = MathF.Max(fallSpeed - gravity * dt, 0);
        var check = InBottle(checkPos);
        if (check.y <= InBottle(downPos).y)
        {
            PlopOut();
            return;
        }
        // A guide, once assigned, is kept until the blob is out. Progress along it depends on
        // fallSpeed, but the blob still closes on its target point when that speed is 0.
        if (pathPoints is not null)
        {
            pathProgress += fallSpeed * dt;
            var target = Services.Paths.PathWithDistance(pathPoints, pathProgress);
            var position = Vector2.Lerp(Node.LocalPosition.XY, target, Maths.Clamp01(dt * PathFollow));
            Node.LocalPosition = position;
            var gap = target - position;
            // A gap of 0.1 units or less is too short to give a steady direction, so the turn is
            // skipped. The added 90 degrees makes straight down the unturned pose.
            if (gap.SqrLength > 0.01f)
                Node.Rotation = Quaternion.Lerp(Node.Rotation, Quaternion.AboutZ(MathF.Atan2(gap.y, gap.x) * Maths.Rad2Deg + 90), dt * PathFollow);
            return;
        }
        Node.LocalPosition -= new Vector3(0, fallSpeed * dt, 0);
        // Measured again because the blob has just moved. Between posL and posR it gets no guide,
        // keeps falling straight and is tested again next frame.
        check = InBottle(checkPos);
        if (check.y <= InBottle(posL).y)
        {
            if (check.x < InBottle(posL).x)
                AssignPath(bottle["pathL"]);
            else if (check.x > InBottle(posR).x)
                AssignPath(bottle["pathR"]);
        }
    }

    /// <summary>
    /// Comparing in the bottle's own space keeps its swings and shakes from changing the result.
    /// </summary>
    Vector2 InBottle(Node node) => bottle.ToLocal(node.Position);

    public void AssignPath(Node pathRoot)
    {
        var parent = Node.Parent!;
        // Converted to the blob's parent space, because OnFrame writes the result to
        // LocalPosition.
        pathPoints = [.. pathRoot.Children.Select(point => parent.ToLocal(point.Position).XY)];
        pathProgress = 0;
    }

    void PlopOut()
    {
        _PlaySFX("lababa02");
        isok = true;
        var par = Node["par"];
        par.SetParent(page.Node);
        par.SiblingIndex = page.dollops.Parent!.SiblingIndex;
        par.LocalAngle = 0;
        Node["01"].Hide();
        par.Show();
        par.Get<Body>().Type = BodyType.Dynamic;
        par.LeavesTheScreen();
        StartRoutine(CheckOutScreen(par, OutOfScreen));
        // Must come before CheckWin, which wins only when the list is empty.
        page.objs.Remove(this);
        page.BlobOut();
        page.CheckWin();
    }

    static IEnumerator CheckOutScreen(Node trans, float offset)
    {
        var camera = Camera.Main;
        while (true)
        {
            var p = camera.WorldToScreen(trans.Position);
            if (p.x < -offset || p.y < -offset || p.x > Screen.Width + offset || p.y > Screen.Height + offset)
            {
                trans.Hide();
                yield break;
            }
            yield return null;
        }
    }
}
