/*
 * Holds the console's switch and, on initialisation, has MainScene set up the DebugController that
 * reads it.
 */
namespace Plinkaroo.Online;

/// <inheritdoc cref="IDebugSystem"/>
public sealed class DebugSystem : AbstractSystem, IDebugSystem
{
    public bool EnabledDebug { get; set; }

    protected override void OnInit() => MainScene.Companion<DebugController>("DebugSystem");
}
