/*
 * Plays one room puzzle in a fixed order: the box is tapped, then the flower is tried at flower03,
 * which throws it out, and at flower02, which keeps it. Each place gets its own piece before the
 * flower.
 */
using Plinkaroo.App;

namespace Plinkaroo.Tests.Puzzles;

public class PaintersRoomTests
{
    [Fact]
    public void ThePaintJarThrowsTheFlowerOutAndTheVaseKeepsIt()
    {
        using var rehearsal = new Rehearsal("MarrowbysRoomPage");
        var room = Services.Levels.CurrentPage!.Node;
        var flower = room["flower"].Get<NormalPuzzlePieceControllerTemplate>();
        void Put(string thing, string place)
        {
            // Starting every carry from one spot, unturned, makes the flower's second try
            // independent of where it was thrown.
            room[thing].At(300, 400).Turned(0);
            Mouse.Carry(room[thing], room["triggers"][place].ScreenPosition);
            rehearsal.Game.Run(3);
        }

        rehearsal.Game.Run(0.1f);
        Mouse.Carry(room["box"], room["box"].ScreenPosition);
        rehearsal.Game.Run(3);
        Put("piece03", "piece03");
        Put("flower", "flower03");
        Assert.Equal(2, Mixer.Current.Played.Count(clip => clip == "so"));
        Assert.False(flower.isOk);
        Assert.True(flower.Node.Y < -400);
        Put("piece02", "piece02");
        Put("flower", "flower02");
        Assert.True(flower.isOk);
    }
}
