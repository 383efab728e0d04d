namespace Plinkaroo.Levels.FrogCrossingTheRiver;

/// <summary>One lane of the river: places that drift sideways and come round again.</summary>
sealed class FrogCrossingTheRiverPlaceBundleController : Component
{
    /// <summary>World units a second, to the right.</summary>
    public float _scrollSpeed = 3;
    public Vector2 _placeSize;
    public FrogCrossingTheRiverPlaceOfWay[] _places = [];

    Material? _waveMat;

    public int ScrollDir => _scrollSpeed >= 0 ? 1 : -1;

    /// <summary>Pictures a second by which the lane's water scrolls.</summary>
    public float scrollSpeed => -0.5f * ScrollDir;

    protected override void OnStart() => _waveMat = Node.Find("wave")?.Material;

    protected override void OnFrame() => ScrollXAnim();

    public void UpdatePlaceMove()
    {
        float half = _placeSize.x / 2;
        foreach (var place in _places)
            place.Node.X = Maths.Repeat(place.Node.X + _scrollSpeed * Time.Delta + half, _placeSize.x) - half;
    }

    /// <summary>The place under a world point, if there is one.</summary>
    public FrogCrossingTheRiverPlaceOfWay? CheckOnPlane(Vector2 pos) => _places.FirstOrDefault(place => place.OnRange(pos));

    void ScrollXAnim() => _waveMat?.TextureOffset = (Maths.Repeat(_waveMat.TextureOffset.x + scrollSpeed * Time.Delta, 1), 0);
}
