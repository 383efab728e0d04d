namespace Plinkaroo.LevelPlay;

/// <summary>
/// Colour by numbers. A press on a pot ("Use_Color03") gives a blob of paint; dropped on an area ("Color03") it sinks in and grows
/// until it fills it. The area's number fades when the colour is its own.
/// </summary>
public abstract class NormalColorPage : UILevel
{
    const int NoFinger = -1000;

    /// <summary>Ends the name of a brush that is still growing.</summary>
    const char Growing = '_';

    /// <summary>The brush in the hand, or null.</summary>
    Node? currentColor;

    Node pool = null!;
    int curClickId = NoFinger;

    protected override void OnStart()
    {
        var colorObj = Node["ColorPool"][0];
        var brushScale = colorObj.Scale;
        pool = Pool.Create(colorObj, size: 3, brush =>
        {
            brush.Scale = brushScale;
            brush.Get<Renderer>().Material = null;
        });
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsWin || curClickId != NoFinger)
            return;
        curClickId = e.Id;
        if (Input.HitsAt(e.Position).Find(hit => hit.Name.StartsWith("Use")) is not { } pot)
            return;
        currentColor = GetColorPoint(pot);
        currentColor.Position = e.World;
        if (pot.Name.Split('_') is [_, var colorName, ..])
            currentColor.Name = colorName;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!IsWin && e.Id == curClickId)
            currentColor?.Position = e.World;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (IsWin || e.Id != curClickId)
            return;
        curClickId = NoFinger;
        if (currentColor is not { } brush)
            return;
        currentColor = null;
        if (e.Hit is { } area && area.Name.StartsWith("Color0"))
            Paint(area, brush);
        else
            brush.ScaleTo(0, 0.2f).OnComplete(() => Pool.Release(pool, brush));
    }

    /// <summary>Whether the newest paint on each of the children is its own colour.</summary>
    protected static bool CheckAllMatch(Node areas) =>
        areas.Children.All(area => area["mask"].Children is [.., var newest] && newest.Name.TrimEnd(Growing) == area.Name);

    /// <summary>A pot has been pressed.</summary>
    protected abstract void GetColorEvent(Node colorParent);

    protected abstract void ErrorCallBack(Node targetArea);

    protected abstract void RightCallBack(Node targetArea);

    /// <summary>Called after every right drop.</summary>
    protected abstract void CheckWin();

    protected virtual Node GetColorPoint(Node colorParent)
    {
        GetColorEvent(colorParent);
        return Pool.Get(pool).Tinted(colorParent["color"].Color).Show();
    }

    /// <summary>The brush has become a child of an area's mask.</summary>
    protected virtual void OnSunk(Node brush, Node mask) { }

    void Paint(Node area, Node brush)
    {
        if (area.Find("mask") is not { } mask || area.Find("num") is not { } num)
        {
            Log.Info("缺少目标区域或数字");
            return;
        }
        brush.SetParent(mask);
        brush.AnchorTo(Vector2.Zero, 0.5f).Linear();
        OnSunk(brush, mask);
        bool isRight = brush.Name == area.Name;
        brush.Name += Growing;
        num.KillFades();
        num.FadeTo(isRight ? 0 : 1, 0.1f);
        brush.ScaleTo(8, 1).OnComplete(() =>
        {
            brush.Name = brush.Name.TrimEnd(Growing);
            while (mask.ChildCount > 1 && mask[0] != brush && !mask[0].Name.Contains(Growing))
                Pool.Release(pool, mask[0]);
        });
        if (!isRight)
        {
            ErrorCallBack(area);
            return;
        }
        RightCallBack(area);
        CheckWin();
    }
}
