/*
 * Names the direction GridLayout fills first; Horizontal is the default value.
 */
namespace Plinkaroo.Engine;

public enum UiAxis
{
    Horizontal,
    Vertical,
}
