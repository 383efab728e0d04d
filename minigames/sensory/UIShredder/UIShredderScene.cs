namespace Plinkaroo.Levels.UIShredder;

[Template("UIShredderPage")]
sealed class UIShredderScene : LevelScene<UIShredderPage>
{
    /// <summary>The slot's middle on the page (at the world x the caught sheets keep) and its lip's height.</summary>
    const float SlotX = 16.4f, SlotY = -60;

    /// <summary>The shredder and its bin, drawn large.</summary>
    const float Size = 1.05f;

    /// <summary>The sheets: where they lie, how they are turned, their colour.</summary>
    static readonly (Vector2 at, float turn, Color color)[] Sheets =
    [
        ((-330, 700), 6, Hue.Pink), ((350, 690), -5, Hue.Sky), ((-350, 265), -4, Hue.Yellow), ((340, 260), 5, Hue.Lime),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var shredder = page.Child("shredder").At(SlotX, SlotY).Scaled(Size);
        shredder.Image("binBack").Named("bin").At(0, -630).Clipping().NoHit();
        var bin = shredder["bin"];
        bin.Child("launcher").At(0, 320).With(new LauncherComponent
        {
            sprites = [Art["shred1"], Art["shred2"], Art["shred3"]],
            posXRange = (-210, 210),
            posYRange = (-20, 20),
        });
        // The strips land on a pile in front of them: a layer in the colour of each sheet shredded, the first at the bottom.
        var pile = bin.Child("pile");
        for (int i = UIShredderPage.Layers - 1; i >= 0; i--)
            pile.Image("layer").Named($"layer{i + 1}").Pivoted(0.5f, 0).At(0, -366 + i * 170).Scaled(0.9f + 0.03f * i, 1.2f).NoHit().Hide();
        shredder.Image("binFront").At(0, -630).NoHit();
        shredder.Image("head").At(0, -109).NoHit();
        shredder.Child("entrance").Sized(520, 40).Body(BodyType.Static).BoxCollider().AsTrigger();
        shredder.Child("Mask").At(0, -270);

        // Between the sheets, a big arrow down into the slot: where every sheet goes.
        page.Image("slotArrow").Named("arrow").At(SlotX, 200).Depth(5).NoHit().ClearsOnWin();

        foreach (var (i, (at, turn, color)) in Sheets.Index())
        {
            var sheet = page.Image("sheet").Named($"sheet{i + 1}").At(at).Turned(turn).Scaled(0.9f).Tinted(color).Filled(Fill.FromTop, 1)
                .Depth(10 + i).Body(BodyType.Dynamic, gravity: 0).BoxCollider().AsTrigger().With<Paper_ShredderController>();
            var body = sheet.Get<Body>();
            (body.FreezeX, body.FreezeY, body.FreezeRotation) = (true, true, true);
        }
        // Grandma watches the bin fill: a gasp as each sheet goes in, then joy at the end.
        page.Person("grandmaCalm", (495, -1225)).Named("grandma").Scaled(0.6f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 1.6f }).With(new RejoicesAsItGrows { count = () => Page.ctrls.Count(c => c.IsOk), joy = "grandmaWow" });
        page.FirstMoveHint(page["sheet4"], page.Child("slotHint").At(SlotX, SlotY + 300));
    }
}
