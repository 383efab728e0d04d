namespace Plinkaroo.Levels.BoxUp;

[Template("BoxUpPage")]
sealed class BoxUpScene : LevelScene<BoxUpPage>
{
    const float FloorY = -700;

    static readonly Vector2 BoxSize = (440, 340);

    /// <summary>The stand the box is to end on: its middle, and its size.</summary>
    static readonly Vector2 StandAt = (250, -500), StandSize = (600, 400);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("floor").At(0, FloorY - 100).Sized(1600, 200).Body(BodyType.Static).BoxCollider().Surface(friction: 0.7f, bounce: 0.1f);
        page.Child("wallLeft").At(-800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("ceiling").At(0, 1100).Sized(1600, 160).Body(BodyType.Static).BoxCollider();
        page.Image("stand").Named(boxController.Island).At(StandAt).NoHit()
            .Body(BodyType.Static).BoxCollider(StandSize.x, StandSize.y).Surface(friction: 0.7f, bounce: 0.1f);
        // On the stand, the outline of the box lying upside down: where and how it is to go.
        page.Image(Art["box"].EmptyPlace()).Named("boxPlace").At(StandAt.x, StandAt.y + (StandSize.y + BoxSize.y) / 2).Turned(180).NoHit()
            .With<FadesOnWin>();
        // The boy who is moving in stands by the stand, watching, and is glad when the box stands ready as his table.
        page.Person("kidCapCalm", (470, -1190)).Scaled(0.62f).SmilesOnWin();
        // It stands on its end on the floor, its open top to the left, waiting to be tipped over onto the stand.
        page.Image("box").At(-420, FloorY + BoxSize.x / 2).Turned(90).Depth(20)
            .Body(BodyType.Dynamic, gravity: 9.8f, mass: 1, angularDrag: 0.3f).BoxCollider(BoxSize.x, BoxSize.y)
            .Surface(friction: 0.6f, bounce: 0.15f).With<boxController>()
            .CelebratesOnWin(0.2f);
        page.FirstMoveHint(page["box"], page["boxPlace"]);
    }
}

/// <summary>The box's outline goes once the box lies in it, so that no rim shows beside the box.</summary>
sealed class FadesOnWin : OnWinOnce
{
    protected override void Act() => Node.FadeTo(0, 0.3f);
}
