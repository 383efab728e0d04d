namespace Plinkaroo.Levels.TransferStickers;

sealed class TransferStickersWalkthrough : Walkthrough<TransferStickersPage>
{
    protected override void Play()
    {
        var sticker = page.Sticker;
        Until(() => !page.Node.Get<UIItemPointerLocker>().IsLocked);
        // Rubbed all over with a fingertip, then the lifted bottom edge is pulled up and away.
        Clean(page.Mask);
        Release();
        Until(() => sticker.Node.HitTarget);
        Wait(0.3f);
        Drag(((Spot)sticker.Node).Offset((0, -190)), sticker.Node.Anchored + page.Node["hand"].Anchored + new Vector2(0, 620), speed: 900);
    }
}
