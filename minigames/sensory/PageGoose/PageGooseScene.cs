namespace Plinkaroo.Levels.PageGoose;

[Template("PageGoosePage")]
sealed class PageGooseScene : LevelScene<PageGoosePage>
{
    /// <summary>The pad's place on the page, and the places of its parts from the pad's middle.</summary>
    static readonly Vector2 PadAt = (0, 140), ScreenAt = (0, 310), BarAt = (-56, -195), CrankAt = (0, -530), EggAt = (455, -195);

    /// <summary>Where the goose and its gosling stand on the blanket, looking up at the picture.</summary>
    static readonly Vector2 GooseAt = (-400, -920), GoslingAt = (440, -1040);

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.CelebratesWith(Celebration.Notes);
        var pad = page.Image("pad").Named("GamePad").At(PadAt).NoHit();

        var mask = pad.Child("ScreenMask").At(ScreenAt).Sized(935, 760).Clipping();
        Page.gooseSprites = [.. Art.Series("goose")];
        // Each picture is a page: its right-hand edge, just out of sight, shows as a sheet pulled off the next one.
        foreach (var name in new[] { "Screen01", "Screen02" })
            mask.Image("goose1").Named(name).NoHit().Image("pageEdge").At(935 / 2f + 60, 0).NoHit();

        pad.Image("barFill").Named("Fill").At(BarAt).Filled(Fill.FromLeft, 0).NoHit();

        // A ring of arrows round the crank says to turn it, until the first press.
        var glow = pad.Image("crankGlow").Named("crankGlow").At(CrankAt).Turned(20).NoHit();
        glow.ScaleTo(1.06f, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        var crank = pad.Image("crank").Named("crank").At(CrankAt).With<PageGooseTurnController>();
        crank.Get<Image>().HitTarget = true;

        // The golden egg that a full bar brings waits, unseen, over the empty nest at the bar's end.
        pad.Image("badge").Named("Icon").At(EggAt).Scaled(0).NoHit();

        // A goose and her gosling have wandered onto the blanket to watch the goose dance; they honk and flap along at the end.
        var goose = page.Image("honker").Named("watcher").At(GooseAt).NoHit();
        goose.IsAFace(160);
        goose.SmilesOnWin("honkerJoy");
        var gosling = page.Image("gosling").Named("gosling").At(GoslingAt).NoHit();
        gosling.IsAFace(120);
        gosling.SmilesOnWin("goslingJoy");
        // The hint takes a finger hole low on the right and sweeps it clockwise round the bottom to the left.
        page.FirstMoveHint(page.Child("turnFrom").At(PadAt + CrankAt + (110, -110)),
            to: page.Child("turnTo").At(PadAt + CrankAt + (-110, -110)));
    }
}
