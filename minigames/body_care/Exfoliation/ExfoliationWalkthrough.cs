namespace Plinkaroo.Levels.Exfoliation;

sealed class ExfoliationWalkthrough : Walkthrough<ExfoliationPage>
{
    protected override void Play()
    {
        // Pick up the stone and rub each crusty patch until it drops off.
        var stone = One<ExfoliationStoneController>();
        // Hold it by its lower end, so that the stone stays in sight above the finger.
        Press(((Spot)stone).Offset((0, -70)));
        foreach (var info in page._deadSkinInfos.ToList())
            Rub(info.rt, () => !page._deadSkinInfos.Contains(info), tip: stone._rtCheckRange, speed: 1000);
        Release();
    }
}
