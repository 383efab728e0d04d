/*
 * Drags four stones out of the tread one after another, noting each stone's sprite first, then
 * compares those sprites with the pebbles showing in the pail, in the order the stones came out.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.ClearingTire;

namespace Plinkaroo.Tests.Cleaning;

public class ClearingTireTests
{
    /// <summary>Every stone worked out of the tread shows in the pail as the same stone, one more for each.</summary>
    [Fact]
    public void EachFreedStoneLandsInThePailAsItself()
    {
        using var rehearsal = new Rehearsal("ClearingTirePage");
        var page = rehearsal.Opened<ClearingTirePage>();
        var stones = page._rtTireStoneCollection.InChildrenAll<ClearingTireTinyStoneController>(includeInactive: false).Take(4).ToList();
        var looks = new List<Sprite?>();
        foreach (var stone in stones)
        {
            looks.Add(stone.Node["model"].Sprite);
            // A stone at x = 120 gives -1 and one at x = -120 gives 1, so the strokes run towards
            // x = 0.
            float inwards = -Maths.Sign(stone.Node.X);
            for (int stroke = 0; stroke < 20 && !stone.IsLocked; stroke++)
            {
                var from = stone.Node.ScreenPosition;
                Mouse.Drag(from, from + new Vector2(inwards * 330, 0), 20);
                rehearsal.Game.Step();
            }
            Assert.True(stone.IsLocked, "the stone did not come out");
            rehearsal.Game.Run(0.2f);
        }

        var pail = page.Node["pail"];
        var shown = Enumerable.Range(0, 9).Select(i => pail[$"pebble{i}"]).Where(pebble => pebble.Active).ToList();
        Assert.Equal(looks, shown.Select(pebble => pebble.Sprite));
        // With four identical sprites the comparison above would pass in any order, so at least
        // two must differ.
        Assert.True(looks.Distinct().Count() > 1);
    }
}
