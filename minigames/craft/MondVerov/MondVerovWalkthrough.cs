namespace Plinkaroo.Levels.MondVerov;

sealed class MondVerovWalkthrough : Walkthrough<MondVerovPage>
{
    static readonly string[] Paints = ["white", "yellow", "red", "blue", "green", "black"];

    protected override void Play()
    {
        var table = Root["drawTable"];
        // A colour at a time, as a painter would: each block that wants it, copied from the card.
        foreach (var (i, paint) in Paints.Index())
        {
            foreach (var block in Root["drawPanel/slotPanel"].Children.Where(block => block.Name[^1] == (char)('1' + i)).ToList())
            {
                Drag(table[paint], block, speed: 1500);
                Wait(0.3f);
            }
        }
    }
}
