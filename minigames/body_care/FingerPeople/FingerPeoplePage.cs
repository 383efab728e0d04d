namespace Plinkaroo.Levels.FingerPeople;

/// <summary>Dress the finger people: drag each hat, and the eye mask, onto the finger that it belongs to. Won when every piece sits on its own place.</summary>
sealed class FingerPeoplePage : UILevel
{
    public List<FingerPeopleController> controllers = [];

    protected override void OnCreate()
    {
        foreach (var child in Node.Children)
            if (child.TryGet<FingerPeopleController>(out var piece))
                controllers.Add(piece);
    }

    public void CheckWin()
    {
        if (!controllers.All(piece => piece.isOk))
            return;
        this.Celebrate(Node["hand"]);
        Win();
    }
}
