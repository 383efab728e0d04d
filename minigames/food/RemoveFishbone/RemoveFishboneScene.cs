namespace Plinkaroo.Levels.RemoveFishbone;

[Template("RemoveFishbonePage")]
sealed class RemoveFishboneScene : LevelScene<RemoveFishbonePage>
{
    /// <summary>The board's and the fish's holds while the bones are pulled; once the fish is clean they rise towards the cat.</summary>
    static readonly Vector2 BoardAt = (9, -154), FishAt = (292.89f, -360);
    /// <summary>The board is held high up, so that it runs from under the bones' tips down past the tweezers.</summary>
    const float BoardHeldAt = 0.7467f;
    /// <summary>Where the fish's picture lies from its hold: its middle sits low on the board, below the cat.</summary>
    static readonly Vector2 FleshAt = (-292.89f, 60);
    /// <summary>Each bone: where it comes out of the cut along the fish's side, how it leans and how big it is.</summary>
    static readonly (Vector2 at, float angle, float scale)[] Bones =
        [((-370, 5), 8, 1), ((-225, 11), -4, 0.96f), ((-80, 14), 5, 1.04f), ((65, 13), -3, 0.98f), ((190, 10), 6, 0.92f)];
    /// <summary>How far a bone travels along itself to come out: the length of its root hidden in the flesh.</summary>
    const float PullLength = 165;
    /// <summary>The tweezers lie on the board's lower right with their tips towards the fish, held where the finger takes them.</summary>
    static readonly Vector2 TweezersRest = (560, -780);
    const float TweezersTurn = -120;
    /// <summary>From the tips to the grip, where the finger holds the tweezers, at the size they are held.</summary>
    const float TipToGrip = 409;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("board").Pivoted(0.5f, BoardHeldAt).At(BoardAt).NoHit();

        var fish = page.Child("fish").At(FishAt);
        var pulled = new List<RemoveFishboneController>();
        bool clean() => pulled.Count == Bones.Length && pulled.All(b => b.IsOk);
        // A serving plate comes under the clean fish.
        fish.Child("plate").At(FleshAt).With(new ShowsOneEach { count = () => clean() ? 1 : 0, delay = 0.3f })
            .Image("plate").NoHit().Hide();
        var flesh = fish.Image("fish").Named("fishModel").At(FleshAt).NoHit();
        var bones = flesh.Child("fishBone").Stretch();
        foreach (var (at, angle, scale) in Bones)
        {
            var bone = bones.Image("bone").Pivoted(0.5f, 0.36f).At(at).Turned(angle).Scaled(scale).NoHit();
            bone.Child("touchPoint").At(0, 140);
            bone.Body(BodyType.Kinematic, gravity: 0.6f, mass: 1);
            pulled.Add(bone.Add(new RemoveFishboneController { _targetPoint = (0, PullLength) }));
        }
        // The lower lip of the cut lies over the bones' roots.
        flesh.Image("fishFront").NoHit();
        // Once clean the fish is dressed to be served: lemon slices where the bones stood and sprigs of parsley.
        flesh.Child("served").With(new ShowsOneEach { count = () => clean() ? 1 : 0, delay = 0.6f })
            .Image("garnish").NoHit().Hide();

        page.Image("catCalm").At(400, 540).Scaled(0.85f).NoHit().IsAFace(300).SmilesOnWin("catJoy")
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => pulled.Count(b => b.IsOk), joy = "catWow" });

        var tweeze = page.Child("tweeze").Sized(180, 480).Pivoted(0.5f, 0.8f).At(TweezersRest).Turned(TweezersTurn);
        tweeze.Image("tweezerL").Named("left").Pivoted(0.5f, 0.97f).At(0, 226);
        tweeze.Image("tweezerR").Named("right").Pivoted(0.5f, 0.97f).At(0, 226);
        tweeze.Child("touchPoint").At(0, -228);
        tweeze.With<UIItemPointerLocker>().Add<RemoveFishboneTweezeController>();

        page.StarRoot((-600, 170), (610, 180), (-620, -660), (630, -640), (-220, -760), (250, -790));
        fish.CelebratesOnWin(0.4f);
        // The hand shows the finger's way: the grip comes to rest above the middle bone as the tips close on it.
        var middle = bones[2]["touchPoint"];
        page.FirstMoveHint(tweeze, to: middle.Child("grip").At(0, TipToGrip / 1.04f));
    }
}
