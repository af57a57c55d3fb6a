using System.Numerics;
using BeatDuel.Data;
using BeatDuel.Match;
using BeatDuel.Platform;
using BeatDuel.Scenes.Templates;

namespace BeatDuel.Scenes;

/// <summary>
/// The match scene: a portrait camera over four lanes, the highway and its lines, the note and hit-effect templates,
/// the music, the health bar and the match controller. Heights are world units; the judge line sits at
/// <see cref="GameConstants.JUDGE_LINE_Y"/> and the notes enter just above the top of the screen.
/// </summary>
public static class GameScene
{
    public const string Name = "Game";

    /// <summary>Four lanes one note size apart, centred: the width the camera keeps in view.</summary>
    static readonly float[] LaneX = [-2.4f, -0.8f, 0.8f, 2.4f];
    const float HalfWidth = 3.2f;

    /// <summary>A short note is missed a little after its late window (its own size) has closed.</summary>
    const float BottomLineBelowJudge = 2f;

    const int BarOrder = 200, KeyOrder = 201;

    public static void Build(Scene scene)
    {
        var graphics = Engine.Backend.Graphics;
        float aspect = (float)graphics.ScreenWidth / graphics.ScreenHeight;
        float halfHeight = HalfWidth / MathF.Min(aspect, GameConstants.MAX_CAMERA_ASPECT);

        var cameraObject = new GameObject("Main Camera");
        cameraObject.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent<Camera>(c => c.OrthographicSize = halfHeight);

        new GameObject("GameStatic").AddComponent<GameStatic>(profile =>
        {
            profile.screenType = ScreenType.GAME_SCREEN;
            profile.songData = SongData.Packaged;
        });

        var anchors = new Transform[LaneX.Length];
        for (int lane = 0; lane < anchors.Length; lane++)
            anchors[lane] = Place(new GameObject("Lane " + lane), LaneX[lane], halfHeight + 1);

        var templates = new GameObject("Templates");
        templates.SetActive(false);
        var sprites = DefaultNoteSprites.Load();

        var player = new GameObject("Music Player").AddComponent<MusicPlayer>();
        var music = new GameObject("Music").AddComponent<MusicController>(m => m.musicPlayer = player);
        var hud = Ui.Canvas("HUD").GameObject.Transform;
        var health = HealthBarUi.Create(hud);
        var gameUI = GameHud.Create(hud, health);

        new GameObject("Game Controller").AddComponent<GameController>(match =>
        {
            match.gameCamera = camera;
            match.stageRoot = new GameObject("Stage").Transform;
            match.noteRoot = new GameObject("Notes").Transform;
            match.laneAnchors = anchors;
            match.topTrigger = Place(new GameObject("Top Line"), 0, halfHeight);
            match.bottomTrigger = Place(new GameObject("Bottom Line"), 0, GameConstants.JUDGE_LINE_Y - BottomLineBelowJudge);
            match.shortNoteTemplate = NoteTemplates.Short(templates.Transform, sprites);
            match.longNoteTemplate = NoteTemplates.Long(templates.Transform, sprites);
            match.touchEffectTemplate = HitEffect(templates.Transform);
            match.defaultJudgeLineTemplate = DefaultSkinJudgeLine(templates.Transform) ?? JudgeLine(templates.Transform, sprites);
            match.music = music;
            match.healthBar = health;
            match.gameUI = gameUI;
        });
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

    // The default note skin's own judge line; none while that skin is not packaged or cannot be built.
    static GameObject? DefaultSkinJudgeLine(Transform parent)
    {
        if (Resources.Load<Template>(DefaultNoteSprites.SkinPath) is not { } skin) return null;
        try
        {
            return Component.Instantiate(skin, parent).GetComponent<NoteThemeData>()?.judgeLineTemplate;
        }
        catch (InvalidDataException e)
        {
            Log.Warning($"The note skin {DefaultNoteSprites.SkinPath} cannot be built, so the plain judge line is used: {e.Message}");
            return null;
        }
    }

    // A thin bar across the lanes, with a dim arrow per lane as its key, named as a skin's keys are.
    static GameObject JudgeLine(Transform parent, NoteSprites sprites)
    {
        var line = new GameObject("Judge Line", parent);
        var bar = Renderer(new GameObject("Bar", line.Transform), BarOrder);
        bar.Sprite = Sprite.Whole(Texture.White, 1);
        bar.Color = new Color(1, 1, 1, 0.35f);
        bar.Transform.LocalScale = new Vector3(HalfWidth * 2, 0.06f, 1);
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
