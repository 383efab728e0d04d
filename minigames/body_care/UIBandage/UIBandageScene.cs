namespace Plinkaroo.Levels.UIBandage;

[Template("UIBandagePage")]
sealed class UIBandageScene : LevelScene<UIBandagePage>
{
    static readonly Vector2 HeadAt = (0, 648), ShirtAt = (0, -60);

    /// <summary>
    /// His right arm: the sleeve runs down from his shoulder, pushed up above the elbow, which rests on the desk at the left;
    /// the bare forearm lies along the desk in front of him from there. His left sleeve comes on over the edge of the desk at
    /// the right, his hand resting loosely on the desk just past its back edge, ready for a lolly.
    /// </summary>
    static readonly Vector2 UpperArmAt = (-430, -220), ArmAt = (-336, -510), LeftArmAt = (465, -650);

    /// <summary>Where the lolly's stick goes into his left fist.</summary>
    static readonly Vector2 FistTop = LeftArmAt + new Vector2(-30, -72);

    /// <summary>The lolly leans out to the right, clear of the fingers of his other hand.</summary>
    const float LollyScale = 0.65f, LollyLean = 34;

    /// <summary>From the lolly's middle down to the foot of its stick, unturned.</summary>
    const float LollyFoot = 247 * LollyScale;

    const float ArmScale = 0.58f, PlasterScale = 0.72f;

    const float TableTop = -560;

    /// <summary>The plasters: two along his forearm between the elbow (x -605) and the wrist (x -150), one over the back of his hand.</summary>
    static readonly Vector2[] Plasters = [(-432, -505), (-206, -515), (18, -510)];

    /// <summary>The nurse's steel dish on the desk just under his wrist, where the plasters that came off are put.</summary>
    static readonly Vector2 DishAt = (30, -820);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("shirt").At(ShirtAt).Scaled(1.15f).NoHit();
        var head = page.Image("head").At(HeadAt).Scaled(1.25f).NoHit();
        var faces = Page.faces = head.Child("faces").NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceWince").Named("wince").Hide();
        faces.Image("faceOuch").Named("ouch").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        page.Image("table").At(0, TableTop - 370).NoHit();
        // The nurse's things on the desk in front of him: her jar of lollies for brave patients, her notes and her stethoscope.
        page.Image("lollyJar").At(-490, -895).Scaled(0.95f).NoHit();
        page.Image("clipboard").At(-100, -1030).Turned(-6).NoHit();
        page.Image("pencil").At(-470, -1120).Turned(4).NoHit();
        page.Image("stethoscope").At(320, -1060).Scaled(0.75f).Turned(-4).NoHit();
        var dish = page.Image("dish").At(DishAt).Scaled(1.2f).NoHit();
        for (int i = 0; i < 3; i++)
            dish.Image($"used{i + 1}").At(-44 + 44 * i, 34 + 10 * (i % 2)).NoHit().Hide();
        // The dish's near wall goes over the plasters lying in it.
        dish.Image("dishFront").NoHit();
        dish.With<UsedPlasters>();
        page.Image("leftArm").At(LeftArmAt).NoHit();
        // The shared flat arm without its sleeve (his own bends up to his shoulder), and no long shine along the skin, which
        // would read as a scratch once the plasters are off.
        var arm = page.Image("bareArm").At(ArmAt).Scaled(ArmScale).NoHit();
        arm.CelebratesOnWin(0.5f);
        // The grazes under the plasters, healed: only a breath of a mark on his skin, and a twinkle as each is uncovered.
        var healed = new Node[3];
        for (int i = 0; i < 3; i++)
        {
            healed[i] = page.Image("healed").At(Plasters[i] + new Vector2(10, 0)).NoHit();
            healed[i].Image("healSpark").Named("spark").At(40, 30).NoHit().Hide()
                .Clip("twinkle", 1.2f).Scale("", (0.7f, 0.7f), (1.15f, 1.15f), (0.7f, 0.7f)).Autoplay();
        }
        page.Image("upperArm").At(UpperArmAt).NoHit();
        // And a lolly from the jar, held up in his other hand: the foot of its stick in his fist.
        float lean = LollyLean * MathF.PI / 180;
        page.Cheer("lolly", FistTop + LollyFoot * new Vector2(MathF.Sin(lean), MathF.Cos(lean))).Scaled(LollyScale).Turned(-LollyLean);
        // The nurse's sticker for being brave, on his chest at the end.
        page.Cheer("braveStar", (-190, -20));

        var strips = new StickerComponent[3];
        for (int i = 0; i < 3; i++)
        {
            strips[i] = page.PeelStrip($"Sticker{i + 1}", $"plaster{i + 1}", StickerDirection.Right, new UIBandageController { IsReal = true });
            strips[i].Node.At(Plasters[i]).Scaled(PlasterScale);
        }
        (Page.bandage1, Page.bandage2, Page.bandage3) = (strips[0], strips[1], strips[2]);
        for (int i = 0; i < 3; i++)
            healed[i].With(new HealedMark { plaster = strips[i] });
        // An arrow over the first plaster says which way it comes off, until it starts to.
        page.Image("peelArrow").At(Plasters[0] + new Vector2(70, 180)).NoHit().With<PeelCue>()
            .Clip("nudge", 0.9f).Scale("", (1, 1), (1.08f, 1.08f), (1, 1)).Autoplay();
        page.FirstMoveHint(strips[0].Node.Child("hintFrom").At(-130, 0).NoHit(), strips[0].Node.Child("hintTo").At(330, 0).NoHit());
    }
}

/// <summary>The opening's arrow, gone once a plaster starts to come off.</summary>
sealed class PeelCue : Controller<UIBandagePage>
{
    protected override void OnFrame()
    {
        if (page.lastRatio > 0 || page.Count > 0)
            Node.Hide();
    }
}

/// <summary>Each plaster that has come off lies crumpled in the nurse's dish.</summary>
sealed class UsedPlasters : Controller<UIBandagePage>
{
    protected override void OnFrame()
    {
        for (int i = 0; i < 3; i++)
            Node[$"used{i + 1}"].Show(page.Count > i);
    }
}

/// <summary>The twinkle on a healed mark, once the plaster over it has come away.</summary>
sealed class HealedMark : Controller<UIBandagePage>
{
    public StickerComponent plaster = null!;

    protected override void OnFrame()
    {
        if (plaster.allowWin)
            Node["spark"].Show();
    }
}
