namespace Plinkaroo.Levels.UIGallery;

sealed class UIGalleryWalkthrough : Walkthrough<UIGalleryPage>
{
    protected override void Play()
    {
        Wait(0.6f);
        // Off the top of the heap first, so that no picture is dragged through the ones still lying there.
        while (All<PictureController>().Where(p => !p.IsOk && p.rig2D.Type != BodyType.Static).MaxBy(p => p.Node.Position.y) is { } picture)
        {
            Carry(picture, Root[picture.Node.Name + "_"]);
            Wait(0.5f);
        }
    }
}
