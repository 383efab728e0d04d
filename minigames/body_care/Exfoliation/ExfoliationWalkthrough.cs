namespace Plinkaroo.Levels.Exfoliation;

sealed class ExfoliationWalkthrough : Walkthrough<ExfoliationPage>
{
    protected override void Play()
    {
        // Pick up the stone and rub each crusty patch until it drops off.
        var stone = One<ExfoliationStoneController>();
        // Hold it by its middle, so that the finger is on the stone wherever it goes.
        Press(stone);
        foreach (var info in page._deadSkinInfos.ToList())
            Rub(info.rt, () => !page._deadSkinInfos.Contains(info), tip: stone._rtCheckRange, speed: 1000);
        Release();
    }
}
