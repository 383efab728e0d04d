namespace Plinkaroo.Levels.RemoveDoorScrews;

[Template("RemoveDoorScrewsPage")]
sealed class RemoveDoorScrewsScene : LevelScene<RemoveDoorScrewsPage>
{
    const float PlankHeight = 190, ScrewSize = 160;

    /// <summary>The planks from the bottom of the heap to the top: where each lies, its turn and length, and its wood.</summary>
    static readonly (Vector2 At, float Angle, float Length, string Wood)[] Planks =
    [
        ((0, 600), 0, 1160, "plankA"), ((0, -560), 0, 1160, "plankB"), ((0, 300), -7, 1180, "plankC"),
        ((0, -250), 6, 1180, "plankA"), ((0, 20), 32, 1300, "plankB"), ((0, 20), -32, 1300, "plankC"),
        ((-40, 510), 10, 1100, "plankB"), ((30, -410), -9, 1100, "plankA"), ((0, 40), 90, 1240, "plankC"),
    ];

    /// <summary>Where the friend stands in the doorway in the photo; the picture slides in from the right to there.</summary>
    const float PeopleAnchorX = 0.5f + 495f / 1440f;

    /// <summary>The floor of the doorway, where the friend stands.</summary>
    const float FloorY = -700;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("doorFrame").At(0, 120).NoHit();
        page.Image("door").Named("door").Pivoted(0, 0.5f).At(-460, 60).NoHit();

        var boards = page.Child("boardCollection");
        foreach (var (i, (at, angle, length, wood)) in Planks.Index())
        {
            var board = boards.Image(wood).Named($"board{i + 1}").Sized(length, PlankHeight).At(at).Turned(angle).NoHit()
                .OnLayer("Board").Body(BodyType.Kinematic, gravity: 3, mass: 2, angularDrag: 0.4f).BoxCollider();
            foreach (float side in new[] { -1f, 1f })
            {
                board.Image("screw").Named(side < 0 ? "screwLeft" : "screwRight").At(side * (length / 2 - 100), 0).Sized(ScrewSize, ScrewSize)
                    .Body(BodyType.Kinematic, gravity: 2).CircleCollider(ScrewSize / 2 - 10)
                    .With<RemoveDoorScrewsRaycastFilter>().With<RemoveDoorScrewControlller>();
            }
        }

        // The photo of the open door, shown once every plank is down.
        var winPanel = page.Child("winPanel").Stretch();
        winPanel.Image("winBg").Stretch().NoHit();
        var people = winPanel.Child("people").AnchoredTo(PeopleAnchorX, 0.5f).At(500, 0);
        people.Image("glow").Named("flash").Sized(3400, 3400).Tinted(Color.White).Faded(0).NoHit();
        people.Image("kidBunchesJoy").At(0, FloorY + 550 - 36).NoHit();
        winPanel.Child("photo").At(0, 250).Sized(1000, 1500).CelebratesOnWin(0.2f);
        winPanel.Hide();

        page.Image("step").Named("bottomStep").AnchoredTo(0.5f, 0).At(0, 330).NoHit();
        var first = boards["board9/screwRight"];
        page.FirstMoveHint(first, holds: 1.5f);
    }
}
