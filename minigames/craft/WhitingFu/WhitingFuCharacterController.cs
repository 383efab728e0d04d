namespace Plinkaroo.Levels.WhitingFu;

/// <summary>The pale tracing of the character: the inked brush wipes it away, and the ink under it shows.</summary>
sealed class WhitingFuCharacterController : CraftDirtMask<WhitingFuPage>
{
    public WhitingFuCharacterController() => (okPrecent, cleanForce, fadeSeconds) = (0.95f, 1, 0);

    public float OkPrecent => okPrecent;

    public bool IsAllOk => IsOk;

    protected override void OnOk()
    {
        base.OnOk();
        page.ShowFu();
    }
}
