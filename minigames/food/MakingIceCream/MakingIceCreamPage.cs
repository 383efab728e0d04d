namespace Plinkaroo.Levels.MakingIceCream;

/// <summary>
/// Hold the machine's button to swirl soft ice cream into the cone until it is full; press the button again and hold a finger
/// down anywhere to rain sprinkles from the nozzle onto the cream, where they stick. Once enough have stuck, a tap on the button
/// drops a cherry on top, and the level is won a second later.
/// </summary>
sealed class MakingIceCreamPage : UILevel
{
    /// <summary>Cream that fills the cone; the swirl that reaches it may overshoot by up to two.</summary>
    public const int FullCone = 55;
    /// <summary>Sprinkles that must be exceeded before the cherry can go on.</summary>
    public const int SprinklesWanted = 55;
    /// <summary>Seconds between sprinkles while a finger is held down.</summary>
    const float SprinkleEvery = 0.03f;
    /// <summary>The sprinkle timer's value while no finger is down, so that a press brings one at once.</summary>
    public const float TimerAtRest = 0.3f;
    /// <summary>The largest sideways share of a swirl's push; a push up is halved.</summary>
    const float SwirlPush = 30;
    /// <summary>Seconds a sprinkle lives unless it sticks.</summary>
    const float SprinkleLife = 4;

    /// <summary>The pieces of cream, and their sticky skins, which need meet nothing but the sprinkles.</summary>
    public const string CreamLayer = "Cream", SkinLayer = "CreamSkin";

    public int iceValue;
    public List<Node> iceCreams = [];
    public List<Node> sweets = [];
    public Node cherry = null!;
    public Node generator = null!;
    public Node sweetGenerator = null!;
    public bool canCherry;
    public bool canSweet;
    public int sweetCount;
    public float generatorTimer;

    /// <summary>The button's face, which shows what the next press does: cream, sprinkles or the cherry.</summary>
    public Node buttonFace = null!;
    public Node customer = null!;
    public Node creamRoot = null!;
    public Node cone = null!;

    public bool IsFull => iceValue >= FullCone;

    protected override void OnCreate()
    {
        iceCreams = [Node["Cream01"], Node["Cream02"], Node["Cream03"]];
        sweets = [Node["sweet01"], Node["sweet02"], Node["sweet03"], Node["sweet04"]];
        generator = Node["machine/Generator"];
        sweetGenerator = Node["machine/SweetGenerator"];
        cherry = Node["Cherry"];
        Node["machine/Touch"].Add<TouchMono>();
    }

    protected override void OnStart()
    {
        Physics.IgnoreLayers(SkinLayer, SkinLayer);
        Physics.IgnoreLayers(SkinLayer, CreamLayer);
    }

    /// <summary>One swirl of cream out of the nozzle: a bigger swirl counts more.</summary>
    public void GeneratorIceCream()
    {
        _CheckSFX("penqi", 1, 1);
        Vibrate(18);
        int a = Rand.Int(0, 3);
        iceValue += a + 1;
        var swirl = iceCreams[a].Clone(creamRoot, generator.Position.XY);
        swirl.Show();
        var u = Rand.InUnitCircle;
        var force = new Vector2(SwirlPush * u.x, SwirlPush * u.y);
        if (force.y > 0)
            force.y /= 2;
        swirl.Get<IceCreamController>().AddFroce(force);
        if (IsFull)
            ShowNext("buttonSprinkles");
    }

    /// <summary>One sprinkle out of the nozzle's ring, thrown down and a little aside; gone after a while unless it sticks.</summary>
    public void GeneratorSweet()
    {
        _CheckSFX("suixueda", 1, 1);
        var sweet = sweets[Rand.Int(0, sweets.Count)].Clone(Node, sweetGenerator.Position.XY);
        sweet.Angle = Rand.Int(0, 360);
        sweet.Show();
        int c = Rand.Int(5, 10);
        sweet.Get<Body>().AddImpulse(Rand.Float(-0.8f, 0.8f) * c, Rand.Float(-1, -0.5f) * c);
        sweet.MoveTo(Vector3.Zero, SprinkleLife).Relative().Additive().OnComplete(() => sweet.Destroy());
    }

