namespace Plinkaroo.Levels.UIEpilate;

/// <summary>The one thick hair, which flies on in the direction of the pull when it comes out.</summary>
sealed class EpilateHairController : StretchableHair
{
    /// <summary>World units a second.</summary>
    const float ThrowSpeed = 30;

    public EpilateHairController() => _lineWidthRange = (36, 10);

    protected override Ease RestoreEase => Ease.OutCubic;

    public void Throw(Vector2 worldPos)
    {
        CurlBack(0.4f, widthSeconds: 0.2f);
        Node.After(0.05f, () => DropFrom(worldPos, (worldPos - Node.Position.XY).Normalized * ThrowSpeed, _ConvertUILocalToWorldLength(600)));
        Node.After(2, () => Node.Hide());
    }
}
