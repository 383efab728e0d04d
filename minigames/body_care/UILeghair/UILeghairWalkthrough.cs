namespace Plinkaroo.Levels.UILeghair;

sealed class UILeghairWalkthrough : Walkthrough<UILeghairPage>
{
    /// <summary>Where a stroke starts, on her knee just clear above the hairs, and ends, rinsing the blade in the water by her feet.</summary>
    const float Top = -40, Bottom = -660;

    protected override void Play()
    {
        var razor = One<Leghair_ShaverController>();
        var blade = razor.Node["blade"];
        Press(razor);
        Repeat(() =>
        {
            // The leg nearer the cup first, so that the razor never crosses her lap; top to bottom.
            var hair = page.LegNode.Children.Where(hair => hair.Get<Collider>().Enabled)
                .OrderByDescending(hair => hair.Anchored.x > 0).ThenByDescending(hair => hair.Anchored.y).First();
            // Back up beside the leg, clear of the hairs, and in over her knee.
            float beside = MathF.Sign(hair.Anchored.x) * 420;
            MoveTo((beside, Bottom), blade, speed: 2400);
            MoveTo((beside, Top), blade, speed: 2400);
            MoveTo((hair.Anchored.x, Top), blade, speed: 2400);
            MoveTo((hair.Anchored.x, Bottom), blade, speed: 1000);
            // A moment's rinse in the water.
            Wait(0.3f);
        }, () => page.IsWin);
        Release();
    }
}
