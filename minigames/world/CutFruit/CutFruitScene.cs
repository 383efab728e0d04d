namespace Plinkaroo.Levels.CutFruit;

[Template("CutFruitPage")]
sealed class CutFruitScene : LevelScene<CutFruitPage>
{
    const int Gashes = 13;

    static readonly Vector2 Fruit = (0, 2.2f);

    public const float MonkeySize = 1.45f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.monkey = BuildMonkey(page.Child("monkey").At(3.2f, -9.6f).Scaled(MonkeySize).With<MonkeyWatches>());
        // The monkey with his drink is cheered round, once his hop has settled.
        Page.monkey.Node.CelebratesOnWin();
        // The fruit hangs from the palm's crown on its stalk, which runs down behind every layer.
        page.WorldSprite("stalk", 0).Named("stalk").At(Fruit.x + 0.3f, Fruit.y + 4.6f);
        // Husk, shell, flesh, and at the heart the milk in its cup of flesh.
        Layer(page, "brown", "psBrown", Hue.Brown, "chip", radius: 5.2f, order: 4);
        Layer(page, "yellow", "psYellow", Hue.Brown, "chip", radius: 4.4f, order: 3);
        Layer(page, "white", "psWhite", Color.White, "chip", radius: 3.5f, order: 2);
        Layer(page, "center", "psCenter", Hue.Cream, "milkDrop", radius: 2.2f, order: 1);
        var hint = page.WorldSprite("swipeHint", 7).Named("swipeHint").At(Fruit.x, Fruit.y - 1).NoHit();
        hint.Clip("sway", 1.2f).MoveX("", -0.5f, 0.5f, -0.5f).Autoplay();
        var flash = page.Child("skel_Lit").Hide();
        flash.WorldSprite("slash", 8);
        flash.Clip("animation", 0.2f).Scale("slash", (0.3f, 1), (1, 1), (1.1f, 0.1f));
        Page.litSa = flash.Get<Skeleton>();
        var blade = page.Child("cutLit").At(0, -20).Body(BodyType.Kinematic).CircleCollider(0.1f).AsTrigger().With<CutLitMono>();
        Page.tr = blade.Trail(Hue.Cream, 56, seconds: 0.2f).Get<Trail>();
        Page.tr.SortingOrder = 9;
    }

    static void Layer(Node page, string name, string chips, Color hue, string chip, float radius, int order)
    {
        var layer = page.WorldSprite(name, order).At(Fruit).CircleCollider(radius);
        layer.Get<Collider>().Enabled = false;
        var gashes = layer.Child("gashes").Scaled(radius / 6.6f);
        for (int i = 0; i < Gashes; i++)
            gashes.WorldSprite("gash", 5).At(AwayFromTheEyes(Vector2.FromAngle(i * 137, 0.9f + i * 7 % 9 * 0.37f))).Turned(i * 47 % 110 - 55).Hide();
        page.Child(chips).At(Fruit).Splash(hue, chip).Tuned(burst =>
            (burst.Radius, burst.Spread, burst.Size, burst.SortingOrder) = (radius * Screen.UnitsPerWorldUnit, 260, (40, 90), 6));
    }

    /// <summary>The cracks keep off the coconut's three eyes, so that its face stays to the last.</summary>
    static Vector2 AwayFromTheEyes(Vector2 at) => MathF.Abs(at.x) < 2 && at.y is > 0.4f and < 3.6f ? (at.x, -at.y) : at;

    static Skeleton BuildMonkey(Node monkey)
    {
        monkey.WorldSprite("groundShadow", -4).At(0, -3.3f);
        var body = monkey.WorldSprite("monkeyBody", -3).Named("body").At(0, -1.4f);
        body.WorldSprite("monkeyArm", -2).Named("left").At(-1.2f, 1).Turned(-20);
        body.Child("mirror").Mirrored().WorldSprite("monkeyArm", -2).Named("right").At(-1.2f, 1).Turned(-20);
        // The opened coconut in his lap, its straw up to his mouth.
        body.WorldSprite("treat", 0).Named("treat").At(0, -0.7f).Scaled(0.6f).Hide();
        body.WorldSprite("monkeyWaiting", -1).Named("head").At(0, 3.3f).IsAFace();
        monkey.Clip("idle", 2.4f).Turn("body/head", 0, 5, 0, -5, 0).Autoplay();
        monkey.Clip("animation", 0.5f).MoveY("body", 0, 1.2f, 0).Sprites("body/head", "monkeyGlad")
            .Turn("body/left", -25, -55, -25).Turn("body/mirror/right", -25, -55, -25);
        return monkey.Get<Skeleton>();
    }
}

/// <summary>The monkey watches the coconut: each layer that bursts makes him gasp, and he grows keener as the milk comes nearer.</summary>
sealed class MonkeyWatches : Controller<CutFruitPage>
{
    Node? layer;
    int burst;
    float gaspUntil;

    protected override void OnFrame()
    {
        if (page.IsWin || page.iswin)
            return;
        if (layer != page.currentObj)
        {
            if (layer != null)
                Gasp();
            layer = page.currentObj;
        }
        Node["body/head"].Get<SpriteRenderer>().Sprite = Art[Time.Now < gaspUntil ? "monkeyWow" : burst == 0 ? "monkeyWaiting" : "monkeyHopeful"];
    }

    void Gasp()
    {
        burst++;
        gaspUntil = Time.Now + 0.7f;
        var body = Node["body"];
        body.KillTweens();
        body.Squash(0.9f, 0.1f, 0.25f);
        Node["body/left"].LocalTurnTo(-60, 0.15f).Then(Node["body/left"].LocalTurnTo(-20, 0.4f).Delay(0.3f));
        Node["body/mirror/right"].LocalTurnTo(-60, 0.15f).Then(Node["body/mirror/right"].LocalTurnTo(-20, 0.4f).Delay(0.3f));
    }
}
