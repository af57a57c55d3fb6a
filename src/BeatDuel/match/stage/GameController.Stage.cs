using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Match;

// The stage around the highway, from the pickers' choices: the song's own or the picked stage, the picked singers
// in its places, the side swap, the note skin and its judge line, the beat, the health bar, the camera fit and the
// measure of the highway. Packaged templates build at once, so the stage is complete when LoadMapData returns.
public sealed partial class GameController
{
    /// <summary>The half width the camera keeps in view while the window is narrower than <see cref="GameConstants.MAX_CAMERA_ASPECT"/>.</summary>
    public const float CameraHalfWidth = 3.2f;

    /// <summary>The stage's rating popup; none until a stage brings one.</summary>
    public TextScoreBonusEffect? ratingPopup;

    /// <summary>Builds the stage for <paramref name="song"/>; play may start once it is done.</summary>
    public void LoadMapData(Song song)
    {
        string? stageId = Picked(Settings.StageInUse);
        string? skinId = Picked(Settings.NoteSkinInUse);
        string? playerId = Picked(Settings.PlayerInUse);
        string? opponentId = Picked(Settings.OpponentInUse);
        string? companionId = Picked(Settings.CompanionInUse);

        MapData? songStage = null;
        if (stageRoot is not null) mapData = PlaceStage(song, stageId, out songStage);
        ratingPopup = mapData?.scoreTextEffect;

        if (mapData is { introAnimations.Count: > 0 })
        {
            ready = false;
            animationRoutine = StartRoutine(PlayIntroAnimationsCor());
        }
        else OnIntroFinished();

        if (opponentId is not null) Settings.OpponentInUse.Delete();
        if (mapData is not null)
        {
            Recast(mapData, mapData.player, playerId, songStage?.player);
            Recast(mapData, mapData.companion, companionId, songStage?.companion);
            Recast(mapData, mapData.opponent, opponentId, songStage?.opponent);
        }
        if (songStage is not null) DestroyImmediate(songStage.GameObject);
        SwapSides(song);

        if (skinId is null || !UseNoteSkin(skinId)) UseStageNotes();
        if (judgeLine is not null)
        {
            judgeLine.GameObject.SetActive(ready);
            FindLaneKeys(judgeLine);
        }

        WireBeat();
        if (healthBar is not null)
        {
            healthBar.onEmpty -= PreGameOver;
            healthBar.onEmpty += PreGameOver;
            healthBar.Reset(mapData);
        }
        FitCamera();
        CalculateDistanceMoving();
        resetSpeed();

        stageLoaded = true;
        if (ready && !started) startGame(1);
    }

    /// <summary>The camera's orthographic size for a window of <paramref name="aspect"/> (width over height).</summary>
    public static float CameraSize(float aspect) => CameraHalfWidth / MathF.Min(aspect, GameConstants.MAX_CAMERA_ASPECT);

    /// <summary>Scales the highway's lines and the stage with the camera's size; the lane anchors stay.</summary>
    public void RescaleForCamera(float oldSize, float newSize)
    {
        float r = newSize / oldSize;
        if (bottomTrigger is not null) bottomTrigger.LocalPosition *= r;
        if (topTrigger is not null) topTrigger.LocalPosition *= r;
        if (judgeLine is not null) judgeLine.LocalPosition = new Vector3(0, GameConstants.JUDGE_LINE_Y, 0) * r;
        if (stageRoot is not null) stageRoot.LocalScale *= r;
    }

    public void CalculateDistanceMoving()
    {
        if (laneAnchors.Length == 0 || judgeLine is null) return;
        distanceMoving = laneAnchors[0].Position.Y - judgeLine.Position.Y;
        Log.Info("distanceMoving :: " + distanceMoving);
    }

    /// <summary>The picked id, or none when the choice is the default or empty.</summary>
    static string? Picked(ChoiceSetting choice) =>
        choice.Value is { Length: > 0 } id && id != choice.Default ? id : null;

    /// <summary>
    /// The picked stage, else the song's own, else the default one, under <see cref="stageRoot"/>. Under a picked
    /// stage the song's own is built too, hidden, for its singers. The stage choice holds for one match.
    /// </summary>
    MapData? PlaceStage(Song song, string? stageId, out MapData? songStage)
    {
        songStage = null;
        GameObject? stage = null;
        if (stageId is not null)
        {
            Settings.StageInUse.Delete();
            stage = PackagedTemplates.Build("maps/" + stageId, stageRoot);
            if (stage is null) Log.Error("The picked stage maps/" + stageId + " is missing; the song's own stage is played.");
            else if (PackagedTemplates.Build("maps/" + song.id, null) is { } own)
            {
                own.SetActive(false);
                songStage = own.GetComponent<MapData>();
            }
        }
        if (stage is null && (stage = PackagedTemplates.Build("maps/" + song.id, stageRoot)) is null)
        {
            Log.Warning("The song " + song.id + " has no stage; it is played on maps/" + Settings.StageInUse.Default + ".");
            stage = PackagedTemplates.Build("maps/" + Settings.StageInUse.Default, stageRoot);
        }
        if (stage is null) Log.Error("There is no stage to play on.");
        return stage?.GetComponent<MapData>();
    }

