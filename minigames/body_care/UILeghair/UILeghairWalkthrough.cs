namespace Plinkaroo.Levels.UILeghair;

sealed class UILeghairWalkthrough : Walkthrough<UILeghairPage>
{
    /// <summary>Where a stroke starts, on her knee just clear above the hairs, and ends, at her ankle just past the lowest tuft.</summary>
    const float Top = -40, Bottom = -470;

    protected override void Play()
    {
        var razor = One<Leghair_ShaverController>();
        var blade = razor.Node["blade"];
        // Low on the handle, so that the hand stays under the blade and off the shin it shaves.
        Press(razor.Node["handle"]);
        Repeat(() =>
        {
            // The leg nearer the cup first, so that the razor never crosses her lap; top to bottom.
            var hair = page.LegNode.Children.Where(hair => hair.Get<Collider>().Enabled)
                .OrderByDescending(hair => hair.Anchored.x > 0).ThenByDescending(hair => hair.Anchored.y).First();
            // Back up beside the leg just shaved, clear of its hairs, and in over her knees.
            float beside = MathF.Sign(razor.Node.Anchored.x) * 420;
            if (razor.Node.Anchored.y + UILeghairScene.BladeY < Top)
            {
                MoveTo((beside, Bottom), blade, speed: 2400);
                MoveTo((beside, Top), blade, speed: 2400);
            }
            MoveTo((hair.Anchored.x, Top), blade, speed: 2400);
            MoveTo((hair.Anchored.x, Bottom), blade, speed: 1000);
        }, () => page.IsWin);
        Release();
    }
}
