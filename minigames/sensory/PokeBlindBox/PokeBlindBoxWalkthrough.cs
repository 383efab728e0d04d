namespace Plinkaroo.Levels.PokeBlindBox;

sealed class PokeBlindBoxWalkthrough : Walkthrough<PokeBlindBoxPage>
{
    protected override void Play()
    {
        for (int stage = 0; stage < 4; stage++)
        {
            // Wait for him to ask, then poke open the boxes where the toy in his bubble must be, until it jumps out.
            Until(() => page.canMouseDown && page.loopNumber == stage);
            var mask = page.MaskOf(stage);
            for (int i = 0; i < page.boxs.Length; i++)
            {
                if (mask[i / PokeBlindBoxPage.Columns, i % PokeBlindBoxPage.Columns] == 1 && page.canMouseDown)
                    Tap(page.boxs[i]);
            }
        }
    }
}
