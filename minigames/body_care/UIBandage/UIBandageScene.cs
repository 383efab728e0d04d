namespace Plinkaroo.Levels.UIBandage;

[Template("UIBandagePage")]
sealed class UIBandageScene : LevelScene<UIBandagePage>
{
    static readonly Vector2 HeadAt = (0, 600), ShirtAt = (0, -60), UpperArmAt = (-520, -60), ForearmAt = (0, -420);

    const float TableTop = -560;

    /// <summary>The plasters along his forearm.</summary>
    static readonly Vector2[] Plasters = [(-470, -410), (-130, -425), (210, -415)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("upperArm").At(UpperArmAt).NoHit();
        page.Image("shirt").At(ShirtAt).Scaled(1.15f).NoHit();
        var head = page.Image("head").At(HeadAt).Scaled(1.1f).NoHit();
        var faces = Page.faces = head.Child("faces").NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceWince").Named("wince").Hide();
        faces.Image("faceOuch").Named("ouch").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        page.Image("table").At(0, TableTop - 370).NoHit();
        var arm = page.Image("forearm").At(ForearmAt).NoHit();
        arm.CelebratesOnWin(0.5f);
        // The nurse's sticker for being brave, on his chest at the end.
        page.Cheer("braveStar", (-190, -20));

        var strips = new StickerComponent[3];
        for (int i = 0; i < 3; i++)
        {
            strips[i] = page.PeelStrip($"Sticker{i + 1}", $"plaster{i + 1}", StickerDirection.Right, new UIBandageController { IsReal = true });
            strips[i].Node.At(Plasters[i]);
        }
        (Page.bandage1, Page.bandage2, Page.bandage3) = (strips[0], strips[1], strips[2]);
        page.FirstMoveHint(strips[0].Node.Child("hintFrom").At(-130, 0).NoHit(), strips[0].Node.Child("hintTo").At(330, 0).NoHit());
    }
}
