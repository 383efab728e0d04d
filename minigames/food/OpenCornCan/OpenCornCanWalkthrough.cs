namespace Plinkaroo.Levels.OpenCornCan;

sealed class OpenCornCanWalkthrough : Walkthrough<OpenCornCanPage>
{
    protected override void Play()
    {
        var opener = page.tool;
        // Tap the tin: it comes forward and the opener hops in.
        Tap(Root["canobj"]);
        Until(() => !opener.Node.IsTweening());
        // Carry the opener onto the rim, where it clamps on.
        Carry(opener, page.Node["canobj/can/pos01"]);
        Until(() => opener.isad);
        // Rub back and forth on it to crank it round the lid.
        Press(opener);
        Scrub((140, 0), () => page.IsWin);
        Release();
    }
}
