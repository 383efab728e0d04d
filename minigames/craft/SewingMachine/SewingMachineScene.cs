namespace Plinkaroo.Levels.SewingMachine;

[Template("SewingMachinePage")]
sealed class SewingMachineScene : LevelScene<SewingMachinePage>
{
    static readonly Vector2 MachineAt = (-10, 354);

    /// <summary>The machine is drawn large and stood on the table at this size, so that it suits grandma beside it.</summary>
    const float MachineScale = 0.8f;

    /// <summary>The needle's x in the machine: the seam runs down the middle of the scarf under it.</summary>
    const float NeedleX = -373.2f;

    /// <summary>The top of the machine's bed, in the machine, where the sewn scarf comes out from under it.</summary>
    const float BedTop = -330;

    /// <summary>Stitches that sew the scarf to its end.</summary>
    const int Stitches = 12;

    const float ScarfHeight = 1100;

    /// <summary>The front edge of the table top, where the scarf rolls over and hangs down.</summary>
    const float TableTop = -40;

    /// <summary>The scarf's width, to suit the machine's foot at its size.</summary>
    const float ScarfWidth = 240;

    /// <summary>Where grandma stands on the floorboards, in front of the table and beside the basket.</summary>
    static readonly Vector2 GrandmaFeet = (270, -1215);

    const float GrandmaScale = 0.8f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        float seamX = MachineAt.x + NeedleX * MachineScale;
        float bed = MachineAt.y + BedTop * MachineScale;

        // The sewn scarf hangs behind the machine and shows below its bed; its top stays behind the machine's head until the
        // last stitch, and its fringe ends in the basket.
        var scarf = page.Image("scarf").Named("scarf").Sized(ScarfWidth, ScarfHeight).Pivoted(0.5f, 1.218f)
            .At(seamX, SewingMachinePage.SewnY + Stitches * SewingMachinePage.StitchLength).NoHit().ReachesInFromEdge();
        // What is already joined shows under the needle as the loose halves are drawn up and apart.
        page.Image("seam").Named("seamShown").Pivoted(0.5f, 0).At(seamX, bed - 11).Scaled(MachineScale).NoHit()
            .With<ShownWhileSewing>();
        // The two loose halves lie over it in the machine's opening, meeting at the needle.
        page.Image("clothL").Named("scarf_L").Pivoted(1, 0).At(seamX, bed).Scaled(MachineScale).NoHit();
        page.Image("clothR").Named("scarf_R").Pivoted(0, 0).At(seamX, bed).Scaled(MachineScale).NoHit();

        var machine = page.Child("machine").At(MachineAt).Scaled(MachineScale);
        machine.Image("needle").Named("needle").At(NeedleX, -183.9f).NoHit();
        var model = machine.Child("model");
        model.Image("machine").NoHit();
        var wheel = model.Image("wheelFace").Named("scroll").At(470, 160).Clipping().HitMargin(24);
        foreach (var y in new float[] { -140, -70, 0, 70, 140 })
            wheel.Image("wheelRidge").At(0, y).NoHit();
        wheel.Add(new UIChildLoopTool { IsVertical = true });
        wheel.Add<SewingMachineScrollController>();
        model.Image("wheelRim").At(470, 160).NoHit();
        // The scarf comes forward out of the machine over its bed and the table top, and falls over the table's edge.
        page.Image("drape").Named("drape").At(seamX, TableTop + 40).Sized(ScarfWidth + 40, 220 * (ScarfWidth + 40) / 300).NoHit()
            .With<ShownWhileSewing>();
        // Which way the wheel goes: its front is pulled down.
        page.Image("turnArrow").Named("turnArrow").At(MachineAt + new Vector2(470, 160) * MachineScale + new Vector2(200, -10))
            .Scaled(0.8f).NoHit();

        // The scarf runs down off the table into a basket on the runner.
        page.Image("rug").Named("rug").Sized(1600, 160).At(0, -1250).NoHit().ReachesInFromEdge();
        page.Image("basket").Named("basket").At(seamX, -1000).NoHit().With(new FillsWithTheScarf { rim = -910 });
        // Grandma stands in front of the table in her sewing things, a tape measure round her neck and no scarf on a cold
        // day: she is pleased at every few stitches, and at the end she wears the scarf.
        float startY = SewingMachinePage.SewnY + Stitches * SewingMachinePage.StitchLength;
        var grandma = page.Person("grandmaSewCalm", GrandmaFeet).Named("grandma").Scaled(GrandmaScale);
        grandma.With(new RejoicesAsItGrows { count = () => MathF.Round((startY - scarf.Y) / SewingMachinePage.StitchLength / 3), joy = "grandmaSewWow" });
        grandma.With(new BackToCalm { seconds = 0.6f });
        grandma.SmilesOnWin("grandmaScarfJoy");
        grandma.CelebratesOnWin(delay: 0.3f);
        grandma.KeepsCheerOff(420);
        // What she would like on a snowy day, until she has it.
        page.Image("wish").Named("wish").At(GrandmaFeet + new Vector2(278, 1010)).Scaled(1.2f).NoHit();

        var panel = page.Child("winPanel").Stretch();
        panel.With(new KeepsTheRoom { kept = ["bg", "machine", "rug", "basket"], wearer = "grandma", worn = "grandmaScarfJoy" });
        panel.Active = false;

        page.FirstMoveHint(wheel, to: page.Child("hintTo").At(MachineAt + new Vector2(470, -200) * MachineScale));
    }
}

/// <summary>The win empties the page for its panel: the room, the machine and the basket come back on that frame, and
/// grandma with them, wearing the scarf she took out of the basket, with a little bounce.</summary>
sealed class KeepsTheRoom : Controller<SewingMachinePage>
{
    public string[] kept = [];
    public string wearer = "";
    public string worn = "";

    protected override void OnEnable()
    {
        if (!page._isGamePause)
            return;
        foreach (var name in kept)
            page.Node[name].Active = true;
        var person = page.Node[wearer];
        person.Sprite = Art[worn];
        person.Active = true;
        person.Pulse(1.06f, 0.15f, 0.15f, rest: new Vector2(person.Scale.x, person.Scale.y));
    }
}

/// <summary>The scarf's length in the machine and over the table is there while it is sewn; it goes with the scarf's end.</summary>
sealed class ShownWhileSewing : Controller<SewingMachinePage>
{
    protected override void OnFrame() => Node.Active = !page._isGamePause;
}

/// <summary>The sewn scarf drops off the table into the basket: once its end is below the rim, the basket shows it folded
/// inside, until grandma takes it out and puts it on.</summary>
sealed class FillsWithTheScarf : Controller<SewingMachinePage>
{
    public float rim;

    protected override void OnFrame()
    {
        var scarf = page._rtScarf;
        bool inside = page._isGamePause && scarf.Active && scarf.Y - 240 < rim + 200;
        Node.Sprite = Art[inside ? "basketFull" : "basket"];
    }
}
