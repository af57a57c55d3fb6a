/*
 * Supplies event fields that Analytics logs by member name, so renaming one changes the log.
 */
namespace BeatDuel.Platform;

public enum ProgressionStatus { Start, Complete, Fail }

public enum AdAction { Show, FailedShow }

public enum AdType { Interstitial, RewardedVideo }
