namespace Plinkaroo.Levels.PoundJuice;

/// <summary>
/// Pound the fruit in the juicer with the pestle: every quick downward stroke drops the lowest fruit out into the press and adds
/// to the glass; a stroke that lands on a fruit also squashes it, so juice rises in the jar and runs from the faucet into the
/// glass. Won when the glass is all but full.
/// </summary>
sealed class PoundJuicePage : UILevel
{
    /// <summary>What each dropped fruit adds to the glass, and the fill that wins.</summary>
    public const float PerFruit = 0.05f, FullGlass = 0.96f;

    /// <summary>Juice added to the jar by a squash, and lost from it each second.</summary>
    const float PerSquash = 0.05f, JuiceDrain = 0.15f;

    /// <summary>Juice drops born by one squash, and the count beyond which no more are born.</summary>
    const int DropsPerSquash = 8, MostDrops = 60;

    /// <summary>Heights of the juice in the jar, empty to full, and of the juice in the full glass.</summary>
    const float JarLow = 10, JarHigh = 1000, GlassHeight = 316;

    /// <summary>How far either side of a stroke's middle a fruit may lie to be hit, in world units.</summary>
    const float HitReach = 3;

    /// <summary>World units a second at which a new stream runs down to the glass.</summary>
    const float StreamSpeed = 20;

    /// <summary>How far above grandpa's raised hand the middle of the full glass is held, in page units: its foot rests on his fingers.</summary>
    const float HeldAboveHand = 150;

    public List<PoundJuiceFruitController> fruits = [];
    public List<PoundWaterParController> waterPars = [];
    public Node parPrefab = null!, machineCenter = null!, waterRect = null!, machine = null!, waterFill = null!, glassPos = null!, par = null!;
    public float ratio;
    public bool isInAnim;
    public int count;
    public bool isok;
    public PoundJuiceLineController linePrefab = null!;
    public bool isPreviousLineFinished = true;
    public float glassRatio, targetRatio;
    public bool canUpdateGlass;
    public float speed = 1.5f;
    public int num;
    Node _parPool = null!, _mash = null!;

