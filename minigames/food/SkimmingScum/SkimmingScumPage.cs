namespace Plinkaroo.Levels.SkimmingScum;

/// <summary>
/// Rib pieces simmer in a pot over a flickering fire; grey scum keeps rising between them. Drag the strainer spoon over the
/// water: every floating piece inside its catch circle is scooped up and counted. The broth turns golden and the ribs cook
/// one by one as the count climbs, while bubbles and scum come faster. Every piece that ever rises must be caught; then the
/// spoon slides off, the garnish flies into the pot, steam rises, the ribs shake, green onion drops in, and the level is won.
/// It makes no sound and no vibration.
/// </summary>
sealed class SkimmingScumPage : UILevel
{
    /// <summary>A rib's catch threshold is drawn from this range, upper end excluded: it cooks once the count passes it.</summary>
    const int ThresholdMin = 160, ThresholdMax = 170;

    /// <summary>While more pieces than this float, no new one rises.</summary>
    const int MaxFloating = 49;

    /// <summary>Bubbles and scum a second at the start, and how many more once every piece is caught.</summary>
    const float BubblesFrom = 5, BubblesGain = 15, ScumFrom = 5, ScumGain = 25;

    /// <summary>Floating things never stray further than this from their parent's middle.</summary>
    const float MaxRange = 500;

    /// <summary>How far a floating piece wanders and turns with the noise, and how fast the noise runs.</summary>
    const float ScumWander = 60, ScumTurn = 30, NoiseSpeed = 0.8f;

    /// <summary>The share of the catch circle's width that reaches a piece.</summary>
    const float CatchShare = 0.55f;

    /// <summary>The radius, in the water's units, over which bubbles rise.</summary>
    const float BubbleSpread = 550;

    /// <summary>The breathing squash of a rib.</summary>
    static readonly Vector3 Breath = (1.05f, 0.952381f, 0);

    public Node _rtScreen = null!, _rtPot = null!, _imgWater = null!, _scums = null!;
    public List<Node> _ribsList = [];
    public List<int> _ribsCompleteList = [];

    public Color _waterFromColor = Rgba(138, 191, 217, 120);
    public Color _waterToColor = Rgba(234, 183, 106, 255);
    public Color _ribsFromColor = Rgba(198, 242, 255, 255);
    public Color _ribsToColor = Rgba(234, 200, 150, 255);

    public float _spawnBubbleSpeed = 5, _spawnBubbleAmount, _spawnScumSpeed = 5, _spawScumAmount;
    public int _screenMaxScumCount = 30, _spwanScumTotalCount = 30, _spwanedScumCount, _getScumCount;

    public readonly HashSet<ShakeScumParms> _scumSet = [];
    public readonly Queue<ShakeScumParms> _scumQueue = new();
    public List<ShakeItemParms>? _shakeItemList;

    /// <summary>The looks of a scum piece.</summary>
    public Sprite[] _scumSprites = [];

    public Node _bubblePrefab = null!, _scumPrefab = null!, _steamPrefab = null!;
    Node scumPool = null!, bubblePool = null!, steamPool = null!;

    static Color Rgba(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(StartRoutineCoro());
    }

    IEnumerator StartRoutineCoro()
    {
        _rtScreen = Node;
        _ribsList = [];
        _rtPot = Node["pot"];
        _imgWater = _rtPot["water"];
        _spwanScumTotalCount = 0;
        _spwanedScumCount = 0;
        foreach (var rib in _rtPot["foods"].Children.ToList())
        {
            _ribsList.Add(rib);
            int threshold = Rand.Int(ThresholdMin, ThresholdMax);
            _ribsCompleteList.Add(threshold);
            _spwanScumTotalCount = Math.Max(_spwanScumTotalCount, threshold);
            rib.KillTweens();
            Breathe(rib, Rand.Float(0, 0.15f));
            AddItem(rib);
        }
        // One more than the highest threshold, so that the last rib cooks with the last piece.
        _spwanScumTotalCount += 1;

        _scums = _rtPot["scums"];
        _scumPrefab = Node["scumPool/scumPrefab"];
        _bubblePrefab = Node["bubblePool/bubblePrefab"];
        _steamPrefab = Node["steamPool/steamPrefab"];
        Init_scumPool();
        Init_bubblePool();
        FireAnimCoro();

        yield return Wait.Until(CheckProgress);
        yield return 0.3f;

        Node["strainerSpoon"].Get<SkimmingScumToolController>().LeaveScene(_rtScreen);
        InitPar();
        yield return 0.5f;

        FlyInGarnish();
        StartRoutine(SpwanSteamAnim2(_imgWater, _ConvertUILocalToWorldLength(400)));
        yield return 0.45f;

        ShakeCookedRibs();
        yield return 0.45f;

        DropGreenOnion();
        Win();
    }

