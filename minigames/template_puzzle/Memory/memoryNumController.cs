/*
 * Handles a card's drag: it is lifted above the rest while held, goes back to its first place if
 * dropped outside a slot, and otherwise has the page check whether the board is full.
 */
namespace Plinkaroo.Levels.Memory;

/// <summary>A number card. Its first child is the figure, whose own first child is the card's shadow.</summary>
sealed class memoryNumController : NormalPuzzlePieceControllerTemplate<memoryPage>
{
    public const int RestingOrder = 10;

    Vector3 startPos;

    protected override void OnStart() => startPos = Node.Position;

    protected override void OnDown()
    {
        Stack(20);
        _PlaySFX("tiezhi1");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        Stack(RestingOrder);
        if (!isEnterArea)
        {
            Node.MoveTo(startPos, 0.15f);
            return;
        }
        page.isfull();
        _PlaySFX("tiezhi2");
        Vibrate();
    }

    protected override void OnOk() => Vibrate();

    /// <summary>
    /// Keeps the shadow just under the card and the figure just over it: at rest 9, 10, 11.
    /// </summary>
    void Stack(int order)
    {
        SetOrder(order);
        Node[0].Get<UIDepth>().SetOrder(SortingLayer.GameUI, order + 1);
        Node[0][0].Get<UIDepth>().SetOrder(SortingLayer.GameUI, order - 1);
    }
}
