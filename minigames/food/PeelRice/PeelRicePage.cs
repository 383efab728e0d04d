namespace Plinkaroo.Levels.PeelRice;

/// <summary>
/// Rub over the ears of the rice plant: each husk under the finger splits in two and tumbles away, and the bare grain drops into
/// the bowl below. Grains on the back of an ear open only once the finger has moved on from them, or lifted, and touches them
/// again. Won when every grain is husked.
/// </summary>
sealed class PeelRicePage : UILevel
{
    /// <summary>How far, in screen pixels, the finger must move on from a back grain before it can be opened.</summary>
    public const float BackReach = 100;

    /// <summary>Radius of a bare grain's body.</summary>
    const float GrainRadius = 25;

    public Dictionary<Node, bool> allRices = [];
    public HashSet<Node> touchedBackRice = [];
    public Collider[] hits = new Collider[10];

    protected override void OnCreate()
    {
        foreach (var beam in new[] { "cluster/beam01", "cluster/beam02", "cluster/beam03" })
        {
            foreach (var grain in Node[beam].Children.Where(child => child.Name.StartsWith("OutRice", StringComparison.Ordinal)))
                allRices[grain] = !grain.Name.EndsWith("back", StringComparison.Ordinal);
        }
        foreach (var grain in allRices.Keys)
        {
            var rice = grain["rice"];
            rice.Get<UIDepth>().SetOrder(SortingLayer.GameUI, grain.Get<UIDepth>().order - 1);
            rice.Get<CircleCollider>().Radius = GrainRadius;
        }
        StartRoutine(nameof(SwagAnim));
    }

    public override void OnPointerDown(PointerEvent e) => Touch(e);

    public override void OnDrag(PointerEvent e) => Touch(e);

    void Touch(PointerEvent e)
    {
        int count = 0;
        foreach (var hit in Physics.OverlapPointAll(e.World.XY))
        {
            if (count == hits.Length)
                break;
            hits[count++] = hit;
        }
        for (int i = 0; i < count; i++)
        {
            if (hits[i].Node.Name.StartsWith("OutRice", StringComparison.Ordinal))
                PeelRice(hits[i].Node);
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        foreach (var grain in touchedBackRice)
        {
            if (allRices.ContainsKey(grain))
                allRices[grain] = true;
        }
    }

    public void PeelRice(Node rice)
    {
        if (!allRices.TryGetValue(rice, out bool open))
            return;
        if (open)
        {
            HandleRiceDown(rice);
            rice.Name = "ok";
            rice.Get<Collider>().Enabled = false;
        }
        else if (touchedBackRice.Add(rice))
        {
            StartRoutine(CheckDistance(rice));
        }
    }

    void HandleRiceDown(Node rice)
    {
        _CheckSFX("yezicila0" + Rand.Int(1, 3), 1, 1);
        Vibrate();
        rice.Parent!.ShakeRotation(0.1f, (0, 0, 1), 3, 90, fadeOut: true);
        rice.SetParent(Node);
        var (l, r, grain) = (rice["L"], rice["R"], rice["rice"]);
        l.LocalTurnTo(10, 0.05f);
        r.LocalTurnTo(-22, 0.05f).OnComplete(() => Split(l, r, grain));
    }

    /// <summary>The husk's halves fly apart and the bare grain drops.</summary>
    void Split(Node l, Node r, Node grain)
    {
        var body = grain.Body(BodyType.Dynamic, gravity: 10).Get<Body>();
        body.Smooth = true;
        grain.Add<RiceController>();
        grain.Get<Collider>().Enabled = true;
        body.AddImpulse(Rand.Int(-3, 3), Rand.Int(20, 30));
        Node.After(0.5f, () =>
        {
            body.Smooth = false;
            grain.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 100);
            CheckWin();
        });
        Fling(l, Rand.Int(0, 5), (Rand.Int(5, 10), Rand.Int(6, 10)));
        Fling(r, Rand.Int(-5, 0), (Rand.Int(-10, -5), Rand.Int(6, 10)));
    }

