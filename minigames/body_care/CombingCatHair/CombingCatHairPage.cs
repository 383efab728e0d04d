namespace Plinkaroo.Levels.CombingCatHair;

/// <summary>
/// Comb the loose tufts of fur off the cat. Only downward strokes comb: a tuft that fits wholly between the teeth on
/// the way down fades away, one that the teeth only brush bends aside. Won once every tuft is gone.
/// </summary>
sealed class CombingCatHairPage : UILevel;

/// <summary>A loose tuft of fur on the cat. Its first child is its picture.</summary>
sealed class CatHairController : Controller<CombingCatHairPage>
{
    /// <summary>The picture's angle when the tuft was made, which it springs back to.</summary>
    public float initialRotation;

    public bool isInAnim;
    public bool isFade;
    public bool isOK;

    public Node Picture => Node[0];

    protected override void OnCreate() => initialRotation = Picture.LocalAngle;
}
