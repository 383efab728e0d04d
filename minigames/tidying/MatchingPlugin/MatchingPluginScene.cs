namespace Plinkaroo.Levels.MatchingPlugin;

/// <summary>
/// Grandpa's sitting room: a lamp and a radio on the wall shelves and a fan on a stool at the left, their cables
/// tangled, and three extension sockets on the right, each ringed in the colour of the plug it takes. Each socket sits
/// level with its own device, so the plugged-in room ends tidy; grandpa waits on the rug and smiles when all run.
/// </summary>
[Template("MatchingPluginPage")]
sealed class MatchingPluginScene : LevelScene<MatchingPluginPage>
{
    const float SocketX = 420;

    /// <summary>The two trigger areas of a socket: its mouth, and just inside it (socket units).</summary>
    static readonly Vector2 MouthAt = (-130, 0), InsideAt = (-30, 0), AreaSize = (80, 140);

    /// <summary>Key, plug and socket sprites, the socket's height, the device and where it stands, and where its plug lies.</summary>
    static readonly (string Key, string Device, Vector2 DeviceAt, float SocketY, Vector2 PlugAt)[] Sets =
    [
        ("red", "lamp", (-540, 700), 600, (-260, -140)),
        ("teal", "radio", (-540, 150), 90, (-260, -640)),
        ("yellow", "fan", (-540, -420), -420, (-260, 470)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("outlet").At(600, -700).NoHit();
        var grandpa = page.Person("grandpaCalm", (170, -1190)).Scaled(0.5f);
        grandpa.SmilesOnWin();
        var sockets = new List<Node>();
        var devices = new List<Node>();
        foreach (var set in Sets)
        {
            // The socket's own cable runs from the wall outlet to the socket's back.
            var cable = page.Child($"cable_{set.Key}Socket").Rope(Hue.Slate, 34).Styled(line => line.WorldSpace = true);
            cable.Child("start").At(600, -650);
            cable.Child("mid").At(720, set.SocketY - 200);
            cable.Child("end").At(SocketX + 200, set.SocketY);
            cable.With<MatchingPlugSocketController>();
        }
        foreach (var set in Sets)
        {
            var device = page.Image(set.Device).At(set.DeviceAt).NoHit();
            device.Image($"{set.Device}On").Named("on").NoHit().Hide();
            devices.Add(device);
        }
        var plugs = new List<MatchingPlugPlugController>();
        foreach (var set in Sets)
        {
            var cable = page.Child($"cable_{set.Key}").Rope(ColourOf(set.Key), 30).Styled(line => line.WorldSpace = true);
            var start = page.Child($"start_{set.Key}").At(set.DeviceAt + (120, -60));
            var mid = page.Child($"mid_{set.Key}").At((set.DeviceAt.x + set.PlugAt.x) / 2 + 260, (set.DeviceAt.y + set.PlugAt.y) / 2);
            var plug = page.Image($"plug_{set.Key}").Named($"{set.Key}_Plug").At(set.PlugAt)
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
        for (int i = 0; i < Sets.Length; i++)
            devices[i].Add(new MatchingPlugDeviceController { plug = plugs[i] });
        foreach (var set in Sets)
        {
            var socket = page.Child($"socket_{set.Key}").At(SocketX, set.SocketY);
            socket.Child($"{set.Key}_Socket").At(MouthAt).BoxCollider(AreaSize.x, AreaSize.y).AsTrigger();
            socket.Child($"{set.Key}_Socket").At(InsideAt).BoxCollider(AreaSize.x, AreaSize.y).AsTrigger();
            socket.Image($"socket_{set.Key}").Named("face").At(110, 0).NoHit();
            sockets.Add(socket);
        }
        foreach (var plug in plugs)
            plug.targetSockets = [.. sockets];
        page.FirstMoveHint(plugs[0].Node, to: sockets[0]);
        plugs[0].Node.CelebratesOnWin(delay: 0.2f);
    }

    static Color ColourOf(string key) => key switch { "red" => Hue.Red, "teal" => Hue.Teal, _ => Hue.Yellow };
}
