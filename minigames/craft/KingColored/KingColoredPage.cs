namespace Plinkaroo.Levels.KingColored;

/// <summary>
/// Paint the king by numbers. Press a paint pot, drag the drop of paint that comes up onto an area and let go: it slides into
/// the area and swells until it fills it, clipped to the area's shape. The right colour hides the number and shows a tick; a
/// wrong one keeps the number. Won at the drop that gives the last area its own colour.
/// </summary>
sealed class KingColoredPage : UILevel
{
    const int NoFinger = -1000;

    /// <summary>Ends the name of a drop that is still swelling.</summary>
    const string Growing = "_";

    /// <summary>The colour of the numbers on the pale areas.</summary>
    public static readonly Color NumberBrown = new(0.3921f, 0.196f, 0.0078f, 1);

    /// <summary>The paintable areas, under "obj/RefColors".</summary>
    public Node areas = null!;

    /// <summary>The drop of paint being dragged.</summary>
    public Node? currentColor;

    /// <summary>The drop template; its parent keys the drop pool.</summary>
    public Node colorObj = null!;

    public int curClickId = NoFinger;
    public bool isSelected;
    Vector3 brushScale;

    /// <summary>The paint's stencil-masked material for each area's stencil number, from 1.</summary>
    public Material[] maskMaterialTemplates = [];

    protected override void OnCreate()
    {
        colorObj = Node["ColorPool"][0];
        brushScale = colorObj.Scale;
        areas = Node["obj/RefColors"];
        foreach (var area in areas.Children)
            area.Add<AlphaRaycastFilter>();
        foreach (int i in new[] { 0, 2, 3 })
        {
            if (i < areas.ChildCount && areas[i].Find("num") is { } num)
                num.Get<Label>().Color = NumberBrown;
        }
    }

    protected override void OnStart() => Pool.Create(colorObj, size: 3, ColorReset);

    public void ColorReset(Node obj)
    {
        obj.Scale = brushScale;
        obj.Get<Renderer>().Material = null;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsWin || curClickId != NoFinger)
            return;
        curClickId = e.Id;
        if (Input.HitsAt(e.Position).Find(hit => hit.Name.StartsWith("Use")) is not { } swatch)
            return;
        isSelected = true;
        currentColor = GetColorPoint(swatch);
        currentColor.Position = e.World.WithZ(0);
        if (swatch.Name.Split('_') is [_, var areaName, ..])
            currentColor.Name = areaName;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsWin || e.Id != curClickId || !isSelected)
            return;
        currentColor?.Position = e.World.WithZ(0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (IsWin || e.Id != curClickId)
            return;
        curClickId = NoFinger;
        if (!isSelected || currentColor is not { } dab)
            return;
        isSelected = false;
        currentColor = null;
        if (Input.HitsAt(e.Position).FirstOrDefault() is { } area && area.Name.StartsWith("Color0"))
            Drop(area, dab);
        else
            dab.ScaleTo(0, 0.2f).OnComplete(() => Pool.Release(colorObj.Parent!, dab));
    }

    /// <summary>The portrait is finished: its ticks fade, so that the painting shows whole.</summary>
    public override void Win()
    {
        if (!IsWin)
        {
            foreach (var area in areas.Children)
                area.Find("True")?.FadeTo(0, 0.4f).Delay(0.3f);
        }
        base.Win();
    }

    /// <summary>
    /// A finger that was down when the window lost focus never reports its lift, and would hold the gesture for good: it counts as
    /// lifted where no area is, so the drop it carried shrinks back into the pool.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (focused || curClickId == NoFinger)
            return;
        curClickId = NoFinger;
        if (isSelected && currentColor is { } dab)
            dab.ScaleTo(0, 0.2f).OnComplete(() => Pool.Release(colorObj.Parent!, dab));
        isSelected = false;
        currentColor = null;
    }

    /// <summary>Takes a drop of the swatch's colour from the pool.</summary>
    public Node GetColorPoint(Node colorParent)
    {
        _PlaySFX("bo01");
        Vibrate();
        var dab = Pool.Get(colorObj.Parent!);
        dab.Color = colorParent["color"].Color;
        return dab.Show();
    }

    /// <summary>Whether every area's latest drop is its own colour.</summary>
    public static bool CheckAllMatch(Node areas)
    {
        foreach (var area in areas.Children)
        {
            if (area.Find("mask") is not { ChildCount: > 0 } mask)
                return false;
            var latest = mask[mask.ChildCount - 1].Name;
            if (latest != area.Name && latest != area.Name + Growing)
                return false;
        }
        return true;
    }

    void Drop(Node area, Node dab)
    {
        _PlaySFX("shuidi");
        Vibrate();
        if (area.Find("mask") is not { } mask || area.Find("num") is not { } num)
        {
            Log.Info("缺少目标区域或数字");
            return;
        }
        dab.SetParent(mask, keepWorldPose: true);
        dab.LocalPosition = dab.LocalPosition.WithZ(0);
        dab.AnchorTo(Vector2.Zero, 0.5f).Linear();
        int stencil = mask.Get<Renderer>().Material?.GetInt("_StencilRef") ?? 0;
        if (maskMaterialTemplates.ElementAtOrDefault(stencil - 1) is { } material)
            dab.Material = material;
        dab.Name += Growing;

        var tick = area.Find("True");
        num.KillFades();
        tick?.KillFades();
        if (dab.Name == area.Name + Growing)
        {
            if (CheckAllMatch(areas))
                Win();
            num.FadeTo(0, 0.1f);
            tick?.FadeTo(1, 0.1f);
        }
        else
        {
            num.FadeTo(1, 0.1f);
            tick?.FadeTo(0, 0.1f);
        }
        dab.ScaleTo(8, 1).OnComplete(() => Settle(dab, mask));
    }

    /// <summary>The drop has filled its area: older settled drops under it go back to the pool.</summary>
    void Settle(Node curObj, Node targetMask)
    {
        curObj.Name = curObj.Name[..^1];
        for (int i = 1; i < targetMask.ChildCount; i++)
        {
            if (!targetMask[0].Name.Contains(Growing))
                Pool.Release(colorObj.Parent!, targetMask[0]);
        }
    }

    /// <summary>An area takes a press or a drop only where its own picture is painted.</summary>
    public sealed class AlphaRaycastFilter : Component, IController, IHitFilter
    {
        Image? image;
        Node rt = null!;

        protected override void OnCreate()
        {
            image = Node.GetOrNull<Image>();
            rt = Node;
        }

        public bool AdmitsHit(Vector2 screenPoint) =>
            image?.Sprite is { } sprite && Services.Textures.IsAlphaAboveThreshold(rt, screenPoint, null, sprite);
    }
}
