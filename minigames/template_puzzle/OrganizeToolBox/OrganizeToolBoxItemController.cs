/*
 * Handles the tools, screws and sorting box as they are dragged into the case, with a sound by
 * name. Settling the box also opens its compartments, which the caps need.
 */
namespace Plinkaroo.Levels.OrganizeToolBox;

sealed class OrganizeToolBoxItemController() : PrefixGroupPiece("Screw")
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 192, -192);
    }

    protected override void OnDown()
    {
        Vibrate();
        PlayEFF();
    }

    protected override void OnUp(bool isEnterArea)
    {
        Vibrate();
        PlayEFF();
        // Only grouped screws count at once on release; the rest get no isOk here.
        if (isEnterArea && Group is not null)
            isOk = true;
    }

    protected override void OnOk()
    {
        Vibrate();
        // The compartments are hidden until now, so a cap cannot be sorted while the box is still
        // outside the case.
        if (Node.Name == "Box")
            Node["Collision"].Active = true;
    }

    void PlayEFF() => _PlaySFX(Node.Name switch
    {
        "Item01" => "meigongdao",
        "Item02" => "daimao",
        "Item03" => "suliaoda2",
        "Item04" or "Item05" => "ningluosi",
        "Item06" or "Item07" or "Item08" or "Item09" or "Item10" => "jinshuhuala",
        "Box" => "suliaoda",
        _ => "jinshuding",
    });
}
