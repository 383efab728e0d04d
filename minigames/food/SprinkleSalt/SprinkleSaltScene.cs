namespace Plinkaroo.Levels.SprinkleSalt;

[Template("SprinkleSaltPage")]
sealed class SprinkleSaltScene : LevelScene<SprinkleSaltPage>
{
    /// <summary>The sack hangs by its ropes from the beam, left of grandma, so that what it lets fall never crosses her face; its
    /// tear-off seal runs along its lower end, where the salt comes out.</summary>
    static readonly Vector2 PocketAt = (-170, 800);

    /// <summary>The sack is drawn at this share of its frame, so that its salt falls within the reach of the jar.</summary>
    const float SackScale = 0.7f;

    /// <summary>Grandma stands behind the counter on the right, her feet hidden by it.</summary>
    static readonly Vector2 GrandmaFeet = (430, -1130);

    const float GrandmaScale = 0.7f;

    /// <summary>The thought cloud rises from beside grandma's head to above it, clear of the falling salt.</summary>
    static readonly Vector2 WishFrom = (370, -50), WishAt = (480, 290);

    /// <summary>The strip's place on the packet.</summary>
    const float StripY = -215;

    /// <summary>Grains start this far above the pool's middle: just inside the packet, behind its picture, so each one drops out of the open end.</summary>
    const float GrainStart = 760;

    /// <summary>The shaker is drawn at this share of its frame.</summary>
    const float JarScale = 0.6f;

    /// <summary>The back edge of the kitchen counter's top, and where the shaker's foot stands on it.</summary>
    const float CounterBack = -680, JarFoot = -712;

    /// <summary>The shaker's foot, from the middle of its frame.</summary>
    const float FootBelow = 322;

    /// <summary>The shaker's middle: its foot stands on the counter.</summary>
    static readonly Vector2 JarAt = (0, JarFoot + FootBelow * JarScale);

    /// <summary>The shaker's inside, where grains are caught, from its middle.</summary>
    static readonly Vector2 InsideSize = (420, 520), InsideAt = (0, -40);

    /// <summary>What grandma has seen done so far: the sack open, the cap off, and each third of the shaker filled.</summary>
    float Steps() =>
        (Page.pocketCol.isOk ? 1 : 0) + (Page.bottleCol.hasCover ? 0 : 1) + Page.hitCount * 3 / SprinkleSaltPage.GrainsToWin;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // She brightens when the sack opens, when the cap comes off and as the shaker fills by thirds.
        page.Person("grandmaCalm", GrandmaFeet).Scaled(GrandmaScale).NoHit().SmilesOnWin()
            .With(new RejoicesAsItGrows { count = Steps, joy = "grandmaWow" })
            .With(new BackToCalm { seconds = 0.7f });
        // What grandma waits for: the full shaker over her soup. The wish goes once it has come true.
        var wish = ThoughtBubble.Build(page, head: WishFrom, cloud: WishAt);
        wish.Image("wish").NoHit();
        wish.Parent!.With<GoesOnWin>();
        page.Image("counter").At(0, CounterBack - 300).NoHit();

        var pocket = page.Child("pocket").At(PocketAt).Sized(1200, 500).Scaled(SackScale);
        var pool = pocket.Child("saltPool").At(0, StripY - GrainStart);
        var salt = pool.Image("salt1").Named("salt").NoHit();
        salt.CircleCollider(15).Body(BodyType.Kinematic, gravity: 1.5f, mass: 0.05f);
        salt.Hide();
        var packet = pocket.Image("pocketImg").NoHit();
        // The salt left in the packet, seen through its window, runs low as the shaker fills.
        packet.Image("saltFull").Named("saltLeft").NoHit().With<SaltLeft>();
        var strip = pocket.PeelStrip("strip", "strip", StickerDirection.Left, new SprinkPocketController(), back: "stripBack");
        strip.Node.At(0, StripY);

