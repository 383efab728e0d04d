namespace Plinkaroo.Levels.TrashDredge;

/// <summary>A stretch of the stream, which swells under the pointer.</summary>
sealed class TrashDredgeController : Component
{
    protected override void OnPressOver() => Node.Scale = Vector3.Lerp(Node.Scale, Vector3.One, 0.5f);
}
