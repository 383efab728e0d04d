namespace Plinkaroo.Levels.SiftingGold;

[Template("SiftingGoldPage")]
sealed class SiftingGoldScene : LevelScene<SiftingGoldPage>
{
    /// <summary>Where the pan rests, held at the girl's waist.</summary>
    static readonly Vector2 PanAt = (0, -110);
    /// <summary>The area the pan may be shaken in: a good swing each way, little enough to keep her hands on the screen.</summary>
    static readonly Vector2 ShakeRange = (300, 60);
    /// <summary>The pan's inside, in its own units: the floor the stones lie on and its sloping sides, which reach on up unseen so
    /// that no stone is thrown out.</summary>
    static readonly Vector2[] Walls = [(-500, 900), (-470, 160), (-400, 100), (-270, 40), (270, 40), (400, 100), (470, 160), (500, 900)];
    /// <summary>The sand heap's picture is drawn at a hundredth, so that the heap's own scale of 100 shows it whole; its base
    /// sits this far above the heap's origin, which keeps it on the pan's floor as it shrinks and rises.</summary>
    const float HeapUnit = 0.01f, HeapBase = 203, HeapHeight = 320;
    /// <summary>The stones in the sand, from the pan's middle: three on the floor, one leaning on each side.</summary>
    static readonly Vector2[] Stones = [(-150, 113), (0, 113), (150, 113), (-300, 152), (300, 152)];
    const float StoneRadius = 72, GoldRadius = 40;
    /// <summary>The gold hidden in each stone, from its middle: two or three nuggets.</summary>
    static readonly (int sprite, Vector2 at, float turn)[][] Gold =
    [
        [(1, (-30, 10), -10), (2, (32, -14), 15)],
        [(3, (-34, -8), 8), (1, (30, 16), -20), (2, (4, -30), 30)],
        [(2, (-30, 12), 0), (3, (30, -10), -15)],
        [(1, (-26, -12), 20), (3, (30, 14), -5)],
        [(3, (-30, 14), 12), (2, (28, -12), -18)],
    ];
    /// <summary>The girl's shoulders, in her own units, and the near rim where her hands hold the pan, in the pan's.</summary>
    static readonly Vector2 Shoulder = (180, 245), Grip = (407, 80);
    static readonly Vector2[] StarPlaces = [(-620, 330), (610, 250), (-600, -120), (600, -190), (-280, -300), (300, -330)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Add<UIItemPointerLocker>();

        // She stands knee-deep in the stream behind the pan, and answers each find.
        var kid = page.Image("kid").At(0, 0).NoHit();
        var face = kid.Image("kidCalm").At(0, 491).NoHit().IsAFace(200).SmilesOnWin("kidJoy");

        var back = page.Image("panBack").At(PanAt).NoHit();
        var glow = back.Image("panGlow").NoHit().Hide();
        var stones = page.Child("stoneCollection");
        for (int i = 0; i < Stones.Length; i++)
        {
            var stone = stones.Child($"stone{i + 1}").Sized(2 * StoneRadius, 2 * StoneRadius).At(PanAt + Stones[i]).Turned(i * 47 % 50 - 25);
            stone.Body(BodyType.Kinematic, gravity: 4).CircleCollider(StoneRadius);
            foreach (var (n, (sprite, at, turn)) in Gold[i].Index())
            {
                var gold = stone.Image($"nugget{sprite}").Named($"golden{n + 1}").At(at).Turned(turn).NoHit().CircleCollider(GoldRadius);
                gold.Get<Collider>().Enabled = false;
            }
            // The stone is the last child: the washing shrinks it, and once clean it goes and leaves the gold.
            stone.Image($"rock{i % 3 + 1}").Named("stone").NoHit();
        }

        var basin = page.Child("sieveBasin").Sized(0, 0).At(PanAt);
        basin.Body(BodyType.Kinematic, gravity: 0).ChainCollider(Walls);
        var heap = basin.Child("powderHeap").Sized(0, 0).At(-15, -162.5f).Scaled(100);
        float baseAt = HeapBase * HeapUnit, height = HeapHeight * HeapUnit;
        var bone1 = heap.Child("bone_1").Sized(0, 0).At(0, baseAt + 0.4f * height);
        var bone2 = bone1.Child("bone_2").Sized(0, 0).At(0, 0.3f * height);
        var bone3 = bone2.Child("bone_3").Sized(0, 0).At(0, 0.25f * height);
        heap.Bent("sandHeap").At(0, baseAt + height / 2).Scaled(HeapUnit).BoundTo(bone1, bone2, bone3);
        basin.Image("panFront").NoHit();
        basin.Child("tinyStoneGenRange").Sized(520, 30).At(0, -95);
        back.Follows(basin);

        page.Add(new SwaysWithPan { kid = kid, pan = basin, rest = PanAt });
        // Her arms, over the rim: each reaches from her shoulder to her hand on the pan, bending at the elbow.
        foreach (int side in new[] { -1, 1 })
        {
            var fore = page.Image("armFore").Pivoted(50 / 410f, 0.5f).NoHit();
            var upper = page.Image("armUpper").Pivoted(60 / 300f, 0.5f).NoHit();
            if (side < 0)
            {
                fore.Scaled(1, -1);
                upper.Scaled(1, -1);
            }
            var shoulder = kid.Child(side < 0 ? "shoulderL" : "shoulderR").At(side * Shoulder.x, Shoulder.y);
            var grip = basin.Child(side < 0 ? "gripL" : "gripR").At(side * Grip.x, Grip.y);
            page.Add(new ReachingArm { shoulder = shoulder, hand = grip, upper = upper, fore = fore, outwards = side });
        }

        page.Child("sieveBasinShakeRange").Sized(ShakeRange.x, ShakeRange.y).At(PanAt);
        var pool = page.Child("tinyStonePool");
        pool.Image("grain1").Named("tinyStonePrefab").NoHit().Hide();
        // Wet sand and the odd drop of river water run out through the mesh.
        Page._tinySprites = [Art["grain1"], Art["grain2"], Art["grain3"], Art["grain1"], Art["grain4"]];
        page.StarRoot(StarPlaces);

        // The arrows say "shake me" for as long as there is shaking to do.
        basin.Image("shakeArrows").At(0, -330).NoHit().With<ShowsUntilShaken>();
        // The gold glows as she lifts the pan to show it.
        back.Add(new GlowsWhenDone { glow = glow });

        int all = Stones.Length;
        face.Add(new WatchesThePan { finds = () => (Page._isStartShakeStone ? 1 : 0) + all - Page.StonesLeft });
        page.FirstMoveHint(basin, to: page.Child("shakeTo").At(PanAt + new Vector2(ShakeRange.x / 2, 0)));
    }
}

