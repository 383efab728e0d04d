namespace Plinkaroo.Levels.StretchBread;

sealed class StretchBreadWalkthrough : Walkthrough<StretchBreadPage>
{
    protected override void Play()
    {
        while (page.passNum < StretchBreadPage.Boxes)
        {
            Until(() => page.hSlider.isActive && page.curBoxRt is { } box && !box.IsMoving());
            var size = page.curBoxRt!.Size;
            int packed = page.passNum;

            // Stretch the bread to the dashed loaf in the box: its width first, then its height, and drop it.
            SlideTo(page.hSlider, (size.x - StretchBreadPage.WidthMargin - StretchBreadPage.MinWidth) / StretchBreadPage.WidthRange);
            SlideTo(page.vSlider, (size.y - StretchBreadPage.HeightMargin - StretchBreadPage.MinHeight) / StretchBreadPage.HeightRange);
            Tap(page.btnFall);
            Until(() => page.passNum > packed || page.hSlider.isActive);
        }
    }

    /// <summary>
    /// Slides a knob along its track by its rim: the low slider's upper rim, so that the hand stays on the screen, and the
    /// height slider's lower rim, so that the hand pushing it up leaves the knob in view.
    /// </summary>
    void SlideTo(StretchBreadSliderController slider, float ratio)
    {
        var track = slider.Node;
        bool wide = slider == page.hSlider;
        // The height slider is turned a quarter, so its lower rim lies back along its own length.
        var rim = wide ? new Vector2(0, 85) : new Vector2(-85, 0);
        var to = track.ToWorld(new Vector2(-slider.width / 2 + slider.width * Maths.Clamp01(ratio), 0) + rim);
        Drag(((Spot)slider.handleRt).Offset(wide ? (0, 85) : (0, -85)), to, speed: 900);
    }
}
