using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

// The stage around the highway and the end of play: for now the judge line of the note skin, the health bar and
// the plain end and loss of a match. Stages, singers, cut-scenes, the camera focus and the result and revive panels
// join here.
public sealed partial class GameController
{
    public const string DefaultNoteSkin = "notes/default-note";

    /// <summary>The stage's rating popup; none until a stage brings one.</summary>
    public TextScoreBonusEffect? ratingPopup;

    /// <summary>Makes the judge line, lines the lanes up with its keys, measures the highway and readies the health bar.</summary>
    public void LoadMapData(Song song)
    {
        judgeLine = MakeJudgeLine();
        if (judgeLine is not null)
        {
            judgeLine.Position = new Vector3(0, GameConstants.JUDGE_LINE_Y, 0);
            FindLaneKeys(judgeLine);
        }
        CalculateDistanceMoving();
        resetSpeed();
        if (healthBar is not null)
        {
            healthBar.onEmpty -= PreGameOver;
            healthBar.onEmpty += PreGameOver;
            healthBar.Reset(mapData);
        }
        OnIntroFinished();
    }

    Transform? MakeJudgeLine()
    {
        if (Resources.Load<Template>(DefaultNoteSkin) is { } skin)
        {
            try
            {
                return Instantiate(skin).Transform;
            }
            catch (InvalidDataException e)
            {
                Log.Error("The note skin " + DefaultNoteSkin + " cannot be built, so the plain judge line is used: " + e.Message);
            }
        }
        if (defaultJudgeLineTemplate is null)
        {
            Log.Error("The match has no judge line template.");
            return null;
        }
        var line = Instantiate(defaultJudgeLineTemplate);
        line.SetActive(true);
        return line.Transform;
    }

    // The keys are the judge line's children "Key0" to "Key3"; the lanes' anchors take their places across.
    void FindLaneKeys(Transform line)
    {
        var keys = new List<LaneKeyDip>(NoteSides.LaneCount);
        for (int lane = 0; lane < NoteSides.LaneCount; lane++)
        {
            if (line.Find("Key" + lane) is not { } key) break;
            keys.Add(key.GameObject.GetComponent<LaneKeyDip>() ?? key.GameObject.AddComponent<LaneKeyDip>());
            if (lane < laneAnchors.Length)
            {
                var anchor = laneAnchors[lane];
                anchor.Position = anchor.Position with { X = key.Position.X };
            }
        }
        if (keys.Count < NoteSides.LaneCount) Log.Warning("The judge line has " + keys.Count + " lane keys for " + NoteSides.LaneCount + " lanes.");
        laneKeys = keys.ToArray();
    }

    void CalculateDistanceMoving()
    {
        if (laneAnchors.Length == 0 || judgeLine is null) return;
        distanceMoving = laneAnchors[0].Position.Y - judgeLine.Position.Y;
        Log.Info("distanceMoving :: " + distanceMoving);
    }
}
