namespace Plinkaroo.Levels.UINail;

[Template("UINailPage")]
sealed class UINailScene : LevelScene<UINailPage>
{
    /// <summary>Where the planks' tops are, and so where the hammer and Verov stand.</summary>
    const float Deck = -550;

    /// <summary>Where the nail goes into the top of the loose plank once it lies flat. The nail's own height counts from here, so
    /// that its head lies flush as its height reaches 0.</summary>
    const float Entry = -552;

    /// <summary>How high the nail stands at the start: three blows of a good drop.</summary>
    public const float NailOutY = 190;

    /// <summary>The nail is at the front of the loose plank, in the middle of the bridge.</summary>
    public const float NailX = 0;

    /// <summary>The hammer's height counts from its face on the planks: let go this high, it strikes a blow of three steps, so
    /// the nail goes in with three.</summary>
    public const float DropFrom = 500;

    /// <summary>The hammer's face is this far right of its middle, and its grip's middle this far left of it and over the deck.</summary>
    const float FaceX = 125, GripX = -104, GripUp = 44;

    /// <summary>How far left of the nail's middle the walkthrough and the hint bring the hammer's face down: past the edge of its
    /// head, so that the hammer slides off onto the planks after the blow rather than balancing on the nail.</summary>
    public const float SlideOff = 34;

    /// <summary>How far the loose plank stands up off its beam, and how far it is turned, while the nail is out.</summary>
    const float PlankLift = 50, PlankTilt = 5;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("bridge").At(0, -600).NoHit();

        // Verov waits on the right of the loose plank, sad, for it to be mended so that he can cross.
        var shadow = page.Image("verovShadow").At(430, Deck + 6).NoHit();
        var verov = page.Image("verovSad").Named("verov").Pivoted(0.5f, 26f / 800).At(430, Deck).Scaled(0.66f).NoHit().IsAFace(300);

        // The loose plank turns about its left end, on the beam.
        var plank = page.Image("plankTop").Pivoted(20f / 220, 15f / 170).At(-90, -645).NoHit();

        // The nail's pivot lies far under its picture, so that its head meets the plank as its height reaches 0.
        var nail = page.Image("nail").Pivoted(0.5f, (234 - Entry) / 280).At(NailX, NailOutY).NoHit();
        nail.CircleCollider(16, at: (0, -536)).Surface(friction: 0);
        var wobble = nail.Child("wobble").At(0, 108).Sized(280, 110);
        wobble.Image("wobble").NoHit();
        var spark = nail.Child("skel_spark").At(0, 130).Sized(200, 160).Hide();
        spark.Image("flash").NoHit();
        spark.Clip("animation", 0.3f).Scale("flash", (0.4f, 0.4f), (1.3f, 1.3f), (1, 1)).Fade("flash", 1, 1, 0);

        // The plank again, in front of the nail from where it goes in, and the beam it goes on into.
        var front = page.Image("plankMask").Pivoted(20f / 220, 15f / 170).At(-90, -645).Masking(showPicture: false).NoHit();
        front.Image("plankTop").NoHit();
        foreach (var part in new[] { plank, front })
            part.Add(new SettlesAsTheNailGoesIn { nail = nail, lift = PlankLift, tilt = PlankTilt, from = NailOutY });
        page.Image("beam").At(0, -700).NoHit();
        var down = page.Image("headDown").At(NailX, Entry).NoHit().Hide();
        wobble.Add(new StillsWhenFlush { down = down });
        page.Child("land").At(0, Deck - 40).Sized(1440, 80).BoxCollider();

        verov.Add(new WatchesEachBlow { nail = nail, wow = "verovWow" });
        verov.Add(new BackToCalm { seconds = 0.6f, glad = "verovCalm", gladNow = () => nail.Anchored.y < NailOutY });
        verov.Add(new CrossesOnWin { to = (-400, Deck) });
        shadow.Add(new StaysUnder { who = verov });

        // The hammer lies on the planks on the left, on its face with its grip's end down and its head towards the nail. Its
        // pivot is high over it, level with the planks' tops when it lies there, so that the higher it is lifted the harder it
        // strikes.
        var hammer = page.Image("hammer").Pivoted(0.5f, (18 - Deck) / 260).At(-435, 0).AlphaHit(0.1f)
            .Body(BodyType.Dynamic, gravity: 5, freezeRotation: true).BoxCollider(50, 90, at: (FaceX, Deck + 45))
            .With<HammerController>();
        hammer.Get<Body>().Continuous = true;
        hammer.PutsAwayOnWin(outOfFrame: true);
        down.CelebratesOnWin(delay: 0.55f, kind: Celebration.Shine);

        // Lift the hammer by its red grip, bring its face over the nail and let it fall; the hand stays on the grip.
        var grip = hammer.Child("grip").At(GripX, -68);
        page.FirstMoveHint(grip, to: page.Child("dropFrom").At(NailX - FaceX - SlideOff + GripX, DropFrom + Deck + GripUp));
    }
}

/// <summary>The loose plank stands up off the beam, turned about its left end, while the nail is out, and comes down with
/// each blow until it lies flat as the nail's head meets it.</summary>
sealed class SettlesAsTheNailGoesIn : Controller
{
    public Node nail = null!;
    public float lift, tilt, from;
    Vector2 rest;

    protected override void OnCreate() => rest = Node.Anchored;

    protected override void OnFrame()
    {
        float share = Math.Clamp(nail.Anchored.y / from, 0, 1);
        Node.Anchored = rest + new Vector2(0, lift * share);
        Node.LocalAngle = tilt * share;
    }
}

/// <summary>The loose nail's wobble marks go still once its head is down in the plank, and its head shows flush there like the
/// other planks' nails.</summary>
sealed class StillsWhenFlush : Controller
{
    public Node down = null!;

    protected override void OnFrame()
    {
        if (Node.Parent!.Anchored.y > 0 || !Node.Active)
            return;
        Node.Hide();
        Node.Parent!.Sprite = Node.Art["nailIn"];
        down.Show();
    }
}

/// <summary>Verov looks surprised and gives a little bounce each time a blow drives the nail further in.</summary>
sealed class WatchesEachBlow : Controller
{
    public Node nail = null!;
    public string wow = "";
    float last = float.NaN;
    Vector2 rest;

    protected override void OnCreate() => rest = Node.Scale.XY;

    protected override void OnFrame()
    {
        float y = nail.Anchored.y;
        if (float.IsNaN(last))
            last = y;
        if (y > last - 1)
            return;
        last = y;
        if (y > 0)
        {
            Node.Sprite = Node.Art[wow];
            Node.SquashAndStretch(1.06f, 0.12f, rest);
        }
    }
}

/// <summary>A shadow that keeps under someone's feet on the planks, staying on them while they hop.</summary>
sealed class StaysUnder : Controller
{
    public Node who = null!;

    protected override void OnFrame() => Node.Anchored = Node.Anchored.WithX(who.Anchored.x);
}

/// <summary>Once the plank is mended, Verov hops across it, glad.</summary>
sealed class CrossesOnWin : OnWinOnce
{
    public Vector2 to;

    protected override void Act()
    {
        Node.Sprite = Node.Art["verovJoy"];
        Node.AnchorJumpTo(to, 50, 2, 0.5f).Ease(Ease.Linear);
    }
}
