/*
 * Lets a magnet stick wherever it is dropped, provided it lies wholly on one door and overlaps no
 * magnet already up. CheckIsInTargetArea makes that decision from the colliders, and OnOK records
 * the accepted position. PutBack returns to that record after a later bad drop.
 */
namespace Plinkaroo.Levels.Fridgemagnets;

sealed class FridgemagnetsStorageController : StorageItem
{
    const int RimPoints = 16;

    Vector2 _lastValidAnchoredPos;

    Collider _col => Node.Get<Collider>();

    FridgemagnetsPage _page => (FridgemagnetsPage)page;

    protected override void OnCreate()
    {
        base.OnCreate();
        needLock = false;
    }

    protected override void OnDown() => Feedback(Rand.Pick("dianchinaqi", "zhinaqi", "pintunaqi01", "pintunaqi02"));

    /// <summary>
    /// Exactly one door must hold the whole magnet. One straddling the gap between y 330 and 350 is
    /// inside neither, so false != false rejects it.
    /// </summary>
    protected override bool CheckIsInTargetArea() =>
        ColliderFullyInside(_page.polygon01) != ColliderFullyInside(_page.polygon02) && !IsOverlappingOthers();

    protected override void OnOK()
    {
        (_lastValidAnchoredPos, isBeReal) = (Node.Anchored, true);
        if (page.Node.Find("doorZones") is { Active: true } zones && !zones.IsTweening())
            zones.FadeTo(0, 0.3f).OnComplete(() => zones.Hide());
        Feedback(Rand.Pick("fangxiabingxiangtie01", "fangxiabingxiangtie02", "fangxiabingxiangtie03"));
    }

    protected override void AdsorptionAnim()
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
    }

    /// <summary>A magnet that has stuck before jumps back to where it was.</summary>
    protected override void PutBack()
    {
        // Until OnOK has run once there is no valid position to return to.
        if (!isBeReal)
        {
            base.PutBack();
            return;
        }
        isOk = true;
        PutDown(shadowUp);
        Node.AnchorJumpTo(_lastValidAnchoredPos, 20, 1, 0.15f);
    }

    /// <summary>
    /// Rim points are relative to the collider, so its offset is added before converting to world
    /// space. Testing corners is enough for a box because the doors are rectangles.
    /// </summary>
    bool ColliderFullyInside(Collider door) => Rim().All(point => door.Contains(Node.ToWorld(point + _col.Offset)));

    IEnumerable<Vector2> Rim() => _col switch
    {
        CircleCollider circle => Layout.Ring(RimPoints, circle.Radius),
        BoxCollider box => Layout.Grid(2, 2, box.Size),
        _ => ((PolygonCollider)_col).Paths.SelectMany(path => path),
    };

    /// <summary>
    /// Magnets still lying loose do not block a place.
    /// </summary>
    bool IsOverlappingOthers() =>
        page.cols.OfType<FridgemagnetsStorageController>().Any(other => other != this && other.isOk && _col.DistanceTo(other._col).Overlapped);
}
