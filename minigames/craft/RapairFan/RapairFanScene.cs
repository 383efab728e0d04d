namespace Plinkaroo.Levels.RapairFan;

/// <summary>
/// A stuffy sitting room: the broken desk fan stands on the table, its grille dented, a blade snapped, the handle and both
/// switches cracked; the box of new parts lies open in front of it.
/// </summary>
[Template("RapairFanPage")]
sealed class RapairFanScene : LevelScene<RapairFanPage>
{
    /// <summary>The fan's parts are drawn at the size they lie in the box; the fan stands this much larger.</summary>
    const float FanScale = 1.9f;

    static readonly Vector2 FanAt = (0, 200);

    /// <summary>The places on the fan, in its own units, back to front: name, middle, size, worn look, sorting order.</summary>
    static readonly (string name, Vector2 at, Vector2 size, string old, int order)[] Places =
    [
        ("handle", (0, 330), (260, 150), "handleOld", 5),
        ("fanBlade", (0, 60), (400, 400), "bladeOld", 6),
        ("button1", (-85, -245), (160, 100), "buttonOld", 7),
        ("button2", (85, -245), (160, 100), "buttonOld", 7),
        ("fanShell", (0, 60), (480, 480), "shellOld", 8),
    ];

    /// <summary>The new parts in the box, in page units: name, sprite, where, turn, size. The switches lie larger in the box
    /// than at their own scale, so that a fingertip finds them; the grille waits at the box's right until it is wanted.</summary>
    static readonly (string name, string look, Vector2 at, float turn, float scale)[] Parts =
    [
        ("fanBlade", "bladeNew", (-390, -880), 10, 1),
        ("handle", "handleNew", (-20, -720), -8, 1),
        ("button1", "button1", (-110, -1005), 6, 2f),
        ("button2", "button2", (150, -1000), -8, 2f),
        ("fanShell", "shellNew", (400, -880), -6, 1),
    ];

    /// <summary>The wall thermometer, in page units: where the tube stands, the foot of its column and its bulb.</summary>
    static readonly Vector2 ThermoAt = (520, 620), ColumnFoot = (520, 485), BulbAt = (520, 440);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("tray").At(0, -880).NoHit().ClearsOnWin();
        // The heat shows on the wall: the column stands high and red until the fan blows.
        page.Image("thermo").At(ThermoAt).NoHit();
        page.Image("thermoColumn").Named("thermoColumn").Pivoted(0.5f, 0.02f).At(ColumnFoot).Tinted(Hue.Red).NoHit();
        page.Image("thermoBulb").Named("thermoBulb").At(BulbAt).Tinted(Hue.Red).NoHit();
        // Verov sits on the table beside the fan, wilting in the heat, until it blows again.
        page.Image("shadow").Named("verovShadow").At(450, -260).Scaled(0.9f, 0.6f).NoHit();
        page.Image("verovSad").Named("verov").At(450, -90).Scaled(0.45f).NoHit().IsAFace().SmilesOnWin("verovJoy");

        var fan = page.Child("fan").At(FanAt).Scaled(FanScale);
        fan.Image("fanBody").At(0, -85).NoHit();
        var model = fan.Child("model");
        foreach (var (name, at, size, old, order) in Places)
        {
            var marker = model.Image(page.Art[Look(name)].EmptyPlace()).Named(name + "Place").At(at).NoHit();
            if (name == "fanBlade")
                model.Image("bladeBlur").Named("bladeBlur").At(at).Ordered(order).NoHit().Hide();
            var slot = model.Child(name).At(at).Sized(size).Ordered(order);
            var worn = slot.Image(old).Named("old");
            if (name.StartsWith("button"))
                worn.HitMargin(10);
            var controller = slot.Add<RapairFanSlotController>();
            // The grille's place is only drawn once the new grille may be taken, so that the places don't tangle.
            marker.Add(new RapairFanPlaceMarker { slot = controller, waits = name == "fanShell" });
        }
        // The places are drawn before their slots so that the worn parts and the new ones lie over them.
        foreach (var (name, _, _, _, _) in Places)
            model[name].ToFront();

        var items = page.Child("itemCollection");
        foreach (var (name, look, at, turn, scale) in Parts)
        {
            var part = items.Image(look).Named(name).At(at).Turned(turn).Scaled(scale).Ordered(20);
            part.Image(look).Named("shadow").At(10, -10).Ordered(19).NoHit().Sprite = page.Art[look].Ghost();
            part["shadow"].ToBack();
            if (name.StartsWith("button"))
                part.HitMargin(40).Shadowed(0, -24);
            part.Add(new RapairFanNewItemController { restScale = scale });
        }
        // The new grille lies in the box from the start, for all to see; the one that may be taken leaps onto it once the
        // parts behind it are in, and the one left lying is put away.
        items["fanShell"].Get<Canvas>().ReceivesHits = false;
        items["fanShell"].Hide();
        var (_, shellLook, shellAt, shellTurn, _) = Parts[^1];
        var waiting = page.Image(shellLook).Named("shellWaiting").At(shellAt).Turned(shellTurn).Ordered(18).NoHit();
        waiting.Image(shellLook).At(10, -10).Ordered(17).NoHit().Sprite = page.Art[shellLook].Ghost();
        waiting.Add(new GrilleWaitsInBox { page = Page });

        page.Image("breeze").Named("breeze").At(370, -260).Scaled(1.05f).Turned(-20).Ordered(30).NoHit().Hide();

        page.Child("oldCollection").Sized(1440, 2560).NoHit();
        page.FirstMoveHint(fan["model/fanShell"]);
        fan.CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);
    }

    static string Look(string name) => name switch
    {
        "handle" => "handleNew",
        "fanBlade" => "bladeNew",
        "fanShell" => "shellNew",
        _ => name,
    };
}

/// <summary>The grille lying in the box stays there until the grille to be taken has landed on it.</summary>
sealed class GrilleWaitsInBox : Component
{
    public RapairFanPage page = null!;

    protected override void OnFrame()
    {
        if (page.shellFree)
            Node.Hide();
    }
}
