namespace Plinkaroo.Levels.PlaceUtensils;

/// <summary>
/// A farmhouse kitchen: a wooden rail of five numbered hooks on the tiled wall, under each hook the outline of the tool
/// that hangs there (ladle, turner, whisk, wooden spoon, masher), and the tools themselves in a heap on the worktop below.
/// </summary>
[Template("PlaceUtensilsPage")]
sealed class PlaceUtensilsScene : LevelScene<PlaceUtensilsPage>
{
    /// <summary>The tools in the order of their hooks.</summary>
    static readonly string[] Tools = ["ladle", "turner", "whisk", "spoon", "masher"];

    static readonly float[] HookX = [-560, -280, 0, 280, 560];

    /// <summary>Where the hook tips are, and the hanging hole in each tool's frame (canvas units from its centre).</summary>
    const float HookY = 820;

    static readonly Vector2 Hole = (0, 286);

    /// <summary>How the tools start, dropped in a heap over the floor: where and turned how far.</summary>
    static readonly (Vector2 At, float Angle)[] Heap =
    [
        ((-330, -620), 96), ((300, -610), -80), ((-120, -380), 64), ((360, -330), -112), ((-380, -120), 74),
    ];

    /// <summary>Which tool lies at which place of the heap.</summary>
    static readonly int[] HeapOrder = [2, 0, 4, 1, 3];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("rail").At(0, HookY + 90).NoHit();
        var places = page.Child(PlaceUtensilsPage.Places);
        foreach (var (x, i) in HookX.Select((x, i) => (x, i)))
        {
            var place = places.Child($"Hook{i + 1}").At(x, HookY).Sized(100, 100)
                .Body(BodyType.Kinematic).CircleCollider(45).AsTrigger();
            place.Image(Art[Tools[i]].EmptyPlace()).At(-Hole).NoHit();
            page.Label($"{i + 1}", 64, Color.Hex("5a3a2a")).At(x, HookY + 110).NoHit();
        }
        page.Child("Down").At(0, -850).Sized(1800, 160).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-770, 0).Sized(100, 2600).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(770, 0).Sized(100, 2600).Body(BodyType.Static).BoxCollider();
        foreach (var (tool, (at, angle)) in HeapOrder.Select((tool, k) => (tool, Heap[k])))
        {
            var item = page.Image(Tools[tool]).Named(PlaceUtensilsPage.ItemName(tool + 1)).At(at).Turned(angle).Depth(10)
                .Body(BodyType.Dynamic, gravity: 5).BoxCollider().CircleCollider(50, Hole).AsTrigger();
            var offset = item.Child("Offset").At(Hole).Sized(100, 100).NoHit();
            offset.Image("hookFront").NoHit().Active = false;
            item.Add(new PlaceUtensilsControler());
        }
        // The child who made the mess comes to the cupboards to see the rail full, tall beside the tools she dropped.
        page.Cheer("kidBunches", (0, -1230)).Scaled(1.25f);
        page.Child("rack").At(0, 520).Sized(1400, 820).NoHit().CelebratesOnWin(0.3f);
        // The wooden spoon lies on top of the heap, so it is the one to take first.
        page.FirstMoveHint(page[PlaceUtensilsPage.ItemName(4)], places["Hook4"]);
    }
}
