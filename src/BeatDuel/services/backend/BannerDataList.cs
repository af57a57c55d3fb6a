using System.Text.Json;

namespace BeatDuel.Services;

/// <summary>The banner answer of the backend and of the backup file "ads_master.json".</summary>
public sealed class BannerDataList
{
    public List<BannerData?>? list { get; set; }

    /// <summary>
    /// The answer mapped by member name and made safe to use once, here: no list becomes an empty one, null entries
    /// are dropped, missing members are "". Null when the text is not a JSON object of this form.
    /// </summary>
    public static BannerDataList? Parse(string json)
    {
        BannerDataList? mapped;
        try
        {
            mapped = JsonSerializer.Deserialize<BannerDataList>(json);
        }
        catch (JsonException)
        {
            return null;
        }
        if (mapped is null) return null;
        mapped.list = (mapped.list ?? []).OfType<BannerData>().Select(entry => entry.WithoutNulls()).ToList<BannerData?>();
        return mapped;
    }

    /// <summary>The entries; after <see cref="Parse"/> none is null.</summary>
    public IEnumerable<BannerData> Entries => (list ?? []).OfType<BannerData>();
}
