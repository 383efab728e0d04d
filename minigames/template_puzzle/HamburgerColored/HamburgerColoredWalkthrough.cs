namespace Plinkaroo.Levels.HamburgerColored;

/// <summary>
/// Takes each layer's paint from the upper left of its pot's rim, so the pot's number stays in view, and carries it to the layer's
/// number; the flag's paint goes round the burger's side rather than over the bun.
/// </summary>
sealed class HamburgerColoredWalkthrough : Walkthrough<HamburgerColoredPage>
{
    /// <summary>Only the flag lies this high in the burger's frame.</summary>
    const float FlagAbove = 600;

    protected override void Play()
    {
        foreach (var area in Root["obj/RefColors"].Children.OrderBy(area => area.Name))
        {
            Press(((Spot)Root["Palette/Use_" + area.Name]).Offset((-70, 95)));
            if (area.Anchored.y > FlagAbove)
            {
                MoveTo((-660, -500));
                MoveTo((-660, 700));
            }
            MoveTo(area["num"]);
            Release();
            Wait(0.4f);
        }
    }
}
