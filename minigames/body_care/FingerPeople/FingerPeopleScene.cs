namespace Plinkaroo.Levels.FingerPeople;

[Template("FingerPeoplePage")]
sealed class FingerPeopleScene : LevelScene<FingerPeoplePage>
{
    /// <summary>Each finger across the hand, the height of its tip, and the piece it wears.</summary>
    static readonly (float x, float tip, string piece)[] Fingers =
    [
        (-450, 537, "HatParty"), (-150, 712, "HatCrown"), (150, 650, "HatTop"), (450, 437, FingerPeopleController.EyeMask),
    ];

    /// <summary>Where the pieces lie on the stage at the start.</summary>
    static readonly (string piece, float x)[] Loose = [("HatCrown", -480), (FingerPeopleController.EyeMask, -160), ("HatParty", 160), ("HatTop", 480)];

    /// <summary>The stage's ledge, which the loose pieces lie on.</summary>
    const float Ledge = -700;

    /// <summary>How far above a finger's tip a hat's middle sits once it is on.</summary>
    const float HatRise = 43;

    /// <summary>How far below a finger's tip its face is drawn.</summary>
    const float FaceDrop = 190;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The stage lights come up on the dressed company, behind it and along the footlights.
        page.Image("lights").NoHit().With(new LightsUpOnWin { page = Page }).Alpha = 0;
        var hand = page.Image("hand").Named("hand").NoHit().At(0, -213);
        foreach (var (x, tip, piece) in Fingers)
        {
            var face = hand.Child($"{piece}Face").At(new Vector2(x, tip - FaceDrop) - hand.Anchored).NoHit().With<FingerFace>();
            face.Image("faceCalm").Named("calm");
            face.Image("faceJoy").Named("joy").Hide();
            face.SmilesOnWin("joy");
            // The cheer keeps off each finger person's face, and off what it wears (its place, below).
            face.IsAFace(reach: 200);
            bool mask = piece == FingerPeopleController.EyeMask;
            // A hat's place is as tall as the hat, so that the hat sits on it centred; the mask's is the face.
            var size = Art[piece].Size;
            var at = mask ? new Vector2(x, tip - FaceDrop) : new Vector2(x, tip + HatRise);
            // What each finger wears shows faintly where it goes; the place itself stays bare so that it knows when it is taken.
            page.Child($"{piece}Ghost").WithImage(Art[piece].EmptyPlace()).NoHit().At(at);
            page.Child(piece).Sized(180, mask ? 80 : size.y).At(at).Body(BodyType.Static).BoxCollider().AsTrigger().IsAFace(reach: 240);
        }
        page.Image("stage").NoHit().At(0, Ledge - 300);
        page.Image("footGlow").NoHit().At(0, Ledge - 300).With(new LightsUpOnWin { page = Page }).Alpha = 0;
        // The children in the front row watch, throw up their arms at each costume that fits, and again when the show is dressed.
        var crowd = page.Image("crowd").At(0, -1120).NoHit();
        crowd.SmilesOnWin("crowdCheer");
        crowd.With(new BackToCalm { seconds = 0.7f }).Add(new CheersEachCostume { page = Page });
        page.Child("walls").Sized(1440, 2560).At(0, Ledge + 1280).Walls(openTop: true);
        foreach (var (piece, x) in Loose)
        {
            var sprite = page.Image(piece).Named(piece);
            sprite.At(x, Ledge + sprite.Size.y / 2 + 4).Body(BodyType.Kinematic).OutlineCollider().AsTrigger().With<FingerPeopleController>();
        }
        // Slots and pieces share their names: the hand lifts the crown onto the middle finger.
        var crown = page.Children.Where(child => child.Name == "HatCrown").ToList();
        page.FirstMoveHint(crown.First(child => child.Has<FingerPeopleController>()), crown.First(child => !child.Has<FingerPeopleController>()));
    }
}

/// <summary>The front row cheers each time a finger person gets its own costume.</summary>
sealed class CheersEachCostume : Component
{
    public FingerPeoplePage page = null!;

    int dressed;

    protected override void OnFrame()
    {
        int now = page.controllers.Count(piece => piece.isOk);
        if (now > dressed && !page.IsWin)
            Node.Rejoice("crowdCheer");
        dressed = now;
    }
}

/// <summary>The stage lights: dark through the dressing, up once the whole company is dressed.</summary>
sealed class LightsUpOnWin : Component
{
    public FingerPeoplePage page = null!;

    bool up;

    protected override void OnFrame()
    {
        if (up || !page.IsWin)
            return;
        up = true;
        Node.FadeTo(1, 0.5f);
    }
}
