namespace Plinkaroo.Levels.DressingUpScarecrow;

/// <summary>A garment. Once on, it is part of the beam and sways with it.</summary>
sealed class DressingUpScarecrowObjController : StorageItem
{
    const int Waistcoat = 6;

    protected override bool LiesFlat => true;

    protected override string DownSfx => Number switch
    {
        4 => "yifu4",
        Waistcoat or 10 => "yifu3",
        8 => "dianjibuliao",
        _ => "caodishasha2",
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        winOrder = targetTrans!.Get<UIDepth>().order;
        checkDistance = 3;
        depth.SetOrder(SortingLayer.GameUI, 1000);
    }

    protected override void OnOK()
    {
        base.OnOK();
        // The marker does not sway, and would show beside the garment.
        targetTrans!.FadeTo(0, 0.1f);
        if (Number == Waistcoat)
            Node["back"].Depth(10);
    }

    protected override void AdsorptionAnim()
    {
        var field = (DressingUpScarecrowPage)page;
        BounceToTarget(field.beam, onImpact: field.Check);
    }
}