        var jar = page.Child("bottle").At(JarAt).Sized(560, 700).Scaled(JarScale);
        var imgs = jar.Child("imgs");
        imgs.Image("jarBack").NoHit();
        var walls = imgs.Child("walls");
        walls.ChainCollider((-215, 250), (-215, -300), (215, -300), (215, 250));
        var lid = imgs.Child("lastCollider").At(0, 270).Sized(460, 30).BoxCollider();
        lid.Hide();
        var area = jar.Child("checkArea").At(InsideAt).Sized(InsideSize);
        // The caught salt settles into a white bed in front of the loose grains, rising as the shaker fills.
        var bed = jar.Image("saltBed").Sized(480, 500).Pivoted(0.5f, 0).At(0, -300).Filled(Fill.FromBottom, 0).NoHit().Depth(29);
        var heap = jar.Image("saltTop").Sized(480, 100).Pivoted(0.5f, 0).At(0, -300).NoHit().Depth(29);
        bed.Add(new SaltBed { heap = heap });
        jar.Image("jarFront").NoHit().Depth(30);
        var cover = jar.Image("cap").Named("cover").At(0, 335).NoHit().Depth(31).With<CapNudge>();
        jar.HitArea("grip", 560, 760).At(0, 20);
        // On the counter's edge under the shaker, once its cap is off: it slides along the counter.
        var slide = jar.Image("slideArrows").Named("slide").At(0, -440).NoHit().ClearsOnWin();
        page.Add(new ShowsOnceOpen { arrows = slide });
        var bottle = jar.Add(new SaltBottleController { coverTrans = cover });

        Page.pops = page.Spawner("popPool", "puff", Hue.Cream, scale: 0.8f);
        Page.pops.Node.Depth(40);
        Page.saltSprites = [page.Art["salt1"], page.Art["salt2"], page.Art["salt3"]];
        Page.saltObj = salt;
        Page.pocketImg = pocket["pocketImg"];
        Page.checkArea = area;
        Page.lastCollider = lid;
        Page.pocketCol = strip;
        Page.bottleCol = bottle;

        jar.CelebratesOnWin(delay: 0.5f, kind: Celebration.Shine);
        page.FirstMoveHint(strip.Node.Child("from").At(-470, 0), to: strip.Node.Child("to").At(470, 0));
        // Once the packet is open, a shaker still capped is shown being tapped.
        page.FirstMoveHint(cover, until: () => !Page.bottleCol.hasCover, when: () => Page.pocketCol.isOk && Page.bottleCol.hasCover);
    }
}

/// <summary>The slide arrows under the shaker: they come up once its cap is off, when it can slide.</summary>
sealed class ShowsOnceOpen : Controller<SprinkleSaltPage>
{
    public Node arrows = null!;

    bool shown;

    protected override void OnStart()
    {
        base.OnStart();
        arrows.Hide();
    }

    protected override void OnFrame()
    {
        if (shown || page.IsWin || page.bottleCol.hasCover)
            return;
        shown = true;
        arrows.PopIn(1.1f, 0.2f, 0.1f);
    }
}

/// <summary>Grandma's wish: it pops away at the win, when it has come true.</summary>
sealed class GoesOnWin : Controller<SprinkleSaltPage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.IsWin)
            return;
        gone = true;
        Node.PopOut(1.1f, 0.1f, 0.2f);
    }
}

/// <summary>The salt settled in the shaker: a bed of crystals that rises from the floor with every grain caught, its heaped top
/// riding on it, so that the shaker stands full at the win.</summary>
sealed class SaltBed : Controller<SprinkleSaltPage>
{
    /// <summary>The thinnest bed shown once the first grain is in.</summary>
    const float Least = 0.04f;

    public Node heap = null!;

    protected override void OnFrame()
    {
        float share = Math.Min(1f, (float)page.hitCount / SprinkleSaltPage.GrainsToWin);
        float shown = share > 0 ? Math.Max(Least, share) : 0;
        Node.FillAmount = shown;
        heap.Y = Node.Y + shown * Node.Height - 8;
        heap.Show(shown > 0);
    }
}