    /// <summary>A rib squashes a little and then breathes for good.</summary>
    static void Breathe(Node rib, float delay) =>
        rib.ScaleTo(Breath, 0.3f).Ease(Ease.InOutSine).Delay(delay)
            .OnComplete(() => rib.ScaleTo(1, 0.3f).Ease(Ease.InOutSine).Yoyo(-1));

    /// <summary>Follows the count: the water's colour, the spawn speeds and the ribs. True once every rib is cooked.</summary>
    bool CheckProgress()
    {
        float p = Maths.Clamp01((float)_getScumCount / _spwanScumTotalCount);
        _imgWater.KillFades();
        _imgWater.ColorTo(Color.Lerp(_waterFromColor, _waterToColor, p), 0.1f).Ease(Ease.InOutSine);
        _spawnBubbleSpeed = BubblesFrom + BubblesGain * p;
        _spawnScumSpeed = ScumFrom + ScumGain * p;

        bool result = true;
        for (int i = 0; i < _ribsList.Count; i++)
        {
            int threshold = _ribsCompleteList[i];
            if (threshold == -1)
                continue;
            var rib = _ribsList[i];
            if (threshold < _getScumCount)
            {
                _ribsCompleteList[i] = -1;
                rib.KillTweens();
                BrounceShakeAnim(rib);
                Breathe(rib, 0.5f);
                rib[0].Active = false;
                rib[1].Active = true;
            }
            else
            {
                rib[0].Color = Color.Lerp(_ribsFromColor, _ribsToColor, Maths.Clamp01((float)_getScumCount / threshold));
                result = false;
            }
        }
        return result;
    }

    protected override void OnFrame()
    {
        float dt = Time.Delta;
        UpdateScum(dt);
        UpdateBubble(dt);
        UpdateItemShake(dt);
    }

    void UpdateScum(float elaseTime)
    {
        if (_scumSet.Count <= MaxFloating && _scumPrefab is not null)
        {
            float amount = _spawScumAmount + _spawnScumSpeed * elaseTime;
            int n = (int)amount;
            _spawScumAmount = amount - n;
            for (int i = 0; i < n && _spwanedScumCount < _spwanScumTotalCount; i++)
            {
                var piece = SpawnScum();
                _spwanedScumCount += 1;
                _scumSet.Add(new ShakeScumParms(piece));
                piece.Scale = Vector3.Zero;
                piece.ScaleTo(Rand.Float(70, 120), 0.3f).Ease(Ease.InOutSine);
                piece.Active = true;
            }
        }
        foreach (var record in _scumSet)
        {
            record.t += elaseTime * NoiseSpeed;
            float nx = Noise.Perlin(record.seedX, record.t), ny = Noise.Perlin(record.seedY, record.t);
            var at = ClampScumRange(record.originLocalPos + new Vector2((nx - 0.5f) * ScumWander, (ny - 0.5f) * ScumWander));
            record.rt.LocalPosition = (at.x, at.y, 0);
            record.rt.LocalRotation = Quaternion.AboutZ((ny - 0.5f) * ScumTurn) * record.originLocalRotation;
        }
    }

    Node SpawnScum()
    {
        var piece = Get_scum();
        var rib = _ribsList[Rand.Int(0, _ribsList.Count)][0];
        float u = Rand.Value, v = Rand.Value;
        var world = rib.ToWorld(new Vector2((u - 0.5f) * rib.Width, (v - 0.5f) * rib.Height));
        piece.SetParent(_scums, keepWorldPose: true);
        var local = _scums.ToLocal(world);
        piece.LocalPosition = (local.x, local.y, 0);
        piece.LocalRotation = Quaternion.AboutZ(Rand.Float(-180, 180));
        var look = piece.Get<SpriteRenderer>();
        look.Color = Color.White;
        look.SortingOrder = 25;
        look.Sprite = _scumSprites[Rand.Int(0, _scumSprites.Length)];
        return piece;
    }

    static Vector2 ClampScumRange(Vector2 localpos) => localpos.Length > MaxRange ? localpos.Normalized * MaxRange : localpos;

