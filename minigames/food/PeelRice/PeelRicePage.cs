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
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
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
            GrowHeap();
            CheckWin();
        });
        Node.After(SweepAfter, () => SweepIn(grain));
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

    /// <summary>Seconds after a grain drops before one that missed the bowl is swept into it.</summary>
    const float SweepAfter = 1.2f;

    /// <summary>The inside of the bowl, in its own units: half its width, and the heights of its floor and its rim.</summary>
    const float BowlHalfWidth = 470, BowlFloor = 60, BowlTop = 360;

    /// <summary>How big the grains lie on the heap at the end, against their size on the ear.</summary>
    const float HeapGrainScale = 0.4f;

    /// <summary>A grain that bounced out onto the table or the paddy hops back into the bowl, so that none is left lying about.</summary>
    void SweepIn(Node grain)
    {
        if (IsWin || !grain.Active || grain.Parent == Node["bowl"])
            return;
        var bowl = Node["bowl"];
        var local = bowl.ToLocal(grain.Position);
        if (MathF.Abs(local.x) <= BowlHalfWidth && local.y >= BowlFloor && local.y <= BowlTop)
            return;
        var body = grain.Get<Body>();
        body.Stop();
        body.Type = BodyType.Kinematic;
        var spot = bowl.ToWorld(new Vector3(Rand.Float(-300, 300), BowlFloor + 60, 0));
        grain.JumpTo(spot, 1.2f, 1, 0.45f).Ease(Ease.OutQuad).OnComplete(() =>
        {
            if (IsWin)
                return;
            body.Type = BodyType.Dynamic;
        });
    }

    /// <summary>The heap in the bowl grows with each grain husked: wider a little, and taller in step.</summary>
    void GrowHeap()
    {
        if (IsWin)
            return;
        float share = allRices.Keys.Count(grain => grain.Name == "ok") / (float)allRices.Count;
        var heap = Node["bowl"]["heap"];
        heap.Show();
        heap.KillTweens();
        heap.ScaleTo((0.6f + 0.4f * share, 0.1f + 0.9f * share, 1), 0.2f).Ease(Ease.OutQuad);
    }

    public void CheckWin()
    {
        if (IsWin || !allRices.Keys.All(grain => grain.Name == "ok"))
            return;
        Win();
        // The heap of husked rice rises in the bowl on the table, and every grain settles onto it, loose ones too.
        var bowl = Node["bowl"];
        var heap = bowl["heap"];
        heap.Show();
        heap.KillTweens();
        heap.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        var grains = allRices.Keys.ToList();
        for (int i = 0; i < grains.Count; i++)
        {
            var rice = grains[i]["rice"];
            var body = rice.Get<Body>();
            body.Stop();
            body.Type = BodyType.Kinematic;
            rice.KillTweens();
            rice.SetParent(bowl);
            rice.Color = Color.White;
            rice.Get<Image>().Sprite = Node.Art["grainHeap"];
            // Spread over the dome: golden-angle steps across its width, each kept under its curve.
            float across = ((i * 0.618f) % 1) * 2 - 1;
            float height = MathF.Sqrt(1 - across * across) * (0.2f + 0.7f * ((i * 0.382f + 0.5f) % 1));
            rice.LocalMoveTo((across * 430, 130 + height * 150, 0), 0.3f).Ease(Ease.OutQuad);
            rice.LocalTurnTo(Rand.Float(-70, 70), 0.3f);
            rice.ScaleTo(HeapGrainScale, 0.3f);
        }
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
