/*
 * Builds the kennel scene with five dogs to place and a puppy that already waits there. Calls run
 * from back to front: the sheepdog first, then kennel and puppy, then the other dogs.
 */
namespace Plinkaroo.Levels.PlaceDogs;

[Template("PlaceDogsPage")]
sealed class PlaceDogsScene : LevelScene<PlaceDogsPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var board = new StorageBuilder<PlaceDogController>(page);
        // Must stay the first dog, since PlaceDogController holds item 1 at downOrder instead of
        // its place's order.
        Dog("sheepdog", "gou4", (-440, 130), eyes: (0, 130), apart: 120);
        page.Image("kennel").At(0, 30).Depth(11).NoHit();
        var puppy = board.Triggers.Image("puppy").Named("Item00").At(0, -190).Depth(12).NoHit().With(new EyeWander { radius = 3 });
        EyeWander.BuildEyes(puppy, (0, 46), apart: 76, size: 56);
        // Dogs added from here on lie in front of the kennel at 11 and the puppy at 12.
        board.Order = 13;
        Dog("pug", "habagou", (-360, -620), eyes: (0, 76), apart: 128);
        Dog("dachshund", "gou5", (0, 590), eyes: (-220, 76), apart: 74);
        Dog("dalmatian", "gou3", (490, -20), eyes: (0, 190), apart: 96);
        Dog("poodle", "gou2", (300, -590), eyes: (0, 76), apart: 78);

        // Gives a dog its bark and eyes; the controller plays the bark and adds EyeWander once the
        // dog is placed.
        void Dog(string breed, string bark, Vector2 at, Vector2 eyes, float apart)
        {
            var dog = board.Item(breed, at);
            dog.sfx = bark;
            EyeWander.BuildEyes(dog, eyes, apart, size: 74);
        }
    }
}
