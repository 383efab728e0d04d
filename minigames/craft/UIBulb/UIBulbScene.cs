namespace Plinkaroo.Levels.UIBulb;

/// <summary>
/// Grandma's potting shed after dark: a bare socket hangs on its flex from the roof beam with the bulb tilted loose in its mouth,
/// the switch plate is by the door on the right, and grandma waits by her seedlings to see them.
/// </summary>
[Template("UIBulbPage")]
sealed class UIBulbScene : LevelScene<UIBulbPage>
{
    /// <summary>The socket's mouth, where the bulb's cap sits once it is screwed home.</summary>
    static readonly Vector2 Mouth = (-20, 560);

    /// <summary>The bulb's hit area round socket and bulb, and where its middle lies.</summary>
    static readonly Vector2 BulbArea = (420, 620), BulbAt = (-20, 420);

    /// <summary>The bulb and socket are drawn a little small; this brings them up to a size the hand can work on.</summary>
    const float BulbScale = 1.35f;

    /// <summary>Where the rub goes across the bulb, from its middle: low on the glass, so that the turning cap stays in view.</summary>
    public static readonly Vector2 RubFrom = (-200, -330), RubTo = (230, -330);

    /// <summary>How far below the mouth, and how tilted, the loose bulb hangs.</summary>
    const float LooseDrop = 40, LooseTilt = 16;

    /// <summary>Seconds of rightward rubbing that screw the bulb home.</summary>
    const float ScrewSeconds = 1.6f;

    static readonly Vector2 SwitchAt = (470, -60), GrandmaFeet = (-380, -1090), BenchAt = (300, -790);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("bench").At(BenchAt).NoHit();
        page.Person("grandmaCalm", GrandmaFeet).Scaled(0.7f).NoHit().SmilesOnWin();
        page.Box("night", Color.Hex("1b1940").WithAlpha(0.55f)).Stretch().NoHit();

        var bulb = page.HitArea("skel_bulb", BulbArea.x, BulbArea.y).At(BulbAt).Scaled(BulbScale);
        var mouth = Mouth - BulbAt;
        bulb.Image("glow").At(mouth + (0, -170)).Scaled(2.4f).Tinted(Color.Hex("ffe27a").WithAlpha(0.6f)).NoHit().Hide();
        var turning = bulb.Child("bulb").At(mouth + (0, -LooseDrop)).Turned(LooseTilt);
        turning.Image("bulbGlassOff").Named("glass").At(0, -200).NoHit();
        turning.Image("bulbCap1").Named("cap").At(0, -200).NoHit();
        bulb.Image("socket").At(mouth + (0, 60)).NoHit();

        var up = new Vector2(0, LooseDrop);
        bulb.Clip("xuanzhuan", ScrewSeconds).Linear()
            .Move("bulb", (0, 0), up)
            .Turn("bulb", 0, -LooseTilt)
            .Sprites("bulb/cap", "bulbCap1", "bulbCap2", "bulbCap3", "bulbCap1", "bulbCap2", "bulbCap3", "bulbCap1", "bulbCap2", "bulbCap3", "bulbCap1");
        bulb.Clip("liang", 1.2f)
            .Move("bulb", up, up).Turn("bulb", -LooseTilt, -LooseTilt)
            .Sprites("bulb/glass", "bulbGlassOn", "bulbGlassOn")
            .Show("glow", true, true)
            .Scale("glow", (2.4f, 2.4f), (2.55f, 2.55f), (2.4f, 2.4f));
        bulb.Clip("an", 1.2f)
            .Move("bulb", up, up).Turn("bulb", -LooseTilt, -LooseTilt)
            .Sprites("bulb/glass", "bulbGlassOff", "bulbGlassOff")
            .Show("glow", false, false);
        bulb.CelebratesOnWin(delay: 0.3f, kind: Celebration.Shine);

        var box = page.Child("switchBox").At(SwitchAt);
        box.Image("switchPlate").NoHit();
        box.Image("img_bulbpage_off").Named("btn_switch").With<Button>();

        page.FirstMoveHint(page.Child("rubFrom").At(BulbAt + RubFrom), page.Child("rubTo").At(BulbAt + RubTo));
    }
}
