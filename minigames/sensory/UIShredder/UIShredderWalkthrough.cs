namespace Plinkaroo.Levels.UIShredder;

sealed class UIShredderWalkthrough : Walkthrough<UIShredderPage>
{
    protected override void Play()
    {
        // Sheet by sheet: carry it onto the slot till it is caught, then push it slowly down into the shredder.
        var slot = Root["shredder/entrance"];
        foreach (var sheet in All<Paper_ShredderController>().OrderBy(s => s.Node.Anchored.y).ToList())
        {
            Press(sheet);
            MoveTo(((Spot)slot).Offset((0, 260)), speed: 1400);
            Until(() => sheet.IsTrigger, seconds: 3);
            MoveBy((0, -620), speed: 700);
            Until(() => sheet.IsOk, seconds: 5);
            Release();
        }
    }
}
