namespace Plinkaroo.Levels.CombingCatHair;

[Template("CombingCatHairPage")]
sealed class CombingCatHairScene : LevelScene<CombingCatHairPage>
{
    /// <summary>The loose tufts, from the middle of the cat, with the tilt of each.</summary>
    static readonly (Vector2 at, float tilt)[] Tufts =
    [
        ((-385, 500), 12), ((385, 480), -10), ((0, 805), 4), ((-400, 20), -14),
        ((410, -120), 10), ((-390, -420), 8), ((400, -580), -6),
    ];

    /// <summary>Where the combed-off fur sits in the teeth, one for each tuft: the first ones clear of the finger.</summary>
    static readonly (float x, float y, float turn)[] Caught =
    [
        (-170, -30, 8), (-100, -80, -6), (-200, -100, 4), (-40, -40, 5), (-130, -120, -4), (70, -70, -6), (160, -40, 6),
    ];

    static readonly string[] Looks = ["tuft", "tuftB", "tuftC"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The cat sits on the rug; it squashes and swells from its seat.
        var catBody = page.Child("catBody").Sized(1100, 1800).Pivoted(0.5f, 0).At(0, -1180)
            .Body(BodyType.Kinematic).BoxCollider(900, 1700).AsTrigger();
        var cat = catBody.Child("cat").Sized(1100, 1800);
        cat.Image("catTail").NoHit();
        var body = cat.Image("catTorso").Named("body").NoHit().Masking();
        cat.Image("catHead").NoHit();
        var faces = cat.Child("faces").At(0, 452).NoHit();
        // Worried while the loose fur is on, content once half of it is combed off.
        var calm = faces.Child("calm");
        calm.Image("faceWorried").Named("worried");
        calm.Image("faceContent").Named("content").Hide();
        faces.Image("faceFlinch").Named("flinch").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        var handBack = cat.Image("pawsDown").Named("handBack").NoHit();
        var handFront = cat.Image("pawsUp").Named("handFront").NoHit().Hide();
        var hairs = new List<CatHairController>();
        foreach (var (n, (at, tilt)) in Tufts.Index())
        {
            var tuft = cat.Child($"tuft{n + 1}").Sized(Art["tuft"].Size).At(at);
            hairs.Add(tuft.Add<CatHairController>());
            tuft.Image(Looks[n % 3]).Turned(tilt).NoHit();
        }

        // A mark that the teeth leave in the fur, trailing above them.
        var linePrefab = page.Child("linePrefab").NoHit();
        linePrefab.Image("combMark").Pivoted(0.5f, 0).NoHit();
        linePrefab.Hide();

        // The comb hangs by its hole from a brass hook on the rail, and goes back there at the end.
        var comb = page.Image("comb").At(400, 790);
        var teeth = comb.Child("teeth").Sized(440, 250).At(0, -36);
        // Each tuft combed off stays caught between the teeth.
        var caught = comb.Child("caught").NoHit();
        foreach (var (x, y, turn) in Caught)
            caught.Image("furCaught").At(x, y).Turned(turn).NoHit().Hide();
        caught.With(new ShowsOneEach { count = () => CombedOff(hairs) });
        page.Image("hook").At(590, 916).NoHit();
        comb.Body(BodyType.Kinematic).BoxCollider(440, 250, at: (0, -36)).AsTrigger();
        var controller = comb.Add(new CatCombController
        {
            TriggerRT = teeth,
            catBody = catBody,
            handBack = handBack,
            handFront = handFront,
            bodyMask = body,
            linePrefab = linePrefab,
            faces = faces,
        });
        // The comb stays clear of the back button's band.
        controller.SetMoveLimitOffset(0, 0, 0, -(Screen.Height / 2f - 987));
        comb.PutsAwayOnWin();
        page.FirstMoveHint(comb, cat["tuft2"]);
        calm.Add(new CheersUpAsCombed { hairs = hairs });
    }

    public static int CombedOff(List<CatHairController> hairs)
    {
        int n = 0;
        foreach (var hair in hairs)
            if (hair.isFade)
                n++;
        return n;
    }
}

/// <summary>The cat's resting face: worried at first, content once half the loose fur is off.</summary>
sealed class CheersUpAsCombed : Component
{
    public List<CatHairController> hairs = [];

    protected override void OnFrame()
    {
        bool content = CombingCatHairScene.CombedOff(hairs) * 2 >= hairs.Count;
        Node["worried"].Show(!content);
        Node["content"].Show(content);
    }
}
