namespace Plinkaroo.Levels.UIBandage;

[Template("UIBandagePage")]
sealed class UIBandageScene : LevelScene<UIBandagePage>
{
    static readonly Vector2 HeadAt = (0, 600), ShirtAt = (0, -60), UpperArmAt = (-570, -45);

    /// <summary>His right arm laid across the desk, the elbow at the screen's left edge, his yellow sleeve pushed up to it.</summary>
    static readonly Vector2 ArmAt = (-147, -440);

    const float ArmScale = 0.72f, PlasterScale = 0.75f;

    const float TableTop = -560;

    /// <summary>The plasters: two along his forearm between the cuff (x -630) and the wrist (x 83), one over the wrist onto the back of his hand.</summary>
    static readonly Vector2[] Plasters = [(-440, -432), (-150, -446), (150, -438)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("upperArm").At(UpperArmAt).NoHit().ReachesInFromEdge();
        page.Image("shirt").At(ShirtAt).Scaled(1.15f).NoHit();
        var head = page.Image("head").At(HeadAt).Scaled(1.1f).NoHit();
        var faces = Page.faces = head.Child("faces").NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceWince").Named("wince").Hide();
        faces.Image("faceOuch").Named("ouch").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        page.Image("table").At(0, TableTop - 370).NoHit();
        var arm = page.Hand("armFlatLeft", Skin.Brown, Hue.Yellow).At(ArmAt).Scaled(ArmScale).NoHit().ReachesInFromEdge();
        arm.CelebratesOnWin(0.5f);
        // The nurse's sticker for being brave, on his chest at the end.
        page.Cheer("braveStar", (-190, -20));

        var strips = new StickerComponent[3];
        for (int i = 0; i < 3; i++)
        {
            strips[i] = page.PeelStrip($"Sticker{i + 1}", $"plaster{i + 1}", StickerDirection.Right, new UIBandageController { IsReal = true });
            strips[i].Node.At(Plasters[i]).Scaled(PlasterScale);
        }
        (Page.bandage1, Page.bandage2, Page.bandage3) = (strips[0], strips[1], strips[2]);
        page.FirstMoveHint(strips[0].Node.Child("hintFrom").At(-130, 0).NoHit(), strips[0].Node.Child("hintTo").At(330, 0).NoHit());
    }
}
