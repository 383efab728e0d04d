/*
 * Builds the shoe level: the sole with its five blobs of gum, and the stars, which start at scale
 * 0 until the page grows them at the win. A strand is a pair of ends with the same name, one fixed
 * to the sole and one that follows the blob's lump. Each end finds its partner by that name, and
 * the blob's controller gets both in its list. The page looks up "shoe" and "star" by name.
 */
namespace Plinkaroo.Levels.ChewinggumInShoes;

[Template("ChewinggumInShoesPage")]
sealed class ChewinggumInShoesScene : LevelScene<ChewinggumInShoesPage>
{
    /// <summary>
    /// The page wins on its fifth CheckWin call, so the number of rows must agree with its own
    /// count of blobs.
    /// </summary>
    static readonly (string Flavour, Color Hue, Vector2 Place)[] Blobs =
    [
        ("Pink", Hue.Pink, (-70, 680)),
        ("Violet", Hue.Violet, (170, 360)),
        ("Pink", Hue.Pink, (-160, 150)),
        ("Lime", Hue.Lime, (80, -300)),
        ("Pink", Hue.Pink, (-10, -700)),
    ];

    /// <summary>Each strand's place in its blob, and its width in world units.</summary>
    static readonly (Vector2 Place, float Width)[] Strands = [((-48, -16), 0.6f), ((46, 18), 0.66f), ((0, 0), 1.2f)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var shoe = page.Image("sole").Named("shoe").At(0, -110).NoHit();
        foreach (var (i, (flavour, hue, place)) in Blobs.Index())
            BuildBlob(shoe, shoe.Child($"0{i + 1}").At(place), flavour, hue);
        page.Cheer("kidBunches", (-480, -1235), delay: 0.35f).Scaled(0.5f);
        var stars = page.Child("star");
        foreach (var place in new Vector2[] { (-330, 620), (340, 260), (-250, -260), (260, -780) })
            stars.Image("twinkleStar").At(place).Sized(200, 235).Scaled(0).NoHit();
    }

    static void BuildBlob(Node shoe, Node blob, string flavour, Color hue)
    {
        blob.HitArea("grip", 300, 280);
        var item = blob.Bent($"gum{flavour}").Named("Item").Bones([Vector2.Zero, .. Ring(8, 125)]).Get<BentSprite>();
        item.SortingOrder = ChewinggumBoneController.RestOrder;
        var lump = blob.Image($"lump{flavour}").Named($"circle{blob.Name}").NoHit().Ordered(ChewinggumBoneController.RestOrder + 2);
        var controller = blob.Body(BodyType.Kinematic).Add(new ChewinggumBoneController { spriteRenderer = item, pullObj = lump });
        foreach (var (i, (place, width)) in Strands.Index())
        {
            // The first blob's strands are strand01_1 to strand01_3. The blob's name is part of it
            // because an end takes a near node of the same name for its partner.
            string name = $"strand{blob.Name}_{i + 1}";
            // The place is measured from the blob, but this end is a child of the shoe, so the
            // blob's own position is added.
            controller.gums.Add(StrandEnd(shoe.Child(name).At(blob.Anchored + place), hue, width));
            // Beside the lump's picture, whose own sorting would hide the line's.
            controller.gums.Add(StrandEnd(blob.Child(name).Follows(lump, place), hue, width));
        }
    }

    static ChewinggumController StrandEnd(Node end, Color hue, float width)
    {
        var line = new Line { Color = hue, Ink = 7, OpenEnds = true, Smooth = true, SortingOrder = ChewinggumBoneController.HeldOrder + 1 };
        // The trigger collider is what the partner's overlap search finds; without it the two ends
        // would never connect.
        return end.CircleCollider(10).AsTrigger().Add(new ChewinggumController { lr = end.Add(line), maxWidth = width });
    }
}
