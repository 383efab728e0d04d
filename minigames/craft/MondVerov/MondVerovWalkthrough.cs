namespace Plinkaroo.Levels.MondVerov;

sealed class MondVerovWalkthrough : Walkthrough<MondVerovPage>
{
    static readonly string[] Paints = ["white", "yellow", "red", "blue", "green", "black"];

    /// <summary>Where to drop on a block whose middle lies on another (the sky round the ears, the grass round the paws), in
    /// page units from its middle.</summary>
    static readonly Dictionary<string, Vector2> Aside = new()
    {
        ["sky_1"] = (-336, 100),
        ["cornerLeft_5"] = (-90, 0),
        ["cornerRight_5"] = (90, 0),
    };

    protected override void Play()
    {
        var table = Root["drawTable"];
        // A colour at a time, as a painter would: each block that wants it, copied from the card.
        foreach (var (i, paint) in Paints.Index())
        {
            foreach (var block in Root["drawPanel/slotPanel"].Children.Where(block => block.Name[^1] == (char)('1' + i)).ToList())
            {
                Drag(table[paint], ((Spot)block).Offset(Aside.GetValueOrDefault(block.Name)), speed: 1500);
                Wait(0.3f);
            }
        }
    }
}
