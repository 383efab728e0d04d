namespace Plinkaroo.Core;

/// <summary>The paged main menu, as the panels and tools below it see it.</summary>
public interface IMainPage
{
    Node Node { get; }

    /// <summary>The first level button of the page in view.</summary>
    Node FirstLevelButton { get; }

    /// <summary>Lays the pages out from the player's progress and jumps to the current one.</summary>
    void UpdatePage();

    void EnterLastPage();

    /// <summary>Removes the thanks figure that stands beside a lock, if there is one.</summary>
    void ClearOtherThanksPage();
}
