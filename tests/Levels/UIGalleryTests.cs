using Plinkaroo.App;
using Plinkaroo.Levels.UIGallery;

namespace Plinkaroo.Tests.Tidying;

public class UIGalleryTests
{
    /// <summary>The picture's middle decides where it hangs, not the finger: held by its top edge and let go with the finger
    /// inside its outline but the middle below it, it falls; let go with its middle over another picture's outline, it falls
    /// too. Only over its own outline does it hang, and the level waits for the glide to end before it is won.</summary>
    [Fact]
    public void OnlyThePicturesMiddleOverItsOwnOutlineHangsIt()
    {
        using var rehearsal = new Rehearsal("UIGalleryPage");
        var page = rehearsal.Opened<UIGalleryPage>(settle: 1.2f);
        var game = rehearsal.Game;
        float scale = Services.UI.UIScale;
        var cat = page.Node["pictures/cat"].Get<PictureController>();
        var catOutline = page.Node["cat_"].ScreenPosition;

        void Drag(Vector2 from, Vector2 to)
        {
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(30, from, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Input.Release(0);
            game.Run(1.2f);
        }

        // Held 170 above its middle, let go 100 below the outline's middle: the finger is in, the picture is not.
        Drag(cat.Node.ScreenPosition + new Vector2(0, 170 * scale), catOutline - new Vector2(0, 100 * scale));
        Assert.False(cat.IsOk);
        Assert.True(cat.rig2D.Type != BodyType.Static);
        Assert.True(cat.Node.ScreenPosition.y < catOutline.y - 400 * scale);

        Drag(cat.Node.ScreenPosition, page.Node["boat_"].ScreenPosition);
        Assert.False(cat.IsOk);
        Assert.True(cat.Node.ScreenPosition.y < catOutline.y - 400 * scale);

        Drag(cat.Node.ScreenPosition, catOutline);
        Assert.True(cat.IsOk);
        Assert.InRange((cat.Node.ScreenPosition - catOutline).Length, 0, 1);
        Assert.False(page.IsWin);
    }
}
