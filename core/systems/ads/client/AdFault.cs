namespace Plinkaroo.Core;

/// <summary>A failure that the video client can be told to have, to try the game's answer to it.</summary>
public enum AdFault
{
    None,
    LoadFails,
    NeverLoads,
    PlaybackFails,
    RewardInvalid,
}
