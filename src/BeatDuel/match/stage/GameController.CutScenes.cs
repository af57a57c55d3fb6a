using System.Collections;
using BeatDuel.Services;
using BeatDuel.Platform;

namespace BeatDuel.Match;

// The stage's cut-scene sequences: the intro before the song, the end after it, the loss. While one runs, ready is
// false; it turns true again however the sequence ends, by itself or by the skip button.
public sealed partial class GameController
{
    /// <summary>Seconds the end and game-over sequences wait before their items, so the last notes can fade.</summary>
    const float SequenceLeadSeconds = 1f;

    /// <summary>The running sequence, if any.</summary>
    public Routine? animationRoutine;
    /// <summary>What the skip button runs: the step the running sequence would end with.</summary>
    public Action? onSkip;

    public IEnumerator PlayIntroAnimationsCor()
    {
        gameUI?.StartAnimation();
        onSkip = SkipIntro;
        AudioManager2.Instance.PlayBGMusic(mapData?.introClip, true);
        foreach (var item in CutScenes(mapData?.introAnimations)) yield return RunAnimation(item);
        onSkip = null;
        // Play may wait on the audio, or never come when it fails: nothing is left to skip all the same.
        gameUI?.HideSkipButton();
        OnIntroFinished();
    }

    // Only a skipped intro brings the playing HUD back at once; the end and loss panels keep it hidden.
    void SkipIntro()
    {
        gameUI?.EndAnimation();
        OnIntroFinished();
    }

    public IEnumerator PlayEndAnimationsCor() => PlayClosingSequence(mapData?.endAnimations, ShowResult);

    public IEnumerator PlayGameOverAnimationsCor() => PlayClosingSequence(mapData?.gameOverAnimations, ShowRevivalOffer);

    IEnumerator PlayClosingSequence(List<GameObject>? items, Action end)
    {
        Adverts.Current.showBannerView();
        gameUI?.StartAnimation();
        onSkip = end;
        FocusCharacter(null);
        AudioManager2.Instance.PlayBGMusic(mapData?.outroClip, true);
        yield return new WaitForSeconds(SequenceLeadSeconds);
        foreach (var item in CutScenes(items)) yield return RunAnimation(item);
        onSkip = null;
        end();
    }

    // A copy, so that a list changed while the sequence runs does not break it.
    static GameObject[] CutScenes(List<GameObject>? items) => items?.ToArray() ?? [];

    /// <summary>
    /// Plays one cut-scene item: a dialogue box until it has closed, with the song's own dialogue; else an animation for
    /// the length of its animator's first clip at its state's speed.
    /// </summary>
    IEnumerator RunAnimation(GameObject anim)
    {
        if (anim.GetComponent<Animator>() is not { } animator)
        {
            if (anim.GetComponent<Dialog>() is { } dialog)
            {
                dialog.Load(Dialog.ResourceFolder + songId + "Dialogue", null);
                yield return new WaitUntil(() => !anim.IsAlive() || !anim.ActiveSelf);
                yield break;
            }
            Log.Error("Co animation null hoac khong hop le");
            yield break;
        }
        if (animator.Controller is not { Clips.Count: > 0 } controller)
        {
            Log.Error("The cut-scene " + anim.Name + " has no animation clip; it is skipped.");
            yield break;
        }
        anim.SetActive(true);
        float speed = animator.CurrentStateSpeed;
        // A still state would hold the sequence until the player skips it.
        if (!(speed > 0))
        {
            Log.Error("The cut-scene " + anim.Name + " plays at speed " + speed + "; it is skipped.");
            anim.SetActive(false);
            yield break;
        }
        yield return new WaitForSeconds(controller.Clips[0].Length / speed);
        anim.SetActive(false);
    }

    /// <summary>The skip button: the running sequence stops, its items and the button hide, and its last step runs.</summary>
    public void SkipAnimation()
    {
        var skip = onSkip;
        onSkip = null;
        StopRoutine(animationRoutine);
        animationRoutine = null;
        if (mapData is not null)
        {
            HideActive(mapData.introAnimations);
            HideActive(mapData.endAnimations);
            HideActive(mapData.gameOverAnimations);
        }
        gameUI?.HideSkipButton();
        skip?.Invoke();
    }

    static void HideActive(List<GameObject> items)
    {
        foreach (var item in items)
            if (item.IsAlive() && item.ActiveSelf) item.SetActive(false);
    }
}