    void UpdateBubble(float elaseTime)
    {
        if (bubblePool is null)
            return;
        float amount = _spawnBubbleAmount + _spawnBubbleSpeed * elaseTime;
        int n = (int)amount;
        _spawnBubbleAmount = amount - n;
        for (int i = 0; i < n; i++)
        {
            var bubble = Get_bubble();
            bubble.SetParent(_imgWater, keepWorldPose: false);
            var at = Rand.InUnitCircle * Rand.Float(0, BubbleSpread);
            bubble.LocalPosition = (at.x, at.y, 0);
            bubble.LocalRotation = Quaternion.Identity;
            var look = bubble.Get<SpriteRenderer>();
            var water = _imgWater.Color;
            look.Color = new Color(water.r * 1.1f, water.g * 1.1f, water.b * 1.1f, water.a * 1.1f);
            bubble.Active = true;
            bubble.Scale = Vector3.Zero;
            look.SortingOrder = 4;
            bubble.ScaleTo(Rand.Float(60, 80), Rand.Float(0.3f, 0.5f)).Ease(Ease.InOutSine)
                .OnComplete(() => look.FadeTo(0, 0.2f).OnComplete(() => Release_bubble(bubble)));
        }
    }

    void UpdateItemShake(float elaseTime)
    {
        if (_shakeItemList is null)
            return;
        foreach (var record in _shakeItemList)
        {
            record.t += elaseTime * NoiseSpeed;
            float nx = Noise.Perlin(record.seedX, record.t), ny = Noise.Perlin(record.seedY, record.t);
            var at = ClampScumRange(record.originLocalPos + new Vector2((nx - 0.5f) * record.localShakeStrength.x, (ny - 0.5f) * record.localShakeStrength.y));
            record.rt.LocalPosition = (at.x, at.y, 0);
            record.rt.LocalRotation = Quaternion.AboutZ((ny - 0.5f) * record.shakeAngleStrength) * record.originLocalRotation;
        }
    }

    /// <summary>Lets an item bob on the water from where it lies now.</summary>
    public void AddItem(Node item)
    {
        _shakeItemList ??= [];
        _shakeItemList.Add(new ShakeItemParms(item) { localShakeStrength = (20, 20), shakeAngleStrength = Rand.Float(10, 15) });
    }

    /// <summary>The scoop: every floating piece within the catch circle goes into the spoon and counts once.</summary>
    public void GetScum(Node collection)
    {
        float rLocal = collection.Width * CatchShare;
        float rWorld = _ConvertUILocalToWorldLength(rLocal);
        var centre = collection.Position.XY;
        foreach (var record in _scumSet)
        {
            var piece = record.rt;
            if (Vector2.Distance(piece.Position.XY, centre) >= rWorld)
                continue;
            _scumQueue.Enqueue(record);
            piece.SetParent(collection, keepWorldPose: true);
            var d = piece.LocalPosition.XY.Normalized;
            float f = Rand.Float(0, 0.8f);
            piece.Get<SpriteRenderer>().SortingOrder = 25;
            if (collection.ChildCount > _screenMaxScumCount)
                piece.ScaleTo(0, 0.3f).Delay(0.4f).Ease(Ease.InOutSine).OnComplete(() => Release_scum(piece));
            else
                piece.ScaleTo(Rand.Float(100, 110), 0.2f).Ease(Ease.InOutSine);
            var settle = d * f * rLocal;
            piece.LocalMoveTo((settle.x, settle.y, 0), Rand.Float(0.15f, 0.2f)).Ease(Ease.InOutSine);
            _getScumCount += 1;
        }
        while (_scumQueue.Count > 0)
            _scumSet.Remove(_scumQueue.Dequeue());
    }

    static void BrounceShakeAnim(Node rtItem)
    {
        rtItem.ScaleTo((0.95f, 1.08f, 0), 0.1f).Ease(Ease.InQuad).OnComplete(() =>
            rtItem.ScaleTo((1.02f, 0.98f, 0), 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
                rtItem.ScaleTo(1, 0.1f).Ease(Ease.InOutSine)));
        rtItem.ShakeRotation(0.15f, new Vector3(0, 0, 2), 5, 90, fadeOut: false, harmonic: true);
    }

    /// <summary>The flames pop up and then flicker for good, each at its own pace.</summary>
    void FireAnimCoro()
    {
        foreach (var flame in Node["fires"].Children)
        {
            flame.KillTweens();
            flame.ScaleTo(Vector3.Zero, 0.15f).Ease(Ease.InOutSine);
            flame.ScaleTo((Rand.Float(0.8f, 1), Rand.Float(1, 1.3f), 0), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine)
                .OnComplete(() => flame.ScaleTo((Rand.Float(1, 1.1f), Rand.Float(0.75f, 0.9f), 0), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine).Yoyo(-1));
        }
    }

