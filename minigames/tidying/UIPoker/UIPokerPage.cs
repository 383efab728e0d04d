namespace Plinkaroo.Levels.UIPoker;

/// <summary>
/// Six number cards stand fanned in a wooden holder, 1 to 6 in a muddle (the first always shows 4). Drag a card sideways
/// along the fan: as its face passes a neighbour's the two trade places. Let go and the face slides back into its slot.
/// Won as soon as the six run in order, rising or falling.
/// </summary>
sealed class UIPokerPage : UILevel
{
    const string FacePath = "atles/ui/page/check/pokerPage/img_pokerpage_";

    /// <summary>The first card always shows this number, so the hand never starts in order.</summary>
    const int FirstCard = 4;

    public Node pokerNode = null!;

    /// <summary>The lowest world y a card face may take.</summary>
    public float minY = -10;

    public bool isWin;

    public List<pokerController> cards = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        pokerNode = Node["hand1/pokers"];
        var sprites = new List<Sprite>();
        for (int i = 1; i <= 6; i++)
            sprites.Add(Services.Resources.Load<Sprite>(FacePath + i)!);
        int n = 0;
        foreach (var card in pokerNode.Children)
        {
            var sprite = n++ == 0 ? sprites[FirstCard - 1] : sprites[Rand.Int(0, sprites.Count)];
            card.Sprite = sprite;
            card["Image"].Sprite = sprite;
            card.Name = sprite.Name.Replace("img_pokerpage_", "");
            sprites.Remove(sprite);
            cards.Add(card.Get<pokerController>());
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        minY -= 1;
        foreach (var card in cards)
            card.Move();
    }

    /// <summary>Moves a card into the neighbouring slot and the card that was there into its old one.</summary>
    public void DragOtherPoker(pokerController ctrl, int curIndex, int tarIndex)
    {
        if (IsWin || IsGameLevelPaused)
            return;
        int last = pokerNode.ChildCount - 1;
        curIndex = Math.Clamp(curIndex, 0, last);
        tarIndex = Math.Clamp(tarIndex, 0, last);
        if (curIndex == tarIndex)
            return;
        ctrl.Node.SiblingIndex = tarIndex;
        ctrl.pokerIndex = tarIndex;
        var other = pokerNode[curIndex].Get<pokerController>();
        other.Node.SiblingIndex = curIndex;
        other.pokerIndex = curIndex;
        other.Move();
    }

    /// <summary>After a release the cards show only their faces.</summary>
    public void EndDragOtherPoker()
    {
        if (IsWin || IsGameLevelPaused)
            return;
        foreach (var card in pokerNode.Children)
        {
            card.Get<Graphic>().Enabled = false;
            card["Image"].Active = true;
        }
    }

    /// <summary>The first two cards set the direction; every following pair must go the same way.</summary>
    public void CheckWin()
    {
        var numbers = pokerNode.Children.Select(card => int.Parse(card.Name)).ToList();
        bool falling = numbers[0] > numbers[1];
        for (int i = 2; i < numbers.Count; i++)
        {
            if ((numbers[i - 1] > numbers[i]) != falling)
                return;
        }
        isWin = true;
        Services.Sounds.PlayEFF("ding", 1, 1);
        Win();
    }
}
