namespace Plinkaroo.Levels.SawingWood;

sealed class SawingWoodWalkthrough : Walkthrough<SawingWoodPage>
{
    protected override void Play()
    {
        // Take the saw by its grip and saw to and fro, in long strokes, until the end of the log drops off.
        Spot grip = Root.Descendants().First(n => n.Name == "grip");
        Press(grip);
        // The finger keeps to the grip as the saw sinks; the saw runs only part of the way with each stroke.
        while (!page.isCut)
        {
            MoveTo(grip.Offset((-300, 0)), speed: 2600);
            MoveTo(grip.Offset((200, 0)), speed: 2600);
        }
        Release();
    }
}
