namespace Plinkaroo.Levels.UIBottle;

/// <summary>
/// Six bottles stand on the shelves with their labels turned away. Swipe sideways on a bottle to turn it: its label slides
/// across the face and comes round again from the other side. Let go with the label near the middle and it settles there,
/// and the cat reaches out to press a gold seal onto the bottle's neck. Won when all six face the front.
/// </summary>
sealed class UIBottlePage : UILevel
{
    public const int Bottles = 6;

    public Dictionary<BottleController, bool> bottleDic = [];
    public Node catHand = null!;

    protected override void OnCreate()
    {
        catHand = Node["hand"];
        catHand.Hide();
    }

    public void Check(BottleController child, bool ok)
    {
        bottleDic[child] = ok;
        if (bottleDic.Count == Bottles && bottleDic.Values.All(done => done))
            Win();
    }
}
