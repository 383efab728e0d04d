/*
 * Builds the freezer, its stock in the basket and the two glass doors over it. The slots are
 * divided into a left and a right list for the page, which switches their colliders as the doors
 * move. Both doors start closed, so every slot starts switched off.
 */
namespace Plinkaroo.Levels.OrganizeFreezer;

[Template("organizeFreezerPage")]
sealed class OrganizeFreezerScene : LevelScene<organizeFreezerPage>
{
    public static readonly Vector2 LeftHalf = (-335, 410);
    public static readonly Vector2 RightHalf = (335, 410);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("freezer").Named("freezer").At(0, 380);
        page.Image("basket").Named("basket").At(0, -710);
        var puzzle = new PuzzleBuilder<OrganizeFreezerController>(page, holder: "chipNode");
        puzzle.Alike("baxi", (-460, 710), (-180, 710));
        puzzle.Alike("sansebei", (-470, 375), (-170, 375));
        puzzle.Alike("nuomici", Row(3, (-515, 70), (-125, 70)));
        puzzle.Alike("dongbeidaban", Row(3, (125, 715), (515, 715)));
        puzzle.Alike("xiaoxueren", Row(3, (125, 375), (515, 375)));
        puzzle.Piece("bangbangtang01", (320, 70));
        puzzle.Scatter(Rect.Between((-640, -1120), (640, -320)), tilt: 25, smallest: 0.8f);
        // Split by the sign of X, so this must follow the last piece: a slot at -125 goes left,
        // one at 125 right.
        Page.leftObjs = [.. puzzle.Slots.Children.Where(place => place.X < 0)];
        Page.rightObjs = [.. puzzle.Slots.Children.Except(Page.leftObjs)];

        var doors = page.Child("door").Depth(8);
        // The left door travels +670, from -335 to 335, exactly over the right half; the other
        // makes the same trip the opposite way.
        doors.Image("door").Named("1").At(LeftHalf).Add<dooMoveController>().isLeftDoor = true;
        doors.Image("door").Named("2").At(RightHalf).Mirrored().Add<dooMoveController>();
        // Nothing can be stocked until a door has finished a slide and ToggleObjectCollider finds
        // both doors on one side.
        foreach (var place in puzzle.Slots.Children)
            place.Get<Collider>().Enabled = false;
        // a little customer comes up on the shop floor, glad of the full freezer, under where it stands at the end
        page.Cheer("toddler", at: (0, -1234), delay: 0.4f).Scaled(0.57f);
    }
}
