/*
 * While the brush moves, it rubs the dirt and takes foam off under its bristles, with a buzz and
 * now and then a sound if foam came off.
 */
namespace Plinkaroo.Levels.CleaningAirConditioner;

sealed class CleaningAirConditionerBrushController() : CleaningAirConditionerTool("mutoudala")
{
    /// <summary>The bristles.</summary>
    public Node _rtCheck = null!;

    float _dragAmount;
    Cooldown sound;

    protected override void OnMove(PointerEvent e)
    {
        base.OnMove(e);
        page.CleanDirty(_rtCheck);
        if (page.CleanBubble(_rtCheck))
            TryPlayMudAudioClip(e.Delta.Length);
    }

    void TryPlayMudAudioClip(float amountDelta)
    {
        _dragAmount += amountDelta;
        Vibrate(Rand.Int(8, 15));
        // Moves of 60 each stay silent at 60 and may sound at 120.
        if (_dragAmount <= 100 || !sound.Ready(0.1f))
            return;
        _dragAmount = 0;
        _PlaySFX("tu").SetVolume(Rand.Float(0.8f, 1)).SetPitch(Rand.Float(0.8f, 1));
    }
}
