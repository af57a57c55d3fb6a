using System.Numerics;
using BeatDuel.Match;
using BeatDuel.Platform;

namespace BeatDuel.Scenes.Templates;

/// <summary>
/// What brings a stage's pictures to life: parallax, shakes and beat animators on its layers, and its cues at song
/// times, each cue an object "Cue &lt;time&gt;" under "Cues" with the triggers it runs.
/// </summary>
static class StageDecoration
{
    /// <summary>Gives the layer's picture what its data asks for; a layer that beats joins the stage's beat listeners.</summary>
    public static void Decorate(SpriteRenderer picture, StageLayer layer, List<GameObject> beatListeners)
    {
        var layerObject = picture.GameObject;
        if (layer.Parallax != 0) layerObject.AddComponent<ParallaxBackground>(p => p.parallaxEffectMultiplier = layer.Parallax);
        if (layer.Shake is { } shake)
            layerObject.AddComponent<ShakeRandom>(s =>
            {
                s.minDelay = shake.MinDelay;
                s.maxDelay = shake.MaxDelay;
                s.duration = shake.Duration;
                s.strength = new Vector3(0, 0, shake.Strength);
            });
        if (layer.Animator is not { } path) return;
        var animator = layerObject.AddComponent<Animator>();
        animator.Controller = Resources.Load<AnimatorController>(path) ?? throw new InvalidDataException($"The animator {path} is missing.");
        if (layer.BeatTrigger is not { } beat) return;
        layerObject.AddComponent<AnimationTick>(tick => (tick.animators, tick.triggerName) = ([animator], beat));
        beatListeners.Add(layerObject);
    }

    /// <summary>One object per cue under "Cues"; a cue names layers that must carry an animator.</summary>
    public static void AddCues(GameObject root, IReadOnlyList<StageCue>? cues)
    {
        if (cues is not { Count: > 0 }) return;
        var holder = new GameObject("Cues", root.Transform);
        foreach (var cue in cues)
        {
            var item = new GameObject($"Cue {cue.Time}", holder.Transform);
            var triggers = new List<DoTrigger>();
            if (cue.Sounds is { Count: > 0 } sounds)
                triggers.Add(item.AddComponent<PlaySoundTrigger>(s => s.listAudioClip = sounds.Select(Clip).ToList()));
            if (cue.Trigger is { } name)
                triggers.Add(item.AddComponent<AnimationTrigger>(a =>
                    (a.animators, a.triggerName) = ([.. (cue.Layers ?? []).Select(layer => AnimatorOf(root, layer))], name)));
            item.AddComponent<TimeMusicTrigger>(t => (t.timeTrigger, t.listTrigger) = (cue.Time, [.. triggers]));
        }
    }

    static AudioClip Clip(string path) =>
        Resources.Load<AudioClip>(path) ?? throw new InvalidDataException($"The sound {path} is missing.");

    static Animator AnimatorOf(GameObject root, string layer) =>
        root.Transform.Find(layer)?.GameObject.GetComponent<Animator>()
        ?? throw new InvalidDataException($"The stage {root.Name} has no animated layer {layer}.");
}