/// <summary>A cue under the pan that stays while it is shaken and pops away once the shaking is done.</summary>
sealed class ShowsUntilShaken : Controller<SiftingGoldPage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || page.CurPorgress < 1)
            return;
        gone = true;
        Node.PopOut(1.1f, 0.1f, 0.2f);
    }
}

/// <summary>A warm glow in the pan that fades in once the shaking is done.</summary>
sealed class GlowsWhenDone : Controller<SiftingGoldPage>
{
    public Node glow = null!;
    bool shown;

    protected override void OnFrame()
    {
        if (shown || page.CurPorgress < 1)
            return;
        shown = true;
        glow.Faded(0).Show();
        glow.FadeTo(1, 0.8f);
    }
}

/// <summary>
/// Her face as she watches the pan: hopeful while the sand goes, pleased once the stones show, and delighted for a moment at
/// each find (the stones coming loose, each stone washed to its gold). The win gives her joy.
/// </summary>
sealed class WatchesThePan : Controller<SiftingGoldPage>
{
    const float WowFor = 0.9f;

    public Func<int> finds = () => 0;
    int seen;
    float wowUntil = float.MinValue;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int now = finds();
        if (now > seen)
        {
            wowUntil = Time.Now + WowFor;
            Node.Rejoice("kidWow");
        }
        seen = now;
        if (Time.Now < wowUntil)
            return;
        var look = Node.Art[page._isStartShakeStone ? "kidGlad" : "kidCalm"];
        if (Node.Sprite != look)
            Node.Sprite = look;
    }
}

/// <summary>The girl sways with the pan she shakes, a little less far than it goes, and stands up a little as she lifts it.</summary>
sealed class SwaysWithPan : Component
{
    const float Share = 0.7f, Rise = 0.35f;

    public Node kid = null!, pan = null!;
    public Vector2 rest;

    protected override void OnLateFrame() => kid.LocalPosition = new Vector3(Share * (pan.LocalPosition.x - rest.x), Rise * (pan.LocalPosition.y - rest.y), 0);
}

/// <summary>
/// An arm in two pictures, the upper arm from the shoulder and the forearm to the hand, laid each frame so that the hand stays on
/// its grip, wherever the pan is, with the elbow bent out to the side.
/// </summary>
sealed class ReachingArm : Component
{
    /// <summary>Shoulder to elbow and elbow to the middle of the hand, in canvas units, as drawn.</summary>
    const float UpperLength = 180, ForeLength = 230;

    public Node shoulder = null!, hand = null!, upper = null!, fore = null!;
    /// <summary>Which way the elbow goes: 1 for the arm on the screen's right, -1 for the left.</summary>
    public int outwards = 1;

    protected override void OnLateFrame()
    {
        var parent = upper.Parent!;
        var from = parent.ToLocal(shoulder.Position).XY;
        var to = parent.ToLocal(hand.Position).XY;
        var reach = to - from;
        float d = Maths.Clamp(reach.Length, 1, UpperLength + ForeLength - 1);
        var along = reach.Normalized;
        var across = new Vector2(-along.y, along.x) * outwards;
        float cos = Maths.Clamp((UpperLength * UpperLength + d * d - ForeLength * ForeLength) / (2 * UpperLength * d), -1, 1);
        var elbow = from + UpperLength * (cos * along + MathF.Sqrt(1 - cos * cos) * across);
        Lay(upper, from, elbow);
        Lay(fore, elbow, to);
    }

    static void Lay(Node part, Vector2 from, Vector2 to)
    {
        part.LocalPosition = from.WithZ(0);
        part.LocalEuler = new Vector3(0, 0, MathF.Atan2(to.y - from.y, to.x - from.x) / Maths.Deg2Rad);
    }
}
