using BeatDuel.Data;
using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// A singer on the stage: turns hits, holds and wrong taps into animator poses by lane direction and idles on every
/// beat at a speed matched to the tempo. A pose the artwork leaves out is skipped; extra poses 4 to 7 fall back to
/// the basic four.
/// </summary>
public partial class Character : Component, ISinger, ITickListener
{
    public Animator? animator;
    public AnimationClip? idleClip;
    /// <summary>Hold animations by direction; their lengths set the hold speeds.</summary>
    public AnimationClip[] longClips = [];
    public float idleSpeedFactor = 1f;
    public Sprite? healthIcon;
    public Sprite? healthIconLosing;
    /// <summary>How far the left and right focus points lie from the sprite's centre.</summary>
    public float sideOffset = 1f;
    /// <summary>The point that stands on the floor; none: the character's own position.</summary>
    public Transform? footTranform;
    /// <summary>The camera's focus point on this character, when it has one.</summary>
    public Transform? focusCameraTranform;
    /// <summary>The way the artwork looks: two characters with different flags face opposite ways at the same scale sign.</summary>
    public bool facingFlag;
    /// <summary>Relative size of the artwork, kept when a character takes another's place.</summary>
    public float scaleFactor = 1f;
    public float focusScale = 1f;
    /// <summary>RGB 85, 40, 193.</summary>
    public Color colorChangeWhenMiss = new(0.33333334f, 0.15686275f, 0.75686276f);

    /// <summary>The idle speed last sent to the animator.</summary>
    public float IdleSpeed { get; private set; } = 1f;

    /// <summary>The tempo the speeds were last matched to; 0 before the first beat.</summary>
    public int Bpm { get; private set; }

    SpriteRenderer? spriteRenderer;
    Color baseColor = Color.White;

    protected override void Awake()
    {
        spriteRenderer = GetComponentInChildren<SpriteRenderer>();
        if (spriteRenderer is null) return;
        baseColor = spriteRenderer.Color;
        spriteRenderer.Enabled = GameConstants.SHOW_CHARACTERS > 0;
    }

    /// <summary>Played from the other side, the artwork is mirrored, so left and right poses change places.</summary>
    public static int MirrorDirection(int direction)
    {
        if (LevelController.instance is not { isSwapCharacter: true }) return direction;
        return direction switch { 0 => 3, 3 => 0, 4 => 7, 7 => 4, _ => direction };
    }

    public virtual void Sing(int direction)
    {
        if (!SetPose(CharacterPoses.Sing, direction) && direction > 3) Sing(direction & 3);
        Tint(baseColor);
    }

    public virtual void SingLongStart(int direction)
    {
        ResetLongTriggers();
        if (!SetPose(CharacterPoses.SingLongStart, direction) && direction > 3) SingLongStart(direction & 3);
        Tint(baseColor);
    }

    /// <summary>Leaves the colour alone: a miss tint during a hold stays until the next beat or sing.</summary>
    public virtual void SingLongEnd(int direction)
    {
        ResetLongTriggers();
        if (!SetPose(CharacterPoses.SingLongEnd, direction) && direction > 3) SingLongEnd(direction & 3);
    }

    public virtual void MissNote(int direction)
    {
        SetPose(CharacterPoses.MissNote, direction);
        Tint(colorChangeWhenMiss);
    }

    public virtual void Tick(int bpm) => Idle(bpm);

    /// <summary>The beat: the idle pose, the speeds of this tempo, and the end of a miss tint.</summary>
    public void Idle(int bpm)
    {
        SetTrigger(CharacterPoses.Idle);
        UpdateAnimationSpeed(bpm);
        Tint(baseColor);
    }

    /// <summary>Runs another pose state machine from now on, at the current tempo's speeds.</summary>
    public void ChangeAnimator(AnimatorController? controller)
    {
        if (animator is null) return;
        animator.Controller = controller;
        // The new state machine starts from its own default speeds and the tempo will not change to resend them.
        int bpm = Bpm;
        Bpm = 0;
        UpdateAnimationSpeed(bpm);
    }

    void UpdateAnimationSpeed(int bpm)
    {
        // Without a tempo a beat would last forever and the speeds would all be 0.
        if (bpm <= 0 || bpm == Bpm) return;
        float beat = 60f / bpm;
        if (idleClip is not null)
        {
            IdleSpeed = idleClip.Length * idleSpeedFactor / beat;
            SetFloat(CharacterPoses.IdleSpeed, IdleSpeed);
        }
        for (int i = 0; i < CharacterPoses.DirectionCount && i < longClips.Length; i++)
            SetFloat(CharacterPoses.SingLongSpeed[i], longClips[i].Length / beat);
        Bpm = bpm;
    }

    void ResetLongTriggers()
    {
        if (animator is null) return;
        for (int i = 0; i < CharacterPoses.DirectionCount; i++)
        {
            if (animator.HasParameter(CharacterPoses.SingLongStart[i])) animator.ResetTrigger(CharacterPoses.SingLongStart[i]);
            if (animator.HasParameter(CharacterPoses.SingLongEnd[i])) animator.ResetTrigger(CharacterPoses.SingLongEnd[i]);
        }
    }

    /// <summary>Sets the pose of the mirrored direction; false when the artwork has none.</summary>
    bool SetPose(string[] poses, int direction) =>
        CharacterPoses.Of(poses, MirrorDirection(direction)) is { } name && SetTrigger(name);

    bool SetTrigger(string name)
    {
        if (animator is null || !animator.HasParameter(name)) return false;
        animator.SetTrigger(name);
        return true;
    }

    void SetFloat(string name, float value)
    {
        if (animator is not null && animator.HasParameter(name)) animator.SetFloat(name, value);
    }

    void Tint(Color color)
    {
        if (spriteRenderer is not null) spriteRenderer.Color = color;
    }
}
