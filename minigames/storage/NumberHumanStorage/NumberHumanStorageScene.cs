namespace Plinkaroo.Levels.NumberHumanStorage;

[Template("NumberHumanStoragePage")]
sealed class NumberHumanStorageScene : LevelScene<NumberHumanStoragePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("portrait").Named("face").At(0, 60).Faded(0);
        Page.needStayDown = true;
        var digits = new StorageBuilder<NumberHumanStorageController>(page)
            .Parts((0, 60), "one", "two", "three", "four", "five", "nought", "six", "seven", "eight", "nine");
        digits.ForEach(digit => digit.needPenetrate = true);
        digits[5].Node.HitArea("touchArea_0");
    }
}
