namespace Plinkaroo.Levels.TearFacialmask;

sealed class TearFacialmaskWalkthrough : Walkthrough<TearFacialmaskPage>
{
    protected override void Play()
    {
        // Take the mask by the tab on her brow, later by its peeled edge, and draw it down a stretch at a time: to her eyes,
        // her mouth, her chin, and then a last little tug under her chin.
        var mask = Root["body/mask"];
        Repeat(() =>
        {
            float peel = page.mask.DeltaY;
            float crease = ((peel + 1) / 2 - 0.5f) * 940 - 40;
            float edge = Math.Clamp(crease, -420, 330) * TearFacialmaskScene.K;
            float to = peel > -0.8f ? Math.Max(peel - 0.7f, -0.85f) : -1.1f;
            float travel = (peel - to) / TearFacialmaskPage.PeelPerTravel * Screen.UnitsPerWorldUnit;
            DragBy(((Spot)mask).Offset((0, edge)), (0, -travel), speed: 1200);
        }, () => page.isWin);
    }
}
