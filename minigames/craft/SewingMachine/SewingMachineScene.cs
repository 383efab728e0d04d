namespace Plinkaroo.Levels.SewingMachine;

[Template("SewingMachinePage")]
sealed class SewingMachineScene : LevelScene<SewingMachinePage>
{
    static readonly Vector2 MachineAt = (80, 420);

    /// <summary>The needle's x in the machine: the seam runs down the middle of the scarf under it.</summary>
    const float NeedleX = -373.2f;

    /// <summary>The top of the machine's bed, in the machine, where the sewn scarf comes out from under it.</summary>
    const float BedTop = -330;

    /// <summary>Stitches that sew the scarf to its end.</summary>
    const int Stitches = 12;

    const float ScarfHeight = 1500;

    /// <summary>Where the dress form stands in front of the table, waiting for the scarf.</summary>
    static readonly Vector2 FormAt = (300, -540);

    protected override void Build(Node page)
    {
        page.Backdrop();
        float seamX = MachineAt.x + NeedleX;
        float bed = MachineAt.y + BedTop;

        // The sewn scarf hangs behind the machine and shows below its bed; the anchored y is 150 above its top edge.
        page.Image("scarf").Named("scarf").Sized(300, ScarfHeight).Pivoted(0.5f, 1.1f)
            .At(seamX, SewingMachinePage.SewnY + Stitches * SewingMachinePage.StitchLength).NoHit().ReachesInFromEdge();
        // What is already joined shows under the needle as the loose halves are drawn up and apart.
        page.Image("seam").Named("seamShown").Pivoted(0.5f, 0).At(seamX, bed - 14).NoHit();
        // The two loose halves lie over it in the machine's opening, meeting at the needle.
        page.Image("clothL").Named("scarf_L").Pivoted(1, 0).At(seamX, bed).NoHit();
        page.Image("clothR").Named("scarf_R").Pivoted(0, 0).At(seamX, bed).NoHit();

        var machine = page.Child("machine").At(MachineAt);
        machine.Image("needle").Named("needle").At(NeedleX, -183.9f).NoHit();
        var model = machine.Child("model");
        model.Image("machine").NoHit();
        var wheel = model.Image("wheelFace").Named("scroll").At(470, 160).Clipping();
        foreach (var y in new float[] { -140, -70, 0, 70, 140 })
            wheel.Image("wheelRidge").At(0, y).NoHit();
        wheel.Add(new UIChildLoopTool { IsVertical = true });
        wheel.Add<SewingMachineScrollController>();
        model.Image("wheelRim").At(470, 160).NoHit();

        // The scarf runs down off the table into a basket on the runner.
        page.Image("rug").Named("rug").Sized(1600, 160).At(0, -1250).NoHit().ReachesInFromEdge();
        page.Image("basket").Named("basket").At(seamX, -1000).NoHit();
        page.Image("formBare").Named("formBare").At(FormAt).NoHit();
        // The finished scarf comes out on the form where it stood, the room and the machine still round it.
        var form = page.Image("formDressed").Named("dressForm").At(FormAt).NoHit();
        form.CelebratesOnWin(delay: 0.3f);
        form.Active = false;

        var panel = page.Child("winPanel").Stretch();
        panel.With(new KeepsTheRoom { kept = ["bg", "machine", "rug", "basket"], dressed = "dressForm" });
        panel.Active = false;

        page.FirstMoveHint(wheel, to: page.Child("hintTo").At(MachineAt + new Vector2(470, -200)));
    }
}

/// <summary>The win empties the page for its panel: the room, the machine and the basket come back on that frame and the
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
