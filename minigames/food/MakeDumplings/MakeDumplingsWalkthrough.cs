namespace Plinkaroo.Levels.MakeDumplings;

sealed class MakeDumplingsWalkthrough : Walkthrough<MakeDumplingsPage>
{
    /// <summary>How fast the wrapper is laid on the board and the fold finished, one dumpling after another: a player slows down and speeds up.</summary>
    static readonly float[] LaySpeeds = [500, 1800, 1800, 1800], FoldSpeeds = [700, 150, 700, 120];

    protected override void Play()
    {
        for (int made = 0; made < MakeDumplingsPage.Dumplings; made++)
        {
            // Lay the top wrapper on the board.
            var wrapper = All<MakeDumplingsController>().First(w => w.canMove && w.currentState == 1);
            Drag(wrapper, page.makePoint, speed: LaySpeeds[made]);
            Until(() => page.currentWrapper == wrapper && wrapper.isStarted);

            // Spread the filling over it with the spoon.
            var spoon = page._spoonController;
            // By the top of its handle, so that the filling stays in view below the finger.
            Press(((Spot)spoon.Node).Offset((0, 150)));
            // Round and round from the middle outwards, so that the filling spreads as a growing dollop.
            var reach = Pointer - (spoon.paintPoint.ScreenPosition - Screen.Center);
            var middle = ((Spot)wrapper.rawImg.Node).Offset(reach);
            MoveTo(middle);
            foreach (float radius in (float[])[40, 100])
            {
                int turns = 0;
                Circle(middle, radius, () => wrapper.currentState != 1 || ++turns > 26);
            }
            if (wrapper.currentState == 1)
                Rub(wrapper.rawImg.Node, () => wrapper.currentState != 1, tip: spoon.paintPoint);
            Release();

            // Fold it shut with an upward drag.
            Until(() => wrapper.currentState == 2 && wrapper.isStarted);
            Wait(0.6f);
            // From its near edge, so that the fold stays in view above the finger.
            Press(((Spot)wrapper.Node).Offset((0, -210)));
            // Quickly to half shut, then slowly over the filling, up and to the side so the palm hides none of it.
            MoveBy((90, 260), 1200);
            MoveBy((150, 440), FoldSpeeds[made]);
            Release();
            int done = made + 1;
            Until(() => page.completeCount >= done);
        }
    }
}
