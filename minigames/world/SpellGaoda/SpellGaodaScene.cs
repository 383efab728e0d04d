namespace Plinkaroo.Levels.SpellGaoda;

[Template("spellGaodaPage")]
sealed class SpellGaodaScene : LevelScene<SpellGaodaPage>
{
    /// <summary>Each part after the one that carries it. Places are in canvas units, as in the sheet.</summary>
    static readonly Part[] Parts =
    [
        new("torso", "torso", (0, -230)),
        new(GaodaPieceController.Neck, "neck", (20, 260), 0, "torso", (0, 215), Hue.Pink),
        new("head", "head", (-350, 110), 0, GaodaPieceController.Neck, (0, 105), Hue.Violet),
        new("armL", "arm", (-500, -100), 0, "torso", (-305, 120), Hue.Yellow),
        new("armR", "arm", (500, -400), 180, "torso", (305, 120), Hue.Yellow),
        new("clawL", "claw", (260, 450), 0, "armL", (0, -260), Hue.Lime),
        new("clawR", "claw", (480, 130), 180, "armR", (0, -260), Hue.Lime),
        new("legL", "leg", (-510, -700), 90, "torso", (-125, -255), Hue.Orange),
        new("legR", "leg", (510, -700), -90, "torso", (125, -255), Hue.Orange),
        new("bootL", "boot", (-410, -910), 0, "legL", (0, -250), Hue.Sky),
        new("bootR", "boot", (410, -910), 0, "legR", (0, -250), Hue.Sky),
    ];

    protected override void Build(Node page)
    {
        var stage = page.Child("stage");
        stage.Backdrop();
        stage.Child("Camera").At(0, 0, -40).LevelCamera();
        BuildKit(Page.board = page.WorldSprite("board").At(0, 0, 0.5f));
        BuildRobot(page.Child("robot").Hide());
        // The picture card lies on the table behind the work and stays there to the end, so the finished robot can be held up
        // against it; the page keeps only a place for it.
        stage.WorldSprite("plan", order: -1).At(0, 10.2f);
        Page.plan = page.Child("plan").At(0, 10.2f);
        page["robot"].CelebratesOnWin();
        // The boy whose kit it is jumps for joy beside his robot once it waves.
        stage.ScreenCanvas("cheer").Cheer("kidCapJoy", (470, -1170), delay: 0.2f).Scaled(0.55f).NoHit();
    }

    static Vector2 InWorld(Vector2 canvasPoint) => canvasPoint / Screen.UnitsPerWorldUnit;

    static void BuildKit(Node board)
    {
        var sockets = new Dictionary<Part, Node>();
        foreach (var (index, part) in Parts.Index())
        {
            var place = InWorld(part.InFrame);
            board.WorldSprite(part.Sprite).Named(part.Name).At(place.x, place.y, -0.5f - 0.05f * index).Turned(part.Angle)
                .WithMaterial(new BendMaterial { MoveX = 1 }).BoxCollider().With<GaodaPieceController>();
            if (part.Carrier is null)
                continue;
            var joint = InWorld(part.Joint);
            sockets[part] = board[part.Carrier].WorldSprite("socket").At(joint.x, joint.y, -0.01f).Tinted(part.Peg);
        }
        foreach (var (part, socket) in sockets)
        {
            var piece = board[part.Name].Get<GaodaPieceController>();
            (piece.target, piece.targetLocalPosY) = (socket, socket.LocalPosition.y);
            piece.subTarget = sockets.FirstOrDefault(twin => twin.Key != part && twin.Key.Sprite == part.Sprite).Value;
        }
    }

    static void BuildRobot(Node robot)
    {
        var limbs = new Dictionary<string, Node>();
        foreach (var (index, part) in Parts.Index())
        {
            var carrier = part.Carrier is null ? robot : limbs[part.Carrier];
            limbs[part.Name] = carrier.WorldSprite(part.Sprite == "head" ? "headAwake" : part.Sprite, index).Named(part.Name);
            limbs[part.Name].LocalPosition = InWorld(part.Joint);
        }
        robot.Clip("animation", 2.4f).MoveY("torso", 0, 1.2f, 0, 1.2f, 0, 2, 0)
            .Turn($"torso/{GaodaPieceController.Neck}/head", 0, 12, -12, 12, -12, 0, 0)
            .Turn("torso/armL", 0, -100, -20, -100, -20, -135, -125).Turn("torso/armR", 0, 20, 100, 20, 100, 135, 125)
            .Turn("torso/armL/clawL", 0, -40, 0, -40, 0, -20, -20).Turn("torso/armR/clawR", 0, 0, 40, 0, 40, 20, 20)
            .Turn("torso/legL", 0, -28, 0, 0, 0, -24, -6).Turn("torso/legR", 0, 0, 0, 28, 0, 24, 6);
    }

    /// <summary>Where a part lies in the frame, and where on its carrier the socket for its peg is.</summary>
    sealed record Part(string Name, string Sprite, Vector2 InFrame, float Angle = 0, string? Carrier = null, Vector2 Joint = default, Color Peg = default);
}
