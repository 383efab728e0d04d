namespace Plinkaroo.Levels.UFOPhoto;

[Template("UFOPhotoPage")]
sealed class UFOPhotoScene : LevelScene<UFOPhotoPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("star").Named("Star").At(860, 800).Scaled(0.6f).Body(gravity: 0.15f).NoHit().Hide();
        page.Image("meteorite").Named("Meteorite").At(900, 900).Body(gravity: 0.25f).NoHit().Hide();
        // Its light beam sweeps below it, so each picture catches it doing something.
        page.Image("ufo").Named("UFO").At(-1000, 600).Image("beam").At(0, -330).NoHit().ToBack();
        page.Image("viewfinder").Named("TakeRange").At(0, 170);
        var shutter = page.Image("camera").Named("Under").At(0, -900).Image("shutter").Named("BtnTake").At(0, -10);
        page.FirstMoveHint(shutter);
        var progress = page.Image("track").Named("Progress").At(50, 850);
        progress.Image("bar").Named("Fill").Filled(Fill.FromLeft, 0);
        progress.Image("album").Named("Icon").At(-470, 0);
        page.Image("print").Named("Photo").Child("Mask").Sized(816, 720).Clipping();
        page.Box("PhotoImg", Color.White).At(3000, 0);
        page.Child("Album");
        // When the roll is full the little pilot lands by the prints and waves.
        page.Cheer("ufoHello", at: (0, -390));
        page.Box("White", Color.White).Stretch().Faded(0).NoHit().Ordered(1);
    }
}
