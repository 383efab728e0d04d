namespace Plinkaroo.Levels.firefly;

[Template("fireflyPage")]
sealed class fireflyScene : LevelScene<fireflyPage>
{
    const int Fireflies = 20;

    /// <summary>The whole screen less the jar's glass, so that the way in is through its mouth.</summary>
    static readonly Vector2[] DragArea =
    [
        (-400, -190), (-190, -190), (-190, -1000), (190, -1000), (190, -190), (400, -190),
        (400, -1280), (720, -1280), (720, 1280), (-720, 1280), (-720, -1280), (-400, -1280),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bottle = page.Image("bottle").At(0, -640);
        Page.checkArea = bottle.Child("checkArea").Sized(380, 680).At(0, -40);
        Page.center = bottle.Child("center").At(0, -90);
        Page.material = new DarknessMaterial { RadiusPerScale = 0.8f, EdgeSoftness = 12 };
        page.Box("darkness", Color.Hex("1c1848").WithAlpha(0.6f)).Stretch().WithMaterial(Page.material).NoHit();
        page.Image("moon").At(370, 740);
        page.Image("stars").At(0, 640);
        page.Image("jarGlow").At(0, -640).NoHit().Faded(0).With<JarGlow>();

        var sky = page.Child("limitRt01").Sized(1100, 820).At(0, 400);
        var inJar = page.Child("limitRt02").Sized(440, 440).At(0, -740);
        var poly = page.Child("poly").PolygonCollider(DragArea).Get<PolygonCollider>();
        var swarm = page.Child("fireflies");
        foreach (int i in Enumerable.Range(0, Fireflies))
        {
            var fly = swarm.HitArea($"firefly{i + 1}", 200, 200).At(i % 2 == 0 ? -900 : 900, 50 + i * 330 % 800).Hide();
            Page.flysCol.Add(fly.Add(new fireflyController
            {
                limitRect01 = sky,
                limitRect02 = inJar,
                poly = poly,
                _light = fly.Image("glow").Named("light").Sized(280, 280).At(-54, 0).Tinted(Hue.Yellow).NoHit(),
                visual01 = fly.Image("wingsOut").Named("01").NoHit().Scaled(1.35f),
                visual02 = fly.Image("wingsBack").Named("02").NoHit().Scaled(1.35f),
                visual03 = fly.Image("held").Named("03").NoHit().Scaled(1.35f),
            }));
        }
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
