namespace Plinkaroo.Levels.EaringsPairs;

[Template("EaringsPairsPage")]
sealed class EaringsPairsScene : LevelScene<EaringsPairsPage>
{
    /// <summary>The middle of each compartment, as drawn on the box, from the top left across.</summary>
    static readonly Vector2[] Spots = [(-315, 530), (315, 530), (-315, -90), (315, -90)];

    /// <summary>Where the two earrings of a compartment hang, from its middle: each from a hook on the bar.</summary>
    static readonly Vector2[] Hooks = [(-135, -30), (135, -30)];

    /// <summary>How each earring hangs askew in the mess at the start; one taken up and put down hangs straight.</summary>
    static readonly float[] Askew = [9, -7, -11, 6, 8, -9, -6, 10];

    /// <summary>The mix at the start: the two of every pair lie in different compartments, and none holds one kind.</summary>
    static readonly string[][] Mix = [["hoop_1", "star_1"], ["star_2", "heart_1"], ["heart_2", "cherry_1"], ["cherry_2", "hoop_2"]];

    /// <summary>Where the girl sits, her shoulders running off the bottom edge below the box.</summary>
    static readonly Vector2 GirlAt = (0, -880);

    /// <summary>The middle of a compartment's bar, from the compartment's middle.</summary>
    static readonly Vector2 BarAbove = (0, 250);

    /// <summary>The lower edge of a hanging earring, from the middle of its touch area.</summary>
    internal static readonly Vector2 GripBelow = (0, -170);

    protected override void Build(Node page)
    {
        // The box and the table it stands on come first: everything after it is a compartment.
        var box = page.Child("box").Stretch();
        box.Backdrop();
        box.Image("box").At(0, 220).NoHit().CelebratesOnWin(kind: Celebration.Gems);
        // The girl whose box it is sits at the table in front of it: worried at the muddle, smiling from the first pair
        // put right on (a little hop at each), and beaming once every pair is together.
        box.Image("owner").Named("girl").At(GirlAt).Scaled(1.05f).NoHit().ReachesInFromEdge().IsAFace(290).SmilesOnWin("ownerJoy")
            .With(new RejoicesAsItGrows { count = () => Page.lastMatchStates.Values.Count(matched => matched), joy = "ownerGlad" });
        foreach (var (i, at) in Spots.Index())
        {
            var spot = page.Child($"Spot{i + 1}").At(at).Sized(590, 560);
            // A gold star lights on the compartment's bar while a pair hangs there, over the plain boss it sits on.
            var onBar = at + BarAbove;
            box.Image("boss").At(onBar).NoHit();
            box.Image("lit").At(onBar).NoHit().Faded(0)
                .With(new ShowsWhile { when = () => Page.lastMatchStates.GetValueOrDefault(spot), seconds = 0.15f });
            foreach (var (k, name) in Mix[i].Index())
            {
                string kind = EaringsPairsPage.Kind(name);
                var earring = spot.HitArea(name, 260, 440).At(Hooks[k]).Turned(Askew[i * 2 + k]);
                var img = earring.Image(kind).Named("img").Scaled(1.2f).NoHit().Depth(10);
                img.Image(Art[kind].Ghost()).Named("shadow").NoHit().Depth(9);
                // The ghost copy lies under the picture, not over it.
                img["shadow"].ToBack();
                earring.Add<EaringsPairsController>();
                // Where a finger takes it in the hint: at its lower edge, so that the hand leaves the earring in view.
                earring.Child("grip").At(GripBelow);
            }
        }
        // The lone ring at the bottom right goes to its partner's star: the top left compartment rings at once.
        box.FirstMoveHint(page["Spot4/hoop_2/grip"], page["Spot1/star_1/grip"]);
    }
}
