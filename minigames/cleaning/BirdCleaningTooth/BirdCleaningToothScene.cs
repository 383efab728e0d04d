/*
 * Builds the crocodile, its lumps, eyes and bird, and hands the page the nodes it works with. The
 * page and controllers rely on this structure: lumps are direct children of the mouth, fragments
 * are children of their lump, and the beak tip hangs on the swinging body.
 */
namespace Plinkaroo.Levels.BirdCleaningTooth;

[Template("BirdCleaningToothPage")]
sealed class BirdCleaningToothScene : LevelScene<BirdCleaningToothPage>
{
    static readonly string[] Scraps = ["meat", "greens", "tartar"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.Crocodile = page.Child("crocodile").At(0, -190);
        var model = Page._crocodileInnerModel = Page.Crocodile.Child("innerModel");
        model.Image("body").At(330, 100);
        var mouth = Page._rtMouth = model.Image("mouth");
        Vector2[] places = [.. Row(6, (-505, 385), (205, -35)), .. Row(5, (-470, -450), (130, -350))];
        // Scraps take turns, so indexes 0, 3 and 6 are meat. The tilt stays between -45 and 44
        // degrees: index 4 gives 268 % 90 - 45 = 43.
        foreach (var (index, place) in places.Append((320, -215)).Index())
            Lump(mouth, Scraps[index % Scraps.Length], place, angle: index * 67 % 90 - 45);
        model.Image("foot").At(470, -800);
        Page.EyeController = model.Add(new BirdCleaningToothEyeController
        {
            eyes = [Eye(model, "leftEye", (290, 420)), Eye(model, "rightEye", (490, 350))],
        });
        Page.tinyDirtyCollection = page.Spawner("tinyDirtyCollection", "tinyDirty");
        Page.tinyDirtyCollection.size = 15;
        Page.starRoot = page.StarRoot((-560, 130), (-240, -560), (-170, -90), (170, -500), (110, -260), (-540, -620));
        page.NoHit();
        BuildBird(model.Child("bird").At(-120, 722));
    }

    static void Lump(Node mouth, string scrap, Vector2 at, float angle)
    {
        // ClickToothDirty tests the beak against this circle, not against the picture.
        var lump = mouth.Image(scrap).At(at).Turned(angle).CircleCollider(88).AsTrigger();
        // The bits stay hidden and kinematic until Burst throws the lump's children.
        foreach (var place in Ring(5, 36, (0, 0)))
            lump.Image(scrap + "Bit").At(place).Turned(place.Angle).Body(BodyType.Kinematic, gravity: 7, mass: 1.4f).Hide();
    }

    static Node Eye(Node model, string name, Vector2 at)
    {
        var eye = model.Image("eyeWhite").Named(name).At(at);
        // The order of these two matters: LookAt moves child 0 and Smile shows child 1.
        eye.Image("eyeBall").At(BirdCleaningToothEyeController.Rest);
        eye.Image("eyeSmile").Hide();
        return eye;
    }

    void BuildBird(Node node)
    {
        var bird = Page.bird = node.Add<BirdCleaningToothBirdController>();
        node.Image("leg").At(20, -140);
        var body = bird._rtBridBody = node.Image("plover").Named("model");
        bird._rtMouthTip = body.Child("mouthTip").At(-190, 30);
        bird._rtEye1 = body.Image("eye1").At(-62, 68);
        bird._rtEye2 = body.Image("eye2").At(-62, 68).Hide();
    }
}
