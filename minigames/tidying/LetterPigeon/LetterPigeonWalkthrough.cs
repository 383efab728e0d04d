namespace Plinkaroo.Levels.LetterPigeon;

sealed class LetterPigeonWalkthrough : Walkthrough<LetterPigeonPage>
{
    protected override void Play()
    {
        // Each letter goes to the pigeon whose satchel matches its seal.
        while (!page.IsWin)
        {
            var letter = All<LetterPigeonLetterController>().FirstOrDefault(l => !l.isPut && l.Node.Parent == Root);
            if (letter == null)
            {
                Wait(0.3f);
                continue;
            }
            var pigeon = page.pigeonControllers.First(p => p.Node.Name.StartsWith(letter.Node.Name.Split('_')[0]));
            Carry(letter, pigeon);
            Wait(0.2f);
        }
    }
}
