namespace Plinkaroo.Levels.MakeSteamedBuns;

[Template("MakeSteamedBunsPage")]
sealed class MakeSteamedBunsScene : LevelScene<MakeSteamedBunsPage>
{
    /// <summary>Where the buns sit in the open steamer: two at the back and one in front.</summary>
    static readonly Vector2[] BunSpots = [(-190, 172), (190, 172), (0, 108)];

    /// <summary>Where the cook stands behind the table, and how large he is drawn.</summary>
    static readonly Vector2 CookAt = (-340, 425);
    const float CookScale = 0.95f;

    /// <summary>Where the steamer's foot stands in the wok once the rules have brought it up to its resting height.</summary>
    const float SteamerFoot = -720, SteamerRest = 276, SteamerWidth = 900, SteamerHeight = 504;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("plant").At(560, 215).Scaled(0.62f).NoHit();

        // The cook stands behind the table: his body, his head (the neck runs up under the chin, so a hop opens no gap), the
        // table top in front of his body, and his arms over it with the hands resting on the table, all in one frame.
        var body = page.Image("cookBody").At(CookAt).Scaled(CookScale).NoHit();
        var head = page.Image("cookCalm").At(CookAt).Scaled(CookScale).NoHit()
            .With(new BackToCalm { seconds = 1.2f, glad = "cookGlad", gladNow = () => knead!.index >= 2 })
            .With(new RejoicesAsItGrows { count = () => knead!.index, joy = "cookWow" });
        page.Image("table").At(0, -580).NoHit();
        var arms = page.Image("cookArms").At(CookAt).Scaled(CookScale).NoHit().KeepsCheerOff(420);
        // At the win he clasps his hands under his chin, and the whole of him bounces together.
        body.SmilesOnWin("cookBody");
        head.SmilesOnWin("cookJoy");
        arms.SmilesOnWin("cookArmsJoy");
        head.IsAFace(330);

        var board = page.Image("board").At(40, -560).NoHit();
        var dough = board.Child("dough").At(-50, 60).Sized(690, 575)
            .With(new BunsDoughController { doughSprites = [.. Enumerable.Range(0, 5).Select(i => page.Art["dough" + i])] });
        dough.Image("dough0").Named("img");
        knead = dough.Get<BunsDoughController>();
        dough.Add(new KneadDents { dough = knead });
        // How far the kneading has come, with the bun it makes at its end; it leaves with the board.
        var k = knead;
        board.ProgressBar("knead", head: "bunSteamed", y: -480).Follows(() => k.ratio);

        // The hob comes up under the steamer and stays still while the steamer rattles on it: the burner behind, the wok's
        // front over the steamer's foot.
        var burner = page.Child("burner");
        burner.Image("burner").At(0, -975).Scaled(0.9f).NoHit();
        // Pivoted high above its foot, so that the height the rules bring it to stands its foot in the wok.
        var steamer = page.Image("steamerBody").Named("steamer").Sized(SteamerWidth, SteamerHeight)
            .Pivoted(0.5f, (SteamerRest - SteamerFoot) / SteamerHeight).At(0, -2500).With<BunSteamerController>().Hide();
        var wok = page.Child("wok");
        wok.Image("wok").At(0, -770).Scaled(0.9f).NoHit();
        // What the cook is hoping for, until the lid comes off.
        var steaming = steamer.Get<BunSteamerController>();
        page.Image("thought").At(90, 720).Scaled(0.9f).NoHit().With(new ShowsWhile { when = () => !steaming.isOut });
        arms.Add(new PointsWhileClosed { steamer = steamer, rest = SteamerRest, pose = "cookArmsPoint" });
        page.Add(new RidesUnder { steamer = steamer, rest = SteamerRest, parts = [burner, wok] });
        var buns = steamer.Child("buns");
        foreach (var spot in BunSpots)
        {
            var obj = buns.Child("bun").At(spot).Child("obj").Sized(300, 260);
            obj.Image("bunRaw").Named("01").NoHit();
            var steamed = obj.Image("bunSteamed").Named("02").NoHit().Hide();
            // The open buns at the back steam on; the front one's curls would hide them.
            if (spot.y > 150)
                steamed.Image("curls").At(0, 210).Scaled(0.85f).NoHit();
        }
        steamer.Image("steamerRim").Sized(SteamerWidth, SteamerHeight).NoHit();
        steamer.Image("steamerLid").Named("cover").Sized(900, 396).At(0, 175);
        steamer.Child("pos01").At(0, 360);
        steamer.Child("pos02").At(-405, 180);
        steamer.Child("pos03").At(405, 180);
        steamer.CelebratesOnWin();