    protected override void OnCreate()
    {
        machine = Node["machine"];
        parPrefab = machine["waterPool/waterPrefab"];
        machineCenter = machine["pos"];
        waterRect = machine["mask/water"];
        waterFill = machine["glass/fill"];
        glassPos = machine["glass/fill/waterPos"];
        par = Node["drop"];
        _mash = machine["mash"];
        InitColliderRule(false);
        foreach (var fruit in machine["fruits"].Children)
            fruits.Add(fruit.Get<PoundJuiceFruitController>());
        par.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 1000);
        par.GetOrAdd<DropParMono>();
    }

    protected override void OnStart()
    {
        _parPool = Pool.Create(parPrefab, 60, ParReset);
        linePrefab = machine["linesPool/linePrefab"].Get<PoundJuiceLineController>();
        StartRoutine(nameof(FaucetAnim));
        StartRoutine(nameof(BornDropCor));
    }

    static void ParReset(Node drop)
    {
    }

    /// <summary>Sets which parts ignore which: the striking face meets only fruit, the pestle only its own bounds, juice drops the jar.</summary>
    public void InitColliderRule(bool onlyHandleWaterPar)
    {
        // Called again for every drop that the pool hands out, so the search skips inactive branches such as the pool's idle drops.
        static Collider[] All(Node? root)
        {
            var found = new List<Collider>();
            if (root is not null && root.ActiveInTree)
                Collect(root, found);
            return [.. found];
        }
        static void Collect(Node node, List<Collider> found)
        {
            foreach (var collider in node.GetAll<Collider>())
            {
                if (collider.Enabled)
                    found.Add(collider);
            }
            foreach (var child in node.Children)
            {
                if (child.ActiveInTree)
                    Collect(child, found);
            }
        }
        var t1 = Node["tool"].GetAll<Collider>().ToArray();
        var t2 = All(Node["tool/collider"]);
        var f = All(machine["fruits"]);
        var bf = All(machine["bounds/boundsForFruit"]);
        var bt = All(Node["boundsForTool"]);
        var w = All(machine["waterPool"]);
        var bw = All(machine["bounds/boundsForWater"]);
        void Ignore(Collider[] a, params Collider[][] others)
        {
            foreach (var one in a)
                foreach (var group in others)
                    foreach (var other in group)
                        Physics.IgnorePair(one, other);
        }
        if (onlyHandleWaterPar)
        {
            Ignore(w, f, bf, bt);
            return;
        }
        Ignore(t1, t2, bf, bt, w, bw);
        Ignore(t2, f, bf, bw, w);
        Ignore(f, bt, w, bw);
        Ignore(bf, bt, w, bw);
        Ignore(bt, w, bw);
    }

    /// <summary>One stroke of the pestle: the lowest fruit drops out, and the one under the face, if any, is squashed.</summary>
    public void FindTheHighestFruit(Collider col)
    {
        var box = col.Bounds;
        float centreX = (box.Min.x + box.Max.x) / 2;
        PoundJuiceFruitController? hit = null;
        float best = float.MinValue;
        foreach (var fruit in fruits)
        {
            var p = fruit.Node.Position;
            if (p.x < box.Min.x || p.x > box.Max.x || p.y < box.Min.y || p.y > box.Max.y || MathF.Abs(p.x - centreX) > HitReach)
                continue;
            if (p.y > best)
                (best, hit) = (p.y, fruit);
        }
        DownFruit();
        if (hit is null)
            return;
        _PlayRandomSFX("duozhi2", "duozhi3", "duozhi5");
        Vibrate();
        hit.Node.Get<Body>().AddImpulse(0, -400);
        machine.KillTweens();
        machine.ScaleTo(new Vector3(1.05f, 0.952381f, 1), 0.1f).Link(Node)
            .OnComplete(() =>
            {
                machine.KillTweens();
                machine.ScaleTo(Vector3.One, 0.1f).Link(Node);
            });
        Node.ShakePosition(0.1f, (10, 10, 0), 10, 90, snapping: false, fadeOut: true).OnFixedStep();
        FruitsAnim();
        BornPar();
        ratio = Maths.Clamp01(ratio + PerSquash);
        SubWaterHeight();
    }

    void DownFruit()
    {
        PoundJuiceFruitController? lowest = null;
        foreach (var fruit in fruits)
        {
            if (lowest is null || fruit.Node.Position.y < lowest.Node.Position.y)
                lowest = fruit;
        }
        if (lowest is null)
            return;
        fruits.Remove(lowest);
        num++;
        targetRatio = Maths.Clamp01(num * PerFruit);
        lowest.DownFruit();
    }

    void FruitsAnim()
    {
        foreach (var fruit in fruits)
        {
            var node = fruit.Node;
            float s = Rand.Float(1.3f, 1.5f), d = Rand.Float(0.05f, 0.1f);
            node.KillTweens();
            node.ScaleTo(new Vector3(s, 1 / s, 1), d);
            node.ScaleTo(Vector3.One, d).Delay(d);
            node.Get<Body>().AddAngularImpulse(Rand.Int(-5, 5));
        }
    }

    void BornPar()
    {
        if (count > MostDrops)
            return;
        for (int i = 0; i < DropsPerSquash; i++)
        {
            var drop = Pool.Get(_parPool);
            drop.Position = machineCenter.Position;
            drop.Active = true;
            count++;
            waterPars.Add(drop.Get<PoundWaterParController>());
        }
    }

    void SubWaterHeight()
    {
        if (waterPars.Count == 0)
            return;
        int n = Math.Min(waterPars.Count, Rand.Int(1, 3));
        var picked = new HashSet<int>();
        for (int i = 0; i < n; i++)
            picked.Add(Rand.Int(0, waterPars.Count));
        foreach (int index in picked)
        {
            var drop = waterPars[index].Node;
            if (drop.Active)
                Pool.Release(_parPool, drop);
        }
    }

    protected override void OnFixedStep()
    {
        if (ratio > 0)
        {
            ratio = MathF.Max(0, ratio - JuiceDrain * Time.FixedStep);
            if (isPreviousLineFinished)
            {
                isPreviousLineFinished = false;
                GenerateJuiceLine();
            }
        }
        if (!isok)
            glassRatio = Maths.Clamp01(Maths.Lerp(glassRatio, targetRatio, speed * Time.FixedStep));
    }

    protected override void OnFrame()
    {
        if (!isok && glassRatio >= FullGlass)
        {
            Win();
            // Grandpa lifts the full glass off its stand, at its own size, in the hand nearer the machine.
            var glass = machine["glass"];
            var at = Node.ToLocal(glass.Position).XY;
            var hand = People.HandOf(Node["grandpa"], Node, right: false, pose: "Joy") ?? at;
            this.Present([glass], hand + new Vector2(0, HeldAboveHand), twinkle: false);
            Node.After(0.15f, GenerateJuiceLine);
            isok = true;
            Tween.Value(ratio, 0, 0.3f, v => ratio = v).Link(Node);
            Tween.Value(glassRatio, 1, 0.3f, v => glassRatio = v).Link(Node);
            foreach (var drop in waterPars.ToList())
                drop.DownPar();
        }
        if (waterRect.Height > 100 && !isInAnim)
        {
            isInAnim = true;
            StartRoutine(nameof(WaterAnim));
        }
        float k = 10 * Time.Delta;
        waterRect.Height = Maths.Lerp(waterRect.Height, Maths.Lerp(JarLow, JarHigh, ratio), k);
        waterFill.Height = Maths.Lerp(waterFill.Height, Maths.Lerp(0, GlassHeight, glassRatio), k);
        _mash.Scale = (1, Maths.Lerp(_mash.Scale.y, Maths.Lerp(0.2f, 1, num * PerFruit), k), 1);
    }

    IEnumerator WaterAnim()
    {
        var image = machine["mask/water/RawImage"].Get<RawImage>();
        while (true)
        {
            var uv = image.UvRect;
            image.UvRect = uv with { x = uv.x + 0.5f * Time.Delta };
            yield return null;
        }
    }

    IEnumerator FaucetAnim()
    {
        var faucet = machine["faucet"];
        const float t = 0.15f;
        while (true)
        {
            if (ratio != 0)
            {
                faucet.ScaleTo(new Vector3(0.9090909f, 1.1f, 1), t);
                yield return t;
                faucet.ScaleTo(Vector3.One, t);
                yield return t;
            }
            else
            {
                faucet.ScaleTo(Vector3.One, t);
                yield return t;
            }
        }
    }

    /// <summary>A stream of juice from the faucet: its foot runs down to the glass and it flows while the jar holds juice.</summary>
    public void GenerateJuiceLine()
    {
        var line = linePrefab.Node.Clone(linePrefab.Node.Parent!).Get<PoundJuiceLineController>();
        line.Node.Position = linePrefab.Node.Position;
        line.Node.Active = true;
        line._rtJuicePoint1.LocalPosition = Vector3.Zero;
        line._rtJuicePoint2.Position = line._rtJuicePoint1.Position;
        StartRoutine(MoveJuiceLine(line._rtJuicePoint1, line._rtJuicePoint2, line));
    }

    IEnumerator MoveJuiceLine(Node pos01, Node pos02, PoundJuiceLineController line)
    {
        while (pos02.Position.y > glassPos.Position.y)
        {
            _CheckSFX("shuihuala", 1, 0.5f);
            pos02.Position -= (0, StreamSpeed * Time.Delta, 0);
            yield return null;
        }
        canUpdateGlass = true;
        while (true)
        {
            _CheckSFX("shuihuala", 1, 1);
            if (ratio <= 0)
            {
                pos01.MoveTo(pos02.Position, 0.2f);
                yield return 0.2f;
                line.Node.Destroy();
                canUpdateGlass = false;
                isPreviousLineFinished = true;
                glassRatio = targetRatio;
                yield break;
            }
            yield return null;
        }
    }

    IEnumerator BornDropCor()
    {
        while (true)
        {
            if (canUpdateGlass)
            {
                BornDropPar(glassPos.Position, true);
                BornDropPar(glassPos.Position, false);
                yield return Rand.Float(0.1f, 0.2f);
            }
            yield return null;
        }
    }

    void BornDropPar(Vector3 position, bool isLeft)
    {
        var drop = par.Clone(Node, position + new Vector3(isLeft ? -0.5f : 0.5f, 0, 0));
        drop.Show();
        drop[Rand.Int(0, drop.ChildCount)].Show();
        drop.Scale = Vector3.One * Rand.Float(1, 1.2f);
        float a = Rand.Int(5, 8), b = Rand.Int(8, 10);
        drop.Launch((isLeft ? -a : a, b));
        drop.ScaleTo(0, Rand.Float(0.4f, 0.6f)).OnComplete(() => drop.Destroy());
    }

    /// <summary>Turns a splash drop's picture along its flight.</summary>
    public sealed class DropParMono : LevelPlay.DropParMono;
}
