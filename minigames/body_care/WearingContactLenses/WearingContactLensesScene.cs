namespace Plinkaroo.Levels.WearingContactLenses;

[Template("WearingContactLensesPage")]
sealed class WearingContactLensesScene : LevelScene<WearingContactLensesPage>
{
    /// <summary>Her eye, seen close up, from the middle of her face.</summary>
    static readonly Vector2 Eye = (-180, 360);

    /// <summary>The iris in the middle of her eye, where the lens goes.</summary>
    static readonly Vector2 Iris = (0, 10);

    /// <summary>From the lens to the middle of the gloved hand that holds it on a fingertip, the fingertip's pad behind it.</summary>
    static readonly Vector2 HandFromLens = (544, -752);

    /// <summary>The glove is drawn at the size of her eye up close.</summary>
    const float HandSize = 1.6f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Her face so near that her eye fills the room; the other one is off to the left, out of the picture.
        var face = page.Image("girl").Named("face").NoHit();
        var open = face.Image("faceBase").Named("face1").At(Eye);
        open.Image("eyesWorried").Named("worried");
        open.Image("eyesLook").Named("looking").Hide();
        open.Image("eyesGlad").Named("glad").Hide();
        open.Add(new GladOnceFitted { page = Page });
        open.Image("lensIn").At(Iris).Faded(0);
        // A glint on the fitted lens, clear of her lashes.
        open.Image("lensSpark").At(Iris + (150, -110)).Faded(0);
        face.Image("faceCrying").Named("face2").At(Eye).Hide();
        face.Child("contactLensesTarget").At(Eye + Iris);
        // Hearts ring her eye once the lens is in, clear of the eye itself.
        face.Child("eye").At(Eye + Iris).Sized(760, 520).IsAFace(400).CelebratesOnWin(delay: 0.3f, kind: Celebration.Hearts);
        face.Image("tear").Named("tear1").At(Eye + (-330, -20)).Scaled(1.8f).Body(BodyType.Kinematic, mass: 1).Hide();
        face.Image("tear").Named("tear2").At(Eye + (310, -40)).Scaled(1.8f).Body(BodyType.Kinematic, mass: 1).Hide();

        var lensAt = Eye + Iris + (400, 0);
        var hand = page.Image("gloveHand").Named("figer").At(lensAt + HandFromLens).Scaled(HandSize).NoHit().ReachesInFromEdge();
        var lens = page.Image("lens").Named("contactLenses").At(lensAt).Body(BodyType.Kinematic, mass: 1).NoHit();
        hand.Follows(lens, HandFromLens);

        // The optician's steady-hand meter on the desk in front of her: a stop on green puts the lens in, a stop on red pokes.
        page.Image("meter").At(0, -880).NoHit();
        page.Image("ouchCue").At(-590, -610).NoHit();
        page.Image("ouchCue").At(590, -610).NoHit();
        page.ReactionBar(y: -760);
        page["reactionBar"].Scaled(0.92f);
        page["reactionBar/greenArea"].Image("tapCue").At(0, 140).Scaled(0.8f).NoHit();
        // On the desk: tissues for the tears, her old glasses put down for today, and the open blister the lens came from.
        page.Image("tissues").At(-500, -1090).NoHit();
        page.Image("glasses").At(-150, -1150).Scaled(0.9f).NoHit();
        page.Image("blister").At(170, -1130).NoHit();
        page.Image("lensBox").At(520, -1070).NoHit();

        var stars = page.Child("starRoot").NoHit();
        foreach (var (x, y, size) in new[] { (-600f, 760f, 1f), (-40f, 880f, 0.8f), (430f, 800f, 0.9f), (560f, 300f, 0.7f), (-620f, -80f, 0.8f), (280f, -160f, 0.9f) })
            stars.Image("star").At(x, y).Scaled(size).Hide();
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
            return;
        }
        glad = true;
        Node["looking"].Hide();
        Node["worried"].Hide();
        Node["glad"].Show();
    }
}
