namespace Plinkaroo.Levels.UIGallery;

/// <summary>The gallery's pictures have fallen to the floor. Lift each one up to the wall and let go with it over its own
/// outline, and it hangs; anywhere else it falls again. Won once every picture hangs.</summary>
sealed class UIGalleryPage : UILevel
{
    /// <summary>The gravity scale of a picture that is not held: they drop smartly to the floor.</summary>
    public const float Fall = 9.8f;

    public Node pictures = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        pictures = Node["pictures"];
    }

    protected override void OnStart()
    {
        foreach (var picture in pictures.Children)
            if (picture.TryGet(out Body? body))
                body!.GravityScale = Fall;
    }

    public void CheckWin()
    {
        if (pictures.Children.Select(c => c.GetOrNull<PictureController>()).All(p => p is null || p.IsOk))
            Win();
    }
}
