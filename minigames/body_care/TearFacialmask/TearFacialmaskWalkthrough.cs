namespace Plinkaroo.Levels.TearFacialmask;

sealed class TearFacialmaskWalkthrough : Walkthrough<TearFacialmaskPage>
{
    protected override void Play()
    {
        // Take the mask by the tab on her brow, and keep holding that tab as it folds down with the peeled sheet, drawing it
        // down a stretch at a time: to her eyes, her mouth, her chin, and then a last little tug under her chin.
        var mask = Root["body/mask"];
        Repeat(() =>
        {
            float peel = page.mask.DeltaY;
            // The fold, measured up from the middle of the mask's 940-high picture; the folded tab hangs as far below it as
            // its middle (330 up) sat above it.
            float fold = peel * 470;
            float tab = Math.Min(2 * fold - 330, fold - 40);
            float edge = Math.Clamp(tab, -420, 330) * TearFacialmaskScene.K;
            float to = peel > -0.8f ? Math.Max(peel - 0.7f, -0.85f) : -1.1f;
            float travel = (peel - to) / TearFacialmaskPage.PeelPerTravel * Screen.UnitsPerWorldUnit;
            DragBy(((Spot)mask).Offset((0, edge)), (0, -travel), speed: 1200);
        }, () => page.isWin);
    }
}
