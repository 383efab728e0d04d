namespace Plinkaroo.Levels.PlaceUtensils;

/// <summary>
/// The cook's tools lie in a heap on the kitchen floor under the rail of numbered hooks. Carry each one up: let go near a
/// free hook and it hangs there by the hole in its handle; let go anywhere else and it clatters back down. Won when every
/// hook holds the tool drawn for it.
/// </summary>
sealed class PlaceUtensilsPage : UILevel
{
    /// <summary>The parent of the hooks, in order.</summary>
    public const string Places = "Place";

    /// <summary>A hook's name once its tool has been taken off it again.</summary>
    public const string Freed = "Pick";

    /// <summary>What a hook's name starts with while a tool hangs on it; the tool's name follows.</summary>
    public const string Taken = "Pick_";

    /// <summary>The depth order that the next picked tool takes.</summary>
    public int sortNum = 11;

    /// <summary>The anchored z that the next picked tool takes, so that it is pressed before the ones it lies over.</summary>
    public float zDepth = -1;

    /// <summary>The name a hook has while the tool of that number hangs on it: the tools are "Item01", "Item02", ….</summary>
    public static string Holding(int number) => $"Pick_Item{number:00}";

    public static string ItemName(int number) => $"Item{number:00}";

    /// <summary>Won when hook i, counted from 1, holds tool i, for every hook.</summary>
    public void CheckWin()
    {
        int i = 1;
        foreach (var place in Node[Places].Children)
        {
            if (place.Name != Holding(i++))
                return;
        }
        Win();
    }
}
