namespace Plinkaroo.Levels.BoxUp;

[Template("BoxUpPage")]
sealed class BoxUpScene : LevelScene<BoxUpPage>
{
    /// <summary>Where the box and the chest stand: on the boards, a little in front of the skirting.</summary>
    const float FloorY = -550;

    static readonly Vector2 BoxSize = (520, 400);

    /// <summary>The chest of drawers the box is to end on: its middle, and its size.</summary>
    static readonly Vector2 StandAt = (250, FloorY + 200), StandSize = (700, 400);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("floor").At(0, FloorY - 100).Sized(1600, 200).Body(BodyType.Static).BoxCollider().Surface(friction: 0.7f, bounce: 0.1f);
        page.Child("wallLeft").At(-800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("ceiling").At(0, 1100).Sized(1600, 160).Body(BodyType.Static).BoxCollider();
        page.Image("stand").Named(boxController.Island).At(StandAt).NoHit()
            .Body(BodyType.Static).BoxCollider(StandSize.x, StandSize.y).Surface(friction: 0.7f, bounce: 0.1f);
        // On the chest, the outline of the box the right way up: where and how it is to go.
        page.Image(Art["box"].EmptyPlace()).Named("boxPlace").At(StandAt.x, StandAt.y + (StandSize.y + BoxSize.y) / 2).Turned(180).NoHit()
            .With<FadesOnWin>();
        // The way there: up off the floor and over onto the chest, where it lands and tumbles onto its top.
        // It shows only while the box waits on the floor, so that it never points from a place the box has left.
        var arc = page.Image("turnArc").At(-230, FloorY + 780).NoHit();
        // It lies on its side on the floor, its arrows pointing at the chest, waiting to be tossed over.
        var box = page.Image("box").At(-420, FloorY + BoxSize.x / 2).Turned(90).Depth(20)
            .Body(BodyType.Dynamic, gravity: 9.8f, mass: 1, angularDrag: 0.3f).BoxCollider(BoxSize.x, BoxSize.y)
            .Surface(friction: 0.6f, bounce: 0.15f).With<boxController>()
            .CelebratesOnWin(0.2f);
        var hold = box.Get<boxController>()!;
        Vector2? home = null;
        arc.With(new ShowsWhile
        {
            when = () =>
            {
                home ??= (Vector2)box.Position;
                return !hold.IsDrag && !Page.IsWin && Vector2.Distance((Vector2)box.Position, home.Value) < 1;
            },
        });
        // Mum, who is moving in, stands on the rug below the box watching; she starts each time the box is let go, and is glad
        // when it stands the right way up.
        int letGoes = 0;
        bool held = false;
        float LetGoes()
        {
            if (held && !hold.IsDrag)
                letGoes++;
            held = hold.IsDrag;
            return letGoes;
        }
        page.Person("mumCalm", (-190, -1215)).Scaled(0.5f).NoHit().SmilesOnWin().KeepsCheerOff(700)
            .With(new BackToCalm { seconds = 0.8f }).With(new RejoicesAsItGrows { count = LetGoes, joy = "mumWow" });
        // The cat asleep on the rug wakes at the first knock and watches; it is pleased when the box stands.
        page.Image("cat").At(330, -1070).NoHit().KeepsCheerOff(260).SmilesOnWin("catJoy")
            .With(new RejoicesAsItGrows { count = () => MathF.Min(LetGoes(), 1), joy = "catAwake" });
        page.FirstMoveHint(box, page["boxPlace"]);
    }
}

/// <summary>The box's outline goes once the box stands there, so that no rim shows beside the box.</summary>
sealed class FadesOnWin : OnWinOnce
{
    protected override void Act() => Node.FadeTo(0, 0.3f);
}
