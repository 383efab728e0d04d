namespace Plinkaroo.Levels.ManualJucing;

[Template("ManualJucingPage")]
sealed class ManualJucingScene : LevelScene<ManualJucingPage>
{
    /// <summary>The glass's inside, in its own units: as wide as the juice, and tall enough for the fullest.</summary>
    const float InsideWidth = 620, InsideBottom = -480, MaskHeight = 1500;

    /// <summary>The counter's top, where the glass stands, and the glass's place along it.</summary>
    const float CounterTop = -640, GlassX = -220, GlassScale = 0.75f;
    /// <summary>The glass's outer foot and rim, in its own units.</summary>
    const float GlassFoot = -540, GlassRim = 430;
    /// <summary>The juicer's foot rests on the rim, this far below its middle.</summary>
    const float JuicerFoot = -120;
    /// <summary>The lemon's cut face sits this far below its middle; full, it is pressed down to the juicer's bowl.</summary>
    const float LemonFace = -130, PressedFace = 235;
    /// <summary>The lemon's height in its frame when the glass is full.</summary>
    const float LemonLow = 649;
    /// <summary>The juice that is always there lies hidden under the glass's thick foot.</summary>
    const float HiddenJuice = ManualJucingPage.LowestJuice;

    protected override void Build(Node page)
    {
        page.Backdrop();

        float cupY = CounterTop - GlassScale * GlassFoot;
        var cup = page.Child("cup").At(GlassX, cupY).Scaled(GlassScale);
        float art = (GlassRim + 30 + GlassFoot) / 2;
        cup.Image("glassBack").At(0, art).NoHit();
        cup.Child("walls").ChainCollider((-310, 1020), (-310, InsideBottom), (310, InsideBottom), (310, 1020));
        var mask = cup.Child("mask").Sized(InsideWidth, MaskHeight).At(0, InsideBottom + MaskHeight / 2).Clipping();
        var water = mask.Image("juice").Named("water").AnchoredTo(0.5f, 0).Pivoted(0.5f, 0).At(0, -HiddenJuice)
            .Sized(InsideWidth, 60).Sliced(30).NoHit();
        water.BoxCollider(InsideWidth, 1).AsTrigger();
        water.Child("checkPos").AnchoredTo(0.5f, 1).At(0, -10);
        water.Image("juiceSurface").Named("surface").AnchoredTo(0.5f, 1).Sized(InsideWidth + 20, 70).At(0, -8).NoHit().Hide();
        var surface = water.RawImage("juiceTop").Named("waterUV").AnchoredTo(0.5f, 1).Pivoted(0.5f, 1).Sized(InsideWidth, 70).NoHit().Hide();
        surface.Get<RawImage>().Wrap = Wrap.Repeat;
        mask.Image("straw").Pivoted(0.5f, 1).At(60, 1100).Turned(-8).NoHit().Hide().Body(BodyType.Kinematic);
        cup.Image("glassFront").At(0, art).NoHit();

        // The juicer's foot sits in the glass's mouth; the lemon on its cone is pressed down into the bowl as the glass fills.
        float juicerY = cupY + GlassScale * GlassRim - JuicerFoot;
        page.Image("juicer").At(GlassX, juicerY).NoHit();
        var press = page.Child("press").At(GlassX, PressedFace - LemonFace - LemonLow);
        var lemon = press.Image("lemonDome").Named("lemon").At(0, 855).Masking().With<ManualLemonController>();
        var skin = lemon.RawImage("lemonSkin").Stretch().NoHit();
        skin.Get<RawImage>().Wrap = Wrap.Repeat;
        lemon.Image("lemonRim").NoHit().With<SqueezedPeel>();

        var drops = page.Child("dropPool");
        var drop = drops.Image("juiceDrop").Named("drop").Hide().Body(BodyType.Dynamic, gravity: 0);
        drop.Image("splash").Named("left").Scaled(0.3f).NoHit();
        drop.Image("splash").Named("right").Mirrored().Scaled(0.3f).NoHit();
        drop.NoHit().Add<ManualDropCpntroller>();

        // Heavy drag keeps the pulp from diving through the juice, so that it hangs where it falls in.
        page.Image("pulp").Named("par").Scaled(0.7f).Hide().NoHit()
            .Body(BodyType.Dynamic, gravity: 10, drag: 14).CircleCollider(24).Surface(friction: 0.3f, bounce: 0.1f);

        // The finished drink gets a lemon wheel on its rim as the straw goes in.
        page.Image("lemonWheel").At(GlassX + GlassScale * 250, cupY + GlassScale * (GlassRim + 20)).Scaled(GlassScale).Turned(-10).NoHit()
            .Cheers(0.5f);
        // Mum waits for her lemonade, grows eager once the glass is half full, and cheers when it is done.
        page.Person("mumCalm", (370, -1200)).Scaled(0.95f).NoHit().SmilesOnWin().With<EagerWatcher>();
        cup.CelebratesOnWin();

        // Arrows over the lemon say to twist it from side to side; they go at the first touch.
        page.Image("twist").At(GlassX, PressedFace - LemonFace + 206 + 250).NoHit().With<TwistCue>();
        page.FirstMoveHint(lemon, press.Child("rubTo").At(260, 855));
    }
}

/// <summary>The arrows that show the twist, until the lemon is first rubbed.</summary>
sealed class TwistCue : Controller<ManualJucingPage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !(page.lemonCol.isDown || page.IsWin))
            return;
        gone = true;
        Node.PopOut();
    }
}

/// <summary>The lemon's peel wrinkles and goes dull as its juice runs out.</summary>
sealed class SqueezedPeel : Controller<ManualJucingPage>
{
    /// <summary>The share of the glass from which the peel looks worn, and then spent.</summary>
    const float WornFrom = 0.3f, SpentFrom = 0.65f;

    string look = "lemonRim";

    protected override void OnFrame()
    {
        string next = page.Ratio >= SpentFrom ? "lemonRimSpent" : page.Ratio >= WornFrom ? "lemonRimWorn" : "lemonRim";
        if (next == look)
            return;
        look = next;
        Node.Get<Image>().Sprite = Art[next];
    }
}

/// <summary>Mum leans in, hands out, once the glass is half full.</summary>
sealed class EagerWatcher : Controller<ManualJucingPage>
{
    /// <summary>The share of the glass from which he is eager.</summary>
    const float EagerFrom = 0.5f;

    bool eager;

    protected override void OnFrame()
    {
        if (eager || page.IsWin || page.Ratio < EagerFrom)
            return;
        eager = true;
        Node.Get<Image>().Sprite = Art["mumWow"];
        Node.Pulse(1.05f, 0.1f, 0.15f, rest: Node.Scale.XY);
    }
}
