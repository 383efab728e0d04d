namespace Plinkaroo.Levels;

/// <summary>A piece that vibrates when it is picked up, let go and settled, each time with the clip that its level names.</summary>
abstract class BuzzingPiece : NormalPuzzlePieceControllerTemplate
{
    protected abstract string? DownSfx { get; }

    protected abstract string? UpSfx { get; }

    protected virtual string? OkSfx => "ding";

    protected override void OnDown() => Feedback(DownSfx);

    protected override void OnUp(bool isEnterArea) => Feedback(UpSfx);

    protected override void OnOk() => Feedback(OkSfx);

    void Feedback(string? clip)
    {
        if (clip is not null)
            _PlaySFX(clip);
        Vibrate();
    }
}
