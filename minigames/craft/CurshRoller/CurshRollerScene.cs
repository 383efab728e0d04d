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
        page.Image("pattern").At(WallAt).NoHit();
        // Petals fall round the middle of the new wall, over the flowers rather than bunched at its top.
        page.Child("newWall").At(0, 0).Sized(1000, 1300).CelebratesOnWin(0.2f, kind: Celebration.Petals);
        page.RawImage("wall").Named("Board").At(WallAt).NoHit();
        page.Image("window").At(-330, 400).Scaled(1.25f).NoHit();
        page.Image("rolls").At(-150, -1160).NoHit();
        // The little one whose room it is waits in the corner for the new wall, clear of the strips being rolled.
        var toddler = page.Person("toddlerCalm", (-520, -1235)).Scaled(0.72f).SmilesOnWin();
        // It stands on the floor at the foot of the first strip, its drum against the skirting.
        var roller = page.Image("roller").Named("Roller").At(504, -1080);
        var head = roller.Child("RollerBoard").At(0, 120);
        var main = head.Image("rollerHead").Named("RollerMain");
        // The sleeve sits between the drum's end caps, a little left of the frame's middle as the footprint does.
        var stripe = main.RawImage("rollerSkin").Named("RollerStripe").At(-10, 0).Sized(286, 90);
        var skin = stripe.Get<RawImage>();
        (skin.Wrap, skin.UvRect) = (Wrap.Repeat, new Rect(0, 0, 0.93f, 0.45f));
        main.Image("rollerShine");
        roller.Add(new RollerController { brushSprite = Art["rollerBrush"], checkSprite = Art["pattern"] });
        roller.PutsAwayOnWin();
        toddler.With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachStrip { roller = roller, page = Page });
        // Straight up the first strip, as its arrow points.
        page.FirstMoveHint(roller, page.Child("hintTo").At(504, 500));
    }
}

/// <summary>The little one looks up in delight each time the roller has run the length of a strip.</summary>
sealed class GladOfEachStrip : Component
{
    /// <summary>Travel up or down the wall, in canvas units, that makes a strip.</summary>
    const float StripLength = 1300;

    public Node roller = null!;
    public CurshRollerPage page = null!;

    float low, high;

    protected override void OnStart() => low = high = roller.Anchored.y;

    protected override void OnFrame()
    {
        float y = roller.Anchored.y;
        (low, high) = (MathF.Min(low, y), MathF.Max(high, y));
        if (high - low < StripLength || page.IsWin)
            return;
        Node.Rejoice("toddlerWow");
        low = high = y;
    }
}