    /// <summary>A piece of cream caught a sprinkle.</summary>
    public void Caught()
    {
        sweetCount++;
        Vibrate(15);
        if (sweetCount == SprinklesWanted / 2)
            customer.Rejoice("kidBunchesWow");
    }

    /// <summary>Shows which press comes next on the button.</summary>
    public void ShowNext(string face)
    {
        if (buttonFace.Sprite?.Name == face)
            return;
        buttonFace.Sprite = Art[face];
        buttonFace.Squash(1.15f, 0.1f, 0.2f);
    }

    protected override void OnFrame()
    {
        if (IsWin || !canSweet || canCherry || iceValue <= FullCone - 1)
            return;
        if (Input.Held)
        {
            generatorTimer += Time.Delta;
            if (generatorTimer > SprinkleEvery)
            {
                GeneratorSweet();
                generatorTimer = 0;
            }
        }
        else
            generatorTimer = TimerAtRest;
    }

    /// <summary>The machine's button: held, it swirls cream; once the cone is full it unlocks the sprinkles, and then the cherry.</summary>
    public sealed class TouchMono : Controller<MakingIceCreamPage>
    {
        /// <summary>Seconds between swirls while the button is held.</summary>
        const float SwirlEvery = 0.1f;

        public bool isDown;
        public bool cherryIsOk;

        public override void OnPointerDown(PointerEvent e)
        {
            if (IsGameLevelPaused)
                return;
            isDown = true;
            Node.Squash(0.92f, 0.08f, 0.12f);
            if (!page.canSweet && page.IsFull)
            {
                page.canSweet = true;
                page.Node["mould"].Hide();
            }
            if (page.canCherry && !cherryIsOk)
            {
                cherryIsOk = true;
                Services.Sounds.PlayEFF("qipaoluoxia", 1, 1);
                Vibrate(20);
                page.DropCherry();
                Node.MoveTo(Vector3.Zero, 1).Relative().Additive().OnComplete(page.Win);
            }
        }

        public override void OnPointerUp(PointerEvent e) => isDown = false;

        protected override void OnFrame()
        {
            if (page.IsWin)
                return;
            if (page.sweetCount > SprinklesWanted && !page.canCherry)
            {
                page.canCherry = true;
                page.ShowNext("buttonCherry");
            }
            if (page.IsFull)
                return;
            if (isDown)
            {
                page.generatorTimer += Time.Delta;
                if (page.generatorTimer > SwirlEvery)
                {
                    page.GeneratorIceCream();
                    page.generatorTimer = 0;
                }
            }
            else
                page.generatorTimer = TimerAtRest;
        }
    }

    /// <summary>The cherry drops onto the highest piece of cream.</summary>
    public void DropCherry()
    {
        var top = creamRoot.Descendants().Where(n => n.Has<BoneMono>()).MaxBy(n => n.Position.y);
        var rest = top is null ? generator.Position.XY : top.Position.XY + new Vector2(0, 0.6f);
        cherry.Position = rest + new Vector2(0, 4);
        cherry.Show();
        cherry.ToFront();
        // The cone stays where it was filled, under the nozzle, with the girl beside it: no zoom that would crop her.
        cherry.MoveTo(rest, 0.45f).Ease(Ease.OutBounce);
        buttonFace.Hide();
        Node["machine/Touch"].Get<Image>().Sprite = Art["buttonDone"];
    }
}

/// <summary>A swirl of cream: its pieces tumble out of the nozzle, then set in their shape.</summary>
sealed class IceCreamController : Controller<MakingIceCreamPage>
{
    /// <summary>Seconds after it comes out that a swirl sets.</summary>
    const float SetAfter = 3;

    public List<Node> bones = [];