    void Fling(Node half, float spin, Vector2 impulse)
    {
        var body = half.Body(BodyType.Dynamic, gravity: Rand.Int(3, 5)).Get<Body>();
        body.Smooth = true;
        body.AddAngularImpulse(spin);
        body.AddImpulse(impulse);
        half.LeavesTheScreen();
        StartRoutine(CheckOutScreen(half));
    }

    static readonly Vector2 ServeAt = (0, -420);
    const float ServeScale = 1.2f;

    /// <summary>The heap of husked grains in the bowl: grains to its bottom row, their spacing, and the bottom row's height.</summary>
    const int HeapRow = 10;
    const float HeapStep = 90, HeapBase = 110;

    public void CheckWin()
    {
        if (IsWin || !allRices.Keys.All(grain => grain.Name == "ok"))
            return;
        Win();
        // The bowl of husked rice is brought forward, its grains with it.
        // Any grain still bouncing is gathered onto the heap in the bowl.
        var bowl = Node["bowl"];
        int i = 0;
        foreach (var grain in allRices.Keys)
        {
            var rice = grain["rice"];
            var body = rice.Get<Body>();
            body.Stop();
            body.Type = BodyType.Kinematic;
            rice.SetParent(bowl);
            rice.Color = Color.White;
            int row = i / HeapRow, column = i % HeapRow;
            float width = (HeapRow - 1 - row) * HeapStep;
            rice.LocalMoveTo((-width / 2 + column * HeapStep * (HeapRow - 1 - row) / (HeapRow - 1f), HeapBase + row * 40, 0), 0.25f);
            rice.LocalTurnTo(Rand.Float(-30, 30), 0.25f);
            i++;
        }
        this.Present([bowl], ServeAt, ServeScale);
    }

    public static bool IsOutOfScreen(Vector3 position)
    {
        var at = Camera.Main.WorldToScreen(position);
        return at.x < 0 || at.y < 0 || at.x > Screen.Width || at.y > Screen.Height;
    }

    /// <summary>The plant sways between three poses, never the same twice running, always starting with the first.</summary>
    IEnumerator SwagAnim()
    {
        var parts = new[] { "leafUp", "leafDown", "beam01", "beam02", "beam03" }.Select(name => Node["cluster"][name]).ToArray();
        int last = -1;
        while (true)
        {
            int duration = Rand.Int(2, 4);
            int pose = 0;
            if (last >= 0)
            {
                do
                    pose = Rand.Int(0, 3);
                while (pose == last);
            }
            last = pose;
            float[] angles = pose switch
            {
                0 => [Rand.Int(2, 6), Rand.Int(5, 7), Rand.Int(2, 6), Rand.Int(7, 11), Rand.Int(9, 13)],
                1 => [0, 0, 0, 5, 7],
                _ => [Rand.Int(-6, -2), Rand.Int(-5, -3), Rand.Int(-6, -2), Rand.Int(-1, 3), Rand.Int(1, 5)],
            };
            for (int i = 0; i < parts.Length; i++)
                parts[i].LocalTurnTo(angles[i], duration).Ease(Ease.InOutSine);
            yield return (float)duration;
        }
    }

    /// <summary>A back grain opens once the finger is more than <see cref="BackReach"/> pixels from where it touched it, or has lifted.</summary>
    IEnumerator CheckDistance(Node rice)
    {
        var start = Input.Position;
        while (!allRices[rice] && Vector2.Distance(Input.Position, start) <= BackReach)
            yield return null;
        allRices[rice] = true;
    }

    IEnumerator CheckOutScreen(Node half)
    {
        while (!IsOutOfScreen(half.Position))
            yield return null;
        half.Destroy();
    }

    /// <summary>A dropped grain clinks on every knock against the bowl, and once against another grain if it has not sounded yet.</summary>
    public sealed class RiceController : Controller
    {
        public bool canSfx = true;

        protected override void OnCollisionEnter(Collision hit)
        {
            var other = hit.Other.Node.Name;
            if (other == "bowl" || other == "rice" && canSfx)
            {
                _PlaySFX("boliguanda" + Rand.Int(2, 4)).SetVolume(0.5f);
                canSfx = false;
            }
        }
    }
}
