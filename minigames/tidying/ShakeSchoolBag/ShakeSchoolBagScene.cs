namespace Plinkaroo.Levels.ShakeSchoolBag;

/// <summary>
/// Lily's bedroom. The opening shows Lily wondering where her book is; then her stuffed, smelly school bag drops onto the rug,
/// is turned upside down and shaken out over the floor until the book falls; the end shows her hugging it.
/// </summary>
[Template("ShakeSchoolBagPage")]
sealed class ShakeSchoolBagScene : LevelScene<ShakeSchoolBagPage>
{
    /// <summary>Where Lily's face lies in her picture's frame, where her glance starts.</summary>
    static readonly Vector2 Face = (283.3f, 578);

    /// <summary>The shaking scene sits low, so that the bag, lifted to its height in that frame, hangs in the middle of the room.</summary>
    const float Part02Y = -300;

    static readonly string[] Looks = ["pencil", "eraser", "paper", "sock", "core", "crayon"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = page.Child("root").Sized(Screen.Size);

        var part01 = root.Child("part01").Sized(Screen.Size);
        var people = part01.Child("people").At(-150 - Face.x, -330 - Face.y);
        Bust(people, Face - new Vector2(0, 5.5f), "eye", "mouth");
        var bubble = part01.Image("bubble").At(260, 420).NoHit().Hide();
        bubble.Image("lostBook").Named("book").At(-90, 20).NoHit().Hide();
        bubble.Image("question").At(140, 20).NoHit().Hide();

        var part02 = root.Child("part02").At(0, Part02Y).Sized(Screen.Size);
        part02.Child("targetPos").At(0, -150);
        part02.Child("targetPos_book").At(250, -520);
        part02.Child("limitArea").At(0, 790).Sized(700, 300);
        part02.Image("shadow").At(0, -470).Sized(620, 120).NoHit().Depth(5).Hide();
        var bag = part02.HitArea("bag", 560, 640).At(0, 3000);
        var visual = bag.Image("bag").Named("visual").NoHit();
        visual.Image("bagStuff").Named("objs").At(0, 250).NoHit();
        bag.Child("bornPos").At(0, 300);
        var book = bag.Child("book").Sized(500, 640).Hide();
        book.Image("lostBook").NoHit();
        book.Image("puff").Named("par").At(0, -300).Tinted(Hue.Cream).NoHit().Hide();
        var clouds = bag.Child("par").Hide();
        foreach (var (i, x) in new[] { -170f, -40f, 90f, 200f }.Index())
            clouds.Image("stink").Named($"stink{i + 1}").At(x - 42, 120 + 30 * (i % 2)).Turned(i * 20 - 30).NoHit().Hide();
        bag.With<ShakeSchoolBagController>();

        // The closing picture is a whole room of its own, so that it covers the shaking scene behind it.
        var part03 = root.Child("part03").Sized(Screen.Size).Hide();
        part03.Backdrop().NoHit();
        var happy = part03.Child("people").At(-Face.x, -260 - Face.y);
        Bust(happy, Face - new Vector2(0, 5.5f), "faceJoy", null);
        part03.Image("lostBook").At(0, -560).Scaled(0.8f).Turned(-8).NoHit();

        var pool = page.Child("objPool");
        var objs = pool.Child("objs").Sized(180, 180)
            .Body(BodyType.Kinematic, gravity: 4, mass: 1).Hide();
        foreach (var look in Looks)
            objs.Image(look).NoHit().Hide();
    }

    /// <summary>Lily's head and shoulders with a face of the level's own.</summary>
    static void Bust(Node people, Vector2 at, string face, string? mouth)
    {
        foreach (var part in new[] { "hairBack", "jumper", "head", "hairFront" })
            people.Image(part).At(at).NoHit();
        people.Image(face).At(Face).NoHit();
        if (mouth is not null)
            people.Image(mouth).At(Face).NoHit();
    }
}
