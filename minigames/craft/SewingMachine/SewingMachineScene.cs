namespace Plinkaroo.Levels.SewingMachine;

[Template("SewingMachinePage")]
sealed class SewingMachineScene : LevelScene<SewingMachinePage>
{
    static readonly Vector2 MachineAt = (160, 320);

    /// <summary>The machine's size on the table: a little under the dress form's width, as in a real sewing room.</summary>
    const float MachineScale = 0.7f;

    /// <summary>The needle's x in the machine: the seam runs down the middle of the scarf under it.</summary>
    const float NeedleX = -373.2f;

    /// <summary>The top of the machine's bed, in the machine, where the sewn scarf comes out from under it.</summary>
    const float BedTop = -330;

    /// <summary>Stitches that sew the scarf to its end.</summary>
    const int Stitches = 10;

    const float ScarfHeight = 1500;

    /// <summary>Where the dress form stands in front of the table, waiting for the scarf.</summary>
    static readonly Vector2 FormAt = (370, -730);

    /// <summary>The dress form's size: a torso on its stand, as tall as grandma beside it.</summary>
    const float FormScale = 0.75f;

    /// <summary>Where grandma stands on the floor, on the left, watching her scarf being sewn.</summary>
    static readonly Vector2 GrandmaFeet = (-460, -1190);

    protected override void Build(Node page)
    {
        page.Backdrop();
        float seamX = MachineAt.x + NeedleX * MachineScale;
        float bed = MachineAt.y + BedTop * MachineScale;

        // The sewn scarf hangs behind the machine and comes forward over the front of its bed; the anchored y is 250 above
        // its top edge, so the top stays hidden in the machine's head until the last stitch.
        page.Image("scarf").Named("scarf").Sized(240, ScarfHeight).Pivoted(0.5f, 1 + 250 / ScarfHeight)
            .At(seamX, SewingMachinePage.SewnY + Stitches * SewingMachinePage.StitchLength).NoHit().ReachesInFromEdge();
        // What is already joined shows under the needle as the loose halves are drawn up and apart.
        page.Image("seam").Named("seamShown").Pivoted(0.5f, 0).Scaled(MachineScale).At(seamX, bed - 10).NoHit();
        // The two loose halves lie over it in the machine's opening, meeting at the needle.
        page.Image("clothL").Named("scarf_L").Pivoted(1, 0).Scaled(MachineScale).At(seamX, bed).NoHit();
        page.Image("clothR").Named("scarf_R").Pivoted(0, 0).Scaled(MachineScale).At(seamX, bed).NoHit();

        var machine = page.Child("machine").At(MachineAt).Scaled(MachineScale);
        machine.Image("needle").Named("needle").At(NeedleX, -183.9f).NoHit();
        var model = machine.Child("model");
        model.Image("machine").NoHit();
        var wheel = model.Image("wheelFace").Named("scroll").At(470, 160).Clipping().HitMargin(40);
        foreach (var y in new float[] { -140, -70, 0, 70, 140 })
            wheel.Image("wheelRidge").At(0, y).NoHit();
        wheel.Add(new UIChildLoopTool { IsVertical = true });
        wheel.Add<SewingMachineScrollController>();
        model.Image("wheelRim").At(470, 160).NoHit();
        // The cloth rolls over the bed's front edge on its way down to the floor; it goes with the scarf at the win.
        page.Image("drape").Named("drape").Scaled(MachineScale).At(seamX, MachineAt.y - 388 * MachineScale).NoHit();

        page.Image("rug").Named("rug").Sized(1600, 160).At(0, -1250).NoHit().ReachesInFromEdge();
        page.Image("formBare").Named("formBare").Sized(640 * FormScale, 1300 * FormScale).At(FormAt).NoHit();
        // Grandma is sewing the scarf for her dress form and watches it from the start.
        page.Person("grandmaCalm", GrandmaFeet).Named("grandma").Scaled(0.62f).NoHit().SmilesOnWin();
        // The finished scarf comes out on the form where it stood, the room and the machine still round it.
        var form = page.Image("formDressed").Named("dressForm").Sized(640 * FormScale, 1300 * FormScale).At(FormAt).NoHit();
        form.CelebratesOnWin(delay: 0.3f);
        form.Active = false;

        var panel = page.Child("winPanel").Stretch();
        panel.With(new KeepsTheRoom { kept = ["bg", "machine", "rug", "grandma"], dressed = "dressForm" });
        panel.Active = false;

        page.FirstMoveHint(wheel, to: page.Child("hintTo").At(MachineAt + new Vector2(470 * MachineScale, -200)));
    }
}

/// <summary>The win empties the page for its panel: the room, the machine and grandma come back on that frame and the
/// dressed form stands where the bare one stood, with a little bounce, so the finished scarf is seen where it was sewn.</summary>
sealed class KeepsTheRoom : Controller<SewingMachinePage>
{
    public string[] kept = [];
    public string dressed = "";

    protected override void OnEnable()
    {
        if (!page._isGamePause)
            return;
        foreach (var name in kept)
            page.Node[name].Active = true;
        var form = page.Node[dressed];
        form.Active = true;
        form.Pulse(1.06f, 0.15f, 0.15f);
    }
}