    /// <summary>
    /// The picked character, else the song's own one from under a picked stage, takes the place of the stage's
    /// <paramref name="singer"/> in every role the singer had; the singer goes.
    /// </summary>
    void Recast(MapData map, Character? singer, string? pickedId, Character? songOwn)
    {
        if (singer is null) return;
        var replacement = pickedId is null ? songOwn : LoadCharacter(pickedId);
        if (replacement is null) return;
        map.SwapCharacter(replacement, singer, true);
        // A companion who is also the opponent is replaced in both roles, so that neither names the destroyed one.
        if (map.player == singer) map.player = replacement;
        if (map.opponent == singer) map.opponent = replacement;
        if (map.companion == singer) map.companion = replacement;
        DestroyImmediate(singer.GameObject);
    }

    Character? LoadCharacter(string id)
    {
        var copy = PackagedTemplates.Build("chars/" + id, null);
        if (copy?.GetComponent<Character>() is { } character) return character;
        Log.Error(MissingPick("chars/", id));
        DestroyImmediate(copy);
        return null;
    }

    /// <summary>Played from the other side when the song allows it; else the side swap is called off.</summary>
    void SwapSides(Song song)
    {
        if (LevelController.instance is not { isSwapCharacter: true } level) return;
        if (song.IsCharacter2Unlocked()) mapData?.SwapCharacter();
        else level.isSwapCharacter = false;
    }

    /// <summary>The picked skin's judge line and notes; false, the match's own kept, when the skin is missing.</summary>
    bool UseNoteSkin(string id)
    {
        var copy = PackagedTemplates.Build("notes/" + id, null);
        if (copy?.GetComponent<NoteThemeData>() is not { judgeLineTemplate: { } line } theme)
        {
            Log.Error(MissingPick("notes/", id));
            DestroyImmediate(copy);
            return false;
        }
        copy.SetActive(false);
        if (mapData is not null) mapData.judgeLineTemplate = line;
        if (theme.shortNoteTemplate is { } shortNote) shortNoteTemplate = shortNote;
        if (theme.longNoteTemplate is { } longNote) longNoteTemplate = longNote;
        // The copy stays, hidden, as the notes' templates; its judge line is the match's, placed by the camera fit.
        line.Transform.SetParent(copy.Transform.Parent);
        judgeLine = line.Transform;
        return true;
    }

    /// <summary>The stage's judge line and notes where it has them, else the match's own; the camera fit places the line.</summary>
    void UseStageNotes()
    {
        if (mapData?.shortNoteTemplate is { } shortNote) shortNoteTemplate = shortNote;
        if (mapData?.longNoteTemplate is { } longNote) longNoteTemplate = longNote;
        var template = mapData is null ? defaultJudgeLineTemplate : mapData.judgeLineTemplate ??= defaultJudgeLineTemplate;
        if (template is null)
        {
            Log.Error("The match has no judge line template.");
            return;
        }
        judgeLine = Instantiate(template, Transform).Transform;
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

    /// <summary>The singers idle on the song's beat; the judge line, the stage and its listeners hear the beat clock.</summary>
    void WireBeat()
    {
        if (music is null) return;
        if (mapData is not null)
        {
            if (mapData.player is { } player) music.onBPMTick += player.Idle;
            if (mapData.opponent is { } opponent) music.onBPMTick += opponent.Idle;
            if (mapData.companion is { } companion && companion != mapData.opponent) music.onBPMTick += companion.Idle;
            music.listeners.Add(mapData.GameObject);
            music.listeners.AddRange(mapData.listeners);
        }
        if (judgeLine is not null) music.listeners.Add(judgeLine.GameObject);
    }

    void FitCamera()
    {
        if (gameCamera is null) return;
        float oldSize = gameCamera.OrthographicSize;
        gameCamera.OrthographicSize = CameraSize(gameCamera.Aspect);
        RescaleForCamera(oldSize, gameCamera.OrthographicSize);
    }

    static string MissingPick(string folder, string id) =>
        "Nhan vat da chon khong ton tai trong thu muc Resources/" + folder + " - hay kiem tra lai id \"" + id
        + "\" gan cho characterModel cua CharacterSelectCell";
}
