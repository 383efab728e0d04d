/*
 * Gives controllers instance methods that forward to the static helpers of
 * IControllerExtensionQuickMethod, reached through the alias Quick. Each passes the controller
 * itself as the first argument and hands any result back unchanged, so behaviour is changed in the
 * helpers and not here.
 */
using Quick = Plinkaroo.Core.IControllerExtensionQuickMethod;

namespace Plinkaroo.Core;

// The quick helpers as members, so that a level calls them without "this.".
public abstract partial class Controller
{
    public ISFX _PlaySFX(string clipName) => Quick._PlaySFX(this, clipName);

    /// <summary>
    /// Separate names arrive as one array, which is passed on whole; a call without names passes an
    /// empty array.
    /// </summary>
    public ISFX _PlayRandomSFX(params string[] clipNames) => Quick._PlayRandomSFX(this, clipNames);

    /// <inheritdoc cref="Quick._CheckSFX"/>
    public void _CheckSFX(string clipName, float pitch = 1, float volume = 1) => Quick._CheckSFX(this, clipName, pitch, volume);

    public void _StopSFX(string clipName) => Quick._StopSFX(this, clipName);

    public IAMB _PlayAMB(string clipName) => Quick._PlayAMB(this, clipName);

    public void _StopAMB(string clipName) => Quick._StopAMB(this, clipName);

    /// <inheritdoc cref="Quick._ConvertUILocalToWorldLength"/>
    public float _ConvertUILocalToWorldLength(float localLength) => Quick._ConvertUILocalToWorldLength(this, localLength);

    /// <inheritdoc cref="Quick._ConvertWorldToUILocalLength"/>
    public float _ConvertWorldToUILocalLength(float worldLength) => Quick._ConvertWorldToUILocalLength(this, worldLength);
}
