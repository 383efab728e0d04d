namespace Plinkaroo.Levels.CutFruit;

/// <summary>The blade under the finger. A stroke counts if it goes in and comes out again quickly, and far enough away.</summary>
sealed class CutLitMono : Controller<CutFruitPage>
{
    const float SlowestCutSeconds = 0.3f;

    float enterTime;
    Vector2 enterPos;

    protected override void OnTriggerEnter(Collider other) => (enterTime, enterPos) = (Time.Now, Node.Position);

    protected override void OnTriggerExit(Collider other)
    {
        if (Time.Now - enterTime < SlowestCutSeconds && Vector2.Distance(enterPos, Node.Position) > page.cutDis)
            page.Cut();
    }
}
