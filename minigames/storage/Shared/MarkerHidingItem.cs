namespace Plinkaroo.Levels;

/// <summary>An item that lies flush, keeps its shadow on the way back to the board, and hides its place's marker when it lands.</summary>
abstract class MarkerHidingItem : StorageItem
{
    protected override bool LiesFlat => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        shadowBack = shadowUp;
    }

    protected override void OnOK()
    {
        base.OnOK();
        targetTrans!.FadeTo(0, 0.1f);
    }
}
