/*
 * Tells by x alone whether a world point is over this place, and dips the place's picture before
 * it bobs without end, moving just the model child so that the lane can slide the node sideways at
 * the same time.
 */
namespace Plinkaroo.Levels.FrogCrossingTheRiver;

/// <summary>Something to land on.</summary>
sealed class FrogCrossingTheRiverPlaceOfWay : Component
{
    const float BobDepth = 0.15f;

    public PlaceType _placeType;

    /// <summary>World units; the frog lands anywhere within its width.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>Only a dynamic place dips and bobs.</summary>
    public enum PlaceType
    {
        StaticPlace,
        DynamicPlace,
    }

    public Node Point => Node["model/point"];

    public FrogCrossingTheRiverPlaceBundleController Bundle => field ??= Node.InParents<FrogCrossingTheRiverPlaceBundleController>();

    Node Model => Node["model"];

    public bool OnRange(Vector2 curPosition) => MathF.Abs(curPosition.x - Node.Position.x) <= Size.x / 2;

    public void DownAnim(float bottomY)
    {
        if (_placeType != PlaceType.DynamicPlace)
            return;
        // A dip may start while the endless bob still runs, and both set the model's y, so the old
        // motion goes first.
        Model.KillTweens();
        Model.LocalMoveYTo(bottomY, 0.2f).Then(Model.LocalMoveYTo(0, 0.2f).Ease(Ease.InQuad)).OnComplete(BuoraycyAnim);
        Model.ScaleTo(0.9f, 0.2f).Ease(Ease.InOutSine).Then(Model.ScaleTo(1, 0.2f).Ease(Ease.InOutSine));
    }

    void BuoraycyAnim() => Model.LocalMoveYTo(-BobDepth, 1).Ease(Ease.InOutSine).Yoyo(-1);
}
