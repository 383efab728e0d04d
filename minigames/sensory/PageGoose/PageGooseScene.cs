namespace Plinkaroo.Levels.PageGoose;

[Template("PageGoosePage")]
sealed class PageGooseScene : LevelScene<PageGoosePage>
{
    /// <summary>The pad's place on the page, and the places of its parts from the pad's middle.</summary>
    static readonly Vector2 PadAt = (0, 60), ScreenAt = (0, 400), BarAt = (0, -80), CrankAt = (0, -480), IconAt = (400, 700);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var pad = page.Image("pad").Named("GamePad").At(PadAt).NoHit();

        var mask = pad.Child("ScreenMask").At(ScreenAt).Sized(935, 700).Clipping();
        Page.gooseSprites = [.. Art.Series("goose")];
        mask.Image("goose1").Named("Screen01").NoHit();
        mask.Image("goose1").Named("Screen02").NoHit();

        pad.Image("barFill").Named("Fill").At(BarAt).Filled(Fill.FromLeft, 0).NoHit();

        // A ring of arrows round the crank says to turn it, until the first press.
        var glow = pad.Image("crankGlow").Named("crankGlow").At(CrankAt).Turned(20).NoHit();
        glow.ScaleTo(1.06f, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        var crank = pad.Image("crank").Named("crank").At(CrankAt).With<PageGooseTurnController>();
        crank.Get<Image>().HitTarget = true;

        pad.Image("badge").Named("Icon").At(IconAt).Scaled(0).NoHit();

        // The little one who owns the pad watches the goose.
        page.Person("toddlerCalm", (480, -1225)).Scaled(0.62f).SmilesOnWin();
        page.FirstMoveHint(crank, to: page.Child("turnTo").At(PadAt + CrankAt + (-220, -120)));
    }
}
