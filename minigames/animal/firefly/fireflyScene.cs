namespace Plinkaroo.Levels.firefly;

[Template("fireflyPage")]
sealed class fireflyScene : LevelScene<fireflyPage>
{
    const int Fireflies = 20;

    /// <summary>How big a firefly looks once it is in the jar, so that twenty fit inside the glass and stay apart.</summary>
    const float InJarSize = 0.4f;

    /// <summary>The jar stands right of the middle, leaving the boy his own ground on the left.</summary>
    const float JarX = 100;

    /// <summary>A firefly's picture, against its 200 hit area: big enough to see as a bug from across the meadow.</summary>
    const float FlySize = 1.75f;

    /// <summary>The whole screen less the jar's glass, so that the way in is through its mouth.</summary>
    static readonly Vector2[] DragArea =
    [
        (JarX - 400, -190), (JarX - 190, -190), (JarX - 190, -1000), (JarX + 190, -1000), (JarX + 190, -190), (JarX + 400, -190),
        (JarX + 400, -1280), (720, -1280), (720, 1280), (-720, 1280), (-720, -1280), (JarX - 400, -1280),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The boy whose jar it is stands behind it in the meadow, and is lit as it fills.
        page.Person("kidCapCalm", (-470, -1200)).Scaled(0.78f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With<WatchesTheJar>();
        var bottle = page.Image("bottle").At(JarX, -640).CelebratesOnWin(0.3f, kind: Celebration.Shine);
        Page.checkArea = bottle.Child("checkArea").Sized(380, 680).At(0, -40);
        Page.center = bottle.Child("center").At(0, -90);
        // The lid waits on the grass until the last firefly is in.
        var lidShadow = bottle.Image("lidShadow").At(300, -500).NoHit();
        bottle.Image("lid").Named("lid").At(300, -490).Turned(-6).NoHit().With(new LidGoesOn { shadow = lidShadow });
        Page.material = new DarknessMaterial { RadiusPerScale = 0.8f, EdgeSoftness = 12 };
        page.Box("darkness", Color.Hex("1c1848").WithAlpha(0.6f)).Stretch().WithMaterial(Page.material).NoHit();
        page.Image("moon").At(200, 1050).Scaled(0.66f);
        page.Image("stars").At(0, 600);
        page.Image("jarGlow").At(JarX, -640).NoHit().Faded(0).With<JarGlow>();

        var sky = page.Child("limitRt01").Sized(1100, 820).At(0, 400);
        var inJar = page.Child("limitRt02").Sized(420, 420).At(JarX, -760);
        var poly = page.Child("poly").PolygonCollider(DragArea).Get<PolygonCollider>();
        // The wood on either side of the meadow, out of which the fireflies come: behind them, so that none hides in it.
        page.Image("woods").Stretch().NoHit();
        var swarm = page.Child("fireflies");
        foreach (int i in Enumerable.Range(0, Fireflies))
        {
            var fly = swarm.HitArea($"firefly{i + 1}", 200, 200).At(i % 2 == 0 ? -900 : 900, 50 + i * 330 % 800).Hide();
            var body = fly.Child("body");
            var controller = fly.Add(new fireflyController
            {
                limitRect01 = sky,
                limitRect02 = inJar,
                poly = poly,
                _light = body.Image("glow").Named("light").Sized(360, 360).At(-66, 0).Tinted(Hue.Yellow).NoHit(),
                visual01 = body.Image("wingsOut").Named("01").NoHit().Scaled(FlySize),
                visual02 = body.Image("wingsBack").Named("02").NoHit().Scaled(FlySize),
                visual03 = body.Image("held").Named("03").NoHit().Scaled(FlySize),
            });
            fly.Add(new SettlesInJar { fly = controller, body = body, size = InJarSize });
            Page.flysCol.Add(controller);
        }
        // Once the jar is full, the meadow far off twinkles with fireflies of its own.
        page.Image("farLights").Stretch().NoHit().Faded(0).With<ComeOutOnWin>();
        page.FirstMoveHint(Page.flysCol.Select(fly => fly.Node).ToList(), to: Page.center);
        page.Image("shine").At(bottle.Anchored).NoHit();
    }
}

/// <summary>The jar's own glow, brighter with every firefly caught.</summary>
sealed class JarGlow : Controller<fireflyPage>
{
    protected override void OnFrame()
    {
        float share = page.flysCol.Count == 0 ? 0 : (float)page.count / page.flysCol.Count;
        float wanted = share == 0 ? 0 : 0.25f + 0.6f * share;
        Node.Alpha = Maths.Lerp(Node.Alpha, wanted, MathF.Min(1, Time.Delta * 4));
    }
}

/// <summary>A caught firefly folds up small in the jar, so that the jar shows each one rather than a heap of wings.</summary>
sealed class SettlesInJar : Controller<fireflyPage>
{
    public fireflyController fly = null!;
    public Node body = null!;
    public float size = 1;

    protected override void OnFrame()
    {
        float wanted = fly.isok ? size : 1;
        body.Scale = Vector3.One * Maths.Lerp(body.Scale.x, wanted, MathF.Min(1, Time.Delta * 6));
    }
}

/// <summary>The boy gasps each time another firefly goes into his jar.</summary>
sealed class WatchesTheJar : Controller<fireflyPage>
{
    int seen;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        if (page.count > seen)
            Node.Rejoice("kidCapWow");
        seen = page.count;
    }
}

/// <summary>Once the jar is full, its lid hops up off the grass and screws down onto the mouth.</summary>
sealed class LidGoesOn : OnWinOnce
{
    /// <summary>Where the lid sits on the mouth, in the jar's units.</summary>
    static readonly Vector2 OnMouth = (0, 412);

    public Node shadow = null!;

    protected override void Act()
    {
        shadow.FadeTo(0, 0.3f);
        Node.AnchorJumpTo(OnMouth, 380, 1, 0.55f).Ease(Ease.OutSine);
        Node.TurnTo(0, 0.55f).OnComplete(() => Node.Squash(1.08f, 0.08f, 0.14f));
    }
}

/// <summary>Fades the far fireflies in at the win.</summary>
sealed class ComeOutOnWin : OnWinOnce
{
    protected override void Act() => Node.FadeTo(1, 0.6f);
}
