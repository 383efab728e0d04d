namespace Plinkaroo.Levels.CurshRoller;

[Template("CurshRollerPage")]
sealed class CurshRollerScene : LevelScene<CurshRollerPage>
{
    /// <summary>The wall's middle, keeping its top below the buttons' band. Its picture is 1400 x 2240, a pixel per unit: large
    /// enough that one sample in nine passes the win count.</summary>
    public static readonly Vector2 WallAt = (0, -146);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The finished wall waits under the bare one and shows whole when the bare one fades.
        page.Image("pattern").At(WallAt).NoHit().CelebratesOnWin(0.2f);
        page.RawImage("wall").Named("Board").At(WallAt).NoHit();
        page.Image("window").At(-330, 420).NoHit();
        page.Image("teddy").At(-170, -1150).NoHit();
        page.Image("bucket").At(430, -1150).NoHit();
        page.Image("rolls").At(90, -1160).NoHit();
        // The little one whose room it is waits in the corner for the new wall, clear of the strips being rolled.
        page.Person("toddlerCalm", (-520, -1235)).Scaled(0.72f).SmilesOnWin();
        var roller = page.Image("roller").Named("Roller").At(430, -990);
        var head = roller.Child("RollerBoard").At(0, 120);
        var main = head.Image("rollerHead").Named("RollerMain");
        var stripe = main.RawImage("rollerSkin").Named("RollerStripe").Sized(334, 90);
        var skin = stripe.Get<RawImage>();
        (skin.Wrap, skin.UvRect) = (Wrap.Repeat, new Rect(0, 0, 0.93f, 0.45f));
        main.Image("rollerShine");
        roller.Add(new RollerController { brushSprite = Art["rollerBrush"], checkSprite = Art["pattern"] });
        roller.PutsAwayOnWin();
        // Straight up the first strip, as the pencil lines run.
        page.FirstMoveHint(roller, page.Child("hintTo").At(520, 500));
    }
}
