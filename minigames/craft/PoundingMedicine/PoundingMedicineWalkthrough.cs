namespace Plinkaroo.Levels.PoundingMedicine;

sealed class PoundingMedicineWalkthrough : Walkthrough<PoundingMedicinePage>
{
    /// <summary>The potions in the order of their bottles' flowers: purple, orange, then green.</summary>
    static readonly (int, int)[] Potions = [(1, 2), (2, 3), (1, 3)];

    protected override void Play()
    {
        var stick = Root["stoneStick"];
        foreach (var (first, second) in Potions)
        {
            Until(() => !page.IsGamePause && Head(first).Active && Head(second).Active);
            Pick(first);
            Pick(second);
            // The pestle flies in and drops onto the flowers; then quick strokes down, each after a lift, until the potion pours.
            Until(() => stick.Active && !stick.IsTweening());
            Wait(0.3f);
            Press(((Spot)stick).Offset((0, 180)));
            Repeat(() =>
            {
                MoveBy((0, 150), speed: 1200);
                MoveBy((0, -150), speed: 5000);
            }, () => page.IsGamePause);
            Release();
        }
    }

    Node Head(int plant) => Root[$"flower{plant}/theFlower"];

    /// <summary>A head pulled down off its stem, then carried over the crucible's mouth and let go.</summary>
    void Pick(int plant)
    {
        Press(Head(plant));
        MoveBy((0, -720), speed: 1400);
        MoveTo(Root["crucible/upCheckRange"]);
        Release();
        Wait(0.3f);
    }
}
