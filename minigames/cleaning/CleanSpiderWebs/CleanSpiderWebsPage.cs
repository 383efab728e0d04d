/*
 * Counts the torn webs, plays the win after the last one, and shakes the furniture behind each. A
 * web calls CheckWin and then RattleBehind with its node name as it tears, so it must report only
 * once. The scene fills in the prop fields.
 */
namespace Plinkaroo.Levels.CleanSpiderWebs;

/// <summary>Pull each of the five cobwebs until it tears away. Won with the last.</summary>
sealed class CleanSpiderWebsPage : UILevel
{
    /// <summary>
    /// Must equal the number of webs the scene adds, or the win comes early or not at all.
    /// </summary>
    const int Webs = 5;

    public Node table = null!, lamp = null!, plant_big = null!, desk = null!, cup = null!, shadows = null!;
    public Node drawing = null!, plant_small = null!, window = null!;

    int count;

    public void CheckWin()
    {
        // Only the call that makes the count exactly 5 gets past this, so the win is scheduled
        // once.
        if (++count != Webs)
            return;
        CallAfter(0.2f, () =>
        {
            Node["mask"].Alpha = 0;
            Win();
            Node["stars"].StarAnim(0.5f, 1);
            _PlaySFX("boliliang");
        });
    }

    /// <summary>Shakes what a web hung on.</summary>
    public void RattleBehind(string web)
    {
        switch (web)
        {
            case "web01":
                Rattle(table);
                Rattle(lamp).Delay(0.1f);
                break;
            case "web02":
                window.ShakeRotation(0.3f, 1, 10);
                Rattle(plant_small);
                break;
            case "web03":
                Rattle(drawing);
                break;
            case "web04":
                Rattle(plant_big);
                break;
            // In this scene only web05 gets here, but any unknown name would also shake the desk.
            default:
                Rattle(desk);
                Rattle(shadows);
                Rattle(cup).Delay(0.1f);
                break;
        }
    }

    static Tween Rattle(Node prop) => prop.ShakeRotation(0.3f, 8, 20);
}
