namespace Plinkaroo.Levels.EyeBrowShaping;

[Template("EyeBrowShapingPage")]
sealed class EyeBrowShapingScene : LevelScene<EyeBrowShapingPage>
{
    /// <summary>The stray hairs of the left eye's brow: root, grow direction, the limits either side of it, and the hair's profile.</summary>
    static readonly (Vector2 root, float born, float left, float right, Curve curve)[] Hairs =
    [
        ((-350, 380), 38, 45, -45, Reach(1.5f, (0, 0), (0.5f, 0.95f), (1, 1.6f))),
        ((-170, 435), 22, 45, -40, Reach(1.3f, (0, 0), (0.5f, 0.7f), (1, 1.6f))),
        ((60, 448), -28, 40, -45, Reach(1.4f, (0, 0), (0.5f, 0.85f), (1, 1.4f))),
        ((240, 416), -40, 45, -45, Reach(1.6f, (0, 0), (0.5f, 0.75f), (1, 1.2f))),
    ];

    /// <summary>A hair's profile over 0 to 1, with its reach as the time of a last key that holds the end value.</summary>
    static Curve Reach(float reach, params (float time, float value)[] profile) =>
        new([.. profile.Select(key => new CurveKey(key.time, key.value)), new CurveKey(reach, profile[^1].value)]);

    /// <summary>How far the face sits left of the close-up's middle, so that his nose and moustache are whole beside the brow.</summary>
    const float FaceShift = -120;

    /// <summary>Width of the close-up's wall: the screen and a run beyond it that is off the screen whenever the eye rests.</summary>
    const float WallWidth = 2000;

    /// <summary>The close-up eye's height under the brow.</summary>
    const float EyeHeight = 20;

    /// <summary>A stray hair's colour: a darker grey than the tidy brow, as the wiry ones are, and as it lies on the tissue.</summary>
    static readonly Color StrayHair = Color.Hex("#6e6c88");

    static readonly Vector2 TweezersRest = (430, -900);

    /// <summary>Where the tissue lies on the counter, beside the tweezers' jar.</summary>
    static readonly Vector2 TissueAt = (-40, -1085);

    /// <summary>Where each plucked hair, left eye's first, comes to lie on the tissue, and its turn.</summary>
    static readonly (Vector2 spot, float turn)[] LaidHairs =
    [
        ((-150, 14), 6), ((40, -8), -5), ((170, 18), 10), ((-60, 30), -9),
        ((-170, -14), -4), ((150, -16), 3), ((-10, 36), 8), ((80, 24), -8),
    ];
    const float TweezersTurn = -25;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var end = page.Child("endPanel").Sized(1440, 2200).At(0, -180);
        // Grandpa sits whole in the barber's chair at the end, from his shining head to his shoes on the footrest.
        end.Image("grandpa").NoHit().Scaled(0.86f).At(-20, 137);
        end.StarRoot((-420, 560), (430, 520), (-470, 80), (480, 120));
        end.CelebratesOnWin(delay: 0.3f);
        end.Hide();

        CloseUp(page, "leftEye", 1);
        CloseUp(page, "rightEye", -1);

        // The barber's counter in front of him, with a tissue that each plucked hair is laid on.
        page.Image("tray").Named("tray").NoHit().At(0, -1100).ClearsOnWin();
        var tissue = page.Image("tissue").Named("tissue").NoHit().At(TissueAt);
        tissue.ClearsOnWin();
        var laid = new List<Node>();
        foreach (var (spot, turn) in LaidHairs)
            laid.Add(tissue.Image("looseHair").NoHit().At(spot).Turned(turn).Hide());
        var tweezers = Page.tweezers = page.Image("tweezers").Named("tweezers").Pivoted(0.5f, 0.052f).At(TweezersRest).Scaled(0.75f).Turned(TweezersTurn).NoHit();
        Page.tweezersRest = TweezersRest;
        Page.tweezersTurn = TweezersTurn;
        tweezers.PutsAwayOnWin(outOfFrame: true);
        // They stand in the barber's jar of blue water until they are picked up.
        page.Image("jar").Named("jar").NoHit().At(TweezersRest + new Vector2(30, -40)).ClearsOnWin();

