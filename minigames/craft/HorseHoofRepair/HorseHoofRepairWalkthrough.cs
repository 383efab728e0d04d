namespace Plinkaroo.Levels.HorseHoofRepair;

sealed class HorseHoofRepairWalkthrough : Walkthrough<HorseHoofRepairPage>
{
    protected override void Play()
    {
        var hoof = Root["horse/hoof"];
        var holes = hoof["screwCollection"].Children.ToList();

        // Hook the claw on each old nail and lever the handle round the head until the nail comes out.
        var clawHammer = Root["hammer1"];
        Until(() => clawHammer.Get<Canvas>().ReceivesHits);
        var claw = clawHammer["hammerModel/targetPoint"];
        var head = clawHammer["hammerModel"];
        var lever = clawHammer.Get<HorseHoofRepairHammer1Controller>();
        int Left() => holes.Count(hole => hole.ChildCount > 0);
        while (Left() > 0)
        {
            // Lift it off the bench by the handle, towards the hoof, so that it stands upright before the claw meets a nail;
            // lay it down again once the nail is out.
            int left = Left();
            var nail = holes.First(hole => hole.ChildCount > 0)[0];
            Until(() => !clawHammer.IsMoving());
            Press(clawHammer["topPoint"]);
            MoveBy((260, 320), speed: 900);
            Repeat(() => Steer(nail, tip: claw, speed: 1200), () => lever.IsPrying, seconds: 20);
            Repeat(() => Turn(head, -15, speed: 900), () => Left() < left, seconds: 20);
            Wait(0.15f);
            Release();
        }

        // Knock the old shoe off.
        var oldShoe = hoof["hoofIron/oldHoofIron"];
        Until(() => oldShoe.Has<HorseHoofRepairResponseable>());
        Tap(oldShoe);

        // Scrape the dirt off with the knife, drawing it to the left across the sole.
        var knife = Root["knife"];
        Until(() => knife.Get<Canvas>().ReceivesHits);
        // Held by its handle, so that the hand stays off the sole.
        Press(((Spot)knife).Offset((170, 0)));
        Rub(hoof["dirty"], () => !knife.Get<Canvas>().ReceivesHits, tip: knife["checkRange"], step: 70);
        Release();

        // Slide the new shoe up onto the hoof.
        var shoe = Root["newHoofIron"];
        Until(() => shoe.Get<Canvas>().ReceivesHits && !shoe.IsMoving());
        Wait(0.4f);
        Press(shoe);
        MoveTo(hoof["hoofIron"], tip: shoe, speed: 700);
        Release();

        // Set a nail in every hole.
        var tray = Root["newScrewCollection"];
        Until(() => tray.ActiveInTree && !tray.IsMoving());
        while (tray.ChildCount > 0)
        {
            // Take each nail by its head, so that the block stays in view under the hand, and bring it up to the lowest empty
            // hole, the first it passes, so that the hand stays below the hoof.
            var nail = tray[0];
            var hole = holes.Where(hole => hole.ChildCount == 0).MinBy(hole => hole.Position.y)!;
            Press(((Spot)nail).Offset((0, 60)));
            MoveTo(hole, tip: nail, speed: 1400);
            Release();
            Wait(0.1f);
        }

        // Hold the hammer over each nail until it is driven home.
        var hammer = Root["hammer2"];
        Until(() => hammer.Get<Canvas>().ReceivesHits);
        Press(hammer["model"]);
        foreach (var hole in holes)
        {
            var nail = hole[0].Get<HorseHoofRepairNewScrewCollection>();
            MoveTo(hole, tip: hammer["flash"]);
            Until(() => nail.IsIn);
        }
        Release();
    }
}
