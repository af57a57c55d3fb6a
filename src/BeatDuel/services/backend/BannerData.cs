namespace BeatDuel.Services;

/// <summary>One cross-promotion entry of the backend's banner answer, mapped from JSON by member name.</summary>
public sealed class BannerData
{
    public string? gameId { get; set; }
    public string? adsId { get; set; }
    public string? url { get; set; }
    public string? imageUrl { get; set; }
    public string? bgUrl { get; set; }
    public string? text { get; set; }

    /// <summary>The coming story week the entry promotes; empty for other entries.</summary>
    public string? week { get; set; }

    /// <summary>A copy with every missing member as "".</summary>
    public BannerData WithoutNulls() => new()
    {
        gameId = gameId ?? "",
        adsId = adsId ?? "",
        url = url ?? "",
        imageUrl = imageUrl ?? "",
        bgUrl = bgUrl ?? "",
        text = text ?? "",
        week = week ?? "",
    };
}
