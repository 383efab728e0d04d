namespace Plinkaroo.Levels.TransferStickers;

/// <summary>The dry face of the paper: rubbing wets it through, and the picture under it shows.</summary>
sealed class TransferStickersMaskController : CraftDirtMask<TransferStickersPage>
{
    public TransferStickersMaskController() => (okPrecent, cleanForce, fadeSeconds, fadeEase) = (0.93f, 1, 0.15f, Ease.Linear);
}
