namespace Plinkaroo.Levels.NumberHumanStorage;

[Template("NumberHumanStoragePage")]
sealed class NumberHumanStorageScene : LevelScene<NumberHumanStoragePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("portrait").Named("face").At(0, 60).Faded(0).IsAFace(380);
        // The ears reach the screen's sides, so the stars ring the head alone.
        page.Child("head").At(0, 60).Sized(1000, 1400).CelebratesOnWin(delay: 0.3f, kind: Celebration.Shine);
        // Mum comes to see her portrait drawn out of numbers.
        page.Cheer("mum", at: (480, -1220)).Scaled(0.46f);
        Page.needStayDown = true;
        var digits = new StorageBuilder<NumberHumanStorageController>(page)
            .Parts((0, 60), "one", "two", "three", "four", "five", "nought", "six", "seven", "eight", "nine");
        digits.ForEach(digit => digit.needPenetrate = true);
        digits[5].Node.HitArea("touchArea_0");
    }
}