    /// <summary>Each garnish comes in from beyond the screen's edge along the line from the middle, and bobs once it lands.</summary>
    void FlyInGarnish()
    {
        foreach (var item in Node["completeFoods"].Children.ToList())
        {
            var p = item.LocalPosition.XY;
            var n = p.Normalized;
            float h = (_rtScreen.Width + item.Height) * 0.5f;
            float a = Maths.Approximately(n.x, 0) ? 0 : MathF.Abs((MathF.Sign(n.x) * h - p.x) / n.x);
            float b = Maths.Approximately(n.y, 0) ? 0 : MathF.Abs((MathF.Sign(n.y) * h - p.y) / n.y);
            var from = p + n * MathF.Max(a, b);
            item.LocalPosition = (from.x, from.y, 0);
            item.Active = true;
            float d = Rand.Float(0.4f, 0.6f);
            item.ScaleTo(3, d / 2).Ease(Ease.OutQuad);
            item.ScaleTo(1, d / 2).Ease(Ease.InQuad).Delay(d / 2);
            item.LocalMoveTo((p.x, p.y, 0), d).Linear()
                .OnComplete(() => item.ScaleTo(1.1f, 0.15f).Ease(Ease.InOutSine).Yoyo(2).OnComplete(() => AddItem(item)));
        }
    }

    void ShakeCookedRibs()
    {
        foreach (var rib in _ribsList)
        {
            var cooked = rib[1];
            cooked.KillTweens();
            float d = Rand.Float(0, 0.2f);
            cooked.ShakeRotation(0.2f, new Vector3(0, 0, 20), 5, 90, fadeOut: false, harmonic: true).Delay(d);
            cooked.ShakePosition(0.2f, new Vector3(50, 50), 5, 90, snapping: false, fadeOut: false, harmonic: true).Delay(d);
            cooked.ScaleTo(1.2f, 0.2f).Ease(Ease.InOutSine).Delay(d).Yoyo(2);
        }
    }

    void DropGreenOnion()
    {
        foreach (var piece in Node["greenOnion"].Children.ToList())
        {
            piece.Scale = Vector3.One * 10;
            piece.ScaleTo(1, Rand.Float(0.2f, 0.4f)).Ease(Ease.OutQuad).Delay(Rand.Float(0, 0.1f)).OnStart(() => piece.Active = true)
                .OnComplete(() => piece.ScaleTo(1.2f, 0.15f).Ease(Ease.InQuad).Then(piece.ScaleTo(1, 0.15f).Ease(Ease.OutQuad)));
            AddItem(piece);
        }
    }

    /// <summary>Steam puffs rise over the broth until the page goes.</summary>
    IEnumerator SpwanSteamAnim2(Node point, float worldRadius)
    {
        while (true)
        {
            var spread = Rand.InUnitCircle * Rand.Float(0.5f, 1) * worldRadius;
            BornPar02(point.Position.XY + spread);
            yield return Rand.Float(0.2f, 0.3f);
        }
    }

    void BornPar02(Vector2 bornPos)
    {
        var puff = Pool.Get(steamPool);
        puff.Position = (bornPos.x, bornPos.y, 0);
        puff.Scale = Vector3.One * 0.3f;
        puff.Active = true;
        puff.LeavesTheScreen();
        puff.ScaleTo(Rand.Float(0.7f, 1.3f), Rand.Float(0.5f, 1)).Linear();
        float d = Rand.Float(1, 2);
        puff.FadeTo(0, 0.7f * d).Delay(0.3f * d).OnComplete(() => Pool.Release(steamPool, puff));
        puff.LocalMoveTo((Rand.Int(-500, 500), Rand.Int(-400, 800), 0), d).Additive().Ease(Ease.InOutSine);
    }

    static void ParReset(Node par) => par.FadeTo(1, 0);

    void Init_scumPool() => scumPool = Pool.Create(_scumPrefab, 50);
    Node Get_scum() => Pool.Get(scumPool);
    void Release_scum(Node piece) => Pool.Release(scumPool, piece);
    void Init_bubblePool() => bubblePool = Pool.Create(_bubblePrefab, 5);
    Node Get_bubble() => Pool.Get(bubblePool);
    void Release_bubble(Node bubble) => Pool.Release(bubblePool, bubble);
    void InitPar() => steamPool = Pool.Create(_steamPrefab, 5, ParReset);
}

/// <summary>One floating scum piece and the noise that makes it wobble.</summary>
class ShakeScumParms(Node rt)
{
    public readonly Node rt = rt;
    public readonly float seedX = Rand.Float(-500, 500), seedY = Rand.Float(-500, 500);
    public readonly Vector2 originLocalPos = rt.LocalPosition.XY;
    public readonly Quaternion originLocalRotation = rt.LocalRotation;
    public float t;
}

/// <summary>One bobbing scene item: a floating piece with its own reach and tilt.</summary>
sealed class ShakeItemParms(Node rt) : ShakeScumParms(rt)
{
    public Vector2 localShakeStrength;
    public float shakeAngleStrength;
}
