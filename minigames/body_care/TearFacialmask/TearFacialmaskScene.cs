namespace Plinkaroo.Levels.TearFacialmask;

[Template("TearFacialmaskPage")]
sealed class TearFacialmaskScene : LevelScene<TearFacialmaskPage>
{
    /// <summary>The middle of her face, where the mask and both faces are laid; they share one frame.</summary>
    static readonly Vector2 FaceAt = Lift + new Vector2(0, 432) * K;

    /// <summary>She is drawn a little under the page's scale, so that her shoulders and the spa's shelves both show whole.</summary>
    public const float K = 0.94f;

    static readonly Vector2 Lift = (0, 165);

    /// <summary>The mask's back as it curls down: the same white cloth as its front, so that the folded sheet reads as its
    /// plain back.</summary>
    static readonly Color Underside = Color.Hex("#f3f5f6");

    protected override void Build(Node page)
    {
        page.Backdrop();
        var body = page.Child("body");
        var sitter = Lift + new Vector2(0, -200) * K;
        body.Image("lady").At(sitter).Scaled(K).NoHit();
        // A little spa table in front of her with a dish on it, right under her chin, where the used mask goes.
        body.Image("table").At(sitter).Scaled(K).NoHit();
        var dish = body.Image("dish").At(sitter).Scaled(K).NoHit();
        dish.Image("usedMask").Named("used").NoHit().Hide();
        // The dish's near wall goes over the sheet lying in it.
        dish.Image("dishFront").NoHit();
        var calm = body.Child("face01").At(FaceAt).Scaled(K).NoHit();
        calm.Image("faceRelax").Named("relax");
        calm.Image("faceWince").Named("wince").Hide();
        var fresh = body.Image("faceFresh").Named("face02").At(FaceAt).Scaled(K).NoHit().Hide();
        foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[("eyeL", -150), ("eyeR", 150)])
            fresh.Image("eyeWhite").Named(name).At(x, 90).Image("eyeball");
        // Her hands rest on the table beside the dish while the mask is on, and go up to her fresh cheeks once it is off.
        var arms = body.Child("arms").At(sitter).Scaled(K).NoHit();
        arms.Image("armsRest").Named("rest");
        var joy = arms.Image("armsJoy").Named("joy").Hide();
        // The cheer keeps off her raised sleeves and her robe's front, so that no spark lies on her like a stain.
        var r = joy.Rect;
        joy.Child("chest").At(r.Center.x, r.Center.y - r.height * 0.15f).KeepsCheerOff(260);
        joy.Child("sleeveL").At(r.xMin + r.width * 0.15f, r.Center.y).KeepsCheerOff(350);
        joy.Child("sleeveR").At(r.xMax - r.width * 0.15f, r.Center.y).KeepsCheerOff(350);
        arms.With<HandsToCheeksOnWin>();
        var mask = body.Image("mask").Named("mask").At(FaceAt).Scaled(K).WithMaterial(new PeelDownMaterial { BackColor = Underside });
        dish.Add<UsedMaskLands>().mask = mask;
        var stars = body.Child("stars").NoHit();
        foreach (var at in (ReadOnlySpan<Vector2>)[(-590, 560), (590, 500), (-600, 780), (600, 760), (430, 880), (-420, 860)])
            stars.Image("sparkle").Tinted(Hue.Yellow).At(at).Scaled(1.4f).Hide();
        // An arrow beside the pull tab, clear of the hand that shows the first move, points the way the mask comes off; it
        // goes at the first touch.
        page.Image("arrow").Named("pullArrow").At(FaceAt + new Vector2(-250, 300) * K).Turned(180).Scaled(0.7f).NoHit()
            .Clip("nod", 0.8f).MoveY("", 0, -40, 0).Autoplay();
        fresh.IsAFace(420).CelebratesOnWin(delay: 0.6f, chime: false, kind: Celebration.Shine);
        page.FirstMoveHint(page.Child("peelFrom").At(FaceAt + (0, 310)), page.Child("peelTo").At(FaceAt + (0, -500)));
    }
}

/// <summary>At the win she lifts her hands from the table to feel her fresh cheeks.</summary>
sealed class HandsToCheeksOnWin : OnWinOnce
{
    protected override void Act() => Node.ShowOnly("joy");
}

/// <summary>
/// Once the mask is off it slides down past her table: as it goes by the dish, the used sheet is seen lying crumpled in it.
/// </summary>
sealed class UsedMaskLands : Component
{
    /// <summary>World units the sliding mask travels before it reaches the dish.</summary>
    const float ReachesDish = 4;

    public Node mask = null!;

    float? slideFrom;
    bool shown;

    protected override void OnLateFrame()
    {
        if (shown || Node.InParentsOrNull<TearFacialmaskPage>() is not { isWin: true } page)
            return;
        slideFrom ??= mask.Position.y;
        if (slideFrom - mask.Position.y < ReachesDish && !page.IsWin)
            return;
        shown = true;
        Node["used"].Show();
    }
}
