using Plinkaroo.App;
using Plinkaroo.Levels.PokeBlindBox;

namespace Plinkaroo.Tests.Sensory;

public class PokeBlindBoxTests
{
    static int Pokes() => Mixer.Current.Played.Count(name => name.StartsWith("zhipo", StringComparison.Ordinal));

    /// <summary>Two boxes opened side by side leave no torn edge between them, only round the hole they make; poking an open
    /// box again counts, sounds and tears nothing.</summary>
    [Fact]
    public void TornEdgesOutlineTheHoleAndAnOpenBoxTakesNoMorePokes()
    {
        using var rehearsal = new Rehearsal("PokeBlindBoxPage");
        var game = rehearsal.Game;
        var page = (PokeBlindBoxPage)Services.Levels.CurrentPage!;
        game.Run(2);
        Assert.True(page.canMouseDown);

        void Poke(int index)
        {
            game.Input.Press(0, page.boxs[index].ScreenPosition);
            game.Step();
            game.Input.Release(0);
            game.Run(0.3f);
        }

        Poke(1);
        Poke(2);
        var grid = page.newBox!;
        string[] Cracks() => [.. grid.Children.Select(child => child.Name).Where(name => name.Length == 3 && name.All(char.IsDigit)).Order()];
        // Row 0: box 1's right edge and box 2's left edge meet and are gone; the rest of both outlines stays.
        Assert.Equal(["010", "012", "013", "020", "021", "022"], Cracks());
        int value = page.nowValue, sounds = Pokes();
        Poke(1);
        Assert.Equal(value, page.nowValue);
        Assert.Equal(sounds, Pokes());
        Assert.Equal(6, Cracks().Length);
    }

    /// <summary>Left alone, the shut boxes over the wanted toy rattle, and no others: neither the open ones nor those beside it.</summary>
    [Fact]
    public void OnlyTheShutBoxesOverTheToyRattle()
    {
        using var rehearsal = new Rehearsal("PokeBlindBoxPage");
        var game = rehearsal.Game;
        var page = (PokeBlindBoxPage)Services.Levels.CurrentPage!;
        game.Run(2);
        game.Input.Press(0, page.boxs[1].ScreenPosition);
        game.Step();
        game.Input.Release(0);
        var rocked = new bool[page.boxs.Length];
        for (int frame = 0; frame < 600; frame++)
        {
            game.Step();
            for (int i = 0; i < rocked.Length; i++)
                rocked[i] |= MathF.Abs(Maths.DeltaAngle(0, page.boxs[i].LocalAngle)) > 1;
        }
        var mask = page.MaskOf(0);
        var expected = Enumerable.Range(0, rocked.Length).Select(i => i != 1 && mask[i / PokeBlindBoxPage.Columns, i % PokeBlindBoxPage.Columns] == 1);
        Assert.Equal(expected, rocked);
    }
}
