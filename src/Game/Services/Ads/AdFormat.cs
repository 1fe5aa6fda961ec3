/*
 * Names the ad formats that requests to the services and their reports carry.
 */
namespace BranchLine.Game;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,

    /// <summary>The medium rectangle.</summary>
    MRec,
}
