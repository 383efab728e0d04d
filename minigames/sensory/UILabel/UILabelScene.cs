namespace Plinkaroo.Levels.UILabel;

[Template("UILabelPage")]
sealed class UILabelScene : LevelScene<UILabelPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var jar = page.Image("jar").Named("jar").At(0, -80).NoHit().CelebratesOnWin(kind: Celebration.Shine);
        jar.Image("sweets").At(0, -60).NoHit();
        jar.Image("jarGlass").NoHit();
        // The label, wrapped round the jar's belly and hiding the sweets, with its top right corner already lifted so the finger knows where to take it.
        var label = jar.Image("label").Named("label").At(0, -70).Sized(860, 1040).BoxCollider();
        label.Add(new LabelPageLabelController { temp = (-2, -2) });
        page.Person("kidCapCalm", (-440, -1200)).Named("kid").Scaled(0.5f).NoHit().SmilesOnWin();
        page.FirstMoveHint(label, to: page.Child("peelTo").At(-300, -420));
    }
}
