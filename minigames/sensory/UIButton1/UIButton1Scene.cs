namespace Plinkaroo.Levels.UIButton1;

[Template("UIButton1Page")]
sealed class UIButton1Scene : LevelScene<UIButton1Page>
{
    /// <summary>The console's bottom edge, in page units, and its middle across.</summary>
    const float Floor = -1140;
    const float BaseX = 120;

    /// <summary>The button's height, and its middle above the console's bottom: at rest its foot hides just inside the steel collar.</summary>
    const float ButtonHeight = 340;
    const float ButtonY = 415 + ButtonHeight / 2;

    /// <summary>How far the button goes in before it clicks home (all but the cap that stays out).</summary>
    const float Travel = ButtonHeight - 100;

    /// <summary>The press's height, and the small gap between its rubber foot and the button at the start, so the first pull already gives.</summary>
    const float FingerHeight = 960;
    const float StartGap = 70;

    /// <summary>How far the drawn hand sits down in the finger, so that its rubber tip meets the button's dome.</summary>
    const float HandDrop = 24;

    /// <summary>The drawn hand sits right of the finger's middle, leaving room in the finger for the handle on its left.</summary>
    const float HandX = 120;

    /// <summary>The handle's height in the finger, its middle across, and the middle of its rubber grip.</summary>
    const float HandleY = 290;
    const float HandleX = HandX - 246;
    const float GripX = HandX - 312;

    /// <summary>Where the inventor stands, behind the console's corner: her feet, and her size.</summary>
    static readonly Vector2 KidFeet = (-400, -1070);
    const float KidScale = 0.75f;

    /// <summary>The lights on the console's front that count the button's way in.</summary>
    const int MeterLights = 5;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Night outside: the room is dim until the bulb comes on.
        page.Image("dim").Named("dim").Faded(0.42f).NoHit();

        // The inventor stands behind her console, goggles up, waiting for the light.
        var kid = page.Image("kidCalm").Named("kid").Pivoted(0.5f, 0).At(KidFeet).Scaled(KidScale).NoHit()
            .SmilesOnWin("kidJoy").With(new BackToCalm { seconds = 0.9f });
        // Her head is at the top of the picture: keep the cheer's stars off it.
        kid.Child("head").At(0, 380).Sized(440, 420).IsAFace(300);

        var land = page.Child("land").At(BaseX, Floor + 300).Sized(1000, 600);
        land.Image("landBack").NoHit();
        // The bulb stands on its own post at the back of the console, so the button plainly feeds it.
        var post = land.Image("lampPost").At(320, 535).NoHit();
        var lit = post.Image("lampPostLit").NoHit().Hide();
        land.Image("button").Named("button").AnchoredTo(0.5f, 0).At(0, ButtonY).NoHit();
        land.Image("landFront").NoHit();
        // The lights on the console's front come on one by one as the button goes in, and the cable to the bulb glows once it is home.
        var lights = new Node[MeterLights];
        for (int i = 0; i < MeterLights; i++)
            lights[i] = land.Image("meterOn").At(-164 + 82 * i, -122).NoHit().Hide();
        var cable = land.Image("cableLit").NoHit().Hide();
        float pressedButton = ButtonY - Travel;
        land.Child("buttonPos").AnchoredTo(0.5f, 0).At(0, pressedButton);
        land.Child("fingerPos").AnchoredTo(0.5f, 0).At(0, pressedButton + ButtonHeight / 2 + FingerHeight / 2);
        land.CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);

        var lamp = page.Child("lamp").At(440, 300).Scaled(1.5f);
        lamp.Image("lampRays").Named("rays").At(0, 46).NoHit().Hide();
        lamp.Image("lampOff").Named("off").NoHit();
        var on = lamp.Image("lampOn").Named("on").NoHit().Hide();
        post.With(new CableLights { bulb = on, lit = lit, cable = cable });
        land.With(new PowerMeter { lights = lights, travel = Travel, page = Page });


        // The press hangs on its rod, its rubber foot just above the button, with a handle on its side to pull it down by; an arrow beside the handle says which way it goes.
        float fingerAt = Floor + ButtonY + ButtonHeight / 2 + StartGap + FingerHeight / 2;
        page.Image("pushArrow").Named("arrow").At(BaseX - HandX + GripX - 190, fingerAt + HandleY - 30).Scaled(0.6f).NoHit();
        var finger = page.HitArea("finger", 680, FingerHeight).At(BaseX - HandX, fingerAt);
        finger.Image("pole").At(HandX, FingerHeight / 2 + 1000 - 30).NoHit().ReachesInFromEdge();
        // A soft glow round the grip marks it as the thing to take hold of.
        finger.Image("gripGlow").At(GripX, HandleY).NoHit();
        finger.Image("handle").At(HandleX, HandleY).NoHit();
        finger.Image("hand").At(HandX, -HandDrop).NoHit();
        var grip = finger.Child("grip").At(GripX, HandleY);
        page.Image("bracket").At(BaseX, 1280 - 220).NoHit().ReachesInFromEdge();
        var gripDown = page.Child("gripDown").At(BaseX - HandX + GripX, fingerAt + HandleY - StartGap - Travel);
        page.FirstMoveHint(grip, gripDown, until: () => Page.isDown || Page.IsWin);
    }
}

/// <summary>The cable wound up the lamp's post glows once the bulb is on.</summary>
sealed class CableLights : Component
{
    public Node bulb = null!;
    public Node lit = null!;
    public Node cable = null!;

    protected override void OnFrame()
    {
        if (bulb.Active && !lit.Active)
        {
            lit.Show();
            cable.Show();
        }
    }
}

/// <summary>Lights the first lamp on the console as soon as the button gives, one more for each fifth of its travel, and puts them out as it rises.</summary>
sealed class PowerMeter : Component
{
    public Node[] lights = null!;
    public UIButton1Page page = null!;
    public float travel;

    protected override void OnFrame()
    {
        float depth = page.IsWin ? travel : page.defaultBtnAnchorPos.y - page.button.Anchored.y;
        int on = (int)MathF.Ceiling(Math.Clamp(depth / travel, 0, 1) * lights.Length - 0.05f);
        for (int i = 0; i < lights.Length; i++)
        {
            if (i < on && !lights[i].Active)
                lights[i].Show().Scaled(0.6f).ScaleTo(1, 0.15f).Ease(Ease.OutBack);
            else if (i >= on && lights[i].Active)
                lights[i].Hide();
        }
    }
}
