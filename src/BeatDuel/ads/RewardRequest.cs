namespace BeatDuel.Ads;

/// <summary>One open rewarded request's outcomes. It ends once, with the first outcome that reaches it.</summary>
sealed class RewardRequest(Action? onSuccess, Action? onFail, Action? onSkip)
{
    public Action? OnSuccess { get; } = onSuccess;
    public Action? OnFail { get; } = onFail;
    public Action? OnSkip { get; } = onSkip;
}

enum RewardOutcome { Success, Fail, Skip }
