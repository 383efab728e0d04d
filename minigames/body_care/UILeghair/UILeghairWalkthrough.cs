namespace Plinkaroo.Levels.UILeghair;

sealed class UILeghairWalkthrough : Walkthrough<UILeghairPage>
{
    /// <summary>Where a stroke starts, clear above the hairs, and ends, at her ankles.</summary>
    const float Top = 200, Bottom = -720;

    protected override void Play()
    {
        var razor = One<Leghair_ShaverController>();
        var blade = razor.Node["blade"];
        Press(razor);
        Repeat(() =>
        {
            var hair = page.LegNode.Children.Where(hair => hair.Get<Collider>().Enabled).MaxBy(hair => hair.Anchored.y)!;
            MoveTo((hair.Anchored.x, Top), blade, speed: 2400);
            MoveTo((hair.Anchored.x, Bottom), blade, speed: 1000);
        }, () => page.IsWin);
        Release();
    }
}
