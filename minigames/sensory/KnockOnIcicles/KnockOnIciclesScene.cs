namespace Plinkaroo.Levels.KnockOnIcicles;

[Template("KnockOnIciclesPage")]
sealed class KnockOnIciclesScene : LevelScene<KnockOnIciclesPage>
{
    /// <summary>The eave the icicles hang from.</summary>
    const float Eave = 862;

    /// <summary>The big icicles at the back, each behind the bundles that must go first.</summary>
    static readonly (string Name, float X)[] Tops = [("iceTop1", -455), ("iceTop2", -215), ("iceTop3", 0), ("iceTop4", 250), ("iceTop5", 480)];

    static readonly (string Name, float X)[] Fronts =
    [
        ("iceBundle1", -545), ("iceBundle2", -370), ("iceBundle3", -215), ("iceBundle4", -90),
        ("iceBundle5", 90), ("iceBundle6", 250), ("iceBundle7", 480),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // What the fallen ice leaves on the snow once it has melted.
        page.Image("puddle").At(-60, -930).Scaled(0.85f).Faded(0).NoHit();
        // The child who wants to go out, looking up at the ice over the door.
        page.Image("peek").At(-470, -40).NoHit();
        var wall = page.Child("wall");
        var door = wall.Child("door").At(0, -400).Scaled(1.2f);
        door.Image("doorway").NoHit();
        var human = door.Child("human").At(0, -60);
        var model = human.Child("model");
        model.Image("kid").NoHit();
        Eye(model, "leftEye", -34);
        Eye(model, "rightEye", 34);
        model.Image("mouth").At(0, 80).Scaled(0.5f).NoHit();
        foreach (var name in new[] { "qiTemp", "qiTemp2" })
            model.Image("mist").Named(name).At(0, 80).Scaled(0.4f).NoHit().Hide();
        door.Image("door").At(0, -20).NoHit().With<KnockOnIciclesQuadController>();
        human.CelebratesOnWin(delay: 0.4f, kind: Celebration.Snow);

        var bundles = page.Child("iceBundles");
        foreach (var (name, x) in Tops)
            Bundle(bundles, name, x, ["iceTop"], 260, 572).ReceivesHits = false;
        // Each bundle is one long icicle: its root under the eave and the point that hangs in front of it, knocked off first.
        string[] looks = ["A", "B", "C"];
        foreach (var (i, (name, x)) in Fronts.Index())
            Bundle(bundles, name, x, ["iceUp" + looks[i % 3], "iceTip" + looks[(i + 1) % 3]], 200, 336);

        // The broken ice lands on the snow in front of the door, whole on screen.
        page.Child("iceFallRange").At(0, -900).Sized(1300, 150);
        page.Child("iceCollection");
        page.Child("iceParCollection").Image("shard").Named("icePar").NoHit().Body(gravity: 4, simulated: false).CircleCollider(20).AsTrigger().Hide();

        page.FirstMoveHint(bundles["iceBundle4"]["ices"][1]);
    }

    static void Eye(Node model, string name, float x) => model.Image("eye").Named(name).At(x, 128).NoHit().Image("eyeBall").Named("eyeBall").NoHit();

    /// <summary>A bundle hangs from the eave; its pieces overlap, the lowest in front, so that each break shows the next.</summary>
    static Canvas Bundle(Node parent, string name, float x, string[] sprites, float width, float height)
    {
        var bundle = parent.Child(name).At(x, Eave).Sized(width, 40).With<KnockOnIciclesIceBundle>();
        var canvas = bundle.Add(new Canvas { OverrideSorting = false });
        var ices = bundle.Child("ices");
        bool top = sprites[0] == "iceTop";
        for (int i = 0; i < sprites.Length; i++)
        {
            var piece = ices.Image(sprites[i]).At(0, -height / 2 - i * height * 0.62f + 10);
            piece.Image(top ? "topCrack1" : "crack1").Named("crack1").NoHit().Hide();
            piece.Image(top ? "topCrack2" : "crack2").Named("crack2").NoHit().Hide();
        }
        return canvas;
    }
}
