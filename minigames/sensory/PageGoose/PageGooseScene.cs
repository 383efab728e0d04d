namespace Plinkaroo.Levels.PageGoose;

[Template("PageGoosePage")]
sealed class PageGooseScene : LevelScene<PageGoosePage>
{
    /// <summary>The painted viewer's place on the page, its size there, and the places of its parts from its middle.</summary>
    static readonly Vector2 PadAt = (0, 170), ScreenAt = (0, 310), BarAt = (-56, -195), CrankAt = (0, -530), ShowSignAt = (0, 862), SignAt = (480, -197), RingsAt = (-468, 310), RoofAt = (0, 920);
    const float PadSize = 0.8f;

    /// <summary>Where the goose and her gosling stand on the blanket, and the gosling's wish over its head.</summary>
    static readonly Vector2 GooseAt = (-370, -890), GoslingAt = (360, -960), LittleAt = (20, -1060), ThoughtAt = (520, -615);
    const float GooseSize = 1.15f, GoslingSize = 1.1f, LittleSize = 0.9f, ThoughtSize = 0.9f;

    /// <summary>The bulbs along the roof's eaves, from the outer ends in, as x from the roof's middle; a pair lights at each share of the bar.</summary>
    static readonly float[] BulbX = [540, 470, 400, 330, 260];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.CelebratesWith(Celebration.Notes);
        var pad = page.Image("pad").Named("GamePad").At(PadAt).Scaled(PadSize).NoHit();
        // A little painted roof tops the viewer, like a puppet theatre at the fair.
        var roof = pad.Image("roof").At(RoofAt).NoHit().KeepsCheerOff(330);
        // The notes of the cheer keep off its eaves too.
        foreach (var side in new[] { -1, 1 })
            pad.Child(side < 0 ? "eaveL" : "eaveR").At(RoofAt + (side * 500, -60)).Sized(160, 160).KeepsCheerOff(160);

        var mask = pad.Child("ScreenMask").At(ScreenAt).Sized(935, 760).Clipping();
        // The book's pages are the goose's dance: a hop, a song, a swim, a bow on the stage, a strut by moonlight, a stretch under the rainbow and a walk in the snow in her scarf, and round again.
        Page.gooseSprites = [.. Art.Series("goose")];
        // Each picture is a page: its right-hand edge, just out of sight, shows as a page lifting off the next one, its edge curled and casting a soft shadow.
        foreach (var name in new[] { "Screen01", "Screen02" })
            mask.Image("goose1").Named(name).NoHit().Image("pageEdge").At(935 / 2f + 100, 0).NoHit();

        // The pictures are the pages of a little book of goose drawings, bound with rings down its left edge, where each page turns away.
        pad.Image("rings").Named("rings").At(RingsAt).NoHit();

        // The bar sits in a slot under the book; the cheer's notes keep off it and off the crank.
        pad.Image("barFill").Named("Fill").At(BarAt).Filled(Fill.FromLeft, 0).NoHit().KeepsCheerOff(430);

        // The box is a music box too: each turn of the crank winds it up. At the bar's end a pale note waits and warms to gold
        // as the bar fills, so the bar plainly says how near the box is to playing its tune by itself.
        pad.Image("noteSign").At(SignAt).NoHit().KeepsCheerOff(140);
        pad.Image("noteGlow").At(SignAt).NoHit().With(new GlowsWith { amount = () => Page.Fill });

        // A ring of arrows round the crank says to turn it, until the first press.
        var glow = pad.Image("crankGlow").Named("crankGlow").At(CrankAt).Turned(20).NoHit();
        glow.ScaleTo(1.06f, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        var crank = pad.Image("crank").Named("crank").At(CrankAt).With<PageGooseTurnController>();
        crank.Get<Image>().HitTarget = true;
        crank.KeepsCheerOff(250);
        // The knob at the end of the crank's arm, where a hand takes hold.
        crank.Child("knob").At(110, -110);

        // The bulbs along the eaves light a pair at a time, from the ends in, as the box winds up, and all shine once it plays.
        // Once the box is wound, a golden note lights up on the roof's gable: the show plays by itself.
        for (int i = 0; i < BulbX.Length; i++)
        {
            float at = i == BulbX.Length - 1 ? 0.95f : (i + 1) * 0.18f;
            foreach (var side in new[] { -1, 1 })
                roof.Image("bulb").At(side * BulbX[i], -112).NoHit().With(new GlowsWith { amount = () => Page.IsWin || Page.Fill >= at ? 1 : 0 });
        }
        pad.Image("showSign").Named("Icon").At(ShowSignAt).Scaled(0).NoHit();

        // The gosling wishes for a tune to dance to, until the box plays one.
        page.Image("thought").Named("thought").At(ThoughtAt).Scaled(ThoughtSize).NoHit().With(new ShowsWhile { when = () => !Page.IsWin });
        // A goose and her gosling sit on the blanket in front of the show; they dance along at the end.
        var goose = page.Image("honker").Named("watcher").At(GooseAt).Scaled(GooseSize).NoHit();
        goose.IsAFace(160);
        // She looks up at the book and honks along with every page that flips by.
        goose.With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.currentSpriteIndex, joy = "honkerHonk" });
        goose.SmilesOnWin("honkerJoy");
        // Two goslings, a big one and a little one, sit with her on the blanket; they hop with every page that flips by.
        foreach (var (name, at, size) in new[] { ("gosling", GoslingAt, GoslingSize), ("littleGosling", LittleAt, LittleSize) })
        {
            var gosling = page.Image("gosling").Named(name).At(at).Scaled(size).NoHit();
            gosling.IsAFace(120);
            gosling.With(new BackToCalm { seconds = 0.5f }).With(new RejoicesAsItGrows { count = () => Page.currentSpriteIndex, joy = "goslingHop" });
            gosling.SmilesOnWin("goslingJoy");
        }
        // The hint takes the crank's knob, low on the right, and sweeps it clockwise round the bottom to the left.
        page.FirstMoveHint(page.Child("turnFrom").At(PadAt + (CrankAt + (110, -110)) * PadSize),
            to: page.Child("turnTo").At(PadAt + (CrankAt + (-110, -110)) * PadSize));
    }
}

/// <summary>Shows its picture as strongly as a value from 0 to 1 says, read every frame.</summary>
sealed class GlowsWith : Component
{
    public Func<float> amount = () => 0;

    protected override void OnFrame() => Node.Alpha = Maths.Clamp01(amount());
}
