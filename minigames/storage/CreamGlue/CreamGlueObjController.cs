/*
 * Lets a charm go to any child of photo/creams, tilted at random by up to about 30 degrees. BeReal
 * reports to the page's CheckBoardDown, which lowers the board at the last charm.
 */
namespace Plinkaroo.Levels.CreamGlue;

/// <summary>A charm, which fits any free dollop of cream.</summary>
sealed class CreamGlueObjController : StorageItem
{
    protected override bool LiesFlat => true;

    protected override string DownSfx => Rand.Pick("suliaoka", "suliaonaqi");

    protected override void OnCreate()
    {
        base.OnCreate();
        shadowBack = shadowUp;
        // The scene must have filled photo/creams before this runs, as the list is taken once.
        candidateTargets = [.. page.Node["photo/creams"].Children];
    }

    protected override void OnBack()
    {
    }

    protected override void OnOK()
    {
        targetTrans!.Pulse(1.2f, 0.15f, 0.1f);
        Feedback("monaiyou3");
    }

    protected override void BeReal() => ((CreamGluePage)page).CheckBoardDown();

    protected override void AdsorptionAnim() => BounceToTarget(page.Node["photo"], basicRotate: Rand.Int(-30, 30));
}
