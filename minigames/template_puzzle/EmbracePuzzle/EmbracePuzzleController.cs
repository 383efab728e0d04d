namespace Plinkaroo.Levels.EmbracePuzzle;

sealed class EmbracePuzzleController : NormalPuzzlePieceControllerTemplate
{
    public string[] boLiDownAudio = ["boliguanda", "boliguanda2", "boliguanda3"];

    protected override void OnDown()
    {
        _PlaySFX("bolideng");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        _PlaySFX(boLiDownAudio[Rand.Int(0, 3)]);
        Vibrate();
    }

    protected override void OnOk() => Vibrate();
}
