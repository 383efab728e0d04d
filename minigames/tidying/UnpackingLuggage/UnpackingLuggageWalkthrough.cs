namespace Plinkaroo.Levels.UnpackingLuggage;

sealed class UnpackingLuggageWalkthrough : Walkthrough<UnpackingLuggagePage>
{
    protected override void Play()
    {
        // The slider moves a third of the finger's way: take it by the lower edge of its pull tab, so that the tab shows above
        // the finger, draw it a little way left along the seam, let go and take it again, until it runs away to the end by
        // itself.
        var slider = One<UnpackingLuggageZipperController>();
        var locker = slider.Node.Get<UIItemPointerLocker>();
        while (!locker.IsLocked)
        {
            Press(((Spot)slider.Node).Offset((0, -UnpackingLuggageScene.PullTabGrip * UnpackingLuggageScene.CaseScale)));
            MoveBy((-MathF.Min(200, slider.Node.ScreenPosition.x - 80), 0), speed: 900);
            Release();
        }
    }
}
