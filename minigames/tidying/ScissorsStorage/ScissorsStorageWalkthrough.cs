namespace Plinkaroo.Levels.ScissorsStorage;

sealed class ScissorsStorageWalkthrough : Walkthrough<ScissorsStoragePage>
{
    /// <summary>The tailor's shears first, as the hint shows, then the rest from the left of the board.</summary>
    static readonly string[] Order = ["shears", "pinking", "kidScissors", "tape", "ruler"];

    protected override void Play()
    {
        var outlines = Root["answerCollection"];
        var tools = Root["itemCollection"];
        foreach (var name in Order)
        {
            Carry(tools[name].Get<ScissorsStorageController>(), outlines[name]);
            Wait(0.4f);
        }
    }
}
