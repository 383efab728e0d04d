namespace Plinkaroo.Levels.EatTobeFat;

/// <summary>One food. Let go near his mouth, it is swallowed; anywhere else it flies home.</summary>
sealed class EatTobeFatFoodController : Controller<EatTobeFatPage>
{
    /// <summary>World units from the mouth within which a food counts as on it.</summary>
    const float MouthReach = 8;

    /// <summary>World units a food must move before it flies home on release.</summary>
    const float DragStart = 0.1f;

    public string sfxName = "binggannaqi";

    /// <summary>Crumbs on its plate, shown once it has been swallowed.</summary>
    public Node? plateCrumbs;
    public Vector2 posDelta;
    public Vector2 originPos;
    public Node checkPos = null!, targetPos = null!, imgTrans = null!;
    public Color color;
    public bool isInArea, isDown, isDrag, isEated;

    protected override void OnCreate()
    {
        originPos = Node.Position;
        checkPos = page.Node["people/checkPos"];
        targetPos = page.Node["people/targetPos"];
        imgTrans = Node["img"];
        color = Node["color"].Color;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsGameLevelPaused || isEated || page.isDown || isDown || Input.TouchCount >= 2)
            return;
        isDown = true;
        posDelta = (Vector2)Node.Position - e.World;
        Node.KillTweens();
        imgTrans.KillTweens();
        imgTrans.Scale = (1, 1);
        page.currentFood = Node;
        page.isDown = true;
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 200);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        _PlaySFX(sfxName);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isEated || !isDown || Input.TouchCount > 1 || IsGameLevelPaused)
            return;
        if (Vector2.Distance(Node.Position, originPos) > DragStart)
            isDrag = true;
        Node.Position = (e.World + posDelta).WithZ(-0.01f);
        isInArea = Vector2.Distance(imgTrans.Position, checkPos.Position) < MouthReach;
        if (page.canEat)
            page.SetMouth(isInArea ? 1 : 0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (Input.TouchCount <= 1)
            LetGo();
    }

    void LetGo()
    {
        if (isEated || !isDown)
            return;
        isDown = false;
        if (!isInArea || !page.canEat)
        {
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
            page.isDown = false;
            page.currentFood = null;
            page.SetMouth(0);
            if (isDrag)
            {
                isDrag = false;
                Node.KillTweens();
                Node.MoveTo(originPos.WithZ(0), 0.3f).Ease(Ease.OutBack);
                imgTrans.KillTweens();
                imgTrans.ScaleYTo(0.9f, 0.1f).Delay(0.15f).Then(imgTrans.ScaleYTo(1, 0.1f).Delay(0.25f));
            }
            Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 100);
            return;
        }
        Services.Plugin.Vibrate(20, 0, 1, 0.8f);
        _PlaySFX("chi" + Rand.Int(1, 3));
        Node.After(0.2f, () => _PlaySFX("chi" + Rand.Int(1, 3)));
        Node.After(0.4f, () => _PlaySFX("chi" + Rand.Int(1, 3)));
        isEated = true;
        page.Eat(Node, color, targetPos.Position + (0, 2, 0));
    }

    protected override void OnFocus(bool focused)
    {
        // A lost focus lets go, so the food is not held for good.
        if (!focused)
            LetGo();
    }
}
