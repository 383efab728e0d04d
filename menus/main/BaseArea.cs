namespace Plinkaroo.Menus;

/// <summary>A page that is told when the menu scrolls onto it and off it.</summary>
interface IBaseArea
{
    /// <summary>The delta is +1 or -1 for a step to a higher or lower page, 0 for a jump.</summary>
    void EnterArea(int pageDelta);

    void LeaveArea(int pageDelta);
}

/// <summary>One page of the main menu.</summary>
abstract class BaseArea : Controller, IBaseArea
{
    public bool IsAreaEntered { get; private set; }

    public void EnterArea(int pageDelta)
    {
        IsAreaEntered = true;
        OnEnterArea(pageDelta);
    }

    public void LeaveArea(int pageDelta)
    {
        IsAreaEntered = false;
        OnLeaveArea(pageDelta);
    }

    protected virtual void OnEnterArea(int pageDelta) { }

    protected virtual void OnLeaveArea(int pageDelta) { }
}
