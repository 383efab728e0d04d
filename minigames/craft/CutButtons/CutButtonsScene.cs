namespace Plinkaroo.Levels.CutButtons;

[Template("CutButtonsPage")]
sealed class CutButtonsScene : LevelScene<CutButtonsPage>
{
    static readonly Vector2 JacketAt = (0, 120);

    /// <summary>The shirt lies as drawn, leaving the table's near edge for the basket, the snips and the boy.</summary>
    const float JacketScale = 1.1f;

    /// <summary>The buttons, old and new, are shirt buttons a little apart down the placket.</summary>
    const float ButtonScale = 1.15f;

    /// <summary>The new brass buttons wait in a saucer by the coat's shoulder, smaller there than sewn on.</summary>
    static readonly Vector2 SaucerAt = (430, 790);
    const float SaucerScale = 1.2f;
    const float SpareScale = 0.62f;

    /// <summary>The sewing basket stands at the table's near edge; the old buttons that fall off the table land in it.</summary>
    static readonly Vector2 BasketAt = (-390, -1070);

    /// <summary>The heap in the basket lies a little smaller than the buttons were sewn on.</summary>
    const float HeapScale = 0.75f;

    /// <summary>The boy whose shirt it is waits at the table's corner.</summary>
    static readonly Vector2 OwnerFeet = (460, -1250);

    /// <summary>Where the buttons are sewn, from the shirt's middle: down the front, then the two pocket flaps.</summary>
    static readonly Vector2[] Spots = [(40, 290), (40, 110), (40, -70), (40, -250), (40, -430), (-276, 60), (276, 60)];

    /// <summary>Which old button is sewn at each spot: no two alike side by side.</summary>
    static readonly int[] Kinds = [1, 2, 3, 4, 1, 3, 4];

    static readonly float[] Tilts = [12, -20, 35, -8, 24, -30, 6];

    /// <summary>Where each new button lies in the saucer, from its middle.</summary>
    static readonly Vector2[] Spares = [(-100, 36), (0, 60), (100, 36), (-124, -36), (-24, -24), (76, -36), (136, 12)];

    /// <summary>The snips lie flat on the table below the shirt's hem, between the basket and the boy.</summary>
    static readonly Vector2 CutterRest = (-10, -890);
    const float CutterRestAngle = 76;
    static readonly Vector2 CutterSize = (320, 620);

    /// <summary>The rivet of the snips, from their middle; the blades turn about it.</summary>
    static readonly Vector2 Rivet = (0, 52);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("basketBack").Named("basket").At(BasketAt).NoHit();
        page.Child("fallen").At(BasketAt + (0, 80)).Scaled(HeapScale).NoHit();
        page.Image("basketFront").At(BasketAt - (0, 10)).NoHit();
        page.Image("saucer").At(SaucerAt).Scaled(SaucerScale).NoHit();
        // The sketch of the coat with its new buttons, pinned up across from the saucer.
        page.Image("goalCard").At(-440, 790).Scaled(1.4f).Turned(-4).NoHit();
        page.Person("kidCapCalm", OwnerFeet).Named("owner").Scaled(0.65f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.5f }).Add(new GladOfEachSnip { page = Page });
        var jacket = page.Image("jacket").At(JacketAt).Scaled(JacketScale).NoHit();
        var threads = jacket.Child("threads");
        foreach (var (i, spot) in Spots.Index())
            threads.Image("threadEnds").Named($"Button{i + 1:00}").At(spot).Turned(Tilts[i] * 3).NoHit().Hide();
        foreach (var (i, spot) in Spots.Index())
            page.Image($"oldButton{Kinds[i]}").Named($"Button{i + 1:00}").At(JacketAt + spot * JacketScale).Scaled(ButtonScale).Turned(Tilts[i]).NoHit();
        var fresh = jacket.Child("newButtons");
        foreach (var (i, spot) in Spots.Index())
        {
            var waiting = SaucerAt + Spares[i] - JacketAt;
            fresh.Image("newButton").Named($"Button{i + 1:00}").At(waiting / JacketScale).Scaled(SpareScale / JacketScale).Turned(Tilts[i] * 2).NoHit()
                .Add(new CutButtonsSpare { home = spot, size = ButtonScale / JacketScale });
        }
        jacket.CelebratesOnWin(kind: Celebration.Shine);
        // The needle, threaded, lies ready in the saucer beside the new buttons; its eye end is drawn at the picture's middle,
        // so that at the end it stands with its point through the last button sewn on.
        page.Image("needle").Named("needle").At(SaucerAt + (-130, -85)).Turned(12).NoHit();
        // Over the shirt's shoulder, from the saucer to the top of the front.
        page.Image("sewArrow").At(SaucerAt + (-230, -200)).Scaled(0.8f).NoHit().Add(new GoesAtWin { page = Page });

        page.Child("PositionTemp").At(CutterRest);
        var shadow = page.Child("Shadow").Sized(CutterSize).At(CutterRest - (10, 10)).Turned(CutterRestAngle).NoHit();
        Blade(shadow, Art["bladeA"].Ghost(), "Shadow01");
        Blade(shadow, Art["bladeB"].Ghost(), "Shadow02");
        var cutter = page.HitArea("Cutter", CutterSize.x, CutterSize.y).At(CutterRest).Turned(CutterRestAngle);
        Blade(cutter, Art["bladeA"], "Cutter01");
        Blade(cutter, Art["bladeB"], "Cutter02");
        cutter.Child("grip").Sized(160, 160).At(0, -140);
        cutter.Add<CutButtonsCutterController>();
        cutter.PutsAwayOnWin();
        Page.glints = page.Spawner("glints", "sparkle", Hue.Yellow);
        page.FirstMoveHint(cutter["grip"], page["Button05"]);
    }

    static void Blade(Node tool, Sprite picture, string name) =>
        tool.Image(picture).Named(name).Pivoted(0.5f, 0.5f + Rivet.y / CutterSize.y).At(Rivet).NoHit();
}

/// <summary>A new button waiting in the saucer, and the place on the coat, in the coat's frame, that it is sewn on at the end.</summary>
sealed class CutButtonsSpare : Controller
{
    public Vector2 home;
    public float size = 1;
}

/// <summary>The boy looks up, pleased, each time an odd button comes off his shirt.</summary>
sealed class GladOfEachSnip : Component
{
    public CutButtonsPage page = null!;

    int left = -1;

    protected override void OnFrame()
    {
        int now = page.buttons.Count;
        if (left >= 0 && now < left && !page.IsWin)
            Node.Rejoice("kidCapJoy");
        left = now;
    }
}

/// <summary>A pointer that only tells what comes next: it fades once the new buttons go on.</summary>
sealed class GoesAtWin : Component
{
    public CutButtonsPage page = null!;

    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.IsWin)
            return;
        gone = true;
        Node.FadeTo(0, 0.2f);
    }
}
