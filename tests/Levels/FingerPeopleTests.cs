using Plinkaroo.App;
using Plinkaroo.Levels.FingerPeople;

namespace Plinkaroo.Tests.BodyCare;

public class FingerPeopleTests
{
    static Node Root => Services.Levels.CurrentPage!.Node;

    static Node Piece(string name) => Root.Children.First(child => child.Name == name && child.Has<FingerPeopleController>());

    static Node Place(string name) => Root.Children.First(child => child.Name == name && !child.Has<FingerPeopleController>());

    /// <summary>A winning play only ever puts a piece on its own place; a wrong one must sit there without counting, and keep others off.</summary>
    [Fact]
    public void AHatOnAnotherFingerSitsThereButDoesNotCount()
    {
        using var rehearsal = new Rehearsal("FingerPeoplePage");
        rehearsal.Game.Run(0.5f);
        var top = Piece("HatTop");
        Mouse.Carry(top, Place("HatCrown").ScreenPosition);
        Assert.Equal(Place("HatCrown"), top.Parent);
        Assert.False(top.Get<FingerPeopleController>().isOk);

        // That place is taken now: the crown falls back down instead.
        var crown = Piece("HatCrown");
        Mouse.Carry(crown, Place("HatCrown").ScreenPosition);
        rehearsal.Game.Run(1);
        Assert.Equal(Root, crown.Parent);
        Assert.True(crown.Position.y < Place("HatCrown").Position.y - 3);
        Assert.False(Root.Get<FingerPeoplePage>().IsWin);
    }

    /// <summary>Over its own place, a hat drops on only while its middle is within the reach of the place's middle.</summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.1f, false)]
    public void AHatDropsOnOnlyWithinReachOfItsPlace(float worldUnitsAside, bool sits)
    {
        using var rehearsal = new Rehearsal("FingerPeoplePage");
        rehearsal.Game.Run(0.5f);
        var crown = Piece("HatCrown");
        Mouse.Carry(crown, Place("HatCrown").ScreenPosition + new Vector2(worldUnitsAside * Screen.UnitsPerWorldUnit, 0));
        Assert.Equal(sits, crown.Parent == Place("HatCrown"));
        Assert.Equal(sits, crown.Get<FingerPeopleController>().isOk);
    }
}
