namespace Plinkaroo.Levels.MakeCrepes;

[Template("MakeCrepesPage")]
sealed class MakeCrepesScene : LevelScene<MakeCrepesPage>
{
    /// <summary>Where the hot plate's middle lies on the page.</summary>
    static readonly Vector2 PlateAt = (0, 260);

    /// <summary>The toppings on their tray, in the order they fly onto the crepe, with the spot on the crepe each lands on.</summary>
    static readonly (string Sprite, Vector2 OnTray, Vector2 OnCrepe, float Turn)[] Toppings =
    [
        ("cream", (-375, 0), (-250, 150), 0),
        ("strawberry", (-225, 0), (-40, 170), -10),
        ("banana", (-75, 0), (160, 130), 15),
        ("strawberry", (75, 0), (320, 120), 20),
        ("blueberry", (225, 0), (-150, 60), 0),
        ("mint", (375, 0), (60, 200), -20),
    ];

    /// <summary>The rolling's poses: the flat layer shrinks from the right while the roll grows and travels left.</summary>
    static readonly RollKeyframeData[] RollKeys =
    [
        new(0, 1, Vector3.Zero, (440, 0, 0), (0.5f, 0.45f, 1)),
        new(0.25f, 0.75f, Vector3.Zero, (230, 0, 0), (0.7f, 1, 1)),
        new(0.5f, 0.5f, Vector3.Zero, (0, 0, 0), (0.82f, 1.15f, 1)),
        new(0.75f, 0.3f, Vector3.Zero, (-184, 0, 0), (0.92f, 1.05f, 1)),
        new(1, 0.08f, Vector3.Zero, (-386, 0, 0), (1, 0.75f, 1)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The rolling takes presses over the plate, from under the machine's art, once the spreader has gone.
        var rollArea = page.HitArea("rollController", 1000, 1000).At(PlateAt);
        var roll = new MakeCrepesRollController
        {
            keyframes = [.. RollKeys],
            hintFrom = rollArea.Child("hintFrom").At(380, -60),
            hintTo = rollArea.Child("hintTo").At(-300, -60),
        };
        rollArea.Add(roll);

        var machine = page.Child("machine").At(PlateAt);
        machine.Image("machineBody").Named("body").NoHit();
        var pan = machine.Child("pan").Sized(1000, 1000);
        // Full grown, the poured puddle is as wide as the thin layer when it takes over.
        pan.Image("puddle").Named("01").NoHit();
        var layer = pan.Child("02").Sized(920, 920);
        var cooked = layer.Image("crepeLayer").Named("cooked").Filled(Fill.FromLeft, 1).NoHit();
        layer.Image("wetBatter").Named("wet").NoHit();
        machine.Image("turnCue").Named("turnCue").NoHit();

        var rolling = machine.Child("roll").Sized(1000, 1000).Hide();
        var rollObj = rolling.Image("crepeRoll").Named("rollObj").NoHit();
        var rollDone = rolling.Image("crepeRollDone").Named("roll_02").At(-386, 0).Scaled(1, 0.75f).Hide().NoHit();
        roll.pan02Img = cooked;
        roll.rollObj = rollObj;
        roll.roll02 = rollDone;
        roll.Enabled = false;

        var beam = machine.Image("spreader").Named("beam").With<MakeCrepesBeamController>();
        beam.Child("grip").At(400, 0);

        // The finished crepe on its plate waits, shrunk away, where the machine stands.
        var crepe = page.Image("crepePlate").Named("crepe").At(0, 240).Scaled(0).NoHit();
        var targets = crepe.Child("targets");
        // Each topping waits on its dish of more of the same, so the tray still holds some once they have flown.
        page.Image("tray").At(-170, -640).NoHit();
        var parts = page.Child("parts").At(-170, -610);
        foreach (var (sprite, onTray, onCrepe, turn) in Toppings)
        {
            targets.Child("target").At(onCrepe);
            parts.Image(sprite).At(onTray).Turned(turn).NoHit();
        }

        // She is surprised each time a step is done: the crepe spread, the crepe rolled.
        page.Person("kidBunchesCalm", (505, -1225)).Scaled(0.52f).SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => (Page.isStep01OK ? 1 : 0) + (Page.rollCol.isok ? 1 : 0), joy = "kidBunchesWow" })
            .With(new BackToCalm { seconds = 0.8f });
        crepe.CelebratesOnWin();

        page.FirstMoveHint(beam["grip"], machine.Child("turnTo").At(Vector2.FromAngle(60, 400)));
    }
}
