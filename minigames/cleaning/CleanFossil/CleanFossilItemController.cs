namespace Plinkaroo.Levels.CleanFossil;

/// <summary>A fossil under its heap of earth, which takes two passes of the brush.</summary>
sealed class CleanFossilItemController : DirtMask
{
    public bool isBone;

    public CleanFossilItemController() => (cleanForce, okPrecent) = (0.6f, 0.8f);

    protected override void OnOk()
    {
        base.OnOk();
        foreach (var part in Node["fossil"].Children)
            part[0].ShakePosition(0.1f, 13, vibrato: 60).Delay(0.2f);
        _PlaySFX(isBone ? "shitoudala" : "shitoupeng");
        Vibrate(20);
    }
}
