/*
 * Looks up the nodes that the hot dog play measures against, and sprays crumbs from the mouth.
 * Setup has two steps: some nodes are found on creation, while the mouth's target position and the
 * crumb pool follow at the end of the first frame, so DebrisAnim must not be called before then.
 * Each crumb is borrowed from the pool, thrown from a random spray point, shrunk away and handed
 * back when its own tween completes.
 */
namespace Plinkaroo.Levels.EatingHotDog;

/// <summary>Drag the hot dog up to his mouth, then swipe it to the right again and again to push it in, bite by bite. Won when it is all gone.</summary>
sealed class EatingHotDogPage : UILevel
{
    public Collider CheckPoint { get; private set; } = null!;
    public Node RightPoint { get; private set; } = null!;
    /// <summary>
    /// In the page's own space; stays zero until FirstFrame has passed its wait.
    /// </summary>
    public Vector2 RightPointPos { get; private set; }
    public Node rtDebrisTemp = null!;
    public EatingHotDogRandomDirController[] debrisRandomDirArray = [];
    public string[] debrisSpriteArray = ["crumbBun", "crumbBun2", "crumbSausage", "crumbMustard"];
    public Node rtLeftDebrisCollection = null!;
    Node debrisPool = null!;

    protected override void OnCreate()
    {
        rtDebrisTemp = Node["debrisCollection/debrisTemp"];
        debrisRandomDirArray = [.. Node["human/mouth/debrisPoint"].Descendants().Select(n => n.GetOrNull<EatingHotDogRandomDirController>()).OfType<EatingHotDogRandomDirController>()];
        rtLeftDebrisCollection = Node["leftDebrisCollection"];
    }

    protected override void OnStart() => StartRoutine(FirstFrame());

    IEnumerator FirstFrame()
    {
        CheckPoint = Node["human/checkPoint"].Get<Collider>();
        RightPoint = Node["human/rightPoint"];
        yield return Wait.EndOfFrame;
        RightPointPos = Node.ToLocal(RightPoint.Position);
        debrisPool = Pool.Create(rtDebrisTemp, 40, PoolObjectReset);
    }

    /// <summary>A spray of crumbs from the mouth.</summary>
    public void DebrisAnim(int count)
    {
        for (int n = 0; n < count; n++)
        {
            var crumb = GetDebris();
            var point = debrisRandomDirArray[Rand.Int(0, debrisRandomDirArray.Length)];
            int i = Array.IndexOf(debrisRandomDirArray, point);
            // The scene adds the points in the order left, right, left, right, so an even index
            // means a left one, and its crumbs go under a parent of their own.
            if (i % 2 == 0)
                crumb.SetParent(rtLeftDebrisCollection, keepWorldPose: true);
            var dir = point.GetRandomDir();
            var body = crumb.Get<Body>();
            body.Type = BodyType.Dynamic;
            // A reused crumb may still carry the speed of its last flight, which would add to the
            // new impulse.
            body.Velocity = Vector2.Zero;
            crumb.Position = (point.GetCenterPoint() + dir * Rand.Float(0, 0.5f)).WithZ(0);
            crumb.Show();
            body.AddImpulse(dir * Rand.Float(17, 30));
            body.AddAngularImpulse(dir.x > 0 ? Rand.Int(10, 20) : Rand.Int(-20, -10));
            // Lives 0.8 s at most: 0.1 s to pop up, up to 0.2 s of delay and 0.5 s to shrink. Only
            // then does it go back to the pool.
            crumb.ScaleTo(Rand.Float(0.65f, 1.4f), 0.1f)
                .Then(crumb.ScaleTo(0, 0.5f).Ease(Ease.InOutSine).Delay(Rand.Float(0, 0.2f)))
                .OnComplete(() => ReleaseDebris(crumb));
        }
    }

    Node GetDebris()
    {
        var crumb = Pool.Get(debrisPool);
        crumb.Sprite = Art[debrisSpriteArray[Rand.Int(0, debrisSpriteArray.Length)]];
        crumb.Size = crumb.Sprite!.Size;
        return crumb;
    }

    void ReleaseDebris(Node crumb)
    {
        var body = crumb.Get<Body>();
        body.Sleep();
        body.Type = BodyType.Dynamic;
        Pool.Release(debrisPool, crumb);
    }

    static void PoolObjectReset(Node crumb) => crumb.Hide();
}

/// <summary>A point in the mouth that crumbs spray from, within a fan of directions.</summary>
sealed class EatingHotDogRandomDirController : Controller
{
    /// <summary>
    /// With the scene's 70, -20 and 20 the clockwise turn is 50 to 90, so to the right; with -70 it
    /// is -90 to -50, so to the left.
    /// </summary>
    public float centerRotateAngle, centerRotateAngleLeftOffset, centerRotateAngleRightOffset;

    /// <summary>Up, turned clockwise by a random angle within the fan.</summary>
    public Vector2 GetRandomDir() =>
        Vector2.Up.Rotated(-Rand.Float(centerRotateAngle + centerRotateAngleLeftOffset, centerRotateAngle + centerRotateAngleRightOffset));

    public Vector2 GetCenterPoint() => Node.Position;
}
