namespace Plinkaroo.Levels.ThornRemoval;

[Template("ThornRemovalPage")]
sealed class ThornRemovalScene : LevelScene<ThornRemovalPage>
{
    /// <summary>Where each thorn went in, on the palm, how it leans, and which kind it is.</summary>
    static readonly (Vector2 at, float tilt, string kind)[] Thorns =
    [
        ((-260, -300), 24, "thornRose"), ((160, -470), -14, "thornSpine"), ((380, -120), -30, "thornSplinter"),
        ((-120, 120), 8, "thornSpine"), ((200, 260), -12, "thornRose"),
    ];

    /// <summary>Where the hand sits in the lens, every picture of it alike.</summary>
    const float HandY = -100;

    /// <summary>The tissue in the lens's lower right corner, clear of the palm, and where the girl stands below the lens.</summary>
    static readonly Vector2 TissueAt = (400, -650), OwnerFeet = (-470, -1250);

    protected override void Build(Node page)
    {
        page.With<UISingleItemPointerScope>().Backdrop();
        // A close-up of her hand in a round-cornered lens, its tail on the girl who holds it out below.
        var scared = page.Image("handScared").Named("hand1").At(0, HandY);
        scared.Image("trembleL").Named("shakeL").At(-600, 420).NoHit();
        scared.Image("trembleR").Named("shakeR").At(560, 320).NoHit();
        scared.Image("sweat").Named("shakeDrop").At(-470, 640).NoHit();
        // The same thorns, sitting still, so that the hand looks the same before and after it comes up close.
        foreach (var (at, tilt, kind) in Thorns)
        {
            var shown = scared.Child("stuck").At(at).Turned(tilt);
            shown.Image("bump").NoHit();
            shown.Image(kind).At(0, 60).NoHit();
            shown.Image("bumpLip").At(0, -10).NoHit();
        }

        var palm = page.Image("palm").Named("hand2").At(0, HandY).NoHit().Hide();
        for (int i = 0; i < Thorns.Length; i++)
        {
            var (at, tilt, kind) = Thorns[i];
            var thorn = palm.Child($"thorn{i + 1}").At(at).Turned(tilt);
            thorn.Image("bump").Named("skin").NoHit();
            thorn.Image(kind).Named("prick").At(0, 60).NoHit().Body(BodyType.Kinematic, gravity: 4);
            thorn.Image("bumpLip").Named("lip").At(0, -10).NoHit();
            thorn.HitArea("grip", 180, 420).At(0, 120);
            thorn.With<UISingleItemPointerLocker>().With<ThornRemovalPirckController>();
        }
        var mended = page.Image("palmClean").Named("hand3").At(0, HandY).NoHit().Hide();
        // At the end a round spot plaster goes over every prick, where each thorn came out.
        var spots = mended.Child("bandAid").Scaled(0);
        foreach (var (at, tilt, _) in Thorns)
            spots.Image("spotPlaster").At(at).Turned(tilt + 30).NoHit();
        mended.Image("twinkle").Named("twinkle").At(-380, 40).NoHit();
        // The tissue in the corner of the lens, where each pulled thorn is laid down.
        page.Image("tissue").At(TissueAt).Scaled(0.85f).NoHit();
        var laid = new Node[Thorns.Length];
        for (int i = 0; i < Thorns.Length; i++)
            laid[i] = page.Image(Thorns[i].kind).At(TissueAt + new Vector2(-130 + 65 * i, 6 * (i % 2))).Turned(-70 + 8 * i).Scaled(0.65f).NoHit().Hide();
        // Pulled thorns fly off within the lens.
        page.Child("fallPricks").Sized(1348, 1728).At(0, 100).Clipping();
        page.Image("lens").Named("lens").NoHit();
        // Its owner stands under the lens, holding the hand out, wincing at every pull and glad at every thorn out.
        Page.owner = page.Person("kidBunchesCalm", OwnerFeet).Named("owner").Scaled(0.66f).NoHit();
        Page.owner.SmilesOnWin();
        page.Add(new LaidOnTissue { page = Page, laid = laid });
        // The cheer rings the hand itself inside the lens, not the sleeve below it.
        mended.Child("palmArea").Sized(1100, 1300).At(0, 120).CelebratesOnWin(0.1f);
        page.FirstMoveHint(scared["stuck"]);
    }
}

/// <summary>Each thorn that comes out is laid on the tissue and stays there; the girl is glad of it for a moment.</summary>
sealed class LaidOnTissue : Component
{
    public ThornRemovalPage page = null!;
    public Node[] laid = [];

    protected override void OnFrame()
    {
        bool more = false;
        for (int i = 0; i < page.Thorns.Count && i < laid.Length; i++)
        {
            if (!page.Thorns[i].IsOk || laid[i].Active)
                continue;
            laid[i].Show();
            more = true;
        }
        if (more && !page.IsWin)
            page.owner.Rejoice("kidBunchesJoy");
    }
}
