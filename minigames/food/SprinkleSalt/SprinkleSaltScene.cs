namespace Plinkaroo.Levels.SprinkleSalt;

[Template("SprinkleSaltPage")]
sealed class SprinkleSaltScene : LevelScene<SprinkleSaltPage>
{
    /// <summary>The packet hangs from the rail with its tear-off strip along its lower edge, where the salt comes out.</summary>
    static readonly Vector2 PocketAt = (0, 730);

    /// <summary>The strip's place on the packet.</summary>
    const float StripY = -215;

    /// <summary>Grains start this far above the pool's middle: just inside the packet, behind its picture, so each one drops out of the open edge.</summary>
    const float GrainStart = 760;

    /// <summary>The jar is drawn at this share of its frame, so that it stays a kitchen jar beside the cook.</summary>
    const float JarScale = 0.82f;

    /// <summary>The counter's top, at the cook's waist.</summary>
    const float CounterTop = -720;

    /// <summary>The jar's middle: its foot stands on the counter.</summary>
    static readonly Vector2 JarAt = (0, CounterTop + 350 * JarScale);

    /// <summary>The jar's inside, where grains are caught, from its middle.</summary>
    static readonly Vector2 InsideSize = (420, 520), InsideAt = (0, -40);

    /// <summary>Where the cook stands behind the counter, and his size beside the jar.</summary>
    static readonly Vector2 CookFeet = (-400, -1230);

    const float CookScale = 0.85f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The cook waits behind the counter for his salt.
        page.Person("grandpaCalm", CookFeet).Scaled(CookScale).NoHit().SmilesOnWin();
        page.Image("counter").At(0, CounterTop - 280).NoHit();

        var pocket = page.Child("pocket").At(PocketAt).Sized(1200, 500);
        var pool = pocket.Child("saltPool").At(0, StripY - GrainStart);
        var salt = pool.Image("salt1").Named("salt").NoHit();
        salt.CircleCollider(21).Body(BodyType.Kinematic, gravity: 1.5f, mass: 0.05f);
        salt.Hide();
        var packet = pocket.Image("pocketImg").NoHit();
        // The salt left in the packet, seen through its window, runs low as the jar fills.
        packet.Image("saltFull").Named("saltLeft").NoHit().With<SaltLeft>();
        packet.Image("packetWindow").NoHit();
        // The packet says what it holds in big letters across its top, so it reads as a bag of salt at a glance.
        packet.Label("SALT", 120, Hue.Blue, bold: true).At(0, 118).TextOutline(8, Hue.Cream);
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
        // The caught salt settles into a white bed in front of the loose grains, rising as the jar fills.
        jar.Image("saltBed").Pivoted(0.5f, 0).At(0, -300).NoHit().Depth(29).With<SaltBed>();
        jar.Image("jarFront").NoHit().Depth(30);
        var cover = jar.Image("cap").Named("cover").At(0, 310).NoHit().Depth(31).With<CapNudge>();
        jar.HitArea("grip", 560, 760).At(0, 20);
        // Under the jar on the cupboard front: it slides along the counter.
        jar.Image("slideArrows").Named("slide").At(0, -420).NoHit().ClearsOnWin();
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
        page.FirstMoveHint(strip.Node.Child("from").At(-420, 0), to: strip.Node.Child("to").At(420, 0));
    }
}
