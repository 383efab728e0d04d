namespace Plinkaroo.Levels;

/// <summary>A colouring page that pops at a pot, drips at every drop and rings at a right one.</summary>
abstract class RingingColorPage : NormalColorPage
{
    protected Node areas => Node["obj/RefColors"];

    protected override void GetColorEvent(Node colorParent) => Sound("bo01");

    protected override void ErrorCallBack(Node targetArea) => Sound("shuidi");

    protected override void RightCallBack(Node targetArea)
    {
        Sound("shuidi");
        _PlaySFX("ding");
    }

    void Sound(string clip)
    {
        _PlaySFX(clip);
        Vibrate();
    }
}