        var pool = page.Child("parPool");
        var par = pool.Child("par").Sized(240, 220).Depth(100).Hide();
        par.Image("puff").NoHit();

        // The hint taps the lump's lower right, as the walkthrough does, so the hand does not hide it.
        page.FirstMoveHint(dough.Child("tapSpot").At(140, -40));
    }

    BunsDoughController? knead;
}

/// <summary>
/// Brings the hob up under the steamer: it rises with it and shows once it does, but stands still while the steamer rocks,
/// squashes and swells in the wok.
/// </summary>
sealed class RidesUnder : Component
{
    public Node steamer = null!;

    /// <summary>The steamer's resting height, in the page's units: there the hob stands where the scene laid it.</summary>
    public float rest;

    public Node[] parts = [];

    protected override void OnLateFrame()
    {
        bool shown = steamer.ActiveInTree;
        foreach (var part in parts)
        {
            if (part.Active != shown)
                part.Show(shown);
            part.Anchored = new Vector2(0, steamer.Anchored.y - rest);
        }
    }
}

/// <summary>The cook points at the steamer once it has come up; at the win he takes his joy instead.</summary>
sealed class PointsWhileClosed : Component
{
    /// <summary>How near its resting height, in the page's units, the rising steamer is when he points.</summary>
    const float Near = 150;

    public Node steamer = null!;
    public float rest;
    public string pose = "";

    bool _pointed;

    protected override void OnFrame()
    {
        if (_pointed || !steamer.ActiveInTree || steamer.Anchored.y < rest - Near)
            return;
        _pointed = true;
        Node.Get<Image>().Sprite = Node.Art[pose];
    }
}

/// <summary>Leaves a fingertip's dent where each knead lands on the rough dough; the dents go as it takes each smoother look.</summary>
sealed class KneadDents : Component
{
    /// <summary>The looks that show dents: the shaggy lump, the rough ball and the smooth ball.</summary>
    const int LastDented = 2;

    /// <summary>The dough's body in its picture's units, about its middle: a dent lands only inside it.</summary>
    static readonly Vector2 BodyMiddle = (15, -60), BodyRadii = (190, 120);

    public BunsDoughController dough = null!;

    readonly List<Node> _dents = [];
    float _ratio;
    int _index;

    protected override void OnStart() => (_ratio, _index) = (dough.ratio, dough.index);

    // Comes after the dough's own press, so a knead that took has already raised the ratio.
    public override void OnPointerDown(PointerEvent e)
    {
        if (dough.index != _index)
            Clear();
        _index = dough.index;
        if (dough.ratio > _ratio && dough.index <= LastDented)
            Dent(e.LocalIn(dough.imgTrans));
        _ratio = dough.ratio;
    }

    protected override void OnFrame()
    {
        if (dough.index != _index)
            Clear();
        (_ratio, _index) = (dough.ratio, dough.index);
    }

    void Dent(Vector2 at)
    {
        var off = (at - BodyMiddle) / BodyRadii;
        if (off.Length > 1)
            return;
        _dents.Add(dough.imgTrans.Image("dent").At(at).Turned(_dents.Count * 29 % 40 - 20).NoHit());
    }

    void Clear()
    {
        foreach (var dent in _dents)
            dent.Destroy();
        _dents.Clear();
    }
}
