namespace Plinkaroo.Levels.WearingContactLenses;

[Template("WearingContactLensesPage")]
sealed class WearingContactLensesScene : LevelScene<WearingContactLensesPage>
{
    /// <summary>Where the girl stands, and her left eye (on the screen's right), which takes the lens, from there.</summary>
    static readonly Vector2 Girl = (-180, 0), Eye = (165, 230);

    /// <summary>From the lens to the middle of the gloved hand that holds it on a fingertip, the fingertip's pad behind it.</summary>
    static readonly Vector2 HandFromLens = (340, -470);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The optician's chair, its padded back showing either side of her shoulders.
        page.Image("chair").At(Girl.x, -760).NoHit();
        var face = page.Image("girl").Named("face").At(Girl).NoHit();
        var calm = face.Image("faceBase").Named("face1").At(0, 200);
        calm.Image("eyesWorried").Named("worried");
        calm.Image("eyesLook").Named("looking").Hide();
        calm.Image("eyesGlad").Named("glad").Hide();
        calm.Add(new GladOnceFitted { page = Page });
        // Her other eye already wears its lens from the first fitting: a clear rim and a glint.
        calm.Image("lensIn").Named("worn").At(-Eye.x, Eye.y - 200);
        calm.Image("lensSpark").At(-Eye.x - 96, Eye.y - 200 - 56).Scaled(0.7f);
        calm.Image("lensIn").At(Eye.x, Eye.y - 200).Faded(0);
        // A glint below the fitted lens, clear of her lashes, so that it shows at a glance.
        calm.Image("lensSpark").At(Eye.x + 96, Eye.y - 200 - 56).Faded(0);
        calm.Image("smile").At(0, -160).Scaled(1.3f).Faded(0);
        face.Image("faceCrying").Named("face2").At(0, 200).Hide();
        face.Child("contactLensesTarget").At(Eye);
        // Hearts rise round her head once the lens is in, clear of her face.
        face.Child("head").At(0, 200).Sized(760, 860).IsAFace(380).CelebratesOnWin(delay: 0.3f, kind: Celebration.Hearts);
        // The eye chart and the glasses shelf on the wall stay clear of the hearts.
        foreach (var (x, y, reach) in new[] { (480f, 760f, 190f), (480f, 420f, 190f), (500f, 50f, 190f) })
            page.Child("keepClear").At(x, y).IsAFace(reach);
        face.Image("tear").Named("tear1").At(-255, 190).Body(BodyType.Kinematic, mass: 1).Hide();
        face.Image("tear").Named("tear2").At(255, 190).Body(BodyType.Kinematic, mass: 1).Hide();

        // She sits behind the optician's desk; the bar is its steadiness meter.
        page.Image("desk").At(0, -1000).NoHit();
        // The lens case at the desk's front, both caps off and both wells empty: one lens is in her right eye already, the other
        // is on the optician's fingertip.
        page.Child("caseHolder").At(-350, -745).Scaled(1.4f).Image("lensCase").NoHit();
        page.Image("solution").At(330, -650).NoHit();
        // A pot plant at the desk's far end.
        page.Image("plant").At(580, -600).NoHit();

        var lensAt = Girl + Eye + (400, 0);
        var hand = page.Image("gloveHand").Named("figer").At(lensAt + HandFromLens).NoHit().ReachesInFromEdge();
        var lens = page.Image("lens").Named("contactLenses").At(lensAt).Body(BodyType.Kinematic, mass: 1).NoHit();
        hand.Follows(lens, HandFromLens);

        var stars = page.Child("starRoot").NoHit();
        foreach (var (x, y, size) in new[] { (-630f, 520f, 1f), (-640f, 860f, 0.8f), (-160f, 800f, 0.9f), (200f, 840f, 0.7f), (-640f, 160f, 0.7f), (560f, -260f, 0.9f) })
            stars.Image("star").At(x, y).Scaled(size).Hide();
        page.ReactionBar(y: -990);
        // A tag over the green zone, a lens and a tick, says what a stop there does.
        page["reactionBar/greenArea"].Image("tapCue").At(0, 136).Scaled(0.8f).NoHit();
        // Her old glasses, set down on the desk for today.
        page.Image("glasses").At(110, -700).Scaled(0.85f).NoHit();
        // The hand taps on the running marker's lane: a tap stops it where it is.
        page.FirstMoveHint(page["reactionBar/pointer"]);
    }
}

/// <summary>
/// While a lens waits by her eye she peeks sideways at it; as it slides in or comes at her she looks ahead again; her
/// worried look softens into a glad one the moment the lens is in.
/// </summary>
sealed class GladOnceFitted : Component
{
    public WearingContactLensesPage page = null!;

    /// <summary>Where the pupil sits, across the eye, while she peeks at the lens.</summary>
    const float Peek = 33;

    bool glad;

    protected override void OnFrame()
    {
        if (glad)
            return;
        if (!page.IsWin)
        {
            bool peeking = page.Lens.Active && !page.IsGamePause;
            Node["looking"].Active = peeking;
            Node["worried"].Active = !peeking;
            // The lens she wears rides on the eye as it turns.
            Node["worn"].LocalPosition = (peeking ? Peek - 165 : -165, 30, 0);
            return;
        }
        Node["looking"].Hide();
        Node["worn"].LocalPosition = (-165, 30, 0);
        glad = true;
        Node["worried"].Hide();
        Node["glad"].Show();
    }
}
