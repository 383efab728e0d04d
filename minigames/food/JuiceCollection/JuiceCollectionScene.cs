namespace Plinkaroo.Levels.JuiceCollection;

[Template("JuiceCollectionPage")]
sealed class JuiceCollectionScene : LevelScene<JuiceCollectionPage>
{
    /// <summary>The jug's pivot, the bottom corner of its foot under the spout.</summary>
    static readonly Vector2 JugAt = (-110, 250);

    /// <summary>The pivot's place in the jug's picture, as shares of it, and the spout and handle from the pivot.</summary>
    static readonly Vector2 JugPivot = (0.758f, 0.0294f), Spout = (130, 540), Grip = (-425, 280);

    /// <summary>Where every cup's bottom is held, under the tipped spout.</summary>
    static readonly Vector2 CupAt = (Rotated(Spout, -30).x + JugAt.x, -300);

    /// <summary>Each cup's glass and the height of its line, as a share of the juice it holds.</summary>
    static readonly (string glass, float line)[] Cups =
        [("tall", 0.72f), ("tumbler", 0.5f), ("wide", 0.8f), ("tall", 0.55f), ("tumbler", 0.75f)];

    const float HandScale = 0.62f;
    static readonly Color[] Sleeves = [Hue.Teal, Hue.Red];

    /// <summary>Juice a second that the stream pours: a cup fills in about two seconds.</summary>
    const float PourRate = 50;

    protected override void Build(Node page)
    {
        var bg = page.Backdrop();
        bg.Image("counter").At(0, -960).NoHit();
        bg.Image("shelf").At(JugAt.x - 230, JugAt.y - 40).NoHit();

        var jug = page.Child("jug").At(JugAt).With<JuiceCollectionController>();
        var handle = jug.Image("pitcher").Named("handle").Pivoted(JugPivot.x, JugPivot.y);
        // Children are placed from the picture's middle, which lies up and left of the pivot.
        var middle = new Vector2((0.5f - JugPivot.x) * handle.Width, (0.5f - JugPivot.y) * handle.Height);
        handle.Child("grip").At(Grip - middle);
        jug.PouringLine("juiceLine", Hue.Orange, 46).At(Rotated(Spout, -30) + (0, -10)).Add(new JuiceCollectionLineController { rate = PourRate });
        page.Child("tiltTo").At(JugAt + Rotated(Grip, -52));

        var targets = page.Child("cupTargetPointCollection");
        for (int k = 0; k < 5; k++)
            targets.Child($"cup{k + 1}").At(CupAt);

        var tray = page.Image("tray").Named("tray").At(0, -650).NoHit();
        foreach (var (k, x) in new[] { -530f, -265, 0, 265, 530 }.Index())
        {
            var place = tray.Child($"cup{k + 1}").At(x, 40).Scaled(0.62f);
            var glass = Cups[k].glass;
            var size = page.Art["cup" + (k + 1)].Size;
            place.Image(page.Art["cup" + (k + 1)].EmptyPlace()).At(0, size.y / 2).NoHit();
            var served = place.Child("served").Hide();
            var cup = served.Image("cup" + (k + 1)).Named("glass").At(0, size.y / 2).NoHit();
            cup.Image("juice" + Capital(glass)).Named("line").At(0, 3).NoHit().Filled(Fill.FromBottom, 0);
            cup.Image("shine" + Capital(glass)).NoHit();
            Garnish(cup, k).NoHit();
        }
        Page.tray = tray;

        page.Child("hand1OriginPoint").At(1400, CupAt.y);
        page.Child("hand2OriginPoint").At(-1400, CupAt.y);
        Hand(page, "hand1", 1, [3, 4]);
        Hand(page, "hand2", -1, [0, 1, 2]);

        page.FirstMoveHint(handle["grip"], to: page["tiltTo"], until: () => Page._curCupIndex > 0);
        tray.CelebratesOnWin(delay: 0.4f);
    }

    /// <summary>A child's hand that reaches in from one side, gripping its cups; <paramref name="side"/> is 1 from the right.</summary>
    static void Hand(Node page, string name, int side, int[] cups)
    {
        var hand = page.Child(name).At(side * 1400, CupAt.y).ReachesInFromEdge();
        var collection = hand.Child("cupCollection");
        float widest = 0;
        foreach (int k in cups)
        {
            var glass = Cups[k].glass;
            var cup = collection.Image("cup" + (k + 1)).Named("cup" + (k + 1)).Pivoted(0.5f, 0).NoHit();
            var juice = cup.Image("juice" + Capital(glass)).Named("line").At(0, 3).NoHit().Filled(Fill.FromBottom, 0);
            float bottom = juice.Y - juice.Height / 2, top = juice.Y + juice.Height / 2;
            cup.Child("juiceOriginPoint").At(0, bottom + 10);
            cup.Child("juiceTargetPoint").At(0, top);
            cup.Child("juicePoint").At(0, bottom + 10).Splash(Hue.Orange, "dropWhite")
                .Tuned(p => (p.Burst, p.Autoplay, p.Speed, p.Size, p.Life) = (6, false, (200, 420), (18, 34), 0.35f));
            cup.Image("shine" + Capital(glass)).NoHit();
            cup.Image("targetLine").Named("targetLine").At(0, Maths.Lerp(bottom, top, Cups[k].line)).NoHit();
            var item = Garnish(cup, k).Named("successItem").NoHit().Hide();
            cup.Add(new JuiceCollectionCupController()).Node.Hide();
            widest = MathF.Max(widest, cup.Width);
            _ = item;
        }
        // The fist closes round the glass from its side, the sleeve running off the screen.
        var sleeve = Sleeves[side > 0 ? 0 : 1];
        var grip = new Vector2(side * (widest / 2 - 30), 170);
        var fist = hand.Hand("handHold", side > 0 ? Skin.Brown : Skin.Light, sleeve).Scaled(HandScale).Turned(side * 90).NoHit();
        if (side < 0)
            fist.Scaled(-HandScale, HandScale);
        fist.At(grip + new Vector2(side * 275 * HandScale, 0));
        var cuff = grip + new Vector2(side * (275 + 432) * HandScale, 0);
        hand.Child("forearm").Rope(sleeve, 230, cuff - new Vector2(side * 30, 0), cuff + new Vector2(side * 900, -60)).NoHit().ToBack();
    }

    /// <summary>What dresses a filled cup: a straw for the first three, an orange slice on the rim for the others.</summary>
    static Node Garnish(Node cup, int k)
    {
        float top = cup.Height / 2 - (k < 3 ? 0 : 10);
        return k < 3
            ? cup.Image("straw" + (k + 1)).At(40, top + 30)
            : cup.Image("slice").At(cup.Width / 2 - 40, top);
    }

    static string Capital(string s) => char.ToUpperInvariant(s[0]) + s[1..];

    static Vector2 Rotated(Vector2 v, float degrees) => v.Rotated(degrees);
}
