namespace Plinkaroo.Levels.PullOutPotatoChips;

sealed class PullOutPotatoChipsWalkthrough : Walkthrough<PullOutPotatoChipsPage>
{
    protected override void Play()
    {
        var can = page.Node["chipCan"];
        // Pull the lid up, leaning a touch to the left, until it pops off and tumbles away from the pusher.
        Press(can["lid"]["grip"]);
        MoveBy((-60, 1200));
        Release();
        // Peel the foil down from its tab.
        Press(((Spot)can["foilSeal"]).Offset((0, 60)));
        MoveBy((0, -800));
        Release();
        // Slide the pusher up the can until the chips stand out.
        Press(can["chipPusher"]);
        MoveBy((0, 1700));
        Release();
        // Hand each chip to a hand that is down.
        Until(() => page._potatoChipStageList is not null);
        foreach (var chip in page._potatoChipStageList!.OfType<PullOutPotatoChipsController>().ToList())
        {
            Until(() => page._handList.Count > 0);
            Carry(chip, page._handList[^1]["chipPoint"]);
        }
    }
}