    protected override void OnCreate() => bones = [.. Node.Children];

    protected override void OnStart()
    {
        foreach (var bone in bones)
            bone.Add<BoneMono>();
        CallAfter(SetAfter, SetStatic);
    }

    public void AddFroce(Vector2 force)
    {
        foreach (var bone in bones)
            bone.Get<Body>().AddImpulse(force.x, force.y);
    }

    public void SetStatic()
    {
        foreach (var bone in bones)
            bone.Get<Body>().Type = BodyType.Static;
    }
}

/// <summary>A piece of cream: the first sprinkle that lands on it sticks there.</summary>
sealed class BoneMono : Controller<MakingIceCreamPage>
{
    /// <summary>How near, in world units, a sprinkle must come to the piece's middle to stick.</summary>
    const float CatchDistance = 10;

    public bool isOk;

    protected override void OnTriggerStay(Collider other)
    {
        if (isOk || !other.Node.Name.Contains("sweet") || !other.Node.Has<Body>()
            || Vector2.Distance(other.Node.Position.XY, Node.Position.XY) >= CatchDistance)
            return;
        isOk = true;
        var sweet = other.Node;
        sweet.Get<Body>().RemoveComponent();
        // A stuck sprinkle is part of the cream's skin: the next ones fall past it onto the cream.
        foreach (var collider in sweet.GetAll<Collider>())
            collider.Enabled = false;
        sweet.KillTweens();
        page.Caught();
    }
}

/// <summary>
/// The smooth skin of the soft serve: it covers the cream that has come to rest on the cone, sized to that heap, so that the
/// settled pieces read as one swirl while the fresh ones still tumble out of the nozzle.
/// </summary>
sealed class CreamSwirl : Controller<MakingIceCreamPage>
{
    /// <summary>Slower than this, in world units a second, a piece has come to rest.</summary>
    const float RestSpeed = 1.5f;
    /// <summary>The skin's narrowest width and its margin round the heap, in canvas units.</summary>
    const float MouthWidth = 360, Margin = 70;
    /// <summary>How far beside the cone's middle, in canvas units, a piece still counts as on it rather than spilt.</summary>
    const float OnCone = 240;
    /// <summary>Below this height the skin stays hidden.</summary>
    const float Shown = 60;

    /// <summary>Seconds a piece must stay slow to count as resting.</summary>
    const float RestSeconds = 0.3f;

    Vector2 size;
    readonly Dictionary<Node, float> restedFor = [];

    protected override void OnFrame()
    {
        Vector2 mouth = Node.Position.XY;
        float top = 0, side = 0;
        // The pieces are the children of the swirls under the cream's root.
        foreach (var swirl in page.creamRoot.Children)
            foreach (var piece in swirl.Children)
                Measure(piece);
        var wanted = new Vector2(MathF.Max(MouthWidth, 2 * side + Margin), top + Margin);
        size = Vector2.Lerp(size, wanted, MathF.Min(1, Time.Delta * 8));
        // Kept active so that it goes on measuring; below its least height it is drawn at no size.
        Node.Size = size.y > Shown ? size : Vector2.Zero;

        void Measure(Node piece)
        {
            if (!piece.Has<BoneMono>() || piece.GetOrNull<Body>() is not { } body)
                return;
            // A piece just out of the nozzle is slow too: it counts once it has stayed slow a while.
            bool slow = body.Type == BodyType.Static || body.Velocity.Length <= RestSpeed;
            restedFor[piece] = slow ? restedFor.GetValueOrDefault(piece) + Time.Delta : 0;
            if (restedFor[piece] < RestSeconds)
                return;
            float dx = _ConvertWorldToUILocalLength(piece.Position.x - mouth.x);
            float dy = _ConvertWorldToUILocalLength(piece.Position.y - mouth.y);
            if (MathF.Abs(dx) > OnCone || dy < 0)
                return;
            top = MathF.Max(top, dy);
            side = MathF.Max(side, MathF.Abs(dx));
        }
    }
}
