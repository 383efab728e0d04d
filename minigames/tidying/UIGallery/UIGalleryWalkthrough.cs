namespace Plinkaroo.Levels.UIGallery;

sealed class UIGalleryWalkthrough : Walkthrough<UIGalleryPage>
{
    protected override void Play()
    {
        Wait(0.6f);
        // Off the top of a stack first, so that no picture is dragged through the ones still lying there; held by the lower
        // edge of its frame, so that the finger leaves the picture itself in view.
        while (All<PictureController>().Where(p => !p.IsOk && p.rig2D.Type != BodyType.Static).MaxBy(p => p.Node.Position.y) is { } picture)
        {
            Carry(((Spot)picture).Offset((0, -140)), Root[picture.Node.Name + "_"], tip: picture);
            Wait(0.5f);
        }
    }
}
