namespace Plinkaroo.Levels.UnpackingChocolate;

sealed class UnpackingChocolateWalkthrough : Walkthrough<UnpackingChocolatePage>
{
    protected override void Play()
    {
        // Carry the knife to the top of the slit, where it snaps in; then draw it down the slit.
        var knife = One<UnpackingChocolateKnifeController>();
        Carry(knife, Root["knifeFromPoint"]);
        Until(() => knife._stateId == 1 && !knife._locker.IsLocked);
        while (!page._isOpenBox)
        {
            Press(((Spot)knife).Offset((0, 300)));
            MoveBy((0, -800), speed: 1500);
            Release();
        }

        // Tap the bar to take it out of the box.
        var bar = One<UnpackingChocolateController>();
        Until(() => bar.Node[0].HitTarget);
        Tap(bar);

        // Peel the round seal off the wrapper, once the empty box has gone.
        var seal = bar._stickerController;
        Until(() => seal.Node.HitTarget && !Root["openBox"].Active);
        Press(seal);
        MoveBy((260, -260), speed: 900);
        Release();

        // Slide the paper wrapper down off the bar.
        var sleeve = bar._paperShellMgr;
        Until(() => sleeve.Node.HitTarget);
        while (!sleeve.IsOk)
        {
            // Take it by its top edge and draw it right down to the foot of the screen.
            Press(((Spot)sleeve).Offset((100, 190)));
            MoveTo(new Vector2(Pointer.x, -1270), speed: 2400);
            Release();
        }

        // Peel the foil off each piece in turn, from the top edge of the bar across.
        Until(() => bar._chocolateInnerStickers is not null);
        for (int number = 1; number <= 13; number++)
        {
            var foil = bar._chocolateInnerStickers[$"pieceSticker{number}"].Get<UnpackingChocolatePaperController>();
            Until(() => foil.Node.HitTarget);
            while (!foil.IsOk)
            {
                Press(((Spot)foil).Offset((0, foil.Node.Height * 0.3f - 25)));
                MoveBy((0, -foil.Node.Height - 80), speed: 1400);
                Release();
            }
        }

        // Once the bar has dropped to the foot of the screen, push it up into the mouth.
        Until(() => bar._stateId == 1 && bar.Node[1].HitTarget && bar.Node.Anchored.y < -1000 && !bar.Node.IsTweening());
        while (bar._stateId == 1)
        {
            // Take it by its foot, so that the whole bar stays in view, and push as far as the screen allows.
            float from = Math.Min(bar.Node.Anchored.y + 250, 1100);
            Press(new Vector2(0, from));
            MoveBy((0, 1260 - from), speed: 2000);
            Release();
        }
    }
}
