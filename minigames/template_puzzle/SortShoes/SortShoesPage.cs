namespace Plinkaroo.Levels.SortShoes;

/// <summary>Set the pairs of shoes out on the mat; the green boots fit either of their places. Won with the last pair.</summary>
sealed class SortShoesPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node))
            return;
        this.Present(Finished(Node["mat"]), (0, 300), 1.02f);
        Win();
    }
}

/// <summary>A pair of shoes: "up" lies as it was dropped until its first pick-up, "down" is carried and set out ever after.</summary>
sealed class SortShoesController() : PrefixGroupPiece("greenShoe")
{
    bool ShoesDown;

    Node upObj => Node["up"];

    Node downObj => Node["down"];

    Node downShadow => downObj["shadow"];

    protected override void OnDown()
    {
        downObj.Show();
        upObj.Hide();
        SetDownOrder(uIDepth.order);
        Vibrate();
        _PlaySFX(Node.Name is "shoe02" or "shoe06" ? "yifunaqi" : Group is not null ? "mutoudongdong" : "bunaqi");
        MoveDownShadow(ShoesDown ? (0, -30) : (4.5f, 30));
    }

    protected override void OnUp(bool isEnterArea)
    {
        isOk |= isEnterArea && Group is not null;
        MoveDownShadow((0, !ShoesDown ? 13.5f : Node.Name == "shoe06" ? -10.2f : -18.2f));
        ShoesDown = true;
    }

    protected override void OnOk()
    {
        SetDownOrder(5);
        Vibrate();
        _PlaySFX("ding");
    }

    void SetDownOrder(int order)
    {
        downObj.Get<UIDepth>().SetOrder(SortingLayer.GameUI, order);
        downShadow.Get<UIDepth>().SetOrder(SortingLayer.GameUI, order - 1);
    }

    void MoveDownShadow(Vector2 offset)
    {
        downShadow.KillTweens();
        downShadow.LocalMoveTo(offset, 0.17f);
    }
}
