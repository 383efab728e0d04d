namespace Plinkaroo.LevelPlay;

/// <summary>The geometry of a picture that folds back.</summary>
public static class PeelFold
{
    /// <summary>An exactly upright fold has no slope, so a pull is never quite level.</summary>
    const float LeastRise = 0.1f;

    /// <summary>The picture's own peel material; it is given one if it has none.</summary>
    public static PeelMaterial OwnPeel(this Node picture) =>
        picture.Get<Graphic>().Material is PeelMaterial ? picture.OwnMaterial<PeelMaterial>() : (PeelMaterial)(picture.Get<Graphic>().Material = new PeelMaterial());

    /// <summary>Folds the picture so that a corner lands so far away. Both are in the units of the picture's rectangle.</summary>
    public static void FoldOver(this PeelMaterial material, Rect rect, Vector2 corner, Vector2 travel)
    {
        if (MathF.Abs(travel.y) < LeastRise)
            travel.y = travel.y > 0 ? LeastRise : -LeastRise;
        var middle = rect.UvOf(corner + travel / 2);
        material.K = -travel.x * rect.width / (travel.y * rect.height);
        material.B = middle.y - material.K * middle.x;
        material.NeedReverse = -Maths.Sign(travel.y);
    }
}
