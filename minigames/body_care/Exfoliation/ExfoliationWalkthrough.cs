namespace Plinkaroo.Levels.Exfoliation;

sealed class ExfoliationWalkthrough : Walkthrough<ExfoliationPage>
{
    protected override void Play()
    {
        // Pick up the stone and rub each crusty patch until it drops off.
        var stone = One<ExfoliationStoneController>();
        Press(stone);
        foreach (var info in page._deadSkinInfos.ToList())
            Rub(info.rt, () => !page._deadSkinInfos.Contains(info), tip: stone._rtCheckRange);
        Release();
        // Let go, and leave the finger by the stone on the mat while the foot is set down.
        Wait(0.3f);
        MoveTo(stone);
    }
}
