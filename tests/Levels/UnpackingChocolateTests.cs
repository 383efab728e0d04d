using Plinkaroo.Levels.UnpackingChocolate;

namespace Plinkaroo.Tests.Food;

public class UnpackingChocolateTests
{
    /// <summary>A piece opens once every piece of one of its groups has flown off, and not before.</summary>
    [Fact]
    public void PieceOpensWhenAGroupIsEmpty()
    {
        var fourth = new UnpackingChocolatePieceInfo("pieceSticker4").Append(["pieceSticker1", "pieceSticker3"]);
        Assert.False(fourth.TryDisconnect("pieceSticker3"));
        Assert.False(fourth.TryDisconnect("pieceSticker2"));
        Assert.True(fourth.TryDisconnect("pieceSticker1"));

        var either = new UnpackingChocolatePieceInfo("x").Append(["a", "b"]).Append(["c"]);
        Assert.True(either.TryDisconnect("c"));
    }
}
