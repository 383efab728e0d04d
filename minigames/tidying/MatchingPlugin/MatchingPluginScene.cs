namespace Plinkaroo.Levels.MatchingPlugin;

/// <summary>
/// Auntie Mo's den at dusk: a table lamp on the wall unit, a radio and a fan on its shelves, each with its plug lying
/// beside it, and a wall strip on the right whose sockets are ringed in the plugs' colours and marked with their
/// devices. Each socket sits level with its own plug, so the plugged-in room ends tidy. Mo waits in her armchair with a
/// book she cannot read in the dark: the lamp lifts the dusk, the radio plays, the fan turns, and she reads at last.
/// </summary>
[Template("MatchingPluginPage")]
sealed class MatchingPluginScene : LevelScene<MatchingPluginPage>
{
    const float SocketX = 420, PlugX = -176;

    /// <summary>The two trigger areas of a socket: its mouth, and just inside it (socket units).</summary>
    static readonly Vector2 MouthAt = (-130, 0), InsideAt = (-30, 0), AreaSize = (80, 140);

    /// <summary>Key, device, where it stands, where its cable leaves it (behind it), and the height of its plug and socket.</summary>
    static readonly (string Key, string Device, Vector2 DeviceAt, Vector2 CableAt, float Y)[] Sets =
    [
        ("red", "lamp", (-475, 780), (-475, 640), 672),
        ("teal", "radio", (-482, 186), (-482, 120), 134),
        ("yellow", "fan", (-482, -348), (-482, -440), -406),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var mo = page.Image("mo").At(190, -940).Scaled(0.9f).NoHit();
        var dusk = page.Image("dusk").NoHit().Faded(Dusk);
        foreach (var set in Sets)
        {
            // The strip's cord runs up from the wall outlet behind the strip to each socket.
            var cable = page.Child($"cable_{set.Key}Socket").Rope(Hue.Slate, 34).Styled(line => line.WorldSpace = true);
            cable.Child("start").At(600, -640);
            cable.Child("mid").At(590, -600);
            cable.Child("end").At(580, set.Y);
            cable.With<MatchingPlugSocketController>();
        }
        page.Image("outlet").At(600, -650).Scaled(0.8f).NoHit();
        page.Image("strip").At(580, 160).NoHit();
        // Each device's cable leaves from behind it and hangs in a loop over the shelf's edge to the plug lying beside it.
        var cables = Sets.Select(set => page.Child($"cable_{set.Key}").Rope(ColourOf(set.Key), 30).Styled(line => line.WorldSpace = true)).ToList();
        var devices = new List<Node>();
        foreach (var set in Sets)
        {
            var device = page.Image(set.Device).At(set.DeviceAt).NoHit();
            device.Image($"{set.Device}On").Named("on").NoHit().Hide();
            devices.Add(device);
        }
        var plugs = new List<MatchingPlugPlugController>();
        foreach (var (set, cable) in Sets.Zip(cables))
        {
            var start = page.Child($"start_{set.Key}").At(set.CableAt);
            var mid = page.Child($"mid_{set.Key}").At(-375, set.Y - 290);
            var plug = page.Image($"plug_{set.Key}").Named($"{set.Key}_Plug").At(PlugX, set.Y)
                .Body(BodyType.Kinematic, gravity: 0, freezeRotation: true).BoxCollider(300, 140);
            var bone = plug.Child("bone_1").At(-150, 0).Child("bone_2");
            var controller = plug.Add(new MatchingPlugPlugController
            {
                startPos = start,
                midPos = mid,
                endPos = bone,
                lr = cable.Get<Line>(),
                keepDistance = 0.2f,
            });
            plugs.Add(controller);
        }
        var sockets = new List<Node>();
        foreach (var set in Sets)
        {
            var socket = page.Child($"socket_{set.Key}").At(SocketX, set.Y);
            socket.Child($"{set.Key}_Socket").At(MouthAt).BoxCollider(AreaSize.x, AreaSize.y).AsTrigger();
            socket.Child($"{set.Key}_Socket").At(InsideAt).BoxCollider(AreaSize.x, AreaSize.y).AsTrigger();
            socket.Image($"socket_{set.Key}").Named("face").At(110, 0).NoHit();
            sockets.Add(socket);
        }
        foreach (var plug in plugs)
            plug.targetSockets = [.. sockets];
        devices[0].Add(new ShowsPower { plug = plugs[0], dusk = dusk });
        devices[1].Add(new ShowsPower { plug = plugs[1] });
        devices[2].Add(new ShowsPower { plug = plugs[2] });
        PlaysMusic(devices[1]["on"]);
        SpinsBlades(devices[2]["on"]);

        int Running() => plugs.Count(plug => plug.isOk);
        mo.With(new RejoicesAsItGrows { count = () => Running(), joy = "moWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "moGlad", gladNow = () => Running() >= 1 })
            .SmilesOnWin("moJoy");
        page.FirstMoveHint(plugs[0].Node, to: sockets[0]);
        // The radio's notes rise round Mo and keep off the running devices and the filled strip.
        mo.CelebratesOnWin(delay: 0.2f, kind: Celebration.Notes);
        foreach (var device in devices)
            device.KeepsCheerOff(220);
        foreach (var socket in sockets)
            socket["face"].KeepsCheerOff(180);
    }

    /// <summary>How dark the room is before the lamp comes on.</summary>
    const float Dusk = 0.38f;

    static void PlaysMusic(Node radioOn)
    {
        var notes = radioOn.Image("notes").At(-40, 250).NoHit();
        notes.ScaleTo(1.1f, 0.45f).Loops(-1, Loop.Yoyo);
    }

    static void SpinsBlades(Node fanOn)
    {
        var blades = fanOn.Image("blades").At(0, 30).NoHit();
        blades.TurnBy(-360, 0.4f).Linear().Loops(-1, Loop.Incremental);
    }

    static Color ColourOf(string key) => key switch { "red" => Hue.Red, "teal" => Hue.Teal, _ => Hue.Yellow };

    /// <summary>A lamp, radio or fan: it runs while its plug sits in its own socket; the lamp also lifts the dusk.</summary>
    sealed class ShowsPower : Controller<MatchingPluginPage>
    {
        public MatchingPlugPlugController plug = null!;
        public Node? dusk;
        Node on = null!;

        protected override void OnCreate() => on = Node["on"];

        protected override void OnFrame()
        {
            if (on.Active == plug.isOk)
                return;
            on.Active = plug.isOk;
            dusk?.KillFades();
            dusk?.FadeTo(plug.isOk ? 0 : Dusk, 0.4f);
        }
    }
}
