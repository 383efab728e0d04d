namespace Plinkaroo.Levels.UIBulb;

/// <summary>
/// Grandma's potting shed after dark: a bare socket hangs on its flex from the roof beam with the bulb tilted loose in its mouth,
/// a curled arrow round its cap says which way it turns, the switch plate waits in the dark on the right, and grandma stands by
/// her seedlings, in the glow once it comes on.
/// </summary>
[Template("UIBulbPage")]
sealed class UIBulbScene : LevelScene<UIBulbPage>
{
    /// <summary>The socket's mouth, where the bulb's cap sits once it is screwed home.</summary>
    static readonly Vector2 Mouth = (-20, 560);

    /// <summary>The bulb's hit area round socket and bulb, and where its middle lies.</summary>
    static readonly Vector2 BulbArea = (420, 620), BulbAt = (-20, 420);

    /// <summary>The bulb and socket are drawn a little small; this brings them up to a size the hand can work on.</summary>
    const float BulbScale = 1.2f;

    /// <summary>Where the rub goes across the bulb, from its middle: over the wide of the glass, so that the turning cap stays in view.</summary>
    public static readonly Vector2 RubFrom = (-180, -230), RubTo = (200, -230);

    /// <summary>How far below the mouth, and how tilted, the loose bulb hangs.</summary>
    const float LooseDrop = 40, LooseTilt = 16;

    /// <summary>Seconds of rightward rubbing that screw the bulb home.</summary>
    const float ScrewSeconds = 1.6f;

    static readonly Vector2 SwitchAt = (480, 200), GrandmaFeet = (-400, -1110), BenchAt = (300, -790);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("bench").At(BenchAt).NoHit();
        // The switch is on the shed's wall, in the dark with it until the bulb lights.
        var box = page.Child("switchBox").At(SwitchAt);
        box.Image("switchPlate").NoHit();
        box.Image("img_bulbpage_off").Named("btn_switch").With<Button>();
        page.Box("night", Color.Hex("141a44").WithAlpha(0.5f)).Stretch().NoHit();

        var bulb = page.HitArea("skel_bulb", BulbArea.x, BulbArea.y).At(BulbAt).Scaled(BulbScale);
        var mouth = Mouth - BulbAt;
        bulb.Image("glow").At(mouth + (0, -170)).Scaled(2.4f).Tinted(Color.Hex("ffe27a").WithAlpha(0.28f)).NoHit().Hide();
        var turning = bulb.Child("bulb").At(mouth + (0, -LooseDrop)).Turned(LooseTilt);
        turning.Image("bulbGlassOff").Named("glass").At(0, -200).NoHit();
        turning.Image("bulbCap1").Named("cap").At(0, -200).NoHit();
        bulb.Image("socket").At(mouth + (0, 60)).NoHit();
        bulb.Image("twist").At(mouth + (0, -60)).NoHit();

        var up = new Vector2(0, LooseDrop);
        bulb.Clip("xuanzhuan", ScrewSeconds).Linear()
            .Move("bulb", (0, 0), up)
            .Turn("bulb", 0, -LooseTilt)
            .Sprites("bulb/cap", "bulbCap1", "bulbCap2", "bulbCap3", "bulbCap1", "bulbCap2", "bulbCap3", "bulbCap1", "bulbCap2", "bulbCap3", "bulbCap1")
            .Show("twist", true, true, true, true, false);
        bulb.Clip("liang", 1.2f)
            .Move("bulb", up, up).Turn("bulb", -LooseTilt, -LooseTilt)
            .Sprites("bulb/glass", "bulbGlassOn", "bulbGlassOn")
            .Show("glow", true, true)
            .Show("twist", false, false)
            .Scale("glow", (2.4f, 2.4f), (2.55f, 2.55f), (2.4f, 2.4f));
        bulb.Clip("an", 1.2f)
            .Move("bulb", up, up).Turn("bulb", -LooseTilt, -LooseTilt)
            .Sprites("bulb/glass", "bulbGlassOff", "bulbGlassOff")
            .Show("glow", false, false)
            .Show("twist", false, false);
        bulb.CelebratesOnWin(delay: 0.3f, kind: Celebration.Party);

        // Grandma stands in front of the glow, so that it lights the shed round her and leaves her own colours.
        page.Person("grandmaCalm", GrandmaFeet).Scaled(0.85f).NoHit().SmilesOnWin();

        page.FirstMoveHint(page.Child("rubFrom").At(BulbAt + RubFrom), page.Child("rubTo").At(BulbAt + RubTo));
    }
}
