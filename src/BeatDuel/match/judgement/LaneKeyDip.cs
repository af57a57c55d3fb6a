using BeatDuel.Platform;

namespace BeatDuel.Match;

/// <summary>
/// A lane key under the judge line: it dips when its lane is tapped and comes back up, or stays down while a long
/// note of its lane is held. A skin's key plays its dip frames with it (<see cref="ImageAnimate"/> on its object):
/// once for a tap, over and over while held, resting on the last frame when let go.
/// </summary>
public sealed class LaneKeyDip : Component
{
    public const float Depth = -0.18f;
    public const float Seconds = 0.1f;

    float target;
    bool bounce;

    /// <summary>Down and straight back up.</summary>
    public void Dip()
    {
        target = Depth;
        bounce = true;
        PlayFrames(loop: false);
    }

    public void Hold()
    {
        target = Depth;
        bounce = false;
        PlayFrames(loop: true);
    }

    public void Release()
    {
        target = 0;
        bounce = false;
        GetComponent<ImageAnimate>()?.Stop();
    }

    void PlayFrames(bool loop)
    {
        if (GetComponent<ImageAnimate>() is not { } frames) return;
        frames.loop = loop;
        frames.Play();
    }

    protected override void Update()
    {
        var position = Transform.LocalPosition;
        float step = MathF.Abs(Depth) / Seconds * Time.DeltaTime;
        float y = position.Y < target ? MathF.Min(position.Y + step, target) : MathF.Max(position.Y - step, target);
        if (y != position.Y) Transform.LocalPosition = position with { Y = y };
        if (bounce && y == target)
        {
            target = 0;
            bounce = false;
        }
    }
}
