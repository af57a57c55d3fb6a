using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>Where a chart's text comes from: a file in the data folder hides the packaged chart of the same name.</summary>
static class ChartSource
{
    public const string PackageFolder = "Level/";
    public const string FileExtension = ".json";

    /// <summary>The chart's text; throws <see cref="ChartLoadException"/> when there is none to be had.</summary>
    public static ChartText Read(string chartName)
    {
        string fileName = chartName + FileExtension;
        // Chart names carry song ids from outside; the data folder refuses any that would lead out of it.
        if (string.IsNullOrEmpty(chartName) || !DataFolder.TryJoin(out string path, fileName))
            throw new ChartLoadException(ChartStatus.MISSING, $"The chart name \"{chartName}\" cannot name a file.");

        if (DataFolder.Exists(fileName))
        {
            try
            {
                return ChartText.ReadFile(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new ChartLoadException(ChartStatus.BROKEN, $"The chart {path} could not be read: {e.Message}");
            }
        }

        TextAsset? packaged;
        try
        {
            packaged = Resources.Load<TextAsset>(PackageFolder + chartName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ChartLoadException(ChartStatus.BROKEN, $"The packaged chart {PackageFolder}{chartName} could not be read: {e.Message}");
        }
        if (packaged is null)
            throw new ChartLoadException(ChartStatus.MISSING, $"No chart \"{chartName}\": neither {path} nor the packaged {PackageFolder}{chartName} exists.");
        return ChartText.Of(packaged.Bytes);
    }
}
