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

    /// <summary>Slides a knob by its upper rim, across its track, so that the hand stays on the screen over the low slider.</summary>
    void SlideTo(StretchBreadSliderController slider, float ratio)
    {
        var track = slider.Node;
        var rim = new Vector2(0, 85);
        var to = track.ToWorld(new Vector2(-slider.width / 2 + slider.width * Maths.Clamp01(ratio), 0) + rim);
        Drag(((Spot)slider.handleRt).Offset(slider == page.hSlider ? rim : Vector2.Zero), to, speed: 900);
    }
}
