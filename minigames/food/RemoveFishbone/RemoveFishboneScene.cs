namespace Plinkaroo.Levels.RemoveFishbone;

[Template("RemoveFishbonePage")]
sealed class RemoveFishboneScene : LevelScene<RemoveFishbonePage>
{
    /// <summary>The board and the fish while the bones are pulled; they rise to the middle once it is clean.</summary>
    static readonly Vector2 BoardAt = (9, -154), FishAt = (292.89f, -360);
    /// <summary>Each bone: where it sticks out of the flesh and how it leans.</summary>
    static readonly (Vector2 at, float angle)[] Bones =
        [((-390, 20), 10), ((-200, 50), -6), ((-10, 60), 4), ((180, 50), -10), ((370, 30), 7)];
    /// <summary>How far a bone travels along itself to come out.</summary>
    const float PullLength = 220;
    static readonly Vector2 TweezersRest = (380, -850);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("board").At(BoardAt).NoHit();

        var fish = page.Child("fish").Sized(1150, 480).Pivoted(0.747f, 0.071f).At(FishAt);
        var flesh = fish.Image("fillet").Named("fishModel").NoHit();
        var bones = flesh.Child("fishBone").Stretch();
        foreach (var (at, angle) in Bones)
        {
            var bone = bones.Image("bone").Pivoted(0.5f, 0.3f).At(at).Turned(angle).NoHit();
            bone.Child("touchPoint").At(0, 110);
            bone.Body(BodyType.Kinematic, gravity: 0.6f, mass: 1);
            bone.Add(new RemoveFishboneController { _targetPoint = (0, PullLength) });
        }

        page.Image("catCalm").At(-440, -920).NoHit().SmilesOnWin("catJoy");

        var tweeze = page.Child("tweeze").Sized(180, 480).Pivoted(0.5f, 0.2f).At(TweezersRest).Turned(75);
        tweeze.Image("tweezerL").Named("left").Sized(180, 480).Pivoted(0.5f, 0.97f).At(0, 226);
        tweeze.Image("tweezerR").Named("right").Sized(180, 480).Pivoted(0.5f, 0.97f).At(0, 226);
        tweeze.Child("touchPoint").At(0, -228);
        tweeze.With<UIItemPointerLocker>().Add<RemoveFishboneTweezeController>();

        page.StarRoot((-520, 420), (540, 380), (-560, -420), (560, -480), (0, 520), (-100, -560));
        fish.CelebratesOnWin(0.4f);
        page.FirstMoveHint(tweeze, to: bones[2]["touchPoint"]);
    }
}
