namespace Plinkaroo.Levels.WashThePot;

[Template("WashThePotPage")]
sealed class WashThePotScene : LevelScene<WashThePotPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        Page._rtPot = page.Image("pot");
        var inside = Page._rtPot.Image("inside");
        var suds = inside.Dirt("grimeFoam").Named("erasable3").Add<ErasableLayer>();
        var grease = inside.Dirt("grease").Named("erasable2").Add<ErasableLayer>();
        var crust = inside.Stain("crust", Vector2.Zero).Named("erasable1").Add<ErasableLayer>();
        Page._erasableControllers = [crust, grease, suds];
        page.StarRoot((-330, 360), (360, 180), (-260, -300), (150, 480), (300, -360));
        page.Image("wireBall").At(380, -960).With<WashThePotWireBallController>().PutsAwayOnWin();
    }
}
