/*
 * Lays out the cake, the frame with its 22 spots, the board of charms and the tube. The node names
 * matter, since the page and the controllers find photo, creams, Board, visual and checkpos by
 * path. Creams and charms are both made here, and the page counts them down and up to move from
 * piping to pressing.
 */
namespace Plinkaroo.Levels.CreamGlue;

[Template("CreamGluePage")]
sealed class CreamGlueScene : LevelScene<CreamGluePage>
{
    /// <summary>
    /// The counts add up to 22, which has to equal both CreamGluePage.Charms and the number of
    /// Spots (6 + 5 + 6 + 5).
    /// </summary>
    static readonly (string Sprite, int Count)[] Charms = [("berry", 4), ("starCharm", 4), ("bow", 4), ("blossom", 4), ("sweet", 3), ("biscuit", 3)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The cake's front, under its iced top with the cat picture printed on it.
        page.Image("cakeSide").At(0, -680).NoHit();
        var photo = page.Image("frame").Named("photo").At(0, 150);
        photo.Image("catWaiting").Named("01");
        photo.Image("catBeaming").Named("02").Hide();
        var creams = photo.Child("creams");
        foreach (var spot in Spots())
        {
            photo.Image("mark").At(spot).ToBack();
            // Starts at scale 0, unseen until Extrusion grows it to 1; the tint alternates between
            // white and three tenths of the way to yellow.
            creams.Image("cream").At(spot).Scaled(0).Tinted(Color.Lerp(Color.White, Hue.Yellow, creams.ChildCount % 2 * 0.3f));
        }

        (Page.needMuti, Page.needStayDown) = (true, true);
        var board = new StorageBuilder<CreamGlueObjController>(page);
        foreach (var (charm, count) in Charms)
            board.Stock(Art[charm], count: count);
        page["Board"].AnchoredTo(0.5f, 0).At(0, CreamGluePage.BoardHidden);

        // Thick, so that a tube let go deep in the floor is still pushed up.
        page.Child("desk").Sized(1440, 4000).At(0, 900).Walls(thickness: 2000, openTop: true);
        var tube = page.Child("tube");
        // The body goes on before AddTube, because the controller looks it up in OnCreate.
        AddTube(tube.Sized(200, 200).At(0, -960).Turned(-90).Body(gravity: 6).Depth(50));
        page.FirstMoveHint(tube, to: creams.Children.MinBy(spot => Vector2.Distance(spot.Anchored, (0, -585))));
    }

    /// <summary>Clockwise round the frame.</summary>
    static IEnumerable<Vector2> Spots() =>
    [
        .. Row(6, (-475, 585), (475, 585)), .. Row(5, (475, 390), (475, -390)),
        .. Row(6, (475, -585), (-475, -585)), .. Row(5, (-475, -390), (-475, 390)),
    ];

    static void AddTube(Node tube)
    {
        var holder = tube.Child("visual");
        var picture = holder.Child("visual").BoxCollider(200, 560);
        // ShowOnly picks these two by order: 0 is the tube at rest, 1 the squeezed one.
        picture.Image("tube");
        picture.Image("tubeSqueezed").Hide();
        // Half of the collider's height of 560, so the nozzle is at its lower edge.
        holder.Child("checkpos").At(0, -280);
        tube.Add<CreamGlueController>();
    }
}
