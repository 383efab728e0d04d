namespace Plinkaroo.Levels.Scavenger;

[Template("ScavengerPage")]
sealed class ScavengerScene : LevelScene<ScavengerPage>
{
    static readonly Vector2 Tank = (0, -110);

    static readonly Vector2[] Leaves =
        [(-450, 660), (40, 700), (470, 600), (-210, 430), (430, 130), (-470, -60), (330, -360), (-330, -480), (20, -690), (470, -760)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The whole tank is cheered at the win: bubbles for a fish tank.
        page.Image("aquarium").At(Tank).CelebratesOnWin(kind: Celebration.Bubbles);
        // The air stone on the sand keeps a string of bubbles going up to the surface.
        page.Child("bubbler").Add(new Bubbler { from = (-215, -896), top = 840 });
        var kelp = Plant(page, "waterweed01", (-440, -930), "kelpBad");
        // The two fronds of the wilted plant, green again.
        Frond(kelp, "kelpGood").At(0, 0);
        Frond(kelp, "kelpGood").At(10, 0).Scale = (-0.8f, 0.75f, 1);
        Frond(Plant(page, "waterweed02", (430, -930), "coralBad"), "coralGood");
        page.Child("fish01").At(-474, 330).Scaled(0.75675f).Image("fish01Sad").Named("visual");
        page.Child("fish02").At(493, -130).Scaled(0.75675f).Mirrored().Image("fish02Sad").Named("visual");
        Page.raw_water = Layer(page, "murk", "rawImage_water", share: 0.95f);
        Page.raw_green = Layer(page, "algae", "rawImage_green", share: 0.9f);
        var weeds = page.Child("weeds");
        Page.allLeafs = [.. Leaves.Select((at, i) => weeds.Image("leaf" + (i % 2 + 1)).At(at).Turned(i * 77).Add<ScavengerWeedsController>())];
        page.Image("tankFrame").At(Tank);
        // The fish swims inside the glass: what of it passes the walls is hidden behind them.
        var water = page.Child("water").At(Tank).Sized(1280, 1930).Clipping();
        // The fish swims in a holder of its own.
        var swim = water.Child("swim");
        // Where the fish may be led: far enough inside the glass, above the rim and below the surface, that the whole fish
        // stays in the water heading any way, and its mouth still reaches every corner of the slime.
        BuildFish(swim.HitArea("scavenger", 380, 480).At(-Tank + (0, -60)), page.Child("limitArea").At(Tank + (0, 1)).Sized(780, 1430));
        // The two fish of the tank perk up as their water clears, and smile once most of it is clean.
        page.Add(new GladAsTheWaterClears
        {
            page = Page,
            fish = [(page["fish01"]["visual"], Art["fish01Glad"]), (page["fish02"]["visual"], Art["fish02Glad"])],
        });
        // The fish is the one that eats the slime: show it being steered, if nobody has tried.
        page.FirstMoveHint(swim["scavenger"], to: page["weeds"][3]);
    }

    /// <summary>Returns the plant's healthy look, hidden, for its fronds.</summary>
    static Node Plant(Node page, string name, Vector2 root, string wilted)
    {
        var plant = page.Child(name).At(root);
        Frond(plant, wilted).Named("bad");
        return plant.Child("good").Hide();
    }

    static Node Frond(Node plant, string sprite) => plant.Image(sprite).Pivoted(0.5f, 0.04f).At(0, 0);

    static ScavengerRawImageController Layer(Node page, string sprite, string name, float share) =>
        page.RawImage(sprite).Named(name).At(Tank).Add(new ScavengerRawImageController { okPrecent = share });

    void BuildFish(Node fish, Node limitArea)
    {
        var visual = fish.Child("visual");
        var squashed = visual.Child("visual");
        // Drawn smaller than it takes the press, so that it stays whole inside the glass along the walls, heading either way.
        var body = squashed.Image("pleco").Named("visual").Scaled(0.75f);
        // Seen from above as it sucks along the glass, so that it reads as a fish whichever way it heads.
        EyeWander.BuildEyes(body, (0, 130), apart: 190, size: 70);
        Page.scavengerCol = fish.Add(new ScavengerController
        {
            limitArea = limitArea,
            visual = visual,
            visual_forScale = squashed,
            checkPos = fish.Child("pos").At(0, 150),
            mouth01 = body.Image("lipsShut").Named("mouth01").At(0, 215),
            mouth02 = body.Image("lipsOpen").Named("mouth02").At(0, 215).Hide(),
        });
        visual.NoHit();
    }
}

/// <summary>Each third of the slime eaten, the tank's fish give a little hop; from two thirds on they smile.</summary>
sealed class GladAsTheWaterClears : Component
{
    public ScavengerPage page = null!;
    public List<(Node Visual, Sprite Glad)> fish = [];

    int thirds;

    protected override void OnFrame()
    {
        int now = (int)(page.raw_green.CurPrecent * 3);
        if (now <= thirds || page.isok)
            return;
        thirds = now;
        foreach (var (visual, glad) in fish)
        {
            if (thirds >= 2)
                visual.Sprite = glad;
            visual.Pulse(1.15f, 0.15f, 0.2f);
        }
    }
}

/// <summary>Sends up a bubble every moment or so from the air stone; each wobbles up to the surface and is gone.</summary>
sealed class Bubbler : Component
{
    public Vector2 from;
    public float top;

    float next;

    protected override void OnFrame()
    {
        if (Time.Now < next)
            return;
        next = Time.Now + Rand.Float(0.3f, 0.6f);
        var bubble = Node.Image("bubble").At(from + (Rand.Float(-10, 10), 0)).Scaled(Rand.Float(0.24f, 0.42f)).NoHit();
        bubble.AnchorTo((from.x + Rand.Float(-24, 24), top), 4).Ease(Ease.InSine).OnComplete(() => bubble.Destroy());
    }
}
