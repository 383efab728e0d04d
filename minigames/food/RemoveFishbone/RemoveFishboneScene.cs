namespace Plinkaroo.Levels.RemoveFishbone;

[Template("RemoveFishbonePage")]
sealed class RemoveFishboneScene : LevelScene<RemoveFishbonePage>
{
    /// <summary>The board's and the fish's holds: where they lie from the start, so that the clean fish settles without a jump.</summary>
    static readonly Vector2 BoardAt = (9, -54), FishAt = (292.89f, -260);
    /// <summary>The board is held high up, so that it runs from under the bones' tips down past the tweezers.</summary>
    const float BoardHeldAt = 0.7467f;
    /// <summary>Where the fish's picture lies from its hold: in the middle of the board, below the cat.</summary>
    static readonly Vector2 FleshAt = (-292.89f, -160);
    /// <summary>Each bone: where its root sits under the fish's back, how it leans (fanned out like spines) and how big it is.</summary>
    static readonly (Vector2 at, float angle, float scale)[] Bones =
        [((-284, 171), 14, 1), ((-138, 189), 5, 0.94f), ((9, 190), -5, 1.04f), ((155, 169), -14, 0.96f)];
    /// <summary>How far a bone travels along itself to come out: the length of its root hidden in the flesh.</summary>
    const float PullLength = 165;
    /// <summary>The tweezers lie on the board's lower right with their tips towards the fish, held where the finger takes them.</summary>
    static readonly Vector2 TweezersRest = (520, -830);
    const float TweezersTurn = -120;
    /// <summary>From the tips to the grip, where the finger holds the tweezers, at the size they are held.</summary>
    const float TipToGrip = 409;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The cat sits at the far side of the table, waiting, and the board lies over its paws.
        var cat = page.Image("catCalm").At(290, 620).Scaled(1.1f).NoHit();
        page.Image("board").Pivoted(0.5f, BoardHeldAt).At(BoardAt).NoHit();

        var fish = page.Child("fish").At(FishAt);
        var flesh = fish.Image("fish").Named("fishModel").At(FleshAt).NoHit();
        var bones = flesh.Child("fishBone").Stretch();
        var pulled = new List<RemoveFishboneController>();
        foreach (var (at, angle, scale) in Bones)
        {
            var bone = bones.Image("bone").Pivoted(0.5f, 0.36f).At(at).Turned(angle).Scaled(scale).NoHit();
            bone.Child("touchPoint").At(0, 140);
            bone.Body(BodyType.Kinematic, gravity: 3, mass: 1);
            pulled.Add(bone.Add(new RemoveFishboneController { _targetPoint = (0, PullLength) }));
        }
        // The fish's body lies over the bones' roots.
        flesh.Image("fishFront").NoHit();
        // Once the last bone is out the clean fish gleams, ready for the cat.
        flesh.Image("gleam").NoHit().Faded(0).With(new ShowsWhile { when = () => Page.IsRemoveAllFishBone, seconds = 0.3f });

        // The cheer keeps off the cat's chest and paws as well as its face.
        cat.Child("chest").At(0, -190).KeepsCheerOff(240);
        cat.IsAFace(300).SmilesOnWin("catJoy")
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => pulled.Count(b => b.IsOk), joy = "catWow" });

        var tweeze = page.Child("tweeze").Sized(180, 480).Pivoted(0.5f, 0.8f).At(TweezersRest).Turned(TweezersTurn);
        tweeze.Image("tweezerL").Named("left").Pivoted(0.5f, 0.97f).At(0, 226);
        tweeze.Image("tweezerR").Named("right").Pivoted(0.5f, 0.97f).At(0, 226);
        tweeze.Child("touchPoint").At(0, -228);
        tweeze.With<UIItemPointerLocker>().Add<RemoveFishboneTweezeController>();

        // The first sparkles glint on the clean fish itself, the rest round it on the board.
        page.StarRoot((-250, -320), (90, -270), (280, -500), (-560, 120), (590, -160), (-520, -820), (160, -850));
        fish.CelebratesOnWin(0.4f);
        // The hand shows the finger's way: the grip comes to rest above the middle bone as the tips close on it.
        var middle = bones[2]["touchPoint"];
        page.FirstMoveHint(tweeze, to: middle.Child("grip").At(0, TipToGrip / 1.04f));
    }
}
