namespace Plinkaroo.Levels.JuiceCollection;

sealed class JuiceCollectionWalkthrough : Walkthrough<JuiceCollectionPage>
{
    /// <summary>How far under its line the juice is let go: the stream still falling brings it up to the line.</summary>
    const float LetGoEarly = 0.035f;

    protected override void Play()
    {
        var grip = Root["jug/handle/grip"];
        for (int k = 0; k < 5; k++)
        {
            Until(() => page.CurCup != null && !page.isGamePause && page._curCupIndex == k);
            var cup = page.CurCup!;
            Press(grip);
            MoveTo(Root["tiltTo"], speed: 900);
            Until(() => cup.CurJuicePercent >= cup.TargetShare - LetGoEarly);
            Release();
            Until(() => page.isGamePause || page.IsWin);
        }
    }
}