        // Each hair that comes out leaves a twinkle where it grew and is laid on the tissue, so every pluck shows and stays.
        page.Child("plucks").Add(new LayEachPluckOnTheTissue
        {
            twinkles = page.Spawner("twinkles", "twinkle", Hue.Yellow, scale: 0.8f),
            laid = laid,
        });

        // The hint takes the hair nearest his nose, so that the hand leaves the rest of the brow in view.
        int nearNose = Hairs.Length - 1;
        var first = page["leftEye/hairs"][nearNose]["root/handle"];
        page.FirstMoveHint(first, page.Child("pullTo").At(Hairs[nearNose].root + new Vector2(0, 1).Rotated(Hairs[nearNose].born) * 420));
    }

    /// <summary>A close-up of one eye filling the screen, with its brow's stray hairs; the right one is the left one's face mirrored, before the same wall.</summary>
    static void CloseUp(Node page, string name, int side)
    {
        var eye = page.Child(name).Sized(1440, 2560);
        // The barber's wall behind him is the same for both eyes; only his face turns round. It runs on off the
        // screen towards the other eye, so that the wall closes the gap while one close-up slides in after the other.
        eye.Image("closeWall").NoHit().At(-side * (WallWidth - 1440) / 2, 0);
        var skin = eye.Image("closeUp").NoHit();
        if (side < 0)
            skin.Mirrored();
        var look = eye.Child("eye").Sized(900, 520).At(FaceShift * side, EyeHeight).Clipping();
        look.Image("eyeOpen").NoHit();
        look.Image("eyeSquint").NoHit();
        look.Image("eyeSparkle").NoHit().Hide();
        if (side < 0)
            look.Mirrored();
        var hairs = eye.Child("hairs");
        foreach (var (root, born, left, right, curve) in Hairs)
        {
            var bone = hairs.Image("skinTent").Named("bone").Faded(0).NoHit().At(root.x * side, root.y);
            var hairRoot = bone.Child("root");
            hairRoot.Child("line").Line(StrayHair, 34, Vector2.Zero, Vector2.Zero).Styled(line =>
            {
                line.WidthCurve = Curve.Linear(1, 0.3f);
                line.RoundCaps = true;
            });
            var (upper, lower) = side > 0 ? (left, right) : (-right, -left);
            hairRoot.HitArea("handle", 40, 150).With(new EyeBrowShapingController
            {
                bornAngle = born * side,
                leftAngle = upper,
                rightAngle = lower,
                hairCurve = curve,
            });
        }
    }
}

/// <summary>
/// Pops a twinkle on the skin where each stray hair grew, the moment it comes out, and lays the hair on the tissue: it goes
/// there from the tweezers' tips as they go back to their jar, and stays.
/// </summary>
sealed class LayEachPluckOnTheTissue : Controller<EyeBrowShapingPage>
{
    public Spawner twinkles = null!;
    public List<Node> laid = [];

    readonly Dictionary<EyeBrowShapingController, (Node skin, Vector3 tip)> heldAt = [];
    readonly HashSet<EyeBrowShapingController> done = [];

    protected override void OnFrame()
    {
        foreach (var hair in page.leftEyeBrowControllerArray.Concat(page.rightEyeBrowControllerArray))
        {
            // Until it comes out, a hair hangs from the patch of skin it grows in.
            if (!hair.IsOk)
            {
                if (hair.Node.Parent?.Parent is { } skin)
                    heldAt[hair] = (skin, hair.Node.Position);
                continue;
            }
            if (done.Add(hair) && heldAt.TryGetValue(hair, out var at))
            {
                twinkles.Pop(at.skin.Position.XY, scale: 2, grow: 0.12f, hold: 0.3f, shrink: 0.25f);
                Lay(at.tip);
            }
        }
    }

    void Lay(Vector3 from)
    {
        if (done.Count > laid.Count)
            return;
        var hair = laid[done.Count - 1];
        var spot = hair.Anchored;
        float turn = hair.LocalAngle;
        hair.Active = true;
        hair.Position = from;
        hair.LocalAngle = turn + 60;
        hair.AnchorTo(spot, 0.3f).Ease(Ease.OutCubic);
        hair.LocalTurnTo(turn, 0.3f);
    }
}
