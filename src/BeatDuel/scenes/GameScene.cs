using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;
using BeatDuel.Services;

namespace BeatDuel.Scenes;

/// <summary>
/// The match scene: a portrait camera over four lanes, the highway and its lines, the note and hit-effect templates,
/// the music, the health bar and the match controller. Heights are world units; the judge line sits at
/// <see cref="GameConstants.JUDGE_LINE_Y"/> and the notes enter just above the top of the screen.
/// </summary>
public static class GameScene
{

    /// <summary>Four lanes one note size apart, centred: the width the camera keeps in view.</summary>
    static readonly float[] LaneX = [-2.4f, -0.8f, 0.8f, 2.4f];

    static readonly string DefaultSkinPath = "notes/" + Settings.NoteSkinInUse.Default;

    /// <summary>A short note is missed a little after its late window (its own size) has closed.</summary>
    const float BottomLineBelowJudge = 2f;

    const int BarOrder = 200, KeyOrder = 201;

    public static void Build(Scene scene)
    {
        var graphics = Engine.Backend.Graphics;
        float aspect = (float)graphics.ScreenWidth / graphics.ScreenHeight;
        float halfHeight = GameController.CameraSize(aspect);

        var cameraObject = new GameObject("Main Camera");
        cameraObject.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent<Camera>(c => c.OrthographicSize = halfHeight);
        cameraObject.AddComponent<MatchCameraFit>();

        var gameStatic = new GameObject("GameStatic").AddComponent<GameStatic>(profile =>
        {
            profile.screenType = ScreenType.GAME_SCREEN;
            profile.songData = SongData.Packaged;
        });

        var anchors = new Transform[LaneX.Length];
        for (int lane = 0; lane < anchors.Length; lane++)
            anchors[lane] = Place(new GameObject("Lane " + lane), LaneX[lane], halfHeight + 1);

        var templates = new GameObject("Templates");
        templates.SetActive(false);
        var notes = DefaultNotes(templates.Transform);

        var player = new GameObject("Music Player").AddComponent<MusicPlayer>();
        var music = new GameObject("Music").AddComponent<MusicController>(m => m.musicPlayer = player);
        var hud = Ui.Canvas("HUD").GameObject.Transform;
        var health = HealthBarUi.Create(hud);
        music.listeners.AddRange(HealthBarUi.BeatListeners(health));
        var gameUI = GameHud.Create(hud, health);

        gameStatic.gameController = new GameObject("Game Controller").AddComponent<GameController>(match =>
        {
            match.gameCamera = camera;
            match.stageRoot = new GameObject("Stage").Transform;
            match.noteRoot = new GameObject("Notes").Transform;
            match.laneAnchors = anchors;
            match.topTrigger = Place(new GameObject("Top Line"), 0, halfHeight);
            match.bottomTrigger = Place(new GameObject("Bottom Line"), 0, GameConstants.JUDGE_LINE_Y - BottomLineBelowJudge);
            match.shortNoteTemplate = notes.shortNoteTemplate;
            match.longNoteTemplate = notes.longNoteTemplate;
            match.touchEffectTemplate = HitEffect(templates.Transform);
            match.defaultJudgeLineTemplate = notes.judgeLineTemplate;
            match.music = music;
            match.healthBar = health;
            match.gameUI = gameUI;
        });
        new GameObject("DebugList").AddComponent<DebugList>();
        new GameObject("InGameDebugAddToScreen").AddComponent<InGameDebugAddToScreen>();
    }

    static Transform Place(GameObject obj, float x, float y)
    {
        obj.Transform.LocalPosition = new Vector3(x, y, 0);
        return obj.Transform;
    }

    static SpriteRenderer Renderer(GameObject obj, int order)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = order;
        return renderer;
    }

    static GameObject HitEffect(Transform parent)
    {
        var effect = new GameObject("Hit Effect", parent);
        // The spark picture is made now: making a texture in the middle of play costs a frame long enough to break the sound.
        var particles = effect.AddComponent<HitParticles>(p => p.sprite = ShapeSprites.Dot);
        effect.AddComponent<TouchEffect>(touch =>
        {
            touch.particle = particles;
            touch.colorLane = ShapeSprites.LaneColors;
        });
        return effect;
    }

    /// <summary>The default note skin, or while it is not packaged or cannot be built, notes and a judge line drawn in code.</summary>
    public static NoteThemeData DefaultNotes(Transform parent)
    {
        if (PackagedTemplates.Build(DefaultSkinPath, parent)?.GetComponent<NoteThemeData>() is { } skin) return skin;
        var shapes = new GameObject("Shape Notes", parent);
        return shapes.AddComponent<NoteThemeData>(theme =>
        {
            theme.judgeLineTemplate = JudgeLine(shapes.Transform, ShapeSprites.Notes);
            theme.shortNoteTemplate = NoteTemplates.Short(shapes.Transform, ShapeSprites.Notes);
            theme.longNoteTemplate = NoteTemplates.Long(shapes.Transform, ShapeSprites.Notes);
        });
    }

    // A thin bar across the lanes, with a dim arrow per lane as its key, named as a skin's keys are.
    static GameObject JudgeLine(Transform parent, NoteSprites sprites)
    {
        var line = new GameObject("Judge Line", parent);
        var bar = Renderer(new GameObject("Bar", line.Transform), BarOrder);
        bar.Sprite = Sprite.Whole(Texture.White, 1);
        bar.Color = new Color(1, 1, 1, 0.35f);
        bar.Transform.LocalScale = new Vector3(GameController.CameraHalfWidth * 2, 0.06f, 1);
        for (int lane = 0; lane < LaneX.Length; lane++)
        {
            var key = Renderer(new GameObject("Key" + lane, line.Transform), KeyOrder);
            key.Transform.LocalPosition = new Vector3(LaneX[lane], 0, 0);
            key.Transform.LocalScale = new Vector3(GameConstants.NOTE_SIZE, GameConstants.NOTE_SIZE, 1);
            key.Sprite = sprites.playerHeads[lane];
            key.Color = new Color(0.55f, 0.55f, 0.6f, 0.6f);
        }
        return line;
    }
}
