/*
 * Logging detail asked of the advert SDK; MediationAdvertisment requests Verbose.
 */
namespace Drasker.Game;

public enum AdvertLogLevel
{
    None = 0,
    Debug = 1,
    Verbose = 2,
}
