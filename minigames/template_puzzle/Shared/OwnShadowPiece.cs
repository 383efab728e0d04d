namespace Plinkaroo.Levels;

/// <summary>A piece that moves and orders its child "shadow" itself, and keeps the scene's sorting order until it is picked up.</summary>
abstract class OwnShadowPiece(params string[] groups) : PrefixGroupPiece(groups)
{
    protected Node shadowTrans = null!;
    protected Vector2 originShadowPos = (10, -10);

    protected override void OnCreate()
    {
        needShadow = false;
        base.OnCreate();
        shadowTrans = Node["shadow"];
        shadowTrans.LocalPosition = originShadowPos;
    }

    protected override void OnStart() => PutShadowUnder(uIDepth.order);

    protected void PutShadowUnder(int order) => shadowTrans.Get<UIDepth>().SetOrder(SortingLayer.GameUI, order - 1);

    protected void SlideShadow(Vector2 offset, int underOrder, float seconds = 0.15f)
    {
        PutShadowUnder(underOrder);
        shadowTrans.KillTweens();
        shadowTrans.LocalMoveTo(offset, seconds);
    }
}
