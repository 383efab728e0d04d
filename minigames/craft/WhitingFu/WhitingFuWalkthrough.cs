namespace Plinkaroo.Levels.WhitingFu;

sealed class WhitingFuWalkthrough : Walkthrough<WhitingFuPage>
{
    protected override void Play()
    {
        var brush = page.Brush;
        var cover = page.Character;
        // The brush is held by the end of its long handle, so the finger goes where that puts the tip.
        Vector3 Finger(Vector3 tipAt) => tipAt - (brush.TopPoint.Position - brush.Rt.Position);
        Press(brush.RtBrushModel);
        Until(() => !brush.Rt.IsTweening());
        // Dipped, written until dry, and dipped again.
        while (!cover.IsOk)
        {
            MoveTo(Finger(page.InkStone[0].Position));
            Until(() => brush.HasInk && !page.IsPlayingInkAnim);
            Clean(() => cover.DirtyPoints().Select(Finger), () => !brush.HasInk || cover.IsOk);
        }
        Release();
    }
}
