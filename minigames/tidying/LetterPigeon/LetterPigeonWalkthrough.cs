namespace Plinkaroo.Levels.LetterPigeon;

sealed class LetterPigeonWalkthrough : Walkthrough<LetterPigeonPage>
{
    protected override void Play()
    {
        // Each letter goes to the pigeon whose satchel matches its seal. The finger takes it by its lower edge, so the
        // letter shows above the fingertip as it is lowered into the satchel.
        while (!page.IsWin)
        {
            var letter = All<LetterPigeonLetterController>().FirstOrDefault(l => !l.isPut && l.Node.Parent == Root);
            if (letter == null)
            {
                Wait(0.3f);
                continue;
            }
            var pigeon = page.pigeonControllers.First(p => p.Node.Name.StartsWith(letter.Node.Name.Split('_')[0]));
            Press(((Spot)letter.Node).Offset((0, -60)));
            MoveTo(((Spot)pigeon.bagRt).Offset((0, 50)));
            Release();
            Wait(0.2f);
        }
    }
}
